/*
 * Bake drives the work: it recreates the result object, destroys the meshes of the last bake, has
 * a VORNIX_Collecor sort the sources into groups, and turns each group into chunk objects through
 * CombineList. There CountForOneChunk decides where a chunk ends and Combine builds its mesh. The
 * new meshes go into OwnMeshes, which the next bake or the end of the component releases. The
 * sources are hidden only once the chunks of all groups are built.
 */
using System.Runtime.InteropServices;
using vornix.opt.bake.util;
using vornix.util;

namespace vornix.opt.bake;

/// <summary>
/// Merges the meshes below its object into a few large ones for each material and cell, and hides the sources.
/// </summary>
public class VORNIX_MeshBaker : VORNIX_BakerBase
{
    /// <summary>Builds the pieces into chunk objects under the root, and returns their meshes.</summary>
    public static List<Mesh> CombineList(
        Transform root, List<MeshPiece> pieces, Material? material,
        bool skinned, Matrix4x4[]? bindPoses, Transform[]? bones) =>
        CombineList(root, CollectionsMarshal.AsSpan(pieces), material, skinned, bindPoses, bones);

    private static List<Mesh> CombineList(
        Transform root, ReadOnlySpan<MeshPiece> pieces, Material? material,
        bool skinned, Matrix4x4[]? bindPoses, Transform[]? bones)
    {
        List<Mesh> meshes = [];
        for (var rest = pieces; !rest.IsEmpty;)
        {
            var chunk = CreateChild(root, $"{root.Name}__Baked_{meshes.Count}", root.SceneObject.Layer).SceneObject;
            // At least 1, so each round shortens the rest and the loop ends; an empty span makes
            // no chunk and gives an empty list.
            var count = CountForOneChunk(rest);
            var mesh = Combine(rest[..count], chunk.Name);
            meshes.Add(mesh);
            rest = rest[count..];

            if (skinned)
            {
                var renderer = chunk.Add<SkinnedRenderer>();
                (renderer.Mesh, renderer.Material, renderer.Bones, mesh.BindPoses) = (mesh, material, bones, bindPoses);
            }
            else
            {
                chunk.Add<MeshHolder>().Mesh = mesh;
                chunk.Add<MeshRenderer>().Material = material;
            }
        }

        return meshes;
    }

    [LuaVisible]
    public void ReBake() => Bake();

    public override SceneObject Bake()
    {
        var all = VORNIX_NodeUtil.RecreateChild(Transform, "__AllBaked");
        // Has to come before the first CombineList below, whose meshes go into the same list and
        // would be destroyed with the old ones.
        ReleaseOwnMeshes();

        var collector = new VORNIX_Collecor();
        collector.Collect(this, m_regionSize);
        var groups = collector.Groups;
        // Only the shadow copy needs every piece at once.
        var everything = m_seprateShadow && !groups.Any(group => group.IsSkinned) ? new List<MeshPiece>() : null;
        foreach (var (index, group) in groups.Index())
        {
            var holder = CreateChild(all, $"__mt_{index}", SceneObject.Layer);
            OwnMeshes.AddRange(CombineList(
                holder, group.Pieces, group.m_sharedMaterial, group.IsSkinned, group.m_bindPoses, group.m_bones));
            everything?.AddRange(group.Pieces);
        }

        if (collector.AnyShown)
            groups.ForEach(DisableMeshRenderers);
        // The list is null when no separate shadow is asked for or when any group is skinned, and
        // the chunks then keep their shadow mode.
        if (everything != null)
            BakeShadow(all, everything);

        Resources.UnloadUnusedSoon();
        OnBaked?.Invoke();
        all.SceneObject.Layer = SceneObject.Layer;
        return all.SceneObject;
    }

    // A piece counts with its whole mesh, and one that is too large by itself makes a chunk of its own.
    private static int CountForOneChunk(ReadOnlySpan<MeshPiece> pieces)
    {
        var (count, vertices) = (1, pieces[0].Mesh.VertexCount);
        // With 30,000, 30,000 and 10,000 vertices the sum reaches 60,000 and then 70,000, so two
        // pieces are taken and the third opens the next chunk. A sum of exactly 65,535 is already
        // too much.
        while (count < pieces.Length && (vertices += pieces[count].Mesh.VertexCount) < MaxBakingVertex)
            count++;
        return count;
    }

    private static Mesh Combine(ReadOnlySpan<MeshPiece> pieces, string name)
    {
        var mesh = new Mesh { Name = name };
        MarkRuntimeAsset(mesh);
        try
        {
            mesh.Combine(pieces);
        }
        catch (ArgumentException error)
        {
            // The mesh is still returned, so the bake goes on with the other chunks; an exception
            // of another type would end it.
            Log.Error($"Error occured in baking {pieces.Length} items \n {error.Message}");
        }

        return mesh;
    }

    private static Transform CreateChild(Transform parent, string name, int layer)
    {
        var child = VORNIX_NodeUtil.CreateChild(parent, name);
        child.SceneObject.Layer = layer;
        return child;
    }

    private void BakeShadow(Transform all, List<MeshPiece> pieces)
    {
        try
        {
            foreach (var renderer in all.SceneObject.GetAllInChildren<Renderer>())
                renderer.Shadows = ShadowMode.Off;

            var shadow = CreateChild(all, "shadowOnly", SceneObject.Layer);
            var material = Resources.Load<Material>("ShadowOnly");
            // One material serves all pieces, so these chunks run across groups and cells and are
            // split by vertex count alone.
            OwnMeshes.AddRange(CombineList(shadow, pieces, material, skinned: false, bindPoses: null, bones: null));
            foreach (var renderer in shadow.SceneObject.GetAllInChildren<MeshRenderer>())
                renderer.Shadows = ShadowMode.Only;
            shadow.SceneObject.Active = m_isShowShadow;
        }
        catch (Exception error)
        {
            // A failure here is only logged, and Bake still calls OnBaked and returns its result.
            Log.Error($"Error occured in baking shadow object \n {error.Message}");
        }
    }
}
