namespace Korvex.Game.Data.Dates;

/// <summary>
/// The midnight check of the clock, apart from the component so it can be driven with any "now":
/// a check after one or many midnights raises once, and the new target is always the midnight after now,
/// so setting the clock back raises nothing until now passes the stored target again.
/// </summary>
public sealed class DayRollover
{
    public DateTime targetQuestTime;
    public DateTime targetUTCTime;

    public DayRollover(DateTime localNow, DateTime utcNow)
    {
        targetQuestTime = NextMidnight(localNow);
        targetUTCTime = NextMidnight(utcNow);
    }

    /// <summary>Checks both clocks; raises the day events whose midnight lies strictly before now.</summary>
    public void Tick(DateTime localNow, DateTime utcNow)
    {
        if (targetQuestTime < localNow)
        {
            targetQuestTime = NextMidnight(localNow);
            DateTimeController.RaiseStartNewDay(targetQuestTime);
        }
        if (targetUTCTime < utcNow)
        {
            targetUTCTime = NextMidnight(utcNow);
            DateTimeController.RaiseStartNewDayUTC(targetUTCTime);
        }
    }

    public static DateTime NextMidnight(DateTime now) => DateTime.SpecifyKind(now.AddDays(1).Date, now.Kind);
}
