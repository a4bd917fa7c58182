/// <summary>The host's map from app versions to the content that each must have.</summary>
public sealed class HotpatchConfig
{
    public readonly List<HotpatchInfo> hotpatchInfos = [];

    /// <summary>
    /// Appends without clearing, so a second parse on the same instance adds to the first. A bad
    /// entry throws out of the loop, and the entries before it stay in the list.
    /// </summary>
    public void OnParse(string jsonString)
    {
        foreach (var (version, value) in AsObject(JsonUtils.jsonDecode(jsonString)))
        {
            var info = new HotpatchInfo();
            info.OnParse(version, AsObject(value));
            hotpatchInfos.Add(info);
        }
    }

    public HotpatchInfo? GetHotpatchInfoByApplicationVersion(string applicationVersion) =>
        hotpatchInfos.Find(info => info.applicationVersion == applicationVersion);

    public HotpatchInfo? GetHotpatchInfoByBundleVersion(string bundleVersion) =>
        hotpatchInfos.Find(info => info.bundleVersion == bundleVersion);

    /// <summary>
    /// Null means either that the app version is not listed or that its entry has no bundle
    /// version.
    /// </summary>
    public string? GetBundleVersionByApplicationVersion(string applicationVersion) =>
        GetHotpatchInfoByApplicationVersion(applicationVersion)?.bundleVersion;

    /// <summary>
    /// A null value fails here too.
    /// </summary>
    private static JsonHashtable AsObject(object? json) =>
        json as JsonHashtable ?? throw new InvalidDataException("The hotpatch config is not an object of objects.");
}
