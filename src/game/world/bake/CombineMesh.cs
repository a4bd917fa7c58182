/*
 * Gathers the first sub-mesh of each usable holder by material, switching the source objects off
 * on the way, and then builds a merged child for each material in the order first met.
 */
using vornix.util;

/// <summary>
/// On request, replaces the objects with meshes on and below its own by one merged object a material.
/// </summary>
public sealed class CombineMesh : Component
{
    public void Baker()
    {
        OrderedDictionary<Material, List<MeshPiece>> byMaterial = [];
        foreach (var holder in SceneObject.GetAllInChildren<MeshHolder>())
        {
            var material = holder.Get<Renderer>()?.Material;
            // Skipped before the object is switched off, so whatever cannot be merged stays as it
            // was.
            if (holder.Mesh == null || material == null)
                continue;

            // Does nothing when the material already has its list.
            byMaterial.TryAdd(material, []);
            byMaterial[material].Add(new(holder.Mesh, SubMesh: 0, holder.Transform.LocalToWorld));
            holder.SceneObject.Active = false;
        }

        foreach (var (material, pieces) in byMaterial)
        {
            var merged = VORNIX_NodeUtil.CreateChild(Transform, $"MergedModel_{material.Name}").SceneObject;
            var mesh = new Mesh { Name = merged.Name };
            mesh.Combine([.. pieces]);
            merged.Add<MeshHolder>().Mesh = mesh;
            merged.Add<MeshRenderer>().Material = material;
        }
    }
}
