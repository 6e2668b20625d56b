/*
 * Checks the clock and deadline labels of a delivery run. Times are counted in minutes since
 * midnight, and one second of running game adds one minute. The tests start a run through
 * RunFixture, with the player's speed at 0 where a delivery would stop the clock, then run the
 * host and read the labels.
 */
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Run;

public class ClockTests
{
    // The player stands where it is, so no delivery stops the clock.
    private static readonly RunLayout Standing = new() { SpeedNormal = 0 };

    [Fact]
    public void The_clock_shows_one_clock_minute_per_second_of_running_game()
    {
        using var run = RunFixture.Start(Standing);
        var clock = run.Get<Text>("ClockText");
        Assert.Equal("08:00 AM", clock.Content);

        run.Host.RunSeconds(90);

        Assert.Equal("09:30 AM", clock.Content);
    }

    /// <summary>
    /// Minute 780 is 13:00, so a start at 779.9 shows 12:59 for a few frames more. The hour does
    /// not wrap at 12, and the period turns at 13 and not at noon, hence 12:59 AM.
    /// </summary>
    [Fact]
    public void The_clock_turns_to_the_afternoon_at_thirteen_hundred_and_stays_there()
    {
        using var run = RunFixture.Start(Standing with { StartTime = 779.9f });
        var clock = run.Get<Text>("ClockText");
        var time = run.Get<TimeDelivery>("Clock");

        while (time.timePeriod == TimePeriod.AM)
        {
            Assert.Equal("12:59 AM", clock.Content);
            run.Host.Step();
        }
        Assert.Equal("13:00 PM", clock.Content);

        // 780 and 61 minutes make 841, which is 14:01.
        run.Host.RunSeconds(61);
        Assert.Equal("14:01 PM", clock.Content);
        Assert.Equal(TimePeriod.PM, time.timePeriod);
    }

    [Fact]
    public void The_clock_stands_while_paused_and_while_the_player_has_no_health_left()
    {
        using var run = RunFixture.Start(Standing);
        var clock = run.Get<Text>("ClockText");
        var game = GameManager.Instance!;

        game.isPause = true;
        run.Host.RunSeconds(120);
        Assert.Equal("08:00 AM", clock.Content);

        game.isPause = false;
        // Unpaused first, so that health alone stops the clock.
        game.player!.health = 0;
        run.Host.RunSeconds(120);
        Assert.Equal("08:00 AM", clock.Content);

        game.player.health = 2;
        run.Host.RunSeconds(60);
        Assert.Equal("09:00 AM", clock.Content);
    }

    [Fact]
    public void Deadlines_show_as_the_clock_shows_time_and_keep_the_afternoon_once_one_was_shown()
    {
        // 600 is 10:00, 800 is 13:20 and 700 is 11:40; the last keeps PM because the period does
        // not turn back.
        using var run = RunFixture.Start(new RunLayout { EndTime = new float[] { 600, 800, 700 } });
        var deadline = run.Get<Text>("DeadlineText");
        var route = run.Get<Checkpoints>("Route");
        Assert.Equal("10:00 AM", deadline.Content);

        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 1, 5));
        Assert.Equal("13:20 PM", deadline.Content);
        Assert.True(run.Host.RunUntil(() => route.currentCheckpoint == 2, 5));
        Assert.Equal("11:40 PM", deadline.Content);
        Assert.Equal(TimePeriod.PM, run.Get<TimeDelivery>("Clock").endPeriod);
    }
}
