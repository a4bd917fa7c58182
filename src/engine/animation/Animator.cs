namespace Kelmor.Engine;

/// <summary>Plays the states of a controller on its object.</summary>
public sealed class Animator : Component
{
    public float Speed = 1;

    private readonly Playback playback;
    private AnimationState? state;

    public Animator() => playback = new(this);

    [SceneData]
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            Enter(IsRunning ? FirstState : null);
        }
    }

    /// <summary>The current state's name; empty in none.</summary>
    public string State => state?.Name ?? "";

    public AnimationClip? Clip => playback.Clip;

    /// <summary>How often the current state has played. It runs on past 1 whether or not the clip loops.</summary>
    public float NormalizedTime => playback.NormalizedTime;

    private AnimationState? FirstState => Controller != null ? Controller.States.FirstOrDefault() : null;

    /// <summary>Starts a state anew and takes its pose at once. An unknown name is only logged.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (!float.IsFinite(normalizedTime))
            throw new ArgumentException($"\"{stateName}\" cannot start at {normalizedTime}.", nameof(normalizedTime));

        if (Controller == null || Controller.Find(stateName) is not { } found)
        {
            Log.Error($"The animator of \"{Name}\" has no state \"{stateName}\".");
            return;
        }

        Enter(found, normalizedTime);
        playback.Pose();
    }

    protected override void OnEnable()
    {
        if (state is null)
            Enter(FirstState);
    }

    // Switching the animator off pauses it; hiding the object has it begin again.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Enter(null);
    }

    internal override void OnAnimate()
    {
        if (state is not { } playing)
            return;

        var start = playback.Starts;
        playback.Advance(Time.Delta * Speed * playing.Speed);
        if (playback.Starts != start || !playback.HasPlayedThrough || playing.Next is not { Length: > 0 } next)
            return;

        // Leaving first has a misspelt name reported once, and not in every frame.
        Enter(null);
        Play(next);
    }

    private void Enter(AnimationState? next, float normalizedTime = 0)
    {
        state = next;
        playback.Start(next?.Clip, normalizedTime);
    }
}
