/// <summary>Lets scripts tween the text on this object. Without one the calls give nil.</summary>
public sealed class TextTween : Component
{
    private Text? text;

    [LuaVisible]
    public Tween? DOFade(float endValue, float duration) => text != null ? text.FadeTo(endValue, duration) : null;

    [LuaVisible]
    public Tween? DOColor(Color endValue, float duration) => text != null ? text.TintTo(endValue, duration) : null;

    protected override void OnCreate() => text = Get<Text>();
}

/// <summary>Lets scripts tween the image on this object. Without one the calls give nil.</summary>
public sealed class ImageTween : Component
{
    private Image? image;

    [LuaVisible]
    public Tween? DOFade(float endValue, float duration) => image != null ? image.FadeTo(endValue, duration) : null;

    [LuaVisible]
    public Tween? DOColor(Color endValue, float duration) => image != null ? image.TintTo(endValue, duration) : null;

    protected override void OnCreate() => image = Get<Image>();
}
