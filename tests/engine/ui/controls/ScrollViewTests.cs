/*
 * Scrolls a list of buttons by position, drag, wheel and bar, and checks what is drawn, clicked
 * and reported. The constructor builds the same list for each test: a stack that grows to 1000
 * high, which leaves 800 to scroll in a window of 200. A vertical position of 1 is the top and 0
 * the bottom, while the content's own Y grows as the list moves up. The recording fonts turn the
 * drawn labels back into text and count the shaping work.
 */
namespace Kelmor.Tests.EngineTests;

/// <summary>A window 200 high, from y 100 to 300, on twenty rows of 50.</summary>
public class ScrollViewTests : UiTest
{
    private readonly RecordingFonts fonts = new();
    private readonly ScrollView view;
    private readonly AnchoredRect content;
    private readonly List<int> clicked = [];

    public ScrollViewTests()
    {
        // Set before the labels are made, so that the recorder sees their shaping from the first.
        Fonts.Current = fonts;
        view = Put<ScrollView>(0, 100, 200, 200);
        var rows = view.Area.AddChild<StackLayout>("Rows", Vector2.UnitY, Vector2.Zero, new(200, 0));
        (rows.FitContent, view.Content, content) = (true, rows.Area, rows.Area);
        foreach (int index in Enumerable.Range(0, 20))
        {
            var row = PutControl<Button>(0, 0, 200, 50, rows);
            row.Clicked.Add(() => clicked.Add(index));
            var label = row.Area.AddChild<Text>("Label");
            (label.Value, label.FontSize) = ($"{index}", 10);
        }
    }

    [Fact]
    public void Only_what_is_in_the_window_is_drawn_shaped_and_clicked()
    {
        Assert.Equal("0|1|2|3|4", RecordingFonts.ReadScreen("0123456789"));
        Assert.Equal(new Rect(0, 100, 200, 200), Assert.Single(Canvases.DrawList.Batches.ToArray()).Clip);

        // Scrolls down by 125, so the window shows 125 to 325 of the content: rows 2 to 6. A click
        // 10 below its upper edge lands at 135, in row 2.
        view.VerticalPosition = 1 - 125 / 800f;
        Click(new(100, 290));
        Click(new(100, 310));
        Assert.Equal([2], clicked);
        Assert.Equal("2|3|4|5|6", RecordingFonts.ReadScreen("0123456789"));

        view.VerticalPosition = 1;
        Quads();
        // Rows 0 to 6 have been seen by now. Shaping each once makes 7, so going back to the top
        // must reuse earlier work.
        Assert.Equal(7, fonts.Shapings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fling_glides_on_with_inertia_and_comes_to_rest(bool inertia)
    {
        view.Inertia = inertia;
        Drag(new(100, 120), new(150, 240));
        Seconds(5);

        Assert.Empty(clicked);
        Assert.Equal((0, Vector2.Zero), (content.Position.X, view.Velocity));
        // The drag alone moves the content by 240 - 120; inertia must carry it further.
        Assert.InRange(content.Position.Y, inertia ? 200 : 120, inertia ? 500 : 120);

        int version = Canvases.DrawList.Version;
        view.Changed.Add(_ => Assert.Fail("Nothing moves."));
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
        Assert.Equal(version, Canvases.DrawList.Version);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ends_give_way_when_elastic_and_always_hold_in_the_end(bool elastic)
    {
        view.Elastic = elastic;
        Drag(new(100, 280), new(100, 120));
        // The list is already at its top, so a pull of 160 downwards moves it by a fraction when
        // elastic and not at all otherwise.
        Assert.InRange(content.Position.Y, elastic ? -80 : 0, elastic ? -20 : 0);
        Seconds(2);
        Assert.Equal(1, view.VerticalPosition, 4);

        view.Velocity = new(0, 9000);
        Seconds(1);
        Frames(3, seconds: 0.5);
        Assert.Equal(0, view.VerticalPosition, 4);

        // Two rows are left, 100 high in a window of 200, so the content must come back to the
        // top.
        foreach (var row in content.Transform.Children[2..])
            row.SceneObject.Active = false;
        Seconds(2);
        Assert.Equal(0, content.Position.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_and_the_bar_move_the_view_and_the_bar_shows_it()
    {
        List<float> reported = [];
        var bar = view.VerticalBar = PutControl<Scrollbar>(200, 100, 20, 200);
        (bar.Vertical, bar.Handle) = (true, bar.Area.AddChild<Image>("Handle").Area);
        view.Changed.Add(position => reported.Add(MathF.Round(position.Y, 3)));
        InputQueue.Move(new(100, 200));
        foreach (float notches in (float[])[1, -2])
        {
            InputQueue.Wheel(notches);
            Frames();
        }

        // The first notch pushes against the top and reports nothing; two notches down leave 0.7.
        // The handle is 200 * 200 / 1000 = 40 high and its foot is at 100 + 0.7 * 160 = 212.
        Assert.Equal((212, 40), (MathF.Round(bar.Handle.ScreenRect.Y), MathF.Round(bar.Handle.Rect.Height)));

        Drag(new(210, 215), new(210, 135), steps: 1);
        // Dragging the handle down by 80 of its 160 of travel takes 0.5 off the position.
        Assert.Equal([0.7f, 0.2f], reported);
    }
}
