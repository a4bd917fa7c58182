/*
 * Pins down how scene objects are sorted into groups by material and cell, combined into chunk
 * meshes and put below a child named __AllBaked. Adding a baker to an object bakes at once, so
 * sources must be in place before that; later changes are picked up by ReBake, Bake or switching
 * the component off and on. The tests look at the result tree, at which sources were hidden, and
 * at which meshes were destroyed. Vertex counts serve as fingerprints: a primitive cube has 24, so
 * 48 means two cubes in one chunk.
 */
using vornix.opt.bake;
using vornix.opt.bake.util;
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.GameTests;

public class BakerTests : EngineTest
{
    private readonly Material red = Paint("#ff0000"), blue = Paint("#0000ff");

    /// <summary>
    /// Cell 0 of size 1000 reaches from -500 to 500, with both borders belonging to the outer
    /// cells: 500 gives 1 and -500 gives -1. The sign of the size is ignored, so 1500 with -1000
    /// gives 2. A size of 0 acts like 65536, whose half is 32768, the first value in cell 1.
    /// </summary>
    [Theory]
    [InlineData(499.9f, 1000, 0)]
    [InlineData(500, 1000, 1)]
    [InlineData(-500, 1000, -1)]
    [InlineData(1500, -1000, 2)]
    [InlineData(32767, 0, 0)]
    [InlineData(32768, 0, 1)]
    public void Cells_are_centred_on_multiples_of_their_size(float x, int size, int cell) =>
        Assert.Equal((cell, 0, -cell), GroupKey.getRegionID(new(x, 0, -x), size));

    /// <summary>
    /// Pieces are added in order to the current chunk while its sum stays below 65535. 65531 + 3
    /// makes 65534 and fits; the next 3 opens a new chunk, and 3 + 65532 = 65535 is already too
    /// many. A closed chunk isn't revisited: the 20000 joins the 30000 though it would have fitted
    /// beside the 40000. A piece that is too large by itself gets a chunk alone.
    /// </summary>
    [Theory]
    [InlineData("40000 30000 20000", "40000 50000")]
    [InlineData("20000 50000", "20000 50000")]
    [InlineData("3 70000 3 3", "3 70000 6")]
    [InlineData("65531 3 3 65532", "65534 3 65532")]
    [InlineData("", "")]
    public void Chunks_stay_below_the_vertex_limit(string sizes, string chunks)
    {
        var pieces = sizes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(size =>
        {
            var mesh = new Mesh { Positions = new Vector3[int.Parse(size)] };
            mesh.SetIndices(0, [0, 1, 2]);
            return new MeshPiece(mesh, 0, Matrix4x4.Identity);
        });

        var meshes = VORNIX_MeshBaker.CombineList(new SceneObject().Transform, [.. pieces], red, false, null, null);

        Assert.Equal(chunks, string.Join(' ', meshes.Select(mesh => mesh.VertexCount)));
    }

    [Fact]
    public void A_bake_groups_by_material_and_cell_and_hides_only_what_it_took()
    {
        var root = new SceneObject("Room") { Layer = 9 };
        // The fourth cube stands at 600, in another cell than the rest, so it needs its own group
        // although it is red like the first. A missing material is a group key of its own too.
        var baked = new[] { red, blue, red, red, null }.Select((paint, i) => Cube(paint, root, i == 3 ? 600 : 0))
            .ToArray();
        var inRoom = Cube(blue, baked[0].SceneObject);
        var deeper = Cube(blue, inRoom.SceneObject);
        // Three sources that can't contribute: one inactive, one without materials, one whose mesh
        // has no vertices. They must be skipped and stay enabled, since hiding them would lose
        // something that no chunk replaces.
        var (inactive, bare, empty) = (Cube(red, root), Cube(red, root), Cube(red, root));
        (inactive.SceneObject.Active, bare.Materials, empty.Get<MeshHolder>()!.Mesh) = (false, [], new Mesh());

        root.Add<VORNIX_MeshBaker>();

        var result = root.Transform.Find("__AllBaked")!.SceneObject;
        // The number after __mt_ is the group, in the order in which the walk first met it, and
        // the number after Baked_ is the chunk within it. The blue group's 48 vertices come from
        // the second cube and from deeper; inRoom is left out, but the walk still goes on below
        // it.
        Assert.Equal(
            [
                ("__mt_0__Baked_0", red, 48),
                ("__mt_1__Baked_0", blue, 48),
                ("__mt_2__Baked_0", red, 24),
                ("__mt_3__Baked_0", null, 24),
            ],
            result.GetAllInChildren<MeshRenderer>()
                .Select(chunk => (chunk.Name, chunk.Material, MeshOf(chunk)!.VertexCount)));
        Assert.All(result.Tree(), node => Assert.Equal(9, node.Layer));
        Assert.All([.. baked, deeper], source => Assert.False(source.Enabled));
        Assert.All([inRoom, inactive, bare, empty], source => Assert.True(source.Enabled));
        Assert.Empty(Errors);
    }

