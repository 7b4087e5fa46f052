using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>
/// The power value of a resource perk: the chapter's entry of the perk resource table, the same
/// amount the node's reward pays per pick, so the run counter shows what the run will credit.
/// Outside a chapter (operations, tutorial) the first chapter's row applies.
/// </summary>
public static class PerkResourceValue
{
    public static int Get(PerkType perk)
    {
        var chapter = Math.Max(0, ChapterDataController.instance.chapterProgess?.currentChapterPlaying ?? 0);
        var rows = PerkResourcesSheet.GetDictionary();
        if (!rows.TryGetValue(chapter, out var row) && !rows.TryGetValue(0, out row))
        {
            Debug.LogError($"Perk {perk}: the perk resource table has no row for chapter {chapter}");
            return 0;
        }
        return perk switch
        {
            PerkType.ResourceGold => row.gold,
            PerkType.ResourceGem => row.gem,
            PerkType.ResourceEnergy => row.energy,
            _ => throw new ArgumentOutOfRangeException(nameof(perk), perk, "not a resource perk"),
        };
    }
}
