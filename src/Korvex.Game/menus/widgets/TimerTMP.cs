namespace Korvex.Game.Menus.Widgets;

/// <summary>
/// A countdown text on game time. The format gets four integers: {0} the days text, {1} hours, {2}
/// minutes, {3} seconds; the shown time is rounded up by one second, so 59.5 s reads one minute.
/// </summary>
public sealed class TimerTMP : Behaviour
{
    public const string TERM_DAYS = "UI/ui_days";

    public Text? timeText;
    public Action? onStartTimer;
    public Action? onStopTimer;
    public bool timerIsRunning;
    public double timeRemaining;
    public string formatTimer = "";

    public void StartTimer(double timeRemain, string format)
    {
        timerIsRunning = true;
        timeRemaining = timeRemain;
        formatTimer = format;
        onStartTimer?.Invoke();
    }

    public void Stop()
    {
        timerIsRunning = false;
        onStopTimer?.Invoke();
    }

    protected override void Update()
    {
        if (!timerIsRunning) return;
        if (timeRemaining > 0)
        {
            timeRemaining -= Time.deltaTime;
            DisplayTime(timeRemaining);
            return;
        }
        timeRemaining = 0;
        timerIsRunning = false;
        onStopTimer?.Invoke();
    }

    public void DisplayTime(double timeToDisplay)
    {
        if (timeText is not null) timeText.text = Format(formatTimer, timeToDisplay);
    }

    public static string Format(string format, double seconds)
    {
        var u = seconds + 1;
        var dayCount = (int)(u / 86400);
        var days = Localization.GetCount(TERM_DAYS, dayCount).Replace("%{number}", dayCount.ToString(CultureInfo.InvariantCulture));
        var hours = (int)(u / 3600) % 24;
        var minutes = (int)(u / 60) % 60;
        var secs = (int)u % 60;
        return string.Format(CultureInfo.InvariantCulture, format, days, hours, minutes, secs);
    }
}
