namespace Korvex.Game.Campaign;

/// <summary>
/// The rewards of a played node: gold, gems and soldier experience of every wave level cleared (the
/// enemy resources table), plus the resource perks taken, each worth its chapter's row of the perk
/// resources table per time taken.
/// </summary>
public static class NodeRewards
{
    public static List<ResourceValueSimple> Compute(int waveStart, int waveEnd, int chapter, IReadOnlyList<PerkResource> perks)
    {
        long gold = 0, gem = 0, exp = 0, energy = 0;
        var table = EnemyResourcesSheet.GetDictionary();
        for (var level = waveStart; level <= waveEnd; level++)
        {
            if (!table.TryGetValue(level, out var row)) continue;
            gold += row.gold;
            gem += row.gem;
            exp += row.exp;
        }
        if (perks.Count > 0 && PerkResourcesSheet.GetDictionary().TryGetValue(chapter, out var perk))
            foreach (var p in perks)
                switch (p.type)
                {
                    case 0: gold += (long)perk.gold * p.num; break;
                    case 1: gem += (long)perk.gem * p.num; break;
                    case 2: energy += (long)perk.energy * p.num; break;
                }
        var list = new List<ResourceValueSimple>();
        if (gold > 0) list.Add(new ResourceValueSimple((int)RESOURCE_TYPE.GOLD, gold));
        if (gem > 0) list.Add(new ResourceValueSimple((int)RESOURCE_TYPE.GEM, gem));
        if (energy > 0) list.Add(new ResourceValueSimple((int)RESOURCE_TYPE.ENERGY, energy));
        if (exp > 0) list.Add(new ResourceValueSimple((int)RESOURCE_TYPE.EXP_CHARACTER, exp));
        return list;
    }

    /// <summary>Adds the goods to the wallet and saves it; soldier experience is banked by the soldier screens.</summary>
    public static void Claim(List<ResourceValueSimple> rewards)
    {
        var goods = rewards.FindAll(r => r.type != (int)RESOURCE_TYPE.EXP_CHARACTER);
        if (goods.Count == 0) return;
        var rc = ResourceController.instance;
        rc.AddResource(goods);
        var server = new Net.ResourceServer();
        rc.UpdateResource(goods, ref server);
        NetworkController.instance.SendMessage(new CSCompleteNode(server));
    }
}
