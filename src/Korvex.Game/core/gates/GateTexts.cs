namespace Korvex.Game.Core.Gates;

/// <summary>Door captions: the class for a class door, the stats or resource exchange term otherwise.</summary>
public static class GateTexts
{
    public const string TERM_STATS = "UI/ui_stats";
    public const string TERM_RESOURCE = "UI/ui_exchange_rss";
    public const string TERM_SUPPLY_REWARD = "perk_data_class_8";
    public const string TERM_BOSS = "UI/ui_boss";

    public static string GetPerkName(PerkDistributionDetail detail) =>
        PerkClassify.IsClassDetail(detail) ? detail.ToString()
        : PerkClassify.IsStatDetail(detail) ? Localization.Get(TERM_STATS)
        : Localization.Get(TERM_RESOURCE);
}
