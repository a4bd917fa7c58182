/*
 * Plays its queued steps front to back, handing each one the time that the step before it left in
 * seconds. Then hooks stepDone to a step's completion, and Play reads it right after Advance.
 */
namespace Kelmor.Engine;

/// <summary>Tweens, waits and calls, one after another. A step whose target is destroyed ends all of it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly Queue<Tween> steps = [];
    private bool stepDone;

    internal TweenSequence()
    {
    }

    public TweenSequence Then(Tween step)
    {
        if (step.IsStep || step == this)
            throw new ArgumentException("A tween can be a step of one other sequence only.", nameof(step));

        step.IsStep = true;
        steps.Enqueue(step.WhenDone(() => stepDone = true));
        return this;
    }

    public TweenSequence Wait(float seconds) => Then(Sequence().After(seconds));

    public TweenSequence Call(Action action) => Then(Sequence().WhenDone(action));

    private protected override bool Play(ref float seconds)
    {
        // IsPlaying is tested again each round, as a step's callback may stop the sequence.
        while (IsPlaying && steps.TryPeek(out var step))
        {
            stepDone = false;
            step.Advance(ref seconds);
            if (!stepDone)
            {
                // Over without having called back means that the step was cut short, so those
                // behind it must not run.
                if (step.IsOver)
                    Stop();
                return false;
            }

            steps.Dequeue().Finish();
        }

        return steps.Count == 0;
    }

    private protected override void LetGo()
    {
        while (steps.TryDequeue(out var step))
            step.Finish();
    }
}
