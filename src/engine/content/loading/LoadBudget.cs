namespace Kelmor.Engine;

/// <summary>
/// What one load, or one copy, may make. A few kilobytes of content can describe millions of objects (templates
/// within templates) or gigabytes of pictures, so the work stops as soon as it crosses either bound.
/// </summary>
public sealed class LoadBudget
{
    private readonly string place;
    private readonly bool isCopy;
    private long objects, pixelBytes;

    private LoadBudget(string place, bool isCopy) => (this.place, this.isCopy) = (place, isCopy);

    /// <summary>The most objects that one load or copy makes: 100,000 unless the app sets another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is not above 0.</exception>
    public static long ObjectLimit
    {
        get;
        set => field = Positive(value);
    } = 100_000;

    /// <summary>The most bytes of decoded pictures that one load makes: 256 MB unless the app sets another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is not above 0.</exception>
    public static long PixelLimit
    {
        get;
        set => field = Positive(value);
    } = 256 << 20;

    /// <param name="file">The scene or asset asked for, which a failure names.</param>
    internal static LoadBudget ForLoad(string file) => new(file, isCopy: false);

    internal static LoadBudget ForCopy(string original) => new(original, isCopy: true);

    /// <summary>Counts one more object, before it is made.</summary>
    internal void AddObject()
    {
        if (++objects <= ObjectLimit)
            return;

        throw isCopy
            ? new InvalidOperationException(
                $"Cannot copy \"{place}\": the copy would make more than {ObjectLimit} objects, the most for one copy.")
            : new ContentException(place, $"it makes more than {ObjectLimit} objects, the most for one load");
    }

    /// <summary>Counts a picture's decoded bytes, before it is decoded.</summary>
    /// <param name="bytes">At most a side's square times four, so the sum cannot wrap.</param>
    internal void AddPicture(string picture, long bytes)
    {
        pixelBytes += bytes;
        if (pixelBytes > PixelLimit)
        {
            throw new ContentException(
                picture,
                $"decoded, it takes the load of '{place}' past {PixelLimit} bytes of pictures, the most for one load");
        }
    }

    /// <summary>A limit of 0 or less would bound nothing, which no caller means.</summary>
    internal static long Positive(long limit) =>
        limit > 0 ? limit : throw new ArgumentOutOfRangeException(nameof(limit), limit, "A limit must be above 0.");
}
