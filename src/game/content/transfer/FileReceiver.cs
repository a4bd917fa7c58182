namespace Kelmor.Game;

/// <summary>Writes the body of an answer to a file as it arrives, and remembers why it could not.</summary>
internal sealed class FileReceiver(string path) : IWebReceiver, IDisposable
{
    private FileStream? file;

    public Exception? Failure { get; private set; }

    public bool Receive(ReadOnlySpan<byte> chunk)
    {
        try
        {
            file ??= Create();
            file.Write(chunk);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = error;
            return false;
        }
    }

    public void Dispose() => file?.Dispose();

    // Replaced, not overwritten: a link left at this name must not lead the bytes elsewhere.
    private FileStream Create()
    {
        var place = SafePath.ToReplace(path);
        File.Delete(place);
        return new FileStream(place, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }
}
