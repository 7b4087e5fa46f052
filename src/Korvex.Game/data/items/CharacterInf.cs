/*
 * Turns a soldier's id, level and rank into texts and combat figures, looking up the design row at
 * each use instead of keeping a copy. The base figures scale the row's dps or health through
 * GetPowerStatByLevelAndRank. The WithPassiveSkill methods start from those and apply the open
 * slots 1 to 3, with dps and firerate going to attack and health to defence.
 */
namespace Korvex.Game.Data.Items;

/// <summary>
/// A soldier: the item record plus banked experience. Everything else comes from its CharacterInfoSheet row.
/// Slot 0 is the active skill; slots 1 to 3 are the row's passive skills.
/// </summary>
public class CharacterInf : KXObj
{
    /// <summary>
    /// Compared with the ids in the row's passiveskill array. Equipment passives use their own ids,
    /// 4 to 10, so the two sets do not overlap.
    /// </summary>
    public const int PASSIVE_DPS = 1;
    public const int PASSIVE_FIRERATE = 2;
    public const int PASSIVE_HEALTH = 3;

    public int exp;
    public List<int>? skins;
    public int curSkin;

    /// <summary>For the save store, which fills the fields itself.</summary>
    public CharacterInf()
    {
    }

    public CharacterInf(int id, int rank) : base(id, rank) => skins = new List<int>();

    public CharacterInf(CharacterInfoServer record) : base(record) => exp = record.exp;

    private CharacterInfoSheet Row => CharacterInfoSheet.Get(id);

    /// <summary>
    /// The row must spell the member exactly: "SWAT" parses, "swat" throws an ArgumentException.
    /// </summary>
    public CharacterClass GetCharClass() => Enum.Parse<CharacterClass>(Row.charClass, ignoreCase: false);

    public string GetName() => Row.name;

    public string GetIntro() => ItemText.Term("Story/story_character_des_{0}", id);

    public string GetGachadialogue() => ItemText.Term("Story/story_character_intro_{0}", id);

    public override string RankInfoBonus() => GetBonusDamageInfo() + "\n" + GetHealthDamageInfo();

    public override string GetSkillName(int skillIndex) => skillIndex == 0
        ? ItemText.Term("Skill/character_skill_name_{0}", id)
        : ItemText.Term("Skill/passive_skill_name_{0}", GetPassiveSkillId(skillIndex));

    public override string GetSkillInfo(int skillIndex)
    {
        if (skillIndex != 0)
            return ItemText.WithValue(ItemText.Term("Skill/passive_skill_info_{0}", GetPassiveSkillId(skillIndex)), GetPassiveSkillValue(skillIndex) * 100f);
        var row = Row;
        // With null or empty skillLevels, or a negative first level, the text shows the figures of
        // level 0.
        var activeLevel = skillLevels is { Length: > 0 } s && s[0] >= 0 ? s[0] : 0;
        return ItemText.Term("Skill/character_skill_info_{0}", id)
            .Replace("%{0}", ItemText.Number(row.skillValue[activeLevel] * 100f))
            .Replace("%{1}", ItemText.Number(row.skillDuration));
    }

    /// <summary>
    /// Slots count from 1 and the array from 0, so slot 2 reads passiveskill[1]. Slot 0 is no
    /// passive and gives 0.
    /// </summary>
    public override int GetPassiveSkillId(int skillIndex) => skillIndex == 0 ? 0 : Row.passiveskill[skillIndex - 1];

    public override float GetPassiveSkillValue(int skillIndex) =>
        skillIndex is >= 1 and <= 3 ? PassiveValueAt(GetPassiveSkillId(skillIndex), skillIndex) : 0f;

    public AttackStat GetAttackStat(int level, int rank)
    {
        // The constructor drops the fraction of dps before scaling, so 12.9 enters as 12. The
        // soldier brings no crit figures of its own.
        var stat = new AttackStat(Row.dps, 0, 0);
        stat.dps = GetPowerStatByLevelAndRank(stat.dps, level, rank);
        return stat;
    }

    public AttackStat GetAttackStat(int level) => GetAttackStat(level, rank);

    public AttackStat GetAttackStatBase() => GetAttackStat(level, rank);

    public DefensiveStat GetDefensiveStat(int level, int rank)
    {
        var stat = new DefensiveStat(Row.health, 0, 0);
        stat.health = GetPowerStatByLevelAndRank(stat.health, level, rank);
        return stat;
    }

    public DefensiveStat GetDefensiveStat(int level) => GetDefensiveStat(level, rank);

    public DefensiveStat GetDefensiveStatBase() => GetDefensiveStat(level, rank);

    public AttackStat GetAttackStatBaseWithPassiveSkill()
    {
        var stat = GetAttackStatBase();
        for (var slot = 1; slot <= 3; slot++)
        {
            if (!SlotOpen(slot)) continue;
            var passive = GetPassiveSkillId(slot);
            // Firerate values add up, while dps values compound in slot order: two slots of 0.5
            // take 100 dps to 150, then 225, cut to a whole number each time.
            if (passive == PASSIVE_FIRERATE) stat.firerateBonus += GetPassiveSkillValue(slot);
            else if (passive == PASSIVE_DPS) stat.dps = (long)((GetPassiveSkillValue(slot) + 1f) * (float)stat.dps);
        }
        return stat;
    }

    public DefensiveStat GetDefensiveStatBaseWithPassiveSkill()
    {
        var stat = GetDefensiveStatBase();
        for (var slot = 1; slot <= 3; slot++)
        {
            if (!SlotOpen(slot) || GetPassiveSkillId(slot) != PASSIVE_HEALTH) continue;
            // Compounds like dps: a value of 0.25 takes 1000 health to 1250.
            stat.health = (long)((GetPassiveSkillValue(slot) + 1f) * (float)stat.health);
        }
        return stat;
    }
}
