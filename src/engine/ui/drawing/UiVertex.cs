namespace Kelmor.Engine;

/// <summary>A corner of a quad, as a renderer takes it. Four in a row, counter-clockwise, make a quad.</summary>
/// <param name="Box">The corner from the middle of its rounded box, then half the box's size (zero: no box).</param>
/// <param name="Edge">The box's corner radius, blur, ring width and gap.</param>
/// <param name="Paint">The <see cref="UiPaint"/>, then 1 to draw in grey.</param>
public readonly record struct UiVertex(
    Vector2 Position, Vector2 Source, Color Color, Vector4 Box, Vector4 Edge, Vector2 Paint);

/// <summary>Quads that one call can draw: they share a clip, and those that show a picture share it.</summary>
public readonly record struct UiBatch(int FirstQuad, int QuadCount, Texture? Picture, Rect? Clip);
