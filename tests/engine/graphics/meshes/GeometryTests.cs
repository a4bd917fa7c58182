/*
 * Checks the shape and storage of meshes and the arithmetic of cameras. Expected values are worked
 * out apart from the engine's own: volumes by formula, boxes from the corners in use, front faces
 * from the order of the corners. Storage is tested through its effects: a mesh's contents are
 * written out as text before and after a change or a destruction, and the memory allocated tells
 * whether old arrays were used again.
 */
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.EngineTests;

public class GeometryTests : EngineTest
{
    [Theory]
    [InlineData(Primitive.Cube, 1, 1)]
    [InlineData(Primitive.Prism, 1, 0.5)]
    [InlineData(Primitive.Wedge, 1, 0.5)]
    [InlineData(Primitive.Sphere, 1, Math.PI / 6)]
    [InlineData(Primitive.Cylinder, 1, Math.PI / 4)]
    [InlineData(Primitive.Cone, 1, Math.PI / 12)]
    [InlineData(Primitive.Capsule, 2, Math.PI / 4 + Math.PI / 6)]
    public void Solids_are_closed_and_face_outward_even_when_mirrored(Primitive shape, float height, double volume)
    {
        var mesh = new Mesh();
        // Mirrors the shape in X and, through M42, lifts it by 3. The mirror turns every face
        // inside out unless Combine also reverses the order of its corners.
        mesh.Combine([new(Primitives.Create(shape, sides: 64), 0, Matrix4x4.CreateScale(-1, 1, 1) with { M42 = 3 })]);

        // Away from the origin, a missing or inward face spoils the sum of the tetrahedra.
        var sum = 0.0;
        foreach (var corners in mesh.GetIndices(0).ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Each face and the origin form a tetrahedron with a signed volume. On a closed solid
            // whose faces look outward the parts outside it cancel, and the sum is the solid's
            // volume.
            sum += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The first corner's normal must be that of the face itself. One smoothed round a
            // 64-sided cylinder would be off by about 0.05, beyond the tolerance.
            AssertNear(Vector3.Normalize(Vector3.Cross(b - a, c - a)), mesh.Normals[corners[0]], 0.01f);
        }

        // Round shapes are made of flat sides and fall a little short of the formula: 64 sides
        // cost the cylinder about 0.0013.
        Assert.Equal(volume, sum, tolerance: 0.01);
        AssertNear(new(1, height, 1), mesh.Bounds.Size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_projection_agree(bool orthographic)
    {
        var camera = CameraAt(new(3, 4, -8));
        camera.Orthographic = orthographic;
        var point = new Vector3(1, 2, 0);
        var screen = camera.WorldToScreen(point);

        // The point lies right of the centre and above it, so an axis that is swapped or upside
        // down cannot pass unnoticed.
        Assert.True(screen.X > Screen.Width / 2 && screen.Y > Screen.Height / 2);
        AssertNear(point, camera.ScreenToWorld(screen));
        var ray = camera.ScreenRay(screen.AsVector2());
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1 across the view, which is moved to 0 to 2 and scaled by half
        // the screen. Z is left out because a screen point holds a distance there, not a clip
        // depth.
        AssertNear(screen with { Z = 0 }, new((clip.AsVector2() / clip.W + Vector2.One) * Screen.Size / 2, 0), 0.01f);
    }

    // A point on the edge of a 540 by 960 view stays on the edge of a narrower one, and a wider one keeps its height.
    [Theory]
    [InlineData(540, 960, 1, 1)]
    [InlineData(360, 1100, 1, 1)]
    [InlineData(1400, 700, 0.5625 * 700 / 1400, 1)]
    public void A_camera_may_keep_its_sides_in_a_narrow_picture(int width, int height, float edgeX, float edgeY)
    {
        Screen.Report(width, height);
        var camera = CameraAt(new(0, 0, -10));
        (camera.FieldOfView, camera.NarrowestAspect) = (40, 0.5625f);
        float across = 10 * MathF.Tan(float.DegreesToRadians(20));
        // At distance 10 a 40 degree view reaches 3.64 up from the centre. In a picture narrower
        // than 0.5625 the height has to grow to keep the sides: 360 by 1100 has an aspect of
        // 0.327, so the top edge moves out by a factor of 1.72.
        var edge = camera.WorldToScreen(new(across * 0.5625f, across * Math.Max(1, 0.5625f / camera.Aspect), 0));

        AssertNear(new(edgeX, edgeY, 10), new((edge.AsVector2() / Screen.Size - new Vector2(0.5f)) * 2, edge.Z));
    }

    [Fact]
    public void Own_copies_are_made_once_and_leave_the_shared_assets_alone()
    {
        var shared = Paint("#ff0000");
        var renderer = Place(Primitive.Cube, shared);
        var holder = renderer.Get<MeshHolder>()!;
        var mesh = holder.Mesh!;

        renderer.OwnMaterial.Color = Color.White;
        holder.OwnMesh!.Positions = [];

        // The second reading must return the copy that was changed; a new copy at each reading
        // would be red and have 24 vertices again.
        Assert.Equal((Color.White, 0), (renderer.OwnMaterial.Color, holder.OwnMesh.VertexCount));
        Assert.Equal((new Color(1, 0, 0), 24), (shared.Color, mesh.VertexCount));
        // Setting a material drops the renderer's own copy, so the next OwnMaterial starts from
        // the shared one.
        renderer.Material = shared;
        Assert.Equal(shared.Color, renderer.OwnMaterial.Color);
    }

    public static TheoryData<string> Changes =>
        ["positions", "normals", "colors", "uvs", "indices", "recomputed normals", "combined"];

    // A copy reads the original's storage, and the boxes measured from it, until one of the two changes, and a change
    // must reach that one alone. A mesh without copies forgets its boxes at any change.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_a_copy_or_of_its_original_leaves_the_other_as_it_was(string change)
    {
        foreach (var who in new[] { "original", "copy", "alone" })
        {
            var original = Primitives.Create(Primitive.Cube);
            // Normals that are wrong for a cube give "recomputed normals" something to change;
            // with the right ones the contents would stay equal.
            original.Normals = [.. Enumerable.Repeat(Vector3.UnitX, original.VertexCount)];
            var copy = who == "alone" ? original : original.Copy();
            var (changed, kept) = who == "copy" ? (copy, original) : (original, copy);
            // Writing the contents out also measures the boxes before the change, so a box that is
            // wrongly kept afterwards can be noticed.
            var before = Contents(kept);

            Change(changed);

            Assert.NotEqual(before, Contents(changed));
            if (who != "alone")
                Assert.Equal(before, Contents(kept));
            Assert.All(new[] { changed, kept }, mesh => Assert.Equal(BoxOfFirstSubMesh(mesh), mesh.GetSubMeshBounds(0)));
        }

        void Change(Mesh mesh)
        {
            var count = mesh.VertexCount;
            switch (change)
            {
                case "positions": mesh.Positions = [.. mesh.Positions.ToArray().Select(point => point * 2)]; break;
                case "normals": mesh.Normals = [.. Enumerable.Repeat(Vector3.UnitY, count)]; break;
                case "colors": mesh.Colors = [.. Enumerable.Repeat(Color.White, count)]; break;
                // Contents writes only the length of the channels above 0, so this change shows as
                // a length that is no longer the same.
                case "uvs": mesh.SetUvs(1, [.. Enumerable.Repeat(Vector2.One, count)]); break;
                case "indices": mesh.SetIndices(0, [0, 1, 2]); break;
                case "recomputed normals": mesh.RecomputeNormals(); break;
                default: mesh.Combine([new(Primitives.Create(Primitive.Prism), 0, Matrix4x4.Identity)]); break;
            }
        }

        static Bounds BoxOfFirstSubMesh(Mesh mesh)
        {
            var used = mesh.GetIndices(0).ToArray().Select(index => mesh.Positions[index]).ToArray();
            return Bounds.FromCorners(used.Aggregate(Vector3.Min), used.Aggregate(Vector3.Max));
        }

        // Text keeps the values as they were at the time, whatever later happens to the arrays
        // they were read from.
        static string Contents(Mesh mesh) => string.Join(
            " | ",
            mesh.VertexCount, mesh.Bounds, mesh.GetSubMeshBounds(0), string.Join(",", mesh.Positions.ToArray()),
            string.Join(",", mesh.Normals.ToArray()), string.Join(",", mesh.Colors.ToArray()),
            string.Join(",", Enumerable.Range(0, Mesh.UvChannels).Select(channel => mesh.GetUvs(channel).Length)),
            string.Join(",", mesh.GetUvs(0).ToArray()), string.Join(",", mesh.GetIndices(0).ToArray()));
    }

    // A rebake destroys its meshes and combines as many again at once: their storage serves, and must leak nothing.
    [Fact]
    public void A_destroyed_mesh_holds_nothing_and_lends_its_storage_within_the_frame_to_a_combining_unless_a_copy_reads_it()
    {
        var cube = Primitives.Create(Primitive.Cube);
        var (row, raised) = (Contents(Field(0)), Contents(Field(5)));

        var read = Field(0);
        var copy = read.Copy();
        read.DestroyNow();
        // This combining comes in the same frame as the destruction, when storage is up for reuse.
        // The copy still reads that storage, so the new field must not be written over it.
        Assert.Equal(raised, Contents(Field(5)));
        Assert.Equal(row, Contents(copy));

        var alone = Field(0);
        alone.DestroyNow();
        Assert.Equal((0, 0, default(Bounds)), (alone.VertexCount, alone.SubMeshCount, alone.Bounds));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Kept in a variable and compared only after the measuring, since writing out its contents
        // allocates far more than the 64 KB allowed here.
        var next = Field(5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
        Assert.Equal(raised, Contents(next));

        // What no combining took in its frame is let go at the frame's end.
        Field(0).DestroyNow();
        Frames();
        before = GC.GetAllocatedBytesForCurrentThread();
        Field(5);
        // A field has 500 * 24 = 12,000 vertices. Positions and normals at 12 bytes each take
        // 288,000 bytes, so a field built without old storage must pass 256 KB.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before > 256 * 1024);

        Mesh Field(float height)
        {
            var mesh = new Mesh();
            mesh.Combine([.. Enumerable.Range(0, 500).Select(i => new MeshPiece(
                cube, 0, Matrix4x4.CreateTranslation(i, height, 0)))]);
            return mesh;
        }

        static string Contents(Mesh mesh) => string.Join(
            " | ", mesh.VertexCount, mesh.Bounds, string.Join(",", mesh.Positions.ToArray()),
            string.Join(",", mesh.Normals.ToArray()), string.Join(",", mesh.GetIndices(0).ToArray()));
    }

    public static TheoryData<string> Poses => ["turned and stretched", "mirrored", "mirrored twice", "from above"];

    // A normal must stay at right angles to its face and on the side that the face's corners, in their order, say
    // is the front, which a mirror turns round.
    [Theory]
    [MemberData(nameof(Poses))]
    public void A_pieces_normals_stay_at_right_angles_to_its_faces_and_on_their_front(string pose)
    {
        var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(new(1, 2, 3)), 0.5f);
        // Uneven scales are where a normal goes wrong if it is moved like a point: it would lean
        // with the stretch. Two mirrored axes amount to a half turn, so "mirrored twice" must not
        // flip the front, while "mirrored" must.
        var matrix = pose switch
        {
            "turned and stretched" => turn * Matrix4x4.CreateScale(2, 0.5f, 3),
            "mirrored" => turn * Matrix4x4.CreateScale(-1, 2, 1),
            "mirrored twice" => turn * Matrix4x4.CreateScale(-1, -2, 1),
            _ => Matrix4x4.CreateScale(4) * Matrix4x4.CreateRotationX(-MathF.PI / 2),
        } * Matrix4x4.CreateTranslation(3, -1, 7);
        var triangle = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        };
        triangle.SetIndices(0, [0, 1, 2]);
        var mesh = new Mesh();

        mesh.Combine([new(triangle, 0, matrix)]);

        // Unmoved, the corners' order makes the front face -Z, where the normals point.
        var (at, corners) = (mesh.Positions.ToArray(), mesh.GetIndices(0).ToArray());
        // Computed from the combined corners in their new order, so it holds for mirrored poses
        // too, where that order is reversed.
        var front = Vector3.Normalize(Vector3.Cross(at[corners[1]] - at[corners[0]], at[corners[2]] - at[corners[0]]));
        foreach (var normal in mesh.Normals)
            AssertNear(front, normal, 1e-5f);
    }

    // Corners are renumbered eight at a time, and the rest one by one.
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(35)]
    public void A_pieces_corners_follow_the_vertices_before_it_and_one_beyond_its_own_is_refused(int wrong)
    {
        var (cube, mesh) = (Primitives.Create(Primitive.Cube), new Mesh());
        var broken = cube.Copy();
        int[] corners = [.. cube.GetIndices(0)];
        // The cube's own vertices are 0 to 23, so 24 is the first index beyond them. With 36
        // corners, 0 falls in the first group of eight, 9 in the second and 35 among the four left
        // over.
        if (wrong >= 0)
            corners[wrong] = cube.VertexCount;
        broken.SetIndices(0, corners);
        // The intact cube comes first so that the second piece's indices have to move up by 24;
        // alone, an index left as it was would look right.
        MeshPiece[] pieces = [new(cube, 0, Matrix4x4.Identity), new(broken, 0, Matrix4x4.Identity)];

        if (wrong >= 0)
            Assert.Throws<ArgumentException>(() => mesh.Combine(pieces));
        else
            mesh.Combine(pieces);

        int[] first = [.. cube.GetIndices(0)];
        // A refused piece leaves nothing behind, and the pieces before it stay.
        Assert.Equal(
            wrong >= 0 ? first : [.. first, .. first.Select(index => index + cube.VertexCount)],
            mesh.GetIndices(0).ToArray());
    }

