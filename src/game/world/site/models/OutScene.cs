/// <summary>Lowers scenery out of sight while, seen from above, it lies on the camera's side of the origin.</summary>
public sealed class OutScene : Component
{
    /// <summary>In degrees.</summary>
    public float limitAngle = 45;

    public float hidePosY = -1000;

    private float showPosY;
    private Transform? cameraTrs;

    protected override void OnStart()
    {
        cameraTrs = SceneObject.Find("Main Camera")?.Transform;
        showPosY = Transform.LocalPosition.Y;
    }

    protected override void OnUpdate()
    {
        if (cameraTrs == null)
            return;

        var angle = AngleBetween(Transform.Position with { Y = 0 }, cameraTrs.Position with { Y = 0 });
        Transform.LocalPosition = Transform.LocalPosition with { Y = angle < limitAngle ? hidePosY : showPosY };
    }

    private static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : 180 * float.AcosPi(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1));
    }
}
