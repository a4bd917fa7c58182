/*
 * Parses JSON bytes into a tree of nodes and turns byte offsets back into lines and columns. Parse
 * moves one Utf8JsonReader through ReadValue, which recurses through ReadItems and ReadMembers;
 * each leaves the reader on the last token of its value. A node keeps only its offset and this
 * source, so a place is worked out when an error needs it. Offsets count from behind a byte order
 * mark, both in parsing and in PlaceOf.
 */
using System.Text;
using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>A JSON source file. Comments and trailing commas are welcome.</summary>
internal sealed class SourceText(string path, byte[] bytes)
{
    /// <summary>
    /// The depth limit also bounds the recursion of ReadValue, as deeper nesting raises a
    /// JsonException.
    /// </summary>
    private static readonly JsonReaderOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 128,
    };

    public string Path => path;

    /// <summary>
    /// Utf8JsonReader refuses a byte order mark, so its three bytes are left out.
    /// </summary>
    private ReadOnlySpan<byte> Utf8 => bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? 3 : 0);

    public Node Parse()
    {
        var reader = new Utf8JsonReader(Utf8, Lenient);
        try
        {
            reader.Read();
            var root = ReadValue(ref reader, "", 0);
            reader.Read(); // Throws when anything follows.
            return root;
        }
        catch (JsonException error)
        {
            // The exception counts lines and bytes from zero. Its message repeats them at the end,
            // which is cut off below.
            var place = $"{path}:{error.LineNumber + 1}:{error.BytePositionInLine + 1}";
            throw new ContentException(place, error.Message.Split(" LineNumber:")[0]);
        }
        catch (InvalidOperationException)
        {
            // GetString throws this with the reader still on the offending string, whose start
            // gives the place.
            throw new ContentException(PlaceOf((int)reader.TokenStartIndex), "this text is not valid UTF-8");
        }
    }

    public string PlaceOf(int offset)
    {
        var before = Utf8[..offset];
        var line = before[(before.LastIndexOf((byte)'\n') + 1)..];
        return $"{path}:{before.Count((byte)'\n') + 1}:{Encoding.UTF8.GetCharCount(line) + 1}";
    }

    // A member is placed at its key, which is where the eye looks for it.
    private Node ReadValue(ref Utf8JsonReader reader, string key, int keyOffset)
    {
        // Must be taken before the switch, whose recursion moves the reader on. The root and list
        // items have no key and stand at their own first token.
        var offset = key.Length > 0 ? keyOffset : (int)reader.TokenStartIndex;
        var (kind, literal, children) = reader.TokenType switch
        {
            JsonTokenType.StartObject => (JsonValueKind.Object, "", ReadMembers(ref reader)),
            JsonTokenType.StartArray => (JsonValueKind.Array, "", ReadItems(ref reader)),
            JsonTokenType.String => (JsonValueKind.String, reader.GetString(), null),
            JsonTokenType.Number => (JsonValueKind.Number, Encoding.UTF8.GetString(reader.ValueSpan), null),
            JsonTokenType.True => (JsonValueKind.True, "", null),
            JsonTokenType.False => (JsonValueKind.False, "", null),
            _ => (JsonValueKind.Null, "", null),
        };
        return new(this, offset, kind) { Key = key, Literal = literal ?? "", Children = children ?? [] };
    }

    private Node[] ReadItems(ref Utf8JsonReader reader)
    {
        var items = new List<Node>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader, "", 0));
        return [.. items];
    }

    private Node[] ReadMembers(ref Utf8JsonReader reader)
    {
        // Keeps the order written, in which TreeReader applies the members, while finding repeated
        // keys.
        var members = new OrderedDictionary<string, Node>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            // Both are taken before the next Read, which moves on to the value.
            var (key, offset) = (reader.GetString() ?? "", (int)reader.TokenStartIndex);
            reader.Read();
            if (!members.TryAdd(key, ReadValue(ref reader, key, offset)))
                throw new ContentException(PlaceOf(offset), $"'{key}' is given twice");
        }

        return [.. members.Values];
    }
}
