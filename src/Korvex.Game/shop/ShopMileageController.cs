namespace Korvex.Game.Shop;

/// <summary>
/// The monthly mileage shop: ten concrete items, two of each kind, paid in mileage points. The offers are
/// drawn anew at the first check of a new month, or at once for a remotely set price. Offers and the stamp
/// of the last monthly draw are saved and mirrored with "ev9.1".
/// </summary>
public sealed class ShopMileageController : NMSingleton<ShopMileageController>
{
    public const string KEY_MILEAGE_ITEM = "mileage";
    public const string KEY_TIME_RESET = "time_reset_mileage";
    public const int OFFER_COUNT = 10;

    /// <summary>What the draw takes from the tables: an item id, its start rank and kind.</summary>
    public readonly record struct MileageData(int id, int rank, int type);

    private static readonly ResourceSoliderType[] SlotKinds =
    [
        ResourceSoliderType.CHARACTER, ResourceSoliderType.CHARACTER, ResourceSoliderType.ARMOR, ResourceSoliderType.ARMOR,
        ResourceSoliderType.HELMET, ResourceSoliderType.HELMET, ResourceSoliderType.WEAPON, ResourceSoliderType.WEAPON,
        ResourceSoliderType.VEHICLE, ResourceSoliderType.VEHICLE,
    ];

    private static readonly int[] WantedRanks = [5, 5, 5, 5, 4, 4, 4, 3, 3, 3];

    private List<Mileage> _mileageItems = new();
    private long _time;

    public event Action<ResourceValue>? onBuyMileageItem;

