/*
 * Covers day-change detection and the calendar helpers. Two tests hand DayRollover its times
 * directly, one drives DateTimeController through host frames against the manual clock, and the
 * others compare DateTimeUtil results with fixed dates. Rollovers are observed through the static
 * OnStartNewDay event, so Raised has to subscribe before the first tick.
 */
namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class ClockTests : ProfileFixture
{
    /// <summary>
    /// Passed unchanged to the constructor and to each Tick, so the outcomes here turn on the local
    /// time alone.
    /// </summary>
    private static readonly DateTime Utc = new(2024, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private static List<DateTime> Raised()
    {
        var raised = new List<DateTime>();
        DateTimeController.OnStartNewDay += raised.Add;
        return raised;
    }

    [Fact]
    public void Midnight_is_announced_once_with_the_next_midnight()
    {
        var raised = Raised();
        var rollover = new DayRollover(new DateTime(2024, 3, 4, 23, 59, 59, 500), Utc);
        rollover.Tick(new DateTime(2024, 3, 5, 0, 0, 0, 400), Utc);
        rollover.Tick(new DateTime(2024, 3, 5, 0, 0, 1, 400), Utc);
        // The argument is the midnight still to come: crossing into 5 March reports 6 March.
        Assert.Equal([new DateTime(2024, 3, 6)], raised);
    }

    [Fact]
    public void Three_days_asleep_raise_one_rollover_and_a_clock_set_back_raises_none()
    {
        var raised = Raised();
        var rollover = new DayRollover(new DateTime(2024, 3, 4, 10, 0, 0), Utc);
        // Three midnights pass between these ticks, yet they collapse into one event.
        rollover.Tick(new DateTime(2024, 3, 7, 9, 0, 0), Utc);
        Assert.Single(raised);
        rollover.Tick(new DateTime(2024, 3, 7, 8, 0, 0), Utc);
        // Going back to 08:00 and on to 23:00 stays within 7 March, which has already been
        // announced.
        rollover.Tick(new DateTime(2024, 3, 7, 23, 0, 0), Utc);
        Assert.Single(raised);
        rollover.Tick(new DateTime(2024, 3, 8, 0, 0, 1), Utc);
        Assert.Equal(2, raised.Count);
    }

    [Fact]
    public void The_component_checks_every_real_second_even_while_the_game_is_paused()
    {
        var raised = Raised();
        SetLocalNow(new DateTime(2024, 3, 4, 23, 59, 58));
        var go = new GameObject("DateTimeController");
        go.AddComponent<DateTimeController>();
        // Scaled time stands still from here on, so a check that waited on it would not fall due.
        Time.timeScale = 0f;
        var host = new HeadlessHost();
        host.Run(5);
        Assert.Empty(raised);
        SetLocalNow(new DateTime(2024, 3, 5, 0, 0, 1));
        host.Run(61);
        Assert.Equal([new DateTime(2024, 3, 6)], raised.Select(d => d.Date));
        // More checks on the same date must not raise the event again.
        host.Run(120);
        Assert.Single(raised);
    }

    [Theory]
    [InlineData("2024-03-04 10:00", "2024-03-11")] // Monday moves a whole week
    [InlineData("2024-03-10 23:00", "2024-03-11")] // Sunday
    [InlineData("2024-03-06 01:00", "2024-03-11")]
    public void NextWeek_is_the_next_Monday_strictly_after(string date, string expected) =>
        Assert.Equal(DateTime.Parse(expected), DateTimeUtil.NextWeek(DateTime.Parse(date)));

    /// <summary>
    /// 10 March 2024 is a Sunday. At 23:00 that evening 22:00 still belongs to the current week;
    /// one second into Monday it belongs to the last one.
    /// </summary>
    [Theory]
    [InlineData("2024-03-11 00:00:01", true)]
    [InlineData("2024-03-10 23:00:00", false)]
    public void A_date_of_last_Sunday_is_last_week_once_Monday_starts(string now, bool expected)
    {
        SetLocalNow(DateTime.Parse(now));
        Assert.Equal(expected, DateTimeUtil.IsLastWeek(new DateTime(2024, 3, 10, 22, 0, 0)));
    }

    [Fact]
    public void Date_helpers_follow_the_local_epoch_convention()
    {
        Assert.Equal(new DateTime(2025, 1, 1), DateTimeUtil.GetNextMonth(new DateTime(2024, 12, 31, 15, 0, 0)));
        Assert.False(DateTimeUtil.IsDatesInSameWeek(new DateTime(2024, 3, 10), new DateTime(2024, 3, 11)));
        Assert.True(DateTimeUtil.IsDatesInSameWeek(new DateTime(2024, 3, 4), new DateTime(2024, 3, 10)));

        var ahead = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now) + 90_000;
        Assert.Equal(90, DateTimeUtil.GetTimeSpanFromNowToNextTime(ahead).TotalSeconds, 3);
        Assert.Equal(0, DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.BASE_DATE));
    }
}
