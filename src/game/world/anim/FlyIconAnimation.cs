/// <summary>A UI icon that pops out, flies to a target, tells its script and is gone.</summary>
public sealed class FlyIconAnimation : Component
{
    private const float ScatterRadius = 130;

    [LuaVisible]
    public AnchoredRect? rectTransform;

    private LuaFunction? _funCallback;

    [LuaVisible]
    public void PlayAni(Vector2 targetPos, LuaFunction? funCallback) => Play3dAni(new(targetPos, 0), funCallback);

    [LuaVisible]
    public void Play3dAni(Vector3 targetPos, LuaFunction? funCallback)
    {
        if (rectTransform == null)
        {
            HeldCallbacks.Release(funCallback);
            throw new InvalidOperationException($"\"{Name}\" has no {nameof(AnchoredRect)} to fly with.");
        }

        // A second flight takes over the icon, and the first one's function will never be called.
        if (!ReferenceEquals(_funCallback, funCallback))
            HeldCallbacks.Release(_funCallback);
        _funCallback = funCallback;
        var scattered = rectTransform.Position + PointInUnitCircle() * ScatterRadius;
        Tween.Sequence()
            .Then(Transform.MoveLocalTo(new(scattered, 0), 0.5f).Eased(Ease.OutBack))
            .Wait(0.1f)
            .Then(Transform.MoveTo(targetPos, 1).Eased(Ease.InExpo))
            .Call(Arrive)
            .EndsWith(this);
    }

    protected override void OnCreate() => rectTransform = Get<AnchoredRect>();

    protected override void OnDestroy() => HeldCallbacks.Release(_funCallback);

    private static Vector2 PointInUnitCircle()
    {
        var (sin, cos) = float.SinCosPi(2 * Random.Shared.NextSingle());
        return new Vector2(cos, sin) * MathF.Sqrt(Random.Shared.NextSingle());
    }

    private void Arrive()
    {
        // Asked for first, so that a failing callback leaves no icon behind; it goes at the end of the frame.
        SceneObject.Destroy();

        var callback = _funCallback;
        _funCallback = null;
        try
        {
            callback?.Call();
        }
        finally
        {
            HeldCallbacks.Release(callback);
        }
    }
}
