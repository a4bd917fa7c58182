/*
 * Collects the sub-meshes that one camera needs into a single list of items, with two lists of
 * indices into it: the surfaces in view, sorted by a packed 64-bit rank, and the shadow casters.
 * Gather starts afresh for each camera, and the items are then read by position through Surface
 * and Caster. Clear must follow the drawing, or the list keeps meshes and materials alive.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Desktop;

/// <summary>One sub-mesh to draw, with its box in the world.</summary>
internal readonly record struct DrawItem(MeshPiece Piece, Material? Material, Box Box, bool ReceivesShadows);

/// <summary>What one camera has to draw: the surfaces in view, in order, and everything that casts a shadow.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Place> surfaces = [];
    private readonly List<int> casters = [];

    public int SurfaceCount => surfaces.Count;

    public int CasterCount => casters.Count;

    /// <summary>
    /// The reference points into the list's own array, so it must not be held across Gather or
    /// Clear.
    /// </summary>
    public ref readonly DrawItem Surface(int index) => ref CollectionsMarshal.AsSpan(items)[surfaces[index].Item];

    public ref readonly DrawItem Caster(int index) => ref CollectionsMarshal.AsSpan(items)[casters[index]];

    public void Gather(Camera camera, in ViewData view)
    {
        Clear();
        var frustum = new Frustum(view.WorldToClip);
        foreach (var renderer in Renderer.All)
        {
            var mesh = camera.Sees(renderer.SceneObject.Layer) ? renderer.MeshFor(camera) : null;
            if (mesh != null)
                Add(renderer, mesh, frustum, view);
        }

        for (var i = 0; i < Outline.All.Count; i++)
        {
            var outline = Outline.All[i];
            var mesh = camera.Sees(outline.SceneObject.Layer) ? outline.MeshFor(camera) : null;
            if (mesh != null)
                Add(outline, mesh, frustum, view);
        }

        CollectionsMarshal.AsSpan(surfaces).Sort();
    }

    /// <summary>Lets go of the assets, so that unused ones can be collected.</summary>
    public void Clear()
    {
        items.Clear();
        surfaces.Clear();
        casters.Clear();
    }

    private void Add(Renderer renderer, Mesh mesh, in Frustum frustum, in ViewData view)
    {
        var matrix = renderer.Matrix;
        var box = Box.Around(mesh.Bounds, matrix);
        // The frustum decides only about surfaces. Casters are kept regardless, since something
        // out of view can still throw its shadow into it.
        var shown = renderer.Shadows != ShadowMode.Only && frustum.MayShow(box.Center, box.Extents);
        var materials = renderer.DrawnMaterials;
        // Sub-meshes beyond the last material, and materials beyond the last sub-mesh, are left
        // out.
        for (var subMesh = 0; subMesh < Math.Min(mesh.SubMeshCount, materials.Length); subMesh++)
        {
            var material = materials[subMesh];
            if (shown && material != null)
            {
                var layer = SortingLayers.Rank(renderer.SortingLayer);
                // items.Count is the index that this sub-mesh gets at the end of the loop body, so
                // the item must be added after both index lists and in every round.
                surfaces.Add(new(Rank(layer, renderer.SortingOrder, material, mesh, box, view), items.Count));
            }

            var solid = material != null && material.Shader.Blending == Blending.Opaque;
            // In mode Only a sub-mesh casts whatever its material, even with none; in mode On it
            // needs an opaque one.
            if (renderer.Shadows == ShadowMode.Only || (renderer.Shadows == ShadowMode.On && solid))
                casters.Add(items.Count);
            items.Add(new(new(mesh, subMesh, matrix), material, box, renderer.ReceivesShadows));
        }
    }

    private void Add(Outline outline, Mesh mesh, in Frustum frustum, in ViewData view)
    {
        var (matrix, material) = (outline.Transform.LocalToWorld, outline.DrawnMaterial);
        var box = Box.Around(mesh.Bounds, matrix);
        if (!frustum.MayShow(box.Center, box.Extents))
            return;

        surfaces.Add(new(Rank(layer: 0, order: 0, material, mesh, box, view), items.Count));
        items.Add(new(new(mesh, 0, matrix), material, box, ReceivesShadows: false));
    }

    // Layer, order and queue first. Then blended surfaces go from far to near, and opaque ones by material, by mesh
    // and from near to far, which spares state changes, draw calls and hidden pixels.
    private static long Rank(int layer, int order, Material material, Mesh mesh, in Box box, in ViewData view)
    {
        // The bits of non-negative floats sort like the numbers themselves, so the squared
        // distance can be compared as an integer.
        var distance = BitConverter.SingleToInt32Bits(Vector3.DistanceSquared(box.Center, view.Eye.AsVector3()));
        // Opaque surfaces get 10 bits of material, 9 of mesh and the top 12 of distance: squared
        // distances 1 and 4 become 2032 and 2064. Ids that agree in their low bits merely share a
        // group. For blended surfaces the complement turns the order round, at full precision.
        var within = material.Shader.Blending == Blending.Opaque
            ? ((material.Id & 0x3FF) << 21) | ((mesh.Id & 0x1FF) << 12) | (distance >>> 19)
            : ~distance;
        // From the top: 4 bits of layer, 16 of order, 13 of queue and 31 of the rest. The parts
        // are added, not or-ed, so that a negative order lowers the rank without spoiling the
        // layer. The last mask clears the sign that the complement sets.
        return ((long)layer << 60)
            + ((long)Math.Clamp(order, short.MinValue, short.MaxValue) << 44)
            + ((long)Math.Min(material.Queue, 8191) << 31)
            + (within & int.MaxValue);
    }

    private readonly record struct Place(long Rank, int Item) : IComparable<Place>
    {
        /// <summary>
        /// Sort is not stable, so equal ranks fall back on the order of gathering, which keeps them
        /// from changing places between frames.
        /// </summary>
        public int CompareTo(Place other) => Rank != other.Rank ? Rank.CompareTo(other.Rank) : Item - other.Item;
    }
}
