using System.Collections;
using System.Text.Json.Nodes;
using Kelmor.Game;
using Zq;

public sealed partial class BundleDownLoad
{
    private const double LongestSilence = 30;
    private const int WholeFile = 200, PartOfFile = 206;

    private double timeOfLastByte;

    /// <summary>One attempt. It ends in <c>Finished</c>, or in <c>ReLoad</c> for the controller to try again.</summary>
    /// <param name="downloadProgress">Told the name, the bytes had and the size after every chunk.</param>
    /// <param name="downloadCallBack">Told the name and the config entry once the file is in place.</param>
    public IEnumerator OnSend(
        Action<string, long, long>? downloadProgress, Action<string, JsonObject>? downloadCallBack)
    {
        (DownloadState, isStopped) = (BundleLoadState.InLoad, false);
        Debugger.LogFormat("开启文件 : {0}", BundleName);
        if (!Try(OpenPartialFile) || file is not { } partial)
            yield break;

        var had = CacheSize = partial.Length;
        var reading = partial.CatchUp();
        while (!reading.IsCompleted)
            yield return null;
        if (isStopped || !Try(reading.GetAwaiter().GetResult))
            yield break;

        if (had < DownloadSize)
        {
            if (had > 0)
                downloadProgress?.Invoke(BundleName, had, DownloadSize);
            if (isStopped)
                yield break;

            var answer = Request(partial, downloadProgress);
            while (!answer.IsDone && Time.RealNow - timeOfLastByte < LongestSilence)
                yield return null;

            // Stopped, or failed on this side while a chunk was taken.
            if (file != partial)
                yield break;

            if (!answer.IsDone || answer.Error is not null)
            {
                Failures.LogRefusal(answer);
                FailOnNetwork(gainedGround: partial.Length > had);
                yield break;
            }
        }

        if (Verify(partial) && Try(MoveIntoPlace))
        {
            DownloadState = BundleLoadState.Finished;
            downloadCallBack?.Invoke(BundleName, json);
        }
    }

    private void OpenPartialFile()
    {
        SetAsideFolderAt(temporaryPath);
        file = new PartialFile(SafePath.ToWrite(temporaryPath));
    }

    private WebRequest Request(PartialFile partial, Action<string, long, long>? progress)
    {
        var handler = new MyDownloadHandler();
        var answer = request = new WebRequest(url) { Receiver = handler };
        handler.SetOnReceiveData(chunk =>
        {
            if (answer.Status is not (WholeFile or PartOfFile))
                return;

            // A host that ignores the range sends the file from its first byte.
            if (Take(partial, chunk, startOver: answer.Status == WholeFile && handler.size == chunk.Length))
                progress?.Invoke(BundleName, CacheSize, DownloadSize);
        });

        // One past the last byte, which hosts cut down to the end of the file.
        answer.SetHeader("Range", $"bytes={CacheSize}-{DownloadSize}");
        Debugger.LogFormat("url : {0}", url);
        if (CacheSize > 0)
        {
            Debugger.LogFormat(
                "断点续传 : {0}, 从{1}开始下载, 还需要下载长度 = {2}", BundleName, CacheSize, DownloadSize - CacheSize);
        }

        timeOfLastByte = Time.RealNow;
        answer.Send();
        return answer;
    }

    private bool Take(PartialFile partial, ReadOnlySpan<byte> chunk, bool startOver)
    {
        try
        {
            if (startOver)
                partial.StartOver();
            if (!room.Fits(partial.Length + chunk.Length))
            {
                partial.StartOver();
                throw room.Overflow();
            }

            partial.Append(chunk);
            (CacheSize, timeOfLastByte) = (partial.Length, Time.RealNow);
            return true;
        }
        catch (IOException error)
        {
            Fail(error);
            return false;
        }
    }

    private bool Verify(PartialFile partial)
    {
        var isRight = entry.HasDigest(partial.Digest);
        Debugger.LogFormat("{0}下载完了", BundleName);
        CloseFile(flush: true);
        if (isRight)
            return true;

        Log.Info($"<color=orange>MD5不匹配 重新下载:{BundleName}</color>");
        DeleteTemporaryFile();
        Fail();
        return false;
    }

    private void FailOnNetwork(bool gainedGround)
    {
        Log.Info($"<color=orange>网络出问题了 !!:{BundleName}</color>");

        // A line that drops now and then, but delivers in between, deserves no ever longer pauses.
        if (gainedGround)
            backoff.Reset();
        Fail();
        var manager = BundleManager.Instance;
        if (manager != null)
            manager.OnDownloadFail?.Invoke();
    }

    private bool Try(Action work)
    {
        if (Failures.Catch(work) is not { } failure)
            return true;

        Fail(failure);
        return false;
    }

    private void Fail(Exception? cause = null)
    {
        if (cause is not null)
        {
            Log.Error($"Cannot download {BundleName}: {cause.Message}");
            RanOutOfSpace = cause.IsOutOfSpace;
        }

        CloseFile(flush: false);
        backoff.Fail();
        DownloadState = BundleLoadState.ReLoad;
    }
}
