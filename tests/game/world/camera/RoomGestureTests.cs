/*
 * Checks how the room's rig answers fingers, mouse and wheel. RoomTest has already set the view to
 * pitch 30, yaw 30 and field of view 32, so expected values count from there. A gesture sets a
 * target that the view then approaches, which is why tests wait before they read Pivot or Eye,
 * while IdealYaw can be read at once. Told lists the start and end of reported gestures, with 1
 * for a turn, 2 for a zoom and 3 for a pan.
 */
namespace Kelmor.Tests.GameTests;

public sealed class RoomGestureTests : RoomTest
{
    /// <summary>
    /// A snap is 90 degrees, so yaw 30 goes to 120 or -60. Ten pixels sideways are too few and 11
    /// are enough, but with 12 pixels of vertical movement 40 still fall back and 41 snap. Pitch
    /// follows the finger in either case: y = 12 gives 30 - 2.54.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 120)]
    [InlineData(-11, 10, -60)]
    [InlineData(10, 0, 30)]
    [InlineData(40, 12, 30)]
    [InlineData(41, -12, 120)]
    public void A_swipe_snaps_to_the_next_wall_only_past_its_threshold(int x, int y, int yaw)
    {
        Swipe(x, y);
        Seconds(2);
        AssertAngles(30 - y / Centimetre * 8, yaw, Pivot);
        Assert.Equal(["true, 1", "false, 1"], Told);
    }