    [Fact]
    public void A_combined_mesh_fills_what_a_piece_lacks_and_keeps_only_whole_pieces_before_a_fault()
    {
        var red = new Color(1, 0, 0);
        var painted = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Colors = [red, red, red],
            Uvs = [Vector2.One, Vector2.One, Vector2.One],
        };
        painted.SetIndices(0, [0, 1, 2]);
        var bare = new Mesh { Positions = painted.Positions };
        bare.SetIndices(0, [0, 2, 1]);
        var broken = bare.Copy();
        broken.SetIndices(0, [0, 1, 3]);
        var (mesh, raised) = (new Mesh(), Matrix4x4.CreateTranslation(0, 0, 5));

        // The third piece has three vertices but names index 3, so Combine throws when two pieces
        // are already in.
        MeshPiece[] pieces = [new(painted, 0, Matrix4x4.Identity), new(bare, 0, raised), new(broken, 0, default)];
        Assert.Throws<ArgumentException>(() => mesh.Combine(pieces));

        // The second piece's corners 0, 2, 1 follow three vertices and become 3, 5, 4.
        Assert.Equal([0, 1, 2, 3, 5, 4], mesh.GetIndices(0).ToArray());
        Assert.Equal(new Vector3(0, 1, 5), mesh.Positions[^1]);
        // Where one piece has colours, normals or UVs, those that lack them are filled with white,
        // straight up and zero, to keep every list as long as the positions.
        Assert.Equal([red, red, red, Color.White, Color.White, Color.White], mesh.Colors.ToArray());
        Assert.Equal(
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            mesh.Normals.ToArray());
        Assert.Equal([Vector2.One, Vector2.One, Vector2.One, default, default, default], mesh.Uvs.ToArray());
        // No piece has a second UV channel, so it stays empty instead of being filled. The box
        // reaches from the first piece at Z = 0 to the second at Z = 5.
        Assert.Equal((0, new Vector3(1, 1, 5)), (mesh.GetUvs(1).Length, mesh.Bounds.Size));
    }
}
