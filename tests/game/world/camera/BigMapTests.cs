/*
 * Drives the camera rig of Maps.Big with touches and script calls and checks where the view ends
 * up. The constructor loads the map and runs frames, so a test begins with the Overview camera
 * live and the God rig off. Toggle must come before any gesture that the rig is meant to obey, and
 * time must pass before the settled view is read.
 */
namespace Kelmor.Tests.GameTests;

public sealed class BigMapTests : MapTest
{
    public BigMapTests()
    {
        Load(Maps.Big);
        Frames();
    }

    private static VirtualCameraControl Rig => The<VirtualCameraControl>();

    [Fact]
    public void The_god_camera_toggles_and_its_rig_runs_only_while_it_is_on()
    {
        NoteMessages("EnterGodCamera", "ExitGodCamera");
        Swipe(100, 0);
        AssertAngles(30, 0, Eye.Transform);
        Assert.Equal(0, Rig.IdealYaw);

        Toggle();
        Seconds(1);
        AssertAngles(75, 0, Eye.Transform);

        // The pan is still playing out when Toggle switches the rig off, so an unchanged position
        // a second later shows that nothing drifts on.
        TwoFingers(new(80, 0), new(80, 0));
        Toggle();
        var stopped = Rig.Trans.Position;
        Seconds(1);
        Assert.Equal(stopped, Rig.Trans.Position);
        AssertAngles(30, 0, Eye.Transform);
        Assert.Equal(["EnterGodCamera, 1", "ExitGodCamera, 1"], Notes);
    }

    [Fact]
    public void Yaw_is_never_wrapped_and_pitch_and_distance_keep_their_ranges()
    {
        Toggle();
        Rig.SetListenerOperate(true);
        // 40 cm at 12 degrees each make a yaw of 480, seen as 120. Pitch and distance run into
        // their minimums, 40 and 25.
        Swipe(40 * Centimetre, 1000);
        InputQueue.Wheel(100);
        Seconds(3);
        AssertNear(new(480, 40, 25), new(Rig.Yaw, Rig.Pitch, Rig.Distance), 0.01f);
        AssertAngles(40, 120, Eye.Transform);
        AssertNear(Eye.Transform.Forward * -25, Eye.Transform.Position, 0.01f);
        Assert.Equal(["true, 1", "false, 1", "true, 2", "false, 2"], Told);
    }

    [Fact]
    public void A_pan_leaves_an_offset_that_turns_with_the_view_until_the_reset()
    {
        Toggle();
        // God stands about 60 from its target, so this is about -1.68 along x. The 7.5 cm swipe
        // turns it by 90 degrees, to about 1.68 along z.
        var way = new Vector3(-Rig.Distance / 5 * 0.14f, 0, 0);
        RightDrag(Centimetre, 0);
        Seconds(0.3);
        Swipe(7.5f * Centimetre, 0);
        Seconds(2);
        AssertNear(Vector3.Transform(way, Euler.ToRotation(0, 90, 0)), LookedAt(), 0.01f);

        Rig.ResetCameraControl();
        Frames(2);
        AssertNear(Vector3.Zero, LookedAt());
        AssertAngles(75, 0, Eye.Transform);
    }

    [Fact]
    public void A_boundary_keeps_the_rig_in_its_box()
    {
        Toggle();
        // The rig starts at (0, 58, -15.5), outside this box: y becomes 70, z is pulled to -5 and
        // the drag takes x to its limit, -3.
        Rig.SetBoundary(new(3, 70, 5));
        RightDrag(400, 0);
        AssertNear(new(-3, 70, -5), Rig.Trans.Position);
    }

    [Fact]
    public void A_controller_that_starts_before_its_rig_still_stops_it()
    {
        // Added before the rig so that it starts first. `Rig` would fail here, since The accepts a
        // single match and the map has a rig too.
        var controller = new SceneObject().Add<BigMapVirtualCameraController>();
        var rig = controller.virtualCameraControl = new SceneObject().Add<VirtualCameraControl>();
        rig.target = Named("God");
        Frames();
        Swipe(100, 0);
        Assert.Equal(0, rig.IdealYaw);
        Assert.Empty(Errors);
    }

    private static Vector3 LookedAt() => Rig.Trans.Position + Rig.Trans.Forward * Rig.Distance;

    private static void Toggle()
    {
        Run("Engine.SceneObject.Find('Cameras'):Get(BigMapVirtualCameraController):SwitchGodVirtualCamera()");
        // Frames pass only after switching on; after switching off the caller sees the state just
        // as the switch left it.
        if (VirtualCamera.Live?.Name == "God")
            Frames(2);
    }
}
