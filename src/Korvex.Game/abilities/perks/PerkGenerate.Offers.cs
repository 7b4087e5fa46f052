/*
 * Sets up a run's perks when the soldier appears, then draws the doors of each gate and the perks
 * offered behind them. A campaign checkpoint with valid classes brings back its classes, ratios
 * and doors; otherwise classes and build type are drawn anew. One slot index ties together the
 * class array, the perk pools, the ultimate flags and the slot ratios, so these must stay aligned.
 * A door is drawn as a kind and a detail, and the detail selected later decides whether the offer
 * comes from a class pool or a fixed stat or resource list.
 */
namespace Korvex.Game.Abilities.Perks;

// Run start, gate doors and the offers behind them.
public sealed partial class PerkGenerate
{
    private void OnCharacterInstantiated(CharacterInf character)
    {
        var cls = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<PlayerJox>() is { } jox
            ? jox.playerClass : character.GetCharClass();
        listPerkActive.Clear();
        numShotUpgradePerk = 0;
        if (ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is { } player && player.GetComponent<PerkBuffTracking>() is null)
            player.AddComponent<PerkBuffTracking>();
        var progress = CampaignCheckpoint();
        if (progress is not null && HasPerkState(progress)) Restore(progress);
        else
        {
            InitClassPerk(cls);
            InitClassPerkBuildType();
            // an older checkpoint without the perk state still gives its perks back, under fresh classes
            if (progress is not null) TakeAgain(progress.perks);
        }
        _isInitData = true;
    }

    private static NodeProgress? CampaignCheckpoint()
    {
        if (!IsMode(KorvexLevelManager.Mode.Campaign)) return null;
        var keeper = SaveNodeProgressController.instance;
        return keeper.IsContainProgress() ? keeper.GetNodeProgress() : null;
    }

    private static bool HasPerkState(NodeProgress progress)
    {
        // Valid means the exact slot count and each number from 0 to NUM_CLASS - 1, since Restore
        // casts them unchecked and the pools are looked up by class. A null array fails the
        // pattern too.
        if (progress.perkClasses is { Length: NUM_CLASS_PERK_GENERATED } classes && !classes.Any(c => c is < 0 or >= PerkClassify.NUM_CLASS)) return true;
        Debug.LogWarning("The node checkpoint carries no valid perk classes; the run's perk classes start fresh");
        return false;
    }

    /// <summary>Brings back the checkpoint's classes, build type and doors, then takes its perks again in order.</summary>
    public void Restore(NodeProgress progress)
    {
        SetBuildType(progress.perkBuildType);
        _perksClassGenerated = progress.perkClasses.Select(c => (PerkDistributionDetail)c).ToArray();
        _listCurrentPerkDistributionDetailGenerated = progress.ListCurrentPerkDistributionDetailGenerated.Select(d => (PerkDistributionDetail)d).ToList();
        SelectPerkDistributionDetail((PerkDistributionDetail)progress.perkDistributionDetailSelected);
        // The pools are built from the classes set above, and the refill clears each pool and
        // ultimate flag. It must come before the perks are taken again, or it would undo whatever
        // taking them changed there.
        InitPerkPoolAndCheckActiveUltimate();
        TakeAgain(progress.perks);
    }

    private void TakeAgain(IEnumerable<int> perks)
    {
        foreach (var p in perks)
        {
            if (!Enum.IsDefined((PerkType)p))
            {
                Debug.LogWarning($"The node checkpoint lists perk {p}, which is no perk type; it is skipped");
                continue;
            }
            ActivePerk((PerkType)p);
        }
    }

