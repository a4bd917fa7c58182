using System.Collections;
using Kelmor.Game;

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
        using var request = new WebRequest(url);
        using var file = new Draft(Path.Combine(Player.DataFolder, "Downloads", $"{name}.apk"), request);
        request.Receiver = file;
        request.Send();
        int told = -1;
        while (true)
        {
            if (DeclaredLength(request) is { } total && total > 0 && !request.IsHttpError
                && (int)(file.Length * 100 / total) is var percent && percent != told)
            {
                tell("ApkDownloadProgress", $"{told = percent}");
                tell("ApkDownloadProgressDownloadedSize", $"{file.Length}");
            }

            if (request.IsDone)
                break;
            yield return null;
        }

        if ((file.Failure ?? request.Error ?? file.Finish()) is { } error)
        {
            tell("ApkDownloadFail", error);
            yield break;
        }

        tell("ApkDownloadSuccess", file.FinalPath);
        if (install)
            tell("ApkInstallFail", "A desktop cannot install an Android package.");
    }

    private static long? DeclaredLength(WebRequest request) =>
        long.TryParse(request.ResponseHeader("Content-Length"), out long length) && length >= 0 ? length : null;

    /// <summary>
    /// A file that takes its name only once it is whole. It keeps to the declared size, the setting and the free
    /// space, and past any of them it is gone at once.
    /// </summary>
    private sealed class Draft(string path, WebRequest request) : IWebReceiver, IDisposable
    {
        private FileStream? stream;
        private DownloadRoom room;

        public string FinalPath => path;

        public long Length { get; private set; }

        /// <summary>Why the bytes were refused, if they were.</summary>
        public string? Failure { get; private set; }

        public bool Receive(ReadOnlySpan<byte> chunk)
        {
            try
            {
                stream ??= Open();
                if (!room.Fits(Length + chunk.Length))
                    throw room.Overflow();

                stream.Write(chunk);
                Length += chunk.Length;
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Failure = error.Message;
                Dispose();
                return false;
            }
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

        // Only once the answer's head is known, so that a declared size too large is refused before any byte.
        private FileStream Open()
        {
            room = DownloadRoom.For(
                DeclaredLength(request), GameSettings.Current.Content.PackageLimit, "Content:PackageLimit");
            path = SafePath.ToReplace(path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(
                $"{path}.{Guid.NewGuid():N}", FileMode.CreateNew, FileAccess.Write, FileShare.Delete, 0);
        }
    }
}
