public static partial class JsonUtils
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    /// <summary>
    /// Can leave the index at the end of the text, so callers check before they read a character.
    /// </summary>
    public static void eatWhitespace(ReadOnlySpan<char> json, ref int index)
    {
        while (index < json.Length && json[index] is ' ' or '\t' or '\n' or '\r')
            index++;
    }

    /// <summary>
    /// Moves only its own copy of the index. parseString depends on that: it skips one character as
    /// the opening quote, so after nextToken it would lose the first letter.
    /// </summary>
    public static int lookAhead(ReadOnlySpan<char> json, int index) => nextToken(json, ref index);

    /// <summary>Consumes a token; of a string or a number, only the first character.</summary>
    public static int nextToken(ReadOnlySpan<char> json, ref int index)
    {
        eatWhitespace(json, ref index);
        var rest = json[index..];
        var (token, length) = rest switch
        {
            ['{', ..] => (TOKEN_CURLY_OPEN, 1),
            ['}', ..] => (TOKEN_CURLY_CLOSE, 1),
            ['[', ..] => (TOKEN_SQUARED_OPEN, 1),
            [']', ..] => (TOKEN_SQUARED_CLOSE, 1),
            [':', ..] => (TOKEN_COLON, 1),
            [',', ..] => (TOKEN_COMMA, 1),
            ['"', ..] => (TOKEN_STRING, 1),
            ['-' or (>= '0' and <= '9'), ..] => (TOKEN_NUMBER, 1),
            _ when rest.StartsWith("true") => (TOKEN_TRUE, 4),
            _ when rest.StartsWith("false") => (TOKEN_FALSE, 5),
            _ when rest.StartsWith("null") => (TOKEN_NULL, 4),
            _ => (TOKEN_NONE, 0),
        };
        // At an unknown character or the end of the text the length is 0, so a repeated call gives
        // TOKEN_NONE again.
        index += length;
        return token;
    }

    /// <summary>
    /// The result is inclusive: for "12.5," from 0 the scan stops at 4 and gives 3, a length of 3 -
    /// 0 + 1. Without a number it is index - 1. The order of the characters is not checked.
    /// </summary>
    public static int getLastIndexOfNumber(ReadOnlySpan<char> json, int index)
    {
        while (index < json.Length && json[index] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            index++;
        return index - 1;
    }
}
