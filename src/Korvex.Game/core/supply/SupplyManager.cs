/*
 * Reacts to in-game events and keeps the state a supply drop needs: the last chosen offer, the
 * current perks, the box instance and the pending drop coroutine. When a gate appears,
 * SetupPerkAtWaveStarted raises the gate's offer and then the box perks, which come back through
 * SetupPerksInPopup into _currentPerks. Drops start from a new character, a spawn request or a
 * Random pick, and the last chosen offer selects the effect shown. A closed popup or a new wave
 * load removes the box. CurrentPerks must be set before the truck's popup reads it.
 */
namespace Korvex.Game.Core.Supply;

/// <summary>
/// Decides what each wave's gate offers and which perks the wave's supply box holds, and drops the
/// boxes: the first one shortly after the soldier lands, then one after each cleared wave (not in
/// supply waves, whose truck takes its place), and another one when the Random perk is taken.
/// </summary>
public sealed partial class SupplyManager : SceneSingleton<SupplyManager>
{
    public const string SOUND_PERK_CHEST = "Sound_Others_PerkChest";

    public Transform? prefabSupplyBox;
    public List<FxSpawnBox> fxSpawnBoxes = new();
    public LayerMask layerMask = LayerMask.GetMask(InGameConst.LAYER_PLATFORMS, InGameConst.LAYER_PUSHABLES);

    private Transform? _instanceSupplyBox;
    [SerializeField] private Vector3[] _localPositionToChecks = [new(0, 2, 0), new(1, 2, 0), new(0, 3, 0), new(1, 3, 0), new(2, 3, 0), new(3, 3, 0)];
    [SerializeField] private Vector3 _offsetCenterSupplyBox = new(0.5f, -1f, 0f);
    private Vector3 _offsetColliderSupplyBox;
    /// <summary>
    /// A factor, not a distance: a 1 x 1 collider is tested as 1.1 x 1.1, which leaves 0.05 clear
    /// on each side.
    /// </summary>
    [SerializeField] private float _offsetSize = 1.1f;
    private Coroutine? _coroutineSpawnSupplyBox;
    private readonly WaitForSeconds _delaySpawnSupplyBoxInSeconds = new(0.3f);
    /// <summary>
    /// Goes true with the first chosen offer and stays so for this object's life; until then
    /// SetupPerkAtWaveStarted prepares no box perks.
    /// </summary>
    private bool _isSelectedPerkDistributionDetail;
    private PerkDistributionDetail _lastPerkDistributionDetailSelected = PerkDistributionDetail.Terminator;
    private List<PerkDistributionDetail> _currentGatePerkDistributionDetails = new();
    private List<PerkType> _currentPerks = new();
    [SerializeField] private List<FirstSupply> _firstSupplies = new();
    [SerializeField] private float _delayFirstSupply = 0.5f;
    [SerializeField] private Vector3 _positionFirstSupply = new(8.5f, 1f, 0f);

    /// <summary>
    /// Goes through the type's != operator, so a reference which that operator equates with null
    /// comes out as a real null. The "is null" tests in DespawnSupplyBox and ClearLastSupply rely
    /// on this.
    /// </summary>
    public Transform? InstanceSupplyBox => _instanceSupplyBox != null ? _instanceSupplyBox : null;
    public bool IsSelectedPerkDistributionDetail => _isSelectedPerkDistributionDetail;
    public PerkDistributionDetail LastPerkDistributionDetailSelected
    {
        get => _lastPerkDistributionDetailSelected;
        set => _lastPerkDistributionDetailSelected = value;
    }
    public List<PerkDistributionDetail> CurrentGatePerkDistributionDetails => _currentGatePerkDistributionDetails;
    public List<PerkType> CurrentPerks
    {
        get => _currentPerks;
        set => _currentPerks = value;
    }

