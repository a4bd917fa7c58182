using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmor.Game;

/// <summary>Turns JSON nodes into the plain values that cross to the scripts.</summary>
public static class PlainJson
{
    /// <summary>
    /// Null, <c>bool</c>, <c>long</c>, <c>double</c>, <c>string</c>, <c>List&lt;object?&gt;</c> or
    /// <c>Dictionary&lt;string, object?&gt;</c>.
    /// </summary>
    public static object? From(JsonNode? node) => From(JsonSerializer.SerializeToElement(node));

    /// <summary>Decodes a text into the same values; of a repeated key, the last value counts.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return From(document.RootElement);
    }

    private static object? From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => Members(element),
        JsonValueKind.Array => element.EnumerateArray().Select(From).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> Members(JsonElement element)
    {
        var members = new Dictionary<string, object?>();
        foreach (var member in element.EnumerateObject())
            members[member.Name] = From(member.Value);
        return members;
    }
}
