namespace Kelmor.Engine;

/// <summary>A picture with a depth buffer that cameras draw into. Its pixels live on the graphics device.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int samples = 1)
        : base(width, height, inMemory: false)
    {
        Samples = Math.Max(samples, 1);
        Wrap = TextureWrap.Clamp;
    }

    /// <summary>Samples a pixel; more than one smooths edges.</summary>
    public int Samples { get; }

    /// <summary>A copy in memory of what has been drawn; transparent where nothing draws.</summary>
    public Texture Read()
    {
        var copy = new Texture(Width, Height) { Name = Name, Filter = Filter, Wrap = Wrap };
        Gpu.Current.Read(this, copy.Edit());
        return copy;
    }

    /// <summary>Clears the picture to transparent and covers it with one quad of the material.</summary>
    public void Fill(Material material) => Gpu.Current.Fill(this, material);
}
