using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmor.Game;

/// <summary>The document that lists the files of one bundle version, on the device and on the host.</summary>
public sealed class BundleConfigFile
{
    // Only a device's copy has this member, and only between the start of an update and its end.
    private const string Unsettled = "Unsettled";

    private static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };
    private static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Kept, because a download rewrites the document every frame and it can be a megabyte long.
    private readonly ArrayBufferWriter<byte> buffer = new();

    public static (string Version, JsonObject Entries, HashSet<string>? Unsettled) ParseLocal(string text)
    {
        var config = Parse(text);
        var entries = config.GetJson(BundleUtils.BundleConfig);

        // A damaged entry must show now, while unpacking again can still cure it.
        foreach (var (_, entry) in entries)
            BundleEntry.Read(entry?.AsObject() ?? []);

        var unsettled = config[Unsettled]?.AsArray().GetValues<string>().ToHashSet();
        return (config.GetString(BundleUtils.BundleVersion), entries, unsettled);
    }

    /// <summary>The host's copy decides what is written and deleted, so it is taken whole or not at all.</summary>
    public static JsonObject ParseServer(string text)
    {
        if (Parse(text)[BundleUtils.BundleConfig] is not JsonObject entries)
            throw new InvalidDataException($"The config has no \"{BundleUtils.BundleConfig}\" object.");

        foreach (var (_, entry) in entries)
            BundleEntry.ReadChecked(entry);

        return entries;
    }

    /// <summary>Compact JSON in UTF-8, behind a byte-order mark. The bytes hold until the next call.</summary>
    public ReadOnlyMemory<byte> Format(string? version, JsonObject entries, IEnumerable<string>? unsettled = null)
    {
        buffer.ResetWrittenCount();
        buffer.Write(Encoding.UTF8.Preamble);
        using var json = new Utf8JsonWriter(buffer, Writing);
        json.WriteStartObject();
        json.WriteString(BundleUtils.BundleVersion, version);
        json.WritePropertyName(BundleUtils.BundleConfig);
        entries.WriteTo(json);
        if (unsettled is not null)
        {
            json.WriteStartArray(Unsettled);
            foreach (var key in unsettled)
                json.WriteStringValue(key);
            json.WriteEndArray();
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenMemory;
    }

    private static JsonObject Parse(string text) =>
        JsonNode.Parse(text.TrimStart('\uFEFF'), documentOptions: Reading) as JsonObject
        ?? throw new InvalidDataException("The config is not a JSON object.");
}
