/*
 * Converts, blends and rescales colours held in arrays, and caches the pixels read from textures.
 * The resizing methods write into an array that the caller supplies, row by row, and both find
 * their source pixels through SourceOf. ImageShrink averages in packed form, so its results are
 * rounded down to 8-bit levels.
 */
namespace vornix.util;

/// <summary>Work on pixels in memory. A packed colour is 0xRRGGBBAA; steps have 16 fraction bits.</summary>
public static class VORNIX_GfxUtil
{
    public const float Div255 = 0.003921569f;

    private static readonly Dictionary<Texture, Color[]> M_PixelsCache = [];

    /// <summary>The texture's pixels as they were when first asked for, kept until it is destroyed.</summary>
    public static Color[]? GetPixels(Texture? texture)
    {
        if (texture == null)
            return null;
        // Callers get the cached array itself, so a change made by one is seen by the next.
        if (M_PixelsCache.TryGetValue(texture, out var pixels))
            return pixels;

        // Subscribing only on a miss gives each entry one handler, which ClearPixelsCache takes
        // off again.
        texture.Destroyed += ForgetPixels;
        return M_PixelsCache[texture] = Array.ConvertAll(texture.Pixels.ToArray(), pixel => pixel.ToColor());
    }

    public static void ClearPixelsCache()
    {
        foreach (var texture in M_PixelsCache.Keys)
            texture.Destroyed -= ForgetPixels;
        M_PixelsCache.Clear();
    }

    public static uint ColorToInt(Color color)
    {
        return Level(color.R) << 24 | Level(color.G) << 16 | Level(color.B) << 8 | Level(color.A);

        // The fraction is cut off, not rounded: 0.5 becomes 127.
        static uint Level(float channel) => (uint)(Maths.Clamp01(channel) * 255);
    }

    public static Color IntToColor(uint value) =>
        Color.From(new Vector4(value >> 24, (byte)(value >> 16), (byte)(value >> 8), (byte)value) * Div255);

    public static uint PixelWeightedAverage(uint p1, uint w1, uint p2, uint w2)
    {
        // The share is in 256ths. Weights 3 and 1 give 192, so levels 200 and 100 blend to (200 *
        // 192 + 100 * 64) / 256 = 175. The weights must not both be 0, as their sum divides.
        var (share, average) = (w1 * 256 / (w1 + w2), 0u);
        for (var shift = 0; shift < 32; shift += 8)
            average |= ((byte)(p1 >> shift) * share + (byte)(p2 >> shift) * (256 - share)) / 256 << shift;
        return average;
    }

    /// <summary>Takes the nearest pixel.</summary>
    public static void ImageResize(Color[] src, int w, int h, Color[] dst, int newW, int newH)
    {
        for (var y = 0; y < newH; y++)
        {
            for (var x = 0; x < newW; x++)
                dst[y * newW + x] = src[SourceOf(y, h, newH) * w + SourceOf(x, w, newW)];
        }
    }

    /// <summary>Averages the block that each new pixel covers.</summary>
    public static void ImageShrink(Color[] src, int w, int h, Color[] dst, int newW, int newH)
    {
        for (var y = 0; y < newH; y++)
        {
            for (var x = 0; x < newW; x++)
                dst[y * newW + x] = IntToColor(Average(x, y));
        }

        uint Average(int x, int y)
        {
            uint average = 0, gathered = 0;
            // A block ends where the next begins: 5 pixels shrunk to 2 give columns 0 to 1 and 2
            // to 4. The new size must not exceed the old, or some blocks are empty and come out as
            // 0.
            for (var row = SourceOf(y, h, newH); row < SourceOf(y + 1, h, newH); row++)
            {
                for (var column = SourceOf(x, w, newW); column < SourceOf(x + 1, w, newW); column++, gathered++)
                {
                    var pixel = ColorToInt(src[row * w + column]);
                    // The running average weighs as much as the pixels gathered before this one.
                    average = average == 0 ? pixel : PixelWeightedAverage(average, gathered, pixel, 1);
                }
            }

            return average;
        }
    }

    private static void ForgetPixels(EngineObject texture) => M_PixelsCache.Remove((Texture)texture);

    /// <summary>
    /// The long matters, since a size of 32768 shifted by 16 would overflow an int. Rounding down
    /// keeps the result below size for positions below newSize.
    /// </summary>
    private static int SourceOf(int position, int size, int newSize) =>
        (int)(position * (((long)size << 16) / newSize) >> 16);
}
