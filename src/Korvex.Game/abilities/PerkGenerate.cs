using Korvex.Engine.Core;
namespace Korvex.Game.Abilities;

/// <summary>
/// The run's perk offers and the perks taken so far (one per in-game scene): the doors of a gate,
/// the perks behind a chosen door, the supply and ad offers, and the taking of a perk.
/// </summary>
public sealed class PerkGenerate : SceneSingleton<PerkGenerate>
{
    /// <summary>Perks shown in one pick popup.</summary>
    public const int NUM_PERK_OFFER = 3;
    /// <summary>Class perks of one class to take before its ultimate joins the offers.</summary>
    public const int NUM_PERK_TO_UNLOCK_ULTIMATE = 3;

    /// <summary>Weights of one door and of two doors at a gate.</summary>
    [SerializeField] private float[] _ratioNumDoors = [0.4f, 0.6f];

    private readonly List<PerkType> _listPerkActive = new();
    private readonly List<PerkDistributionDetail> _currentPerkDistributionDetails = new();
    private PerkDistributionDetail _currentPerkDistributionDetail;

    public IReadOnlyList<PerkType> ListPerkActive => _listPerkActive;
    public IReadOnlyList<PerkDistributionDetail> CurrentPerkDistributionDetails => _currentPerkDistributionDetails;
    public PerkDistributionDetail CurrentPerkDistributionDetail => _currentPerkDistributionDetail;

    /// <summary>Applies the perk, records it as taken and announces it.</summary>
    public void ActivePerk(PerkType perkType)
    {
        PerkEffects.Apply(perkType);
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

    /// <summary>One or two distinct door offers (a class, a stat group or the resources), kept as the current offer list.</summary>
    public List<PerkDistributionDetail> GeneratePerkDistribution()
    {
        var doors = CollectionUtils.GetIndexByRatioInArray(_ratioNumDoors) + 1;
        var pool = Enum.GetValues<PerkDistributionDetail>().ToList();
        var list = new List<PerkDistributionDetail>();
        for (var i = 0; i < doors && pool.Count > 0; i++) list.Add(CollectionUtils.GetRandomElementInList(pool, true));
        _currentPerkDistributionDetails.Clear();
        _currentPerkDistributionDetails.AddRange(list);
        return list;
    }

    /// <summary>The perks behind the current door: class perks still open, the group's big stat perks, or the resource perks.</summary>
    public List<PerkType> GeneratePerkFromPerkDistributionDetail()
    {
        var detail = _currentPerkDistributionDetail;
        if (PerkClassify.IsClassDetail(detail))
        {
            var open = GetPerksCanActive((int)detail);
            CollectionUtils.ShuffleCurrentList(open);
            return open.Take(NUM_PERK_OFFER).ToList();
        }
        if (PerkClassify.IsStatDetail(detail)) return PerkClassify.BigStats(detail).ToList();
        if (detail == PerkDistributionDetail.Resource) return PerkClassify.resources.ToList();
        return new List<PerkType>();
    }

    /// <summary>
    /// A class's perks minus those taken and minus ultimates; its ultimate joins once enough of the class
    /// is taken. When everything is taken, a heal stands in so an offer is never empty.
    /// </summary>
    public List<PerkType> GetPerksCanActive(int classIndex)
    {
        if (classIndex is < 0 or >= PerkClassify.NUM_CLASS) throw new ArgumentOutOfRangeException(nameof(classIndex), classIndex, "not a soldier class");
        var list = PerkClassify.ClassPerks(classIndex).Where(p => GetNumPerkActive(p) == 0).ToList();
        var ultimate = PerkClassify.Ultimate(classIndex);
        var taken = _listPerkActive.Count(p => PerkClassify.ClassOf(p) == classIndex && !PerkClassify.IsUltimate(p));
        if (taken >= NUM_PERK_TO_UNLOCK_ULTIMATE && GetNumPerkActive(ultimate) == 0) list.Add(ultimate);
        if (list.Count == 0) list.Add(PerkType.Healing);
        return list;
    }

    /// <summary>The small stat perks of a randomly drawn stat group.</summary>
    public List<PerkType> GetPerkTypesForSupply()
    {
        var group = PerkDistributionDetail.OffensiveStats + RandomWrapper.Range(3);
        return PerkClassify.SmallStats(group).ToList();
    }

    /// <summary>The three ad-rewarded perks, in this order.</summary>
    public List<PerkType> GetPerkTypesForSupplyOrAd() => new() { PerkType.HealingAds, PerkType.Random, PerkType.WeakeningBoss };

    public void SelectPerkDistributionDetail(PerkDistributionDetail detail)
    {
        _currentPerkDistributionDetail = detail;
        InGameEvent.OnSelectPerkDistributionDetail?.Invoke(detail);
    }
}
