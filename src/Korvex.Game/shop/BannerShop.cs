/*
 * Runs the five banners from one static table indexed by BannerType. A paid pull checks and takes
 * the gems, then PullBanner counts pity, draws by weight, grants each result, sends the update
 * message and raises onPull. BannerGuaranteedController uses the same class for a pity claim,
 * through FiveStar, SendClaim and RaisePull. Sheets are read through a delegate when needed, while
 * the draw weights are cached per banner.
 */
using System.Text.Json;
namespace Korvex.Game.Shop;

/// <summary>One drop-rate line of a banner.</summary>
public sealed class BannerRatio
{
    public RESOURCE_TYPE type;
    public float ratio;

    public BannerRatio(RESOURCE_TYPE type, float ratio)
    {
        this.type = type;
        this.ratio = ratio;
    }
}

/// <summary>
/// One gacha banner: its prices, weighted draw, grant, pull message and pull event. The five banners
/// differ only in their tables, kinds and message (<see cref="Of"/>).
/// </summary>
public sealed class BannerShop
{
    public readonly BannerType bannerType;
    public readonly RESOURCE_KIND_SIMPLE kind;
    /// <summary>
    /// Twelve consecutive material types followed by the 3, 4 and 5 star types, 15 in all; FiveStar
    /// and GetBannerRatios depend on this order.
    /// </summary>
    public readonly RESOURCE_TYPE[] resourceTypes;
    public readonly string analyticsId;
    private readonly int _priceRow;
    /// <summary>
    /// A delegate, so building the banners does not read the sheets.
    /// </summary>
    private readonly Func<IReadOnlyList<(int type, float number, float chance)>> _rows;
    private List<float>? _ratios;

    public event Action<List<ResourceValue>>? onPull;

    private BannerShop(BannerType bannerType, RESOURCE_KIND_SIMPLE kind, int priceRow, int firstMaterial, RESOURCE_TYPE firstStar, string analyticsId,
        Func<IReadOnlyList<(int, float, float)>> rows)
    {
        this.bannerType = bannerType;
        this.kind = kind;
        _priceRow = priceRow;
        this.analyticsId = analyticsId;
        _rows = rows;
        // For the soldier banner, firstMaterial 14 gives types 14 to 25 at indexes 0 to 11, then
        // CHARACTER_3_STAR and the two enum values after it at 12 to 14.
        resourceTypes = Enumerable.Range(firstMaterial, 12).Select(t => (RESOURCE_TYPE)t).Concat([firstStar, firstStar + 1, firstStar + 2]).ToArray();
    }

    /// <summary>
    /// Walks keys from 0 to Count - 1 so that a row's position equals its key; a missing key
    /// becomes a zero row instead of shifting the later ones.
    /// </summary>
    private static List<(int, float, float)> Rows<T>(Dictionary<int, T> map, Func<T, (int, float, float)> read) =>
        Enumerable.Range(0, map.Count).Select(k => map.TryGetValue(k, out var r) ? read(r) : (0, 0f, 0f)).ToList();

    /// <summary>
    /// Rebuilt on a static reset, which also drops the cached weights and the onPull subscribers,
    /// since both live on the instances. Code that keeps a BannerShop across a reset holds the old
    /// one.
    /// </summary>
    private static BannerShop[] _all = Build();

    static BannerShop() => Korvex.Engine.Core.StaticReset.Register(() => _all = Build());

