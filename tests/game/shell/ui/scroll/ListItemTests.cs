/*
 * Tests what list items do as the list moves: fading, growing and turning with distance, clicking,
 * and being brought to the middle or to a marker. The base class supplies five items of 100, with
 * the first in the middle, so item n starts n times 100 below it. Moves run over time and raise a
 * finish callback, which the tests count to tell a completed move from a replaced one.
 */
namespace Kelmor.Tests.GameTests;

public sealed class ListItemTests : ListTest
{
    private int finished;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Effects_follow_the_distance_in_a_window_of_any_size(int scale)
    {
        Screen.Report(540 * scale, 960 * scale);
        Root.SceneObject.AddSetUp<CanvasScaler>(scaler => scaler.ReferenceSize = new(540, 960));
        var far = Centred(Root.Area, new(0, -400)).Transform;
        foreach (var item in Items)
        {
            item.AddSetUp<ScrollFadeItemHelper>(fade =>
                (fade.startValue, fade.endValue, fade.distanceToEndValue) = (0.2f, 1, 200));
            item.AddSetUp<ScrollScaleItemHelper>(grow =>
                (grow.startValue, grow.endValue, grow.distanceToEndValue) = (new(0.5f), new(1), 200));
            item.AddSetUp<ScrollRotationItemHelper>(turn =>
                (turn.starPosition, turn.endPosition, turn.endValue) = (View.Transform, far, new(0, 0, 40)));
        }

        var stray = far.SceneObject.Add<ScrollScaleItemHelper>();
        Frames();
        AssertNear(new(1, 1, 0), Looks(0));
        // Item 1 is 100 away from the middle, half of the fading distance, so alpha is 0.6 and
        // scale 0.75. The turn runs over the 400 to the far marker, so a quarter of 40 degrees
        // gives 10. Item 3 is beyond 200 and keeps the start values.
        AssertNear(new(0.6f, 0.75f, 10), Looks(1));
        AssertNear(new(0.2f, 0.5f, 30), Looks(3));
        // The marker is not inside a scroll view, so its helper must remove itself.
        Assert.True(stray == null);
        Assert.Equal(0, BytesAllocatedBySteadyFrames());

        Items[1].Get<ScrollScaleItemHelper>()?.SetStatus(false);
        // The content can move 400, so a position of 0.75 scrolls by 100 and brings item 1 to the
        // middle. Its switched-off scale stays at 0.5, while fade and turn follow.
        View.VerticalPosition = 0.75f;
        Frames();
        AssertNear(new(1, 0.5f, 0), Looks(1));

        Vector3 Looks(int i) => new(
            Items[i].Get<AlphaGroup>()?.Alpha ?? -1,
            Items[i].Transform.LocalScale.X,
            Items[i].Transform.LocalEulerAngles.Z);
    }

    /// <summary>
    /// The final plain click counts once in each row, so 2 means that the first press clicked as
    /// well. Having been 60 away cancels a press even if the pointer returns to its start.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 2)]
    [InlineData(60, 60, 1)]
    [InlineData(60, 0, 1)]
    [InlineData(0, 60, 1)]
    public void A_press_that_wandered_does_not_click_but_the_next_does(float furthest, float releasedAt, int expected)
    {
        int clicks = 0;
        Root.Area.AddChild<Image>("Cover").SceneObject.Add<ScrollClickHelper>().clickEvent.Add(() => clicks++);
        Drag(Middle, Middle + new Vector2(furthest, 0), release: false);
        InputQueue.Release(Middle + new Vector2(releasedAt, 0));
        Frames();

        Click(Middle);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_chosen_item_comes_to_the_middle_of_a_scaled_viewport()
    {
        Screen.Report(1080, 1920);
        Root.SceneObject.AddSetUp<CanvasScaler>(scaler => scaler.ReferenceSize = new(540, 960));
        (View.Area.Pivot, View.Area.Position) = (Vector2.Zero, new Vector2(-50));
        var mover = Mover();
        mover.GenterToSelectedCenter(Items[4]);
        Seconds(0.2);
        // The second move replaces the first halfway, and the finish count of 1 below shows that
        // the replaced move reports nothing.
        mover.GenterToSelectedCenter(Items[2]);
        Assert.Equal((true, false), (mover.OnMoving, View.Inertia));

        Seconds(1);
        AssertInMiddle(2);
        Assert.Equal((false, true, 1), (mover.OnMoving, View.Inertia, finished));
        mover.GenterToSelectedCenterNoTween(Items[1]);
        // No frame passes before this check, so the move without a tween must take effect at once.
        AssertInMiddle(1);
    }

    [Fact]
    public void A_move_to_a_marker_stops_at_the_lists_end()
    {
        var mover = Mover();
        mover.needMovePos = Centred(Root.Area, new(0, 200));
        // Item 1 is 100 below the middle and the marker 200 above it, so the content moves 300 and
        // item 3 ends up in the middle.
        mover.GenterToSelectedSpecified(Items[1]);
        Seconds(0.6);
        AssertInMiddle(3);
        Assert.True(mover.IsPostionSameToNeedMovePosUp(Items[1].Transform.Position));

        // Item 4 would need another 300, but the list has 100 left. The move stops there and
        // counts as finished, well before its 2 seconds are over.
        mover.GenterToSelectedSpecified(Items[4], time: 2);
        Seconds(0.5);
        AssertInMiddle(4);
        Assert.Equal((false, 2), (mover.OnMoving, finished));

        // A position above 1 lies past the start of the list, and the correction must bring it
        // back to the first item.
        View.VerticalPosition = 1.2f;
        mover.SetObjectPostionToCorrect();
        AssertInMiddle(0);
        mover.scrollRect = null;
        Assert.Contains("scrollRect", Assert.Throws<InvalidOperationException>(mover.OnMoveFinis).Message);
    }

    private ScrollToSelectItem Mover()
    {
        var mover = View.SceneObject.Add<ScrollToSelectItem>();
        (mover.scrollRect, mover.viewPointTransform, mover.contentTransform) = (View, View.Area, Stack.Transform);
        mover.OnScrollViewMoveFinish = () => finished++;
        // A frame passes so that the component is running before a test asks it to move.
        Frames();
        return mover;
    }
}
