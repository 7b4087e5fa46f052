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

    /// <summary>
    /// True when the stamp's local date is earlier than today's: an earlier year, or the same year and an
    /// earlier day of the year. A stamp on a later date (tomorrow's midnight, or a clock set back) is not behind.
    /// </summary>
    public static bool IsDateBehind(long stamp) => IsDateBehind(DateTimeUtil.GetDateTimeFromMiliSecond(stamp), DateTimeUtil.Now);

    public static bool IsDateBehind(DateTime stamp, DateTime now) =>
        stamp.Year < now.Year || (stamp.Year == now.Year && stamp.DayOfYear < now.DayOfYear);

    /// <summary>00:00 of the day after the stamp's day, in epoch milliseconds.</summary>
    public static long NextTime(long stamp) => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.GetNextDay(DateTimeUtil.GetDateTimeFromMiliSecond(stamp)));

    /// <summary>Time from now to a local epoch-millisecond time.</summary>
    public static TimeSpan Until(long ms) => DateTimeUtil.GetDateTimeFromMiliSecond(ms) - DateTime.SpecifyKind(DateTimeUtil.Now, DateTimeKind.Unspecified);
}
