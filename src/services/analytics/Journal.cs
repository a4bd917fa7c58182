using System.Collections;
using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>The file "analytics.jsonl" in the data folder: what a phone would send away, a JSON line each.</summary>
internal sealed class Journal
{
    private readonly Lock gate = new();

    public static string FilePath => Path.Combine(Player.DataFolder, "analytics.jsonl");

    /// <summary>A line that cannot be written is no reason to disturb the game.</summary>
    public void Append(string kind, string? name = null, IEnumerable? values = null)
    {
        var line = new JsonObject { ["time"] = DateTime.UtcNow.ToString("O"), ["kind"] = kind };
        if (name is not null)
            line["name"] = name;
        if (values is not null)
            line["values"] = AnalyticsJson.Of(values);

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
}
