using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>The preferences on disk: a JSON object of texts, integers and <c>{"float": "0.5"}</c> entries.</summary>
internal static class PreferenceFile
{
    /// <summary>A damaged file is set aside, so that the next save cannot overwrite what is left of it.</summary>
    public static Dictionary<string, object> Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => Parse(entry.Value));
        }
        catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !File.Exists(name));
            File.Move(SafePath.ToReplace(path), SafePath.ToReplace(aside));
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

    private static object Parse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number => value.GetInt32(),
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };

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
