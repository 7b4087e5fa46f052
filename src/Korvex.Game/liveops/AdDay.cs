namespace Korvex.Game.LiveOps;

/// <summary>The daily rule of the ad features: stamps are local epoch milliseconds; a day has begun when the year or the day of the year is earlier than now's.</summary>
public static class AdDay
{
    public static long NowMs => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now);

    public static bool IsNewDay(long stamp)
    {
        var s = DateTimeUtil.GetDateTimeFromMiliSecond(stamp);
        var n = DateTimeUtil.Now;
        return s.Year < n.Year || s.DayOfYear < n.DayOfYear;
    }

    /// <summary>00:00 of the day after the stamp's day, in epoch milliseconds.</summary>
    public static long NextTime(long stamp) => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.GetNextDay(DateTimeUtil.GetDateTimeFromMiliSecond(stamp)));

    /// <summary>Time from now to a local epoch-millisecond time.</summary>
    public static TimeSpan Until(long ms) => DateTimeUtil.GetDateTimeFromMiliSecond(ms) - DateTime.SpecifyKind(DateTimeUtil.Now, DateTimeKind.Unspecified);
}
