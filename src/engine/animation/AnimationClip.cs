namespace Kelmor.Engine;

/// <summary>Key frames for an object and those below it, and calls to make on the way.</summary>
public sealed class AnimationClip : Asset
{
    public bool Loops;
    public AnimationTrack[] Tracks = [];

    [SceneData]
    public AnimationCue[] Events { get; set => field = [.. value.OrderBy(cue => cue.Time)]; } = [];

    /// <summary>In seconds, up to the last key or event.</summary>
    public float Length
    {
        get
        {
            var length = Events is [.., var cue] ? cue.Time : 0;
            foreach (var track in Tracks)
                length = Math.Max(length, track.Keys is [.., var key] ? key.Time : 0);
            return length;
        }
    }
}

[SceneData]
public sealed class AnimationTrack
{
    /// <summary>From the animated object to the one that the track changes; empty for that object itself.</summary>
    public string Path = "";

    public AnimatedProperty Property;

    [SceneData]
    public AnimationKey[] Keys { get; set => field = [.. value.OrderBy(key => key.Time)]; } = [];

    internal Vector4 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;

        var from = Keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == Keys.Length || Property == AnimatedProperty.Active)
            return Channel.ValueOf(from.Value);

        var to = Keys[next];
        var share = to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time));
        return Vector4.Lerp(Channel.ValueOf(from.Value), Channel.ValueOf(to.Value), share);
    }
}

[SceneData]
public sealed class AnimationKey
{
    public float Time;
    public float[] Value = [];

    /// <summary>Paces the way from the key before to this one.</summary>
    public Ease Ease;
}

/// <summary>An animation event: a call by name to the components of the animated object.</summary>
[SceneData]
public sealed class AnimationCue
{
    public float Time;
    public string Call = "";

    /// <summary>Read as a number where the method takes one.</summary>
    public string? Argument;
}
