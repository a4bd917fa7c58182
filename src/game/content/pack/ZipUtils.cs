using System.Text;
using Kelmor.Game;

/// <summary>
/// The pack archive: a count, a directory of records, then the files' bytes back to back. Little-endian, and
/// not compressed.
/// </summary>
public static partial class ZipUtils
{
    private const int RecordHeadSize = 4 * sizeof(int);

    /// <summary>One record of the directory.</summary>
    public readonly record struct OneFileInfor(int id, int startPos, int size, string path);

    /// <summary>Packs a folder under its own name, leaving out the scripts of the other CPU width.</summary>
    public static void PackFolder(string inpath, string outpath, int cpuArmType)
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(inpath));
        var files = (
            from file in folder.EnumerateFiles("*", SearchOption.AllDirectories)
            let path = BundleUtils.Replace($"{folder.Name}/{Path.GetRelativePath(folder.FullName, file.FullName)}")
            where !BundleUtils.IsIgnoreFile(file.Extension)
                && !BundleUtils.IsLuaIgnorePath($"/{path}", cpuArmType)
                && !BundleUtils.IsLuaIgnoreFile(path, cpuArmType)
            select (Path: path, Data: File.ReadAllBytes(file.FullName))
        ).OrderBy(file => file.Path, StringComparer.Ordinal).ToList();

        var start = sizeof(int) + files.Sum(file => RecordHeadSize + Encoding.UTF8.GetByteCount(file.Path));
        if (start + files.Sum(file => file.Data.LongLength) > int.MaxValue)
            throw new IOException($"{inpath} holds more than the 2 GB that fit a pack archive.");

        using (var archive = new BinaryWriter(File.Create(SafePath.ToWrite(outpath))))
        {
            archive.Write(files.Count);
            foreach (var (id, (path, data)) in files.Index())
            {
                var name = Encoding.UTF8.GetBytes(path);
                archive.Write(id);
                archive.Write(start);
                archive.Write(data.Length);
                archive.Write(name.Length);
                archive.Write(name);
                start += data.Length;
            }

            foreach (var (_, data) in files)
                archive.Write(data);
        }

        Log.Info("打包完成");
    }

    /// <summary>Reads and checks the whole directory, so that a broken archive writes nothing.</summary>
    private static List<OneFileInfor> ReadDirectory(FileStream archive)
    {
        using var reader = new BinaryReader(archive, Encoding.UTF8, leaveOpen: true);
        var length = archive.Length;
        var count = reader.ReadInt32();
        if (count < 0 || count > length / RecordHeadSize)
            throw Broken($"it cannot hold {count} files");

        var records = new List<OneFileInfor>();
        while (records.Count < count)
        {
            var (id, start, size) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            var pathLength = reader.ReadInt32();
            if (pathLength < 0 || pathLength > length - archive.Position)
                throw Broken($"the path of record {records.Count} runs past its end");

            records.Add(new(id, start, size, Encoding.UTF8.GetString(reader.ReadBytes(pathLength))));
        }

        var dataStart = archive.Position;
        foreach (var (_, start, size, path) in records)
        {
            if (!Folders.StaysInside(path))
                throw Broken($"\"{path}\" lies outside the target folder");
            if (size < 0 || start < dataStart || (long)start + size > length)
                throw Broken($"the bytes of \"{path}\" lie outside its data");
        }

        if (records.Sum(record => (long)record.size) > length - dataStart)
            throw Broken("its files add up to more than it holds");

        return records;

        IOException Broken(string cause) => new($"The archive {archive.Name} is broken: {cause}.");
    }
}
