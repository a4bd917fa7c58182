namespace Kelmor.Game;

/// <summary>
/// How far a download to a file may grow: to the size that it declares, or to a limit when it declares none, and
/// never past what the disk has free. The bundle transfers and the package download keep to it alike.
/// </summary>
public readonly record struct DownloadRoom(long Most, string Bound)
{
    /// <summary>
    /// The free bytes of the disk that holds the data folder. A device that cannot tell is given the benefit of the
    /// doubt, as in the disk check.
    /// </summary>
    /// <exception cref="InvalidOperationException">The app is quitting.</exception>
    public static long FreeBytes
    {
        get
        {
            long bytes = PelnoNativeUtil.Instance?.GetCanMemory()
                ?? throw new InvalidOperationException("The app is quitting.");
            return bytes < 0 ? long.MaxValue : bytes;
        }
    }

    /// <summary>For a file of a size declared beforehand, whose free space is seen to already.</summary>
    public static DownloadRoom Of(long declared) => new(declared, $"its declared {declared} bytes");

    /// <summary>For an answer that declares its size, or not, within a limit and the free space.</summary>
    /// <param name="limitName">The setting that holds the limit, to name it in the failure.</param>
    /// <exception cref="IOException">The declared size is over the limit, or over the free space.</exception>
    public static DownloadRoom For(long? declared, long limit, string limitName)
    {
        long free = FreeBytes;
        if (declared > limit)
            throw new IOException($"The download declares {declared} bytes, more than the {limit} of {limitName}.");
        if (declared > free)
            throw new IOException($"Disk full: the download declares {declared} bytes, and {free} are free.");

        return declared is { } size ? Of(size)
            : limit <= free ? new(limit, $"the {limit} bytes of {limitName}")
            : new(free, $"the {free} bytes free on the disk");
    }

    public bool Fits(long length) => length <= Most;

    /// <summary>The failure of a download that would grow past its room.</summary>
    public IOException Overflow() => new($"The download grows past {Bound}.");
}
