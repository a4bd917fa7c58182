using System.Text;

namespace Zq;

public static partial class Utils
{
    /// <summary>Always empty, which is what the scripts expect.</summary>
    [LuaVisible]
    public static string ToStringFast(double value) => "";

    /// <inheritdoc cref="ToStringFast(double)"/>
    public static string ToStringFast(float value) => "";

    /// <summary>For places on a podium: from the fourth on it is "th", for 21 too.</summary>
    [LuaVisible]
    public static string PositionSuffix(int position) => position switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    [LuaVisible]
    public static string GetTag(string? tag) => tag.IsNullOrEmpty() ? "" : $"<color=#00FF00FF>[{tag}]</color> ";

    [LuaVisible]
    public static string UsernameWithClanTag(string? username, string? tag) => GetTag(tag) + username;

    [LuaVisible]
    public static string GetStringList(object?[] items) => string.Join(", ", items.Select(item => item ?? "null"));

    public static string Join<T>(T[] array, string join) => string.Join(join, array.AsEnumerable());

    /// <summary>What follows the scheme and the host.</summary>
    [LuaVisible]
    public static string GetUrlPath(string url) =>
        string.Concat(url.Split('/', StringSplitOptions.RemoveEmptyEntries).Skip(2).Select(piece => "/" + piece));

    [LuaVisible]
    public static string DicToString(Dictionary<int, string> dictionary) =>
        string.Join(',', dictionary.Select(entry => $"{entry.Key}_{entry.Value}"));

    /// <summary>Reads entries of the form "1_a_b", whose value is "a_b", and skips those of any other form.</summary>
    [LuaVisible]
    public static Dictionary<int, string> StringToDic(string text) => text
        .Split(',')
        .Select(entry => entry.Split('_'))
        .Where(parts => parts.Length == 3)
        .ToDictionary(parts => int.Parse(parts[0]), parts => $"{parts[1]}_{parts[2]}");

    [LuaVisible]
    public static int Asc(string character)
    {
        if (character is [var only])
            return char.IsAscii(only) ? only : '?';

        Log.Error("Character is not valid.");
        return -1;
    }

    [LuaVisible]
    public static string Chr(int asciiCode)
    {
        if (asciiCode is >= 0 and <= byte.MaxValue)
            return Encoding.ASCII.GetString([(byte)asciiCode]);

        Log.Error("ASCII Code is not valid.");
        return "";
    }
}
