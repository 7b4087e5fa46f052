/*
 * Works out an item's attack and defence figures and its texts, with the item type choosing the
 * table or term. Base figures come from the table row, and only dps and health are scaled by level
 * and rank. The WithPassiveSkill methods then apply the open slots 1 to 3 to those base figures.
 * Slot 0 is no passive; its text describes the perk the item improves. Passive values are
 * fractions, multiplied by 100 only for display.
 */
namespace Korvex.Game.Data.Items;

// Attack and defence figures, with and without passive skills, and the item's texts.
public partial class EquipmentInf
{
    /// <summary>
    /// The ids must stay in two unbroken runs, 4 to 7 for attack and 8 to 10 for defence, because
    /// the passive loops filter by the first and last id of each run.
    /// </summary>
    public const int PASSIVE_DPS = 4;
    public const int PASSIVE_FIRERATE = 5;
    public const int PASSIVE_CRIT_RATE = 6;
    public const int PASSIVE_CRIT_MUL = 7;
    public const int PASSIVE_HEALTH = 8;
    public const int PASSIVE_BLOCK_CHANCE = 9;
    public const int PASSIVE_BLOCK_DAMAGE = 10;

    /// <summary>Attack always comes from the weapon table; only weapons are asked for it.</summary>
    public AttackStat GetAttackStat(int level, int rank)
    {
        var row = WeaponInfoSheet.Get(id);
        var stat = new AttackStat(row.dps, row.critChance, CritMulOf(row.critDmg));
        // Only dps grows with level and rank; the crit figures stay as the row gives them.
        stat.dps = GetPowerStatByLevelAndRank(stat.dps, level, rank);
        return stat;
    }

    public AttackStat GetAttackStat(int level) => GetAttackStat(level, rank);

    public AttackStat GetAttackStatBase() => GetAttackStat(level, rank);

    /// <summary>Armors and helmets read their own tables; a weapon's defence is zero.</summary>
    public DefensiveStat GetDefensiveStat(int level, int rank)
    {
        // Defence brings the percent columns to fractions, so a blockChance of 25 becomes 0.25,
        // and the DefensiveStat constructor cuts health to a whole number.
        var stat = ETypeEnum() switch
        {
            EquipmentType.Armor => Defence(ArmorInfoSheet.Get(id).health, ArmorInfoSheet.Get(id).blockChance, ArmorInfoSheet.Get(id).blockDmg),
            EquipmentType.Helmet => Defence(HelmetInfoSheet.Get(id).health, HelmetInfoSheet.Get(id).blockChance, HelmetInfoSheet.Get(id).blockDmg),
            _ => new DefensiveStat(0, 0, 0),
        };
        stat.health = GetPowerStatByLevelAndRank(stat.health, level, rank);
        return stat;
    }

    // the tables give block chance and block damage in percent; the health takes fractions
    private static DefensiveStat Defence(float health, int blockChance, int blockDmg) => new(health, blockChance / 100f, blockDmg / 100f);

    /// <summary>
    /// The table's crit damage is the crit hit's whole damage in percent (150 hits for 1.5×); the
    /// figure carried is the part above a normal hit, as passives add to it.
    /// </summary>
    public static float CritMulOf(int critDmgPercent) => critDmgPercent / 100f - 1f;

    public DefensiveStat GetDefensiveStat(int level) => GetDefensiveStat(level, rank);

    public DefensiveStat GetDefensiveStatBase() => GetDefensiveStat(level, rank);

    public AttackStat GetAttackStatBaseWithPassiveSkill()
    {
        var stat = GetAttackStatBase();
        // Without skill levels there are no slots to apply, so the base figures are the answer.
        if (skillLevels is null) return stat;
        for (var slot = 1; slot <= 3; slot++)
        {
            if (!SlotOpen(slot)) continue;
            var passive = GetPassiveSkillId(slot);
            // Passes over defence passives before their value is looked up; they are counted in
            // GetDefensiveStatBaseWithPassiveSkill.
            if (passive is < PASSIVE_DPS or > PASSIVE_CRIT_MUL) continue;
            var v = GetPassiveSkillValue(slot);
            switch (passive)
            {
                // Dps multiplies and the other three add. Two slots of 0.5 take 200 dps to 300,
                // then 450, whereas a critMul of 0.5 with a passive of 0.25 becomes 0.75, a crit
                // hit of 1.75×.
                case PASSIVE_DPS: stat.dps = (long)((1f + v) * (float)stat.dps); break;
                case PASSIVE_FIRERATE: stat.firerateBonus += v; break;
                case PASSIVE_CRIT_RATE: stat.critRate += v; break;
                case PASSIVE_CRIT_MUL: stat.critMul += v; break;
            }
        }
        return stat;
    }

