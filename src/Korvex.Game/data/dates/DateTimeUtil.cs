namespace Korvex.Game.Data.Dates;

/// <summary>
/// Date helpers. Every time the game stores is milliseconds since 1970-01-01 00:00 read on the local
/// wall clock (not the UTC instant). "Now" always comes from the engine clock, so tests can move time.
/// </summary>
public static class DateTimeUtil
{
    public static readonly DateTime BASE_DATE = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    // Days to the next Monday, by DayOfWeek (Sunday first); a Monday moves a whole week.
    private static readonly int[] DaysToNextMonday = [1, 7, 6, 5, 4, 3, 2];

    public static DateTime Now => Clock.Now;

    public static DateTime UtcNow => Clock.UtcNow;

    public static DateTime NextDay() => GetNextDay(Now);

    public static DateTime GetNextDay(DateTime date) => ResetTimeTo0H(date.AddDays(1));

    public static DateTime NextWeek(DateTime date) => ResetTimeTo0H(date.AddDays(DaysToNextMonday[(int)date.DayOfWeek]));

    public static bool IsLastWeek(DateTime dateTime) => NextWeek(dateTime) <= Now;

    public static DateTime ResetTimeTo0H(DateTime dateTime) => DateTime.SpecifyKind(dateTime.Date, DateTimeKind.Unspecified);

    public static DateTime GetNextMonth(DateTime date) =>
        new DateTime(date.Year, date.Month, 1, 0, 0, 0, DateTimeKind.Unspecified).AddMonths(1);

    public static long GetMiliSecondFromDateTime(DateTime datetime) => (datetime.Ticks - BASE_DATE.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateTimeFromMiliSecond(double miliseconds) => BASE_DATE.AddMilliseconds(miliseconds);

    public static DateTime GetDateTimeFromMiniSecond(long miniSecond) =>
        new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddTicks(miniSecond * TimeSpan.TicksPerMillisecond);

    /// <summary>Time left until a stored reset time; negative once it has passed.</summary>
    public static TimeSpan GetTimeSpanFromNowToNextTime(long nextTimeReset) =>
        new TimeSpan(GetDateTimeFromMiniSecond(nextTimeReset).Ticks - Now.Ticks);

    public static TimeSpan GetTimeSpanFromMiliSecond(long miliseconds) => TimeSpan.FromMilliseconds(miliseconds);

    public static long GetMiliSecondFromTimeSpan(TimeSpan timeSpan) => timeSpan.Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateTimeFromTick(long ticks) => new(ticks);

    public static bool IsDatesInSameWeek(DateTime preDate, DateTime currentDate)
    {
        if (preDate.Date == currentDate.Date) return true;
        if (MondayFirst(preDate) > MondayFirst(currentDate)) return false;
        return (currentDate.Date - preDate.Date).TotalDays < 7;
    }

    private static int MondayFirst(DateTime d) => d.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)d.DayOfWeek;
}
