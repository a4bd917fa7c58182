public sealed partial class ScrollRectHelper : IDragTarget
{
    /// <summary>
    /// Each is held until another listener replaces it or the view is destroyed; Replace then hands
    /// it to HeldCallbacks for release.
    /// </summary>
    private LuaFunction? BeginDragValueEvent, OnDragValueEvent, EndDragValueEvent;

    /// <summary>Another page has become the nearest.</summary>
    public event Action<int>? ChangeIndexEvent;

    /// <summary>The view has begun to snap to a page.</summary>
    public event Action<int>? EndDragIndexEvent;

    public void SetBeginDragListener(LuaFunction? listener) => Replace(ref BeginDragValueEvent, listener);

    public void SetDragListener(LuaFunction? listener) => Replace(ref OnDragValueEvent, listener);

    public void SetEndDragListener(LuaFunction? listener) => Replace(ref EndDragValueEvent, listener);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A move that is to switch the helper off at its end is not broken off by a new drag.
        if (disableAfterEnd)
            return;

        // Otherwise OnUpdate would go on pulling the view towards a page against the finger.
        checkVelocity = canSnapp = false;
        Report(BeginDragValueEvent);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Goes first, so that ChangeIndexEvent comes before the drag listener's call.
        refreshScrollEnd();
        Report(OnDragValueEvent);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Without snapping the drag ends here. With it, the end is reported by StartSnapping: at
        // once, or from OnUpdate when the fling has slowed down.
        if (!snappToItemPos)
            Report(EndDragValueEvent);
        else if (minVelocityToSnap > 0)
            checkVelocity = true;
        else
            StartSnapping();
    }

    /// <summary>Takes the nearest page as the current one.</summary>
    public void refreshScrollEnd()
    {
        if (!snappToItemPos)
            return;

        snappTargetIndex = NearestPage().Index;
        if (snappTargetIndex == lastSnappTargetIndex)
            return;

        lastSnappTargetIndex = snappTargetIndex;
        ChangeIndexEvent?.Invoke(snappTargetIndex);
    }

    private void StartSnapping()
    {
        (snappTargetIndex, snappTarget) = NearestPage();
        (checkVelocity, canSnapp) = (false, true);
        // The target is already set, so a handler that calls SetPosition keeps the page it chose.
        EndDragIndexEvent?.Invoke(snappTargetIndex);
        Report(EndDragValueEvent);
    }

    private static void Replace(ref LuaFunction? held, LuaFunction? listener)
    {
        // A listener that is set a second time stays in use and must not be released.
        if (!ReferenceEquals(held, listener))
            HeldCallbacks.Release(held);
        held = listener;
    }

    /// <summary>The listeners go with the view.</summary>
    protected override void OnDestroy()
    {
        Replace(ref BeginDragValueEvent, null);
        Replace(ref OnDragValueEvent, null);
        Replace(ref EndDragValueEvent, null);
    }

    private void Report(LuaFunction? listener)
    {
        if (listener != null)
            listener.Call(normalizedPosition);
    }
}
