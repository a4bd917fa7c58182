namespace Kelmor.Engine;

/// <summary>
/// The seam to whatever draws. This base is the headless one: it draws nothing and reads back transparent.
/// </summary>
public class Gpu
{
    public static Gpu Current { get; set; } = new();

    /// <summary>The graphics interface and its version.</summary>
    public virtual string Api => "None";

    /// <summary>The device's own memory in megabytes; 0 when it does not tell.</summary>
    public virtual int MemoryMegabytes => 0;

    /// <summary>Draws what the camera sees into its target, or into the window when it has none.</summary>
    public virtual void Render(Camera camera)
    {
    }

    public virtual void Fill(RenderTexture target, Material material)
    {
    }

    public virtual void Read(RenderTexture source, Span<Pixel> pixels) => pixels.Clear();
}
