using System.Globalization;

// Commas between members and elements are optional, and may be repeated, leading or trailing.
public static partial class JsonUtils
{
    private static readonly object True = true;
    private static readonly object False = false;

    /// <summary>Reads one value. A failure at any depth clears <paramref name="success"/>.</summary>
    public static object? parseValue(ReadOnlySpan<char> json, ref int index, ref bool success, int depth = 0)
    {
        var end = index;
        var token = nextToken(json, ref end);
        if (token is TOKEN_TRUE or TOKEN_FALSE or TOKEN_NULL)
        {
            index = end;
            return token switch { TOKEN_TRUE => True, TOKEN_FALSE => False, _ => null };
        }

        var value = token switch
        {
            TOKEN_STRING => parseString(json, ref index),
            TOKEN_NUMBER => parseNumber(json, ref index),
            TOKEN_CURLY_OPEN when depth < MaxDepth => parseObject(json, ref index, depth),
            TOKEN_SQUARED_OPEN when depth < MaxDepth => parseArray(json, ref index, depth),
            _ => null,
        };
        success &= value is not null;
        return value;
    }

    public static JsonHashtable? parseObject(ReadOnlySpan<char> json, ref int index, int depth = 0)
    {
        nextToken(json, ref index);
        var table = new JsonHashtable();
        var success = true;
        while (success)
        {
            var token = SkipCommas(json, ref index, closer: TOKEN_CURLY_CLOSE);
            if (token == TOKEN_CURLY_CLOSE)
                return table;
            if (token == TOKEN_NONE
                || parseString(json, ref index) is not { } key
                || nextToken(json, ref index) != TOKEN_COLON)
                break;

            table.ValueList.Add(table[key] = parseValue(json, ref index, ref success, depth + 1));
        }
        return null;
    }

    public static List<object?>? parseArray(ReadOnlySpan<char> json, ref int index, int depth = 0)
    {
        nextToken(json, ref index);
        var list = new List<object?>();
        var success = true;
        while (success)
        {
            if (SkipCommas(json, ref index, closer: TOKEN_SQUARED_CLOSE) == TOKEN_SQUARED_CLOSE)
                return list;
            list.Add(parseValue(json, ref index, ref success, depth + 1));
        }
        return null;
    }

    /// <summary>A <c>float</c> when there is a decimal point, else an <c>int</c>, which takes no exponent.</summary>
    public static object parseNumber(ReadOnlySpan<char> json, ref int index)
    {
        eatWhitespace(json, ref index);
        var text = json[index..(getLastIndexOfNumber(json, index) + 1)];
        index += text.Length;
        if (!text.Contains('.'))
            return int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

        var number = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new OverflowException($"{text} does not fit a 32-bit float.");
    }

    /// <summary>The next token that is no comma. It is consumed only when it is the closer.</summary>
    private static int SkipCommas(ReadOnlySpan<char> json, ref int index, int closer)
    {
        while (true)
        {
            var end = index;
            var token = nextToken(json, ref end);
            if (token == TOKEN_COMMA || token == closer)
                index = end;
            if (token != TOKEN_COMMA)
                return token;
        }
    }
}
