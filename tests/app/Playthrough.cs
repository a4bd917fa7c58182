namespace Kelmor.Tests.AppTests;

/// <summary>
/// One launch of the sample game in a real window. Each move waits for the log line that it should lead to.
/// Places are pixels of a 540 by 960 window, from its top left.
/// </summary>
public sealed class Playthrough(VirtualDisplay display, string data, params string[] options) : IDisposable
{
    private readonly AppProcess app = new([$"DISPLAY={display.Name}", "--size", "540x960", "--data", data, .. options]);

    public int Count(string text) => app.Lines.Count(line => line.Contains(text));

    /// <summary>Waits for the next line that holds the text, and gives it.</summary>
    public string Expect(string line) => app.WaitFor(line);

    public void Tap((int X, int Y) place, string leadsTo)
    {
        Press(place);
        Expect(leadsTo);
    }

    /// <summary>The pointer settles before it presses, as a hand's does.</summary>
    public void Press((int X, int Y) place) => Act($"mousemove --window %1 {place.X} {place.Y} sleep 0.3 click 1");

    public int WaitForExit() => app.WaitForExit();

    public void Escape(string leadsTo)
    {
        Keys("key --window 0 Escape");
        Expect(leadsTo);
    }

    public void WalkAhead(string until)
    {
        Keys("keydown --window 0 w");
        Expect(until);
        Keys("keyup --window 0 w");
    }

    /// <summary>A warning counts too: it is how the host reports a function that the scripts lack.</summary>
    public void Quit()
    {
        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Lines, line => line.Contains(" exception: ") || line.Contains(" warning: "));
    }

    public void Dispose() => app.Dispose();

    // There is no window manager to hand out the focus. Window 0 makes the keys real ones, not sent events.
    private void Keys(string command) => Act($"windowfocus --sync %1 {command}");

    private void Act(string commands) => display.Act("Kelmor", commands);
}
