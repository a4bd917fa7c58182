using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>The preferences on disk: a JSON object of texts, integers and <c>{"float": "0.5"}</c> entries.</summary>
internal static class PreferenceFile
{
    /// <summary>
    /// A damaged file is set aside, so that the next save cannot overwrite what is left of it. A file that reads but
    /// holds a value of no known form loses that value alone.
    /// </summary>
    public static Dictionary<string, object> Read(string path)
    {
        // A folder in the file's place would fail every save.
        if (SafeFile.SetAsideWrongKind(path, folder: false) is { } folder)
        {
            Log.Error($"The preferences were a folder and have been set aside as {folder}.");
            return [];
        }

        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TryParse(entry.Value) is { } value)
                    values.Add(entry.Name, value);
                else
                    Log.Warning($"The preference \"{entry.Name}\" could not be read and has been dropped.");
            }

            return values;
        }
        catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
        {
            string aside = SafeFile.SetAside(path);
            Log.Error($"The preferences were damaged and have been set aside as {aside}: {error.Message}");
            return [];
        }
    }

    public static void Write(string path, Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                WriteEntry(json, key, value);
            json.WriteEndObject();
        }

        SafeFile.Write(path, buffer.WrittenSpan);
    }

    private static object? TryParse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        JsonValueKind.Object when value.TryGetProperty("float", out var text) && TryParseFloat(text, out float number) =>
            number,
        _ => null,
    };

    private static bool TryParseFloat(JsonElement text, out float number)
    {
        number = 0;
        return text.ValueKind == JsonValueKind.String && float.TryParse(
            text.GetString(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out number);
    }

    private static void WriteEntry(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumber(key, number);
                break;
            case float number:
                // As text, because JSON has no number for infinity.
                json.WriteStartObject(key);
                json.WriteString("float", number.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
                break;
            default:
                json.WriteString(key, (string)value);
                break;
        }
    }
}
