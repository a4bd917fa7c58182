namespace Kelmor.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>Set once a sequence has taken the tween over from the frame loop.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Advances every tween. One made meanwhile begins in the next frame.</summary>
    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsStep)
                continue;

            try
            {
                var seconds = tween.unscaled ? Time.RealDelta : Time.Delta;
                tween.Advance(ref seconds);
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Exception(error);
            }
        }

        // A sequence lets go of its own steps.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsOver: true, IsStep: false } over)
                over.Finish();
        }

        Running.RemoveAll(static tween => tween.IsOver || tween.IsStep);
    }
}
