namespace Korvex.Game.Abilities;

/// <summary>
/// Which perk kinds belong together: each class's nine first perks (the ninth its ultimate) and its
/// two later ones, the big and small stat perks in three groups of three, and the resource perks.
/// </summary>
public static class PerkClassify
{
    public const int NUM_CLASS = 6;
    private const int ClassBlock = 9;
    private const int LaterClassStart = (int)PerkType.HitEffectTerminatorLifeStealBullet;

    public static readonly PerkType[] resources = [PerkType.ResourceGold, PerkType.ResourceGem, PerkType.ResourceEnergy];

    /// <summary>The small stat perks, whose names share the terms of the big ones (value − 9).</summary>
    public static readonly PerkType[] smallIncreaseStats = Range(PerkType.SmallIncreaseDamage, 9);

    public static bool IsClassDetail(PerkDistributionDetail detail) => detail is >= PerkDistributionDetail.Terminator and <= PerkDistributionDetail.Gunslinger;

    public static bool IsStatDetail(PerkDistributionDetail detail) => detail is >= PerkDistributionDetail.OffensiveStats and <= PerkDistributionDetail.SkillStats;

    public static PerkType Ultimate(int classIndex) => (PerkType)(classIndex * ClassBlock + ClassBlock - 1);

    public static bool IsUltimate(PerkType perk) => perk is >= 0 and < (PerkType)(NUM_CLASS * ClassBlock) && ((int)perk + 1) % ClassBlock == 0;

    /// <summary>The class perks of one class without its ultimate, in kind order.</summary>
    public static List<PerkType> ClassPerks(int classIndex)
    {
        var list = new List<PerkType>();
        for (var i = 0; i < ClassBlock - 1; i++) list.Add((PerkType)(classIndex * ClassBlock + i));
        list.Add((PerkType)(LaterClassStart + 2 * classIndex));
        list.Add((PerkType)(LaterClassStart + 2 * classIndex + 1));
        return list;
    }

    /// <summary>The class a class perk belongs to, or -1.</summary>
    public static int ClassOf(PerkType perk)
    {
        var v = (int)perk;
        if (v >= 0 && v < NUM_CLASS * ClassBlock) return v / ClassBlock;
        if (v >= LaterClassStart && v < LaterClassStart + 2 * NUM_CLASS) return (v - LaterClassStart) / 2;
        return -1;
    }

    /// <summary>The big stat perks a stat door offers (6 offensive, 7 defensive, 8 skill).</summary>
    public static PerkType[] BigStats(PerkDistributionDetail group) => Range(PerkType.BigIncreaseDamage + 3 * StatIndex(group), 3);

    /// <summary>The small stat perks of a group, offered by supply boxes and trucks.</summary>
    public static PerkType[] SmallStats(PerkDistributionDetail group) => Range(PerkType.SmallIncreaseDamage + 3 * StatIndex(group), 3);

    private static int StatIndex(PerkDistributionDetail group) =>
        IsStatDetail(group) ? group - PerkDistributionDetail.OffensiveStats : throw new ArgumentOutOfRangeException(nameof(group), group, "not a stat group");

    private static PerkType[] Range(PerkType first, int count)
    {
        var a = new PerkType[count];
        for (var i = 0; i < count; i++) a[i] = first + i;
        return a;
    }
}