    [Fact]
    public void Each_drag_snaps_once_and_four_go_round_the_room()
    {
        List<CamDirection?> facings = [];
        for (int wall = 0; wall < 4; wall++)
        {
            // 500 pixels would be 198 degrees of free turning, yet each drag adds a single 90. The
            // yaws 120, 210, 300 and 30 lie in the sectors 2, 3, 4 and 1.
            Drag(new(0, 480), new(500, 480), steps: 40);
            Seconds(0.5);
            facings.Add(ZyrGameManager.Instance?.camDirection);
        }

        Assert.Equal([2, 3, 4, 1], facings.Cast<int>());

        // The second swipe comes while the first snap is running and adds nothing; two snaps would
        // give 210.
        Swipe(30, 0);
        Swipe(30, 0);
        Assert.Equal(120, Rig.IdealYaw, 0.01);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_snap_that_is_too_slow_is_completed_after_a_second_and_a_half()
    {
        // Speed 0 keeps the view from moving by itself, so the jump between 1.4 and 1.6 seconds
        // comes from the time limit.
        Run("rig.smoothOrbitSpeed = 0");
        Swipe(30, 0);
        Seconds(1.4);
        AssertAngles(30, 30, Pivot);
        Seconds(0.2);
        AssertAngles(30, 120, Pivot);
    }

    /// <summary>
    /// An upper border belongs to the sector below it. Sectors 2, 3 and 4 are 90, 85 and 95 degrees
    /// wide, and sector 1 takes the rest, across 0.
    /// </summary>
    [Fact]
    public void The_facing_sectors_are_uneven()
    {
        (float Yaw, int Facing)[] borders =
            [(0, 1), (45, 1), (45.01f, 2), (135, 2), (135.01f, 3), (220, 3), (220.01f, 4), (315, 4), (315.5f, 1)];
        // A running rig would write its own angles over those set below.
        Rig.Enabled = false;
        foreach (var (yaw, facing) in borders)
        {
            Pivot.EulerAngles = new(30, yaw, 0);
            Frames();
            Assert.Equal((yaw, (CamDirection)facing), (yaw, ZyrGameManager.Instance?.camDirection));
        }
    }

    [Fact]
    public void Free_view_follows_the_finger_and_decoration_mode_locks_pitch_and_pan()
    {
        Run("room:SetDecorationMode(false)");
        // 2 cm turn the yaw freely from 30 to 60 without a snap. 400 pixels would add about 85
        // degrees of pitch, which stops at 60.
        Swipe(2 * Centimetre, -400);
        Seconds(2);
        AssertAngles(60, 60, Pivot);

        Run("room:SetDecorationMode(true)");
        Swipe(0, 200);
        RightDrag(100, 0);
        AssertAngles(60, 60, Pivot);
        AssertNear(Vector3.UnitY, Pivot.Position);
    }

    [Fact]
    public void A_pinch_zooms_within_its_range_and_keeps_drags_off_for_a_moment()
    {
        // The swipe follows the pinch too closely and is dropped, so the yaw stays at 30 and
        // nothing is told.
        Spread(100);
        Swipe(30, 0);
        Seconds(3);
        Assert.Equal(32 - 100 * 3.2 * 0.02, Eye.FieldOfView, 0.01);
        AssertAngles(30, 30, Pivot);
        Assert.Empty(Told);

        Run("room:SetListenerOperate(true)");
        InputQueue.Wheel(-50);
        Seconds(3);
        Assert.Equal(42, Eye.FieldOfView, 0.01);
        Assert.Equal(["true, 2", "false, 2"], Told);
    }

    [Fact]
    public void A_pan_moves_the_room_with_the_fingers_but_not_below_the_floor()
    {
        Run("room:SetListenerOperate(true)");
        RightDrag(Centimetre, 0);
        AssertNear(Vector3.UnitY - Pivot.Right * 0.64f, Pivot.Position);
        Assert.Equal(["true, 3", "false, 3"], Told);

        // Far more than the one unit of height there is, so the pivot stops at exactly 0.
        RightDrag(0, 400);
        Assert.Equal(0, Pivot.Position.Y);
    }

    /// <summary>
    /// SetTwoFingerMove(false) also stops the pan of a single finger. The finger goes left and the
    /// pivot right, by 0.64 for one centimetre at field of view 32.
    /// </summary>
    [Theory]
    [InlineData(true, 0.64f, 2)]
    [InlineData(false, 0, 0)]
    public void One_finger_can_pan_instead(bool allowed, float way, int reports)
    {
        Rig.SetSingleMove(true);
        Rig.SetTwoFingerMove(allowed);
        Swipe(-Centimetre, 0);
        Seconds(2);
        AssertNear(Vector3.UnitY + Pivot.Right * way, Pivot.Position);
        Assert.Equal(new[] { "true, 3", "false, 3" }[..reports], Told);
    }

    [Fact]
    public void A_pan_that_loses_control_half_way_neither_drifts_nor_blocks_turning()
    {
        TwoFingers(new(30, 0), new(30, 0), release: false);
        Run("room:SetCanControl(false)");
        // Both fingers lift while control is off. The pan must still count as ended, or the swipe
        // below would not turn the view.
        InputQueue.Release(Middle);
        InputQueue.Release(Middle, finger: 1);
        Seconds(2);
        var rest = Pivot.Position;

        Run("room:SetCanControl(true)");
        Swipe(30, 0);
        Seconds(2);
        AssertNear(rest, Pivot.Position);
        AssertAngles(30, 120, Pivot);
    }

    [Fact]
    public void A_drag_that_loses_control_half_way_neither_drifts_nor_blocks_the_next_snap()
    {
        // The first round pans and the second turns. "false" must come last, because the closing
        // swipe needs turning.
        foreach (string pans in new[] { "true", "false" })
        {
            Run($"room:SetSingleMove({pans})");
            Drag(new(100, 480), new(200, 480), steps: 5, release: false);
            Run("room:SetCanControl(false)");
            InputQueue.Release(new(200, 480));
            Seconds(2);
            Run("room:SetCanControl(true)");
        }

        Swipe(30, 0);

        Assert.Equal(Vector3.Zero, Rig.IdealPanOffset);
        // Two snaps from 30 make 210, which is -150: one from the second round's drag, one from
        // the last swipe.
        Assert.Equal(-150, Maths.DeltaAngle(0, Rig.IdealYaw), 0.01);
    }

    [Fact]
    public void A_second_setup_adds_no_recognizers_and_a_reset_returns_to_the_first_view()
    {
        Run("rig:Init(V(1, 2, 3), V(50, 90, 0), 20, false)");
        AssertAngles(50, 90, Pivot);
        AssertNear(new(0, 47.3f, -81), Rig.Trans.Position);
        Assert.Equal(3, Rig.SceneObject.GetAll<GestureRecognizer>().Length);

        // Angles and zoom go back to the view set in RoomTest, while the position stays where the
        // second Init put it.
        Run("room:ResetPuzzleVirtualCamera()");
        Seconds(3);
        AssertAngles(30, 30, Pivot);
        AssertNear(new(1, 2, 3), Pivot.Position);
        Assert.Equal(32, Eye.FieldOfView, 0.01);
        Assert.Equal(0, BytesAllocatedBySteadyFrames());
    }
}
