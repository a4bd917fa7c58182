using System.IO.Compression;

namespace Kelmor.Engine;

// The file is a zip of sources under their paths, with an index. It stays open, and entries are unpacked from it as
// they are asked for. The content update replaces or deletes files, never writes into one, so a bundle goes on
// reading the file that it opened.
public sealed partial class Bundle
{
    private static readonly DateTimeOffset NoDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly string file;
    private ZipArchive? zip;

    private Bundle(string file, Stream stream)
    {
        this.file = file;
        zip = new ZipArchive(stream);
        var index = Read(BundleIndex.FileName) ?? throw new InvalidDataException("It has no index.");
        Index = BundleIndex.Read(new SourceText(file, index).Parse());
    }

    /// <summary>The bytes of a bundle, always the same for the same sources.</summary>
    public static byte[] Pack(BundleIndex index, IReadOnlyDictionary<string, byte[]> sources)
    {
        var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            var files = sources.OrderBy(source => source.Key, StringComparer.Ordinal);
            foreach (var (path, bytes) in files.Prepend(new(BundleIndex.FileName, index.ToBytes())))
            {
                var level = SourceName.Of(path).IsPicture ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = zip.CreateEntry(path, level);
                entry.LastWriteTime = NoDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return packed.ToArray();
    }

    /// <summary>The most bytes that one entry may unpack to: 64 MB unless the app sets another.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The limit is not above 0.</exception>
    public static long EntryLimit
    {
        get;
        set => field = LoadBudget.Positive(value);
    } = 64 << 20;

    internal static Bundle FromFile(string path) => Reading(path, () => OnStream(path, OpenFile(path)));

    protected override byte[]? Read(string path) => Reading(file, () =>
    {
        if ((zip ?? throw new ContentException(file, "the bundle has been unloaded")).GetEntry(path) is not { } entry)
            return null;

        // The stated size sizes the buffer, so it is held to the limit first; nothing is unpacked past it.
        if (entry.Length > EntryLimit)
        {
            throw new InvalidDataException(
                $"'{path}' states {entry.Length} bytes, more than the {EntryLimit} allowed for one entry.");
        }

        // A stream that runs on past the stated size, or ends short of it, is as damaged as one with wrong bytes.
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        var whole = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length
            && stream.ReadByte() < 0
            && Png.Crc(bytes) == entry.Crc32;
        return whole ? bytes : throw new InvalidDataException(
            $"'{path}' does not unpack to the {entry.Length} bytes and checksum that it states.");
    });

    private static T Reading<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(file, $"the bundle cannot be read. {error.Message}", error);
        }
    }

    /// <summary>A bundle on a stream that it then owns, or the stream closed again.</summary>
    private static Bundle OnStream(string path, Stream stream)
    {
        try
        {
            return new Bundle(path, stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static FileStream OpenFile(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private sealed class Opening(string path) : Loading<Bundle>
    {
        private const int BytesPerFrame = 4 << 20;

        private FileStream? stream;
        private byte[] slice = [];

        // The file is read through once, a share a frame, so that the loads after it find it in the disk cache.
        private protected override bool Step() => Reading(path, () =>
        {
            try
            {
                stream ??= OpenFile(path);
                if (slice.Length == 0)
                    slice = new byte[Math.Clamp(stream.Length, 1, BytesPerFrame)];
                stream.ReadExactly(slice, 0, (int)Math.Min(slice.Length, stream.Length - stream.Position));
                if (stream.Position < stream.Length)
                {
                    Progress = (float)stream.Position / stream.Length;
                    return false;
                }
            }
            catch
            {
                stream?.Dispose();
                throw;
            }

            stream.Position = 0;
            Result = OnStream(path, stream).Listed();
            return true;
        });
    }
}
