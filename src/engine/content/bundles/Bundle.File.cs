using System.IO.Compression;

namespace Kelmor.Engine;

// The file is a zip of sources under their paths, with an index. It is held in memory, so the content update may
// replace or delete it meanwhile.
public sealed partial class Bundle
{
    private static readonly DateTimeOffset NoDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly string file;
    private ZipArchive? zip;

    private Bundle(string file, byte[] bytes)
    {
        this.file = file;
        zip = new ZipArchive(new MemoryStream(bytes));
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

    internal static Bundle FromFile(string path) => Reading(path, () => new Bundle(path, File.ReadAllBytes(path)));

    protected override byte[]? Read(string path) => Reading(file, () =>
    {
        if ((zip ?? throw new ContentException(file, "the bundle has been unloaded")).GetEntry(path) is not { } entry)
            return null;

        // The stated length may be damaged too, so it sizes nothing.
        using var stream = entry.Open();
        var unpacked = new MemoryStream();
        stream.CopyTo(unpacked);
        var bytes = unpacked.ToArray();
        return Png.Crc(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException($"'{path}' fails its checksum.");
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

    private sealed class Opening(string path) : Loading<Bundle>
    {
        private const int BytesPerFrame = 4 << 20;

        private readonly MemoryStream bytes = new();
        private FileStream? stream;

        private protected override bool Step() => Reading(path, () =>
        {
            stream ??= File.OpenRead(path);
            var slice = new byte[Math.Min(BytesPerFrame, stream.Length - stream.Position)];
            stream.ReadExactly(slice);
            bytes.Write(slice);
            if (stream.Position < stream.Length)
            {
                Progress = (float)stream.Position / stream.Length;
                return false;
            }

            stream.Dispose();
            Result = new Bundle(path, bytes.ToArray()).Listed();
            return true;
        });
    }
}
