using System.Diagnostics.CodeAnalysis;
using vornix.util;

namespace vornix.opt.bake.util;

/// <summary>Sorts the sub-meshes below a baker into groups by material and cell.</summary>
public sealed class VORNIX_Collecor
{
    private readonly OrderedDictionary<GroupKey, VORNIX_BakeGroup> m_groupTables = [];

    /// <summary>In the order in which they were first met.</summary>
    public List<VORNIX_BakeGroup> Groups => [.. m_groupTables.Values];

    [SuppressMessage("Engine", "KEL001", Justification = "Lookups and hierarchy links yield live objects only.")]
    public void Collect(VORNIX_BakerBase baker, int regionSize)
    {
        foreach (var renderer in Candidates(baker.Transform))
        {
            if (renderer.Get<MeshHolder>()?.Mesh is not { } mesh || mesh == null)
                continue;

            for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshCount, renderer.Materials.Length); subMesh++)
            {
                var key = new GroupKey { material = renderer.Materials[subMesh] };
                key.setValue(renderer.Transform.PointToWorld(MeshUtil.GetSubMeshCenter(mesh, subMesh)), regionSize);
                if (!m_groupTables.TryGetValue(key, out var group))
                    m_groupTables.Add(key, group = new() { m_sharedMaterial = key.material });
                group.m_BakeUnits.Add(new(mesh, renderer, subMesh));
            }
        }
    }

    public void Clear() => m_groupTables.Clear();

    // A single skinned renderer rules out all the plain ones.
    private static IEnumerable<Renderer> Candidates(Transform root) =>
        VORNIX_NodeUtil.ListAllInChildren<SkinnedRenderer>(root, includeInactive: true) is [_, ..] skinned
            ? skinned
            : VORNIX_NodeUtil.ListAllInChildren<MeshHolder>(root, includeInactive: true)
                .Where(holder => holder.OwnMesh != null)
                .Select(holder => holder.Get<MeshRenderer>())
                .OfType<Renderer>();
}
