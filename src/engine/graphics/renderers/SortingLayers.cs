namespace Kelmor.Engine;

/// <summary>Named ranks in the order of drawing, from the back to the front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] InOrder = ["Background", Default, "Foreground", "UI", "Top"];

    public static IReadOnlyList<string> Names => InOrder;

    /// <summary>0 for the default layer, which an unknown name counts as; negative behind it.</summary>
    public static int Rank(string? name) =>
        name != Default && Array.IndexOf(InOrder, name) is >= 0 and var index ? index - 1 : 0;
}
