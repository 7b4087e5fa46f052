namespace Korvex.Game.Data.Roster;

// Unlocking (for soldiers, rewards, gacha and gems), the tutorial weapon, and moving an item between soldiers.
public sealed partial class EquipmentController
{
    public const int TUTORIAL_WEAPON_LEVEL = 10;

    /// <summary>
    /// Training weapons always make a new copy; a special weapon is unlocked once. Every newly owned
    /// weapon takes the next unique id above the owned ones.
    /// </summary>
    public EquipmentInf UnLockWeapon(int id, int charId)
    {
        var next = MaxUniqueId(_listWeaponUnLocked, int.MaxValue) + 1;
        EquipmentInf record;
        if (id >= ID_EQUIPMENT_SPECIAL)
        {
            record = GetWeapon(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "no special weapon with this id");
            if (record.state == KXObjState.UnLock) return record;
        }
        else
        {
            record = GetWeaponDefault(id);
            _listWeapon.Add(record);
        }
        record.state = KXObjState.UnLock;
        record.idUnique = next;
        record.characterId = charId;
        return FinishUnlock(record, EquipmentType.Weapon);
    }

    public EquipmentInf UnLockArmor(int id, int charId) => UnLockDefensive(id, charId, EquipmentType.Armor);

    public EquipmentInf UnLockHelmet(int id, int charId) => UnLockDefensive(id, charId, EquipmentType.Helmet);

    // A special armor or helmet keeps the unique id of its design row. Training copies are numbered
    // below that range, so no copy can take the number of a special that is still locked; a special
    // whose number an older save already gave away takes the next free one instead.
    private EquipmentInf UnLockDefensive(int id, int charId, EquipmentType kind)
    {
        var owned = OwnedList(kind);
        EquipmentInf record;
        if (id >= ID_EQUIPMENT_SPECIAL)
        {
            record = GetEquipmentInfById(id, kind) ?? throw new ArgumentOutOfRangeException(nameof(id), id, $"no special {kind} with this id");
            if (record.state == KXObjState.UnLock) return record;
            if (owned.Exists(e => e.idUnique == record.idUnique)) record.idUnique = MaxUniqueId(owned, int.MaxValue) + 1;
        }
        else
        {
            record = kind == EquipmentType.Armor ? GetArmorDefault(id) : GetHelmetDefault(id);
            record.idUnique = MaxUniqueId(owned, EquipmentInf.UNIQUE_ID_FROM_ROW) + 1;
            GetEquipmentInfsByType(kind)!.Add(record);
        }
        record.characterId = charId;
        record.state = KXObjState.UnLock;
        return FinishUnlock(record, kind);
    }

    private static int MaxUniqueId(List<EquipmentInf> owned, int below)
    {
        var max = 0;
        foreach (var e in owned) if (e.idUnique < below && e.idUnique > max) max = e.idUnique;
        return max;
    }

    private EquipmentInf FinishUnlock(EquipmentInf record, EquipmentType kind)
    {
        OwnedList(kind).Add(record);
        ServerList(kind).Add(new EquipmentInfoServer(record));
        SortKind(kind);
        SaveEquipment(kind);
        onUnLockEquipment?.Invoke(record);
        return record;
    }

    public int GetGemToUnLock(EquipmentInf item) => item.ETypeEnum() switch
    {
        EquipmentType.Weapon => WeaponInfoSheet.Get(item.id).price,
        EquipmentType.Armor => ArmorInfoSheet.Get(item.id).price,
        EquipmentType.Helmet => HelmetInfoSheet.Get(item.id).price,
        _ => -1,
    };

    public bool CanUnLockByGem(EquipmentInf item) => ResourceController.instance.currency.gem >= GetGemToUnLock(item);

    /// <summary>Buys an item for gems. A special item already owned is not sold again: its unlock would give nothing.</summary>
    public void UnLockEquipmentByGem(EquipmentInf item)
    {
        var kind = item.ETypeEnum();
        if (item.id >= ID_EQUIPMENT_SPECIAL && OwnedList(kind).Exists(e => e.id == item.id)) return;
        if (!CanUnLockByGem(item)) return;
        var price = GetGemToUnLock(item);
        var rc = ResourceController.instance;
        rc.currency.MinusGem(price);
        rc.UpdateCurrency();
        if (kind == EquipmentType.Weapon) UnLockWeapon(item.id, -1);
        else UnLockDefensive(item.id, -1, kind);
        NetworkController.instance.SendMessage(new CSUpdateEquipment(rc.CurrencyServer,
            kind == EquipmentType.Weapon ? _listWeaponServer : null,
            kind == EquipmentType.Armor ? _listArmorServer : null,
            kind == EquipmentType.Helmet ? _listHelmetServer : null));
        var itemType = kind switch { EquipmentType.Weapon => "buy_equipment", EquipmentType.Armor => "buy_armor", _ => "buy_helmet" };
        GameServices.Analytics.ResourceLog(FlowType.Sink, itemType, $"{itemType}_{item.id}", ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), price);
    }

    /// <summary>The tutorial's weapon at level 10, or none when it is owned already; the node result sends it.</summary>
    public EquipmentInf? TutorialUnLockWeapon()
    {
        var id = TutorialDataController.instance.GetEquipmentReward();
        if (id < 0 || IsUnLockWeapon(id)) return null;
        var weapon = UnLockWeapon(id, -1);
        weapon.SetLevel(TUTORIAL_WEAPON_LEVEL);
        UpdateEquipmentServerServer(weapon);
        SaveWeapon();
        return weapon;
    }

    /// <summary>Puts an owned item on a soldier; the two items swap wearers.</summary>
    public void SelectEquipmentForCharacter(EquipmentInf item, CharacterInf soldier)
    {
        var kind = item.ETypeEnum();
        var worn = OwnedList(kind).Find(e => e.characterId == soldier.id);
        var previous = item.characterId;
        item.characterId = soldier.id;
        if (worn != null && !ReferenceEquals(worn, item)) worn.characterId = previous;
        UpdateEquipmentServerServer(item);
        if (worn != null) UpdateEquipmentServerServer(worn);
        SaveEquipment(kind);
        NetworkController.instance.SendMessage(new CSUpdateEquipment(null,
            kind == EquipmentType.Weapon ? _listWeaponServer : null,
            kind == EquipmentType.Armor ? _listArmorServer : null,
            kind == EquipmentType.Helmet ? _listHelmetServer : null));
        onSelectEquipmentForCharacter?.Invoke();
    }
}
