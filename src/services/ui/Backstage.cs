using System.Collections;

namespace Kelmor.Services;

/// <summary>Lends the stand-ins the game's frames, so that their timing follows a test's clock too.</summary>
internal sealed class Backstage : SingletonMono<Backstage>
{
    public static Routine Run(IEnumerator steps) => Instance.StartRoutine(steps);

    /// <summary>Runs an action on the main thread after some real time. Callable from any thread.</summary>
    public static void After(float seconds, Action action)
    {
        MainThread.Post(() => Run(Steps()));

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }
}
