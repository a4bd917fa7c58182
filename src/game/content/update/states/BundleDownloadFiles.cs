/*
 * Runs one coroutine per entry into the state, which on each pass checks for completion, then a
 * full disk, then the network, and only then lets the transfers advance. Progress comes back
 * through OnDownloadFile, which updates the shared transfer totals before it tells the listeners.
 * The entry number ties a coroutine to its run, so entering again retires the earlier one.
 */
using System.Collections;

/// <summary>Drives the transfers, frame by frame, until every queued bundle is on disk.</summary>
public sealed class BundleDownloadFiles : BundleBehaviorsBase
{
    private int entries;

    public bool IsNetWorkAvailable =>
        ZqNetStatus.IsWifi || ZqNetStatus.IsMobileSignals && Controller.IsMobileNetWorkAvailable;

    public override void BundleBehaviorsRun() => StartRoutine(OnDownloadBundleFiles(++entries));

    public void OnDownloadFile(string fileName, long downloadSize, long totalSize)
    {
        Transfers.SetFileToDownLoadFiles(fileName, downloadSize, totalSize);
        Transfers.RefreshProgressInfo();
        var (had, total) = (Transfers.HasDownloadSize, Transfers.TotalDownloadSize);
        BundleManager.OnDownloadProgress?.Invoke(Transfers.Progress);
        Controller.OnDownloadBundleRes?.Invoke(BundleCode.Downloading, had, total);
        OnMessage(BundleCode.Downloading, null, had, total);
    }

    private IEnumerator OnDownloadBundleFiles(int entry)
    {
        // The flag outlives this routine, so a return from the network check does not by itself
        // announce the start again.
        if (!Transfers.IsDownloadStart)
        {
            Announce();
            yield return null;
        }

        // A later run takes the transfers over. Were this routine to go on, that run would be completed twice.
        while (entry == entries)
        {
            // Checked first, so that a finished download completes even when the network has just
            // gone.
            if (Transfers.IsDownLoadFinished)
            {
                BundleManager.OnDownloadFinished?.Invoke();
                OnMessage(BundleCode.DownloadDone);
                yield return null;

                // The callbacks or the yielded frame may have let a newer run begin, which then
                // completes in this one's place.
                if (entry == entries)
                    ChangeState(BundleState.BundlesComplete);
                yield break;
            }

            if (Transfers.IsNotEnoughMemory)
            {
                ReportDiskFull();
                yield break;
            }

            if (!IsNetWorkAvailable)
            {
                ChangeState(BundleState.CheckNetWork);
                yield break;
            }

            Transfers.OnCheckDownLoad(OnDownloadFile, OnUpdateBundleConfigs);
            yield return null;
        }
    }

    private void Announce()
    {
        Transfers.IsDownloadStart = true;
        Transfers.RefreshProgressInfo();
        var (had, total) = (Transfers.HasDownloadSize, Transfers.TotalDownloadSize);
        BundleManager.OnDownloadEnter?.Invoke(had, total);
        OnMessage(BundleCode.DownloadStart, null, had, total);
    }
}
