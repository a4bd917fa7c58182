namespace Kelmor.Engine;

/// <summary>A stored colour: eight bits a channel, sRGB, alpha not multiplied in.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
