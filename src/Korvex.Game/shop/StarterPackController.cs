/*
 * Sells each starter pack once and keeps the bought flags in the local save, indexed by pack id
 * from 0 to 2. Init loads the flags, and UpdateDataFromServer overwrites them with the server's
 * copy and saves again. BuyPack marks the pack, has the wallet turn the list from BuyStarterPack
 * into concrete rewards, then sends the new state to the server and raises onBuyPack with the
 * results.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// The three starter packs (3, 4 and 5 stars), each bought once: gold, gems and one random soldier,
/// weapon, armor and helmet of the pack's rank.
/// </summary>
public sealed class StarterPackController : NMSingleton<StarterPackController>
{
    public const string KEY = "starter_pack";
    public const int PACK_COUNT = 3;

    private bool[] _boughts = new bool[PACK_COUNT];

    public bool[] Boughts => _boughts;

    public event Action<List<ResourceValue>>? onBuyPack;

    public override void Init()
    {
        // A save that loads as null is treated like a missing one: all packs start unbought.
        _boughts = SaveLoadHandler.Exist(KEY) && SaveLoadHandler.Load<bool[]>(KEY) is { } saved ? Fit(saved) : new bool[PACK_COUNT];
    }

    // a short array from an older save or the server counts its missing packs as unbought
    private static bool[] Fit(bool[] flags)
    {
        // An array of the right length is kept as it is, not copied, so the caller's array becomes
        // the live one.
        if (flags.Length == PACK_COUNT) return flags;
        var fitted = new bool[PACK_COUNT];
        // Two flags [true, false] become [true, false, false]; of five flags the last two are
        // dropped.
        Array.Copy(flags, fitted, Math.Min(flags.Length, PACK_COUNT));
        return fitted;
    }

    public void Save() => SaveLoadHandler.Save(KEY, _boughts);

    public void UpdateDataFromServer(bool[]? starterPack)
    {
        if (starterPack is null) return;
        _boughts = Fit(starterPack);
        Save();
    }

    public bool IsShowStarterPack() => _boughts is { } b && b.Any(x => !x);

    /// <summary>
    /// The range test comes first, so an id outside 0 to 2 answers false instead of failing on the
    /// index.
    /// </summary>
    public bool IsBought(int id) => id >= 0 && id < PACK_COUNT && _boughts[id];

    public void BuyPack(int id)
    {
        if (id < 0 || id >= PACK_COUNT || _boughts[id]) return;
        using var claim = ResourceController.instance.Claiming();
        FirstTimePaymentController.instance.OnPurchase();
        // Marked and saved before the reward is granted, so a second call for this pack stops at
        // the guard above.
        _boughts[id] = true;
        Save();
        var wallet = ResourceController.instance;
        var results = wallet.ConvertAndClaimReward(BuyStarterPack(id));
        var record = new ResourceServer();
        List<CharacterInfoServer>? soldiers = null;
        List<EquipmentInfoServer>? weapons = null, armors = null, helmets = null;
        List<VehicleInfoServer>? vehicles = null;
        // The vehicle list is here only because UpdateResource takes one; a pack holds no vehicle,
        // so the message leaves it out.
        wallet.UpdateResource(results, ref record, ref soldiers, ref weapons, ref armors, ref helmets, ref vehicles);
        // The message gets a clone because later purchases change _boughts in place.
        NetworkController.instance.SendMessage(new CSBuyStarterPack((bool[])_boughts.Clone(), record.currency, soldiers, weapons, armors, helmets));
        onBuyPack?.Invoke(results);
        VoranDWHLog.ResourceLog(FlowType.Source, "starter_pack", "starter_pack_" + id.ToString(CultureInfo.InvariantCulture), results);
    }

    /// <summary>The pack's contents: gold, gems, then a soldier, weapon, armor and helmet of rank id + 3.</summary>
    public static List<ResourceValue> BuyStarterPack(int id)
    {
        var row = StarterPackSheet.Get(id);
        var list = new List<ResourceValue>
        {
            new((int)RESOURCE_TYPE.GOLD, row.gold),
            new((int)RESOURCE_TYPE.GEM, row.gem),
        };
        if (id is >= 0 and < PACK_COUNT)
        {
            // Adding id relies on the 3, 4 and 5 star members of each family having consecutive
            // values: id 2 gives CHARACTER_3_STAR + 2, the five-star soldier.
            list.Add(new ResourceValue((int)RESOURCE_TYPE.CHARACTER_3_STAR + id, 0));
            list.Add(new ResourceValue((int)RESOURCE_TYPE.WEAPON_3_STAR + id, 0));
            list.Add(new ResourceValue((int)RESOURCE_TYPE.ARMOR_3_STAR + id, 0));
            list.Add(new ResourceValue((int)RESOURCE_TYPE.HELMET_3_STAR + id, 0));
        }
        return list;
    }

    public static (int gold, int gem) GetResource(int index)
    {
        var row = StarterPackSheet.Get(index);
        return (row.gold, row.gem);
    }
}
