/*
 * Mixes a start value, read once at the first Play, with the end value by the time elapsed over
 * all plays. Play returns true when done and leaves unused time in seconds; after LetGo has
 * dropped the callbacks it returns true at once.
 */
namespace Kelmor.Engine;

/// <summary>Takes a value from where it is when the tween begins to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> get, T end, float duration, Func<T, T, float, T> mix, Action<T> set) : Tween
    where T : struct
{
    // Frame times are floats, and fifty of 0.02f fall just short of a second.
    private const double Tolerance = 1e-5;

    private readonly float duration = CheckedSeconds(duration);
    private Func<T>? get = get;
    private Action<T>? set = set;
    private T? start;
    private double elapsed;
    private int times = 1;
    private bool backAndForth;

    public override Tween Repeat(int times, bool backAndForth = false)
    {
        this.times = times == 0 ? 1 : times;
        this.backAndForth = backAndForth;
        return this;
    }

    private protected override bool Play(ref float seconds)
    {
        if (get is null || set is null)
            return true;

        var from = start ??= get();
        elapsed += seconds;

        var total = duration * (double)times;
        // A negative times fails the second test and so plays on for ever, unless the duration is
        // 0.
        if (duration == 0 || (times > 0 && elapsed + Tolerance >= total))
        {
            // Two plays of 1 s with 2.25 s elapsed hand back 0.25 s. An even count there and back
            // ends at the start value.
            seconds = (float)Math.Max(elapsed - total, 0);
            set(backAndForth && times % 2 == 0 ? from : end);
            return true;
        }

        var plays = elapsed / duration;
        // At 1.25 plays, there and back gives 1 - |1.25 - 1| = 0.75, already returning; otherwise
        // it is 0.25 of the second play.
        var progress = backAndForth ? 1 - Math.Abs(plays % 2 - 1) : plays % 1;
        set(mix(from, end, Ease.At((float)progress)));
        return false;
    }

    private protected override void LetGo()
    {
        var (getter, setter) = (get, set);
        (get, set) = (null, null);
        HeldCallbacks.Release(getter);
        HeldCallbacks.Release(setter);
    }
}
