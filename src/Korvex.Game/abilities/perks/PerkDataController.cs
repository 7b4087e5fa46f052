/*
 * Keeps the player's permanent perk levels in two lists, one saved and one in the server's form.
 * Both must hold the same perk at the same index, because an index found in the first is used to
 * read the second. Init loads the save and takes the count of upgrade rows as the level cap. An
 * upgrade checks cap and wallet, pays, raises the level in both lists, then fires the event, saves
 * and sends the result. A server update rebuilds both lists and saves without firing that event.
 */
namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// The permanent perk levels (saved under "perk_level", mirrored in the server form, bought with gold and
/// supply boxes) and the power values every perk class reads: the design row scaled by 10 % per level
/// plus the soldier's equipment bonus for that perk.
/// </summary>
public sealed partial class PerkDataController : NMSingleton<PerkDataController>
{
    public const string KEY_PERK = "perk_level";
    /// <summary>
    /// Added per level to a factor that starts at 1: a level 3 perk gets 1 + 0.1 × 3 = 1.3, and 1.5
    /// with an equipment bonus of 0.2.
    /// </summary>
    public const float VALUE_INCREASE_EACH_LEVEL = 0.1f;

    private int _maxLevel;
    private List<PerkLevel> _perkLevels = new();
    private List<PerkLevelServer> _perkLevelsServer = new();

    /// <summary>Equipment bonuses per perk type, refilled when the soldier spawns.</summary>
    public Dictionary<PerkType, float> dicPerkImprove = new();

    public event Action<PerkType, int>? onUpgradePerk;

    public IReadOnlyList<PerkLevel> PerkLevels => _perkLevels;
    public IReadOnlyList<PerkLevelServer> PerkLevelsServer => _perkLevelsServer;
    public int MaxLevel => _maxLevel;

    public override void Init()
    {
        InitData();
        _maxLevel = PerkUpgradeSheet.GetDictionary().Count;
    }

    private void InitData()
    {
        dicPerkImprove = new Dictionary<PerkType, float>();
        _perkLevels = (SaveLoadHandler.Exist(KEY_PERK) ? SaveLoadHandler.Load<List<PerkLevel>>(KEY_PERK) : null) ?? new List<PerkLevel>();
        // Null entries go before anything reads an id; IndexOf and the conversion below would
        // throw on one.
        _perkLevels.RemoveAll(p => p is null);
        _perkLevelsServer = _perkLevels.ConvertAll(p => new PerkLevelServer(p.id, p.level));
    }

    public void Save() => SaveLoadHandler.Save(KEY_PERK, _perkLevels);

    public int GetLevelPerk(PerkType type) => IndexOf(type) is var i and >= 0 ? _perkLevels[i].level : 0;

    public int GetPerkLevel(PerkType type) => GetLevelPerk(type);

    public PerkLevel GetPerk(PerkType type) => IndexOf(type) is var i and >= 0 ? _perkLevels[i] : new PerkLevel((int)type, 0);

    /// <summary>
    /// A perk without an entry gives -1 for id and level, unlike GetPerk, which gives its real id
    /// at level 0 in a new object the saved list does not hold.
    /// </summary>
    public PerkLevelServer GetPerkServer(PerkType type) => IndexOf(type) is var i and >= 0 ? _perkLevelsServer[i] : new PerkLevelServer(-1, -1);

    public bool IsMaxLevel(PerkType type) => GetLevelPerk(type) >= _maxLevel;

    public PerkUpgradeSheet GetResourceToUpgrade(PerkType type) => GetResourceToUpgrade(GetLevelPerk(type) + 1);

    public PerkUpgradeSheet GetResourceToUpgrade(int level) => PerkUpgradeSheet.Get(level);

    public bool CanUpgradePerk(PerkType type)
    {
        // The cap comes first, so no cost is looked up for a level above the sheet's row count.
        if (IsMaxLevel(type)) return false;
        var cost = GetResourceToUpgrade(type);
        var wallet = ResourceController.instance.currency;
        return wallet.gold >= cost.gold && wallet.supplyBox >= cost.supplyBox;
    }

    public void UpgradePerk(PerkType type)
    {
        if (!CanUpgradePerk(type)) return;
        // Read before the level goes up: the cost is that of the current level + 1, so after
        // UpgradePerkLevel it would be the price of the following step.
        var cost = GetResourceToUpgrade(type);
        var resources = ResourceController.instance;
        resources.currency.MinusGold(cost.gold);
        resources.currency.MinusSupplyBox(cost.supplyBox);
        resources.UpdateCurrency();
        var level = UpgradePerkLevel(type);
        onUpgradePerk?.Invoke(type, level);
        Save();
        NetworkController.instance.SendMessage(new CSUpgradePerk(resources.CurrencyServer, GetPerkServer(type)));
        var item = "upgrade_perk_" + type;
        GameServices.Analytics.ResourceLog(FlowType.Sink, "upgrade_perk", item, ResourceConstants.GetResourceName(RESOURCE_TYPE.GOLD), cost.gold);
        GameServices.Analytics.ResourceLog(FlowType.Sink, "upgrade_perk", item, ResourceConstants.GetResourceName(RESOURCE_TYPE.SUPPLY_BOX), cost.supplyBox);
    }

    private int UpgradePerkLevel(PerkType type)
    {
        var i = IndexOf(type);
        if (i < 0)
        {
            _perkLevels.Add(new PerkLevel((int)type, 1));
            _perkLevelsServer.Add(new PerkLevelServer((int)type, 1));
            return 1;
        }
        var level = _perkLevels[i].level + 1;
        _perkLevels[i].level = level;
        _perkLevelsServer[i] = new PerkLevelServer((int)type, level);
        return level;
    }

    /// <summary>The server's levels replace the local ones; null changes nothing.</summary>
    public void UpdateDataFromServer(List<PerkLevelServer>? list)
    {
        if (list is null) return;
        _perkLevels = list.Where(s => s is not null).Select(s => new PerkLevel(s)).ToList();
        _perkLevelsServer = _perkLevels.ConvertAll(p => new PerkLevelServer(p.id, p.level));
        Save();
    }

    /// <summary>
    /// The first match counts, so a second entry with the same id would be neither read nor raised.
    /// </summary>
    private int IndexOf(PerkType type) => _perkLevels.FindIndex(p => p.id == (int)type);
}
