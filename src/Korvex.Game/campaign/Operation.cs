namespace Korvex.Game.Campaign;

/// <summary>One weekday's operation (Monday 0 … Sunday 6): its state, its day, the rank it was made for and four zones.</summary>
[Serializable]
public sealed class Operation
{
    public int id;
    public int state;
    public long timeStart;
    public int rank;
    public ZoneOperation[] zones = [];

    public OperationType GetOperationType() => (OperationType)id;

    public OperationState GetOperationState() => (OperationState)state;

    /// <summary>Time from now to the operation's day.</summary>
    public TimeSpan GetTimeStart() => DateTimeUtil.GetTimeSpanFromNowToNextTime(timeStart);

    /// <summary>Time left on the operation's day; negative once the day has passed.</summary>
    public TimeSpan GetTimeEnd() => DateTimeUtil.GetDateTimeFromMiliSecond(timeStart).AddDays(1) - DateTimeUtil.Now;
}
