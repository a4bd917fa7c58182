namespace Kelmor.Engine;

/// <summary>Plays one clip at a time on a component's object.</summary>
internal sealed class Playback(Component player)
{
    // Frame times are floats, and fifty of 0.02f fall just short of a second.
    private const double Tolerance = 1e-5;

    // Keeps an absurd start or speed from becoming an endless run of events.
    private const float MostLaps = 10_000;

    private readonly Dictionary<AnimationClip, Channel?[]> bound = [];
    private Channel?[] channels = [];
    private double time;
    private float length = 1;

    // Counts the events passed, on through the laps of a loop.
    private long nextEvent;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Counts plays, and runs on past 1 whether or not the clip loops. No clip lasts a second.</summary>
    public float NormalizedTime => (float)(time / length);

    public bool HasPlayedThrough => time + Tolerance >= length;

    /// <summary>Goes up with each start, which lets a caller see that an event has started something else.</summary>
    public int Starts { get; private set; }

    public void Start(AnimationClip? clip, float normalizedTime = 0)
    {
        Starts++;
        Clip = clip;
        length = clip != null && clip.Length > 0 ? clip.Length : 1;
        normalizedTime = Math.Clamp(normalizedTime, 0, MostLaps);
        time = normalizedTime * (double)length;
        channels = clip == null ? [] : Bind(clip);

        nextEvent = (long)normalizedTime * (clip != null ? clip.Events.Length : 0);
        while (TimeOfNextEvent() < time)
            nextEvent++;
    }

    public void Advance(float seconds)
    {
        // A clip that has ended leaves the object to others.
        var moving = (Clip != null && Clip.Loops) || !HasPlayedThrough;
        time += seconds > 0 ? Math.Min(seconds, MostLaps * length) : 0;

        var start = Starts;
        if (moving)
            Pose();

        for (var clip = Clip;
             Starts == start && player.IsRunning && clip != null && TimeOfNextEvent() <= time + Tolerance;
             clip = Clip)
        {
            var cue = clip.Events[nextEvent++ % clip.Events.Length];
            if (!player.SceneObject.Send(cue.Call, cue.Argument))
                Log.Error($"\"{player.Name}\" has no method \"{cue.Call}\" for the event of clip \"{clip.Name}\".");
        }
    }

    public void Pose()
    {
        var clip = Clip;
        if (clip == null)
            return;

        // Switching an object on runs its hooks, which may start another clip.
        var (at, start) = ((float)(clip.Loops ? time % length : HasPlayedThrough ? length : time), Starts);
        for (var i = 0; Starts == start && i < channels.Length; i++)
        {
            if (channels[i] is { } channel && channel.Target != null)
                channel.Set(clip.Tracks[i].ValueAt(at));
        }
    }

    private double TimeOfNextEvent()
    {
        var clip = Clip;
        if (clip == null || clip.Events is not { Length: > 0 } events || (!clip.Loops && nextEvent >= events.Length))
            return double.PositiveInfinity;

        var (lap, index) = Math.DivRem(nextEvent, events.Length);
        return lap * (double)length + events[index].Time;
    }

    private Channel?[] Bind(AnimationClip clip)
    {
        if (!bound.TryGetValue(clip, out var found))
            bound[clip] = found = BindTracks(clip);
        return found;
    }

    private Channel?[] BindTracks(AnimationClip clip) => Array.ConvertAll(clip.Tracks, track =>
    {
        if (player.Transform.Find(track.Path) is { } target)
            return track.Keys is [] ? null : Channel.Of(target.SceneObject, track.Property);

        Log.Error($"\"{player.Name}\" has no \"{track.Path}\" for clip \"{clip.Name}\" to animate.");
        return null;
    });
}
