namespace Kelmor.Game;

/// <summary>
/// Whole-file reads and writes under one lock: reads side by side, a write alone. A file that cannot be opened is
/// the caller's error; a failure after that gives an empty result.
/// </summary>
internal sealed class LockedFiles
{
    private readonly ReaderWriterLockSlim gate = new();

    public byte[] Read(string path)
    {
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        gate.EnterReadLock();
        try
        {
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (IOException)
        {
            return [];
        }
        finally
        {
            gate.ExitReadLock();
        }
    }

    public bool Write(string path, byte[]? data)
    {
        // Cutting the file as it opens would empty it under a reader who holds the lock.
        using var file = File.OpenHandle(
            SafePath.ToWrite(path), FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        if (data is null)
            return false;

        gate.EnterWriteLock();
        try
        {
            RandomAccess.Write(file, data, fileOffset: 0);
            RandomAccess.SetLength(file, data.Length);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        finally
        {
            gate.ExitWriteLock();
        }
    }
}
