/*
 * Keeps the ad slots in the local save and reports their changes to the server. A slot goes from
 * blank to a chosen material in SelectResource, counts watched ads in UpdateProgress, and is blank
 * again after Claim. Offers depend on rank and are cached per class by GetItemResource;
 * SelectResource takes its amount from that cache, so the class's offers must be fetched first.
 * Each player action saves, then sends, then raises the event that screens listen to.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// Emergency supplies: three slots, each filled with an upgrade material of the player's choice; five
/// watched ads then pay that material in an amount that grows with the player's rank. The upgrade
/// screens' not-enough-resources popup fills blank slots with the missing materials and opens the tab.
/// Each slot allows a daily number of ads, refilled when a new local day begins.
/// </summary>
public sealed class AdEmergencyController : AdSlotsController<AdEmergencyController, EmergencyAdItem>
{
    public const string KEY_ITEM = "ad_emergency_item";
    public const string KEY_TIME = "ad_emergency_time";
    public const int BLANK = -1;
    public const int NUM_ADS_TARGET = 5;
    public const int CLASS_COUNT = 5;

    // material classes in tab order: soldier, weapon, helmet, armor, vehicle
    private static readonly IReadOnlyList<int>[] Classes =
        [ResourceClassify.resourceSoldier, ResourceClassify.resourceWeapon, ResourceClassify.resourceHelmet, ResourceClassify.resourceArmor, ResourceClassify.resourceVehicle];

    private List<EmergencyAdItem> _items = new();
    /// <summary>
    /// One entry per class, in the order of Classes; null means not computed yet. A rank change
    /// shows in a cached list only after GetEmergency clears it.
    /// </summary>
    private readonly List<ResourceValueSimple>?[] _itemResources = new List<ResourceValueSimple>?[CLASS_COUNT];

    public event Action<List<ResourceValueSimple>>? onGetItemResource;
    public event Action? onOpen;
    public event Action? onSelectItem;
    public event Action? onUpdateProgress;
    public event Action<List<ResourceValue>>? onClaimItem;
    public event Action? onNeedHigherRank;

    public List<EmergencyAdItem> Items => _items;
    protected override string TimeKey => KEY_TIME;
    protected override IEnumerable<EmergencyAdItem> Slots => _items;

    public override void InitData()
    {
        LoadTime();
        // A save with any other number of slots is dropped and replaced by blank ones, so later
        // code can index every slot.
        if (SaveLoadHandler.Exist(KEY_ITEM) && SaveLoadHandler.Load<List<EmergencyAdItem>>(KEY_ITEM) is { Count: SLOT_COUNT } saved) _items = saved;
        else
        {
            _items = Enumerable.Range(0, SLOT_COUNT).Select(_ => Blank(NUM_ADS_TARGET)).ToList();
            SaveItems();
        }
        CheckTime(false);
    }

    private static EmergencyAdItem Blank(int numAdRemain) => new() { state = (int)RewardState.Lock, resourceType = BLANK, currentAd = 0, numAdRemain = numAdRemain };

    public override int GetMaxAdPerDay() => RemoteConfigManager.Config.maxAdPerDayEmergencyAd;

    public int GetNumAdsTarget() => NUM_ADS_TARGET;

    public float GetProgressRatio(int index) => (float)_items[index].currentAd / NUM_ADS_TARGET;

    public void UpdateDataFromServer(EmergencyAd? data)
    {
        // Data without exactly SLOT_COUNT slots is ignored whole, so the local slots and access
        // time both stay as they were.
        if (data?.ads is not { Count: SLOT_COUNT } slots) return;
        _items = slots;
        SaveItems();
        _time = data.lastAccess;
        SaveTime();
        CheckTime(true);
    }

    public void GetEmergency()
    {
        // Clearing makes the next GetItemResource use the current rank. Open raises the same event
        // but keeps the cached lists.
        Array.Clear(_itemResources);
        onOpen?.Invoke();
    }

    public void Open() => onOpen?.Invoke();

    /// <summary>The offer list of material class <paramref name="index"/>, computed once until the tab shows again.</summary>
    public List<ResourceValueSimple> GetItemResource(int index)
    {
        var list = _itemResources[index] ??= GetResource(index);
        onGetItemResource?.Invoke(list);
        return list;
    }

    private static List<ResourceValueSimple> GetResource(int index)
    {
        var rank = UserInfoController.instance.GetRank();
        var list = new List<ResourceValueSimple>();
        foreach (var type in Classes[index])
        {
            // Each rank adds a tenth of the sheet amount and the cast drops the fraction: at rank
            // 5 a sheet amount of 3 gives 1.5 * 3 = 4.5, so 4. Results below 1 are not offered.
            var amount = (int)((rank * 0.1f + 1f) * (float)ExchangeShop_1Sheet.Get(type).amount);
            if (amount >= 1) list.Add(new ResourceValueSimple(type, amount));
        }
        return list;
    }

    public void SelectResource(int index, int indexResource, int type)
    {
        var slot = _items[index];
        slot.resourceType = type;
        // The amount is fixed here from the cached offers of class indexResource; Claim pays this
        // stored number, so ranking up in between does not change it.
        slot.amount = (int)(_itemResources[indexResource] ?? new List<ResourceValueSimple>()).LastOrDefault(e => e.type == type).value;
        SaveItems();
        Send();
        onSelectItem?.Invoke();
    }

    public void UpdateProgress(int index)
    {
        AdsManager.Instance.ShowRewardedAds(watched =>
        {
            if (!watched) return;
            // The slot is looked up when the ad ends, not when it starts, because server data may
            // have replaced the list meanwhile.
            var slot = _items[index];
            slot.currentAd++;
            slot.numAdRemain--;
            // With a target of 5, a slot at 4 becomes claimable on this ad.
            if (slot.currentAd >= NUM_ADS_TARGET) slot.state = (int)RewardState.CanClaim;
            SaveItems();
            Send();
            onUpdateProgress?.Invoke();
        }, CSLogAd.AdType.MenuEmergencyAd, "");
    }

    public void Claim(int index)
    {
        var old = _items[index];
        if (old.GetState() == RewardState.Lock || old.resourceType < 0) return;
        using var claim = ResourceController.instance.Claiming();
        var reward = new ResourceValue(old.resourceType, old.amount);
        // The slot is emptied and saved before the grant, so a second call stops at the check
        // above. The remaining ads carry over: a claim does not refill the daily number.
        _items[index] = Blank(old.numAdRemain);
        SaveItems();
        var granted = ResourceController.instance.ConvertAndClaimReward(new List<ResourceValue> { reward });
        var server = new ResourceServer();
        ResourceController.instance.UpdateResource(granted, ref server);
        NetworkController.instance.SendMessage(new CSClaimAdEmergency(_items, server));
        onClaimItem?.Invoke(granted);
        VoranDWHLog.ResourceLog(FlowType.Source, "emergency_ads", "emergency_ads_" + index.ToString(CultureInfo.InvariantCulture), reward);
    }

    public static bool IsUpgradeMaterial(RESOURCE_TYPE type) => IsUpgradeMaterial((int)type);

    public static bool IsUpgradeMaterial(int type) => type is >= 2 and <= 61;

    public bool IsShowEmergencyInUpgrade(IEnumerable<RESOURCE_TYPE>? types) => types?.Any(IsUpgradeMaterial) ?? false;

    public bool IsItemEmergencyInSlot(IEnumerable<RESOURCE_TYPE>? types) => types?.Any(t => _items.Any(s => s.resourceType == (int)t)) ?? false;

    public bool IsFullSlot() => _items.All(s => s.resourceType != BLANK);

    public int GetNumSlotBlank() => _items.Count(s => s.resourceType == BLANK);

    public bool IsBlankSlot(int index) => _items[index].resourceType < 0;

    /// <summary>
    /// Puts the missing materials of one class into the blank slots (changes the list in place): other
    /// kinds are dropped, the class is that of the first material found, materials it does not offer go.
    /// </summary>
    public void AutoSelectResource(List<RESOURCE_TYPE> types)
    {
        // Walking backwards keeps RemoveAt from shifting entries not yet visited.
        for (var i = types.Count - 1; i >= 0; i--)
            if (!IsUpgradeMaterial(types[i])) types.RemoveAt(i);
        var index = -1;
        // The first material found in a class decides for the whole list: with a weapon material
        // before a soldier one, the weapon class is used.
        foreach (var t in types)
        {
            index = Array.FindIndex(Classes, c => c.Contains((int)t));
            if (index >= 0) break;
        }
        if (index < 0) return;
        // This call also fills the cache that SelectResource reads its amounts from below.
        var offers = GetItemResource(index);
        if (offers.Count > 0)
            for (var i = types.Count - 1; i >= 0; i--)
                if (!offers.Any(o => o.type == (int)types[i])) types.RemoveAt(i);
        // Two blank slots and three materials give 2, so the third material is left out; list
        // order decides which ones get a slot.
        var n = Math.Min(GetNumSlotBlank(), types.Count);
        if (n == 0)
        {
            onNeedHigherRank?.Invoke();
            return;
        }
        var next = 0;
        // SelectResource saves, sends and raises its event for each slot, so filling two slots
        // sends two messages.
        for (var slot = 0; slot < _items.Count && next < n; slot++)
            if (IsBlankSlot(slot)) SelectResource(slot, index, (int)types[next++]);
    }

    private void Send() => NetworkController.instance.SendMessage(new CSUpdateEmergency(_items, _time));

    protected override void SendNewDay() => Send();

    protected override void SaveItems() => SaveLoadHandler.Save(KEY_ITEM, _items);
}
