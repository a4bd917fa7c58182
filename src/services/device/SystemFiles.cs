namespace Kelmor.Services;

/// <summary>What Linux tells about the machine in text files. Where one is missing the answer is null.</summary>
internal static class SystemFiles
{
    public static string? Text(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static long? Number(string path) => long.TryParse(Text(path), out long number) ? number : null;

    /// <summary>The value of the first "name: value" line of that name.</summary>
    public static string? Field(string path, string name) =>
        Text(path)?.Split('\n')
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .FirstOrDefault(parts => parts.Length == 2 && parts[0] == name)?[1];

    public static long? MemoryBytes(string name) =>
        long.TryParse(Field("/proc/meminfo", name)?.Split(' ')[0], out long kilobytes) ? kilobytes * 1024 : null;
}
