/*
 * Keeps rectangle and transform in step both ways. A changed anchor, pivot, position or size leads
 * to Arrange, which writes the transform, works out Rect and goes on to the children. A move from
 * elsewhere arrives in OnMoved, which works position back from the transform instead.
 */
namespace Kelmor.Engine;

public sealed partial class AnchoredRect : ITransformObserver
{
    /// <summary>
    /// Set while Arrange writes the transform, so that OnMoved does not derive position from that
    /// write.
    /// </summary>
    private bool driving;

    /// <summary>The point between the anchors that <see cref="Position"/> counts from, in the parent's space.</summary>
    private Vector2 Origin =>
        Parent?.Rect is { } outer ? outer.Min + outer.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    void ITransformObserver.OnMoved()
    {
        if (!driving)
            position = Transform.LocalPosition.AsVector2() - Origin;
        Canvases.Invalidate();
    }

    void ITransformObserver.OnTurnedOrScaled() => Canvases.Invalidate();

    void ITransformObserver.OnRearranged() => Arrange();

    void ITransformObserver.OnChildrenChanged()
    {
        Canvases.Invalidate();
        Get<StackLayout>()?.Request();
    }

    protected override void OnEnable() => RequestParentLayout();

    protected override void OnDisable() => RequestParentLayout();

    private protected override void OnAttached()
    {
        Transform.Observer = this;
        // Taken from where the transform already stands, so that attaching does not shift the
        // object.
        position = Transform.LocalPosition.AsVector2() - Origin;
        ArrangeChildren();
    }

    private protected override void Dismantle()
    {
        base.Dismantle();
        Transform.Observer = null;
        Canvases.Invalidate();
    }

    private void Arrange()
    {
        var place = new Vector3(Origin + position, Transform.LocalPosition.Z);
        if (place != Transform.LocalPosition)
        {
            driving = true;
            Transform.LocalPosition = place;
            driving = false;
        }

        // Anchors at 0 and 1 in a parent 200 wide with a Size of -20 give 180.
        var size = (Parent?.Rect.Size ?? default) * (AnchorMax - AnchorMin) + Size;
        var rect = new Rect(-size * Pivot, size);
        // Children depend on this Rect and not on where the object lies, so an unchanged one ends
        // the walk here.
        if (rect == Rect)
            return;

        Rect = rect;
        Canvases.Invalidate();
        ArrangeChildren();
        Get<StackLayout>()?.Request();
        RequestParentLayout();
    }

    private void ArrangeChildren()
    {
        foreach (var child in Transform.Children)
            (child.Observer as AnchoredRect)?.Arrange();
    }

    private void RequestParentLayout() => Parent?.Get<StackLayout>()?.Request();
}
