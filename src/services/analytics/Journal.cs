using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelmor.Services;

/// <summary>The file "analytics.jsonl" in the data folder: what a phone would send away, a JSON line each.</summary>
internal sealed class Journal
{
    private const int DeepestNesting = 16;

    private readonly Lock gate = new();

    public static string FilePath => Path.Combine(Player.DataFolder, "analytics.jsonl");

    /// <summary>A line that cannot be written is no reason to disturb the game.</summary>
    public void Append(string kind, string? name = null, IEnumerable? values = null)
    {
        var line = new JsonObject { ["time"] = DateTime.UtcNow.ToString("O"), ["kind"] = kind };
        if (name is not null)
            line["name"] = name;
        if (values is not null)
            line["values"] = ToJson(values, DeepestNesting);

        try
        {
            lock (gate)
                File.AppendAllText(SafePath.ToWrite(FilePath), line.ToJsonString() + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"An analytics record was lost: {error.Message}");
        }
    }

    private static JsonNode? ToJson(object? value, int depth) => value switch
    {
        null => null,
        bool flag => flag,
        string text => text,
        int or long => Convert.ToInt64(value),
        float or double when double.IsFinite(Convert.ToDouble(value)) => Convert.ToDouble(value),
        IDictionary map when depth > 0 => new JsonObject(
            map.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", ToJson(map[key], depth - 1)))),
        IEnumerable items when depth > 0 =>
            new JsonArray([.. items.Cast<object?>().Select(item => ToJson(item, depth - 1))]),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
