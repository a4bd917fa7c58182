namespace Kelmor.Engine;

/// <summary>Plays clips by name, for objects that need no states.</summary>
public sealed class ClipPlayer : Component
{
    public AnimationClip[] Clips = [];

    /// <summary>Whether the first clip plays each time the component is enabled.</summary>
    public bool PlaysOnEnable = true;

    private readonly Playback playback;

    public ClipPlayer() => playback = new(this);

    public bool IsPlaying => playback.Clip != null && (playback.Clip.Loops || !playback.HasPlayedThrough);

    /// <summary>Plays a clip from its start, the first if none is named. An unknown name is logged.</summary>
    public void Play(string? clipName = null)
    {
        var found = Array.Find(Clips, clip => clipName is null || clip.Name == clipName);
        if (found == null)
        {
            Log.Error($"The clip player of \"{Name}\" has no clip \"{clipName}\".");
            return;
        }

        playback.Start(found);
        playback.Pose();
    }

    public void Stop() => playback.Start(null);

    protected override void OnEnable()
    {
        if (PlaysOnEnable && !IsPlaying)
            playback.Start(Clips.FirstOrDefault());
    }

    protected override void OnDisable() => Stop();

    internal override void OnAnimate() => playback.Advance(Time.Delta);
}
