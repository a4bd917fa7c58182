public static class TextExtend
{
    private const string Ellipsis = "....";

    // The dots are about as wide as this many characters.
    private const int Displaced = 2;

    /// <summary>Shows a text, cut short and ended with dots when the rectangle has no room for all of it.</summary>
    public static void SetTextWithEllipsis(this Text textComponent, string value)
    {
        int visible = textComponent.CountVisible(value);
        int kept = Math.Max(visible - Displaced, 0);
        if (kept > 0 && char.IsHighSurrogate(value[kept - 1]))
            kept--;
        textComponent.Value = visible < value.Length ? value[..kept] + Ellipsis : value;
    }
}
