using System.Runtime.InteropServices;

namespace Kelmor.Engine;

/// <summary>All that the canvases show, in painting order. It is worked out again only after a change.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Running = [];
    private static readonly CanvasWalker Walker = new();
    private static readonly UiDrawList Quads = new();
    private static bool walked, drawn;

    // The texts on show need more than the whole atlas, so emptying it again would not help.
    private static bool crowded;

    /// <summary>The quads of this frame.</summary>
    public static UiDrawList DrawList
    {
        get
        {
            Refresh();
            if (drawn && (crowded || !Fonts.Atlas.Overflowed) && !Quads.HoldsDestroyedPicture)
                return Quads;

            Draw();
            if (Fonts.Atlas.Overflowed)
            {
                Fonts.Atlas.Empty();
                Draw();
            }

            (drawn, crowded) = (true, Fonts.Atlas.Overflowed);
            return Quads;
        }
    }

    internal static void Invalidate() => walked = drawn = false;

    internal static void Add(Canvas canvas)
    {
        Running.Add(canvas);
        Invalidate();
    }

    internal static void Remove(Canvas canvas)
    {
        Running.Remove(canvas);
        Invalidate();
    }

    /// <summary>Fits the canvases to the screen and lets pending layouts run.</summary>
    internal static void Settle()
    {
        foreach (var canvas in Running)
        {
            if (canvas.IsRoot)
                canvas.CoverScreen();
        }

        StackLayout.Settle();
    }

    /// <summary>Appends the graphics that catch the pointer at a point, the topmost first.</summary>
    internal static void Raycast(Vector2 point, List<PointerHit> hits)
    {
        Refresh();
        var shown = Walker.Shown;
        for (int i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].Catches(point))
                hits.Add(new PointerHit(shown[i].Graphic.SceneObject, 0));
        }
    }

    private static void Refresh()
    {
        Settle();
        if (!walked)
            Walker.Walk(CollectionsMarshal.AsSpan(Running));
        walked = true;
    }

    private static void Draw()
    {
        Quads.Clear();
        foreach (ref readonly var shown in Walker.Shown)
        {
            if (shown.Alpha * shown.Graphic.Color.A > 0)
                shown.Graphic.Draw(Quads, shown);
        }
    }
}