    public List<Mileage> MileageItems => _mileageItems;
    public long Time => _time;
    public long NextTime => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.GetNextMonth(DateTimeUtil.GetDateTimeFromMiliSecond(_time)));
    public TimeSpan TimeSpanReset => AdDay.Until(NextTime);

    public override void Init() => InitData();

    public void InitData()
    {
        _time = SaveLoadHandler.Exist(KEY_TIME_RESET) ? SaveLoadHandler.Load<long>(KEY_TIME_RESET) : 0;
        if (SaveLoadHandler.Exist(KEY_MILEAGE_ITEM) && SaveLoadHandler.Load<List<Mileage>>(KEY_MILEAGE_ITEM) is { Count: >= OFFER_COUNT } saved) _mileageItems = saved;
        else
        {
            GenNewMileageItem();
            SaveMileage();
        }
        CheckTime(false);
    }

    public void GetMileageShop() => CheckTime(true);

    public void CheckTime(bool updateToserver)
    {
        var s = DateTimeUtil.GetDateTimeFromMiliSecond(_time);
        var n = DateTimeUtil.Now;
        if (s.Month >= n.Month && s.Year >= n.Year) return;
        _time = DateTimeUtil.GetMiliSecondFromDateTime(n);
        SaveLoadHandler.Save(KEY_TIME_RESET, _time);
        GenNewMileageItem();
        SaveMileage();
        if (updateToserver) Send(null, null, null, null, null, null);
    }

    public static int GetMileagePointToReset() => RemoteConfigManager.Config.mileagePointToResetShop;

    public bool CanResetMileageSHop() => ResourceController.instance.currency.CanMinusMileagePoint(GetMileagePointToReset());

    public void ResetMileageShop()
    {
        if (!CanResetMileageSHop()) return;
        using var claim = ResourceController.instance.Claiming();
        var wallet = ResourceController.instance;
        wallet.currency.MinusMileagePoint(GetMileagePointToReset());
        wallet.UpdateCurrency();
        GenNewMileageItem();
        SaveMileage();
        // _time stays: the paid redraw does not move the monthly one
        Send(wallet.CurrencyServer, null, null, null, null, null);
    }

    public bool CanBuyMileage(Mileage m) => ResourceController.instance.currency.CanMinusMileagePoint(m.GetMileagePoint());

    public void BuyMileageItem(Mileage m)
    {
        // the card is not clickable once bought; refused here too so no second grant slips through
        if (m.bought || !CanBuyMileage(m)) return;
        using var claim = ResourceController.instance.Claiming();
        var wallet = ResourceController.instance;
        var price = m.GetMileagePoint();
        wallet.currency.MinusMileagePoint(price);
        wallet.UpdateCurrency();
        m.bought = true;
        var result = GachaController.Gacha((RESOURCE_KIND_SIMPLE)m.type, m.GetRank(), m.typeDetail);
        wallet.AddResource(result);
        wallet.UpdateCurrency();
        onBuyMileageItem?.Invoke(result);
        var at = _mileageItems.FindIndex(o => o.id == m.id);
        if (at >= 0) _mileageItems[at] = m;
        SaveMileage();
        var eq = EquipmentController.instance;
        switch (m.GetTypeEnum())
        {
            case ResourceSoliderType.CHARACTER: Send(wallet.CurrencyServer, CharacterDataController.instance.ListCharacterInfoServer, eq.ListWeaponServer, eq.ListArmorServer, eq.ListHelmetServer, null); break;
            case ResourceSoliderType.WEAPON: Send(wallet.CurrencyServer, null, eq.ListWeaponServer, null, null, null); break;
            case ResourceSoliderType.ARMOR: Send(wallet.CurrencyServer, null, null, eq.ListArmorServer, null, null); break;
            case ResourceSoliderType.HELMET: Send(wallet.CurrencyServer, null, null, null, eq.ListHelmetServer, null); break;
            default: Send(wallet.CurrencyServer, null, null, null, null, VehicleController.instance.ListVehicleServer); break;
        }
        var itemId = "mileage_shop_" + m.GetTypeEnum().ToString().ToLowerInvariant();
        VoranDWHLog.ResourceLog(FlowType.Source, ResourceConstants.ITEM_TYPE_MILEAGE_SHOP, itemId, result);
        VoranDWHLog.ResourceLog(FlowType.Sink, ResourceConstants.ITEM_TYPE_MILEAGE_SHOP, itemId, ResourceConstants.GetResourceName(RESOURCE_TYPE.MILEAGE_POINT), price);
    }

    public bool IsDuplicateItem(Mileage m) => m.type is >= 0 and <= 4 && GameServices.Shop.IsOwned((RESOURCE_KIND_SIMPLE)m.type, m.typeDetail);

    public void UpdateDataFromServer(MileageShop? s)
    {
        if (s?.mileages is null) return;
        if (s.mileages.Count < OFFER_COUNT || s.mileages.Any(o => o is null))
        {
            // the panel shows ten cards: a shorter list cannot be shown, so the local offers stay
            Debug.LogWarning($"ShopMileageController: the server's copy holds {s.mileages.Count} of the {OFFER_COUNT} mileage offers; the local offers stay");
        }
        else
        {
            _mileageItems = s.mileages;
            SaveMileage();
        }
        _time = s.lastAccess;
        SaveLoadHandler.Save(KEY_TIME_RESET, _time);
        CheckTime(true);
    }

    /// <summary>One list of draw entries per kind, each shuffled.</summary>
    public static Dictionary<ResourceSoliderType, List<MileageData>> GetPools()
    {
        var pools = UnshuffledPools();
        // drawn away from play: the background stream keeps seeded runs as they were
        foreach (var pool in pools.Values) CollectionUtils.ShuffleCurrentListBackground(pool);
        return pools;
    }

    /// <summary>The draw's entries per kind in key order (the validator counts them without drawing).</summary>
    public static Dictionary<ResourceSoliderType, List<MileageData>> UnshuffledPools()
    {
        return new Dictionary<ResourceSoliderType, List<MileageData>>
        {
            [ResourceSoliderType.CHARACTER] = Pool(CharacterInfoSheet.GetDictionary(), r => r.rankStart, 0, ResourceSoliderType.CHARACTER),
            [ResourceSoliderType.ARMOR] = Pool(ArmorInfoSheet.GetDictionary(), r => r.rankStart, 6, ResourceSoliderType.ARMOR),
            [ResourceSoliderType.HELMET] = Pool(HelmetInfoSheet.GetDictionary(), r => r.rankStart, 6, ResourceSoliderType.HELMET),
            [ResourceSoliderType.WEAPON] = Pool(WeaponInfoSheet.GetDictionary(), r => r.rankStart, 6, ResourceSoliderType.WEAPON),
            [ResourceSoliderType.VEHICLE] = Pool(VehicleInfoSheet.GetDictionary(), r => r.rankStart, 0, ResourceSoliderType.VEHICLE),
        };
    }

    // keys below firstId are the class training items, never offered; key order first so a seeded shuffle repeats
    private static List<MileageData> Pool<T>(Dictionary<int, T> rows, Func<T, int> rankStart, int firstId, ResourceSoliderType kind) =>
        Enumerable.Range(firstId, Math.Max(0, rows.Count - firstId)).Where(rows.ContainsKey).Select(k => new MileageData(k, rankStart(rows[k]), (int)kind)).ToList();

    public void GenNewMileageItem()
    {
        var pools = GetPools();
        var ranks = WantedRanks.ToList();
        CollectionUtils.ShuffleCurrentListBackground(ranks);
        var offers = new List<Mileage>(OFFER_COUNT);
        for (var i = 0; i < OFFER_COUNT; i++)
        {
            var pool = pools[SlotKinds[i]];
            if (pool.Count == 0)
            {
                // the validator asks for two items a kind; a table short of them leaves the slot out
                Debug.LogError($"ShopMileageController: no {SlotKinds[i]} item is left for mileage slot {i}");
                continue;
            }
            var at = pool.FindIndex(d => d.rank == ranks[i]);
            if (at < 0) at = 0;
            var taken = pool[at];
            pool.RemoveAt(at);
            offers.Add(new Mileage { id = i, bought = false, type = taken.type, typeDetail = taken.id });
        }
        _mileageItems = offers;
    }

    private void SaveMileage() => SaveLoadHandler.Save(KEY_MILEAGE_ITEM, _mileageItems);

    private void Send(CurrencyServer? currency, List<CharacterInfoServer>? characters, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets, List<VehicleInfoServer>? vehicles) =>
        NetworkController.instance.SendMessage(new CSUpdateShopMileage(_time, _mileageItems, currency, characters, weapons, armors, helmets, vehicles));
}
