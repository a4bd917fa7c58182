/*
 * Checks which object receives each pointer event, and in what order, when objects overlap, nest,
 * vanish or throw. Small listener components write a word per event into one shared list, which
 * Listen hands them, so a test reads the order across several objects at once. Surface stands for
 * the world behind the UI and answers with fixed hits. Time matters too: a closed panel goes on
 * shielding its place until the pointer has rested.
 */
namespace Kelmor.Tests.EngineTests;

public class PointerTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Events_go_to_the_nearest_object_that_takes_them()
    {
        var outer = Listen<Pressable>(Put<Image>(100, 100, 200, 200, name: "outer"));
        // The text takes no events, so a press on it must climb to the outer image. Moving from
        // the text to bare image is no exit either, and still ends in a click.
        Put<Text>(0, 0, 50, 50, outer);

        Click(new(110));
        Drag(new(110), new(250));
        // Released outside the image, so the press ends with an exit and an up but no click.
        Drag(new(250), new(400));

        Assert.Equal("enter down up click down up click down exit up", string.Join(' ', heard));
    }

    [Fact]
    public void A_drag_past_the_threshold_takes_the_press_from_a_child()
    {
        var list = Listen<Draggable>(Put<Image>(100, 100, 200, 200));
        Listen<Pressable>(Put<Image>(0, 0, 200, 200, list));

        // A move of 5 on both axes is about 7 long and remains a click; 40 on both axes becomes a
        // drag.
        Drag(new(150), new(155), steps: 2);
        Assert.Equal(["enter", "down", "up", "click"], heard);

        heard.Clear();
        Drag(new(150), new(190), steps: 2);
        // The child hears its up before the parent's begin, and no click, as the press has been
        // taken from it.
        Assert.Equal(["down", "up", "begin", "drag", "drag", "end"], heard);
    }

    [Fact]
    public void Each_finger_has_a_press_of_its_own()
    {
        var (left, right) = (PutControl<Toggle>(0, 0, 100, 100), PutControl<Toggle>(200, 0, 100, 100));

        InputQueue.Press(new(50));
        InputQueue.Press(new(250, 50), finger: 1);
        InputQueue.Release(new(250, 50), finger: 1);
        Frames(2);
        // The second finger's release must finish its own press only; the left toggle waits for
        // the first finger.
        Assert.Equal((false, true), (left.IsOn, right.IsOn));

        InputQueue.Release(new(50));
        Frames();
        Assert.Equal((true, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void The_world_gets_what_the_ui_lets_through_nearest_first()
    {
        var (near, far) = (new SceneObject("near"), new SceneObject("far"));
        near.Add<PointerSignals>().Clicked.Add(() => heard.Add("near"));
        far.Add<PointerSignals>().Clicked.Add(() => heard.Add("far"));
        // The farther hit is listed first, so the expected answer depends on sorting by distance.
        Pointers.AddSurface(new Surface([new(far, 9), new(near, 2)]));
        var group = Put<AlphaGroup>(0, 0, 100, 100);
        // An image that is fully transparent still catches the pointer; only the group's
        // CatchesPointer lets it through.
        Put<Image>(0, 0, 100, 100, group).Color = Color.Clear;

        Click(new(50));
        Assert.True(Pointers.IsOverUi());
        Assert.Empty(heard);

        group.CatchesPointer = false;
        Click(new(50));
        Assert.False(Pointers.IsOverUi());
        Assert.Equal(["near"], heard);
    }

    [Fact]
    public void A_handler_may_destroy_its_object_or_throw()
    {
        var behind = PutControl<Toggle>(0, 0, 100, 100);
        var panel = PutControl<PointerSignals>(0, 0, 100, 100);
        // The destroying handler runs first, and the throwing one must still be reached for its
        // error to be recorded.
        panel.Pressed.Add(panel.SceneObject.DestroyNow);
        panel.Pressed.Add(() => throw new InvalidOperationException("broken"));

        Click(new(50));
        Assert.False(behind.IsOn);
        // The destroyed panel shields the toggle for a moment; after this pause a click gets
        // through.
        Seconds(0.3);
        Click(new(50));
        Assert.True(behind.IsOn);
        Assert.Contains("broken", Assert.Single(Errors));
    }

    [Fact]
    public void A_burst_of_taps_that_closes_a_panel_reaches_nothing_beneath_it_until_the_pointer_rests()
    {
        var tip = new SceneObject("tip");
        tip.Add<PointerSignals>().Clicked.Add(() => heard.Add("built"));
        Pointers.AddSurface(new Surface([new(tip, 1)]));
        var mail = PutControl<Button>(400, 900, 60, 60);
        mail.Clicked.Add(() => heard.Add("mail"));
        Burst(new(430, 930), new(430, 930));
        Assert.Equal(["mail", "mail"], heard);

        var panel = Put<Image>(0, 0, 540, 960, name: "panel");
        PutControl<Button>(200, 400, 140, 60, panel).Clicked.Add(() =>
        {
            heard.Add("collected");
            panel.SceneObject.Destroy();
        });
        Burst(new(270, 430), new(270, 430), new(270, 430), new(430, 930));
        // The first tap destroys the panel. The later ones come 0.1 seconds apart and are
        // swallowed, even the one on the mail button, because the panel had covered the whole
        // screen.
        Assert.Equal(["mail", "mail", "collected"], heard);

        Seconds(0.3);
        Burst(new(270, 430), new(430, 930));
        Assert.Equal(["mail", "mail", "collected", "built", "mail"], heard);

        // A small card covers only its own place.
        var card = Put<Image>(0, 0, 100, 100, name: "card");
        PutControl<Button>(0, 0, 100, 100, card).Clicked.Add(() =>
        {
            heard.Add("dismissed");
            card.SceneObject.Destroy();
        });
        heard.Clear();
        // The second tap falls where the card was and is swallowed; the third is outside it and
        // reaches the mail button without a rest.
        Burst(new(50, 50), new(50, 50), new(430, 930));
        Assert.Equal(["dismissed", "mail"], heard);

        static void Burst(params Vector2[] taps)
        {
            foreach (var at in taps)
            {
                Click(at);
                Seconds(0.1);
            }
        }
    }

    /// <summary>
    /// Returns the image so that the call can serve as the parent of another.
    /// </summary>
    private Image Listen<T>(Image image) where T : Listener
    {
        image.SceneObject.Add<T>().Heard = heard;
        return image;
    }

    private abstract class Listener : Component
    {
        /// <summary>
        /// Starts with a list of its own, so the property is not null before Listen replaces it
        /// with the shared one.
        /// </summary>
        public List<string> Heard { get; set; } = [];
    }

    private sealed class Pressable : Listener, IPressTarget, IReleaseTarget, IClickTarget, IHoverTarget
    {
        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }

    private sealed class Draggable : Listener, IDragTarget
    {
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }

    private sealed class Surface(PointerHit[] found) : IPointerSurface
    {
        /// <summary>
        /// Ignores the point, so the world is hit wherever the pointer is.
        /// </summary>
        public void Raycast(Vector2 screenPoint, List<PointerHit> hits) => hits.AddRange(found);
    }
}
