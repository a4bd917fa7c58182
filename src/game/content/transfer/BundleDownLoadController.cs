using System.Text.Json.Nodes;
using Kelmor.Game;
using Zq;

/// <summary>
/// Runs the transfers of one download run: a limited number at once, within a budget of free storage, the rest
/// waiting in line. Where its names say memory, they mean that storage.
/// </summary>
public sealed partial class BundleDownLoadController : Component
{
    private readonly List<BundleDownLoad> active = [];
    private readonly Queue<BundleDownLoad> waiting = [];
    private long budget;

    // The sizes of the transfers that have started and are not yet retired: never more than the budget, so the
    // room left is always a difference, and declared sizes are never added to each other.
    private long reserved;

    public bool IsDownloadStart { get; set; }

    public bool IsNotEnoughMemory { get; private set; }

    public bool IsDownLoadFinished { get; private set; }

    public bool IsDownLoadStoped { get; set; }

    public int DownLoadCount => active.Count + waiting.Count;

    /// <summary>There is nothing to prepare: each run begins with <see cref="ClearProgressInfo"/>.</summary>
    public void OnInit()
    {
    }

    /// <summary>Begins a new run, with no transfers and a fresh budget.</summary>
    public void ClearProgressInfo()
    {
        budget = DownloadRoom.FreeBytes;
        Debugger.LogFormatColor("green", "可用内存:{0}", BundleUtils.GetStringSize(budget));
        reserved = 0;
        IsDownloadStart = IsNotEnoughMemory = IsDownLoadFinished = IsDownLoadStoped = false;
        active.Clear();
        waiting.Clear();
        ClearProgress();
    }

    public void AddDownLoadFile(JsonObject jsonObject, string? version)
    {
        var transfer = new BundleDownLoad(jsonObject, version);
        var manager = BundleManager.Instance;
        if (manager != null && active.Count < AtOnce(manager.DownloadSize))
            active.Add(transfer);
        else
            waiting.Enqueue(transfer);

        SetFileToDownLoadFiles(transfer.BundleName, transfer.CacheSize, transfer.DownloadSize);
    }

    /// <summary>The step of one frame: starts, retries and retires transfers, and moves waiting ones up.</summary>
    public void OnCheckDownLoad(
        Action<string, long, long>? downLoadProgress, Action<string, JsonObject>? downLoadCallBack)
    {
        var retired = new List<BundleDownLoad>();

        // By index, because a callback may stop the run and so empty the list.
        for (var i = 0; i < active.Count; i++)
        {
            switch (active[i])
            {
                case { DownloadState: BundleLoadState.UnLoad } fresh when fresh.DownloadSize <= budget - reserved:
                    reserved += fresh.DownloadSize;
                    StartRoutine(fresh.OnSend(downLoadProgress, downLoadCallBack));
                    break;
                case { DownloadState: BundleLoadState.UnLoad } or { RanOutOfSpace: true }:
                    ReportNoRoom(active[i]);
                    break;
                case { DownloadState: BundleLoadState.ReLoad, MayRetry: true } failed:
                    StartRoutine(failed.OnSend(downLoadProgress, downLoadCallBack));
                    break;
                case { DownloadState: BundleLoadState.Finished } finished:
                    reserved -= finished.DownloadSize;
                    retired.Add(finished);
                    break;
            }
        }

        foreach (var transfer in retired)
        {
            active.Remove(transfer);
            SetNextDownLoad();
        }

        // With nothing left to retire, no room will ever come free: the start test decides the next one's fate.
        if (active.Count == 0 && waiting.TryDequeue(out var next))
            active.Add(next);

        IsDownLoadFinished |= DownLoadCount == 0;
    }

    /// <summary>Moves up the first waiting transfer that fits. Those before it go to the back of the line.</summary>
    public void SetNextDownLoad()
    {
        for (var untested = waiting.Count; untested > 0; untested--)
        {
            var transfer = waiting.Dequeue();
            if (transfer.DownloadSize < budget - reserved)
            {
                active.Add(transfer);
                return;
            }

            waiting.Enqueue(transfer);
        }
    }

    /// <summary>Ends the run. Active transfers lose their partial files; an on-demand caller hears no more.</summary>
    public void StopDownLoad()
    {
        IsDownLoadStoped = true;
        active.ForEach(transfer => transfer.StopWebRequest());
        active.Clear();
        waiting.Clear();
        var manager = BundleManager.Instance;
        if (manager != null)
        {
            BundleLoadManager.LetGo(manager.OnDownloadBundleRes, manager.OnDownloadFail);
            (manager.OnDownloadBundleRes, manager.OnDownloadFail) = (null, null);
        }
    }

    // The host's count is held to the setting: past the process's limit of open files, every transfer fails.
    private static int AtOnce(int asked) => Math.Min(asked, GameSettings.Current.Content.TransferLimit);

    private void ReportNoRoom(BundleDownLoad transfer)
    {
        IsNotEnoughMemory = true;
        Debugger.LogFormatColor(
            "red",
            "内存不足，请清理后在运行.下载文件：{0}， 可用内存：{1}",
            BundleUtils.GetStringSize(transfer.DownloadSize),
            BundleUtils.GetStringSize(budget));
    }
}
