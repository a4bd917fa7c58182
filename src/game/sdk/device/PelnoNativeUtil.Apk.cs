using Kelmor.Game;

// The download of a new app package, and the text messages through which the downloader reports.
public sealed partial class PelnoNativeUtil
{
    [LuaVisible]
    public static Action<int>? updatePercentProcess;

    [LuaVisible]
    public static Action? ApkDownloadFailedAction;

    [LuaVisible]
    public static Action? ApkInstallFailAction;

    [LuaVisible]
    public void DownloadApk(string apkDownloadUrl, string appName) =>
        LoadJavaClassHelper.getApkDownloadManagerClass().Call("downloadApk", Activity, apkDownloadUrl, appName);

    [LuaVisible]
    public void DownloadApk(string apkDownloadUrl, string appName, bool startupApkInstallInitiative) =>
        LoadJavaClassHelper.getApkDownloadManagerClass()
            .Call("downloadApk", Activity, apkDownloadUrl, appName, GameObjName, startupApkInstallInitiative);

    [LuaVisible]
    public void ApkDownloadProgress(string progress) =>
        updatePercentProcess?.Invoke(int.TryParse(progress, out int percent) ? percent : 0);

    [LuaVisible]
    public void ApkDownloadProgressDownloadedSize(string downloadedSize) =>
        Log.Info("APK_DOWNLOAD ApkDownloadProgressDownloadedSize  downloadedSize:" + downloadedSize);

    [LuaVisible]
    public void ApkDownloadSuccess(string msg) => Log.Info("APK_DOWNLOAD ApkDownloadSuccess  msg:" + msg);

    [LuaVisible]
    public void ApkDownloadFail(string msg)
    {
        Log.Info("APK_DOWNLOAD ApkDownloadFail  msg:" + msg);
        ApkDownloadFailedAction?.Invoke();
    }

    [LuaVisible]
    public void ApkInstallFail(string msg)
    {
        Log.Info("APK_DOWNLOAD ApkInstallFail  msg:" + msg);
        ApkInstallFailAction?.Invoke();
    }
}
