/*
 * Builds the lists of the three equipment kinds, either from the local save in InitData or from a
 * server snapshot in UpdateDataFromServer. Both paths replace whole lists, then add the locked
 * specials and sort, so a list reference taken earlier no longer follows the controller. The owned
 * and shown lists of a kind are separate lists over the same item objects: a changed item shows in
 * both, while adding or removing one has to be done in each. Only the owned list is written to the
 * save.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>
/// Owner of every weapon, armor and helmet. Per kind: the owned items (saved as one list), their server
/// records (matched by unique id), and the shown list: owned items plus one locked record per special
/// item not owned, kept in SortKXObj order. This file holds loading, the snapshot and the kind lists.
/// </summary>
public sealed partial class EquipmentController : NMSingleton<EquipmentController>
{
    /// <summary>
    /// LoadKind treats an absent key as owning nothing, so changing one of these strings would make
    /// existing saves load as empty.
    /// </summary>
    public const string key_weapon = "lWeapon";
    public const string key_armor = "lArmor";
    public const string key_helmet = "lHelmet";
    public const int ID_EQUIPMENT_SPECIAL = EquipmentInf.ID_FIRST_SPECIAL;

    public readonly SortKXObj sort = new();

    private List<EquipmentInf> _listWeaponUnLocked = new();
    private List<EquipmentInfoServer> _listWeaponServer = new();
    private List<EquipmentInf> _listWeapon = new();
    private List<EquipmentInf> _listArmorUnLocked = new();
    private List<EquipmentInfoServer> _listArmorServer = new();
    private List<EquipmentInf> _listArmor = new();
    private List<EquipmentInf> _listHelmetUnLocked = new();
    private List<EquipmentInfoServer> _listHelmetServer = new();
    private List<EquipmentInf> _listHelmet = new();

    public event Action<EquipmentInf>? onUnLockEquipment;
    public event Action<EquipmentInf>? onUpgrade;
    /// <summary>
    /// The two numbers are the levels really gained, after the cut at the cap, and the gold summed
    /// over them.
    /// </summary>
    public event Action<int, long>? onUpgradeWeaponLevel;
    public event Action<int, long>? onUpgradeArmorLevel;
    public event Action<int, long>? onUpgradeHelmetLevel;
    public event Action<List<RESOURCE_TYPE>>? onUpgradeFail;
    public event Action? onSelectEquipmentForCharacter;

    /// <summary>
    /// One buffer reused for every failed upgrade and handed to onUpgradeFail itself. The 5 is a
    /// starting capacity, not a limit.
    /// </summary>
    public readonly List<RESOURCE_TYPE> listResourceMissing = new(5);

    public List<EquipmentInf> ListWeaponUnLocked => _listWeaponUnLocked;
    public List<EquipmentInfoServer> ListWeaponServer => _listWeaponServer;
    public List<EquipmentInf> ListWeapon => _listWeapon;
    public List<EquipmentInf> ListArmorUnLocked => _listArmorUnLocked;
    public List<EquipmentInfoServer> ListArmorServer => _listArmorServer;
    public List<EquipmentInf> ListArmor => _listArmor;
    public List<EquipmentInf> ListHelmetUnLocked => _listHelmetUnLocked;
    public List<EquipmentInfoServer> ListHelmetServer => _listHelmetServer;
    public List<EquipmentInf> ListHelmet => _listHelmet;

    public override void Init() => InitData();

    public void InitData()
    {
        (_listWeaponUnLocked, _listWeapon, _listWeaponServer) = LoadKind(key_weapon);
        (_listArmorUnLocked, _listArmor, _listArmorServer) = LoadKind(key_armor);
        (_listHelmetUnLocked, _listHelmet, _listHelmetServer) = LoadKind(key_helmet);
        // Runs once all three kinds are assigned, because it extends and sorts the shown lists
        // held in the fields.
        AddAllSpecialLockedAndSort();
    }

    /// <summary>
    /// Returns owned, shown and server lists in that order. The first two have the same type, so
    /// swapping them would compile and let locked records into the saved list.
    /// </summary>
    private static (List<EquipmentInf> owned, List<EquipmentInf> shown, List<EquipmentInfoServer> server) LoadKind(string key)
    {
        var server = new List<EquipmentInfoServer>();
        if (!SaveLoadHandler.Exist(key)) return (new List<EquipmentInf>(), new List<EquipmentInf>(), server);
        // A missing entry means no items yet, but an entry that loads as null is an error;
        // throwing keeps it from passing for an empty roster.
        var owned = SaveLoadHandler.Load<List<EquipmentInf>>(key) ?? throw new InvalidDataException($"Save entry '{key}' holds no equipment list.");
        foreach (var item in owned)
        {
            // The save holds owned items only, so each is marked unlocked whatever state was
            // stored, and its server record is rebuilt from it.
            item.state = KXObjState.UnLock;
            server.Add(new EquipmentInfoServer(item));
        }
        // The shown list is a copy of the list, not of the items, so the locked specials added
        // later stay out of the owned list.
        return (owned, new List<EquipmentInf>(owned), server);
    }

    /// <summary>
    /// The locked records go in before the sort so that they take their place in the order too.
    /// </summary>
    private void AddAllSpecialLockedAndSort()
    {
        AddSpecialWeaponLocked();
        AddSpecialArmorLocked();
        AddSpecialHelmetLocked();
        SortWeapon();
        SortArmor();
        SortHelmet();
    }

    /// <summary>The server's equipment replaces the owned items of all three kinds; a snapshot missing a kind changes nothing.</summary>
    public void UpdateDataFromServer(List<EquipmentInfoServer>? weaponsServer, List<EquipmentInfoServer>? armorsServer, List<EquipmentInfoServer>? helmetsServer)
    {
        // All three are tested before any is applied, so the kinds never mix old and new data. An
        // empty list is not null: it passes and leaves that kind with no owned items.
        if (weaponsServer is null || armorsServer is null || helmetsServer is null) return;
        (_listWeaponServer, _listWeaponUnLocked, _listWeapon) = FromServer(weaponsServer, key_weapon);
        (_listArmorServer, _listArmorUnLocked, _listArmor) = FromServer(armorsServer, key_armor);
        (_listHelmetServer, _listHelmetUnLocked, _listHelmet) = FromServer(helmetsServer, key_helmet);
        AddAllSpecialLockedAndSort();
    }

    /// <summary>
    /// Keeps the given server list itself as the kind's records, builds new items from it and saves
    /// them, so the next InitData loads this snapshot. The tuple starts with the server list,
    /// unlike that of LoadKind.
    /// </summary>
    private static (List<EquipmentInfoServer>, List<EquipmentInf>, List<EquipmentInf>) FromServer(List<EquipmentInfoServer> server, string key)
    {
        var owned = new List<EquipmentInf>(server.Count);
        UpdateEquipmentClient(owned, server);
        SaveLoadHandler.Save(key, owned);
        return (server, owned, new List<EquipmentInf>(owned));
    }

    /// <summary>
    /// Appends without clearing, so a target that already holds records keeps them; the same goes
    /// for UpdateEquipmentClient, which FromServer calls with a new list.
    /// </summary>
    public static void UpdateEquipmentServer(List<EquipmentInf> equipmentInfs, List<EquipmentInfoServer> equipmentInfoServers)
    {
        foreach (var item in equipmentInfs) equipmentInfoServers.Add(new EquipmentInfoServer(item));
    }

    public static void UpdateEquipmentClient(List<EquipmentInf> equipmentInfs, List<EquipmentInfoServer> equipmentInfoServers)
    {
        foreach (var record in equipmentInfoServers) equipmentInfs.Add(new EquipmentInf(record));
    }

    /// <summary>
    /// Null when no record has the item's unique id; a value that is no kind throws in ServerList
    /// instead.
    /// </summary>
    public EquipmentInfoServer? GetEquipmentInfoServer(EquipmentInf item) =>
        ServerList(item.ETypeEnum()).Find(s => s.idUnique == item.idUnique);

    /// <summary>
    /// Copies the item's present values into its record, and does nothing when there is no such
    /// record.
    /// </summary>
    public void UpdateEquipmentServerServer(EquipmentInf item) => GetEquipmentInfoServer(item)?.UpdateData(item);

    public void SaveWeapon() => SaveLoadHandler.Save(key_weapon, _listWeaponUnLocked);
    public void SaveArmor() => SaveLoadHandler.Save(key_armor, _listArmorUnLocked);
    public void SaveHelmet() => SaveLoadHandler.Save(key_helmet, _listHelmetUnLocked);

    /// <summary>
    /// A value that is no kind saves nothing here, whereas OwnedList and ServerList throw for it.
    /// </summary>
    public void SaveEquipment(EquipmentType kind)
    {
        switch (kind)
        {
            case EquipmentType.Weapon: SaveWeapon(); break;
            case EquipmentType.Armor: SaveArmor(); break;
            case EquipmentType.Helmet: SaveHelmet(); break;
        }
    }

    /// <summary>
    /// Sorts in place. List.Sort is not stable, so items that the comparer finds equal may change
    /// places.
    /// </summary>
    public void SortWeapon() => _listWeapon.Sort(sort);
    public void SortArmor() => _listArmor.Sort(sort);
    public void SortHelmet() => _listHelmet.Sort(sort);

    /// <summary>
    /// Every value other than weapon and armor sorts the helmets.
    /// </summary>
    private void SortKind(EquipmentType kind)
    {
        if (kind == EquipmentType.Weapon) SortWeapon();
        else if (kind == EquipmentType.Armor) SortArmor();
        else SortHelmet();
    }

    /// <summary>
    /// Hands out the live list, not a copy, so a change made through it is a change to the owned
    /// items and still needs a save.
    /// </summary>
    private List<EquipmentInf> OwnedList(EquipmentType kind) => kind switch
    {
        EquipmentType.Weapon => _listWeaponUnLocked,
        EquipmentType.Armor => _listArmorUnLocked,
        EquipmentType.Helmet => _listHelmetUnLocked,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an equipment kind"),
    };

    private List<EquipmentInfoServer> ServerList(EquipmentType kind) => kind switch
    {
        EquipmentType.Weapon => _listWeaponServer,
        EquipmentType.Armor => _listArmorServer,
        EquipmentType.Helmet => _listHelmetServer,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not an equipment kind"),
    };
}
