/// <summary>Lets the download begin at once on Wi-Fi, and on mobile data once the player has been asked.</summary>
public sealed class BundleCheckNetWork : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun()
    {
        if (ZqNetStatus.IsMobileSignals)
            AskForMobileData();
        else if (ZqNetStatus.IsWifi)
            ChangeState(BundleState.DownloadBundleFiles);
        else
            ReportNoNetwork(retry: BundleState.CheckNetWork);
    }

    private void AskForMobileData()
    {
        Transfers.RefreshProgressInfo();
        var left = Transfers.LeftDownloadSize;
        OnMessage(BundleCode.MobileSignals, ok => OnAnswer(ok, left), left);
    }

    private void OnAnswer(bool ok, long bytesLeft)
    {
        Controller.IsMobileNetWorkAvailable = ok;
        if (!ok && Controller.IsDownloadBundleRes)
        {
            Log.Error("不同意非WIFI下载");
            Transfers.StopDownLoad();
            ChangeState(BundleState.BundlesComplete);
            return;
        }

        // The game cannot start without its update: after a refusal the download state comes back here.
        Log.Error(ok ? "同意非WIFI下载" : "不同意非WIFI下载 但属于启动下载 不可停止");
        StartRoutine(ChangeStateCheckDisk(BundleState.DownloadBundleFiles, BundleUtils.GetMByte(bytesLeft), null, 0));
    }
}
