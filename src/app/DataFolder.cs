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

        Directory.CreateDirectory(folder);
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
}
