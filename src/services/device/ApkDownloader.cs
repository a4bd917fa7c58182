using System.Collections;

namespace Kelmor.Services;

/// <summary>Downloads an app package into "Downloads" in the data folder. It never runs what it got.</summary>
internal sealed class ApkDownloader
{
    public static void DownloadApk(string url, string appName) =>
        DownloadApk(url, appName, PelnoNativeUtil.GameObjName, install: false);

    public static void DownloadApk(string url, string appName, string receiver, bool install) =>
        Backstage.Run(Download(url, appName, install, (method, text) => Messages.Post(receiver, method, text)));

    private static IEnumerator Download(string url, string appName, bool install, Action<string, string> tell)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            tell("ApkDownloadFail", $"\"{url}\" is not a web address.");
            yield break;
        }

        string name = string.Concat(appName.Select(c => char.IsLetterOrDigit(c) ? c : '_'));
        using var file = new Draft(Path.Combine(Player.DataFolder, "Downloads", $"{name}.apk"));
        using var request = new WebRequest(url) { Receiver = file }.Send();
        int told = -1;
        while (true)
        {
            bool known = long.TryParse(request.ResponseHeader("Content-Length"), out long total) && total > 0;
            if (known && !request.IsHttpError && (int)(file.Length * 100 / total) is var percent && percent != told)
            {
                tell("ApkDownloadProgress", $"{told = percent}");
                tell("ApkDownloadProgressDownloadedSize", $"{file.Length}");
            }

            if (request.IsDone)
                break;
            yield return null;
        }

        if ((request.Error ?? file.Finish()) is { } error)
        {
            tell("ApkDownloadFail", error);
            yield break;
        }

        tell("ApkDownloadSuccess", file.FinalPath);
        if (install)
            tell("ApkInstallFail", "A desktop cannot install an Android package.");
    }

    /// <summary>A file that takes its name only once it is whole.</summary>
    private sealed class Draft(string path) : IWebReceiver, IDisposable
    {
        private FileStream? stream;

        public string FinalPath => path;

        public long Length { get; private set; }

        public bool Receive(ReadOnlySpan<byte> chunk)
        {
            if (stream is null)
            {
                path = SafePath.ToReplace(path);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                stream = new FileStream(
                    $"{path}.{Guid.NewGuid():N}", FileMode.CreateNew, FileAccess.Write, FileShare.Delete, 0);
            }

            stream.Write(chunk);
            Length += chunk.Length;
            return true;
        }

        /// <summary>Null when the file is in its place, else what went wrong.</summary>
        public string? Finish()
        {
            if (stream is null)
                return "The answer was empty.";

            try
            {
                File.Move(stream.Name, path, overwrite: true);
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error.Message;
            }
        }

        public void Dispose()
        {
            stream?.Dispose();
            if (stream is not null)
                File.Delete(stream.Name);
        }
    }
}