    protected override void Awake()
    {
        base.Awake();
        // These events are static, so each subscription needs its counterpart in OnDestroy; a
        // missing one would keep a destroyed manager reachable and called.
        InGameEvent.OnWaveStartedLoad += ClearLastSupply;
        InGameEvent.OnGateSetupPerkDistributionDetail += SetupGatePerkDistributionDetail;
        InGameEvent.OnGateSelectedPerkDistributionDetail += SetupSelectPerkDistributionDetail;
        InGameEvent.OnSelectPerkDistributionDetail += SelectPerkDistributionDetail;
        InGameEvent.OnGateInstantiated += SetupPerkAtWaveStarted;
        InGameEvent.OnCharacterInstantiated += SpawnSupplyBoxFirstTime;
        InGameEvent.OnSupplyBoxSpawned += StartSpawnSupplyBox;
        InGameEvent.OnSupplySetupPerksInPopup += SetupPerksInPopup;
        InGameEvent.OnSupplyClosedPopupSelectPerk += DespawnSupplyBox;
        InGameEvent.OnSupplySelectedPerk += SpawnRandomPerk;
        // SpawnSupplyBox subtracts this offset and CanSpawnSupplyBoxAtPosition adds the collider's
        // offset back, so candidate (0, 2, 0) tests an area centred exactly 2 above the player,
        // wherever the prefab's pivot lies. It stays zero without a prefab or collider.
        if (prefabSupplyBox?.GetComponent<BoxCollider2D>() is { } box) _offsetColliderSupplyBox = new Vector3(box.offset, 0);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= ClearLastSupply;
        InGameEvent.OnGateSetupPerkDistributionDetail -= SetupGatePerkDistributionDetail;
        InGameEvent.OnGateSelectedPerkDistributionDetail -= SetupSelectPerkDistributionDetail;
        InGameEvent.OnSelectPerkDistributionDetail -= SelectPerkDistributionDetail;
        InGameEvent.OnGateInstantiated -= SetupPerkAtWaveStarted;
        InGameEvent.OnCharacterInstantiated -= SpawnSupplyBoxFirstTime;
        InGameEvent.OnSupplyBoxSpawned -= StartSpawnSupplyBox;
        InGameEvent.OnSupplySetupPerksInPopup -= SetupPerksInPopup;
        InGameEvent.OnSupplyClosedPopupSelectPerk -= DespawnSupplyBox;
        InGameEvent.OnSupplySelectedPerk -= SpawnRandomPerk;
        base.OnDestroy();
    }

    private void SetupGatePerkDistributionDetail(List<PerkDistributionDetail> details) => _currentGatePerkDistributionDetails = details;

    private void SetupSelectPerkDistributionDetail(PerkDistributionDetail detail) => PerkGenerate.Instance.SelectPerkDistributionDetail(detail);

    private void SelectPerkDistributionDetail(PerkDistributionDetail detail)
    {
        _lastPerkDistributionDetailSelected = detail;
        _isSelectedPerkDistributionDetail = true;
        KorvexChapManager.LastSelectedPerkDistributionDetail = detail;
    }

    private void SetupPerksInPopup(List<PerkType> perks) => _currentPerks = perks;

    private static bool IsTryNow => KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow;

    /// <summary>The gate's offer for this wave, then the perks of this wave's box.</summary>
    public void SetupPerkAtWaveStarted(GameObject gate)
    {
        var sequencer = KorvexChapManager.Instance;
        var perks = PerkGenerate.Instance;
        // The gate looks at the next wave, while the box perks further down look at the current
        // one. Boss is tested first, so a next wave that is both boss and supply counts as boss.
        if (sequencer == null)
        {
            if (IsTryNow) InGameEvent.OnGateSetupPerkDistributionDetail?.Invoke(perks.GeneratePerkDistribution());
            else InGameEvent.OnGateSetupSupplyReward?.Invoke();
        }
        else if (sequencer.IsNextWaveBoss()) InGameEvent.OnGateSetupGateBoss?.Invoke();
        else if (sequencer.IsNextWaveSupplyAds()) InGameEvent.OnGateSetupSupplyReward?.Invoke();
        else InGameEvent.OnGateSetupPerkDistributionDetail?.Invoke(perks.GeneratePerkDistribution());

        if (!_isSelectedPerkDistributionDetail) return;
        // Generated perks follow the chosen offer; supply and boss waves, and play without a
        // chapter manager outside TryNow, take the supply list instead.
        if (IsTryNow || (sequencer != null && !sequencer.IsWaveSupplyAds() && !sequencer.IsWaveBoss()))
            InGameEvent.OnSupplySetupPerksInPopup?.Invoke(perks.GeneratePerkFromPerkDistributionDetail());
        else InGameEvent.OnSupplySetupPerksInPopup?.Invoke(perks.GetPerkTypesForSupply());
    }

