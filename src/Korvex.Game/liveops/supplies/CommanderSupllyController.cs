/*
 * Hands out the gifts of the NewDailyGiftSheet table and keeps their claim states saved and in
 * step with the server. Init loads the saved list and time, then the new-day event drives
 * CheckTime, which opens the first locked gift through UnLockNextItem. ClaimCommanderSupply turns
 * the open gifts into resources and reports them. A gift has no id: its position in
 * _listCommanderSupply is also its table row. The other methods work on that list and on _time, so
 * InitData has to run first.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// Commander supplies, the new player's daily gifts: one gift per table row, one more unlocked on each
/// new local day the game is started or kept running, all unlocked ones claimed at once.
/// </summary>
public sealed class CommanderSupllyController : NMSingleton<CommanderSupllyController>
{
    public const string KEY_COMMANDER_SUPPLY = "commander_supply";
    public const string KEY_TIME = "commander_supply_time";

    private List<CommanderSupply> _listCommanderSupply = new();
    /// <summary>
    /// Moment of the last unlock in milliseconds; -1 until one has been recorded.
    /// </summary>
    private long _time = -1;

    public List<CommanderSupply> ListCommanderSupply => _listCommanderSupply;
    public long Time => _time;

    public override void Init()
    {
        // Loading comes before the subscription, so the event handler finds a filled list. The
        // check inside InitData sends nothing to the server; the later ones do.
        InitData();
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
    }

    public void InitData()
    {
        _time = SaveLoadHandler.Exist(KEY_TIME) ? SaveLoadHandler.Load<long>(KEY_TIME) : -1;
        var rows = NewDailyGiftSheet.GetDictionary().Count;
        // A saved list that is missing, null or longer than the table gives way to one fresh entry
        // per row.
        if (SaveLoadHandler.Exist(KEY_COMMANDER_SUPPLY) && SaveLoadHandler.Load<List<CommanderSupply>>(KEY_COMMANDER_SUPPLY) is { } saved && Fits(saved, "saved"))
            _listCommanderSupply = saved;
        else _listCommanderSupply = Enumerable.Range(0, rows).Select(_ => new CommanderSupply()).ToList();
        CheckTime(false);
    }

    // a list longer than the table would claim gifts without a row; it is refused with a line naming it
    private static bool Fits(List<CommanderSupply> list, string source)
    {
        var rows = NewDailyGiftSheet.GetDictionary().Count;
        if (list.Count <= rows) return true;
        Debug.LogError($"commander supplies: the {source} list holds {list.Count} gifts, the table {rows}; it is not taken");
        return false;
    }

    public void CheckTime(bool updateToServer)
    {
        // Once no gift is locked, the stored time stops moving too. An empty list also ends here,
        // since All is true for it.
        if (IsUnLockAllItem()) return;
        var s = DateTimeUtil.GetDateTimeFromMiliSecond(_time);
        var n = DateTimeUtil.Now;
        if (s.Year >= n.Year && s.DayOfYear >= n.DayOfYear) return;
        // One gift per call, however many days have passed: with the last unlock on day 100 and
        // today day 103 of the same year, one gift opens and the stored time jumps to day 103.
        UnLockNextItem();
        _time = DateTimeUtil.GetMiliSecondFromDateTime(n);
        SaveLoadHandler.Save(KEY_TIME, _time);
        if (updateToServer) NetworkController.instance.SendMessage(new CSUpdateCommanderSupply(_listCommanderSupply, _time, null, null, null, null, null, null));
    }

    public ResourceValue GetResourceValue(int index)
    {
        var row = NewDailyGiftSheet.Get(index);
        return new ResourceValue(row.type, -1, row.amount);
    }

    public bool CanClaimCommanderSupply() => _listCommanderSupply?.Any(s => s.GetState() == RewardState.CanClaim) ?? false;

    public List<ResourceValue>? ClaimCommanderSupply()
    {
        if (!CanClaimCommanderSupply()) return null;
        using var claim = ResourceController.instance.Claiming();
        var gifts = new List<ResourceValue>();
        for (var i = 0; i < _listCommanderSupply.Count; i++)
        {
            var state = _listCommanderSupply[i].GetState();
            // UnLockNextItem opens gifts from the front, so the first locked one ends the search:
            // Claimed, CanClaim, Lock yields index 1 alone.
            if (state == RewardState.Lock) break;
            if (state != RewardState.CanClaim) continue;
            gifts.Add(GetResourceValue(i));
            _listCommanderSupply[i].state = (int)RewardState.Claimed;
        }
        // The claimed states are saved before the grant, so a further call finds nothing left to
        // claim.
        SaveList();
        var granted = ResourceController.instance.ConvertAndClaimReward(gifts);
        var server = new ResourceServer();
        List<CharacterInfoServer>? soldiers = null;
        List<EquipmentInfoServer>? weapons = null, armors = null, helmets = null;
        List<VehicleInfoServer>? vehicles = null;
        ResourceController.instance.UpdateResource(granted, ref server, ref soldiers, ref weapons, ref armors, ref helmets, ref vehicles);
        NetworkController.instance.SendMessage(new CSUpdateCommanderSupply(_listCommanderSupply, _time, server, soldiers, weapons, armors, helmets, vehicles));
        return granted;
    }

    public bool IsUnLockAllItem() => _listCommanderSupply.All(s => s.GetState() != RewardState.Lock);

    public bool IsClaimAllItem() => _listCommanderSupply.All(s => s.GetState() == RewardState.Claimed);

    public void UnLockNextItem()
    {
        var next = _listCommanderSupply.FirstOrDefault(s => s.GetState() == RewardState.Lock);
        if (next is null) return;
        next.state = (int)RewardState.CanClaim;
        SaveList();
    }

    public void UpdateDataFromServer(DailyGift? g)
    {
        if (g?.commanderSupplies is not { Count: > 0 } list || !Fits(list, "server's")) return;
        _listCommanderSupply = list;
        SaveList();
        _time = g.lastUpdateTime;
        SaveLoadHandler.Save(KEY_TIME, _time);
        // The server's time may lie on an earlier day; today's gift is then opened at once and
        // reported back.
        CheckTime(true);
    }

    public DailyGift GetDailyGift() => new() { commanderSupplies = _listCommanderSupply, lastUpdateTime = _time };

    private void SaveList() => SaveLoadHandler.Save(KEY_COMMANDER_SUPPLY, _listCommanderSupply);
}