    /// <summary>Writes the run's perk state into a checkpoint: the healing perk is left out.</summary>
    public void FillNodeProgress(NodeProgress progress, IEnumerable<PerkType>? perksOfPassedWaves = null)
    {
        progress.perkBuildType = _currentClassPerkBuildType;
        progress.perkClasses = _perksClassGenerated.Select(c => (int)c).ToArray();
        progress.perkDistributionDetailSelected = (int)_currentPerkDistributionDetailSelected;
        progress.ListCurrentPerkDistributionDetailGenerated = _listCurrentPerkDistributionDetailGenerated.Select(d => (int)d).ToList();
        // A caller can pass just the perks of the waves already passed; with null the run's active
        // list is written. The order is kept, because Restore takes them in that order.
        progress.perks = (perksOfPassedWaves ?? listPerkActive).Where(p => p != PerkType.Healing).Select(p => (int)p).ToList();
    }

    /// <summary>Fresh run classes and build type for the soldier in play.</summary>
    public void InitData()
    {
        var cls = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<PlayerJox>() is { } jox ? jox.playerClass : default;
        InitClassPerk(cls);
        InitClassPerkBuildType();
    }

    /// <summary>Slot 0 the soldier's class; two more distinct classes (SWAT, Brawler, Hunter for a new campaign player).</summary>
    public void InitClassPerk(CharacterClass own)
    {
        var candidates = IsNewCampaignPlayer()
            ? new List<CharacterClass> { (CharacterClass)4, (CharacterClass)1, (CharacterClass)3 }
            : CollectionUtils.GetListEnum<CharacterClass>().Where(c => (int)c is >= 0 and < PerkClassify.NUM_CLASS).ToList();
        // Taken out so slot 0's class cannot be drawn again. For a new player of class 1 the list
        // 4, 1, 3 shrinks to 4, 3; for class 0 nothing is removed and all three stay in the draw.
        candidates.Remove(own);
        _perksClassGenerated[0] = (PerkDistributionDetail)(int)own;
        for (var i = 1; i < NUM_CLASS_PERK_GENERATED; i++)
            _perksClassGenerated[i] = (PerkDistributionDetail)(int)CollectionUtils.GetRandomElementInList(candidates, true);
        InitPerkPoolAndCheckActiveUltimate();
    }

    public void InitClassPerkBuildType() => SetBuildType(CollectionUtils.GetIndexByRatioInArray(_ratioClassPerkBuildType));

    private void SetBuildType(int type)
    {
        // The number is stored even when no case below matches; the ratios then stay as they were.
        _currentClassPerkBuildType = type;
        _currentRatioClassPerkBuildType = type switch
        {
            0 => _ratioClassPerkBuildType0,
            1 => _ratioClassPerkBuildType1,
            2 => _ratioClassPerkBuildType2,
            _ => _currentRatioClassPerkBuildType,
        };
    }

    private void InitPerkPoolAndCheckActiveUltimate()
    {
        for (var i = 0; i < NUM_CLASS_PERK_GENERATED; i++)
        {
            var cls = (CharacterClass)(int)_perksClassGenerated[i];
            var ultimate = PerkClassify.GetUltimatePerkByClass(cls);
            _allListPerkInPool[i].Clear();
            // The ultimate starts outside the pool with its flag off. Types without a perk class
            // are left out, as choosing one would apply nothing.
            _allListPerkInPool[i].AddRange(PerkClassify.GetPerkTypesByClass(cls)!.Where(p => p != ultimate && PerkActive.IsBuilt(p)));
            _isActiveUltimate[i] = false;
        }
    }

    /// <summary>
    /// One or two doors. Two doors are never of the same class, never both stat doors (whatever the
    /// groups) and never both resource doors; when no acceptable second door comes up the gate has one.
    /// </summary>
    public List<PerkDistributionDetail> GeneratePerkDistribution() => GenerateDoors(1 + CollectionUtils.GetIndexByRatioInArray(_ratioGenerateGate));

    public List<PerkDistributionDetail> Generate2GatePerkDistribution() => GenerateDoors(2);

