using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Builder;

/// <summary>Turns built files into the app's pack archive and a folder that any static file server can serve.</summary>
public static class Publisher
{
    private const int ReleasesKept = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <returns>The bundle version on the host. It follows the content, so any edit makes an update.</returns>
    public static string Publish(
        IReadOnlyList<PublishedFile> files, string streamingAssetsDir, string hostDir, string appVersion)
    {
        WriteArchive([.. files.Where(IsPacked)], Path.Combine(streamingAssetsDir, BundleUtils.PackArchive));

        var folder = Path.Combine(hostDir, BundleUtils.HostFolder, BundleUtils.Platform);
        var version = WriteRelease(files, version => Path.Combine(folder, version));
        var hotpatch = new JsonObject { [appVersion] = new JsonObject { [BundleUtils.BundleVersion] = version } };
        File.WriteAllText(Path.Combine(folder, BundleUtils.HotpatchConfig), hotpatch.ToJsonString(Indented) + "\n");
        DropOldReleases(folder);
        return version;
    }

    // A game that is running fetches on demand from the release it began with, so the latest few stay.
    private static void DropOldReleases(string folder)
    {
        var newestFirst = Directory.GetDirectories(folder)
            .OrderByDescending(release => File.GetLastWriteTimeUtc(Path.Combine(release, BundleUtils.BundleConfigTxt)));
        foreach (var release in newestFirst.Skip(ReleasesKept))
            Folders.Delete(release);
    }

    // What the packer would skip must not be listed in the archive's config, or no update would ever fetch it.
    private static bool IsPacked(PublishedFile file) =>
        file.Delivery == Delivery.Shipped && !BundleUtils.IsIgnoreFile(Path.GetExtension(file.Path));

    private static void WriteArchive(IReadOnlyList<PublishedFile> files, string archive)
    {
        var staging = Directory.CreateTempSubdirectory("kelmor-pack-");
        try
        {
            var folder = Path.Combine(staging.FullName, BundleUtils.Platform);
            WriteRelease(files, _ => folder);
            new FileInfo(archive).Directory?.Create();
            ZipUtils.PackFolder(folder, archive, cpuArmType: 0);
        }
        finally
        {
            staging.Delete(recursive: true);
        }
    }

    /// <summary>Writes the files with the bundle config that lists them, and answers its version.</summary>
    private static string WriteRelease(IReadOnlyList<PublishedFile> files, Func<string, string> folderOfVersion)
    {
        var entries = new JsonObject(files.OrderBy(file => file.Path, StringComparer.Ordinal).Select(EntryOf));
        var version = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(entries.ToJsonString())), 0, 6);
        var folder = Directory.CreateDirectory(folderOfVersion(version)).FullName;
        foreach (var file in files)
        {
            var target = new FileInfo(Folders.Resolve(folder, file.Path));
            target.Directory?.Create();
            File.WriteAllBytes(target.FullName, file.Bytes);
        }

        var config = new BundleConfigFile().Format(version, entries);
        File.WriteAllBytes(Path.Combine(folder, BundleUtils.BundleConfigTxt), config.Span);
        return version;
    }

    // The name is the key too, so it carries the folders: two scripts may well share a file name.
    private static KeyValuePair<string, JsonNode?> EntryOf(PublishedFile file) => new(file.Path, new JsonObject
    {
        [BundleUtils.BundleName] = file.Path,
        [BundleUtils.BundleMd5] = Zq.FileUtils.GetMD5String(file.Bytes),
        [BundleUtils.BundleSize] = file.Bytes.Length,
        [BundleUtils.BundleFrom] = (int)(file.Delivery == Delivery.OnDemand ? BundleForm.Server : BundleForm.Client),
    });
}
