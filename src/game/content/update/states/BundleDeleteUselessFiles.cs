/// <summary>Deletes the bundles that the host no longer lists, off the main thread.</summary>
public sealed class BundleDeleteUselessFiles : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun() => OnDeleteUselessFilesEnter();

    private void OnDeleteUselessFilesEnter()
    {
        var stale = Controller.DeleteBundleConfigs?.ToArray() ?? [];
        new Thread(() => OnDeleteUselessFilesThread(stale)) { IsBackground = true, Name = "Delete bundles" }.Start();
    }

    private void OnDeleteUselessFilesThread(KeyValuePair<string, string>[] stale)
    {
        var gone = new List<string>();
        foreach (var (name, path) in stale)
        {
            // A file that stays keeps its key, so that the next update tries again.
            if (Zq.FileUtils.DeleteFile(path) is { state: false } failure)
                Log.Error($"Cannot delete the stale bundle {name}: {failure.message}");
            else
                gone.Add(name);
        }

        MainThreadDispatcher.RunOnMainThread(() => OnDeleteUselessFilesEnd(gone), 0);
    }

    private void OnDeleteUselessFilesEnd(List<string> deletedKeys)
    {
        Controller.DeleteBundleConfigs?.Clear();
        OnUpdateBundleConfigs(deletedKeys);
        DownloadOrComplete();
    }
}
