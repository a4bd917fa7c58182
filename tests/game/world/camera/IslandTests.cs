/*
 * Plays through the small map: walking, turning the chase camera, entering the building site and
 * coming back. The constructor loads Maps.Island and sets up the Lua side that the controller
 * talks to, with `island` as the handle for later script calls. Walking into the site or sending
 * its message starts the switch to the orbit view, and the noted messages show in what order the
 * parts were told. Camera changes glide, so most checks wait for the glide to end.
 */
namespace Kelmor.Tests.GameTests;

public sealed class IslandTests : MapTest
{
    /// <summary>
    /// The screen point where a finger takes hold of the stick; it has to follow the stick's place
    /// in Maps.Island.
    /// </summary>
    private static readonly Vector2 Stick = new(270, 170);

    private readonly Transform player, fence;

    public IslandTests()
    {
        Load(Maps.Island);
        (player, fence) = (Named("Player"), Named("node"));
        // Stands in for the game's scripts. EnterPuzzle has to call ChangeCameraModel(true), or
        // the orbit rig ignores swipes, and the listener hides pad and stick together through
        // their parent.
        Run("""
            island = Engine.SceneObject.Find("Cameras"):Get(SmallMapVirtualCameraController)
            BuildManager = { EnterPuzzle = function() Note("EnterPuzzle") island:ChangeCameraModel(true) end }
            local controls = Engine.SceneObject.Find("Controls")
            Engine.MessageHub.Listen("SetingJoystick", function(shown) controls.Active = shown end)
            """);
        Seconds(0.5);
    }

    [Fact]
    public void The_stick_walks_the_player_in_eight_directions_and_the_camera_trails_him()
    {
        // The finger is about 6 degrees off straight left, yet the player walks exactly left,
        // because the direction snaps to one of eight.
        Drag(Stick, Stick + new Vector2(-200, 20), steps: 1, release: false);
        Seconds(1);
        InputQueue.Release(Stick);
        Seconds(2);
        AssertNear(new(-4.08f, 0, 0), player.Position, 0.1f);
        AssertAngles(0, 270, player);
        AssertNear(player.Position + Vector3.UnitY, Eye.Transform.Position + Eye.Transform.Forward * 20, 0.01f);

        var from = player.Position;
        // Right stays down through the allocation check. Two keys share the speed of 4, which
        // gives 4 / √2 = 2.83 along each axis in a second.
        InputQueue.SetKey(Key.Right, down: true);
        Hold(Key.Down, 1);
        AssertNear(from + new Vector3(2.83f, 0, -2.83f), player.Position, 0.1f);
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }

    [Fact]
    public void The_pad_turns_the_camera_and_with_it_the_way_ahead()
    {
        Drag(new(100, 600), new(400, 600), steps: 1);
        AssertAngles(40, 90, Eye.Transform);
        Hold(Key.Up, 1);
        AssertNear(new(4, 0, 0), player.Position, 0.1f);
    }

    [Fact]
    public void Walking_into_the_site_glides_to_the_orbit_view_and_a_script_leads_back()
    {
        NoteMessages("EnterPuzzleCamera", "ExitPuzzleCamrea", "SetingJoystick", "SwitchCamera");
        // The site begins at z = 6 and the player's radius is 0.35, so at speed 4 he touches it
        // after about 1.4 seconds. That leaves the camera part of the way from pitch 40 to 30.
        Hold(Key.Up, 1.6);
        Assert.Equal(["EnterPuzzleCamera, 1", "SetingJoystick, false", "EnterPuzzle", "SwitchCamera, 0"], Notes);
        Assert.False(player.SceneObject.Active || fence.SceneObject.Active);
        Assert.InRange(Eye.Transform.EulerAngles.X, 30.5, 39.9);

        Swipe(2 * Centimetre, 0);
        Seconds(2);
        AssertAngles(30, 30, Eye.Transform);
        AssertNear(Named("Puzzle").Position, Eye.Transform.Position);

        // The player is put back at the origin, outside the trigger, before the switch makes him
        // active again.
        Run("""
            island.player.Transform.Position = V(0, 0, 0)
            island:SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.FollowCamera)
            """);
        Seconds(2);
        // The first four notes belong to the entry and were checked above.
        Assert.Equal(["ExitPuzzleCamrea, 1", "SetingJoystick, true", "SwitchCamera, 1"], Notes[4..]);
        Assert.True(player.SceneObject.Active && fence.SceneObject.Active);
        AssertAngles(40, 0, Eye.Transform);

        // A second entry ends at yaw 0, so the 30 degrees swiped during the first visit are not
        // kept.
        Hold(Key.Up, 3);
        AssertAngles(30, 0, Eye.Transform);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_task_camera_hides_nothing_and_the_rig_waits_for_the_scripts_to_allow_gestures()
    {
        Run("island:SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.TaskCamera)");
        Seconds(1);
        AssertNear(new(8, 8, 0), Eye.Transform.Position);
        Assert.True(player.SceneObject.Active);

        // Without BuildManager nothing calls ChangeCameraModel(true), so the swipe leaves the yaw
        // at 0.
        Run("BuildManager = nil island:SwitchPuzzleVirtualCamera(SmallMapVirtualCameraType.VirtualCamera)");
        Frames(2);
        Swipe(100, 0);
        Seconds(1);
        AssertAngles(30, 0, Eye.Transform);
    }

    [Fact]
    public void A_missing_fence_is_named_and_an_unloaded_island_leaves_nothing_behind()
    {
        fence.SceneObject.DestroyNow();
        MessageHub.Send("EnterEnterPuzzle");
        Assert.Contains("Scene/buildPosition/zhalan/node", Assert.Single(Errors));

        Scenes.Unload("Map");
        Frames(3);
        MessageHub.Send("EnterEnterPuzzle");
        // Still the one error from before the unload: the second message found no listener that
        // could fail.
        Assert.Single(Errors);
        Assert.Null(SceneObject.Find("originGameObject") ?? SceneObject.Find("cameraStartTransPostion"));
    }
}
