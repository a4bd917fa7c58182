using System.Text.Json.Nodes;
using Kelmor.Game;
using Zq;

/// <summary>
/// Brings one bundle from the host. It grows in a temporary file, from which a later attempt or launch resumes,
/// and takes its place only when its digest is right.
/// </summary>
public sealed partial class BundleDownLoad
{
    private readonly JsonObject json;
    private readonly BundleEntry entry;
    private readonly string url;
    private readonly string localPath;
    private readonly string temporaryPath;
    private readonly Backoff backoff = new();
    private readonly DownloadRoom room;

    private PartialFile? file;
    private WebRequest? request;
    private bool isStopped;

    /// <exception cref="InvalidDataException">The entry names no file inside the content folder.</exception>
    public BundleDownLoad(JsonObject jsonObject, string? version)
    {
        json = jsonObject;
        entry = BundleEntry.ReadChecked(json);
        room = DownloadRoom.Of(entry.Size);

        var folder = BundleUtils.GetLocalFilePath(entry.SubPath);
        if (entry.SubPath != "" && !Directory.Exists(folder))
        {
            Log.Error($"Directory not Exists:{folder}");

            // Where a link leads the folder away, the attempt will say so.
            Failures.Catch(() => Directory.CreateDirectory(SafePath.ToWrite(folder)));
        }

        var escaped = string.Join('/', entry.RelativePath.Split('/').Select(Uri.EscapeDataString));
        url = BundleUtils.GetDownLoadFileURL(version, escaped);
        localPath = BundleUtils.GetLocalFilePath(entry.RelativePath);
        temporaryPath = BundleUtils.GetLocalFileTmpPath(entry.RelativePath);
        CacheSize = FileUtils.GetFileLength(temporaryPath);
    }

    public string BundleName => entry.Name;

    /// <summary>The size of the whole bundle.</summary>
    public long DownloadSize => entry.Size;

    /// <summary>The bytes in the temporary file.</summary>
    public long CacheSize { get; set; }

    public BundleLoadState DownloadState { get; private set; }

    /// <summary>Whether the pause after a failed attempt is over.</summary>
    public bool MayRetry => backoff.IsOver;

    /// <summary>Whether an attempt failed because the disk is full.</summary>
    public bool RanOutOfSpace { get; private set; }

    /// <summary>Stops for good: the temporary file goes too, so nothing resumes later.</summary>
    public void StopWebRequest()
    {
        Debugger.LogFormat("!!! StopWebRequest name = {0}", BundleName);
        isStopped = true;
        request?.Abort();
        CloseFile(flush: false);
        DeleteTemporaryFile();
    }

    public void CloseFile(bool flush)
    {
        if (file is not null)
        {
            if (flush)
                file.Flush();
            file.Dispose();
            Log.Error($"关闭文件 : {BundleName}");
        }

        request?.Dispose();
        (file, request) = (null, null);
    }

    public void CopyTmpToLocalPath()
    {
        if (File.Exists(temporaryPath))
            MoveIntoPlace();
    }

    // A rename, so the final file is the old one or the new one and never half of either. A link at either name is
    // what moves or is replaced, and none in a folder above leads out of the data folder.
    private void MoveIntoPlace()
    {
        var (from, to) = (SafePath.ToReplace(temporaryPath), SafePath.ToReplace(localPath));
        new FileInfo(to).Directory?.Create();
        SetAsideFolderAt(localPath);
        File.Move(from, to, overwrite: true);
    }

    // A folder where the file belongs would fail every attempt, and the update would never end.
    private static void SetAsideFolderAt(string path)
    {
        if (SafeFile.SetAsideWrongKind(path, folder: false) is { } aside)
            Log.Error($"A folder stood at {path}; it has been set aside as {aside}.");
    }

    private void DeleteTemporaryFile()
    {
        if (FileUtils.DeleteFile(temporaryPath) is { state: false } failure)
            Log.Error($"Cannot delete the partial file of {BundleName}: {failure.message}");
    }
}
