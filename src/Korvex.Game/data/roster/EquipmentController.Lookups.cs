/*
 * Makes item records from the design tables and finds existing ones for soldiers, screens and stat
 * queries. Two sets of lists are searched: the shown lists, which also hold special items still
 * locked, and the owned lists, which hold unlocked items. Lookups in the shown lists return null
 * when nothing matches, while those that fetch an owned item throw. A locked soldier has no owned
 * items, so its equipment is made up on the spot from the training items of its class.
 */
namespace Korvex.Game.Data.Roster;

// Records from design rows, and the lookups in the shown and owned lists.
public sealed partial class EquipmentController
{
    /// <summary>
    /// Each call makes a new record that is in no list, so changes to it are lost unless the caller
    /// adds it somewhere.
    /// </summary>
    public EquipmentInf GetWeaponDefault(int id) => new(id, WeaponInfoSheet.Get(id).rankStart, EquipmentType.Weapon);
    public EquipmentInf GetArmorDefault(int id) => new(id, ArmorInfoSheet.Get(id).rankStart, EquipmentType.Armor);
    public EquipmentInf GetHelmetDefault(int id) => new(id, HelmetInfoSheet.Get(id).rankStart, EquipmentType.Helmet);

    /// <summary>
    /// Relies on the training item of a class having the class number as its design id.
    /// </summary>
    public EquipmentInf GetWeaponDefaultCharacter(CharacterInf soldier) => GetWeaponDefault((int)soldier.GetCharClass());
    public EquipmentInf GetArmorDefaultCharacter(CharacterInf soldier) => GetArmorDefault((int)soldier.GetCharClass());
    public EquipmentInf GetHelmetDefaultCharacter(CharacterInf soldier) => GetHelmetDefault((int)soldier.GetCharClass());

    public List<EquipmentInf> GetDefaultEquipmentOfCharacter(CharacterInf soldier) =>
        [GetWeaponDefaultCharacter(soldier), GetArmorDefaultCharacter(soldier), GetHelmetDefaultCharacter(soldier)];

    public void AddSpecialWeaponLocked() => AddSpecialLocked(_listWeapon, WeaponInfoSheet.GetDictionary().Count, GetWeaponDefault);
    public void AddSpecialArmorLocked() => AddSpecialLocked(_listArmor, ArmorInfoSheet.GetDictionary().Count, GetArmorDefault);
    public void AddSpecialHelmetLocked() => AddSpecialLocked(_listHelmet, HelmetInfoSheet.GetDictionary().Count, GetHelmetDefault);

    /// <summary>
    /// Shows special items the player does not have yet. Were the special ids to start at 6 in a
    /// table of 9 rows, ids 6, 7 and 8 would be tried. Those already present are skipped, so a
    /// repeated call adds nothing.
    /// </summary>
    private static void AddSpecialLocked(List<EquipmentInf> shown, int rows, Func<int, EquipmentInf> makeDefault)
    {
        var byId = ConvertListCharToDic(shown);
        for (var id = ID_EQUIPMENT_SPECIAL; id < rows; id++)
            if (!byId.ContainsKey(id)) shown.Add(makeDefault(id));
    }

    /// <summary>
    /// A null list gives an empty map.
    /// </summary>
    public static Dictionary<int, EquipmentInf> ConvertListCharToDic(List<EquipmentInf>? items)
    {
        var map = new Dictionary<int, EquipmentInf>();
        if (items is null) return map;
        // Copies of one training item share their design id; TryAdd keeps the first, where Add
        // would throw on the second.
        foreach (var item in items) map.TryAdd(item.id, item);
        return map;
    }

    /// <summary>
    /// Searches the shown list, so the match may be an item that is still locked.
    /// </summary>
    public EquipmentInf? GetEquipmentInfByUniqueId(int uniqueId, EquipmentType kind) =>
        GetEquipmentInfsByType(kind)?.Find(e => e.idUnique == uniqueId);

    /// <summary>
    /// With several copies of a training item this returns the first in list order; use the unique
    /// id to reach a particular copy.
    /// </summary>
    public EquipmentInf? GetEquipmentInfById(int id, EquipmentType kind) => GetEquipmentInfsByType(kind)?.Find(e => e.id == id);

    public EquipmentInf? GetWeapon(int id) => GetEquipmentInfById(id, EquipmentType.Weapon);
    public EquipmentInf? GetArmor(int id) => GetEquipmentInfById(id, EquipmentType.Armor);
    public EquipmentInf? GetHelmet(int id) => GetEquipmentInfById(id, EquipmentType.Helmet);

    /// <summary>The shown list itself; none for a value that is no kind.</summary>
    public List<EquipmentInf>? GetEquipmentInfsByType(EquipmentType kind) => kind switch
    {
        EquipmentType.Weapon => _listWeapon,
        EquipmentType.Armor => _listArmor,
        EquipmentType.Helmet => _listHelmet,
        _ => null,
    };

    /// <summary>
    /// The result is a new list, empty for an unknown kind, so a caller can reorder it without
    /// disturbing the shown list. The records in it are still the shared ones.
    /// </summary>
    public List<EquipmentInf> GetEquipmentInfsByType(EquipmentType kind, CharacterClass characterClass) =>
        GetEquipmentInfsByType(kind)?.FindAll(e => e.GetChaClass() == characterClass) ?? new List<EquipmentInf>();

    public bool IsUnLockWeapon(int id) => _listWeaponUnLocked.Exists(e => e.id == id && e.state == KXObjState.UnLock);
    public bool IsUnLockArmor(int id) => _listArmorUnLocked.Exists(e => e.id == id && e.state == KXObjState.UnLock);
    public bool IsUnLockHelmet(int id) => _listHelmetUnLocked.Exists(e => e.id == id && e.state == KXObjState.UnLock);

