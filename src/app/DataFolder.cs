namespace Kelmor.App;

/// <summary>
/// A data folder serves one process at a time. Two would each save their own preferences over the other's, and unpack
/// and delete content under each other.
/// </summary>
internal static class DataFolder
{
    private const int WouldBlock = 11;

    /// <summary>Creates and locks the folder. The system lifts the lock however the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        if (File.Exists(folder))
            throw new IOException($"The data folder {folder} is a file. Give --data a folder.");

        Make(folder);
        try
        {
            string path = SafePath.FollowInside(folder, Path.Combine(folder, "lock"));
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == WouldBlock)
        {
            throw new IOException($"Another copy is using {folder}. Close it, or give this one its own --data.", error);
        }
    }

    private static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} could not be made: {Reason(folder, error)}.", error);
        }
    }

    // The runtime words a refusal to make a folder as a missing file, which misleads: say what stood in the way.
    private static string Reason(string folder, Exception error)
    {
        if (error is UnauthorizedAccessException)
            return "permission denied";
        if (error is not (FileNotFoundException or DirectoryNotFoundException))
            return error.Message;

        var above = Path.GetDirectoryName(Path.GetFullPath(folder));
        while (above != null && !Path.Exists(above))
            above = Path.GetDirectoryName(above);
        return above == null ? error.Message
            : File.Exists(above) ? $"{above} is a file"
            : $"{above} does not let folders be made in it";
    }
}
