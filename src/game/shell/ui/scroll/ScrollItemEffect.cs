namespace Kelmor.Game;

/// <summary>Changes an item's looks as it moves through a scroll view. Outside of one it removes itself.</summary>
public abstract class ScrollItemEffect : Component
{
    private ScrollView? view;
    private Canvas? canvas;
    private bool isInited;

    /// <summary>The view that content names, in place of the nearest one around the item.</summary>
    private protected virtual ScrollView? NamedView => null;

    protected sealed override void OnEnable()
    {
        if (isInited)
            return;

        isInited = true;
        view = NamedView != null ? NamedView : GetInParents<ScrollView>();
        canvas = GetInParents<Canvas>();
        Prepare();
        if (view == null)
            Destroy();
    }

    // Late, so that the looks match the place that the item is drawn at.
    protected sealed override void OnLateUpdate()
    {
        if (view == null)
            return;

        StackLayout.Settle();
        Show(Progress(view));
    }

    private protected virtual void Prepare() { }

    /// <summary>From 0 for the start value to 1 for the end value.</summary>
    private protected abstract float Progress(ScrollView view);

    private protected abstract void Show(float progress);

    /// <summary>1 at the view's own position, falling to 0 at the reach.</summary>
    private protected float Nearness(ScrollView view, float reach) =>
        1 - Share(Distance(Transform, view.Transform), reach);

    /// <summary>In units of the canvas, so that an effect looks the same in a window of any size.</summary>
    private protected float Distance(Transform a, Transform b) =>
        (a.Position - b.Position).AsVector2().Length() / (canvas != null ? canvas.ScaleFactor : 1);

    private protected static float Share(float distance, float whole) =>
        distance > 0 ? Maths.Clamp01(distance / whole) : 0;
}
