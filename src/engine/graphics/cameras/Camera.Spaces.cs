namespace Kelmor.Engine;

// A screen point is in pixels from the bottom left; its z is the distance ahead of the camera in world units.
public sealed partial class Camera
{
    /// <summary>From the world to the camera's own space. Scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's own space to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfSizeAt(1), Far - Near);
            var flat = Matrix4x4.CreateScale(scale.X, scale.Y, 1);
            return Orthographic
                ? flat with { M33 = 2 / depth, M43 = -(Far + Near) / depth }
                : flat with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1, M44 = 0 };
        }
    }

    private Vector2 PixelCenter => new Vector2(PixelWidth, PixelHeight) / 2;

    /// <summary>Half the width and height of the view at a distance ahead, in world units.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        float halfHeight = Orthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        float aspect = Aspect;
        if (aspect < NarrowestAspect)
            halfHeight *= NarrowestAspect / aspect;
        return new Vector2(aspect, 1) * halfHeight;
    }

    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var offset = Orthographic || local.Z != 0 ? local.AsVector2() / HalfSizeAt(local.Z) : Vector2.Zero;
        return new((offset + Vector2.One) * PixelCenter, local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position + Vector3.Transform(ScreenToLocal(point.AsVector2(), point.Z), Transform.Rotation);

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var ahead = Orthographic ? Vector3.UnitZ : Vector3.Normalize(ScreenToLocal(point, 1));
        return new(ScreenToWorld(new(point, Near)), Vector3.Transform(ahead, Transform.Rotation));
    }

    private Vector3 ScreenToLocal(Vector2 point, float distance) =>
        new((point / PixelCenter - Vector2.One) * HalfSizeAt(distance), distance);
}
