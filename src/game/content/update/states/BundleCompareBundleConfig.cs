using System.Collections;
using System.Text.Json.Nodes;
using Kelmor.Game;

/// <summary>
/// Works out what must go and what must come. Equal bundle versions are taken at their word, except for a listed file
/// that is missing or of the wrong size: that one is fetched again, or it would stay lost for good.
/// </summary>
public sealed class BundleCompareBundleConfig : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun() => OnCompareBundleConfigs();

    private void OnCompareBundleConfigs()
    {
        Transfers.ClearProgressInfo();
        var stale = Controller.DeleteBundleConfigs = [];
        var lost = ListLostBundles();
        if (Controller.LocalBundleVersion != Controller.ServerBundleVersion || Controller.UnsettledBundles is not null
            || lost.Count > 0)
        {
            Log.Info("need hot patch asssets!");
            ListStaleBundles(stale);
            Controller.BeginUpdate([.. stale.Keys, .. QueueChangedBundles(lost)]);
        }

        if (Controller.IsLocalConfigSaved)
            GoOn(stale.Count);
        else
            StartRoutine(GoOnWhenRecorded(stale.Count));
    }

    // The server config state has returned by now, so its guard no longer covers what the next states raise.
    private IEnumerator GoOnWhenRecorded(int staleCount)
    {
        while (!Controller.IsLocalConfigSaved)
            yield return null;

        if (Failures.Catch(() => GoOn(staleCount)) is { } failure)
        {
            Log.Error($"Cannot go on with the update: {failure.Message}");
            ReportNoNetwork(retry: BundleState.LoadServerConfig);
        }
    }

    private void GoOn(int staleCount)
    {
        if (staleCount > 0)
            ChangeState(BundleState.DeleteUselessFiles);
        else
            DownloadOrComplete();
    }

    private void ListStaleBundles(Dictionary<string, string> stale)
    {
        foreach (var (key, node) in Controller.LocalBundleConfigs)
        {
            if (node is not JsonObject json || Controller.ServerBundleConfigs.ContainsKey(key))
                continue;

            var entry = BundleEntry.Read(json);
            if (entry.StaysInside)
                stale[entry.Name] = BundleUtils.GetLocalFilePath(entry.RelativePath);
            else if (entry.Name != "")
                Log.Error($"Not deleting \"{entry.RelativePath}\": it lies outside the content folder.");
        }
    }

    // The entries whose file a player, a cleaner or a failing disk has taken away or cut short.
    private HashSet<string> ListLostBundles()
    {
        var lost = new HashSet<string>();
        foreach (var (key, node) in Controller.LocalBundleConfigs)
        {
            if (node is not JsonObject json || BundleEntry.Read(json) is not { StaysInside: true } entry
                || !Controller.ServerBundleConfigs.ContainsKey(key))
            {
                continue;
            }

            var file = new FileInfo(BundleUtils.GetLocalFilePath(entry.RelativePath));
            if (file.Exists && (!json.ContainsKey(BundleUtils.BundleSize) || file.Length == entry.Size))
                continue;

            Log.Error($"\"{entry.RelativePath}\" is {(file.Exists ? "damaged" : "missing")}; it is fetched again.");
            lost.Add(key);
        }

        return lost;
    }

    private List<string> QueueChangedBundles(HashSet<string> lost)
    {
        var queued = new List<string>();
        foreach (var (key, node) in Controller.ServerBundleConfigs)
        {
            if (node is not JsonObject json || !IsDue(key, BundleEntry.Read(json), lost))
                continue;

            Transfers.AddDownLoadFile(json, Controller.ServerBundleVersion);
            queued.Add(key);
        }

        return queued;
    }

    private bool IsDue(string key, BundleEntry offered, HashSet<string> lost)
    {
        if (Controller.LocalBundleConfigs.TryGetPropertyValue(key, out var held))
        {
            return Controller.UnsettledBundles?.Contains(key) == true || lost.Contains(key)
                || !offered.HasDigest((held as JsonObject).GetString(BundleUtils.BundleMd5));
        }

        // A kill can leave an on-demand file without its entry. The scripts would use it and never fetch it again.
        return offered.Form != BundleForm.Server || File.Exists(BundleUtils.GetLocalFilePath(offered.RelativePath));
    }
}
