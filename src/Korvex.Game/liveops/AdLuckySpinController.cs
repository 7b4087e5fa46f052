/*
 * Keeps four saved records (ticket balance, milestone states, ad progress, play time) plus the
 * stamp of the last daily renewal, and reports changes to the server by message. Init loads them
 * through InitData and must come before other calls. Flush adds the time since the mark _dateTime
 * to _sessionTime, CheckTimeSession turns that time into claimable milestones, and ClaimItem and
 * ClaimAdItem turn milestones and watched ads into tickets, which Spin consumes. CheckTime does
 * the daily renewal after a load, at the new-day event and after server data.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// The lucky wheel: tickets buy one or ten spins of twelve weighted pieces. Tickets come from play-time
/// milestones (minutes played today, claimed on the wheel screen) and from an ad ticket (a number of
/// watched ads). Milestones and the day's ads renew at each local day; tickets are kept.
/// </summary>
public sealed class AdLuckySpinController : NMSingleton<AdLuckySpinController>
{
    public const string KEY_TICKET = "lucky_ticket";
    public const string KEY_TIME = "lucky_time";
    public const string KEY_ITEM = "lucky_item";
    public const string KEY_AD_ITEM = "lucky_ad_item";
    public const string KEY_TIME_SESSION = "lucky_time_session";
    public const int TICKETS_PER_AD_ITEM = 1;

    /// <summary>The wheel row shown at each piece position.</summary>
    public static readonly IReadOnlyList<int> idWheels = [0, 5, 1, 10, 2, 6, 3, 7, 8, 11, 4, 9];

    private int _numTicket;
    /// <summary>
    /// Stamp of the last daily renewal, taken from AdDay.NowMs; 0 when nothing is saved.
    /// </summary>
    private long _time;
    /// <summary>
    /// Milliseconds played since the renewal, complete only up to the last Flush; the stretch since
    /// _dateTime is not in it yet.
    /// </summary>
    private long _sessionTime;
    /// <summary>
    /// One RewardState number per milestone, where the list index is also the row id in
    /// AdLuckyItemSheet.
    /// </summary>
    private List<int> _listLuckyTicketItemState = new();
    private LuckyAdTicketItem _luckyAdTicketItem = new();
    private DateTime _dateTime;
    /// <summary>
    /// Spin weights in row id order, built by the first spin and reused afterwards.
    /// </summary>
    private List<float>? _ratioSpin;
    private List<ResourceValue>? resourceValues;

    public event Action? onOpen;
    public event Action<int, List<ResourceValue>>? onSpin;
    public event Action<LuckyAdTicketItem>? onUpdateLuckyAdItem;
    public event Action? onClaimLuckyItem;

    public int NumTicket => _numTicket;
    public long Time => _time;
    public long SessionTime => _sessionTime;
    public List<int> ListLuckyTicketItemState => _listLuckyTicketItemState;
    public LuckyAdTicketItem LuckyAdTicketItem => _luckyAdTicketItem;
    public long NextTime => AdDay.NextTime(_time);
    /// <summary>
    /// Play time in fractional minutes, so 90000 ms gives 1.5. It does not flush, so call
    /// CheckTimeSession first when the current value matters.
    /// </summary>
    public double Min => _sessionTime / 60000.0;

    public override void Init()
    {
        _dateTime = DateTimeUtil.Now;
        InitData();
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
        if (GameController.HasInstance) GameController.Instance.onGamePause += OnPause;
    }

    public void InitData()
    {
        _numTicket = SaveLoadHandler.Exist(KEY_TICKET) ? SaveLoadHandler.Load<int>(KEY_TICKET) : 0;
        _time = SaveLoadHandler.Exist(KEY_TIME) ? SaveLoadHandler.Load<long>(KEY_TIME) : 0;
        _sessionTime = SaveLoadHandler.Exist(KEY_TIME_SESSION) ? SaveLoadHandler.Load<long>(KEY_TIME_SESSION) : 0;
        // The fallback covers both a missing key and a saved value that loads as null, so the list
        // is never null after loading.
        _listLuckyTicketItemState = (SaveLoadHandler.Exist(KEY_ITEM) ? SaveLoadHandler.Load<List<int>>(KEY_ITEM) : null) ?? NewStates();
        _luckyAdTicketItem = (SaveLoadHandler.Exist(KEY_AD_ITEM) ? SaveLoadHandler.Load<LuckyAdTicketItem>(KEY_AD_ITEM) : null) ?? NewAdItem();
        // Runs after everything is loaded because it compares the saved _time with today; false
        // keeps this renewal local, with no message sent.
        CheckTime(false);
    }

    private static List<int> NewStates() => Enumerable.Repeat((int)RewardState.Lock, AdLuckyItemSheet.GetDictionary().Count).ToList();

    private LuckyAdTicketItem NewAdItem() => new() { numAdRemain = GetNumAdTarget(), currentAd = 0, state = (int)RewardState.Lock };

    public void Open() => onOpen?.Invoke();

    /// <summary>
    /// Moves the mark to now without adding the time since the old mark; only Flush adds time.
    /// </summary>
    public void StartTimming() => _dateTime = DateTimeUtil.Now;

    public void OnPause(bool pause)
    {
        // Resuming only moves the mark, so time spent in the background is not counted as played.
        // Pausing banks the stretch up to now and sends it.
        if (!pause)
        {
            _dateTime = DateTimeUtil.Now;
            return;
        }
        Flush();
        NetworkController.instance.SendMessage(new CSUpdateSessionLuckyWheel(_sessionTime, _listLuckyTicketItemState));
    }

    private void Flush()
    {
        var now = DateTimeUtil.Now;
        // A clock set back gives a negative difference, which counts as zero, so the total never
        // shrinks here. The mark still moves to the new clock, so later stretches are measured
        // from it.
        _sessionTime += Math.Max(0, (long)(now - _dateTime).TotalMilliseconds);
        _dateTime = now;
        SaveLoadHandler.Save(KEY_TIME_SESSION, _sessionTime);
    }

    public void CheckTime(bool updateToServer)
    {
        if (!AdDay.IsNewDay(_time)) return;
        _listLuckyTicketItemState = NewStates();
        SaveLoadHandler.Save(KEY_ITEM, _listLuckyTicketItemState);
        // The new stamp is set before SendUpdate, since that message carries _time.
        _time = AdDay.NowMs;
        SaveLoadHandler.Save(KEY_TIME, _time);
        // ads toward an unfinished or unclaimed ticket carry over to the new day
        _luckyAdTicketItem.numAdRemain = GetNumAdTarget();
        SaveAdItem();
        _sessionTime = 0;
        SaveLoadHandler.Save(KEY_TIME_SESSION, _sessionTime);
        if (updateToServer) SendUpdate();
    }

    public void CheckTimeSession()
    {
        // Flushing first brings Min up to date for the comparisons below.
        Flush();
        var changed = false;
        for (var i = 0; i < _listLuckyTicketItemState.Count; i++)
        {
            // Only a Lock entry can advance, so a claimed milestone is not reopened. A row that
            // requires 10 minutes opens once _sessionTime reaches 600000.
            if (_listLuckyTicketItemState[i] != (int)RewardState.Lock || Min < GetTimeRequire(i)) continue;
            _listLuckyTicketItemState[i] = (int)RewardState.CanClaim;
            changed = true;
        }
        if (changed) SaveLoadHandler.Save(KEY_ITEM, _listLuckyTicketItemState);
        SendUpdate();
    }

    private void SendUpdate() =>
        NetworkController.instance.SendMessage(new CSUpdateLuckyWheel(_sessionTime, _listLuckyTicketItemState, _time, _numTicket, _luckyAdTicketItem));

    public int GetNumAdTarget() => RemoteConfigManager.Config.numAdTargetLuckyAd;

    public bool CanSpin1() => _numTicket > 0;
    public bool CanSpin10() => _numTicket > 9;
    public bool CanSpin(int num) => _numTicket >= num;
    public void Spin1() => Spin(1);
    public void Spin10() => Spin(10);

    public void Spin(int num)
    {
        // The lower bound matters because a negative num would pass the balance test and then add
        // tickets.
        if (num < 1 || _numTicket < num) return;
        using var claim = ResourceController.instance.Claiming();
        // Tickets are taken and saved before the rolls, so the cost is already stored when rewards
        // are granted.
        _numTicket -= num;
        SaveTicket();
        // Row ids must run from 0 without gaps, because the position drawn from this list is used
        // directly as a row id.
        _ratioSpin ??= Enumerable.Range(0, AdLuckyWheelSheet.GetDictionary().Count).Select(id => (float)AdLuckyWheelSheet.Get(id).ratio).ToList();
        var rewards = new List<ResourceValue>(num);
        // Every roll pays out, but the wheel can stop on just one piece, so listeners get the
        // position of the last roll.
        var last = 0;
        for (var i = 0; i < num; i++)
        {
            last = CollectionUtils.GetIndexByRatioInArray(_ratioSpin);
            var row = AdLuckyWheelSheet.Get(last);
            rewards.Add(new ResourceValue(row.type, row.amount));
        }
        // The server and listeners get what this call returns, not the raw rolls, since rewards
        // may be converted while being claimed.
        var granted = ResourceController.instance.ConvertAndClaimReward(rewards);
        var server = new ResourceServer();
        ResourceController.instance.UpdateResource(granted, ref server);
        NetworkController.instance.SendMessage(new CSSpinLuckyWheel(_numTicket, server));
        onSpin?.Invoke(IndexOfPiece(last), granted);
    }

    /// <summary>
    /// Inverse of idWheels: row 5 is at position 1 and row 10 at position 3. An unknown row falls
    /// back to position 0.
    /// </summary>
    public static int IndexOfPiece(int rowId)
    {
        for (var i = 0; i < idWheels.Count; i++)
            if (idWheels[i] == rowId) return i;
        return 0;
    }

    /// <summary>
    /// Rewards in wheel position order, so element 1 is row 5. The list is built once and the same
    /// instance is returned each time, so callers must not change it.
    /// </summary>
    public List<ResourceValue> GetResourceSpin() =>
        resourceValues ??= idWheels.Select(id => new ResourceValue(AdLuckyWheelSheet.Get(id).type, AdLuckyWheelSheet.Get(id).amount)).ToList();

    /// <summary>Adds tickets won elsewhere (a wheel piece, a reward) and saves them.</summary>
    public void AddTicket(long amount)
    {
        if (amount <= 0) return;
        // The sum is computed as long and capped before the cast, so 2147483000 plus 1000 becomes
        // 2147483647 instead of wrapping negative.
        _numTicket = (int)Math.Min(int.MaxValue, _numTicket + amount);
        SaveTicket();
    }

    public void UpdateLuckyAdItem()
    {
        if (_luckyAdTicketItem.numAdRemain <= 0) return;
        AdsManager.Instance.ShowRewardedAds(watched =>
        {
            // Progress moves only when the ad service answers true; a failed or unfinished ad
            // costs nothing from the daily allowance.
            if (!watched) return;
            _luckyAdTicketItem.currentAd++;
            _luckyAdTicketItem.numAdRemain--;
            // At or above the target counts, so progress still unlocks the ticket if the
            // configured target drops below it.
            if (_luckyAdTicketItem.currentAd >= GetNumAdTarget()) _luckyAdTicketItem.state = (int)RewardState.CanClaim;
            SaveAdItem();
            NetworkController.instance.SendMessage(new CSUpdateAdItemLuckyWheel(_luckyAdTicketItem));
            onUpdateLuckyAdItem?.Invoke(_luckyAdTicketItem);
        }, CSLogAd.AdType.MenuLuckyAd, "");
    }

    public void ClaimItem(int index)
    {
        // The bounds are tested before GetState, which indexes the list without a check of its
        // own.
        if (index < 0 || index >= _listLuckyTicketItemState.Count || GetState(index) != RewardState.CanClaim) return;
        using var claim = ResourceController.instance.Claiming();
        // Marking and saving the claim before crediting makes a repeated call for this index stop
        // at the guard.
        _listLuckyTicketItemState[index] = (int)RewardState.Claimed;
        SaveLoadHandler.Save(KEY_ITEM, _listLuckyTicketItemState);
        _numTicket += GetNumTicket(index);
        SaveTicket();
        NetworkController.instance.SendMessage(new CSClaimItemLuckyWheel(_listLuckyTicketItemState, _numTicket));
        VoranDWHLog.ResourceLog(FlowType.Source, "lucky_ads", "lucky_ads" + string.Format(CultureInfo.InvariantCulture, "_{0}", index),
            ResourceConstants.GetResourceName(RESOURCE_TYPE.LUCKY_ADS_TICKET), GetNumTicket(index));
        onClaimLuckyItem?.Invoke();
    }

    public void ClaimAdItem()
    {
        if (_luckyAdTicketItem.GetState() != RewardState.CanClaim) return;
        using var claim = ResourceController.instance.Claiming();
        // Count and state start over for the next ticket, while numAdRemain stays as it is, so
        // claiming does not renew the daily allowance.
        _luckyAdTicketItem.state = (int)RewardState.Lock;
        _luckyAdTicketItem.currentAd = 0;
        _numTicket += TICKETS_PER_AD_ITEM;
        SaveTicket();
        SaveAdItem();
        NetworkController.instance.SendMessage(new CSClaimAdItemLuckyWheel(_luckyAdTicketItem, _numTicket));
    }

    public RewardState GetState(int index) => (RewardState)_listLuckyTicketItemState[index];
    public RewardState GetStateLuckyAdItem() => _luckyAdTicketItem.GetState();
    public int GetNumTicket(int index) => AdLuckyItemSheet.Get(index).numTicket;
    public int GetTimeRequire(int index) => AdLuckyItemSheet.Get(index).time;
    public int GetNumTicketInAdItem() => TICKETS_PER_AD_ITEM;
    /// <summary>
    /// Not clamped: 15 minutes played toward a 10 minute milestone gives 1.5.
    /// </summary>
    public float GetProgressRatioLuckyTicketItem(int index) => (float)(Min / GetTimeRequire(index));
    public float GetProgressRatioLuckyAdTicketItem() => (float)_luckyAdTicketItem.currentAd / GetNumAdTarget();
    public TimeSpan GetTimeResetLuckyAdItem() => DateTimeUtil.NextDay() - DateTimeUtil.Now;

    public void UpdateDataFromServer(LuckyWheelData? data)
    {
        // A record without states is ignored as a whole, leaving local tickets, time and ad
        // progress untouched.
        if (data?.states is null) return;
        _listLuckyTicketItemState = data.states;
        SaveLoadHandler.Save(KEY_ITEM, _listLuckyTicketItemState);
        // the controller needs an ad item at all times: a record without one gets a fresh one
        _luckyAdTicketItem = data.luckyAd ?? NewAdItem();
        SaveAdItem();
        _numTicket = Math.Max(0, data.ticket);
        SaveTicket();
        _sessionTime = data.timeDailyOnline;
        SaveLoadHandler.Save(KEY_TIME_SESSION, _sessionTime);
        _time = data.lastUpdate;
        SaveLoadHandler.Save(KEY_TIME, _time);
        // Must come last, as it judges the server's own stamp: a record from an earlier day is
        // renewed at once and the result sent back.
        CheckTime(true);
    }

    private void SaveTicket() => SaveLoadHandler.Save(KEY_TICKET, _numTicket);

    private void SaveAdItem() => SaveLoadHandler.Save(KEY_AD_ITEM, _luckyAdTicketItem);
}
