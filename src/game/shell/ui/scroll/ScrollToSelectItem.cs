/*
 * Scrolls by moving the content in world space, by the gap between an item and a goal. The move
 * either happens at once or runs as a tween from Move, which switches the view's inertia off and
 * sets OnMoving. It ends in OnMoveFinis, called when the tween is done or by OnValueChanged when
 * the view passes an end, and that restores inertia and calls OnScrollViewMoveFinish.
 */
using Kelmor.Game;

/// <summary>Moves a scroll view's content so that an item lands in the viewport's centre, or on a marker.</summary>
public sealed class ScrollToSelectItem : Component
{
    private const float JustInside = 0.000001f;

    public AnchoredRect? viewPointTransform;
    public Transform? contentTransform;

    /// <summary>The marker.</summary>
    public AnchoredRect? needMovePos;

    public ScrollView? scrollRect;
    public bool CheckX = true, CheckY = true;

    /// <summary>The seconds that a move takes.</summary>
    public float waiteTime = 0.5f;

    public bool OnMoving;
    public Action? OnScrollViewMoveFinish;

    /// <summary>
    /// OnValueChanged can cut short only a move that is stored here. The overload that takes two
    /// points does not store its tween, and so runs on past the ends.
    /// </summary>
    private Tween? tween;

    private ScrollView View => this.Needs(scrollRect);

    private Transform Content => this.Needs(contentTransform);

    public void GenterToSelectedCenter(SceneObject selected)
    {
        if (viewPointTransform != null)
            tween = Move(selected, CentreOf(viewPointTransform), waiteTime);
    }

    public void GenterToSelectedCenterNoTween(SceneObject selected)
    {
        // No tween runs, so OnMoving and the inertia stay as they are and OnScrollViewMoveFinish
        // is not called.
        if (viewPointTransform != null)
            Content.Position = ContentPositionFor(selected, CentreOf(viewPointTransform));
    }

    public void GenterToSelectedSpecified(SceneObject selected) => GenterToSelectedSpecified(selected, waiteTime);

    public void GenterToSelectedSpecified(SceneObject selected, float time)
    {
        if (needMovePos != null)
            tween = StopAndMove(selected, CentreOf(needMovePos), time);
    }

    /// <summary>Unlike the others, this move goes on past the view's ends.</summary>
    public void GenterToSelectedSpecified(
        SceneObject selected, float time, Vector3 postion, Vector3 needMovePosCenter) =>
        StopAndMove(selected, postion + needMovePosCenter, time);

    public bool IsPostionSameToNeedMovePosUp(Vector3 currentPostion)
    {
        var marker = this.Needs(needMovePos).Transform.Position;
        // The tolerance grows with the coordinates, axis by axis: near 1000 a difference of 0.001
        // still counts as the same place.
        var tolerance = Vector3.Max(Vector3.Abs(marker), Vector3.Abs(currentPostion)) * 1e-6f;
        return Vector3.LessThanOrEqualAll(Vector3.Abs(marker - currentPostion), tolerance);
    }

    /// <summary>Brings back a view that is pulled past an end.</summary>
    public void SetObjectPostionToCorrect()
    {
        if (IsPastAnEnd(View.NormalizedPosition))
            View.NormalizedPosition = Clamped(View.NormalizedPosition, JustInside);
    }

    public void OnMoveFinis()
    {
        // Any speed left over must go before inertia returns, or the view would glide on from the
        // goal.
        View.Stop();
        (OnMoving, View.Inertia) = (false, true);
        // Called last, so that a handler may start another move without its OnMoving being reset
        // here.
        OnScrollViewMoveFinish?.Invoke();
    }

    /// <summary>Ends a move at the view's end when the item cannot get any nearer.</summary>
    public void OnValueChanged(Vector2 v)
    {
        // The view also changes through drags and direct placing, which are left alone; only a
        // stored tween that is still playing is ended.
        if (!OnMoving || !IsPastAnEnd(v) || tween is not { IsPlaying: true })
            return;

        tween.Stop();
        // Forgotten before the position is set, so that a further change caused by that finds no
        // move to end.
        tween = null;
        // With both axes checked, (0.3, 1.2) becomes (0.3, 1). With CheckY off, the 1.2 stays.
        View.NormalizedPosition = Clamped(v, margin: 0);
        OnMoveFinis();
    }

    protected override void OnStart()
    {
        if (scrollRect != null)
            scrollRect.Changed.Add(OnValueChanged);
    }

    protected override void OnDestroy()
    {
        if (scrollRect != null)
            scrollRect.Changed.Remove(OnValueChanged);
    }

    private static Vector3 CentreOf(AnchoredRect area) => area.Transform.PointToWorld(new(area.Rect.Center, 0));

    private static bool IsPastAnEnd(Vector2 position) => position.X is < 0 or > 1 || position.Y is < 0 or > 1;

    private Vector2 Clamped(Vector2 position, float margin)
    {
        var inside = Vector2.Clamp(position, new(margin), new(1 - margin));
        return new Vector2(CheckX ? inside.X : position.X, CheckY ? inside.Y : position.Y);
    }

    /// <summary>
    /// An item at x 300 with its goal at 100 moves the content by -200. Z is left out, so the
    /// content keeps its depth.
    /// </summary>
    private Vector3 ContentPositionFor(SceneObject item, Vector3 goal) =>
        Content.Position + (goal - item.Transform.Position) with { Z = 0 };

    private Tween StopAndMove(SceneObject item, Vector3 goal, float seconds)
    {
        View.Stop();
        return Move(item, goal, seconds).Eased(Ease.OutQuint);
    }

    private Tween Move(SceneObject item, Vector3 goal, float seconds)
    {
        var target = ContentPositionFor(item, goal);
        // Keeps the view's own gliding from working against the tween; OnMoveFinis turns it on
        // again.
        View.Inertia = false;
        SetObjectPostionToCorrect();
        // Two tweens would pull the content towards different goals.
        tween?.Stop();
        OnMoving = true;
        return Content.MoveTo(target, seconds).WhenDone(OnMoveFinis);
    }
}
