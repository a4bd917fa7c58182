/*
 * Builds the shared list for tests of scrolling and paging. Derived classes add their helpers to
 * the view or the items and check the outcome by which item is in the middle of the screen.
 */
namespace Kelmor.Tests.GameTests;

/// <summary>Five items of 100 by 100 in a scroll view that shows one at a time, in the middle of the screen.</summary>
public abstract class ListTest : GameTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected ListTest()
    {
        View = Centred(Root.Area, default, side: 100).SceneObject.Add<ScrollView>();
        Stack = View.Area.AddChild<StackLayout>("Content", new(0, 1), default, new(100));
        (View.Content, Stack.FitContent) = (Stack.Area, true);
        Items = [.. Enumerable.Range(0, 5).Select(_ => Centred(Stack.Area, default, side: 100).SceneObject)];
    }

    protected Canvas Root { get; } = new SceneObject("Canvas").Add<Canvas>();

    protected ScrollView View { get; }

    protected StackLayout Stack { get; }

    protected SceneObject[] Items { get; }

    protected static AnchoredRect Centred(AnchoredRect parent, Vector2 offset, float side = 0) =>
        parent.AddChild<Image>("Item", new(0.5f), offset, new(side)).Area;

    /// <summary>
    /// Compares in screen pixels, so it holds for scaled canvases as well as plain ones.
    /// </summary>
    protected void AssertInMiddle(int item, float tolerance = 0.5f) =>
        AssertNear(new(Screen.Size / 2, 0), Items[item].Transform.Position, tolerance);
}