    private void SpawnSupplyBoxFirstTime(CharacterInf character)
    {
        if (KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial) return;
        var sequencer = KorvexChapManager.Instance;
        // A character created at wave index 3 gets no first box; without a chapter manager there
        // is no index to test, so the box drops.
        if (sequencer != null && sequencer.CurrentWaveIndex != 0) return;
        this.Delay(_delayFirstSupply, () => SpawnFirstBox(character.GetCharClass()));
    }

    private void SpawnFirstBox(CharacterClass characterClass)
    {
        // Converts by number, so both enums must number the classes alike; reordering one of them
        // would give a class the perks of another.
        var detail = (PerkDistributionDetail)(int)characterClass;
        InGameEvent.OnGateSelectedPerkDistributionDetail?.Invoke(detail);
        PerkGenerate.Instance.SelectPerkDistributionDetail(detail);
        // Missing progress counts as 0. With maxChapterCanPlay at 0 the designer's list is used;
        // from 1 up, or in TryNow, the perks are generated.
        var progress = ChapterDataController.instance.chapterProgess;
        if ((progress?.maxChapterCanPlay ?? 0) > 0 || IsTryNow)
            InGameEvent.OnSupplySetupPerksInPopup?.Invoke(PerkGenerate.Instance.GeneratePerkFromPerkDistributionDetail());
        else InGameEvent.OnSupplySetupPerksInPopup?.Invoke(GetPerkFirstSupplies(characterClass));
        StartCoroutineSpawnSupplyBox(_positionFirstSupply, false);
    }

    /// <summary>The designer's first-box perks of the class, shuffled in place; none when the class has no entry.</summary>
    public List<PerkType> GetPerkFirstSupplies(CharacterClass characterClass)
    {
        var entry = _firstSupplies.Find(f => f.characterClass == characterClass);
        if (entry is null) return new List<PerkType>();
        CollectionUtils.ShuffleCurrentList(entry.perks);
        return entry.perks.ToList();
    }

    private void StartSpawnSupplyBox(PerkDistributionDetail detail)
    {
        var sequencer = KorvexChapManager.Instance;
        if (sequencer == null || !sequencer.IsWaveSupplyAds()) SpawnSupplyBox();
    }

    private void SpawnRandomPerk(PerkType perk)
    {
        if (perk != PerkType.Random) return;
        // The upper bound is excluded, so the values run from 0 to NUM_CLASS - 1. Offer and perks
        // are set before the drop because SpawnEffect picks its effect by this field.
        _lastPerkDistributionDetailSelected = (PerkDistributionDetail)EngineRandom.Range(0, PerkClassify.NUM_CLASS);
        _currentPerks = PerkGenerate.Instance.GetPerksCanActive((int)_lastPerkDistributionDetailSelected);
        SpawnSupplyBox();
    }

    private void DespawnSupplyBox()
    {
        var box = InstanceSupplyBox;
        // The reference outlives a despawn, so the active check is what tells a box in play from
        // one back in the pool. The truck listens to the same close event, so it can arrive with
        // no box out.
        if (box is null || !box.gameObject.activeInHierarchy) return;
        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, box);
        SpawnEffect(box.position + _offsetCenterSupplyBox);
    }

    private void ClearLastSupply(GameObject wave)
    {
        // Stops a drop still in its 0.3 s delay; otherwise its box would appear in the newly
        // loaded wave.
        StopCoroutine(_coroutineSpawnSupplyBox);
        _coroutineSpawnSupplyBox = null;
        var box = InstanceSupplyBox;
        if (box is not null && box.gameObject.activeInHierarchy) PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, box);
    }

    private void SpawnEffect(Vector3 position)
    {
        var fx = fxSpawnBoxes.Find(f => f.perkDistributionDetail1 == _lastPerkDistributionDetailSelected)?.fx;
        if (fx is not null) PoolWrapper.SpawnParticle(fx, position, Quaternion.Identity);
    }
}
