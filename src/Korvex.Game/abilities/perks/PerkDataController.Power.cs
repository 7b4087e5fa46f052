namespace Korvex.Game.Abilities.Perks;

// Power values: f = 1 + 0.1 × level + equipment bonus in a run; the menu leaves the equipment out.
public sealed partial class PerkDataController
{
    public float GetFactorInGame(PerkType type) =>
        1f + VALUE_INCREASE_EACH_LEVEL * GetLevelPerk(type) + (dicPerkImprove.TryGetValue(type, out var e) ? e : 0f);

    public float GetFactorMenu(PerkType type) => 1f + VALUE_INCREASE_EACH_LEVEL * GetLevelPerk(type);

    public PerkPowerApply GetPerkPowerApply(PerkType type) => GetPerkPowerApply(type, GetFactorInGame(type));

    public PerkPowerApply GetPerkPowerApplyMenu(PerkType type) => GetPerkPowerApply(type, GetFactorMenu(type));

    public PerkPowerApply GetPerkPowerApply(PerkType type, float valueIncrease)
    {
        var row = PerkDataSheet.Get((int)type);
        float a = row.a, b = row.b, c = row.c, d = row.d, e = row.e;
        if (PerkClassify.IsResource(type))
        {
            var res = PerkResourcesSheet.Get(ResourceChapter());
            a = type switch { PerkType.ResourceGem => res.gem, PerkType.ResourceGold => res.gold, _ => res.energy };
            b = c = d = e = 0f;
        }
        Scale(row.statsImprove, valueIncrease, ref a, ref b, ref c, ref d, ref e);
        return new PerkPowerApply(a, b, c, d, e);
    }

    public PerkPowerUpgrade GetPerkPowerUpgrade(PerkType type) => GetPerkPowerUpgrade(type, GetFactorInGame(type));

    /// <summary>All five values carry f; those the permanent level improves carry it twice.</summary>
    public PerkPowerUpgrade GetPerkPowerUpgrade(PerkType type, float valueIncrease)
    {
        var row = PerkDataSheet.Get((int)type);
        float a = row.a1 * valueIncrease, b = row.b1 * valueIncrease, c = row.c1 * valueIncrease, d = row.d1 * valueIncrease, e = row.e1 * valueIncrease;
        Scale(row.statsImprove, valueIncrease, ref a, ref b, ref c, ref d, ref e);
        return new PerkPowerUpgrade(a, b, c, d, e);
    }

    /// <summary>The improved values × the level factor × the in-run count; no equipment, no resource rule.</summary>
    public PerkPowerStacks GetPerkPowerStacks(PerkType type, int levelInGame)
    {
        var row = PerkDataSheet.Get((int)type);
        float a = row.a, b = row.b, c = row.c, d = row.d, e = row.e;
        Scale(row.statsImprove, GetFactorMenu(type) * levelInGame, ref a, ref b, ref c, ref d, ref e);
        return new PerkPowerStacks(a, b, c, d, e);
    }

    private static void Scale(string[]? letters, float f, ref float a, ref float b, ref float c, ref float d, ref float e)
    {
        if (letters is null) return;
        foreach (var letter in letters)
        {
            switch (letter)
            {
                case "a": a *= f; break;
                case "b": b *= f; break;
                case "c": c *= f; break;
                case "d": d *= f; break;
                case "e": e *= f; break;
            }
        }
    }

    /// <summary>The chapter being played in a campaign run, 0 elsewhere (and in the menu).</summary>
    /// <summary>The resource perks' row: the operation's rank in an operation, the chapter in play in the campaign, else 0.</summary>
    internal static int ResourceChapter()
    {
        if (!KorvexLevelManager.HasInstance) return 0;
        return KorvexLevelManager.Instance.CurrentMode switch
        {
            KorvexLevelManager.Mode.Campaign => Math.Max(0, ChapterDataController.instance.chapterProgess?.currentChapterPlaying ?? 0),
            KorvexLevelManager.Mode.Operation => Math.Max(0, OperationController.instance.GetCurrentOperation()?.rank ?? 0),
            _ => 0,
        };
    }
}
