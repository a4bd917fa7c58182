namespace Kelmor.Engine;

public enum TextureFilter
{
    Smooth,
    Point,
}

public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>A picture in memory. It reaches the graphics device when first drawn, and again after a change.</summary>
public class Texture : Asset
{
    public const int MaxSide = 16384;

    private readonly Pixel[] pixels;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
        : this(width, height, inMemory: true)
    {
    }

    private protected Texture(int width, int height, bool inMemory)
    {
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            throw new ArgumentException($"A texture cannot be {width}x{height}: its sides are 1 to {MaxSide}.");

        (Width, Height) = (width, height);
        pixels = inMemory ? new Pixel[width * height] : [];
    }

    public int Width { get; }

    public int Height { get; }

    [SceneData]
    public TextureFilter Filter { get; set => field = Changed(value); }

    [SceneData]
    public TextureWrap Wrap { get; set => field = Changed(value); }

    [SceneData]
    public bool Mipmaps { get; set => field = Changed(value); }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Row after row from the bottom left.</summary>
    public ReadOnlySpan<Pixel> Pixels => pixels;

    public Pixel this[int x, int y] => Pixels.Slice(y * Width, Width)[x];

    /// <summary>The pixels, to be written at once. Ask again for a later change.</summary>
    public Span<Pixel> Edit() => Changed(pixels);

    /// <summary>The small chequered picture that stands in for one that could not be read.</summary>
    public static Texture Placeholder()
    {
        var texture = new Texture(8, 8) { Name = "Placeholder", Filter = TextureFilter.Point };
        var pixels = texture.Edit();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (i / 2 + i / 16) % 2 == 0 ? new(255, 0, 255, 255) : new(0, 0, 0, 255);
        return texture;
    }

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
