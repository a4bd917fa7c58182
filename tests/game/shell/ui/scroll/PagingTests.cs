/*
 * Tests a list that settles on whole pages after drags, flings, scrollbar moves and direct calls.
 * The constructor turns snapping on and records two events: one for each page passed and one for
 * the page chosen at the end of a drag. Pages are 100 apart and follow the active items, so hiding
 * an item renumbers the later ones. Script listeners are held as references that the helper has to
 * release.
 */
namespace Kelmor.Tests.GameTests;

public sealed class PagingTests : ListTest
{
    private readonly ScrollRectHelper pager;
    private readonly List<string> heard = [];

    public PagingTests()
    {
        pager = View.SceneObject.Add<ScrollRectHelper>();
        (pager.snappToItemPos, pager.minVelocityToSnap) = (true, 0);
        pager.ChangeIndexEvent += page => heard.Add($"at {page}");
        pager.EndDragIndexEvent += page => heard.Add($"to {page}");
    }

    /// <summary>
    /// The drag distance over 100 gives the page: 230 settles on 2, and 150, exactly between two
    /// pages, on 1. Pulling 80 the wrong way stays on page 0 and passes no page.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 230, 2, "at 1, at 2, to 2")]
    [InlineData(false, 0, 150, 1, "at 1, to 1")]
    [InlineData(false, 0, -80, 0, "to 0")]
    [InlineData(true, -170, 0, 2, "at 1, at 2, to 2")]
    public void A_drag_ends_on_the_nearest_page(bool sideways, float dx, float dy, int page, string events)
    {
        (View.Horizontal, View.Vertical, Stack.Horizontal) = (sideways, !sideways, sideways);
        Drag(Middle, Middle + new Vector2(dx, dy));
        Seconds(2);

        AssertInMiddle(page);
        Assert.Equal(events, string.Join(", ", heard));
    }

    [Fact]
    public void A_fling_glides_on_before_it_snaps_and_scripts_hear_of_it()
    {
        StartGame();
        // A positive limit lets the list glide on after release until it is slow enough to snap.
        pager.minVelocityToSnap = 100;
        pager.SetBeginDragListener(Listener("begin"));
        pager.SetDragListener(Listener("drag"));
        pager.SetEndDragListener(Listener("end"));
        Drag(Middle, Middle + new Vector2(0, 40), steps: 2);
        // The list scrolls over 400, so each step of 20 lowers the position by 0.05 from its start
        // at 1.
        Assert.Equal(["begin, 1", "drag, 0.95", "drag, 0.9"], Notes);

        Seconds(3);
        Assert.Equal([$"to {pager.GetCurrentTargetIndex}"], heard);
        Assert.InRange(pager.GetCurrentTargetIndex, 1, 4);
        AssertInMiddle(pager.GetCurrentTargetIndex);
        Assert.StartsWith("end, 0", Notes[^1]);

        // Rounds to two decimals so that the notes can be compared as exact text.
        static LuaFunction? Listener(string name) =>
            Eval<LuaFunction>($"function(at) Note('{name}', math.floor(at * 100 + 0.5) / 100) end");
    }

    [Fact]
    public void A_listener_is_released_when_it_is_replaced_and_when_the_view_goes()
    {
        StartGame();
        var held = SettledReferences();
        Run("function Listen() end");
        pager.SetBeginDragListener(State.GetFunction("Listen"));
        pager.SetBeginDragListener(State.GetFunction("Listen"));
        pager.SetEndDragListener(State.GetFunction("Listen"));
        // Three references were handed over but two are held: the second begin listener replaced
        // the first, whose reference had to be released.
        Assert.Equal(held + 2, State.HeldReferences);

        View.SceneObject.Destroy();
        Frames();

        Assert.Equal(held, State.HeldReferences);
    }

    [Fact]
    public void Only_active_items_are_pages()
    {
        Items[1].Active = Items[2].Active = false;
        var (heights, total) = (new List<float>(), 1f);
        // The total is added to, not reset: it starts at 1 and three active items of 100 make it
        // 301.
        Assert.Equal((3, 3, 301f), (pager.GetActiveChildCount(heights, ref total), heights.Count, total));
        pager.SetPosition(1, now: true);
        AssertInMiddle(3);
        // An index past the end is limited to the last of three pages, 2.
        pager.SetPosition(9, now: true);
        Assert.Equal((2, 1), (pager.GetCurrentTargetIndex, pager.GetLastTargetIndex));

        Items[3].Active = Items[4].Active = false;
        pager.SetPosition(5, now: true);
        AssertInMiddle(0);
        Assert.Empty(heard);

        Items[0].Active = false;
        pager.SetPosition(0, now: true, disableAtEnd: true);
        pager.refreshScrollEnd();
        // With no active items there is no page, so the index is -1 and the request to disable at
        // the end must not take effect.
        Assert.Equal((true, -1), (pager.enabled, pager.GetCurrentTargetIndex));
    }

    /// <summary>
    /// The drag during the move must not stop it. A thousand frames of 0.004 seconds make 4
    /// seconds, enough to show that very small steps still reach the page and trigger the lock.
    /// </summary>
    [Fact]
    public void A_move_that_locks_the_list_arrives_even_in_tiny_steps()
    {
        Items[2].Active = Items[3].Active = Items[4].Active = false;
        pager.SetPosition(1, now: false, disableAtEnd: true);
        Drag(Middle, Middle + new Vector2(0, 20));
        Frames(1000, seconds: 0.004);

        AssertInMiddle(1);
        Assert.Equal((false, false, false), (pager.enabled, View.Enabled, View.Get<Image>()?.CatchesPointer));
        pager.SetMovementActive(true);
        // After unlocking, dragging 70 back from page 1 leaves the list 30 from the start, so page
        // 0 is nearest.
        Drag(Middle, Middle - new Vector2(0, 70));
        Seconds(2);
        AssertInMiddle(0);
    }

    [Fact]
    public void A_scrollbar_pages_too()
    {
        var track = Root.Area.AddChild<Image>("Bar", default, default, new(20, 500)).SceneObject;
        View.VerticalBar = track.AddSetUp<Scrollbar>(bar => bar.Vertical = true);
        track.Add<ScrollbarHelper>();
        pager.SetPosition(0, now: true);
        Frames();

        // The view shows a fifth of the content, so the handle takes 100 of the 500 and can travel
        // 400. Moving it down 280 scrolls the list by 280, and page 3 at 300 is nearest.
        Drag(new(10, 450), new(10, 170));
        Seconds(2);
        AssertInMiddle(3);
        Assert.Equal("to 3", heard[^1]);
    }
}
