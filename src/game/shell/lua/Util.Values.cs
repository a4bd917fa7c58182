/*
 * Converts loose script values, draws random numbers and reads flat Lua table text.
 * ParseLuaTableDict walks the text once, filling a key and a value builder in turn, with
 * MatchingBrace to step over nested tables and Unbracketed to clean keys.
 */
using System.Text;

namespace Morvane;

public static partial class Util
{
    [LuaVisible] public static float FloatPositiveInfinity => float.PositiveInfinity;

    /// <summary>
    /// Null gives 0, a half goes to the even neighbour (2.5 gives 2), and a number outside the int
    /// range throws.
    /// </summary>
    [LuaVisible] public static int Int(object? o) => Convert.ToInt32(o);

    [LuaVisible] public static long Long(object? o) => Convert.ToInt64(o);

    /// <summary>Rounds to two decimals, ties to even.</summary>
    [LuaVisible] public static float Float(object? o) => (float)Math.Round(Convert.ToSingle(o), 2);

    /// <summary>From min up to, but without, max.</summary>
    [LuaVisible]
    public static int Random(int min, int max) =>
        (int)(min + Math.Sign((long)max - min) * System.Random.Shared.NextInt64(Math.Abs((long)max - min)));

    /// <summary>From min to max, both included.</summary>
    [LuaVisible]
    public static float Random(float min, float max) => (float)double.Lerp(min, max, System.Random.Shared.NextDouble());

    /// <summary>
    /// Gives what follows the last underscore: "a_b_12" gives "12". Without one, LastIndexOf is -1,
    /// so the slice starts at 0 and keeps the whole text.
    /// </summary>
    [LuaVisible] public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    [LuaVisible] public static long GetTime() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Splits a flat table literal into keys and values. Nothing is trimmed or unquoted.</summary>
    [LuaVisible]
    public static Dictionary<string, string> ParseLuaTableDict(string luatable)
    {
        if (luatable is not ['{', .., '}'])
            throw new FormatException("解析lua失败，格式错误");

        Dictionary<string, string> pairs = [];
        StringBuilder key = new(), value = new();
        var current = key;
        for (var i = 1; i < luatable.Length; i++)
        {
            // The closing brace ends a pair just as a comma does, so the last pair needs no comma.
            if (luatable[i] == ',' || i == luatable.Length - 1)
            {
                // An empty key is skipped, which allows "{}" and a trailing comma. A repeated key
                // makes Add throw.
                if (Unbracketed(key.ToString()) is { Length: > 0 } name)
                    pairs.Add(name, value.ToString());
                value.Clear();
                current = key.Clear();
            }
            else if (luatable[i] == '=')
            {
                current = value;
            }
            else if (luatable[i] == '{')
            {
                // A nested table is copied whole, so its commas do not split it: "{a={1,2},b=3}"
                // gives a as "{1,2}" and b as "3".
                var close = MatchingBrace(luatable, i);
                value.Append(luatable.AsSpan(i..(close + 1 ?? luatable.Length)));
                i = close ?? i;
            }
            else
            {
                current.Append(luatable[i]);
            }
        }

        return pairs;
    }

    /// <summary>
    /// Turns [1] into 1, but ["x"] keeps its quotes. A key without both brackets is returned
    /// unchanged.
    /// </summary>
    private static string Unbracketed(string key) =>
        (key.IndexOf('['), key.IndexOf(']')) is ( >= 0 and var open, >= 0 and var close) ? key[(open + 1)..close] : key;

    private static int? MatchingBrace(string text, int open)
    {
        for (int i = open, depth = 0; i < text.Length; i++)
        {
            if (text[i] == '{')
                depth++;
            else if (text[i] == '}' && --depth == 0)
                return i;
        }

        return null;
    }
}
