/*
 * Holds the state of a run's perk offering and carries out each pick. Three parallel arrays share
 * one slot index: the run's classes, their pools and the flags for an unlocked ultimate.
 * ActivePerk applies the perk's effect, records the pick in listPerkActive, and then adjusts the
 * pools from that list: an ultimate may be added, a class perk taken twice is removed, and untaken
 * shot upgrades go once their cap is reached. These checks count the pick just made, so they
 * depend on it being recorded first.
 */
namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// The run's perk offering: its three perk classes and build type, one pool of offerable perks per run
/// class, the gate doors, the offer behind a door, and the taking of a perk (first pick or upgrade).
/// Only perk types that have a perk class are ever offered.
/// </summary>
public sealed partial class PerkGenerate : SceneSingleton<PerkGenerate>
{
    /// <summary>
    /// Limits picks of one class perk, not the number of class perks: the first pick applies it,
    /// the second upgrades it, then it leaves its pool.
    /// </summary>
    public const int MAX_CLASS_PERK_CAN_ACTIVE = 2;
    public const int NUM_CLASS_PERK_GENERATED = 3;
    public const int NUM_PERK_GENERATED = 3;
    public const int MAX_SHOT_UPGRADE = 6;
    /// <summary>
    /// Counts picks rather than distinct perks, so four perks of a class with two of them upgraded
    /// make 4 + 2 = 6 and reach it.
    /// </summary>
    public const int NUM_PERK_REQUIRE_TO_ACTIVE_ULTIMATE = 6;
    /// <summary>Perks shown in one pick popup.</summary>
    public const int NUM_PERK_OFFER = NUM_PERK_GENERATED;
    // draws of a second door before the gate settles for one
    private const int MAX_SECOND_DOOR_DRAWS = 32;

    private static readonly float[] _ratioGenerateGate = [0.33f, 0.66f];
    private static readonly float[] _ratioPerkType = [0.6f, 0.25f, 0.15f];
    private static readonly float[] _ratioClassPerkBuildType = [0.4f, 0.4f, 0.2f];
    private static readonly float[] _ratioClassPerkBuildType0 = [0.7f, 0.25f, 0.05f];
    private static readonly float[] _ratioClassPerkBuildType1 = [0.5f, 0.35f, 0.15f];
    private static readonly float[] _ratioClassPerkBuildType2 = [0.1f, 0.45f, 0.45f];
    private static readonly float[] _ratioStatPerkType = [0.4f, 0.4f, 0.2f];
    /// <summary>
    /// Points at the same array as the build type 0 table, so writing an element through it would
    /// change that table too. Static initialisers run in textual order, so this line has to stay
    /// below the table or it would start as null.
    /// </summary>
    private static float[] _currentRatioClassPerkBuildType = _ratioClassPerkBuildType0;

    /// <summary>
    /// The list index is the run-class slot, the same index as in _perksClassGenerated and
    /// _isActiveUltimate; reordering one without the others would put an ultimate in the wrong
    /// pool.
    /// </summary>
    private readonly List<PerkType>[] _allListPerkInPool = [new(), new(), new()];
    private readonly List<PerkDistribution> _listCurrentPerkDistributionGenerated = new();
    private PerkDistributionDetail _currentPerkDistributionDetailSelected;
    private List<PerkDistributionDetail> _listCurrentPerkDistributionDetailGenerated = new();
    private int _numGateGenerated;
    private int _currentClassPerkBuildType;
    private bool _isInitData;
    private PerkDistributionDetail[] _perksClassGenerated = new PerkDistributionDetail[NUM_CLASS_PERK_GENERATED];
    /// <summary>
    /// One entry per pick in the order taken, so an upgraded class perk appears twice.
    /// WeakeningBoss acts only while it is the last entry, so the order matters as well as the
    /// counts.
    /// </summary>
    public List<PerkType> listPerkActive = new();
    private readonly bool[] _isActiveUltimate = new bool[NUM_CLASS_PERK_GENERATED];
    private List<PerkType> _listPerkDistributionDetailGenerated = new();
    public int numShotUpgradePerk;

    static PerkGenerate() => StaticReset.Register(() => _currentRatioClassPerkBuildType = _ratioClassPerkBuildType0);

    public PerkDistributionDetail currentPerkDistributionDetailSelected => _currentPerkDistributionDetailSelected;
    public PerkDistributionDetail CurrentPerkDistributionDetail => _currentPerkDistributionDetailSelected;
    public List<PerkDistributionDetail> ListCurrentPerkDistributionDetailGenerated => _listCurrentPerkDistributionDetailGenerated;
    public IReadOnlyList<PerkDistributionDetail> CurrentPerkDistributionDetails => _listCurrentPerkDistributionDetailGenerated;
    public int CurrentClassPerkBuildType => _currentClassPerkBuildType;
    public bool IsInitData => _isInitData;
    public PerkDistributionDetail[] PerkClassGenerated => _perksClassGenerated;
    public List<PerkType> listPerkDistributionDetailGenerated => _listPerkDistributionDetailGenerated;
    public IReadOnlyList<PerkType> ListPerkActive => listPerkActive;
    public int GetNumClassPerk => PerkClassify.NUM_CLASS;
    /// <summary>The pool of one run-class slot (read-only view, for tools and tests).</summary>
    public IReadOnlyList<PerkType> Pool(int slot) => _allListPerkInPool[slot];

