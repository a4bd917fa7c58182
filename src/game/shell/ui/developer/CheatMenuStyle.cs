/// <summary>The look of one kind of element of the developer menu, as a scene sets it.</summary>
public struct CheatMenuStyle
{
    public Texture? background;
    public Color textColor;
    public float fontSize;
    public Alignment alignment;
}
