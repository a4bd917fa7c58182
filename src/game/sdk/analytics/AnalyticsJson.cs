/*
 * Turns a value into a JSON node by walking maps and sequences recursively, with a limit on depth
 * and text as the fallback for other values.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kelmor.Game;

/// <summary>How every analytics writer spells a value in JSON: a map as an object, a sequence as an array.</summary>
public static class AnalyticsJson
{
    private const int DeepestNesting = 16;

    public static JsonNode? Of(object? value) => Of(value, DeepestNesting);

    /// <summary>
    /// Strings and maps are sequences too, so their cases come before IEnumerable. NaN and infinity
    /// have no JSON number and become text, as does a map or sequence below the sixteenth level.
    /// </summary>
    private static JsonNode? Of(object? value, int depth) => value switch
    {
        null => null,
        bool flag => flag,
        string text => text,
        int or long => Convert.ToInt64(value),
        float or double when double.IsFinite(Convert.ToDouble(value)) => Convert.ToDouble(value),
        IDictionary map when depth > 0 => new JsonObject(
            map.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", Of(map[key], depth - 1)))),
        IEnumerable items when depth > 0 =>
            new JsonArray([.. items.Cast<object?>().Select(item => Of(item, depth - 1))]),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
