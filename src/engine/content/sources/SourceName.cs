namespace Kelmor.Engine;

/// <summary>What a source's path tells: "ui/Panel.template.json" is the asset "Panel" of the kind "template".</summary>
/// <param name="Name">The file name without its kind and extension.</param>
/// <param name="Kind">In lower case: the word before ".json", else the extension.</param>
/// <param name="IsDescribed">Whether the file describes an object in JSON.</param>
public readonly record struct SourceName(string Name, string Kind, bool IsDescribed)
{
    private const string Json = ".json";

    public bool IsScene => IsDescribed && Kind == "scene";

    public bool IsTemplate => IsDescribed && Kind == "template";

    public bool IsPicture => !IsDescribed && Kind == "png";

    public bool IsPictureSettings => IsDescribed && Kind == "png";

    /// <summary>A glTF file. The builder imports it, so the engine finds a mesh source under its path.</summary>
    public bool IsModel => !IsDescribed && Kind is "gltf" or "glb";

    public static SourceName Of(string path)
    {
        var described = path.EndsWith(Json, StringComparison.OrdinalIgnoreCase)
            && Path.HasExtension(path[..^Json.Length]);
        var file = described ? path[..^Json.Length] : path;
        var kind = Path.GetExtension(file).TrimStart('.').ToLowerInvariant();
        return new(Path.GetFileNameWithoutExtension(file), kind, described);
    }

    /// <summary>The optional file beside a picture that holds its border, filter and the like.</summary>
    public static string SettingsOf(string picture) => picture + Json;
}
