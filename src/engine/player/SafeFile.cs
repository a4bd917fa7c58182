namespace Kelmor.Engine;

/// <summary>Files that must survive a kill.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes, then renames: a reader finds the old bytes or all the new.</summary>
    /// <exception cref="IOException">Also when a link leads a folder above out of the data folder.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string place = Path.GetFullPath(SafePath.ToReplace(path));
        string draft = place + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);

        // Whatever lies at the draft's name goes first, a link as itself; a new one planted meanwhile fails the open.
        File.Delete(draft);
        var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, place, overwrite: true);
        }
        catch
        {
            // The draft is ours from the moment it opened; a failed write must not leave it lying about.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves a damaged file to the first free name "NAME.damaged-N" beside it, never over another, so that the next
    /// write cannot overwrite what is left of it. Gives the name that it was moved to.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
        var (from, to) = (SafePath.ToReplace(path), SafePath.ToReplace(aside));
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
        return aside;
    }

    /// <summary>
    /// Sets aside, as damaged, a folder where a file belongs or anything else where a folder belongs, so that the
    /// right kind can take the place. Gives the name that it was moved to, or null when the place was free or right.
    /// A link to a folder counts as a folder, and any link at a file's place is left, since a rename replaces it.
    /// </summary>
    public static string? SetAsideWrongKind(string path, bool folder)
    {
        var place = new FileInfo(SafePath.ToReplace(path));
        bool wrong = folder
            ? (place.Exists || place.LinkTarget is not null) && !Directory.Exists(place.FullName)
            : place.LinkTarget is null && Directory.Exists(place.FullName);
        return wrong ? SetAside(path) : null;
    }

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
