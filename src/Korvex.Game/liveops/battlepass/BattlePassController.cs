/*
 * Keeps a season's pass points, opens the nodes they reach and pays out the ones claimed. IntiData
 * must run first, since it fills the lists, quest containers and season rank that the rest reads.
 * Points then lead to Unlock, which turns locked nodes claimable, and ClaimBattlePassReward marks
 * those claimed and pays them. The paid track also depends on the stored purchase. CheckTime
 * compares the stored time with now, at load, on a new day and after server data arrives.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// The monthly battle pass: pass points, a free and a paid track of nodes, the purchase and the two quest
/// lists. A new calendar month ends the season (points, nodes and purchase reset). Every change is saved
/// at once and then sent as one message.
/// </summary>
public sealed partial class BattlePassController : NMSingleton<BattlePassController>
{
    /// <summary>
    /// The number is what is saved and sent, so a member's value must not change.
    /// </summary>
    public enum PurchaseState
    {
        None = 0,
        BattlePass = 1,
        BattlePassLuxury = 2,
    }

    public const string KEY_TIME = "bp_time";
    public const string KEY_DAILY = "bp_daily_mission";
    public const string KEY_WEEKLY = "bp_weekly_mission";
    public const string KEY_NORMAL_REWARD = "bp_normal_reward";
    public const string KEY_REWARD = "bp_reward";
    public const string KEY_PURCHASE_STATE = "bp_pur_state";
    public const string KEY_RANK = "bp_rank";
    public const string KEY_POINT = "bp_point";

    /// <summary>
    /// Paid nodes each purchase may open, counted from node 0: 30 means nodes 0 to 29, 50 means
    /// nodes 0 to 49.
    /// </summary>
    public const int NUM_BATTLE_PASS_REWARD_0 = 30;
    public const int NUM_BATTLE_PASS_REWARD_1 = 50;

    /// <summary>
    /// Rewards of these types take their value from the table's typeDetail instead of amount, and
    /// count as stats through GetBonusStat.
    /// </summary>
    private static readonly int[] BoostTypes =
    [
        (int)RESOURCE_TYPE.BOOST_DAMAGE, (int)RESOURCE_TYPE.BOOST_FIRERATE, (int)RESOURCE_TYPE.BOOST_HEALTH,
        (int)RESOURCE_TYPE.BOOST_CRITICALRATE, (int)RESOURCE_TYPE.BOOST_CRITICALDAMAGE,
    ];

    /// <summary>
    /// Milliseconds of the last CheckTime, or briefly the server's last access; the day, week and
    /// month tests start from it.
    /// </summary>
    private long _time;
    /// <summary>
    /// Column of the amount tables, fixed when the pass is made or a season starts, so a rank
    /// gained mid-season does not change the rewards.
    /// </summary>
    private int _rank;
    private int _purchaseState;
    private int _point;
    private List<BattlePassReward> _listNormalReward = new();
    private List<BattlePassReward> _listBattlePassReward = new();

    public event Action? onBuyBattlePass;
    public event Action<List<ResourceValue>>? onClaimReward;

    public int Point => _point;
    public int PurchaseSate => _purchaseState;
    public PurchaseState PurchaseSateEnum => (PurchaseState)_purchaseState;
    public long Time => _time;
    public int Rank => _rank;
    public List<BattlePassReward> listNormalReward => _listNormalReward;
    public List<BattlePassReward> listBattlePassReward => _listBattlePassReward;

    public override void Init()
    {
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
        AchievementInGameController.instance.onUpdateAchievement += UpdateBattlePassQuestInGame;
        IntiData();
        InitActionUpdateBattlePassQuestOutGame();
    }

    /// <summary>
    /// Reads the pass, or makes it on a profile that has none; what it writes is kept in one transaction (a fresh
    /// profile's pass is ten entries, each a synced commit of its own, met mid-node by the soldier's first bonus).
    /// </summary>
    public void IntiData()
    {
        using var together = SaveLoadHandler.Together();
        _time = SaveLoadHandler.Exist(KEY_TIME) ? SaveLoadHandler.Load<long>(KEY_TIME) : 0;
        if (SaveLoadHandler.Exist(KEY_DAILY) && SaveLoadHandler.Load<BattlePassQuestContainer>(KEY_DAILY) is { } daily) _daily = daily;
        else GenNewDailyQuest();
        if (SaveLoadHandler.Exist(KEY_WEEKLY) && SaveLoadHandler.Load<BattlePassQuestContainer>(KEY_WEEKLY) is { } weekly) _weekly = weekly;
        else GenNewWeeklyQuest();
        _listNormalReward = LoadTrack(KEY_NORMAL_REWARD);
        _listBattlePassReward = LoadTrack(KEY_REWARD);
        _purchaseState = LoadOr(KEY_PURCHASE_STATE, 0);
        _rank = LoadOr(KEY_RANK, UserInfoController.instance.GetRank());
        _point = LoadOr(KEY_POINT, 0);
        // Runs last because it compares against the loaded _time and may replace what was just
        // loaded; its saves still fall inside the transaction.
        CheckTime(false);
    }

    /// <summary>
    /// Saves the fallback at once, so a season rank first read here stays fixed on later loads.
    /// </summary>
    private static int LoadOr(string key, int fresh)
    {
        if (SaveLoadHandler.Exist(key)) return SaveLoadHandler.Load<int>(key);
        SaveLoadHandler.Save(key, fresh);
        return fresh;
    }

    // a saved track of another length than the table would index past its rows: it starts afresh
    private static List<BattlePassReward> LoadTrack(string key)
    {
        if (SaveLoadHandler.Exist(key) && SaveLoadHandler.Load<List<BattlePassReward>>(key) is { } saved)
        {
            if (saved.Count == BattlePassRewardSheet.GetDictionary().Count) return saved;
            Debug.LogWarning($"battle pass: the saved track \"{key}\" holds {saved.Count} nodes, the table {BattlePassRewardSheet.GetDictionary().Count}; it starts afresh");
        }
        var fresh = FreshTrack();
        SaveLoadHandler.Save(key, fresh);
        return fresh;
    }

    /// <summary>
    /// Each node needs its own object, since states change in place; a shared one would open the
    /// whole track at once. The default state 0 is Lock. Both tracks take their length from
    /// BattlePassRewardSheet, so BattlePassBuySheet needs rows for the same indexes.
    /// </summary>
    private static List<BattlePassReward> FreshTrack() =>
        Enumerable.Range(0, BattlePassRewardSheet.GetDictionary().Count).Select(_ => new BattlePassReward()).ToList();

    public void CheckTime(bool updateToServer)
    {
        var s = DateTimeUtil.GetDateTimeFromMiliSecond(_time);
        var n = DateTimeUtil.Now;
        // From 31 December to 1 January the day of the year falls from 365 to 1, so only the year
        // test catches it. The month test has the same need, 12 to 1.
        var newDay = s.DayOfYear < n.DayOfYear || s.Year < n.Year;
        var newWeek = DateTimeUtil.IsLastWeek(s);
        var newMonth = s.Month < n.Month || s.Year < n.Year;
        if (newDay) GenNewDailyQuest();
        if (newWeek) GenNewWeeklyQuest();
        if (newMonth)
        {
            _listNormalReward = FreshTrack();
            _listBattlePassReward = FreshTrack();
            SaveLoadHandler.Save(KEY_NORMAL_REWARD, _listNormalReward);
            SaveLoadHandler.Save(KEY_REWARD, _listBattlePassReward);
            _purchaseState = (int)PurchaseState.None;
            SaveLoadHandler.Save(KEY_PURCHASE_STATE, _purchaseState);
            _rank = UserInfoController.instance.GetRank();
            SaveLoadHandler.Save(KEY_RANK, _rank);
            _point = 0;
            SaveLoadHandler.Save(KEY_POINT, _point);
        }
        // Stores the moment compared above instead of reading the clock again, so a midnight that
        // passes during this method is still noticed by the next check.
        _time = DateTimeUtil.GetMiliSecondFromDateTime(n);
        SaveLoadHandler.Save(KEY_TIME, _time);
        // A new month is also a new day, so this test covers a season reset too. Null is passed
        // for a weekly list or track that was not renewed.
        if (updateToServer && newDay)
            NetworkController.instance.SendMessage(new CSUpdateBattlePass(_point, _purchaseState, _time, _rank, _daily,
                newWeek ? _weekly : null, newMonth ? _listNormalReward : null, newMonth ? _listBattlePassReward : null));
    }

    public void IncreasePoint(int amount)
    {
        _point += amount;
        SaveLoadHandler.Save(KEY_POINT, _point);
        UnlockNormalReward();
        UnlockBattlePassReward();
    }

    /// <summary>
    /// Unlike IncreasePoint this opens no nodes; those the new total reaches wait for the next
    /// unlock call.
    /// </summary>
    public void AddMileagePoint(int amount)
    {
        _point += amount;
        SaveLoadHandler.Save(KEY_POINT, _point);
    }

    /// <summary>
    /// Stops at 0: 30 points less 50 leaves 0. Nodes already opened stay open, because Unlock never
    /// locks one again.
    /// </summary>
    public void MinusMileagePoint(int amount)
    {
        _point = Math.Max(0, _point - amount);
        SaveLoadHandler.Save(KEY_POINT, _point);
    }

    public void UnlockNormalReward()
    {
        if (Unlock(_listNormalReward, _listNormalReward.Count, GetPointRequireNormal)) SaveLoadHandler.Save(KEY_NORMAL_REWARD, _listNormalReward);
    }

    /// <summary>
    /// True when at least one paid node opened. Without a purchase the limit is 0 and nothing
    /// opens, but the points still count once a pass is bought.
    /// </summary>
    public bool UnlockBattlePassReward()
    {
        var limit = PurchaseSateEnum switch
        {
            PurchaseState.BattlePass => NUM_BATTLE_PASS_REWARD_0,
            PurchaseState.BattlePassLuxury => NUM_BATTLE_PASS_REWARD_1,
            _ => 0,
        };
        // The smaller value keeps the limit inside a shorter track: a luxury pass on 40 nodes
        // stops at 40.
        if (!Unlock(_listBattlePassReward, Math.Min(limit, _listBattlePassReward.Count), GetPointRequireBP)) return false;
        SaveLoadHandler.Save(KEY_REWARD, _listBattlePassReward);
        return true;
    }

    /// <summary>
    /// Stops at the first threshold above _point, so thresholds must not fall from row to row. With
    /// thresholds 100, 200, 300 and 250 points, nodes 0 and 1 open and node 2 ends the walk.
    /// </summary>
    private bool Unlock(List<BattlePassReward> track, int limit, Func<int, int> need)
    {
        var changed = false;
        for (var i = 0; i < limit; i++)
        {
            if (need(i) > _point) break;
            // Without this a claimed node would turn claimable and pay again at the next point
            // gain.
            if (track[i].GetStateEnum() != BattlePassState.Lock) continue;
            track[i].state = (int)BattlePassState.CanClaim;
            changed = true;
        }
        return changed;
    }

    /// <summary>
    /// A count of reached nodes, not an index: with thresholds 100, 200, 300 and 250 points, node 1
    /// matches first from the end and 2 is returned. Below the first threshold it is 0.
    /// </summary>
    public int GetCurrentIndexInRewardNode()
    {
        for (var i = _listNormalReward.Count - 1; i >= 0; i--)
            if (GetPointRequireNormal(i) <= _point) return i + 1;
        return 0;
    }

    public int GetPointRequireNormal(int i) => BattlePassRewardSheet.Get(i).point;
    public int GetResourceTypeNormal(int i) => BattlePassRewardSheet.Get(i).type;
    public float GetResourceTypeDetailNormal(int i) => BattlePassRewardSheet.Get(i).typeDetail;
    public int GetResourceAmountNormal(int i) => BattlePassRewardSheet.Get(i).amount[_rank];
    public int GetPointRequireBP(int i) => BattlePassBuySheet.Get(i).point;
    public int GetResourceTypeBP(int i) => BattlePassBuySheet.Get(i).type;
    public float GetResourceTypeDetailBP(int i) => BattlePassBuySheet.Get(i).typeDetail;
    public int GetResourceAmountBP(int i) => BattlePassBuySheet.Get(i).amount[_rank];

    public static bool IsBoost(int type) => Array.IndexOf(BoostTypes, type) >= 0;

    /// <summary>
    /// Takes everything claimable on both tracks in one go: nodes are marked and saved first, then
    /// the wallet is credited, then listeners and the server are told.
    /// </summary>
    public void ClaimBattlePassReward()
    {
        using var claim = ResourceController.instance.Claiming();
        var rewards = new List<ResourceValue>();
        Claim(_listNormalReward, GetResourceTypeNormal, GetResourceTypeDetailNormal, GetResourceAmountNormal, rewards);
        SaveLoadHandler.Save(KEY_NORMAL_REWARD, _listNormalReward);
        Claim(_listBattlePassReward, GetResourceTypeBP, GetResourceTypeDetailBP, GetResourceAmountBP, rewards);
        SaveLoadHandler.Save(KEY_REWARD, _listBattlePassReward);
        // boosts are read from the claimed nodes at level start: the wallet takes nothing for them
        for (var i = 0; i < rewards.Count; i++)
            if (!IsBoost(rewards[i].type)) rewards[i] = ResourceController.instance.ConvertAndClaimReward(rewards[i]);
        var server = new ResourceServer();
        List<CharacterInfoServer>? soldiers = null;
        List<EquipmentInfoServer>? weapons = null, armors = null, helmets = null;
        List<VehicleInfoServer>? vehicles = null;
        // Works on the converted rewards, so the message matches what was credited.
        ResourceController.instance.UpdateResource(rewards.Where(r => !IsBoost(r.type)).ToList(), ref server, ref soldiers, ref weapons, ref armors, ref helmets, ref vehicles);
        onClaimReward?.Invoke(rewards);
        NetworkController.instance.SendMessage(new CSClaimBattlePassReward(_listNormalReward, _listBattlePassReward, server, soldiers, armors, helmets, weapons, vehicles));
    }

    /// <summary>
    /// Ending at the first locked node relies on Unlock opening nodes from 0 without gaps.
    /// </summary>
    private static void Claim(List<BattlePassReward> track, Func<int, int> type, Func<int, float> detail, Func<int, int> amount, List<ResourceValue> rewards)
    {
        for (var i = 0; i < track.Count; i++)
        {
            var state = track[i].GetStateEnum();
            if (state == BattlePassState.Lock) break;
            if (state != BattlePassState.CanClaim) continue;
            track[i].state = (int)BattlePassState.Claimed;
            var t = type(i);
            rewards.Add(new ResourceValue(t, IsBoost(t) ? detail(i) : amount(i)));
        }
    }

    /// <summary>
    /// Worked out from the node states on each call, so renewing the tracks at a new month also
    /// ends their boosts. A type held by several nodes is listed several times, not summed.
    /// </summary>
    public List<ResourceValue> GetBonusStat()
    {
        var list = new List<ResourceValue>();
        Bonus(_listNormalReward, GetResourceTypeNormal, GetResourceTypeDetailNormal, list);
        Bonus(_listBattlePassReward, GetResourceTypeBP, GetResourceTypeDetailBP, list);
        return list;
    }

    private static void Bonus(List<BattlePassReward> track, Func<int, int> type, Func<int, float> detail, List<ResourceValue> list)
    {
        for (var i = 0; i < track.Count; i++)
        {
            var state = track[i].GetStateEnum();
            if (state == BattlePassState.Lock) break;
            if (state == BattlePassState.Claimed && IsBoost(type(i))) list.Add(new ResourceValue(type(i), detail(i)));
        }
    }

    public void BuyBattlePass() => Buy(PurchaseState.BattlePass);
    public void BuyBattlePassLuxury() => Buy(PurchaseState.BattlePassLuxury);
    public void UpgradeBattlepassLuxury() => Buy(PurchaseState.BattlePassLuxury);

    private void Buy(PurchaseState state)
    {
        using var claim = ResourceController.instance.Claiming();
        _purchaseState = (int)state;
        SaveLoadHandler.Save(KEY_PURCHASE_STATE, _purchaseState);
        // Needs the purchase state set above, which decides its limit; points earned before the
        // purchase open their nodes here. On an upgrade, nodes already claimed keep their state.
        UnlockBattlePassReward();
        // a pass is a purchase: it counts for the first-purchase bonus
        FirstTimePaymentController.instance.OnPurchase();
        onBuyBattlePass?.Invoke();
        NetworkController.instance.SendMessage(new CSBuyBattlePass(_purchaseState, _listBattlePassReward));
    }

    public bool CheckNotifi() =>
        _daily.battlePasses.Any(q => q.GetState() == BattlePassState.CanClaim)
        || _weekly.battlePasses.Any(q => q.GetState() == BattlePassState.CanClaim)
        || _listNormalReward.Any(r => r.GetStateEnum() == BattlePassState.CanClaim)
        || _listBattlePassReward.Any(r => r.GetStateEnum() == BattlePassState.CanClaim);

    public void UpdateDataFromServer(BattlePassData? data)
    {
        // Data without a daily list is ignored whole, so the local pass stays as it is.
        if (data?.battlePassQuestDaily is null) return;
        _point = data.point;
        SaveLoadHandler.Save(KEY_POINT, _point);
        _daily = data.battlePassQuestDaily;
        SaveLoadHandler.Save(KEY_DAILY, _daily);
        if (data.battlePassQuestWeekly is { } weekly)
        {
            _weekly = weekly;
            SaveLoadHandler.Save(KEY_WEEKLY, _weekly);
        }
        if (TakeTrack(data.battlePassNormalRewards, "battlePassNormalRewards") is { } normal)
        {
            _listNormalReward = normal;
            SaveLoadHandler.Save(KEY_NORMAL_REWARD, _listNormalReward);
        }
        if (TakeTrack(data.battlePassRewards, "battlePassRewards") is { } paid)
        {
            _listBattlePassReward = paid;
            SaveLoadHandler.Save(KEY_REWARD, _listBattlePassReward);
        }
        _purchaseState = data.purchaseState;
        SaveLoadHandler.Save(KEY_PURCHASE_STATE, _purchaseState);
        _time = data.lastAccess;
        SaveLoadHandler.Save(KEY_TIME, _time);
        // Judged from the server's last access, set just above. If that lies in an earlier month,
        // the points, purchase and tracks just taken are reset, so the unlocking must come after.
        CheckTime(true);
        UnlockNormalReward();
        UnlockBattlePassReward();
    }

    // a server track of another length than the table would index past its rows: the local one is kept
    private static List<BattlePassReward>? TakeTrack(List<BattlePassReward>? track, string field)
    {
        if (track is null) return null;
        if (track.Count == BattlePassRewardSheet.GetDictionary().Count) return track;
        Debug.LogError($"battle pass: the server's {field} holds {track.Count} nodes, the table {BattlePassRewardSheet.GetDictionary().Count}; the local track is kept");
        return null;
    }

    /// <summary>
    /// Each of these resets clears and saves a single part: clearing the points closes no opened
    /// node, and clearing the purchase leaves the paid track's states alone.
    /// </summary>
    public void ResetPoint()
    {
        _point = 0;
        SaveLoadHandler.Save(KEY_POINT, _point);
    }

    public void ResetPurchaseState()
    {
        _purchaseState = (int)PurchaseState.None;
        SaveLoadHandler.Save(KEY_PURCHASE_STATE, _purchaseState);
    }

    public void ResetNormalReward()
    {
        _listNormalReward = FreshTrack();
        SaveLoadHandler.Save(KEY_NORMAL_REWARD, _listNormalReward);
    }

    public void ResetBattlePassReward()
    {
        _listBattlePassReward = FreshTrack();
        SaveLoadHandler.Save(KEY_REWARD, _listBattlePassReward);
    }

    /// <summary>
    /// Changes memory only, and keeps the given lists themselves, so later unlocks and claims write
    /// into the caller's objects.
    /// </summary>
    public void InitReward(List<BattlePassReward> normalRewards, List<BattlePassReward> battlePassRewards)
    {
        _listNormalReward = normalRewards;
        _listBattlePassReward = battlePassRewards;
    }
}
