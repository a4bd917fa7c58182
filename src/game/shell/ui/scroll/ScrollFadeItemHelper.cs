using Kelmor.Game;

/// <summary>Fades an item from the start value far away to the end value in its scroll view's middle.</summary>
public sealed class ScrollFadeItemHelper : ScrollItemEffect
{
    public ScrollView? scrollRect;
    public float startValue, endValue;
    public float distanceToEndValue = 1;

    private AlphaGroup? canvasGroup;

    private protected override ScrollView? NamedView => scrollRect;

    private protected override void Prepare()
    {
        canvasGroup = Get<AlphaGroup>();
        if (canvasGroup != null)
            return;

        canvasGroup = SceneObject.Add<AlphaGroup>();
        canvasGroup.CatchesPointer = false;
    }

    private protected override float Progress(ScrollView view) => Nearness(view, distanceToEndValue);

    private protected override void Show(float progress)
    {
        if (canvasGroup != null)
            canvasGroup.Alpha = float.Lerp(startValue, endValue, progress);
    }
}