    /// <summary>
    /// The order must follow the BannerType values because Of uses the value as an index. Price
    /// rows do not follow it: armor is row 4 and helmet row 3.
    /// </summary>
    private static BannerShop[] Build() =>
    [
        new(BannerType.Soldier, RESOURCE_KIND_SIMPLE.ResourceCharacter, 1, 14, RESOURCE_TYPE.CHARACTER_3_STAR, "soldier_banner",
            () => Rows(CharacterBannerSheet.GetDictionary(), r => ((int)r.type, (float)r.number, (float)r.chance))),
        new(BannerType.Weapon, RESOURCE_KIND_SIMPLE.ResourceWeapon, 2, 50, RESOURCE_TYPE.WEAPON_3_STAR, "weapon_banner",
            () => Rows(WeaponBannerSheet.GetDictionary(), r => ((int)r.type, (float)r.number, (float)r.chance))),
        new(BannerType.Armor, RESOURCE_KIND_SIMPLE.ResourceArmor, 4, 2, RESOURCE_TYPE.ARMOR_3_STAR, "armor_banner",
            () => Rows(ArmorBannerSheet.GetDictionary(), r => ((int)r.type, (float)r.number, (float)r.chance))),
        new(BannerType.Helmet, RESOURCE_KIND_SIMPLE.ResourceHelmet, 3, 26, RESOURCE_TYPE.HELMET_3_STAR, "helmet_banner",
            () => Rows(HelmetBannerSheet.GetDictionary(), r => ((int)r.type, (float)r.number, (float)r.chance))),
        new(BannerType.Vehicle, RESOURCE_KIND_SIMPLE.ResourceVehicle, 5, 38, RESOURCE_TYPE.VEHICLE_3_STAR, "vehicle_banner",
            () => Rows(VehicleBannerSheet.GetDictionary(), r => ((int)r.type, (float)r.number, (float)r.chance))),
    ];

    /// <summary>
    /// A value outside 0 to 4 gives null, not an index error.
    /// </summary>
    public static BannerShop? Of(BannerType type) => (int)type is >= 0 and < 5 ? _all[(int)type] : null;

    public RESOURCE_TYPE FiveStar => resourceTypes[14];

    /// <summary>
    /// The cast drops any fraction, so a price of 99.5 costs 99 gems.
    /// </summary>
    public int GetGemPull1() => (int)(float)BannerPriceSheet.Get(_priceRow).gemPrice;

    // ten pulls for the price of nine, multiplied in single precision
    public int GetGemPull10() => (int)((float)BannerPriceSheet.Get(_priceRow).gemPrice * 9f);

    public bool CanPull1() => ResourceController.instance.currency.gem >= GetGemPull1();

    public bool CanPull10() => ResourceController.instance.currency.gem >= GetGemPull10();

    public void Pull1() => Paid(1, GetGemPull1());

    public void Pull10() => Paid(10, GetGemPull10());

