/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so products, blends and
 * byte conversions treat alpha like the other channels; no channel is clamped, so results can
 * leave the range from 0 to 1.
 */
using System.Globalization;

namespace Kelmor.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color Lerp(Color a, Color b, float t) =>
        From(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t)));

    public static Color Parse(string text) =>
        TryParse(text, out var color)
            ? color
            : throw new FormatException($"\"{text}\" is not a colour; write \"#rrggbb\" or \"#rrggbbaa\".");

    /// <summary>Reads "#rrggbb" and "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked here because the parser takes other digit counts as well;
        // AllowHexSpecifier on its own refuses signs and spaces.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        // Six digits get an opaque alpha byte appended, so "#ff8000" becomes 0xFF8000FF and both
        // lengths unpack alike.
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
