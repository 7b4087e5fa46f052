/*
 * Fills six tabs of offers from the exchange sheets, scaled by the player's rank, and sells each
 * offer once per draw. InitData restores the stamp, pools and offers, or builds what is missing,
 * and CheckTime redraws when the stamp falls in a past week. A draw takes materials from the front
 * of each pool, so offers and pools change together and are saved together. Purchases and weekly
 * redraws are sent to the server, whose copy can replace all three through UpdateDataFromServer.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// The weekly exchange shop: a general tab and one tab per material store. Each Monday the offers are
/// drawn anew; each store's materials come up in turn from a shuffled pool, four a week. A bought offer
/// stays bought until the next draw. Offers, pools and the stamp of the last check are saved and mirrored.
/// </summary>
public sealed class ShopExchangeController : NMSingleton<ShopExchangeController>
{
    public const string KEY_EXCHANGE_ITEM = "exchange_item";
    public const string KEY_POOL = "exchange_pool";
    public const string KEY_TIME = "exchange_time";
    public const int TAB_COUNT = 6;
    public const int POOL_COUNT = 5;
    public const int MATERIALS_PER_TAB = 4;

    private List<List<ExchangeItem>> _exchangeItems = new();
    private List<List<int>> _pools = new();
    /// <summary>
    /// The time of the last check, not of the last draw: CheckTime moves it on every call.
    /// </summary>
    private long _time;

    /// <summary>
    /// Keys are store numbers from 1, while _pools counts from 0, so pool i uses key i + 1.
    /// </summary>
    private readonly Dictionary<int, List<RESOURCE_TYPE>> _resourceClassify = new()
    {
        [1] = Range(14), [2] = Range(50), [3] = Range(26), [4] = Range(2), [5] = Range(38),
    };

    /// <summary>
    /// Twelve consecutive enum values: Range(14) is 14 to 25. The five blocks together cover 2 to
    /// 61 without overlap, so renumbering RESOURCE_TYPE would change what the stores sell.
    /// </summary>
    private static List<RESOURCE_TYPE> Range(int first) => Enumerable.Range(first, 12).Select(t => (RESOURCE_TYPE)t).ToList();

    public event Action<int>? onSelectTab;
    public event Action<ResourceValue>? onBuyExchangeItem;

    public List<List<ExchangeItem>> ExchangeItems => _exchangeItems;
    public List<List<int>> Pools => _pools;
    public long Time => _time;
    public long NextTime => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.NextWeek(DateTimeUtil.GetDateTimeFromMiliSecond(_time)));
    public TimeSpan TimeSpanReset => AdDay.Until(NextTime);

    public override void Init()
    {
        InitData();
        // Catches a week that turns while the game is running.
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
    }

    public void InitData()
    {
        _time = SaveLoadHandler.Exist(KEY_TIME) ? SaveLoadHandler.Load<long>(KEY_TIME) : 0;
        // Pools are restored before offers because GenNewExchangeItem draws from them. A saved
        // list of the wrong length is replaced, as later code indexes every store.
        if (SaveLoadHandler.Exist(KEY_POOL) && SaveLoadHandler.Load<List<List<int>>>(KEY_POOL) is { Count: POOL_COUNT } pools) _pools = pools;
        else ResetPool();
        if (SaveLoadHandler.Exist(KEY_EXCHANGE_ITEM) && SaveLoadHandler.Load<List<List<ExchangeItem>>>(KEY_EXCHANGE_ITEM) is { Count: TAB_COUNT } items) _exchangeItems = items;
        else GenNewExchangeItem();
        CheckTime(false);
    }

    public void RaiseSelectTab(int tab) => onSelectTab?.Invoke(tab);

    public List<ExchangeItem> GetExchangeItems(int type) => type >= 0 && type < _exchangeItems.Count ? _exchangeItems[type] : new List<ExchangeItem>();

    public void CheckTime(bool updateToserver)
    {
        if (DateTimeUtil.IsLastWeek(DateTimeUtil.GetDateTimeFromMiliSecond(_time)))
        {
            // The message carries the stamp from before this check; the new one is set and saved
            // afterwards.
            var before = _time;
            GenNewExchangeItem();
            if (updateToserver) NetworkController.instance.SendMessage(new CSUpdateShopExchange(_exchangeItems, _pools, before, null));
        }
        _time = AdDay.NowMs;
        SaveTime();
    }

    public List<int> GetResourcePool(List<RESOURCE_TYPE> list)
    {
        var pool = new List<int>(12);
        pool.AddRange(list.Select(t => (int)t));
        // the home badges read the shop at start: the background stream keeps seeded runs as they were
        CollectionUtils.ShuffleCurrentListBackground(pool);
        return pool;
    }

    public void ResetPool()
    {
        _pools = Enumerable.Range(1, POOL_COUNT).Select(k => GetResourcePool(_resourceClassify[k])).ToList();
        SavePool();
    }

    /// <summary>
    /// Refills one pool without saving it; GenNewExchangeItem saves all pools once the draw is
    /// done.
    /// </summary>
    public void ResetPool(int index) => _pools[index] = GetResourcePool(_resourceClassify[index + 1]);

    private void GenNewExchangeItem()
    {
        var rank = UserInfoController.instance.GetRank();
        var general = new List<ExchangeItem>();
        // The last argument numbers the general tab's offers: 0 to 5 for gold, 6 to 8 for energy,
        // 9 to 11 for supply boxes.
        for (var p = 0; p < 6; p++) general.Add(GetExchangeItem(p, (int)RESOURCE_TYPE.GOLD, rank, p));
        for (var p = 0; p < 3; p++) general.Add(GetExchangeItem(p, (int)RESOURCE_TYPE.ENERGY, rank, p + 6));
        for (var p = 0; p < 3; p++) general.Add(GetExchangeItem(p, (int)RESOURCE_TYPE.SUPPLY_BOX, rank, p + 9));
        _exchangeItems = [general];
        for (var i = 0; i < POOL_COUNT; i++) _exchangeItems.Add(DrawTab(i, rank));
        SaveExchangeItem();
        // the draw moved the pools: saved with it, so a restart does not offer the same materials again
        SavePool();
    }

    private List<ExchangeItem> DrawTab(int i, int rank)
    {
        var tab = new List<ExchangeItem>();
        var skipped = 0;
        for (var m = 0; m < MATERIALS_PER_TAB;)
        {
            // A pool of twelve lasts three draws of four when nothing is skipped, and is
            // reshuffled only once empty, so a material does not return before the others have had
            // their turn.
            if (_pools[i].Count == 0) ResetPool(i);
            var type = _pools[i][0];
            // Ids depend on the store and pack only: store index 2 uses 6, 7 and 8 for all four of
            // its materials. An id alone therefore does not identify an offer.
            var first = GetExchangeItem(0, type, rank, 3 * i);
            _pools[i].RemoveAt(0);
            if (first.amount < 1)
            {
                // a store none of whose materials sells at least one unit would loop for ever
                if (++skipped > 2 * _resourceClassify[i + 1].Count)
                {
                    Debug.LogError($"ShopExchangeController: no material of store {i + 1} sells a unit at rank {rank}; its tab stops at {m} materials");
                    break;
                }
                continue;
            }
            tab.Add(first);
            tab.Add(GetExchangeItem(1, type, rank, 3 * i + 1));
            tab.Add(GetExchangeItem(2, type, rank, 3 * i + 2));
            m++;
        }
        return tab;
    }

    public ExchangeItem GetExchangeItem(int type, int typeDetail, int rank, int id)
    {
        var item = new ExchangeItem { id = id, type = type, typeDetail = typeDetail, bought = false };
        // Rank scales the amount but not the prices: rank 3 gives 2.5, so a base amount of 3
        // becomes 7.5 and is cut to 7. A small base can thus fall to 0, which makes DrawTab skip
        // the material.
        var multiplier = rank * 0.5f + 1f;
        (float amount, int gold, int gem)? row = type switch
        {
            0 => Row(ExchangeShop_1Sheet.Get(typeDetail).amount, ExchangeShop_1Sheet.Get(typeDetail).gold, ExchangeShop_1Sheet.Get(typeDetail).gem),
            1 => Row(ExchangeShop_2Sheet.Get(typeDetail).amount, ExchangeShop_2Sheet.Get(typeDetail).gold, ExchangeShop_2Sheet.Get(typeDetail).gem),
            2 => Row(ExchangeShop_3Sheet.Get(typeDetail).amount, ExchangeShop_3Sheet.Get(typeDetail).gold, ExchangeShop_3Sheet.Get(typeDetail).gem),
            3 => Row(ExchangeShop_4Sheet.Get(typeDetail).amount, ExchangeShop_4Sheet.Get(typeDetail).gold, ExchangeShop_4Sheet.Get(typeDetail).gem),
            4 => Row(ExchangeShop_5Sheet.Get(typeDetail).amount, ExchangeShop_5Sheet.Get(typeDetail).gold, ExchangeShop_5Sheet.Get(typeDetail).gem),
            5 => Row(ExchangeShop_6Sheet.Get(typeDetail).amount, ExchangeShop_6Sheet.Get(typeDetail).gold, ExchangeShop_6Sheet.Get(typeDetail).gem),
            _ => null,
        };
        // An unknown pack type returns the item with amount and prices at 0.
        if (row is not { } r) return item;
        item.amount = (int)(r.amount * multiplier);
        item.gold = r.gold;
        item.gem = r.gem;
        return item;
    }

    private static (float, int, int) Row(EncryptedFloat amount, EncryptedInt gold, EncryptedInt gem) => ((float)amount, (int)gold, (int)gem);

    /// <summary>
    /// The item must be one of the objects in _exchangeItems, since its bought flag is saved and
    /// sent through that list.
    /// </summary>
    public void BuyExchangeItem(int type, ExchangeItem item)
    {
        // a bought offer waits for next week's draw
        if (item.bought || !item.CanBuy()) return;
        using var claim = ResourceController.instance.Claiming();
        item.bought = true;
        SaveExchangeItem();
        var wallet = ResourceController.instance;
        var itemId = "exchange_shop" + string.Format(CultureInfo.InvariantCulture, "_{0}_{1}", type, item.id);
        if (item.gold > 0)
        {
            wallet.currency.MinusGold(item.gold);
            VoranDWHLog.ResourceLog(FlowType.Sink, "exchange_shop", itemId, ResourceConstants.GetResourceName(RESOURCE_TYPE.GOLD), item.gold);
        }
        if (item.gem > 0)
        {
            wallet.currency.MinusGem(item.gem);
            VoranDWHLog.ResourceLog(FlowType.Sink, "exchange_shop", itemId, ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), item.gem);
        }
        var value = new ResourceValue(item.typeDetail, item.amount);
        wallet.AddResource(value);
        // Built after the prices are taken and the goods added, so it reports the balance after
        // the purchase.
        var record = new ResourceServer();
        wallet.UpdateResource(value, ref record);
        record.currency = wallet.CurrencyServer;
        // The first message carries the goods and balance without pools, the second the pools
        // without goods.
        NetworkController.instance.SendMessage(new CSUpdateShopExchange(_exchangeItems, null, _time, record));
        NetworkController.instance.SendMessage(new CSUpdateShopExchange(_exchangeItems, _pools, _time, null));
        VoranDWHLog.ResourceLog(FlowType.Source, "exchange_shop", itemId, [value]);
        onBuyExchangeItem?.Invoke(value);
        wallet.UpdateCurrency();
    }

    public void UpdateDataFromServer(ExchangeShopData? d)
    {
        // A copy without offers is ignored as a whole, leaving the local stamp and pools as they
        // were.
        if (d?.exchangeItems is null) return;
        _exchangeItems = d.exchangeItems;
        SaveExchangeItem();
        _time = d.lastAccess;
        SaveTime();
        if (d.pools is { Count: POOL_COUNT } pools && pools.All(p => p is not null)) _pools = pools;
        else
        {
            Debug.LogWarning($"ShopExchangeController: the server's copy holds {d.pools?.Count ?? 0} of the {POOL_COUNT} material pools; the pools are drawn anew");
            ResetPool();
        }
        SavePool();
        // Runs after the server's stamp is in place, so a copy from a past week is redrawn at once
        // and sent back.
        CheckTime(true);
    }

    public void SaveTime() => SaveLoadHandler.Save(KEY_TIME, _time);
    public void SaveExchangeItem() => SaveLoadHandler.Save(KEY_EXCHANGE_ITEM, _exchangeItems);
    public void SavePool() => SaveLoadHandler.Save(KEY_POOL, _pools);
}