    private List<PerkDistributionDetail> GenerateDoors(int count)
    {
        _listCurrentPerkDistributionGenerated.Clear();
        _listCurrentPerkDistributionDetailGenerated = new List<PerkDistributionDetail>();
        var (detail, kind) = GenerateNewPerkDistribution();
        Add(detail, kind);
        if (count == 2)
        {
            // A refused draw is thrown away, and the limit keeps the loop finite when few
            // different doors are possible. NumGateGenerated is then 1 although two were asked
            // for.
            for (var i = 0; i < MAX_SECOND_DOOR_DRAWS; i++)
            {
                (detail, kind) = GenerateNewPerkDistribution();
                if (!IsAcceptable(detail, kind)) continue;
                Add(detail, kind);
                break;
            }
        }
        _numGateGenerated = _listCurrentPerkDistributionDetailGenerated.Count;
        return _listCurrentPerkDistributionDetailGenerated.ToList();
    }

    public int NumGateGenerated => _numGateGenerated;

    private void Add(PerkDistributionDetail detail, PerkDistribution kind)
    {
        _listCurrentPerkDistributionGenerated.Add(kind);
        _listCurrentPerkDistributionDetailGenerated.Add(detail);
    }

    /// <summary>
    /// Class doors are compared by class, the others by kind: classes 1 and 3 may stand together,
    /// but OffensiveStats beside SkillStats is refused, as both are StatsPerk.
    /// </summary>
    private bool IsAcceptable(PerkDistributionDetail detail, PerkDistribution kind) => kind == PerkDistribution.ClassPerk
        ? !_listCurrentPerkDistributionDetailGenerated.Contains(detail)
        : !_listCurrentPerkDistributionGenerated.Contains(kind);

    private (PerkDistributionDetail, PerkDistribution) GenerateNewPerkDistribution()
    {
        var newPlayer = IsNewCampaignPlayer();
        // This first draw matters for a new campaign player alone, where 2 makes a stat door at
        // once. In other cases the second draw decides: 1 is a stat door, 2 a resource door,
        // anything else goes on to the class slots.
        var d1 = CollectionUtils.GetIndexByRatioInArray(_ratioPerkType);
        if (newPlayer && d1 == 2) return (StatDetail(), PerkDistribution.StatsPerk);
        var d2 = CollectionUtils.GetIndexByRatioInArray(_ratioPerkType);
        if (d2 == 1) return (StatDetail(), PerkDistribution.StatsPerk);
        // Where resources are not allowed, a 2 falls through to the class slots instead of being
        // drawn again.
        if (d2 == 2 && !newPlayer && !IsMode(KorvexLevelManager.Mode.TryNow)) return (PerkDistributionDetail.Resource, PerkDistribution.Resources);
        // Slots with no perks left are excluded from the draw, so a class door does not open on an
        // empty offer.
        var empty = new List<int>();
        for (var i = 0; i < NUM_CLASS_PERK_GENERATED; i++)
            if (_allListPerkInPool[i].Count == 0) empty.Add(i);
        var slot = CollectionUtils.GetIndexByRatioInArray(_currentRatioClassPerkBuildType, empty);
        // every pool empty: a stat door, and counted as one so a second stat door cannot join it
        if (slot < 0) return (StatDetail(), PerkDistribution.StatsPerk);
        return (_perksClassGenerated[slot], PerkDistribution.ClassPerk);
    }

    /// <summary>
    /// Index 0 gives OffensiveStats and higher ones step to the enum values after it, so the ratio
    /// array's order must match the enum's.
    /// </summary>
    private static PerkDistributionDetail StatDetail() =>
        PerkDistributionDetail.OffensiveStats + CollectionUtils.GetIndexByRatioInArray(_ratioStatPerkType);

    public List<PerkType> GeneratePerkFromPerkDistributionDetail()
    {
        // The offer is kept and the same list handed out, so a caller's change to it shows here
        // too. A detail with no case becomes an empty offer instead of null.
        _listPerkDistributionDetailGenerated = GeneratePerkFromPerkDistributionDetail(_currentPerkDistributionDetailSelected) ?? new List<PerkType>();
        return _listPerkDistributionDetailGenerated;
    }

