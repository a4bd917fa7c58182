namespace Kelmor.Engine;

/// <summary>What the engine runs in: a window with its devices, or nothing at all.</summary>
public abstract class Host : IDisposable
{
    public virtual string Clipboard { get; set; } = "";

    /// <summary>Hands the devices' reports to <see cref="InputQueue"/>, <see cref="Screen"/> and the loop.</summary>
    public abstract void PollEvents();

    /// <summary>Draws the frame.</summary>
    public abstract void Draw();

    /// <summary>Shows the drawn frame. End-of-frame routines can read it until then.</summary>
    public abstract void Present();

    public abstract void OpenUrl(Uri address);

    public abstract void Dispose();
}

/// <summary>The host without a window.</summary>
public sealed class HeadlessHost : Host
{
    public override void PollEvents() { }

    public override void Draw() { }

    public override void Present() { }

    public override void OpenUrl(Uri address) => Log.Info($"There is no desktop to open {address} on.");

    public override void Dispose() { }
}
