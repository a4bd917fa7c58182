/*
 * Checks the components that turn raw touches into view deltas, button states and page swipes.
 * Each test builds the little it needs without loading a map, feeds InputQueue and runs frames,
 * because input takes effect when a frame runs. Reading ViewX or ViewY uses the value up, so the
 * order and number of reads matter.
 */
namespace Kelmor.Tests.GameTests;

public sealed class InputAdapterTests : MapTest
{
    [Fact]
    public void The_pad_hands_each_new_delta_out_once_and_obeys_its_last_finger()
    {
        new SceneObject().Add<Canvas>().Area.AddChild<Image>("Pad").SceneObject.Add<CustomJoystick>();
        var source = new SceneObject().Add<UltimateInputSource>();
        Drag(Middle, Middle + new Vector2(20, 30), steps: 1, release: false);
        // While disabled the source gives 0 without using up the delta, which is still there
        // afterwards: 20 and 30 pixels read as 2 and 3.
        source.IsEnabled = false;
        Assert.Equal(0, source.ViewX);
        source.IsEnabled = true;
        Assert.Equal([2, 3, 0, 0], [source.ViewX, source.ViewY, source.ViewX, source.ViewY]);

        // This step is (20, 10), or 2 and 1. The 2 equals the last x delta and does not count as
        // new, so x reads 0.
        InputQueue.Move(Middle + new Vector2(40, 40));
        Frames();
        Assert.Equal([0, 1], [source.ViewX, source.ViewY]);

        // From here the pad listens to finger 1, so moving finger 0 gives nothing.
        InputQueue.Press(Middle, finger: 1);
        Frames();
        InputQueue.Move(Middle + new Vector2(90, 90));
        Frames();
        Assert.Equal([0, 0], [source.ViewX, source.ViewY]);
    }

    /// <summary>
    /// Activator 0 needs no button, 1 answers to button 0, 2 to button 1, 3 to either of them and 4
    /// to button 2. Activator 5 stays off in these cases.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData(0, "013")]
    [InlineData(1, "023")]
    [InlineData(2, "04")]
    public void The_view_is_activated_by_the_chosen_button(int? button, string activators)
    {
        if (button == 0)
            InputQueue.Press(Middle);
        else if (button is { } other)
            InputQueue.SetPanning(true, (PointerButton)other);
        Frames();

        var active = Enumerable.Range(0, 6)
            .Where(n => new UltimateInputSource { ViewActivator = n }.IsViewingActivated);
        Assert.Equal(activators, string.Concat(active));
    }

    /// <summary>
    /// The finger also moves 200 pixels vertically in each case; with x = 0 that alone reports
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 2, "right")]
    [InlineData(-200, 12, "left left")]
    [InlineData(0, 12, "")]
    public void A_short_swipe_is_reported_once_and_a_long_one_twice(int x, int frames, string reports)
    {
        // The script sits on the panel, above the page that takes the drag, and the reports reach
        // it there.
        var panel = Scripted("Pager", """
            function Pager:OnLeftDrag() Note("left") end
            function Pager:OnRightDrag() Note("right") end
            """);
        var swipes = panel.Add<Canvas>().Area.AddChild<Image>("Page").SceneObject.Add<DragDirection>();
        var end = Middle + new Vector2(x, 200);
        Drag(Middle, end, frames, release: false);
        Assert.True(swipes.IsDraging());

        InputQueue.Release(end);
        Frames(10);
        Assert.False(swipes.IsDraging());
        Assert.Equal(reports, string.Join(' ', Notes));
    }
}
