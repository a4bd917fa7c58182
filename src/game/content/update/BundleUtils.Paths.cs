/*
 * Builds the update's local paths and host addresses as plain strings; nothing here checks that a
 * file, folder or address exists.
 */
using Kelmor.Game;

// Arguments are inserted as given: whoever takes a name from outside checks it first.
public static partial class BundleUtils
{
    public static string PersistentDataPath => Player.DataFolder;

    public static string StreamingAssetsPath => Player.StreamingFolder;

    /// <summary>
    /// Authority keeps the host name and a non-default port, and drops the scheme and path.
    /// </summary>
    public static string DownLoadDomain => new Uri(DownLoadURL).Authority;

    public static string DownLoadURL => $"{GameSettings.Current.Content.Host.TrimEnd('/')}/{HostFolder}";

    public static string NewUpdateUrl => GameSettings.Current.Content.StorePage;

    public static string LocalFolder => $"{PersistentDataPath}/{Platform}";

    public static string LocalBundleConfigPath => GetLocalFilePath(BundleConfigTxt);

    public static string ServerHotpatchConfig => $"{DownLoadURL}/{Platform}/{HotpatchConfig}";

    public static string GetLocalFilePath(string fileName) => $"{LocalFolder}/{fileName}";

    public static string GetLocalFileTmpPath(string fileName) => $"{LocalFolder}/TmpFiles/{fileName}";

    /// <summary>
    /// A null version leaves an empty segment, so the result holds two slashes in a row.
    /// </summary>
    public static string GetDownLoadFileURL(string? version, string fileName) =>
        $"{DownLoadURL}/{Platform}/{version}/{fileName}";
}
