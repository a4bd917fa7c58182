/*
 * Covers the components that make one object follow another: two that copy a camera, one that
 * follows for a limited time, and one that travels to a point and back. No map is loaded; each
 * test builds its objects around `subject`, sets the references and then runs frames, since the
 * followers move during frames and not when they are called.
 */
using Drelloch;
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public sealed class FollowTests : MapTest
{
    /// <summary>
    /// As a field initializer this runs before the base constructors, so the object exists before
    /// MapTest starts the game.
    /// </summary>
    private readonly Transform subject = At("Subject", new(1, 2, 3)).Transform;

    [Fact]
    public void The_preview_and_the_copy_take_over_another_cameras_pose_and_zoom()
    {
        var original = subject.SceneObject.Add<Camera>();
        (original.FieldOfView, subject.EulerAngles) = (17, new(20, 70, 0));
        var preview = new SceneObject("Preview").Add<ShowModelCameraControl>();
        (preview.y_Axis, preview.parentTran, preview.parentCamera) = (preview.Transform, subject, original);
        var copy = new SceneObject("Copy").Add<Camera>();
        // FollowCam is given just the transform and finds the zoom in the Camera on the same
        // object.
        copy.SceneObject.Add<FollowCam>().cam = subject;
        Frames();

        foreach (var follower in new Component[] { preview, copy })
        {
            AssertNear(subject.Position, follower.Transform.Position);
            AssertAngles(20, 70, follower.Transform);
            Assert.Equal(17, follower.Get<Camera>()?.FieldOfView);
        }

        Assert.Same(preview.GetRenderTexture(), preview.Get<Camera>()?.Target);
        State["preview"] = preview;
        Assert.Equal(512, Eval<int>("preview:GetRenderTexture().Width"));
    }

    /// <summary>
    /// 0.1 seconds are over before the subject moves, whereas -2 sets no end. followTimes 1 refuses
    /// a second start after the first has run out, 2 and -1 permit it, and a follow without end can
    /// change its subject even with 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, false, false)]
    [InlineData(2, 0.1f, false, true)]
    [InlineData(-1, 0.1f, false, true)]
    [InlineData(1, -2, true, true)]
    public void Following_is_limited_in_time_and_in_starts(int starts, float seconds, bool lasts, bool followsAgain)
    {
        var follower = new SceneObject().Add<FollowTarget>();
        follower.followTimes = starts;
        follower.BeginFollow(subject, seconds);
        Seconds(0.2);
        Assert.Equal(subject.Position, follower.Transform.Position);

        subject.Position = Vector3.One;
        Frames();
        Assert.Equal(lasts, follower.Transform.Position == Vector3.One);

        follower.BeginFollow(At("Other", Vector3.UnitX).Transform, seconds);
        Frames();
        Assert.Equal(followsAgain, follower.Transform.Position == Vector3.UnitX);
    }

    [Fact]
    public void A_trip_goes_to_its_target_waits_and_returns_before_another_may_start()
    {
        Run("Spy('TaskManager', 'OnCameraBeginMoveCallBack', 'OnCameraBackCallBack')");
        var camera = At("Camera", new(1, 12, 3)).Add<CameraFollow>();
        camera.player = subject;
        // The camera keeps its offset from the player, (0, 10, 0), so it heads for (21, 12, 3) and
        // is half way there after 0.5 seconds.
        camera.MoveToTarget(new(21, 2, 3), moveTime: 1, isBackOrigin: true, delayTime: 2);
        Seconds(0.5);
        AssertNear(new(11, 12, 3), camera.Transform.Position);

        Seconds(2);
        // At 2.5 seconds the camera is still waiting, so this call is ignored. One second out, two
        // of waiting and one back end at 4, before the check at 4.2.
        camera.MoveToTarget(Vector3.Zero, 1, false, 0);
        AssertNear(new(21, 12, 3), camera.Transform.Position);
        Seconds(1.7);
        AssertNear(new(1, 12, 3), camera.Transform.Position);
        Assert.Equal(["TaskManager.OnCameraBeginMoveCallBack()", "TaskManager.OnCameraBackCallBack()"], Notes);

        // With the trip over a new one is accepted, and a time of 0 arrives within a frame.
        camera.MoveToTarget(Vector3.Zero, 0, false, 0);
        Frames();
        AssertNear(new(0, 10, 0), camera.Transform.Position);
    }
}
