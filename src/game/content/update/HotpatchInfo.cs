/// <summary>What the hotpatch config says about one app version.</summary>
public sealed class HotpatchInfo
{
    public string applicationVersion = "";
    public string? bundleVersion;

    /// <summary>1 when the player must install the app at <see cref="appUrl"/>.</summary>
    public int isNewUpdate;
    public string? appUrl = "";

    /// <summary>How many transfers may run at once; 0 or less leaves it to the app.</summary>
    public int downloadSize = -1;

    /// <summary>A member of the wrong type is an error, a missing one keeps its default.</summary>
    public void OnParse(string version, JsonHashtable ht2)
    {
        applicationVersion = version;
        bundleVersion = (string?)ht2.GetValueOrDefault(BundleUtils.BundleVersion);
        appUrl = (string?)ht2.GetValueOrDefault("AppUrl", appUrl);
        downloadSize = Integer("DownloadSize", downloadSize);
        isNewUpdate = Integer("IsNewUpdate", isNewUpdate);

        int Integer(string key, int fallback) => ht2.GetValueOrDefault(key, fallback) as int?
            ?? throw new InvalidDataException($"\"{key}\" of version {version} is not an integer.");
    }

    public void Log() => Zq.Debugger.LogFormat(
        "app {0}: bundles {1}, new app {2} at {3}, {4} transfers",
        applicationVersion, bundleVersion, isNewUpdate, appUrl, downloadSize);
}
