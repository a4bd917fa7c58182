namespace Kelmor.Engine;

/// <summary>Where something sits in a larger box.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left and above.</summary>
    public static Vector2 Shares(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
