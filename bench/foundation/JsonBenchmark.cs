/*
 * Builds about 5 MB of JSON in memory and compares the time that JsonUtils takes to decode it with
 * the time JsonNode takes to parse and walk the same text.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmor.Bench;

public sealed class JsonBenchmark : Benchmark
{
    public override void Run()
    {
        var text = Catalogue(length: 5 << 20);
        // A reader that gave up early would look fast, so a null result stops the run before any
        // timing.
        if (JsonUtils.jsonDecode(text) is null)
            throw new InvalidOperationException($"The reader fails at {JsonUtils.getLastErrorSnippet()}");

        ReportRatio(
            "Reading 5 MB of JSON, to JsonNode.Parse fully walked",
            Seconds(() => JsonUtils.jsonDecode(text)),
            Seconds(() => Walk(JsonNode.Parse(text))),
            atMost: 2);
    }

    private static string Catalogue(int length)
    {
        var json = new StringBuilder("[");
        for (var i = 0; json.Length < length; i++)
        {
            // Part 3 starts its "at" with 0.75; the invariant culture set in Benchmark's
            // constructor keeps the decimal point. A raw string leaves backslashes alone, so the
            // reader meets them as JSON escapes.
            json.Append($$"""
                {"id": {{i}}, "name": "part_{{i}}", "note": "caf\u00e9\n\"{{i}}\"", "locked": true, "owner": null,
                 "at": [{{i * 0.25:F2}}, -1.5, 3], "cost": {"gold": {{i % 900}}, "wood": 12} },
                """);
        }
        // Each part ends in a comma, so a last null keeps the array valid.
        return json.Append("null]").ToString();
    }

    // JsonNode is lazy: it builds a container, a string or a number only when asked for it.
    private static double Walk(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => Walk(member.Value)),
        JsonArray elements => elements.Sum(Walk),
        _ => node?.GetValueKind() switch
        {
            JsonValueKind.String => node.GetValue<string>().Length,
            JsonValueKind.Number => node.GetValue<double>(),
            _ => 0,
        },
    };
}
