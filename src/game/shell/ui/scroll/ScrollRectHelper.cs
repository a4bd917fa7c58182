/*
 * Turns a scroll view into pages, and glides it to the nearest page after a drag or to a chosen
 * one on SetPosition. Drags come in through IDragTarget, or from a ScrollbarHelper that forwards
 * those of its bar. After a release, checkVelocity makes OnUpdate wait until the fling is slow
 * enough; StartSnapping then picks the page and sets canSnapp, and Approach moves the view a
 * little in each frame until it has arrived.
 */
using Kelmor.Game;

/// <summary>Makes pages of a scroll view's active items, evenly spaced, and brings the view to rest on one.</summary>
public sealed partial class ScrollRectHelper : Component
{
    /// <summary>
    /// A part of the whole scroll range, which runs from 0 to 1. Approach closes only a share of
    /// the gap each time, so it needs a limit at which to stop.
    /// </summary>
    private const float Arrived = 0.001f;

    public bool snappToItemPos;
    public float snappSpeed = 5;

    /// <summary>The speed to which a fling slows before it snaps; 0 or less snaps on release.</summary>
    public float minVelocityToSnap = 100;

    private int snappTargetIndex, lastSnappTargetIndex;
    private float snappTarget;
    private bool canSnapp, checkVelocity, disableAfterEnd;

    public AnchoredRect rectTrans => scrollRect.Area;

    /// <summary>
    /// The scrollbars learn of this helper at the first access, through Adopt, and not when the
    /// component is created.
    /// </summary>
    public ScrollView scrollRect => field != null ? field : field = Adopt(this.Needs(Get<ScrollView>(), "scroll view"));

    /// <summary>Switches this helper, the scroll view and the viewport's hold on the pointer together.</summary>
    public bool enabled
    {
        get => Enabled;
        set
        {
            Enabled = scrollRect.Enabled = value;
            // Without a viewport the view's own area stands in. A Text on it is preferred to an
            // Image.
            var viewport = scrollRect.Viewport != null ? scrollRect.Viewport : rectTrans;
            ((Graphic?)viewport.Get<Text>() ?? viewport.Get<Image>())?.CatchesPointer = value;
        }
    }

    public float normalizedPosition
    {
        get => scrollRect.Vertical ? scrollRect.VerticalPosition : scrollRect.HorizontalPosition;
        set
        {
            if (scrollRect.Vertical)
                scrollRect.VerticalPosition = value;
            else
                scrollRect.HorizontalPosition = value;
        }
    }

    public float velocity => scrollRect.Velocity.Length();

    public int GetCurrentTargetIndex => snappTargetIndex;

    public int GetLastTargetIndex => lastSnappTargetIndex;

    /// <summary>Goes to a page, at once or smoothly, and raises no event.</summary>
    public void SetPosition(int index, bool now, bool disableAtEnd = false)
    {
        int pages = PageCount;
        if (pages == 0)
            return;

        (lastSnappTargetIndex, snappTargetIndex) = (snappTargetIndex, Math.Clamp(index, 0, pages - 1));
        // Of five pages, index 9 becomes page 4, which is position 1 in a horizontal view and 0 in
        // a vertical one.
        snappTarget = PositionOf(snappTargetIndex, pages);
        (canSnapp, disableAfterEnd) = (!now, !now && disableAtEnd);
        if (!now)
            return;

        // Ends a fling or a snap that would carry the view away from the page again.
        Halt();
        normalizedPosition = snappTarget;
        if (disableAtEnd)
            enabled = false;
    }

    public void SetMovementActive(bool active)
    {
        // Clears a pending snap too, so that it does not resume when movement is allowed again.
        if (!active)
            Halt();
        enabled = active;
    }

    protected override void OnUpdate()
    {
        if (checkVelocity)
        {
            if (velocity <= minVelocityToSnap)
                StartSnapping();
        }
        else if (canSnapp)
        {
            Approach();
        }
    }

    private void Approach()
    {
        // With a delta of 0.02 seconds and a speed of 5, a tenth of the remaining way is covered,
        // so the view slows as it nears the page.
        float position = Maths.Lerp(normalizedPosition, snappTarget, Time.SmoothDelta * snappSpeed);
        normalizedPosition = position;
        canSnapp = Math.Abs(position - snappTarget) > Arrived;
        // The flag is cleared as well, or OnBeginDrag would still refuse drags after the helper is
        // enabled again.
        if (!canSnapp && disableAfterEnd)
            (disableAfterEnd, enabled) = (false, false);
    }

    private void Halt()
    {
        scrollRect.Stop();
        canSnapp = checkVelocity = false;
    }

    private ScrollView Adopt(ScrollView view)
    {
        // A bar's helper needs this before its first drag, since it passes its drags to the helper
        // given here.
        if (view.Vertical && view.VerticalBar != null)
            view.VerticalBar.Get<ScrollbarHelper>()?.Init(this);
        if (view.Horizontal && view.HorizontalBar != null)
            view.HorizontalBar.Get<ScrollbarHelper>()?.Init(this);
        return view;
    }
}
