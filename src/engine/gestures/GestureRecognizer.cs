namespace Kelmor.Engine;

/// <summary>
/// Watches the fingers for one gesture, and sends a <see cref="Gesture"/> to its own object in every frame of it.
/// A finger that comes or goes ends the gesture.
/// </summary>
public abstract class GestureRecognizer(string message) : Component
{
    /// <summary>The name of the method that takes the reports.</summary>
    public string Message = message;

    private Vector2 reported;

    private protected Grip Grip { get; } = new();

    private protected bool IsActive { get; private set; }

    /// <summary>Whether the fingers have gone far enough, and in the right way, to be making this gesture.</summary>
    private protected abstract bool IsRecognized { get; }

    /// <summary>All that the fingers have done since they came down.</summary>
    private protected abstract Vector2 Progress { get; }

    private protected abstract Gesture Describe(GesturePhase phase, Vector2 change);

    protected override void OnUpdate()
    {
        Grip.Update();
        if (Grip.Changed)
            End();
        else if (IsActive)
            Advance(GesturePhase.Updated);
        else if (Grip.IsFresh && IsRecognized)
            Begin();
    }

    protected override void OnDisable()
    {
        Grip.Clear();
        End();
    }

    private protected void Report(Gesture gesture) => SceneObject.Send(Message, gesture);

    private void Begin()
    {
        // Turning the view by something clickable must not click it.
        for (int i = 0; i < Grip.Count; i++)
            Pointers.CancelClick(Grip[i].Finger);
        (IsActive, reported) = (true, default);
        Advance(GesturePhase.Started);
    }

    private void Advance(GesturePhase phase)
    {
        var change = Progress - reported;
        reported = Progress;
        Report(Describe(phase, change));
    }

    private void End()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Report(new(GesturePhase.Ended));
    }
}
