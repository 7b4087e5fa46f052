using Korvex.Engine.Core;
using Korvex.Game.Core;

namespace Korvex.Game.Abilities;

/// <summary>The run's perk offers and the perks taken so far (one per in-game scene).</summary>
public sealed class PerkGenerate : SceneSingleton<PerkGenerate>
{
    private readonly List<PerkType> _listPerkActive = new();

    public IReadOnlyList<PerkType> ListPerkActive => _listPerkActive;

    /// <summary>Records the perk as taken and announces it.</summary>
    public void ActivePerk(PerkType perkType)
    {
        _listPerkActive.Add(perkType);
        InGameEvent.OnActivePerk?.Invoke(perkType);
    }

    /// <summary>How many times that perk stands in the run's list of taken perks.</summary>
    public int GetNumPerkActive(PerkType perkType)
    {
        var n = 0;
        foreach (var p in _listPerkActive)
            if (p == perkType) n++;
        return n;
    }
}
