namespace Kelmor.Engine;

/// <summary>Where a glyph lies in the atlas, and where its top left corner lies from the pen. All in pixels.</summary>
internal readonly record struct AtlasGlyph(Vector2 Corner, Vector2 Size, Vector2 Bearing);

/// <summary>
/// The glyphs that have been shown, packed on shelves in one coverage picture. It grows downwards, so a glyph
/// keeps its place until the atlas is emptied.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Width = 2048;
    private const int MaxHeight = 4096;
    private const int Gap = 2;

    private readonly Dictionary<GlyphRequest, AtlasGlyph> glyphs = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private byte[] pixels = new byte[Width * 128];
    private (int First, int End) changedRows;

    public int Height => pixels.Length / Width;

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>A glyph found no room. Whoever draws empties the atlas and asks again for what still shows.</summary>
    internal bool Overflowed { get; private set; }

    /// <summary>Counts the times the atlas was emptied; places from an earlier generation are void.</summary>
    internal int Generation { get; private set; }

    /// <summary>The rows written since the last call.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    internal AtlasGlyph Find(GlyphRequest request)
    {
        if (!glyphs.TryGetValue(request, out var glyph))
            glyphs[request] = glyph = Pack(Fonts.Current.Draw(request));
        return glyph;
    }

    internal void Empty()
    {
        glyphs.Clear();
        shelves.Clear();
        Array.Clear(pixels);
        changedRows = (0, Height);
        Overflowed = false;
        Generation++;
    }

    private AtlasGlyph Pack(GlyphBitmap bitmap)
    {
        if (bitmap.Coverage.IsEmpty || Reserve(bitmap.Width + Gap, bitmap.Height + Gap) is not var (x, y))
            return default;

        for (var row = 0; row < bitmap.Height; row++)
            bitmap.Coverage.Span.Slice(row * bitmap.Width, bitmap.Width).CopyTo(pixels.AsSpan((y + row) * Width + x));
        var first = changedRows.End == 0 ? y : Math.Min(changedRows.First, y);
        changedRows = (first, Math.Max(changedRows.End, y + bitmap.Height));
        return new AtlasGlyph(new(x, y), new(bitmap.Width, bitmap.Height), new(bitmap.Left, bitmap.Top));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + 7) & ~7;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height != height || shelf.Used + width > Width)
                continue;
            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : Gap;
        if (top + height > MaxHeight || Gap + width > Width)
        {
            Overflowed = true;
            return null;
        }

        while (top + height > Height)
            Array.Resize(ref pixels, pixels.Length * 2);
        shelves.Add((top, height, Gap + width));
        return (Gap, top);
    }
}
