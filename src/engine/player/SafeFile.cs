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
            .First(name => !File.Exists(name));
        File.Move(SafePath.ToReplace(path), SafePath.ToReplace(aside));
        return aside;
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
