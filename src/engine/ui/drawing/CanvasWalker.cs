/*
 * Walks the object trees of the root canvases and lists the running graphics whose reach overlaps
 * their clip. Visit hands its state down by value, so what a node changes holds for its own
 * graphics and its descendants but not for its siblings. Walk then sorts the finds into the list
 * behind Shown, which the next Walk refills, so the span must not be kept beyond that.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>Lists the graphics that can be seen, in painting order.</summary>
internal sealed class CanvasWalker
{
    private readonly List<ShownGraphic> found = [], sorted = [];
    private readonly List<(int Order, int Index)> ranks = [];

    /// <param name="Viewport">The window of the nearest scroll view, which clips once the walk reaches it.</param>
    private record struct Inherited(
        float Density, int Order, float Alpha = 1, bool Catches = true, Rect? Clip = null,
        AnchoredRect? Viewport = null);

    public ReadOnlySpan<ShownGraphic> Shown => CollectionsMarshal.AsSpan(sorted);

    public void Walk(ReadOnlySpan<Canvas> canvases)
    {
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot)
                Visit(canvas.Transform, new Inherited(canvas.ScaleFactor, canvas.SortOrder));
        }

        // The sort is not stable, so the index breaks ties and keeps the order of the visit:
        // orders 0, 5, 0 come out as finds 0, 2, 1.
        ranks.Sort();
        sorted.Clear();
        foreach (var rank in ranks)
            sorted.Add(found[rank.Index]);
        found.Clear();
        ranks.Clear();
    }

    private void Visit(Transform node, Inherited state)
    {
        if (!node.SceneObject.ActiveInHierarchy)
            return;

        // An observer already in place is kept; only a node without one is watched here.
        node.Observer ??= new BareObserver(node);
        AnchoredRect? window = null;
        // A first pass settles the state, so that a group dims the graphics beside it even when it
        // comes after them in the list.
        foreach (var component in node.SceneObject.Components)
        {
            var (canvas, group) = (component as Canvas, component as AlphaGroup);
            var (clipper, view) = (component as Clipper, component as ScrollView);
            if (canvas != null && !canvas.IsRunning)
                return;
            // A canvas with its own sorting escapes the clip from above but still inherits alpha
            // and pointer catching.
            if (canvas != null && canvas.OverrideSorting)
                (state.Order, state.Clip) = (canvas.SortOrder, null);
            else if (group != null && group.IsRunning)
                (state.Alpha, state.Catches) = (state.Alpha * group.Alpha, state.Catches && group.CatchesPointer);
            else if (clipper != null && clipper.IsRunning)
                window = clipper.Area;
            else if (view != null)
                state.Viewport = view.Window;
        }

        foreach (var component in node.SceneObject.Components)
        {
            var graphic = component as Graphic;
            if (graphic != null && graphic.IsRunning)
                Add(graphic, state);
        }

        // The clip is narrowed only after this node's own graphics were added, so a clipper cuts
        // its children and not itself. Nested clips intersect.
        if (state.Viewport != null && state.Viewport.Transform == node)
            window = state.Viewport;
        if (window != null && window.ScreenRect is var clip)
            state.Clip = state.Clip?.Intersect(clip) ?? clip;
        foreach (var child in node.Children)
            Visit(child, state);
    }

    private void Add(Graphic graphic, in Inherited state)
    {
        var placement = graphic.Area.Placement;
        var window = state.Clip ?? new Rect(Vector2.Zero, Screen.Size);
        if (!graphic.Reach.Transformed(placement).Overlaps(window))
            return;

        // The rank takes the count before the graphic is added, which is the index it is about to
        // get.
        ranks.Add((state.Order, found.Count));
        bool catches = state.Catches && graphic.CatchesPointer;
        found.Add(new ShownGraphic(graphic, placement, state.Density, state.Alpha, state.Clip, catches));
    }

    /// <summary>Watches an object that has no rectangle, for the sake of the graphics below it.</summary>
    private sealed class BareObserver(Transform transform) : ITransformObserver
    {
        public void OnMoved() => Canvases.Invalidate();

        public void OnTurnedOrScaled() => Canvases.Invalidate();

        public void OnChildrenChanged() => Canvases.Invalidate();

        // It may have left the canvas. If not, the next walk watches it again.
        public void OnRearranged() => transform.Observer = null;
    }
}
