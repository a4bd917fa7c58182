namespace Kelmor.Engine;

/// <summary>A control whose value is a place along a track, from the left or from the bottom.</summary>
public abstract class TrackControl : Control, IDragTarget
{
    /// <summary>Moves along its parent, which is the track.</summary>
    public AnchoredRect? Handle;

    public bool Vertical;

    private protected int Axis => Vertical ? 1 : 0;

    public void OnDragReady(PointerEvent pointer) => pointer.DragsAtOnce = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            MoveTo(ShareAt(pointer));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected override void OnEnable()
    {
        if (Face == null && Handle != null)
            Face = Handle.Get<Graphic>();
        base.OnEnable();
        ShowValue();
    }

    private protected abstract void MoveTo(float share);

    private protected abstract void ShowValue();

    /// <summary>How far along the track the pointer is; beyond 0 or 1 past its ends.</summary>
    private protected float ShareAt(PointerEvent pointer)
    {
        var track = (Handle != null ? Handle.Parent : null) ?? Area;
        return (track.ToLocal(pointer.Position) - track.Rect.Min)[Axis] / Math.Max(track.Rect.Size[Axis], 1);
    }

    /// <summary>Anchors a part of the control between two places on the track.</summary>
    private protected void Span(AnchoredRect? part, float from, float to)
    {
        if (part == null)
            return;

        part.AnchorMin = part.AnchorMin.WithElement(Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement(Axis, to);
    }
}
