namespace Kelmor.Engine;

/// <summary>Shows part of a larger content, which the player drags, flings or moves by wheel and bars.</summary>
public sealed partial class ScrollView : UiComponent
{
    public AnchoredRect? Content;

    /// <summary>The window on the content, which clips it; by default the view's own rectangle.</summary>
    public AnchoredRect? Viewport;

    public bool Horizontal;
    public bool Vertical = true;
    public Scrollbar? HorizontalBar;
    public Scrollbar? VerticalBar;

    /// <summary>Raised with the normalized position, once in each frame in which the content moved.</summary>
    public Signal<Vector2> Changed = new();

    private (Rect View, Rect Content)? reported;

    /// <summary>From (0, 0), the content's bottom left in view, to (1, 1), its top right; beyond when pulled.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(PositionOn(0), PositionOn(1));
        set
        {
            ScrollTo(0, value.X);
            ScrollTo(1, value.Y);
        }
    }

    public float HorizontalPosition { get => PositionOn(0); set => ScrollTo(0, value); }

    public float VerticalPosition { get => PositionOn(1); set => ScrollTo(1, value); }

    internal AnchoredRect Window => Viewport != null ? Viewport : Area;

    protected override void OnStart()
    {
        if (HorizontalBar != null)
            HorizontalBar.Changed.Add(position => Jump(0, position));
        if (VerticalBar != null)
            VerticalBar.Changed.Add(position => Jump(1, position));
    }

    protected override void OnDisable()
    {
        dragger = null;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (Content == null)
            return;

        Move(Time.RealDelta);
        var (view, content) = (Window.Rect, ContentBox());
        if (reported == (view, content))
            return;

        var moved = reported != null;
        reported = (view, content);
        var position = NormalizedPosition;
        var inView = view.Size / Vector2.Max(content.Size, Vector2.One);
        if (HorizontalBar != null)
            HorizontalBar.Follow(position.X, inView.X);
        if (VerticalBar != null)
            VerticalBar.Follow(position.Y, inView.Y);
        if (moved)
            Changed.Raise(position);
    }

    /// <summary>The content in the window's space, padded around its pivot to at least the window's size.</summary>
    private Rect ContentBox()
    {
        if (Content == null)
            return Window.Rect;

        StackLayout.Settle();
        var box = Content.RectIn(Window);
        var lacking = Vector2.Max(Window.Rect.Size - box.Size, Vector2.Zero);
        return new Rect(box.Min - lacking * Content.Pivot, box.Size + lacking);
    }

    private float PositionOn(int axis)
    {
        var (view, content) = (Window.Rect, ContentBox());
        var (hidden, passed) = ((content.Size - view.Size)[axis], (view.Min - content.Min)[axis]);

        // Content that fits rests at its beginning: the left, the top. Rounding must not look like a pull past an end.
        return hidden <= Tolerance ? axis
            : Math.Abs(passed) <= Tolerance ? 0
            : Math.Abs(passed - hidden) <= Tolerance ? 1
            : passed / hidden;
    }

    private void ScrollTo(int axis, float position)
    {
        var (view, content) = (Window.Rect, ContentBox());
        var shift = (view.Min - content.Min - (content.Size - view.Size) * position)[axis];
        if (Content == null || (Math.Abs(shift) <= Tolerance && position == PositionOn(axis)))
            return;

        Content.Position += Vector2.Zero.WithElement(axis, shift);
        Velocity = Velocity.WithElement(axis, 0);
    }

    private void Jump(int axis, float position)
    {
        if (IsRunning)
            ScrollTo(axis, position);
    }
}
