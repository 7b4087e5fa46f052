namespace Korvex.Game.Campaign;

/// <summary>The pure matching behind auto-play: who can clear which node, and who is sent to which.</summary>
public static class AutoPlayRules
{
    /// <summary>
    /// Pairs the strongest node with the strongest soldier, the second with the second and so on; every
    /// node needs a soldier at least as strong as its start power.
    /// </summary>
    public static bool CanClear(IEnumerable<long> soldierPowers, IEnumerable<long> nodePowers)
    {
        var a = soldierPowers.OrderByDescending(p => p).ToList();
        var b = nodePowers.OrderByDescending(p => p).ToList();
        for (var k = 0; k < b.Count; k++)
            if (k >= a.Count || a[k] < b[k]) return false;
        return true;
    }

    /// <summary>
    /// Node i is played by the weakest of the later soldiers that still reaches its start power, but only
    /// one weaker than the soldier at position i replaces it; both lists swap together.
    /// </summary>
    public static void Sort(IReadOnlyList<long> nodeNeeds, List<int> index, List<long> power)
    {
        for (var i = 0; i < nodeNeeds.Count && i < power.Count; i++)
        {
            var need = nodeNeeds[i];
            var best = i;
            var bp = power[i];
            for (var j = i + 1; j < power.Count; j++)
                if (power[j] >= need && power[j] < bp) { best = j; bp = power[j]; }
            if (best == i) continue;
            (index[i], index[best]) = (index[best], index[i]);
            (power[i], power[best]) = (power[best], power[i]);
        }
    }
}
