namespace Korvex.Game.Abilities.UI;

/// <summary>Reel contents and the run queries the pick cards show.</summary>
public static class UIInGameSelectPerkSlotController
{
    public const int REEL_SIZE = 10;

    /// <summary>The big stat perks followed by the skill stat perks (12).</summary>
    public static List<PerkType> GetListPerkStats() => [.. PerkClassify.bigIncreaseStats, .. PerkClassify.skillStatsBigStat];

    /// <summary>Eight shuffled neighbours of the perk's class (or the stats), the perk ninth, the first again tenth.</summary>
    public static List<PerkType> GetShuffleListWithSelected(PerkType perkToSelect)
    {
        var source = PerkClassify.IsBigStat(perkToSelect) || PerkClassify.IsSmallStat(perkToSelect)
            ? GetListPerkStats()
            : PerkClassify.GetClassPerkByPerkType(perkToSelect) is { } c ? PerkClassify.GetPerkTypesByClass(c)! : null;
        if (source is null) return GetShuffleListWithSelectedSame(perkToSelect);
        var list = CollectionUtils.Shuffle(source.Take(8).ToList());
        list.Add(perkToSelect);
        list.Add(list[0]);
        return list;
    }

    public static List<PerkType> GetShuffleListWithSelectedSame(PerkType perk) => Enumerable.Repeat(perk, REEL_SIZE).ToList();

    public static int CountPerk(PerkType type) => PerkGenerate.HasInstance ? PerkGenerate.Instance.GetNumPerkActive(type) : 0;

    public static bool IsDefaultPerk(PerkType type) =>
        type is >= PerkType.Healing and <= PerkType.Random || PerkClassify.IsResource(type) || CountPerk(type) == 0;

    public static bool IsStacksPerk(PerkType type) => PerkClassify.IsBigStat(type) || PerkClassify.IsSmallStat(type);
}
