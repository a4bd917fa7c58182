/*
 * Exercises effects that change meshes or rotations from frame to frame: squashing on touch,
 * springy vertices and billboards. The tests let simulated time run and then read mesh bounds or a
 * forward direction, as these reveal the motion without comparing vertices. A primitive cube with
 * sides of 1 is the resting shape, so bounds can be read as factors.
 */
using static Kelmor.Tests.Stage;

namespace Kelmor.Tests.GameTests;

public class EffectTests : EngineTest
{
    /// <summary>
    /// The height swings from 1 down to 0.5 at about 0.32 s and up to 1.5 at about 0.94 s. With a
    /// blend shape the squash has ended by then. Once the visitor is gone, the mesh must keep the
    /// shape it had at that moment.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touched_model_squashes_and_only_a_blend_shape_makes_it_stop(bool blendShape)
    {
        var mesh = Primitives.Create(Primitive.Cube);
        if (blendShape)
            mesh.BlendShapes.Add(new("Flat", new Vector3[24]));
        var (bush, visitor) = Touched(mesh);

        Seconds(0.32);
        Assert.Equal(0.5, mesh.Bounds.Size.Y, tolerance: 0.01);

        Seconds(0.62);
        Assert.Equal(!blendShape, mesh.Bounds.Size.Y > 1.49f);
        Assert.Equal(0, bush.Get<SkinnedRenderer>()!.GetWeight(0));

        visitor.DestroyNow();
        var frozen = mesh.Bounds;
        Seconds(0.2);
        Assert.Equal(frozen, mesh.Bounds);
    }

    [Fact]
    public void A_mesh_destroyed_while_touched_is_squashed_no_more()
    {
        var mesh = Primitives.Create(Primitive.Cube);
        Touched(mesh);
        Seconds(0.32);

        mesh.DestroyNow();
        Seconds(0.3);

        Assert.Equal(0, mesh.Positions.Length);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Pushed_vertices_spring_back_and_rest_while_the_scale_is_zero()
    {
        var cube = Place(Primitive.Cube, null).SceneObject;
        var (holder, deformer) = (cube.Get<MeshHolder>()!, cube.Add<MeshDeformer>());
        Frames();
        deformer.AddDeformingForce(Vector3.Zero, 200);
        Frames(5);
        var swollen = holder.Mesh!.Bounds;
        Assert.True(swollen.Size.X > 1.1f);

        // At scale zero the simulation must pause: the bounds stay exactly as they were although
        // the vertices were still in motion. Four seconds at scale 1 then let them settle back to
        // the cube's size.
        cube.Transform.LocalScale = Vector3.Zero;
        Frames(5);
        Assert.Equal(swollen, holder.Mesh.Bounds);

        cube.Transform.LocalScale = Vector3.One;
        Seconds(4);
        AssertNear(Vector3.One, holder.Mesh.Bounds.Size);
    }

    [Fact]
    public void Billboards_face_the_room_camera_once_there_is_one()
    {
        var (free, upright) = (new SceneObject().Add<Billboard>(), new SceneObject().Add<Billboard>());
        upright.LockYAxis = true;
        Frames();
        Assert.Equal(Quaternion.Identity, free.Transform.Rotation);

        var camera = CameraAt(new(-3, 4, 0));
        // Builds the chain of nodes from the root down, each created under the one before, and
        // hangs the camera on the last.
        camera.Transform.Parent = "VirtualCameraRoot/Y/X/Z".Split('/')
            .Aggregate((Transform?)null, vornix.util.CompUtil.Create);
        Frames();

        // Forward points away from the camera: from (-3, 4, 0) to the origin is (3, -4, 0), and
        // divided by its length 5 that is (0.6, -0.8, 0). With the Y axis locked the height is
        // dropped, which leaves (1, 0, 0).
        AssertNear(new(0.6f, -0.8f, 0), free.Transform.Forward);
        AssertNear(Vector3.UnitX, upright.Transform.Forward);
    }

    // A squashable bush, and a body that rests on it.
    private static (SceneObject Bush, SceneObject Visitor) Touched(Mesh mesh)
    {
        var bush = new SceneObject("Bush");
        bush.Add<SkinnedRenderer>().Mesh = mesh;
        bush.Add<BoxCollider>();
        bush.Add<ModelBendingDeform>();
        var visitor = new SceneObject("Visitor");
        // The unit boxes overlap by 0.01 at this height, so the touch begins without waiting for a
        // fall.
        visitor.Transform.Position = new(0, 0.99f, 0);
        visitor.Add<BoxCollider>();
        visitor.Add<RigidBody>();
        return (bush, visitor);
    }
}
