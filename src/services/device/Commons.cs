/*
 * Copies text to the host's clipboard and shows short messages, one at a time, that close by
 * themselves.
 */
namespace Kelmor.Services;

/// <summary>The clipboard and the system's toast.</summary>
internal sealed class Commons
{
    private const float ToastSeconds = 2.5f;

    private Sheet? toast;

    public static void CopyToClipboar(string content) => FrameLoop.Host.Clipboard = content;

    public static void PrintKeyHash() => Log.Info("A desktop build has no signing key.");

    public void ShowToast(string message)
    {
        toast?.Close();
        // The timer below holds this sheet, not the field. With toasts at 0 and 2 seconds, the
        // first timer ends at 2.5 and leaves the second toast open.
        var sheet = toast = new Sheet("Toast");
        var bubble = Sheet.Box(sheet.Root, new(0, 230), new(420, 64), Sheet.Ink.WithAlpha(0.92f), radius: 32);
        bubble.CatchesPointer = false;
        Sheet.Anchor(bubble, new(0.5f, 0));
        Sheet.Label(bubble, default, new(380, 56), message, 20, Color.White).Tags = false;
        Backstage.After(ToastSeconds, () => sheet.Close());
    }
}
