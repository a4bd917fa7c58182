/// <summary>One look of a <see cref="ButtonHelper"/>, which shows only the colour and the scale.</summary>
public sealed class ButtonState : Asset
{
    /// <summary>Multiplies the colours that the button was made with.</summary>
    public Color bgColor = Color.White;

    public float angle;
    public Vector2 size;
    public float scale = 1;

    /// <summary>Moves this state a share of the way to another.</summary>
    public void Lerp(ButtonState lerpTo, float t)
    {
        t = Maths.Clamp01(t);
        bgColor = Color.Lerp(bgColor, lerpTo.bgColor, t);
        angle = float.Lerp(angle, lerpTo.angle, t);
        size = Vector2.Lerp(size, lerpTo.size, t);
        scale = float.Lerp(scale, lerpTo.scale, t);
    }

    internal ButtonState Copy() => new() { bgColor = bgColor, angle = angle, size = size, scale = scale };
}
