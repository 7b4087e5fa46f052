/*
 * Fills three slots from a queue of gift ids, _adRewardPool, and pays out a slot's gift when it is
 * claimed. UpdateProgress counts a watched ad and marks the slot claimable at its target; Claim
 * then replaces the slot through NewSlot, which draws the next id. The base class runs Init and
 * the daily refill, calling back into Slots, SaveItems and SendNewDay. InitData must have run
 * before slots are used.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// Supply ads: three gift slots, each advanced by watched ads up to its gift's target and then claimed;
/// a claimed slot takes the next gift of a fixed rotation. Each slot allows a daily number of ads,
/// refilled when a new local day begins. Every change is saved, then sent as one message.
/// </summary>
public sealed class AdRewardController : AdSlotsController<AdRewardController, AdGiftItem>
{
    public const string KEY_ITEM = "ad_reward_item";
    public const string KEY_POOL = "ad_reward_pool";
    public const string KEY_TIME = "ad_reward_time";

    private List<AdGiftItem> _adGiftItems = new();
    private List<int> _adRewardPool = new();

    public event Action? onOpen;
    public event Action? onUpdateProgress;
    public event Action<List<ResourceValue>>? onClaimItem;

    public List<AdGiftItem> AdGiftItems => _adGiftItems;
    public List<int> AdRewardPool => _adRewardPool;
    protected override string TimeKey => KEY_TIME;
    protected override IEnumerable<AdGiftItem> Slots => _adGiftItems;

    public override void InitData()
    {
        // The pool is loaded before the slots because NewSlot below draws from it.
        _adRewardPool = SaveLoadHandler.Exist(KEY_POOL) ? SaveLoadHandler.Load<List<int>>(KEY_POOL) ?? new List<int>() : NewPool();
        LoadTime();
        // A saved list that is null or has another number of slots is discarded and three new
        // slots are drawn.
        if (SaveLoadHandler.Exist(KEY_ITEM) && SaveLoadHandler.Load<List<AdGiftItem>>(KEY_ITEM) is { Count: SLOT_COUNT } saved) _adGiftItems = saved;
        else
        {
            _adGiftItems = new List<AdGiftItem>();
            for (var i = 0; i < SLOT_COUNT; i++) _adGiftItems.Add(NewSlot(GetMaxAdPerDay()));
            SaveItems();
        }
        CheckTime(false);
    }

    public override int GetMaxAdPerDay() => RemoteConfigManager.Config.maxAdPerDaySupplyAd;

    public void Open() => onOpen?.Invoke();

    /// <summary>Every id of the table in order, but those sitting in a slot.</summary>
    private List<int> NewPool()
    {
        var count = AdRewardSheet.GetDictionary().Count;
        // With six rows and slots holding 3, 4 and 5, the new pool is 0, 1, 2. During a claim the
        // old slot is still in the list, so its gift is left out too and cannot come straight
        // back.
        return Enumerable.Range(0, count).Where(id => !_adGiftItems.Any(s => s.id == id)).ToList();
    }

    private AdGiftItem NewSlot(int numAdRemain)
    {
        if (_adRewardPool.Count == 0) _adRewardPool = NewPool();
        // Needs at least one table row that is not in a slot, since the refill above would
        // otherwise leave nothing to take.
        var id = _adRewardPool[0];
        _adRewardPool.RemoveAt(0);
        SavePool();
        return new AdGiftItem { state = (int)RewardState.Lock, id = id, currentAd = 0, numAdRemain = numAdRemain };
    }

    public void UpdateDataFromServer(AdRewardData? data)
    {
        // Any other slot count rejects the whole record, so its pool and time are not taken
        // either.
        if (data?.adGiftItems is not { Count: SLOT_COUNT } slots) return;
        _adGiftItems = slots;
        SaveItems();
        // A missing pool becomes an empty one, which NewSlot refills at the next draw.
        _adRewardPool = data.adRewardPool ?? new List<int>();
        SavePool();
        _time = data.lastAccess;
        SaveTime();
        // Runs once the server's time is in place, so slots from an earlier day are refilled and
        // reported back.
        CheckTime(true);
    }

    public void UpdateProgress(int index)
    {
        if (index < 0 || index >= _adGiftItems.Count || _adGiftItems[index].numAdRemain <= 0) return;
        AdsManager.Instance.ShowRewardedAds(watched =>
        {
            if (!watched) return;
            // The slot is looked up again when the answer arrives, because a claim or server data
            // may have replaced it while the ad played.
            var slot = _adGiftItems[index];
            slot.currentAd++;
            slot.numAdRemain--;
            if (slot.GetProgressRatio() >= 1f) slot.state = (int)RewardState.CanClaim;
            SaveItems();
            // The pool is passed as null because watching an ad does not change it.
            NetworkController.instance.SendMessage(new CSUpdateAdReward(_adGiftItems, null, _time));
            onUpdateProgress?.Invoke();
        }, CSLogAd.AdType.MenuSupplyAd, "");
    }

    public void Claim(int index)
    {
        if (index < 0 || index >= _adGiftItems.Count || _adGiftItems[index].GetState() != RewardState.CanClaim) return;
        using var claim = ResourceController.instance.Claiming();
        var old = _adGiftItems[index];
        var rewards = Rewards(old);
        // The remaining ads pass to the new slot, so claiming does not refill the day's allowance:
        // a slot with 2 ads left is followed by one with 2.
        _adGiftItems[index] = NewSlot(old.numAdRemain);
        // The replacement is saved before the reward is granted; the new slot is locked, so a
        // second call stops at the guard.
        SaveItems();
        var granted = ResourceController.instance.ConvertAndClaimReward(rewards);
        var server = new ResourceServer();
        ResourceController.instance.UpdateResource(granted, ref server);
        NetworkController.instance.SendMessage(new CSClaimAdReward(_adGiftItems, _adRewardPool, server));
        onClaimItem?.Invoke(granted);
        VoranDWHLog.ResourceLog(FlowType.Source, "supply_ads", "supply_ads" + index.ToString(CultureInfo.InvariantCulture), granted);
    }

    /// <summary>
    /// Gems become one entry holding the full amount, while a bundle gift of 3 becomes three
    /// entries of 1. A kind outside the switch and not Gem yields an empty list.
    /// </summary>
    private static List<ResourceValue> Rewards(AdGiftItem slot)
    {
        var list = new List<ResourceValue>();
        var bundle = slot.TypeEnum switch
        {
            AdGiftItemType.CharacterBundle => RESOURCE_TYPE.CHARACTER_BUNDLE,
            AdGiftItemType.WeaponBundle => RESOURCE_TYPE.WEAPON_BUNDLE,
            AdGiftItemType.HelmetBundle => RESOURCE_TYPE.HELMET_BUNDLE,
            AdGiftItemType.ArmorBundle => RESOURCE_TYPE.ARMOR_BUNDLE,
            AdGiftItemType.VehicleBundle => RESOURCE_TYPE.VEHICLE_BUNDLE,
            _ => (RESOURCE_TYPE?)null,
        };
        if (slot.TypeEnum == AdGiftItemType.Gem) list.Add(new ResourceValue(RESOURCE_TYPE.GEM, slot.GetAmount()));
        else if (bundle is { } b)
            for (var i = 0; i < slot.GetAmount(); i++) list.Add(new ResourceValue(b, 1));
        return list;
    }

    /// <summary>
    /// The base calls this after refilling the slots and moving _time, so the message carries the
    /// new day's values.
    /// </summary>
    protected override void SendNewDay() => NetworkController.instance.SendMessage(new CSUpdateAdReward(_adGiftItems, _adRewardPool, _time));

    protected override void SaveItems() => SaveLoadHandler.Save(KEY_ITEM, _adGiftItems);

    private void SavePool() => SaveLoadHandler.Save(KEY_POOL, _adRewardPool);
}