    private void Paid(int num, int price)
    {
        var wallet = ResourceController.instance;
        // Too few gems ends the pull silently: nothing is charged, drawn or sent.
        if (wallet.currency.gem < price) return;
        // Held until the method returns, so payment, draws and message fall inside one claim;
        // PullBanner opens its own within it.
        using var claim = ResourceController.instance.Claiming();
        // Gems are taken before PullBanner because its message carries the wallet, which must
        // already show the payment.
        wallet.currency.MinusGem(price);
        wallet.UpdateCurrency();
        PullBanner(num);
        VoranDWHLog.ResourceLog(FlowType.Sink, "banner", analyticsId, ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), price);
    }

    /// <summary>Draws <paramref name="num"/> times and grants each at once; charges nothing (the paid pulls pay first).</summary>
    public List<ResourceValue> PullBanner(int num)
    {
        using var claim = ResourceController.instance.Claiming();
        // Counted before the draws and the message, because Message serializes the pity counters:
        // a ten-pull is sent with its ten already added.
        BannerGuaranteedController.instance.Update(bannerType, num);
        var rows = _rows();
        // Weights and rows are both in key order, so an index drawn from one addresses the other.
        var ratios = DrawWeights();
        var wallet = ResourceController.instance;
        var results = new List<ResourceValue>(num);
        for (var i = 0; i < num; i++)
        {
            var index = CollectionUtils.GetIndexByRatioInArray(ratios);
            // An index past the last row falls back to the first row.
            var row = index < rows.Count ? rows[index] : rows[0];
            // Keeps what the grant returned, which may differ from the drawn row after conversion;
            // the message, listeners and log all use these values.
            results.Add(wallet.ConvertAndClaimReward(new ResourceValue(row.type, row.number)));
        }
        var resource = new ResourceServer();
        List<CharacterInfoServer>? soldiers = null;
        List<EquipmentInfoServer>? weapons = null, armors = null, helmets = null;
        List<VehicleInfoServer>? vehicles = null;
        // Turns the results into the message's resource record and item lists; a list stays null
        // unless this call fills it.
        wallet.UpdateResource(results, ref resource, ref soldiers, ref weapons, ref armors, ref helmets, ref vehicles);
        // Read after the last grant, so currency gained from the draws is included.
        resource.currency = wallet.CurrencyServer;
        // The three equipment kinds share one parameter, so the banner's kind picks which list
        // goes in; soldier and vehicle banners pass null there.
        NetworkController.instance.SendMessage(Message(resource, soldiers, kind switch
        {
            RESOURCE_KIND_SIMPLE.ResourceWeapon => weapons,
            RESOURCE_KIND_SIMPLE.ResourceArmor => armors,
            RESOURCE_KIND_SIMPLE.ResourceHelmet => helmets,
            _ => null,
        }, vehicles));
        // Listeners run after the grants and the send, so they see the final wallet.
        RaisePull(results);
        VoranDWHLog.ResourceLog(FlowType.Source, "banner", analyticsId, results);
        return results;
    }

    /// <summary>The draw's weights: the table's chances, read at the first pull and kept for the process.</summary>
    public List<float> DrawWeights() => _ratios ??= _rows().Select(r => r.chance).ToList();

    public string TableName => bannerType switch
    {
        BannerType.Soldier => "CharacterBanners",
        BannerType.Weapon => "WeaponBanners",
        BannerType.Armor => "ArmorBanners",
        BannerType.Helmet => "HelmetBanners",
        _ => "VehicleBanners",
    };

    /// <summary>The table's row types in key order.</summary>
    public List<int> RowTypes() => _rows().Select(r => r.type).ToList();

    /// <summary>The table's chances in key order.</summary>
    public List<float> RowChances() => _rows().Select(r => r.chance).ToList();

    /// <summary>
    /// Pairs types and chances by position, not by the row's own type: index 14 shows row 14's
    /// chance for the 5 star type. Positions beyond the table show 0.
    /// </summary>
    public BannerRatio[] GetBannerRatios()
    {
        var rows = _rows();
        return resourceTypes.Select((t, i) => new BannerRatio(t, i < rows.Count ? rows[i].chance : 0f)).ToArray();
    }

    /// <summary>
    /// Lets the pity claim raise the same event as a pull, since an event can only be invoked from
    /// its own class.
    /// </summary>
    internal void RaisePull(List<ResourceValue> results) => onPull?.Invoke(results);

    /// <summary>The pity claim's message: the whole item list of the banner's kind.</summary>
    internal void SendClaim(ResourceServer resource)
    {
        // Reads the lists from their controllers at send time, so the reward must be granted
        // first, as Claim does.
        NetworkController.instance.SendMessage(kind switch
        {
            RESOURCE_KIND_SIMPLE.ResourceCharacter => Message(resource, CharacterDataController.instance.ListCharacterInfoServer, null, null),
            RESOURCE_KIND_SIMPLE.ResourceWeapon => Message(resource, null, EquipmentController.instance.ListWeaponServer, null),
            RESOURCE_KIND_SIMPLE.ResourceArmor => Message(resource, null, EquipmentController.instance.ListArmorServer, null),
            RESOURCE_KIND_SIMPLE.ResourceHelmet => Message(resource, null, EquipmentController.instance.ListHelmetServer, null),
            _ => Message(resource, null, null, VehicleController.instance.ListVehicleServer),
        });
    }

    /// <summary>
    /// Builds the message class for this banner and uses only the list that fits it; the other list
    /// arguments are ignored. Pity and ad state are serialized at the call, so callers must update
    /// the counters beforehand.
    /// </summary>
    private CSMessageUpdateData Message(ResourceServer resource, List<CharacterInfoServer>? soldiers, List<EquipmentInfoServer>? equipment, List<VehicleInfoServer>? vehicles)
    {
        var pity = JsonSerializer.SerializeToElement(BannerGuaranteedController.instance.BannerGuaranteedData, WireJson.Write);
        var ads = BannerAds();
        return bannerType switch
        {
            BannerType.Soldier => new CSBannerCharacterPull(resource, soldiers, pity, ads),
            BannerType.Weapon => new CSBannerWeaponPull(resource, equipment, pity, ads),
            BannerType.Armor => new CSBannerArmorPull(resource, equipment, pity, ads),
            BannerType.Helmet => new CSBannerHelmetPull(resource, equipment, pity, ads),
            _ => new CSBannerVehiclePull(resource, vehicles, pity, ads),
        };
    }

    private static JsonElement? BannerAds() => JsonSerializer.SerializeToElement(BannerAdController.instance.BannerAds, WireJson.Write);
}
