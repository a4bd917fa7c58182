using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Nodes;

// Wherever a member takes "bundle", that is one name, or an array or Lua table of names.
public static partial class BundleLoadManager
{
    [LuaVisible]
    public static string[] GetBundleDependencies(object? bundle) => GetBundleDependencies(_bundleManifest, bundle);

    /// <summary>The bundles asked for, each followed by those it needs, without repeats.</summary>
    [LuaVisible]
    public static string[] GetBundleDependencies(BundleManifest? manifest, object? bundle)
    {
        var listed = new List<string>();
        var seen = new HashSet<string>();
        foreach (var name in bundle.ToStringArray())
        {
            var stem = BundleNameOf(name);
            Add(Path.GetExtension(name) == BundleUtils.BundleSceneExtension ? SceneBundleOf(stem) : stem);
            Walk(stem);
        }

        return [.. listed];

        bool Add(string name)
        {
            if (!seen.Add(name))
                return false;

            listed.Add(name);
            return true;
        }

        void Walk(string name)
        {
            if (manifest == null)
                throw new InvalidOperationException("The bundle manifest has not been loaded.");

            foreach (var dependency in manifest.DependenciesOf(name.ToLowerInvariant()).Where(Add))
                Walk(dependency);
        }
    }

    [LuaVisible]
    public static string[] GetBundleLacks(object? bundle) =>
        [.. GetBundleDependencies(bundle).Where(name => !File.Exists(BundleUtils.GetLocalFilePath(name)))];

    // Not for scripts: their call would look the same as that of the form below.
    public static void CheckBundleLacksDetails(object? bundle, out string[] bundles, out long totalSize)
    {
        bundles = GetBundleLacks(bundle);
        totalSize = bundles.Sum(BundleManager.GetBundleSize);
    }

    [LuaVisible]
    [SuppressMessage(
        "Lua", "KEL006", Justification = "It fills a new table of results that it hands back; nothing is called.")]
    public static LuaTable? CheckBundleLacksDetails(object? bundle)
    {
        CheckBundleLacksDetails(bundle, out var bundles, out var totalSize);
        if (Morvane.LuaManager.NewLuaTable() is not { } details)
            return null;

        using var names = bundles.ToLuaTable();
        details["bundles"] = names;
        details["totalSize"] = totalSize;
        return details;
    }

    /// <summary>The script's form, in which the two sizes arrive as decimal texts.</summary>
    [LuaVisible]
    public static bool DownloadBundles(object? bundle, LuaFunction? callback, LuaFunction? failCallback, bool lacked)
    {
        Action<BundleCode, long, long> report = (code, had, total) => callback?.Call(
            code, had.ToString(CultureInfo.InvariantCulture), total.ToString(CultureInfo.InvariantCulture));
        Action fail = () => failCallback?.Call();
        return DownloadBundles(
            bundle, HeldCallbacks.Holding(report, callback), HeldCallbacks.Holding(fail, failCallback), lacked);
    }

    /// <summary>
    /// Fetches what the bundles lack or, without <paramref name="lacked"/>, exactly those named, in place of any
    /// download under way. False when there is nothing to fetch.
    /// </summary>
    [LuaVisible]
    public static bool DownloadBundles(
        object? bundle, Action<BundleCode, long, long>? callback, Action? failCallback, bool lacked)
    {
        // Every name is looked up first, so that an unknown one leaves a running download alone.
        JsonObject[] entries;
        try
        {
            var names = lacked ? GetBundleLacks(bundle) : bundle.ToStringArray();
            entries = [.. names.Distinct().Select(EntryOf)];
        }
        catch
        {
            LetGo(callback, failCallback);
            throw;
        }

        var update = IBundleMgr;
        if (entries.Length == 0 || update == null)
        {
            Log.Info("DownloadBundles : no need to download !");
            LetGo(callback, failCallback);
            return false;
        }

        update.DownLoadController.ClearProgressInfo();
        foreach (var entry in entries)
            update.DownLoadController.AddDownLoadFile(entry, update.ServerBundleVersion);

        // The download under way, if any, is replaced, and its caller hears no more.
        LetGo(update.OnDownloadBundleRes, update.OnDownloadFail);
        update.IsDownloadBundleRes = true;
        update.OnDownloadBundleRes = callback;
        update.OnDownloadFail = failCallback;
        update.ChangeState(BundleState.CheckNetWork);
        return true;

        static JsonObject EntryOf(string name) =>
            BundleManager.GetBundleConfig(name) ?? throw new ArgumentException($"The server has no bundle '{name}'.");
    }

    [LuaVisible]
    public static void StopDownload() => BundleManager.StopDownLoad();

    /// <summary>An on-demand caller's callbacks, once they will not be called again.</summary>
    internal static void LetGo(Action<BundleCode, long, long>? report, Action? fail)
    {
        HeldCallbacks.Release(report);
        HeldCallbacks.Release(fail);
    }
}
