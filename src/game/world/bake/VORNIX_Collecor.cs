using System.Runtime.InteropServices;
using vornix.util;

namespace vornix.opt.bake.util;

/// <summary>Sorts the sub-meshes below a baker into groups by material and cell.</summary>
public sealed class VORNIX_Collecor
{
    // The plain mesh holders met by the walk that have no mesh of their own yet, or whose object's first one has none,
    // each with that first one and the units its mesh made, to be given meshes of their own once the walk is over.
    // A rebake finds none. Empty between collections.
    private static readonly List<(MeshHolder Holder, MeshHolder First, int At, int Count)> Plain = [];

    private readonly OrderedDictionary<GroupKey, VORNIX_BakeGroup> m_groupTables = [];
    private readonly List<(SkinnedRenderer Renderer, MeshHolder? First)> skinned = [];
    private List<VORNIX_BakeUnit> units = [];
    private List<VORNIX_BakeGroup> groups = [];
    private int used;
    private VORNIX_BakeGroup? last;
    private GroupKey lastKey;

    /// <summary>
    /// Whether the renderer of any unit was enabled when it was collected. A rebake finds its sources hidden already,
    /// and so need not read them all once more to hide them.
    /// </summary>
    internal bool AnyShown { get; private set; }

    /// <summary>In the order in which they were first met.</summary>
    public List<VORNIX_BakeGroup> Groups => [.. m_groupTables.Values];

    /// <summary>
    /// Sorts the skinned renderers below the baker, and only when there are none the plain ones, each by the mesh of
    /// the first mesh holder on its object.
    /// </summary>
    // Each object is looked at once, while the walk has just read it: its plain renderers are sorted at once, by the
    // mesh their object holds now, and given meshes of their own only at the end, once no skinned renderer has ruled
    // them all out. Such a copy reads its original's storage, so it lies in the same cell.
    public void Collect(VORNIX_BakerBase baker, int regionSize)
    {
        (units, used, groups, AnyShown) = (baker.Units, 0, baker.Groups, false);
        try
        {
            VORNIX_NodeUtil.VisitKept(baker.Transform, node => Visit(node, regionSize));
            if (skinned.Count > 0)
            {
                (used, last, AnyShown) = (0, null, false);
                m_groupTables.Clear();
                foreach (var (renderer, first) in skinned)
                    Sort(renderer, first, regionSize);
                return;
            }

            foreach (var (holder, first, at, count) in Plain)
            {
                _ = holder.OwnMesh;
                foreach (var unit in CollectionsMarshal.AsSpan(units).Slice(at, count))
                    unit.SetValue(first.Mesh!, unit.m_renderer, unit.m_subMeshID);
            }

            if (Plain.Count > 0)
            {
                foreach (var group in m_groupTables.Values)
                    group.TakeUnitsMeshes();
            }
        }
        finally
        {
            // The units, groups and pieces that the last bake had beyond this one's would keep its objects alive.
            units.RemoveRange(used, units.Count - used);
            foreach (var group in m_groupTables.Values)
                group.DropStalePieces();
            if (groups.Count > m_groupTables.Count)
                groups.RemoveRange(m_groupTables.Count, groups.Count - m_groupTables.Count);
            (units, used, groups, last) = ([], 0, [], null);
            Plain.Clear();
            skinned.Clear();
        }
    }

    public void Clear()
    {
        m_groupTables.Clear();
        last = null;
    }

    // Sorts an object's plain renderers while no skinned renderer has been met, and notes its skinned ones.
    private void Visit(SceneObject node, int regionSize)
    {
        var (first, drawing, holders, anySkinned) = ((MeshHolder?)null, (MeshRenderer?)null, 0, false);
        foreach (var component in node.Components)
        {
            var holder = component as MeshHolder;
            if (holder != null)
            {
                first = holders++ == 0 ? holder : first;
                continue;
            }

            var renderer = component as MeshRenderer;
            if (renderer == null)
                anySkinned |= component as SkinnedRenderer != null;
            else if (drawing == null)
                drawing = renderer;
        }

        foreach (var component in anySkinned ? node.Components : [])
        {
            var renderer = component as SkinnedRenderer;
            if (renderer != null)
                skinned.Add((renderer, first));
        }

        if (skinned.Count > 0 || first == null)
            return;

        // Most objects hold one mesh, which needs no second look at their components.
        if (holders == 1)
        {
            Take(first, first, drawing, regionSize);
            return;
        }

        foreach (var component in node.Components)
        {
            var holder = component as MeshHolder;
            if (holder != null)
                Take(holder, first, drawing, regionSize);
        }
    }

    // A holder without a renderer beside it adds no unit, but is still given its own mesh.
    private void Take(MeshHolder holder, MeshHolder first, MeshRenderer? drawing, int regionSize)
    {
        if (holder.Mesh == null)
            return;

        var (at, count) = (used, drawing == null ? 0 : Sort(drawing, first, regionSize));
        if (!holder.HoldsOwnMesh || (!ReferenceEquals(holder, first) && !first.HoldsOwnMesh))
            Plain.Add((holder, first, at, count));
    }

    // Adds a unit for each sub-mesh that the renderer has a material for, and returns how many. The baker's units from
    // its last bake serve first.
    private int Sort(Renderer renderer, MeshHolder? holder, int regionSize)
    {
        var mesh = holder != null ? holder.Mesh : null;
        if (mesh == null)
            return 0;

        var (materials, count) = (renderer.Materials, Math.Min(mesh.SubMeshCount, renderer.Materials.Length));
        var matrix = renderer.Transform.LocalToWorld;
        AnyShown |= count > 0 && renderer.Enabled;
        for (var subMesh = 0; subMesh < count; subMesh++)
        {
            var key = new GroupKey { material = materials[subMesh] };
            key.setValue(Vector3.Transform(MeshUtil.GetSubMeshCenter(mesh, subMesh), matrix), regionSize);
            // Neighbours mostly share their group, which spares the look-up.
            if (last == null || !key.Equals(lastKey))
            {
                if (!m_groupTables.TryGetValue(key, out last))
                    m_groupTables.Add(key, last = NextGroup(key.material));
                lastKey = key;
            }

            if (used == units.Count)
                units.Add(new(mesh, renderer, subMesh));
            else
                units[used].SetValue(mesh, renderer, subMesh);
            last.Add(units[used++], new(mesh, subMesh, matrix));
        }

        return count;
    }

    // The group made next is the one at its place in the baker's last bake, emptied.
    private VORNIX_BakeGroup NextGroup(Material? material)
    {
        while (groups.Count <= m_groupTables.Count)
            groups.Add(new());
        return groups[m_groupTables.Count].Reuse(material);
    }
}
