using System.Collections;
using Kelmor.Game;

/// <summary>Replaces the content folder with the pack archive, which is copied out of the app and unpacked.</summary>
public sealed class BundleDecompress : BundleBehaviorsBase
{
    private const float CopyTimeLimit = 15;

    private volatile float _decompressProgress;
    private bool isUnpacking;

    private static string CopyPath => $"{BundleUtils.PersistentDataPath}/{BundleUtils.PackArchive}";

    public override void BundleBehaviorsRun()
    {
        // A second unpacking would delete the folder under the first, which leads to the same end anyway.
        if (!isUnpacking)
            StartRoutine(OnDecompressFiles());
    }

    public void OnUnPackFolderProgress(float percent) => _decompressProgress = percent;

    public void OnDecompressFileProgress(long fileSize, long processSize) =>
        _decompressProgress = 0.5f * processSize / fileSize;

    protected override void OnUpdate()
    {
        if (!isUnpacking || Controller.CurrentState != BundleState.Decompress)
            return;

        var share = _decompressProgress;
        BundleManager.OnDecompressProgress?.Invoke(share);
        OnMessage(BundleCode.Decompressing, null, share);
    }

    // Saved at once: were the app killed now, the next launch must know what the folder is worth.
    private static void Record(bool finished)
    {
        BundleManager.SetBundleDecompress(finished);
        Preferences.Save();
    }

    private IEnumerator OnDecompressFiles()
    {
        var failure = Failures.Catch(RemoveOldContent);
        BundleManager.OnDecompressEnter?.Invoke();
        OnMessage(BundleCode.DecompressStart);
        isUnpacking = true;
        yield return null;

        if (failure is null)
        {
            // The archive may lie inside the app's package, where only a request reaches it.
            using var copy = new FileReceiver(CopyPath);
            using var request = new WebRequest($"{BundleUtils.StreamingAssetsPath}/{BundleUtils.PackArchive}")
            {
                Receiver = copy,
                TimeLimit = CopyTimeLimit,
            };
            yield return request.Send();
            failure = copy.Failure ?? (request.Error is { } error ? new IOException(error) : null);
        }

        if (failure is null)
            new Thread(OnDecompressThread) { IsBackground = true, Name = "Unpack content" }.Start();
        else
            GiveUp(failure);
    }

    private void RemoveOldContent()
    {
        Record(finished: false);
        Controller.DiscardUnwrittenChanges();

        // Anything but a folder there would fail every unpacking.
        if (SafeFile.SetAsideWrongKind(BundleUtils.LocalFolder, folder: true) is { } aside)
            Log.Error($"The content folder was not a folder; it has been set aside as {aside}.");
        if (Directory.Exists(BundleUtils.LocalFolder))
            BundleUtils.DeleteFolder(BundleUtils.LocalFolder);
    }

    private void OnDecompressThread()
    {
        var target = BundleUtils.PersistentDataPath + "/";
        var failure = Failures.Catch(() => ZipUtils.UnPackFolder(CopyPath, target, OnUnPackFolderProgress));
        Zq.FileUtils.DeleteFile(CopyPath);
        MainThreadDispatcher.RunOnMainThread(() => StartRoutine(OnDecompressFilesFinished(failure)), 0);
    }

    private IEnumerator OnDecompressFilesFinished(Exception? unpackFailure)
    {
        if ((unpackFailure ?? Failures.Catch(() => Record(finished: true))) is { } failure)
        {
            GiveUp(failure);
            yield break;
        }

        BundleManager.OnDecompressFinished?.Invoke();
        OnMessage(BundleCode.DecompressDone);
        yield return null;

        isUnpacking = false;
        ChangeState(BundleState.LoadLocalConfig);
    }

    private void GiveUp(Exception failure)
    {
        isUnpacking = false;
        Zq.FileUtils.DeleteFile(CopyPath);
        Log.Error($"Cannot unpack {BundleUtils.PackArchive}: {failure.Message}");
        if (failure.IsOutOfSpace)
            ReportDiskFull();
        else
            ReportLostContent();
    }
}
