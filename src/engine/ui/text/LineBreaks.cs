namespace Kelmor.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between ideographs unless punctuation binds.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}’”…、。々〉》」』】〕〗・ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ！％），．：；？］｝～";

    private const string NeverLast = "$([{‘“〈《「『【〔〖＄（［｛￥";

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\n' or '\u200B' or '\u3000';

    // Hangul is left out: Korean has spaces, and reads better broken at them.
    public static bool IsIdeographic(char c) => c
        is (>= '\u2E80' and <= '\u30FF')
        or (>= '\u3400' and <= '\u9FFF')
        or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF00' and <= '\uFF9F');

    public static bool Allows(char before, char after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsIdeographic(before) || IsIdeographic(after))
            return !NeverFirst.Contains(after) && !NeverLast.Contains(before);
        return before is '-' or '–' or '—' && char.IsLetter(after);
    }
}