    public DefensiveStat GetDefensiveStatBaseWithPassiveSkill()
    {
        var stat = GetDefensiveStatBase();
        if (skillLevels is null) return stat;
        for (var slot = 1; slot <= 3; slot++)
        {
            if (!SlotOpen(slot)) continue;
            var passive = GetPassiveSkillId(slot);
            if (passive is < PASSIVE_HEALTH or > PASSIVE_BLOCK_DAMAGE) continue;
            var v = GetPassiveSkillValue(slot);
            switch (passive)
            {
                // Health compounds from slot to slot and is cut to a whole number each time; the
                // block figures are fractions and simply add.
                case PASSIVE_HEALTH: stat.health = (long)((1f + v) * (float)stat.health); break;
                case PASSIVE_BLOCK_CHANCE: stat.blockChance += v; break;
                case PASSIVE_BLOCK_DAMAGE: stat.blockDamage += v; break;
            }
        }
        return stat;
    }

    /// <summary>
    /// Weapon ids from 0 up to but not including ID_FIRST_SPECIAL have a translated name; other
    /// weapons take the name in their row. The guarded arm must come before the plain Weapon arm,
    /// which matches every weapon.
    /// </summary>
    public string GetName() => ETypeEnum() switch
    {
        EquipmentType.Helmet => ItemText.Term("Story/story_helmet_name_{0}", id),
        EquipmentType.Armor => ItemText.Term("Story/story_armor_name_{0}", id),
        EquipmentType.Weapon when id is >= 0 and < ID_FIRST_SPECIAL => ItemText.Term("Story/story_weapon_name_{0}", id),
        EquipmentType.Weapon => WeaponInfoSheet.Get(id).name,
        _ => "",
    };

    public string GetIntro() => ETypeEnum() switch
    {
        EquipmentType.Weapon => ItemText.Term("Story/story_weapon_des_{0}", id),
        EquipmentType.Armor => ItemText.Term("Story/story_armor_des_{0}", id),
        EquipmentType.Helmet => ItemText.Term("Story/story_helmet_des_{0}", id),
        _ => "",
    };

    public override string RankInfoBonus() => ETypeEnum() switch
    {
        EquipmentType.Weapon => GetBonusDamageInfo(),
        EquipmentType.Armor or EquipmentType.Helmet => GetHealthDamageInfo(),
        _ => "",
    };

    public override string GetSkillName(int skillIndex) =>
        skillIndex == 0 ? "" : ItemText.Term("Skill/passive_skill_name_{0}", GetPassiveSkillId(skillIndex));

    public override string GetSkillInfo(int skillIndex)
    {
        // Slots from 1 up describe their passive, a value of 0.25 being passed on as 25; slot 0
        // goes on to the perk text below.
        if (skillIndex >= 1)
            return ItemText.WithValue(ItemText.Term("Skill/passive_skill_info_{0}", GetPassiveSkillId(skillIndex)), GetPassiveSkillValue(skillIndex) * 100f);
        // An item that improves no perk gets empty text for the name, so the placeholder itself is
        // not left in the result.
        return ItemText.Translate("Skill/equipment_improve_power_skill")
            .Replace("%{0}", GetPerkImproveName() ?? "")
            .Replace("%{1}", ItemText.Number(ImprovePerkValue() * 100f));
    }

    /// <summary>The display name of the perk slot 0 improves; none without one.</summary>
    public string? GetPerkImproveName() =>
        GetImprovePerk() is { } perk ? ItemText.Term("perk_data_name_{0}", (int)perk) : null;
}