    public List<PerkType>? GeneratePerkFromPerkDistributionDetail(PerkDistributionDetail detail)
    {
        if (PerkClassify.IsClassDetail(detail))
        {
            var slot = Array.IndexOf(_perksClassGenerated, detail);
            return slot < 0 ? new List<PerkType>() : GenerateClassPerk(_allListPerkInPool[slot]);
        }
        return detail switch
        {
            PerkDistributionDetail.OffensiveStats => PerkClassify.offensiveStatsBigStat.ToList(),
            PerkDistributionDetail.DefenSiveStats => PerkClassify.defensiveStatsBigStat.ToList(),
            PerkDistributionDetail.SkillStats => PerkClassify.skillStatsBigStat.ToList(),
            PerkDistributionDetail.Resource => PerkClassify.resources.ToList(),
            _ => null,
        };
    }

    /// <summary>Up to three distinct perks of the pool; the first wave of chapter 0 shows the shot upgrades in list order.</summary>
    public List<PerkType> GenerateClassPerk(List<PerkType> pool)
    {
        // Drawn from a copy: showing a perk does not use it up, so one that is not chosen stays in
        // the pool.
        var copy = pool.ToList();
        var offer = new List<PerkType>();
        var firstWave = IsMode(KorvexLevelManager.Mode.Campaign) && ChapterPlaying() == 0
            && KorvexChapManager.Instance != null && KorvexChapManager.Instance.CurrentWaveIndex == 0;
        for (var i = 0; i < NUM_PERK_GENERATED && copy.Count > 0; i++)
        {
            // In that first wave a pool of A, shot 1, B, shot 2 offers shot 1, shot 2, then A or B
            // at random: FindIndex gives -1 once no shot upgrade is left, which leads to the
            // random draw.
            var index = firstWave ? copy.FindIndex(PerkClassify.IsShotUpgradePerk) : -1;
            if (index < 0) index = RandomWrapper.Range(0, copy.Count);
            offer.Add(copy[index]);
            copy.RemoveAt(index);
        }
        return offer;
    }

    /// <summary>The small stat perks of one group drawn uniformly.</summary>
    public List<PerkType> GetPerkTypesForSupply() => RandomWrapper.Range(0, 3) switch
    {
        0 => PerkClassify.offensiveStatsSmallStat,
        1 => PerkClassify.defensiveStatsSmallStat,
        _ => PerkClassify.skillStatsSmallStat,
    };

    public List<PerkType> GetPerkTypesForSupplyOrAd() => [PerkType.HealingAds, PerkType.Random, PerkType.WeakeningBoss];

    /// <summary>
    /// The small stat list needs at least three entries, as the index drawn is 0, 1 or 2 whatever
    /// its length.
    /// </summary>
    public PerkType[] GetPerkSupplies() => [PerkClassify.offensiveStatsSmallStat[RandomWrapper.Range(0, 3)], PerkType.Healing];

    public List<PerkType> GetPerksCanActive(int classIndex) => GetPerksCanActive((PerkDistributionDetail)classIndex);

    /// <summary>The class's perks never taken (each listed twice), without ultimates; unlocks the ultimate check.</summary>
    public List<PerkType> GetPerksCanActive(PerkDistributionDetail detail)
    {
        var list = new List<PerkType>();
        if (!PerkClassify.IsClassDetail(detail)) return list;
        var cls = PerkClassify.GetPerkTypesByClass((CharacterClass)(int)detail)!;
        list.AddRange(cls);
        list.AddRange(cls);
        // RemoveAll drops both copies of a perk: with perks A, B and an ultimate, and A already
        // taken, the list becomes B, B.
        list.RemoveAll(p => listPerkActive.Contains(p) || PerkClassify.IsUltimate(p) || !PerkActive.IsBuilt(p));
        // The first perk left is handed to the ultimate check, so calling this is more than a
        // query; with nothing left the check is not run.
        if (list.Count > 0) CheckAddUltimatePerkInPool(list[0]);
        return list;
    }
}
