using System.Runtime.InteropServices;
using static System.FormattableString;

/// <summary>Cropping and resizing of pictures.</summary>
public static class TextureOperation
{
    /// <summary>
    /// The source cut down to its visible pixels, but no smaller than width by height. With
    /// <paramref name="scaleToScale"/> it is widened until, shown <paramref name="heightMax"/> high, it is about
    /// half the minimum width wide.
    /// </summary>
    public static Texture GetPictuerFromAlpha(int width, int height, Texture source, bool scaleToScale, float heightMax)
    {
        var (up, left, right, down) = FindExtremes(source);
        Log.Info($"tempUp = {Text(up)} ; tempLeft = {Text(left)} ; "
            + $"tempRight = {Text(right)} ; tempDown = {Text(down)}");

        var (fromX, toX, cutWidth) = AtLeast(width, left.X, right.X);
        var (fromY, toY, cutHeight) = AtLeast(height, up.Y, down.Y);
        var margin = 0;
        var shownWidth = cutWidth / (cutHeight / heightMax);
        if (heightMax > 0 && scaleToScale && shownWidth < width / 2 + 1)
        {
            Log.Info(Invariant($"[GetPictuerFromAlpha] tempWidth = {shownWidth} ; cuttingHeight = {cutHeight} ; ")
                + Invariant($"heightMax = {heightMax} ; cuttingWidth = {cutWidth}"));
            var wider = (int)(cutHeight / heightMax * (width / 2)) + 2;
            (margin, cutWidth) = ((wider - cutWidth) / 2, wider);
        }

        var crop = Cut(source, (int)MathF.Floor(fromX - margin), (int)MathF.Floor(fromY), cutWidth, cutHeight);
        Log.Info($"tempUpLeft = {Text(new(fromX - margin, fromY))} ; tempUpRight = {Text(new(toX + margin, fromY))} ; "
            + $"tempDownLeft = {Text(new(fromX, toY))} ; tempDownRight = {Text(new(toX, toY))}");
        return crop;
    }

    /// <summary>The texture redrawn at another size by the graphics device.</summary>
    public static Texture ReSetTextureSize(Texture tex, int width, int height)
    {
        var target = new RenderTexture(width, height) { Filter = TextureFilter.Point };
        target.Fill(new Material(Shader.UnlitTransparent) { Texture = tex });
        var resized = target.Read();
        target.DestroyNow();
        return resized;
    }

    /// <summary>The outermost visible pixels, "up" being in the lowest row; all (-1, -1) when there is none.</summary>
    private static (Vector2 Up, Vector2 Left, Vector2 Right, Vector2 Down) FindExtremes(Texture source)
    {
        // Read as a number a pixel has its alpha on top, so a vectorised search finds the visible ones.
        const uint lastInvisible = 0x00FFFFFF;
        Vector2 up = new(-1), left = up, right = up, down = up;
        for (var y = 0; y < source.Height; y++)
        {
            var row = MemoryMarshal.Cast<Pixel, uint>(source.Pixels.Slice(y * source.Width, source.Width));
            var first = row.IndexOfAnyExceptInRange(0u, lastInvisible);
            if (first < 0)
                continue;

            var last = row.LastIndexOfAnyExceptInRange(0u, lastInvisible);
            down = new(first, y);
            if (up.Y < 0)
                up = left = down;
            if (first < left.X)
                left = down;
            if (last > right.X)
                right = new(last, y);
        }

        return (up, left, right, down);
    }

    private static (float From, float To, int Size) AtLeast(int minimum, float from, float to)
    {
        var center = (from + to) / 2;
        return to - from < minimum
            ? (center - minimum / 2, center + minimum / 2, minimum)
            : (from, to, (int)(to - from) + 2);
    }

    private static Texture Cut(Texture source, int left, int bottom, int width, int height)
    {
        var crop = new Texture(width, height) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Point };
        var (firstX, lastX) = (Math.Max(left, 0), Math.Min(left + width, source.Width) - 1);
        var (firstY, lastY) = (Math.Max(bottom, 0), Math.Min(bottom + height, source.Height) - 1);
        if (firstX > lastX || firstY > lastY)
            return crop;

        for (var y = bottom; y < bottom + height; y++)
        {
            var row = crop.Edit().Slice((y - bottom) * width, width);
            var inside = y >= firstY && y <= lastY;
            if (inside)
                source.Pixels.Slice(y * source.Width + firstX, lastX - firstX + 1).CopyTo(row[(firstX - left)..]);

            // What lies outside the source is transparent, in the colour of the last pixel before it, column by column.
            for (var x = inside ? lastX + 1 : firstX; x < left + width; x++)
            {
                if (Math.Min(y < firstY ? x - 1 : x, lastX) is var column && column >= firstX)
                    row[x - left] = source[column, lastY] with { A = 0 };
            }
        }

        return crop;
    }

    private static string Text(Vector2 point) => Invariant($"({point.X:F1}, {point.Y:F1})");
}
