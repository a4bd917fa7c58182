/*
 * Checks what scripts can ask of the room's rig, mostly through the Lua globals `room` and `rig`
 * that RoomTest sets. Scripted moves run over time and are completed by a time limit if they are
 * too slow, so the waits are chosen to fall just before or after such a moment. The last tests
 * replace or destroy the rig and therefore work on fresh objects or expect calls to fail.
 */
namespace Kelmor.Tests.GameTests;

public sealed class RoomScriptTests : RoomTest
{
    [Fact]
    public void A_scripted_move_keeps_what_it_is_told_to_and_shuts_gestures_out_until_it_arrives()
    {
        // 999 means "leave this as it is", so z stays 0 and pitch stays 30. The other values are
        // limited: y = -3 ends at the floor, 0, and field of view 99 at 42.
        Run("room:SetCameraConfiguration(V(2, -3, 999), V(999, 90, 0), 99)");
        Swipe(30, 0);
        Spread(100);
        Assert.Empty(Told);

        Seconds(1.82);
        Swipe(0, 20);
        Assert.Equal(["true, 1", "false, 1"], Told);
        Seconds(3);
        AssertNear(new(2, 0, 0), Pivot.Position, 0.011f);
        AssertAngles(30 - 20 / Centimetre * 8, 90, Pivot);
        Assert.Equal(42, Eye.FieldOfView, 0.01);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Watchdogs_finish_slow_moves_two_seconds_after_the_last_one()
    {
        // The huge factor all but stops the moves, which leaves them to the time limits.
        Run("room:SetSpeedfactor(1e9) room:SetCameraConfiguration(V(1, 1, 1), V(40, 60, 0), 20)");
        Seconds(1);
        // Restarts the two seconds for the angles but not for position and zoom, which are done at
        // 2.1 seconds while the angles wait until 3. The yaw of 40 is added to the present 30, and
        // 999 keeps the pitch target of 40 from the first call.
        Run("room:SetCameraAngle(V(999, 40, 0))");
        Seconds(1.1);
        AssertNear(Vector3.One, Pivot.Position);
        Assert.Equal(20, Eye.FieldOfView, 0.01);
        AssertAngles(30, 30, Pivot);

        Seconds(1);
        AssertAngles(40, 70, Pivot);
        Assert.Equal(["autoRotationYawTarget", "autoRotationPitchTarget"], Errors);
    }

    /// <summary>
    /// The text is a way and an angle. Way 2 only lowers the pitch, so 45 is refused; way 1 refuses
    /// to lower it to 20; way 7 raises it, here up to the limit of 60. Text without exactly two
    /// parts changes nothing.
    /// </summary>
    [Theory]
    [InlineData("2_20.5", 20.5f)]
    [InlineData("2_45", 30)]
    [InlineData("1_20", 30)]
    [InlineData("7_80", 60)]
    [InlineData("45", 30)]
    [InlineData("1_45_0", 30)]
    public void A_nudge_moves_the_pitch_only_its_own_way(string command, float pitch)
    {
        Run($"room:LookCameraPtichAt('{command}')");
        Assert.Equal(pitch, Rig.IdealPitch, 0.001);
    }

    [Fact]
    public void The_finished_room_turns_by_itself_and_can_drop_its_side_offset()
    {
        Run("rig:Init(V(0, 0, 0), V(30, 30, 0), 32, true) room:SetSpeedfactor(1e9) room:SetCameraFieldOfView(40)");
        AssertNear(new(10.0725f, 0, 0), Named("Z").LocalPosition);

        Run("room:FinishDiyPuzzle() room:RestoreOrigin()");
        // The turn starts about a second after the finish: of 13 seconds, 12 at 15 degrees each
        // make the half turn from 30 to -150.
        Seconds(0.9);
        Assert.Equal(30, Rig.IdealYaw);
        Seconds(12.1);
        Assert.Equal(-150, Rig.IdealYaw, 0.5);
        AssertNear(Vector3.Zero, Named("Z").LocalPosition);
    }

    [Fact]
    public void A_frozen_zoom_yields_only_to_an_instant_one()
    {
        Run("room:SetIsCanTwoFingerScale(false) room:SetCameraFieldOfViewWithoutDelay(25)");
        Spread(100);
        Seconds(1);
        Assert.Equal(25, Eye.FieldOfView);

        // The pinch made during the freeze was kept as a target. It takes a fifth off the field of
        // view, so 25 goes to 20.
        Run("room:SetIsCanTwoFingerScale(true)");
        Seconds(3);
        Assert.Equal(20, Eye.FieldOfView, 0.01);
    }

    [Fact]
    public void A_rig_that_is_placed_after_its_first_frame_still_has_a_view_to_return_to()
    {
        Scenes.Unload("Map");
        Frames(3);
        Scenes.LoadNow("Map", SceneMode.Additive);
        Frames(3);
        // Called on the new controller, since the Lua global `room` was set for the first map.
        The<DiyMapVirtualCameraController>().InitCameraInfo(Vector3.Zero, new(20, 70, 0), 25, false);
        Seconds(2);
        AssertAngles(20, 70, Pivot);
        Assert.Equal(25, Eye.FieldOfView);
    }

    [Fact]
    public void Scripts_hear_of_bad_text_and_of_a_missing_rig()
    {
        Assert.Throws<LuaException>(() => Run("room:LookCameraPtichAt('1_high')"));

        // Destroys the rig component but not its controller. Setters then do nothing and
        // IsCanControl gives false, while RestoreOrigin fails with the name of the empty field.
        Rig.DestroyNow();
        Assert.Equal(false, Run("room:SetCanControl(true) room:SetCameraFieldOfView(20) return room:IsCanControl()"));
        var error = Assert.Throws<LuaException>(() => Run("room:RestoreOrigin()"));
        Assert.Contains("virtualPuzzleCameraControl", error.Message);
    }

    [Fact]
    public void The_vote_rig_zooms_unclamped_freezes_without_control_and_is_hidden_from_scripts()
    {
        var vote = new SceneObject("Vote").Add<VoteCameraControl>();
        (vote.camera, vote.y_Axis, vote.target, vote.isAutoRotate) = (Eye, Pivot, Rig.target, false);
        // Goes only after its target has been handed over, and before Init, so that two rigs do
        // not steer one camera.
        Rig.SceneObject.DestroyNow();
        vote.Init(Vector3.Zero, new(30, 0, 0), 15);
        Swipe(-30, 0);
        RightDrag(100, 0);
        vote.SetCameraFieldOfView(50);
        Seconds(10);
        // The swipe takes the yaw from 0 to -90, kept as 270. Field of view 50 passes the room's
        // limit of 42.
        Assert.Equal(270, vote.IdealYaw);
        Assert.Equal(50, Eye.FieldOfView, 0.01);
        AssertNear(Vector3.Zero, Pivot.Position);

        vote.SetCanContro(false);
        vote.IdealYaw = 10;
        Seconds(1);
        AssertAngles(30, 270, Pivot);
        State["vote"] = vote;
        Assert.Null(Eval("VoteCameraControl or vote.IdealYaw or vote.camera"));
    }
}
