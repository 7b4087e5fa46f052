namespace Korvex.Game.LiveOps;

/// <summary>
/// What the supply-ad and emergency controllers keep alike: three slots of ad progress, each with a daily
/// number of ads that is refilled when a new local day begins, and the day's start saved beside the slots.
/// A controller says where its slots and their day are kept and what it tells the server of a new day.
/// </summary>
public abstract class AdSlotsController<T, TSlot> : NMSingleton<T>
    where T : AdSlotsController<T, TSlot>, new()
    where TSlot : AdItem
{
    public const int SLOT_COUNT = 3;

    protected long _time;

    public long Time => _time;
    public long NextTime => AdDay.NextTime(_time);
    public TimeSpan TimeSpanReset => AdDay.Until(NextTime);

    protected abstract string TimeKey { get; }
    protected abstract IEnumerable<TSlot> Slots { get; }

    public abstract int GetMaxAdPerDay();

    public abstract void InitData();

    public override void Init()
    {
        InitData();
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
    }

    protected void LoadTime() => _time = SaveLoadHandler.Exist(TimeKey) ? SaveLoadHandler.Load<long>(TimeKey) : 0;

    protected void SaveTime() => SaveLoadHandler.Save(TimeKey, _time);

    /// <summary>On a new local day every slot gets the day's ads again; with <paramref name="updateToServer"/> the server hears of it.</summary>
    public void CheckTime(bool updateToServer)
    {
        if (!AdDay.IsNewDay(_time)) return;
        foreach (var slot in Slots) slot.numAdRemain = GetMaxAdPerDay();
        _time = AdDay.NowMs;
        SaveTime();
        SaveItems();
        if (updateToServer) SendNewDay();
    }

    protected abstract void SaveItems();

    protected abstract void SendNewDay();
}
