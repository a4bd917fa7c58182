using System.Collections;
using System.Text.Json.Nodes;
using Kelmor.Game;

// The two bundle configs: what the device holds, which is kept on disk, and what the host offers.
public sealed partial class BundleManager
{
    private readonly BundleConfigFile config = new();
    private Routine? writer;
    private bool hasUnwrittenChanges;
    private int frameOfLastWrite = -1;

    [LuaVisible] public string? LocalBundleVersion { get; set; }

    [LuaVisible] public JsonObject LocalBundleConfigs { get; set; } = [];

    [LuaVisible] public string? ServerBundleVersion { get; set; }

    [LuaVisible] public JsonObject ServerBundleConfigs { get; set; } = [];

    [LuaVisible]
    public static JsonObject? GetBundleConfig(string key) => Instance?.ServerBundleConfigs[key]?.AsObject();

    [LuaVisible]
    public static long GetBundleSize(string key) => GetBundleConfig(key).GetLong(BundleUtils.BundleSize);

    [LuaVisible]
    public bool IsBundleMapDownload(string name) =>
        LocalBundleConfigs.ContainsKey(name.ToLowerInvariant() + BundleUtils.BundleSceneExtension);

    [LuaVisible]
    public JsonObject? GetServerBundleMapConfig(string name) =>
        ServerBundleConfigs[name + BundleUtils.BundleSceneExtension]?.AsObject();

    /// <summary>Drops bundles from the local config.</summary>
    [LuaVisible]
    public void OnUpdateBundleConfigs(List<string> keys)
    {
        keys.ForEach(key => LocalBundleConfigs.Remove(key));
        RestartWriter();
    }

    /// <summary>Records a bundle in the local config.</summary>
    [LuaVisible]
    public void OnUpdateBundleConfigs(string key, JsonObject entry)
    {
        LocalBundleConfigs[key] = entry.DeepClone();
        RestartWriter();
    }

    /// <summary>Records that the device now holds the host's bundle version.</summary>
    [LuaVisible]
    public void OnUpdateBundleConfigs()
    {
        LocalBundleVersion = ServerBundleVersion;
        RestartWriter();
    }

    /// <summary>Replaces the local config file: at once if it can, but at most once a frame.</summary>
    [LuaVisible]
    public IEnumerator OnRefreshBundleConfigs()
    {
        var path = BundleUtils.LocalBundleConfigPath;
        while (frameOfLastWrite == Time.Frame || File.Exists(path) && Zq.FileUtils.IsFileInUse(path))
            yield return null;

        WriteLocalConfig();
    }

    /// <summary>For when the content folder goes: a late write would list files that are no longer there.</summary>
    internal void DiscardUnwrittenChanges()
    {
        writer?.Stop();
        hasUnwrittenChanges = false;
    }

    protected override void OnQuit()
    {
        if (hasUnwrittenChanges)
            WriteLocalConfig();
    }

    private void RestartWriter()
    {
        writer?.Stop();
        hasUnwrittenChanges = true;
        writer = StartRoutine(OnRefreshBundleConfigs());
    }

    private void WriteLocalConfig()
    {
        frameOfLastWrite = Time.Frame;
        SafeFile.Write(BundleUtils.LocalBundleConfigPath, config.Format(LocalBundleVersion, LocalBundleConfigs));
        hasUnwrittenChanges = false;
    }
}
