namespace Korvex.Game.Data.Items;

/// <summary>
/// An owned or catalogue item of the profile: design id, level, four skill slots (-1 closed, 0 to 5 open),
/// rank and lock state. Holds the rules every item kind shares; the owners decide when a record changes.
/// </summary>
public class KXObj
{
    public const int NUM_SKILL = 4;
    public const int MAX_RANK = 6;
    public const string KEY_RANK_BONUS_DAMAGE = "rank_bonus_damage";
    public const string KEY_RANK_BONUS_HEALTH = "rank_bonus_health";

    public int id;
    public int level;
    public int[]? skillLevels;
    public int rank;
    public KXObjState state;

    public KXObj()
    {
    }

    public KXObj(int id, int rank)
    {
        this.id = id;
        this.rank = rank;
        level = 1;
        skillLevels = [0, -1, -1, -1];
        state = KXObjState.Lock;
    }

    public KXObj(KXObjServer record)
    {
        id = record.id;
        level = record.level;
        rank = record.rank;
        skillLevels = record.skillLevels is { } levels ? (int[])levels.Clone() : null;
        state = KXObjState.UnLock;
    }

    public virtual void SetLevel(int level)
    {
        this.level = level;
        OpenSkillSlots(level);
    }

    // Slot i opens at level 100 × i. A level of 400 or more opens every slot: a record that jumps past
    // 300 in one step (a large multi-level upgrade, a snapshot) must not keep slots closed for ever.
    protected void OpenSkillSlots(int level)
    {
        if (skillLevels is null) return;
        var last = level / 100;
        if (last < 0) return;
        if (last > NUM_SKILL - 1) last = NUM_SKILL - 1;
        for (var i = 0; i <= last && i < skillLevels.Length; i++)
            if (skillLevels[i] < 0) skillLevels[i] = 0;
    }

    public virtual string RankInfoBonus() => "";
    public virtual string GetSkillName(int skillIndex) => "";
    public virtual string GetSkillInfo(int skillIndex) => "";
    public virtual float GetPassiveSkillValue(int skillIndex) => 0;
    public virtual int GetPassiveSkillId(int skillIndex) => 0;

    /// <summary>Raises one open slot below level 5, drawn uniformly; false when there is none.</summary>
    public bool UpgradeRandomSkill()
    {
        if (skillLevels is null) return false;
        Span<int> open = stackalloc int[NUM_SKILL];
        var count = 0;
        for (var i = 0; i < skillLevels.Length && count < NUM_SKILL; i++)
            if (skillLevels[i] is >= 0 and <= GameDataConst.MAX_LEVEL_EACH_SKILL - 1) open[count++] = i;
        if (count == 0) return false;
        skillLevels[open[RandomWrapper.Range(0, count)]]++;
        return true;
    }

    public int GetNumSkillUnLocked()
    {
        if (skillLevels is null) return 0;
        var n = 0;
        foreach (var s in skillLevels) if (s >= 0) n++;
        return n;
    }

    public int GetTotalLevelSkills()
    {
        if (skillLevels is null) return 0;
        var sum = 0;
        foreach (var s in skillLevels) if (s > 0) sum += s;
        return sum;
    }

    public long GetPowerStatByLevelAndRank(long basePower) => GetPowerStatByLevelAndRank(basePower, level, rank);

    public long GetPowerStatByLevelAndRank(long basePower, int level) => GetPowerStatByLevelAndRank(basePower, level, rank);

    /// <summary>
    /// 1.02 per level, 1.1 instead on each multiple of 10, in double precision from the single-precision
    /// constants; then the rank factor in single precision. Both steps truncate toward zero.
    /// </summary>
    public long GetPowerStatByLevelAndRank(long basePower, int level, int rank)
    {
        if (level >= 2)
        {
            var tens = level / 10;
            var growth = Math.Pow(GameDataConst.RATIO_BONUS_EACH_LEVEL, level - 1 - tens) *
                         Math.Pow(GameDataConst.RATIO_BONUS_EACH_10_LEVEL, tens);
            basePower = (long)(growth * basePower);
        }
        var factor = GetBonusFromRank(rank) + 1f;
        return (long)(factor * (float)basePower);
    }

    public float GetBonusFromRank() => GetBonusFromRank(rank);

    /// <summary>The rank row's multiplier minus 1; a rank without a row gives no bonus.</summary>
    public static float GetBonusFromRank(int rank) =>
        RankBonusSheet.GetDictionary().TryGetValue(rank, out var row) ? row.multiplier - 1f : 0f;

    /// <summary>The bonus the next rank would give; at the highest rank, the bonus it already gives.</summary>
    public float GetBonusFromNextRank() => GetBonusFromRank(Math.Min(rank + 1, MAX_RANK));

    public string GetBonusDamageInfo() => BonusText(KEY_RANK_BONUS_DAMAGE);

    public string GetHealthDamageInfo() => BonusText(KEY_RANK_BONUS_HEALTH);

    private string BonusText(string term)
    {
        var text = ItemText.Translate(term);
        return string.IsNullOrEmpty(text) ? text : text.Replace("%{0}", ItemText.Number(GetBonusFromNextRank() * 100f));
    }

    /// <summary>The passive value of a slot's skill at the slot's level (level 0 while closed).</summary>
    protected float PassiveValueAt(int passiveId, int skillIndex)
    {
        var slotLevel = skillLevels is { } s && skillIndex < s.Length && s[skillIndex] >= 0 ? s[skillIndex] : 0;
        return PassiveSkillSheet.Get(passiveId).value[slotLevel];
    }

    protected bool SlotOpen(int skillIndex) => skillLevels is { } s && skillIndex < s.Length && s[skillIndex] >= 0;
}
