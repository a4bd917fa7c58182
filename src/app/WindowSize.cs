/*
 * Reads text such as "540x960" into a width and height; a side that is no whole number from 100 to
 * 8192, or a third part, throws FormatException.
 */
namespace Kelmor.App;

internal readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 100;
    private const int Largest = 8192;

    public static WindowSize Parse(string text) =>
        text.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height
            ? new(width, height)
            : throw new FormatException($"\"{text}\" is not a size like 540x960, with sides from {Smallest} to {Largest}.");

    private static int? Side(string text) => int.TryParse(text, out int side) && side is >= Smallest and <= Largest ? side : null;
}
