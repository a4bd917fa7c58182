using Microsoft.Win32.SafeHandles;
using Zq;

public static partial class ZipUtils
{
    private const int WriteAttempts = 3;
    private const int BufferSize = 1 << 18;
    private static readonly TimeSpan PauseBetweenAttempts = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Unpacks under <paramref name="outpath"/> and reports the share of bytes written after each file, on the
    /// calling thread. A broken archive, or a file that cannot be written in three attempts, throws.
    /// </summary>
    public static void UnPackFolder(string inpath, string outpath, Action<float>? progress)
    {
        Debugger.Log("进入解包");
        using var archive = File.OpenRead(inpath);
        var records = ReadDirectory(archive);
        var source = archive.SafeFileHandle;
        var buffer = new byte[BufferSize];
        var total = records.Sum(record => record.size);
        var done = 0;

        foreach (var record in records)
        {
            ExtractWithRetries(source, record, SafePath.ToReplace(Path.Join(outpath, record.path)), buffer);
            done += record.size;
            progress?.Invoke(total == 0 ? 1 : (float)done / total);
        }

        Debugger.Log("解包完成");
    }

    private static void ExtractWithRetries(SafeFileHandle archive, OneFileInfor record, string target, byte[] buffer)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Extract(archive, record, target, buffer);
                if (attempt > 1)
                    Log.Error($"正确处理了这个文件 : {target}");
                return;
            }
            catch (IOException) when (attempt < WriteAttempts)
            {
                Thread.Sleep(PauseBetweenAttempts);
            }
        }
    }

    private static void Extract(SafeFileHandle archive, OneFileInfor record, string target, byte[] buffer)
    {
        new FileInfo(target).Directory?.Create();

        // Replaced, not overwritten: a link left at this name must not lead the bytes elsewhere.
        File.Delete(target);
        using var file = File.OpenHandle(target, FileMode.CreateNew, FileAccess.Write);
        for (var written = 0; written < record.size;)
        {
            var piece = buffer.AsSpan(0, Math.Min(buffer.Length, record.size - written));
            var read = RandomAccess.Read(archive, piece, record.startPos + written);
            if (read == 0)
                throw new EndOfStreamException($"The archive ends inside \"{record.path}\".");

            RandomAccess.Write(file, piece[..read], written);
            written += read;
        }
    }
}
