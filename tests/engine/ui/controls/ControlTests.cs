/*
 * Plays clicks, drags and keys against buttons, sliders, drop-downs and overlay widgets, then
 * checks their values and callbacks. Input is given in screen points with y upwards, while overlay
 * rectangles count from the top of the 960 high screen. Controls under the root canvas keep their
 * own state; the overlay widgets take theirs from the Tools component and hand it back.
 */
namespace Kelmor.Tests.EngineTests;

public class ControlTests : UiTest
{
    [Fact]
    public void A_button_acts_only_while_it_is_usable_and_uncovered()
    {
        int clicks = 0;
        var group = Put<AlphaGroup>(0, 0, 100, 100);
        var button = PutControl<Button>(0, 0, 100, 100, group);
        button.Clicked.Add(() => clicks++);

        Click(new(50));
        Tap(Key.Submit);
        Assert.Equal(2, clicks);

        // From here on each attempt is blocked by one thing: the cover, then the group, then the
        // button itself. The count must stay at 2.
        var cover = Put<Image>(0, 0, 100, 100);
        Tap(Key.Submit);
        Click(new(50));
        cover.Enabled = group.Interactable = false;
        Click(new(50));
        (group.Interactable, button.Interactable) = (true, false);
        Click(new(50));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_unless_it_is_a_progress_bar()
    {
        List<float> values = [];
        var slider = PutControl<Slider>(100, 0, 200, 40);
        (slider.Max, slider.WholeNumbers) = (10, true);
        slider.Fill = slider.Area.AddChild<Image>("Fill").Area;
        slider.Changed.Add(values.Add);

        slider.Value = 5;
        // With no handle the slider only shows progress, so this click leaves the value at 5 and
        // the fill at half.
        Click(new(110, 20));
        Assert.Equal(new Rect(100, 0, 100, 40), slider.Fill.ScreenRect);

        slider.Handle = slider.Area.AddChild<Image>("Handle").Area;
        Drag(new(141, 20), new(500, 300), steps: 3);
        // The drag starts at 41 / 200 of the width, rounded to 2, and its first step reaches
        // 260.7, rounded to 8. The last two steps both clamp to 10, which is reported once.
        Assert.Equal([5, 2, 8, 10], values);
        Assert.Equal(300, slider.Handle.Transform.Position.X);
    }

    [Theory]
    [InlineData(800, 735)]
    [InlineData(10, 115)]
    public void A_drop_down_opens_where_there_is_room_and_closes_on_any_click(float y, float secondRow)
    {
        var choice = PutControl<DropDown>(100, y, 200, 40);
        choice.Caption = choice.Area.AddChild<Text>("Caption");
        choice.AddOptions(["Oak", "Pine", "Birch"]);
        Assert.Equal("Oak", choice.Caption.Value);

        Click(new(150, y + 20));
        Click(new(150, secondRow));
        Assert.Equal((1, "Pine"), (choice.Value, choice.Caption.Value));

        // The closed list covers the caption for a moment, as any closed panel covers what lay beneath it.
        Seconds(0.3);
        Click(new(150, y + 20));
        // The open list is a second child of the root; clicking elsewhere removes it and keeps the
        // choice.
        Assert.Equal(2, Root.Transform.ChildCount);
        Click(new(500, 500));
        Assert.Equal((1, 1), (choice.Value, Root.Transform.ChildCount));
    }

    [Fact]
    public void Overlay_widgets_count_from_the_top_and_answer_the_pointer()
    {
        var tools = new SceneObject().Add<Tools>();

        Click(new(50, 945));
        // This press begins off the button, so releasing over it must not count as a click.
        Drag(new(50, 500), new(50, 945));
        Click(new(50, 905));
        // The drag runs far below the slider, so the level clamps to its bottom value, 8.
        Drag(new(210, 900), new(210, 0));

        Assert.Equal((1, true, 8), (tools.Clicks, tools.IsOn, tools.Level));
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    private sealed class Tools : Component
    {
        public int Clicks;
        public bool IsOn;
        public float Level;

        protected override void OnOverlay()
        {
            Clicks += Overlay.Button(new(0, 0, 100, 30), "Go") ? 1 : 0;
            IsOn = Overlay.Toggle(new(0, 40, 100, 30), IsOn, "On");
            Level = Overlay.VerticalSlider(new(200, 0, 20, 100), Level, top: 2, bottom: 8);
        }
    }
}
