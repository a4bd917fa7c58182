using System.Runtime.InteropServices;

namespace Kelmor.App;

/// <summary>
/// SIGINT and SIGTERM ask for a normal quit at the end of the frame. A frame that never ends, such as a script's
/// endless loop, must not keep the process alive: after a grace it ends without the quit, and a second signal ends
/// it at once.
/// </summary>
internal static class QuitSignals
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LastWord = TimeSpan.FromMilliseconds(500);

    private static volatile bool hasQuit;

    /// <param name="number">The signal's number, which the exit code of an unfinished quit carries.</param>
    public static IDisposable Watch(PosixSignal signal, int number) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !Player.IsQuitting;
            if (!context.Cancel)
                return;

            Player.Quit();
            new Thread(() => EndAfterGrace(number)) { IsBackground = true, Name = "Quit watch" }.Start();
        });

    /// <summary>Marks the quit as done, so that whatever still holds the process up, it ends with 0.</summary>
    public static void Finished() => hasQuit = true;

    private static void EndAfterGrace(int number)
    {
        Thread.Sleep(Grace);
        if (!hasQuit)
        {
            // What holds up the frame may be the log itself, so the line gets a moment and no more.
            var text = $"The quit did not finish within {Grace.TotalSeconds:0} s; the process ends without it.";
            Task.Run(() => Log.Error(text)).Wait(LastWord);
        }

        Environment.Exit(hasQuit ? 0 : 128 + number);
    }
}
