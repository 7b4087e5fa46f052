/*
 * Drives the day change: Start builds a DayRollover from both clocks and starts a coroutine that
 * ticks it. When a midnight has passed, DayRollover calls back into the static Raise methods,
 * which hand subscribers the next midnight. The events are static, so subscribing needs no
 * instance. Until Start or one of the reset methods has run there is no rollover, and both target
 * times read as default.
 */
namespace Korvex.Game.Data.Dates;

/// <summary>
/// The one ticking clock: checks once per second of real time (so it keeps going while the game is
/// paused) whether local or UTC midnight has passed, and raises the day events. Lives on a persistent object.
/// </summary>
public sealed class DateTimeController : Behaviour
{
    /// <summary>
    /// Keeps the events non-null, so the Raise methods can invoke them unchecked; StaticReset
    /// therefore restores this and not null.
    /// </summary>
    private static readonly Action<DateTime> Empty = _ => { };
    private static DateTimeController? _instance;

    public static event Action<DateTime> OnStartNewDay = Empty;
    public static event Action<DateTime> OnStartNewDayUTC = Empty;

    private DayRollover? _rollover;

    static DateTimeController() => StaticReset.Register(() =>
    {
        OnStartNewDay = Empty;
        OnStartNewDayUTC = Empty;
        _instance = null;
    });

    public static DateTimeController? instance => _instance;

    public DateTime targetQuestTime => _rollover?.targetQuestTime ?? default;
    public DateTime targetUTCTime => _rollover?.targetUTCTime ?? default;

    protected override void Awake()
    {
        if (_instance is not null && _instance != this)
        {
            Destroy(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        _rollover = new DayRollover(DateTimeUtil.Now, DateTimeUtil.UtcNow);
        StartCoroutine(CheckRollover());
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed by Awake must not clear the slot of the surviving clock.
        if (_instance == this) _instance = null;
    }

    public DateTime GetTheNextDay() => DayRollover.NextMidnight(DateTimeUtil.Now);

    public DateTime GetTheNextDayUTC() => DayRollover.NextMidnight(DateTimeUtil.UtcNow);

    public void ResetTimeNewDay()
    {
        _rollover ??= new DayRollover(DateTimeUtil.Now, DateTimeUtil.UtcNow);
        // Raises the event at once, whatever the hour. The target moves first, so the next tick
        // does not raise it again.
        _rollover.targetQuestTime = GetTheNextDay();
        RaiseStartNewDay(_rollover.targetQuestTime);
    }

    public void ReseTargetUTCTime()
    {
        _rollover ??= new DayRollover(DateTimeUtil.Now, DateTimeUtil.UtcNow);
        _rollover.targetUTCTime = GetTheNextDayUTC();
        RaiseStartNewDayUTC(_rollover.targetUTCTime);
    }

    public DateTime GetNext8amUTC()
    {
        var now = DateTimeUtil.UtcNow;
        // 07:59 gives 08:00 today; 08:00 sharp already gives tomorrow.
        var day = now.Hour <= 7 ? now.Date : now.AddDays(1).Date;
        return DateTime.SpecifyKind(day.AddHours(8), DateTimeKind.Utc);
    }

    public DateTime GetTheNextTwelveHours()
    {
        var now = DateTimeUtil.Now;
        var noon = now.Date.AddHours(12);
        // 09:00 gives noon today; from noon on, the coming midnight.
        return now < noon ? noon : GetTheNextDay();
    }

    internal static void RaiseStartNewDay(DateTime next) => OnStartNewDay(next);

    internal static void RaiseStartNewDayUTC(DateTime next) => OnStartNewDayUTC(next);

    private IEnumerator CheckRollover()
    {
        var wait = new WaitForSecondsRealtime(1f);
        while (true)
        {
            _rollover!.Tick(DateTimeUtil.Now, DateTimeUtil.UtcNow);
            yield return wait;
        }
    }
}