    protected override void Awake()
    {
        base.Awake();
        InGameEvent.OnCharacterInstantiated += OnCharacterInstantiated;
    }

    /// <summary>
    /// The event is static and would keep a reference to this destroyed instance, and go on calling
    /// it, if the handler stayed attached.
    /// </summary>
    protected override void OnDestroy()
    {
        InGameEvent.OnCharacterInstantiated -= OnCharacterInstantiated;
        base.OnDestroy();
    }

    private static bool IsMode(KorvexLevelManager.Mode mode) => KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentMode == mode;

    private static bool IsNewCampaignPlayer() =>
        IsMode(KorvexLevelManager.Mode.Campaign) && (ChapterDataController.instance.chapterProgess?.maxChapterCanPlay ?? 0) == 0;

    /// <summary>
    /// Missing progress reads as chapter 0, which also switches off the shot-upgrade cap in
    /// ActivePerk.
    /// </summary>
    private static int ChapterPlaying() => ChapterDataController.instance.chapterProgess?.currentChapterPlaying ?? 0;

    public void SelectPerkDistributionDetail(PerkDistributionDetail detail)
    {
        _currentPerkDistributionDetailSelected = detail;
        InGameEvent.OnSelectPerkDistributionDetail?.Invoke(detail);
    }

    /// <summary>Takes a perk: its first pick, or the upgrade on the second pick of a class perk.</summary>
    public void ActivePerk(PerkType type)
    {
        // Has to be worked out before the pick is added to the list; afterwards every first pick
        // of a class perk would look like an upgrade.
        var isUpgrade = PerkClassify.IsClassPerk(type) && listPerkActive.Contains(type);
        var objects = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance : null;
        var player = objects?.CurrentPlayer ?? GameServices.Players?.CurrentPlayer;
        PerkActive.ActivePerk(type, player, objects?.GetAllBulletInPoolAndCurrentBullet() ?? new List<JoxBullet>(), isUpgrade);
        listPerkActive.Add(type);
        CheckAddUltimatePerkInPool(type);
        if (PerkClassify.IsClassPerk(type))
        {
            if (GetNumPerkActive(type) == MAX_CLASS_PERK_CAN_ACTIVE)
                foreach (var pool in _allListPerkInPool)
                    if (pool.Remove(type)) break;
            if (IsMode(KorvexLevelManager.Mode.Campaign) && ChapterPlaying() != 0) CheckNumShotUpgradePerkAndRemove(type);
        }
        // Raised last, so listeners see the pick recorded and the pools already adjusted.
        InGameEvent.OnActivePerk?.Invoke(type);
    }

    public int GetNumPerkActive(PerkType type)
    {
        var n = 0;
        foreach (var p in listPerkActive)
            if (p == type) n++;
        return n;
    }

    public int GetNumPerkActived(PerkType type) => GetNumPerkActive(type);

    private void CheckAddUltimatePerkInPool(PerkType type)
    {
        if (PerkClassify.GetClassPerkByPerkType(type) is not { } cls) return;
        // The two enums are matched by numeric value. A class that is not among the run's three
        // gives -1 and has no pool to receive its ultimate.
        var slot = Array.IndexOf(_perksClassGenerated, (PerkDistributionDetail)(int)cls);
        if (slot < 0 || _isActiveUltimate[slot]) return;
        var list = PerkClassify.GetPerkTypesByClass(cls)!;
        if (listPerkActive.Count(list.Contains) < NUM_PERK_REQUIRE_TO_ACTIVE_ULTIMATE) return;
        var ultimate = PerkClassify.GetUltimatePerkByClass(cls);
        if (PerkActive.IsBuilt(ultimate)) _allListPerkInPool[slot].Add(ultimate);
        // Set even when the ultimate has no perk class and was not added, so the threshold is
        // handled once per slot and later picks cannot add the ultimate again.
        _isActiveUltimate[slot] = true;
    }

    private void CheckNumShotUpgradePerkAndRemove(PerkType type)
    {
        // Only a first pick counts, so upgrading a shot perk does not use up the cap. The pick is
        // already in the list here, hence the comparison with 1.
        if (!PerkClassify.IsShotUpgradePerk(type) || GetNumPerkActive(type) != 1) return;
        numShotUpgradePerk++;
        if (numShotUpgradePerk != MAX_SHOT_UPGRADE) return;
        // On the sixth distinct shot upgrade the untaken ones leave the pools, while those taken
        // once stay available for their second pick. The inner loop runs backwards because
        // RemoveAt shifts the later items down.
        foreach (var pool in _allListPerkInPool)
            for (var i = pool.Count - 1; i >= 0; i--)
                if (PerkClassify.IsShotUpgradePerk(pool[i]) && !listPerkActive.Contains(pool[i])) pool.RemoveAt(i);
    }
}