    // Every unlocked soldier wears one item of each kind; one that wears none means the profile is
    // damaged, so all three kinds report it the same way: an error naming the kind and the soldier.
    /// <summary>A locked soldier's class training weapon, or the weapon an unlocked soldier wears; throws when it wears none.</summary>
    public EquipmentInf GetWeaponInf(CharacterInf soldier) =>
        soldier.state == KXObjState.Lock ? GetWeaponDefaultCharacter(soldier) : Worn(_listWeaponUnLocked, soldier, "Weapon");

    /// <summary>As <see cref="GetWeaponInf(CharacterInf)"/> for armors.</summary>
    public EquipmentInf GetArmorInf(CharacterInf soldier) =>
        soldier.state == KXObjState.Lock ? GetArmorDefaultCharacter(soldier) : Worn(_listArmorUnLocked, soldier, "Armor");

    /// <summary>As <see cref="GetWeaponInf(CharacterInf)"/> for helmets.</summary>
    public EquipmentInf GetHelmetInf(CharacterInf soldier) =>
        soldier.state == KXObjState.Lock ? GetHelmetDefaultCharacter(soldier) : Worn(_listHelmetUnLocked, soldier, "Helmet");

    /// <summary>
    /// Items bought with gems start with wearer -1, which matches no soldier because soldier ids
    /// start at 0.
    /// </summary>
    private static EquipmentInf Worn(List<EquipmentInf> owned, CharacterInf soldier, string kind)
    {
        foreach (var e in owned) if (e.characterId == soldier.id) return e;
        throw new KeyNotFoundException($"NotFound {kind}: soldier {soldier.id} wears none");
    }

    /// <summary>
    /// Both branches give weapon, armor, helmet in that order. For an unlocked soldier these are
    /// the live records, and one missing kind makes the whole call throw.
    /// </summary>
    public List<EquipmentInf> GetEquipmentInfs(CharacterInf soldier) => soldier.state == KXObjState.Lock
        ? GetDefaultEquipmentOfCharacter(soldier)
        : [GetWeaponInf(soldier), GetArmorInf(soldier), GetHelmetInf(soldier)];

    /// <summary>
    /// The number is the item's unique id, not a soldier id or a design id. Only owned items are
    /// searched.
    /// </summary>
    public EquipmentInf GetWeaponInf(int uniqueId) => Owned(_listWeaponUnLocked, e => e.idUnique == uniqueId, $"NotFound Weapon unique id {uniqueId}");
    public EquipmentInf GetArmorInf(int uniqueId) => Owned(_listArmorUnLocked, e => e.idUnique == uniqueId, $"NotFound Armor unique id {uniqueId}");
    public EquipmentInf GetHelmetInf(int uniqueId) => Owned(_listHelmetUnLocked, e => e.idUnique == uniqueId, $"NotFound Helmet unique id {uniqueId}");

    /// <summary>
    /// Goes by design id, so for a training item it finds the first owned copy, whoever wears it.
    /// </summary>
    public EquipmentInf GetWeaponInfById(int id) => Owned(_listWeaponUnLocked, e => e.id == id, $"NotFound Weapon id {id}");
    public EquipmentInf GetArmorInfById(int id) => Owned(_listArmorUnLocked, e => e.id == id, $"NotFound Armor id {id}");
    public EquipmentInf GetHelmetInfById(int id) => Owned(_listHelmetUnLocked, e => e.id == id, $"NotFound Helmet id {id}");

    /// <summary>
    /// For callers that hold an id which must exist; those unsure of it should use the lookups that
    /// return null.
    /// </summary>
    private static EquipmentInf Owned(List<EquipmentInf> owned, Predicate<EquipmentInf> match, string error) =>
        owned.Find(match) ?? throw new KeyNotFoundException(error);

    public bool CanShowNoti(EquipmentInf item) => item.state == KXObjState.UnLock;

    /// <summary>
    /// Works for locked soldiers too, whose stats then come from a new training weapon; an unlocked
    /// soldier without a weapon makes it throw.
    /// </summary>
    public AttackStat GetWeaponStatWithPassiveSkill(CharacterInf soldier) => GetWeaponInf(soldier).GetAttackStatBaseWithPassiveSkill();
    public AttackStat GetAttackStatWithPassiveSkill(EquipmentInf item) => item.GetAttackStatBaseWithPassiveSkill();
    public DefensiveStat GetArmorStatWithPassiveSkill(CharacterInf soldier) => GetArmorInf(soldier).GetDefensiveStatBaseWithPassiveSkill();
    public DefensiveStat GetHelmetStatWithPassiveSkill(CharacterInf soldier) => GetHelmetInf(soldier).GetDefensiveStatBaseWithPassiveSkill();
    public DefensiveStat GetDefensiveStatWithPassiveSkill(EquipmentInf item) => item.GetDefensiveStatBaseWithPassiveSkill();

    /// <summary>
    /// Attack stats are meant for weapons and defensive stats for armors and helmets; the kind is
    /// not checked here, so the caller chooses the matching method.
    /// </summary>
    public AttackStat GetAttackStat(EquipmentInf item) => item.GetAttackStatBase();
    public AttackStat GetAttackStat(EquipmentInf item, int level) => item.GetAttackStat(level);
    public DefensiveStat GetDefensiveStat(EquipmentInf item) => item.GetDefensiveStatBase();
    public DefensiveStat GetDefensiveStat(EquipmentInf item, int level) => item.GetDefensiveStat(level);
}
