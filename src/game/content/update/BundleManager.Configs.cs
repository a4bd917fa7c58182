using System.Collections;
using System.Text.Json.Nodes;
using Kelmor.Game;

// The two bundle configs: what the device holds, which is kept on disk, and what the host offers.
public sealed partial class BundleManager
{
    private readonly BundleConfigFile config = new();
    private Routine? writer;
    private Task flushing = Task.CompletedTask;
    private bool hasUnwrittenChanges;
    private int frameOfLastWrite = -1;

    [LuaVisible] public string? LocalBundleVersion { get; set; }

    [LuaVisible] public JsonObject LocalBundleConfigs { get; set; } = [];

    [LuaVisible] public string? ServerBundleVersion { get; set; }

    [LuaVisible] public JsonObject ServerBundleConfigs { get; set; } = [];

    /// <summary>Whether someone else has the local config file open.</summary>
    internal static bool IsLocalConfigHeld =>
        File.Exists(BundleUtils.LocalBundleConfigPath) && Zq.FileUtils.IsFileInUse(BundleUtils.LocalBundleConfigPath);

    private bool IsDownloading => CurrentState == BundleState.DownloadBundleFiles;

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
        while (frameOfLastWrite == Time.Frame || IsDownloading && !flushing.IsCompleted || IsLocalConfigHeld)
            yield return null;

        // A disk that is busy with bundles can take longer to flush than a frame lasts.
        WriteLocalConfig(inBackground: IsDownloading);
    }

    /// <summary>For when the content folder goes: a late write would list files that are no longer there.</summary>
    internal void DiscardUnwrittenChanges()
    {
        writer?.Stop();
        flushing.Wait();
        hasUnwrittenChanges = false;
    }

    protected override void OnQuit()
    {
        flushing.Wait();
        if (hasUnwrittenChanges)
            WriteLocalConfig(inBackground: false);
    }

    private void RestartWriter()
    {
        writer?.Stop();
        hasUnwrittenChanges = true;
        writer = StartRoutine(OnRefreshBundleConfigs());
    }

    private void WriteLocalConfig(bool inBackground)
    {
        flushing.Wait();
        (frameOfLastWrite, hasUnwrittenChanges) = (Time.Frame, false);
        var (path, bytes) = (BundleUtils.LocalBundleConfigPath, config.Format(LocalBundleVersion, LocalBundleConfigs));
        if (inBackground)
            flushing = Task.Run(Write);
        else
            Write();

        void Write()
        {
            if (Failures.Catch(() => SafeFile.Write(path, bytes.Span)) is { } failure)
                Log.Error($"Cannot write {path}: {failure.Message}");
        }
    }
}
