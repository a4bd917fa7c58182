namespace Kelmor.Engine;

/// <summary>A tween of its own object that content sets up and that can be played again.</summary>
public sealed class TweenPlayer : Component
{
    public AnimatedProperty Property;
    public float[] To = [];

    /// <summary>Whether <see cref="To"/> is added to the start value.</summary>
    public bool Relative;

    public float Seconds = 1;
    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>How often it plays; for ever when negative.</summary>
    public int Times = 1;

    public bool BackAndForth;
    public bool PlaysOnStart = true;

    private Tween? tween;
    private Vector4? origin;

    public bool IsPlaying => tween is { IsPlaying: true };

    /// <summary>Plays from the start value of the play before, or from how the object is now.</summary>
    public void Restart(bool fromHere = false)
    {
        Stop();
        if (Channel.Of(SceneObject, Property) is not { } channel)
            return;

        var from = (fromHere ? null : origin) ?? channel.Get();
        var to = Channel.ValueOf(To);
        if (Relative)
            to = from + to with { W = To.Length > 3 ? to.W : 0 };

        origin = from;
        channel.Set(from);
        tween = Tweens.Of(channel.Target, () => from, to, Seconds, Vector4.Lerp, channel.Set)
            .After(Delay).Eased(Ease).Repeat(Times, BackAndForth);
    }

    public void Stop() => tween?.Stop();

    protected override void OnStart()
    {
        if (PlaysOnStart && tween is null)
            Restart();
    }

    protected override void OnDestroy() => Stop();
}
