/*
 * Turns Size and Center into one box shape, which the fit carries into the body's space.
 */
using Jitter2.Collision.Shapes;

namespace Kelmor.Engine;

public sealed class BoxCollider : Collider
{
    [SceneData]
    public Vector3 Center { get; set => Set(ref field, value); }

    [SceneData]
    public Vector3 Size { get; set => Set(ref field, value); } = Vector3.One;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Matrix4x4 fit, bool convex)
    {
        // Box spans -1 to 1, so Size is halved: a side of 1 reaches 0.5 each way.
        var box = Matrix4x4.CreateScale(Size / 2) * Matrix4x4.CreateTranslation(Center) * fit;
        yield return new ConvexShape<Box>(this, new(box));
    }
}
