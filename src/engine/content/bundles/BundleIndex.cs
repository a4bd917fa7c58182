using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>A bundle's table of contents. Letter case matters in source paths, and not in names.</summary>
public sealed class BundleIndex(string name)
{
    internal const string FileName = "bundle.json";

    public string Name => name;

    /// <summary>Source paths by the names that assets are loaded by.</summary>
    public SortedDictionary<string, string> Assets { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Source paths by scene name.</summary>
    public SortedDictionary<string, string> Scenes { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>For each source that is referred to but lies elsewhere, the name of its bundle.</summary>
    public SortedDictionary<string, string> Imports { get; } = new(StringComparer.Ordinal);

    private (string Key, SortedDictionary<string, string> Map)[] Sections =>
        [("assets", Assets), ("scenes", Scenes), ("imports", Imports)];

    internal static BundleIndex Read(Node root)
    {
        var index = new BundleIndex(root.Required("name").Text);
        foreach (var (key, map) in index.Sections)
        {
            foreach (var entry in root.Required(key).Members)
                map[entry.Key] = entry.Text;
        }

        return index;
    }

    internal byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            foreach (var (key, map) in Sections)
            {
                json.WriteStartObject(key);
                foreach (var entry in map)
                    json.WriteString(entry.Key, entry.Value);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }
}