    // A rebake fills again the groups, units and pieces of the bake before it, which had other sources, and hides
    // what has been shown again since.
    [Fact]
    public void A_rebake_takes_only_the_sources_as_they_are_now()
    {
        var root = new SceneObject();
        var cubes = new[] { red, blue, red, red }.Select((paint, i) => Cube(paint, root, 2 * i)).ToArray();
        var baker = root.Add<VORNIX_MeshBaker>();
        cubes[0].Materials = [blue];
        cubes[1].Transform.Position = new(600, 0, 0);
        cubes[2].SceneObject.DestroyNow();
        cubes[3].Enabled = true;

        baker.ReBake();

        // The first two cubes are both blue now but lie in different cells, so they stay apart.
        // Both were hidden by the first bake and are taken again regardless. The last cube keeps
        // its place at 6, and nothing remains of the destroyed one.
        Assert.Equal(
            [(blue, 24, 0f), (blue, 24, 600f), (red, 24, 6f)],
            root.Transform.Find("__AllBaked")!.SceneObject.GetAllInChildren<MeshRenderer>()
                .Select(chunk => (chunk.Material, MeshOf(chunk)!.VertexCount, MeshOf(chunk)!.Bounds.Center.X)));
        Assert.All(cubes.Except([cubes[2]]), source => Assert.False(source.Enabled));
    }

    /// <summary>
    /// Each baker owns the meshes it made. Switching it on again bakes anew and destroys its former
    /// mesh, and destroying its object releases the current one, while another baker's mesh is
    /// untouched. ReleaseRuntimeAssets disregards ownership, so live bakers lose their meshes as
    /// well.
    /// </summary>
    [Fact]
    public void A_baker_releases_only_its_own_meshes_but_the_static_call_releases_all()
    {
        var (first, second) = (Baked(), Baked());
        var (kept, replaced) = (BakedMesh(first), BakedMesh(second));
        var bakes = 0;
        // The callback is attached after the bake that Add ran, so the expected count of 1 belongs
        // to the re-enabling alone.
        second.OnBaked = () => bakes++;

        second.Enabled = false;
        second.Enabled = true;
        var renewed = BakedMesh(second);
        Assert.Equal((1, 2), (bakes, second.Transform.ChildCount));
        Assert.Equal((true, false), (replaced.IsDestroyed, renewed.IsDestroyed));

        second.SceneObject.DestroyNow();
        Assert.Equal((true, false), (renewed.IsDestroyed, kept.IsDestroyed));

        VORNIX_BakerBase.ReleaseRuntimeAssets();
        Assert.True(kept.IsDestroyed);
    }

