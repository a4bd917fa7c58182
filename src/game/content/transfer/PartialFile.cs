using System.Security.Cryptography;

namespace Kelmor.Game;

/// <summary>A download's temporary file, held exclusively, with a digest that grows as the bytes arrive.</summary>
internal sealed class PartialFile : IDisposable
{
    private readonly FileStream file;
    private readonly IncrementalHash md5 = IncrementalHash.CreateHash(HashAlgorithmName.MD5);

    public PartialFile(string path)
    {
        new FileInfo(path).Directory?.Create();

        // Unbuffered, so that whatever has arrived outlives a kill.
        file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        Length = file.Length;
    }

    public long Length { get; private set; }

    public string Digest => Convert.ToHexStringLower(md5.GetCurrentHash());

    /// <summary>Digests what earlier attempts left, off the calling thread. Nothing may be appended before.</summary>
    public Task CatchUp() => Length == 0 ? Task.CompletedTask : Task.Run(() =>
    {
        var buffer = new byte[1 << 16];
        while (file.Read(buffer) is > 0 and var read)
            md5.AppendData(buffer, 0, read);
    });

    public void Append(ReadOnlySpan<byte> chunk)
    {
        file.Write(chunk);
        md5.AppendData(chunk);
        Length += chunk.Length;
    }

    public void StartOver()
    {
        file.SetLength(Length = 0);
        md5.GetHashAndReset();
    }

    public void Flush() => file.Flush();

    public void Dispose()
    {
        file.Dispose();
        md5.Dispose();
    }
}
