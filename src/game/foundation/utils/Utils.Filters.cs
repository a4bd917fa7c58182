using System.Text.RegularExpressions;

namespace Zq;

public static partial class Utils
{
    // Surrogates (so all beyond the basic plane), private use, unassigned code points and dingbats.
    [GeneratedRegex(@"[\p{Cs}\p{Co}\p{Cn}\u2702-\u27B0]")]
    private static partial Regex Emoji { get; }

    [GeneratedRegex(@"[\d,.]+")]
    private static partial Regex Amount { get; }

    [LuaVisible]
    public static string FilterEmoji(string str) => Emoji.Replace(str, "");

    [LuaVisible]
    public static bool IsFilterEmoji(string str) => Emoji.IsMatch(str);

    /// <summary>The amount in a store's price text, read in the device's culture; 0 when there is none.</summary>
    [LuaVisible]
    public static float GetPriceFilterStr(string priceStr) =>
        float.TryParse(Amount.Match(priceStr).ValueSpan, out var price) ? price : 0;

    /// <summary>Makes every space a no-break space.</summary>
    [LuaVisible]
    public static string ReplaceSpace(string info) => info.Replace(' ', '\u00A0');

    /// <summary>Turns full-width characters into their ASCII forms.</summary>
    [LuaVisible]
    public static string ToDBC(string input) => string.Concat(input.Select(character => character switch
    {
        '\u3000' => ' ',
        >= '\uFF01' and <= '\uFF5E' => (char)(character - '\uFF01' + '!'),
        _ => character,
    }));
}