    [Fact]
    public void A_baker_left_without_sources_still_replaces_its_result_and_reports_the_bake()
    {
        var baker = Baked();
        var (old, bakes) = (BakedMesh(baker), 0);
        baker.OnBaked = () => bakes++;
        baker.Transform.GetChild(0).SceneObject.DestroyNow();

        // With no source left the result is an empty __AllBaked. The old one must still go, or the
        // destroyed source would remain visible in its chunk.
        var result = baker.Bake();

        Assert.Equal(("__AllBaked", 0, 1), (result.Name, result.Transform.ChildCount, baker.Transform.ChildCount));
        Assert.Equal((true, 1), (old.IsDestroyed, bakes));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_shadow_copy_takes_over_the_shadows_unless_something_is_skinned()
    {
        var baker = Baked();
        Cube(blue, baker.SceneObject);
        baker.m_seprateShadow = true;

        var result = baker.Bake();
        // The colour chunks stop casting shadows, and one shadow-only chunk joins both cubes
        // regardless of material: 24 + 24 = 48. That copy isn't running yet when Bake returns, so
        // it is found only by including inactive objects.
        Assert.Equal(
            [(ShadowMode.Off, 24, true), (ShadowMode.Off, 24, true), (ShadowMode.Only, 48, false)],
            result.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(chunk => (chunk.Shadows, MeshOf(chunk)!.VertexCount, chunk.IsRunning)));

        // This app has no built-in "ShadowOnly", so the copy goes without a material, and says nothing of it.
        Assert.Null(result.Transform.Find("shadowOnly/shadowOnly__Baked_0")!.Get<MeshRenderer>()!.Material);
        Assert.Empty(Errors);

        Cube(red, baker.SceneObject).SceneObject.Add<SkinnedRenderer>().Material = blue;
        // A single skinned source below the baker leaves just its own skinned renderer in the
        // result: no plain chunks and no shadow copy.
        var only = Assert.Single(baker.Bake().GetAllInChildren<Renderer>(includeInactive: true));
        Assert.Same(blue, Assert.IsType<SkinnedRenderer>(only).Material);
    }

    // The walk sorts plain sources before it knows whether a skinned one rules them out, and so by the mesh that they
    // share; only once it is over are they given meshes of their own, which their units then combine.
    [Fact]
    public void Plain_sources_are_given_meshes_of_their_own_only_when_nothing_below_is_skinned()
    {
        var root = new SceneObject();
        MeshRenderer[] plain = [Cube(red, root), Cube(red, root, 2)];
        var skinned = Cube(blue, root).SceneObject.Add<SkinnedRenderer>();
        skinned.Material = blue;
        var shared = plain.Select(MeshOf).ToArray();

        var baker = root.Add<VORNIX_MeshBaker>();
        Assert.Equal(shared, plain.Select(MeshOf));
        Assert.IsType<SkinnedRenderer>(Assert.Single(baker.Transform.Find("__AllBaked")!.SceneObject.GetAllInChildren<Renderer>()));

        skinned.SceneObject.DestroyNow();
        // The former result holds a skinned renderer too, so it has to go before the collector
        // walks the tree again, or something skinned would still be below the baker.
        baker.Transform.Find("__AllBaked")!.SceneObject.DestroyNow();
        // The collector is called directly to read its groups and units, which a bake doesn't
        // return.
        var collector = new VORNIX_Collecor();
        collector.Collect(baker, baker.m_regionSize);
        var own = plain.Select(MeshOf).ToArray();
        Assert.All(own.Zip(shared), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(own, Assert.Single(collector.Groups).m_BakeUnits.Select(unit => unit.m_sharedMesh));
        Assert.Equal(plain, collector.Groups[0].m_BakeUnits.Select(unit => unit.m_renderer));
    }

    // A holder is given its own mesh whether or not a renderer beside it draws it, so an edit of the shared asset
    // after the bake reaches neither the baked sources nor the holders that were only held.
    [Fact]
    public void Every_holder_below_a_baker_keeps_its_mesh_when_the_shared_one_is_edited_after_the_bake()
    {
        var root = new SceneObject();
        var drawn = Cube(red, root);
        var held = new SceneObject();
        held.Transform.Parent = drawn.Transform;
        var holder = held.Add<MeshHolder>();
        var shared = holder.Mesh = MeshOf(drawn)!;
        // The positions are copied out here, because the shared mesh is overwritten below and
        // would otherwise be compared with its own new content.
        Vector3[] before = [.. shared.Positions];

        root.Add<VORNIX_MeshBaker>();
        shared.Positions = new Vector3[shared.VertexCount];

        Assert.Equal(before, MeshOf(drawn)!.Positions.ToArray());
        Assert.Equal(before, holder.Mesh!.Positions.ToArray());
    }

    /// <summary>
    /// The second piece names sub-mesh 7, which a cube doesn't have. The failure is logged with the
    /// number of pieces in the chunk, and the chunk is still finished with the 24 vertices of the
    /// first piece.
    /// </summary>
    [Fact]
    public void A_chunk_that_cannot_be_combined_is_reported_and_completed_with_what_it_has()
    {
        var root = new SceneObject("Root");
        MeshPiece sound = new(Primitives.Create(Primitive.Cube), 0, Matrix4x4.Identity);

        VORNIX_MeshBaker.CombineList(root.Transform, [sound, sound with { SubMesh = 7 }], red, false, null, null);

        Assert.StartsWith("Error occured in baking 2 items \n ", Assert.Single(Errors));
        Assert.Equal(24, MeshOf(root.GetInChildren<MeshRenderer>()!)!.VertexCount);
    }

    [Fact]
    public void CombineMesh_leaves_one_object_a_material_in_the_place_of_the_sources()
    {
        var root = new SceneObject();
        root.Transform.Position = new(10, 0, 0);
        Array.ForEach([1f, 3f], x => Cube(red, root, x));
        Cube(blue, root);

        root.Add<CombineMesh>().Baker();

        var merged = root.GetAllInChildren<MeshRenderer>();
        Assert.Equal(["MergedModel_#ff0000", "MergedModel_#0000ff"], merged.Select(renderer => renderer.Name));
        // The cubes stand at 11 and 13 in the world, so they reach from 10.5 to 13.5: centre 12,
        // width 3. The bounds are transformed by the merged object's matrix, which shows that the
        // root's offset is applied exactly once.
        Assert.Equal(new Bounds(new(12, 0, 0), new(3, 1, 1)), MeshOf(merged[0])!.Bounds.Transformed(merged[0].Matrix));
    }

    private static MeshRenderer Cube(Material? material, SceneObject parent, float x = 0) =>
        Place(Primitive.Cube, material, new(x, 0, 0), parent: parent);

    private static Mesh? MeshOf(Component chunk) => chunk.Get<MeshHolder>()?.Mesh;

    /// <summary>
    /// Fetches the first chunk of the first group; it must exist, so a baker without usable sources
    /// would fail here.
    /// </summary>
    private static Mesh BakedMesh(Component baker) =>
        MeshOf(baker.Transform.Find("__AllBaked/__mt_0/__mt_0__Baked_0")!)!;

    /// <summary>
    /// The cube comes first because adding the baker bakes immediately; in the other order the
    /// result would be empty.
    /// </summary>
    private VORNIX_MeshBaker Baked()
    {
        var root = new SceneObject();
        Cube(red, root);
        return root.Add<VORNIX_MeshBaker>();
    }
}
