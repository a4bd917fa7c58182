using System.Text.Json.Nodes;

namespace Kelmor.Game;

/// <summary>What one entry of a bundle config says about its file.</summary>
public readonly record struct BundleEntry(string Name, string SubPath, string Md5, long Size, BundleForm Form)
{
    /// <summary>The file's path below the content folder, and below the version's folder on the host.</summary>
    public string RelativePath => SubPath == "" ? Name : $"{SubPath}/{Name}";

    /// <summary>False for an entry that names no file, or one outside the content folder.</summary>
    public bool StaysInside => Name != "" && Folders.StaysInside(RelativePath);

    public static BundleEntry Read(JsonObject json) => new(
        json.GetString(BundleUtils.BundleName),
        json.GetString(BundleUtils.BundleSubPath),
        json.GetString(BundleUtils.BundleMd5),
        json.GetLong(BundleUtils.BundleSize),
        (BundleForm)json.GetInt(BundleUtils.BundleFrom));

    /// <summary>Reads an entry whose file is about to be written.</summary>
    public static BundleEntry ReadChecked(JsonNode? node)
    {
        if (node is JsonObject json && Read(json) is { StaysInside: true, Size: >= 0 } entry)
            return entry;

        throw new InvalidDataException($"This entry names no file in the content folder: {node?.ToJsonString()}");
    }

    public bool HasDigest(string md5) => Md5.Equals(md5, StringComparison.OrdinalIgnoreCase);
}
