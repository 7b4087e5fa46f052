/*
 * Resolves an item's class, perk and passive skills from its design row. The kind in eType picks
 * the helmet, armor or weapon sheet and id picks the row, so both must be set before a lookup. The
 * levels in skillLevels then choose the figure: slot 0 indexes the perk values here, while later
 * slots go through PassiveValueAt in KXObj. Building from an id gives a locked item at level 1;
 * building from a server record gives an unlocked one.
 */
namespace Korvex.Game.Data.Items;

/// <summary>
/// A weapon, armor or helmet. Training items (ids 0 to 5, one per class) have no skill slots; specials
/// (id 6 and up) have the four slots: slot 0 improves a perk, slots 1 to 3 are passive skills.
/// <see cref="idUnique"/> tells owned copies of one kind apart.
/// </summary>
public partial class EquipmentInf : KXObj
{
    /// <summary>Records made from a design row carry id + this as their unique id.</summary>
    public const int UNIQUE_ID_FROM_ROW = 10000000;
    public const int ID_FIRST_SPECIAL = 6;

    public int idUnique;
    public int eType;
    public int characterId;

    // Parsed once from the design row; not part of the saved record.
    private CharacterClass? _chaClass;

    public EquipmentInf()
    {
    }

    public EquipmentInf(int id, int rank) : base(id, rank)
    {
        // The base constructor has just opened slot 0; null is what makes HaveSkill and the value
        // getters answer "none" for training items.
        if (id < ID_FIRST_SPECIAL) skillLevels = null;
    }

    public EquipmentInf(int id, int rank, EquipmentType eType) : this(id, rank)
    {
        state = KXObjState.Lock;
        idUnique = id + UNIQUE_ID_FROM_ROW;
        this.eType = (int)eType;
    }

    public EquipmentInf(EquipmentInfoServer record) : base(record)
    {
        eType = record.eType;
        idUnique = record.idUnique;
        characterId = record.characterId;
    }

    public EquipmentType ETypeEnum() => (EquipmentType)eType;

    public bool IsEquiped() => characterId >= 0;

    public bool IsTranningEquip() => id < ID_FIRST_SPECIAL;

    /// <summary>
    /// The first result is kept, so id and eType must be final before the first call. A class name
    /// in the row that differs even in case throws.
    /// </summary>
    public CharacterClass GetChaClass()
    {
        if (_chaClass is { } cached) return cached;
        var text = ETypeEnum() switch
        {
            EquipmentType.Helmet => HelmetInfoSheet.Get(id).charClass,
            EquipmentType.Armor => ArmorInfoSheet.Get(id).charClass,
            EquipmentType.Weapon => WeaponInfoSheet.Get(id).charClass,
            _ => throw new InvalidOperationException($"Equipment {id} has kind {eType}, which has no class."),
        };
        var parsed = Enum.Parse<CharacterClass>(text, ignoreCase: false);
        _chaClass = parsed;
        return parsed;
    }

    public override void SetLevel(int level)
    {
        this.level = level;
        if (id >= ID_FIRST_SPECIAL) OpenSkillSlots(level);
    }

    public bool HaveSkill() => skillLevels is { Length: > 0 } s && s[0] >= 0;

    /// <summary>
    /// The row's perk is cast through int, so it is matched by number, not by name.
    /// </summary>
    public PerkType? GetImprovePerk()
    {
        if (!HaveSkill()) return null;
        return ETypeEnum() switch
        {
            EquipmentType.Helmet => (PerkType)(int)HelmetInfoSheet.Get(id).ImprovePerk,
            EquipmentType.Armor => (PerkType)(int)ArmorInfoSheet.Get(id).ImprovePerk,
            EquipmentType.Weapon => (PerkType)(int)WeaponInfoSheet.Get(id).ImprovePerk,
            _ => null,
        };
    }

    public float ImprovePerkValue()
    {
        if (!HaveSkill()) return 0;
        // HaveSkill has ruled out null and -1, so the slot level is a usable index: level 0 reads
        // the first value.
        var slot0 = skillLevels![0];
        return ETypeEnum() switch
        {
            EquipmentType.Helmet => HelmetInfoSheet.Get(id).valueImprovePerk[slot0],
            EquipmentType.Armor => ArmorInfoSheet.Get(id).valueImprovePerk[slot0],
            EquipmentType.Weapon => WeaponInfoSheet.Get(id).valueImprovePerk[slot0],
            _ => 0,
        };
    }

    public override int GetPassiveSkillId(int skillIndex)
    {
        // The row lists only slots 1 to 3, hence the shift below: slot 3 reads passiveskill[2].
        if (skillIndex == 0) return 0;
        return ETypeEnum() switch
        {
            EquipmentType.Helmet => HelmetInfoSheet.Get(id).passiveskill[skillIndex - 1],
            EquipmentType.Armor => ArmorInfoSheet.Get(id).passiveskill[skillIndex - 1],
            EquipmentType.Weapon => WeaponInfoSheet.Get(id).passiveskill[skillIndex - 1],
            _ => -1,
        };
    }

    public override float GetPassiveSkillValue(int skillIndex)
    {
        if (skillLevels is null || skillIndex == 0) return 0;
        var passive = GetPassiveSkillId(skillIndex);
        // A negative id means no skill. A closed slot still yields the skill's level 0 value.
        return passive >= 0 ? PassiveValueAt(passive, skillIndex) : 0;
    }
}
