namespace Kelmor.Tests.AppTests;

/// <summary>
/// One launch of the sample game in a real window. Each move waits for the log line that it should lead to, and a
/// wait that fails after a press names what was pressed.
/// </summary>
public sealed class Playthrough(VirtualDisplay display, string data, params string[] options) : IDisposable
{
    private readonly AppProcess app = new([$"DISPLAY={display.Name}", "--size", "540x960", "--data", data, .. options]);

    // The press whose result no wait has found yet.
    private Target? pressed;

    public int Count(string text) => app.Lines.Count(line => line.Contains(text));

    /// <summary>Waits for the next line that holds the text, and gives it.</summary>
    public string Expect(string line)
    {
        string found = app.WaitFor(line, AfterThePress());
        pressed = null;
        return found;
    }

    public void Tap(Target target, string leadsTo)
    {
        Press(target);
        Expect(leadsTo);
    }

    /// <summary>The pointer settles before it presses, as a hand's does.</summary>
    public void Press(Target target)
    {
        Act($"mousemove --window %1 {target.X} {target.Y} sleep 0.3 click 1");
        pressed = target;
    }

    public int WaitForExit() => app.WaitForExit(AfterThePress());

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

    /// <summary>Holds a key down for a while and lets it go, as a player walking for some steps does.</summary>
    public void Hold(string key, double seconds) =>
        Keys(FormattableString.Invariant($"keydown --window 0 {key} sleep {seconds} keyup --window 0 {key}"));

    /// <summary>A warning counts too: it is how the host reports a function that the scripts lack.</summary>
    public void Quit()
    {
        Assert.Equal(0, app.Quit());
        Assert.DoesNotContain(app.Lines, line => line.Contains(" exception: ") || line.Contains(" warning: "));
    }

    public void Dispose() => app.Dispose();

    // There is no window manager to hand out the focus. Window 0 makes the keys real ones, not sent events.
    private void Keys(string command)
    {
        Act($"windowfocus --sync %1 {command}");
        pressed = null;
    }

    private void Act(string commands) => display.Act("Kelmor", commands);

    private string AfterThePress() => pressed is { } target ? $" after the press of {target}" : "";
}
