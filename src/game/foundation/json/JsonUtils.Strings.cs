/*
 * Turns JSON string literals into text and back. Reading goes from parseString to ReadEscape at
 * each backslash, and on to ReadUnicodeEscape after a u, all moving the one index that the caller
 * passes by reference. False from either helper means that the text is cut off, and makes
 * parseString return null. Writing shares only the two escape constants with reading.
 */
using System.Globalization;
using System.Text;

public static partial class JsonUtils
{
    // Each letter after a backslash, and the character that it stands for.
    private const string EscapeLetters = "\"\\bfnrt";
    /// <summary>
    /// Paired with the letters by position: newline is at 4 in both, so it is written as n and n is
    /// read as newline. A change to one needs its match in the other.
    /// </summary>
    private const string EscapedCharacters = "\"\\\b\f\n\r\t";

    /// <summary>Reads a string, taking its first character for the quote. Null when the text ends inside it.</summary>
    public static string? parseString(ReadOnlySpan<char> json, ref int index)
    {
        eatWhitespace(json, ref index);
        if (index == json.Length)
            return null;

        index++;
        // Stays null until the first escape, so a string without one is cut straight from the
        // text.
        StringBuilder? unescaped = null;
        while (json[index..].IndexOfAny('"', '\\') is >= 0 and var length)
        {
            var run = json.Slice(index, length);
            index += length;
            if (json[index++] == '"')
                return unescaped is null ? run.ToString() : unescaped.Append(run).ToString();

            unescaped ??= new StringBuilder();
            if (!ReadEscape(json, ref index, unescaped.Append(run)))
                break;
        }

        index = json.Length;
        return null;
    }

    /// <summary>Writes a quoted string in printable ASCII.</summary>
    public static void serializeString(string text, StringBuilder builder)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            // Tested first because the quote and the backslash are printable too, and would
            // otherwise go out bare.
            if (EscapedCharacters.IndexOf(character) is >= 0 and var escape)
                builder.Append('\\').Append(EscapeLetters[escape]);
            else if (character is >= ' ' and <= '~')
                builder.Append(character);
            else
                builder.Append($"\\u{(int)character:x4}");
        }
        builder.Append('"');
    }

    /// <summary>Reads what follows a backslash; false when it is cut off. An unknown escape is dropped.</summary>
    private static bool ReadEscape(ReadOnlySpan<char> json, ref int index, StringBuilder text)
    {
        if (index == json.Length)
            return false;

        var letter = json[index++];
        if (letter == 'u')
            return ReadUnicodeEscape(json, ref index, text);

        if (letter == '/')
            text.Append(letter);
        else if (EscapeLetters.IndexOf(letter) is >= 0 and var escape)
            text.Append(EscapedCharacters[escape]);
        return true;
    }

    /// <summary>
    /// False only when fewer than four characters are left. Four that give no character are logged
    /// and dropped, and reading goes on.
    /// </summary>
    private static bool ReadUnicodeEscape(ReadOnlySpan<char> json, ref int index, StringBuilder text)
    {
        if (json.Length - index < 4)
            return false;

        var digits = json.Slice(index, 4);
        index += 4;
        var unit = CodeUnit(digits);
        if (unit is { } whole && !char.IsSurrogate(whole))
        {
            text.Append(whole);
        }
        else if (unit is { } high
            && json[index..] is ['\\', 'u', _, _, _, _, ..]
            && CodeUnit(json.Slice(index + 2, 4)) is { } low
            && char.IsSurrogatePair(high, low))
        {
            // A character beyond U+FFFF takes two escapes: d83d and then de00 are appended as one
            // pair. The index is already past the first four digits, so 6 more skip the second
            // escape.
            text.Append(high).Append(low);
            index += 6;
        }
        else
        {
            Log.Info($"[json] Not supported Unicode character: {digits}");
        }
        return true;
    }

    private static char? CodeUnit(ReadOnlySpan<char> digits) =>
        ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var unit) ? (char)unit : null;
}
