/// <summary>Ends the downloads: a start-up run commits its bundle version, an on-demand run tells its caller.</summary>
public sealed class BundleComplete : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun() => OnBundlesComplete();

    private void OnBundlesComplete()
    {
        Transfers.RefreshProgressInfo();
        var stopped = Transfers.IsDownLoadStoped;
        var (had, total) = (Transfers.HasDownloadSize, Transfers.TotalDownloadSize);

        // Cleared before anyone is told, because a caller may begin its next download from the callback.
        Transfers.ClearProgressInfo();

        if (Controller.IsDownloadBundleRes)
        {
            var (report, fail) = (Controller.OnDownloadBundleRes, Controller.OnDownloadFail);
            Controller.IsDownloadBundleRes = false;
            Controller.OnDownloadBundleRes = null;
            Controller.OnDownloadFail = null;
            try
            {
                report?.Invoke(stopped ? BundleCode.DownloadCancel : BundleCode.DownloadDone, had, total);
            }
            finally
            {
                BundleLoadManager.LetGo(report, fail);
            }

            return;
        }

        // A committed version is never compared again, so only a run that fetched all of it may commit.
        if (!stopped)
            OnUpdateBundleConfigs();
        ChangeState(BundleState.LoadBundleFiles);
    }
}
