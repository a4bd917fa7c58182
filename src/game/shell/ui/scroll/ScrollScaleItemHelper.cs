using Kelmor.Game;

/// <summary>Scales an item from the start value far away to the end value in its scroll view's middle.</summary>
public sealed class ScrollScaleItemHelper : ScrollItemEffect
{
    public ScrollView? scrollRect;
    public Vector3 startValue, endValue;
    public float distanceToEndValue = 1;

    /// <summary>The values are the rectangle's size, and not the scale.</summary>
    public bool useRectValue;

    private protected override ScrollView? NamedView => scrollRect;

    /// <summary>Switched off, the item rests at the start value.</summary>
    public void SetStatus(bool state)
    {
        Enabled = state;
        if (!state)
            Show(0);
    }

    private protected override float Progress(ScrollView view) => Nearness(view, distanceToEndValue);

    private protected override void Show(float progress)
    {
        var value = Vector3.Lerp(startValue, endValue, progress);
        if (useRectValue)
            this.Needs(Get<AnchoredRect>(), "rectangle").Size = value.AsVector2();
        else if (Transform.LocalScale != value)
            Transform.LocalScale = value;
    }
}
