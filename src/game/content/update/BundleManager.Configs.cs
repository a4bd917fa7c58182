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

    /// <summary>
    /// Null unless an update has begun and not been committed. Then the device holds no one version, and these keys'
    /// files may not be what their entries say. That matters when the host goes back to the version before.
    /// </summary>
    internal HashSet<string>? UnsettledBundles { get; set; }

    /// <summary>Whether someone else has the local config file open.</summary>
    internal static bool IsLocalConfigHeld =>
        File.Exists(BundleUtils.LocalBundleConfigPath) && Zq.FileUtils.IsFileInUse(BundleUtils.LocalBundleConfigPath);

    /// <summary>Whether the file holds all that memory does.</summary>
    public bool IsLocalConfigSaved => !hasUnwrittenChanges && flushing.IsCompleted;

    [LuaVisible]
    public static JsonObject? GetBundleConfig(string key) =>
        Instance != null ? Instance.ServerBundleConfigs[key]?.AsObject() : null;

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
        UnsettledBundles?.ExceptWith(keys);
        RestartWriter();
    }

    /// <summary>Records a bundle in the local config.</summary>
    [LuaVisible]
    public void OnUpdateBundleConfigs(string key, JsonObject entry)
    {
        LocalBundleConfigs[key] = entry.DeepClone();
        UnsettledBundles?.Remove(key);
        RestartWriter();
    }

    /// <summary>Records that the device now holds the host's bundle version.</summary>
    [LuaVisible]
    public void OnUpdateBundleConfigs()
    {
        LocalBundleVersion = ServerBundleVersion;
        UnsettledBundles = null;
        RestartWriter();
    }

    /// <summary>Replaces the local config file: at once if it can, but at most once a frame.</summary>
    [LuaVisible]
    public IEnumerator OnRefreshBundleConfigs()
    {
        while (frameOfLastWrite == Time.Frame || !flushing.IsCompleted || IsLocalConfigHeld)
            yield return null;

        // A disk that is busy with bundles can take a quarter of a second to flush, far longer than a frame lasts.
        WriteLocalConfig(inBackground: true);
    }

    /// <summary>
    /// Records that an update will replace or delete these bundles. No file may be touched before
    /// <see cref="IsLocalConfigSaved"/>.
    /// </summary>
    internal void BeginUpdate(IEnumerable<string> changing)
    {
        (UnsettledBundles ??= []).UnionWith(changing.Where(LocalBundleConfigs.ContainsKey));
        RestartWriter();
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
        var path = BundleUtils.LocalBundleConfigPath;
        var bytes = config.Format(LocalBundleVersion, LocalBundleConfigs, UnsettledBundles);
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
