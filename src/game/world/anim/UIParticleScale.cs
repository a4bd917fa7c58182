/// <summary>Fits the particle effects below it, made for a 9:16 screen, to this screen's shape, once.</summary>
public sealed class UIParticleScale : Component
{
    private const float DesignAspect = 9f / 16;

    private List<ScaleData> scaleDatas = [];

    /// <summary>
    /// Inactive emitters are included, and their scales are noted here so that OnStart multiplies
    /// these noted values.
    /// </summary>
    protected override void OnCreate() => scaleDatas =
    [
        .. SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            .Select(emitter => new ScaleData(emitter.Transform, emitter.Transform.LocalScale)),
    ];

    protected override void OnStart()
    {
        // The cast keeps this from being an integer division. A 1536 by 2048 screen gives 0.75 /
        // 0.5625, about 1.33.
        var factor = (float)Screen.Width / Screen.Height / DesignAspect;
        foreach (var (transform, beginScale) in scaleDatas)
        {
            if (transform != null)
                transform.LocalScale = beginScale * factor;
        }
    }

    private readonly record struct ScaleData(Transform Transform, Vector3 BeginScale);
}
