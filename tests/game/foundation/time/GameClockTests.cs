/*
 * Tests the game's clock, which adds up real frame time and raises an event as seconds and minutes
 * pass. The constructor records each second event in seconds, and the tests feed frames of chosen
 * length. GetServeTime sets the clock to a given time and marks whether it came from the server, a
 * mark that the script callbacks receive.
 */
namespace Kelmor.Tests.GameTests;

public class GameClockTests : GameTest
{
    private static readonly DateTime ServerTime = new(2024, 3, 5, 7, 8, 9);

    private readonly TimeManager clock = new SceneObject("Clock").Add<TimeManager>();
    private readonly List<DateTime> seconds = [];

    public GameClockTests() => clock.OnSecondsChanage += seconds.Add;

    [Fact]
    public void A_tick_adds_all_the_real_time_gathered()
    {
        Time.Scale = 0;
        // Three frames of 0.375 make 1.125, the first sum to reach a second, and the tick adds all
        // of it. The 2.5 that follow arrive in one frame and give one tick, not two.
        Frames(3, seconds: 0.375);
        Frames(1, seconds: 2.5);
        Assert.Equal([1.125, 3.625], seconds.Select(time => (time - DateTime.MinValue).TotalSeconds));
    }

    [Fact]
    public void The_scripts_hear_the_second_before_the_minute_and_whether_the_time_is_the_server_s()
    {
        StartGame("""
            TimeManager = {
                OnSecondsChanage = function(now, fromServer) Note("second", now.Minute, now.Second, fromServer) end,
                OnMinutesChanage = function(now, fromServer) Note("minute", now.Minute, now.Second, fromServer) end,
            }
            """);
        Frames(1, seconds: 1);
        clock.GetServeTime(ServerTime, isFromServer: true);
        // 7:08:09 plus 59 seconds is 7:09:08, so second and minute change in the same tick.
        Frames(1, seconds: 59);

        Assert.Equal(["second, 0, 1, false", "second, 9, 8, true", "minute, 9, 8, true"], Notes);
    }

    [Fact]
    public void The_time_source_is_asked_after_five_minutes_and_its_failure_leaves_the_time()
    {
        clock.GetServeTime(ServerTime, isFromServer: true);
        ServerTimeUtils.isFromServer = true;

        // 299 seconds stay below the limit of 300. Two more cross it, the source is asked and
        // fails, and the flag drops while the clock keeps counting.
        Frames(299, seconds: 1);
        Assert.True(ServerTimeUtils.isFromServer);
        Frames(2, seconds: 1);
        Assert.False(ServerTimeUtils.isFromServer);
        Assert.Equal(ServerTime.AddSeconds(301), seconds[^1]);
    }

    [Fact]
    public void Init_starts_from_the_device_s_time_and_a_second_clock_goes()
    {
        var second = new SceneObject().Add<TimeManager>();
        // Stays under a second, so no event is recorded before Init.
        Frames(1, seconds: 0.9);
        clock.Init();
        Frames(2, seconds: 0.5);

        Assert.Equal(DateTime.UtcNow, Assert.Single(seconds), TimeSpan.FromMinutes(1));
        // The comparison with null is true for a destroyed component even though the variable
        // still refers to it.
        Assert.True(second == null && TimeManager.Instance == clock);
    }
}
