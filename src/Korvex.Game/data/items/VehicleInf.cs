namespace Korvex.Game.Data.Items;

/// <summary>
/// A vehicle: boosts its squad's damage and health by level + 1 steps of its row's figures, scaled by rank.
/// All four slots are passive skills; the first one names the class the vehicle favours.
/// </summary>
public class VehicleInf : KXObj
{
    public List<int>? skins;
    public int curSkin;

    /// <summary>For the save store, which fills the fields itself.</summary>
    public VehicleInf()
    {
    }

    public VehicleInf(int id, int rank) : base(id, rank)
    {
    }

    public VehicleInf(VehicleInfoServer record) : base(record)
    {
    }

    private VehicleInfoSheet Row => VehicleInfoSheet.Get(id);

    public string GetName() => Row.name;

    public string GetIntro() => ItemText.Term("Story/story_vehicle_des_{0}", id);

    public float GetAttackBoost(int level, int rank) => (GetBonusFromRank(rank) + 1f) * (Row.BonusDmg * (level + 1));

    public float GetHealthBoost(int level, int rank) => (GetBonusFromRank(rank) + 1f) * (Row.bonusHealth * (level + 1));

    public float GetAttackBoost() => GetAttackBoost(level, rank);
    public float GetAttackBoost(int level) => GetAttackBoost(level, rank);
    public float GetHealthBoost() => GetHealthBoost(level, rank);
    public float GetHealthBoost(int level) => GetHealthBoost(level, rank);

    public CharacterClass GetImproveClass() => GetPassiveSkillId(0) switch
    {
        14 => CharacterClass.Terminator,
        15 => CharacterClass.Brawler,
        16 => CharacterClass.Engineer,
        17 => CharacterClass.SWAT,
        18 => CharacterClass.Hunter,
        _ => CharacterClass.Gunslinger,
    };

    public override int GetPassiveSkillId(int skillIndex) => Row.passiveskill[skillIndex];

    public override float GetPassiveSkillValue(int skillIndex) => PassiveValueAt(GetPassiveSkillId(skillIndex), skillIndex);

    public override string GetSkillName(int skillIndex) => ItemText.Term("Skill/passive_skill_name_{0}", GetPassiveSkillId(skillIndex));

    public override string GetSkillInfo(int skillIndex)
    {
        var text = ItemText.Term("Skill/passive_skill_info_{0}", GetPassiveSkillId(skillIndex));
        return string.IsNullOrEmpty(text) ? text : ItemText.WithValue(text, GetPassiveSkillValue(skillIndex) * 100f);
    }

    public override string RankInfoBonus() => GetBonusDamageInfo() + "\n" + GetHealthDamageInfo();
}
