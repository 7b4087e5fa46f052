/*
 * Keeps a campaign checkpoint that describes the start of the current wave, not the moment of the
 * save. InitData, run when the additive scene load reports done, picks up the run's managers and,
 * for a campaign run only, starts listening for perks and state changes. Each wave load refreshes
 * the stored health, and each picked perk is filed under its wave, so SaveProgress can leave out
 * what happened inside the unfinished wave. The focus, pause and quit handlers all pass through
 * ISSaveProgress, whose Running test also stops a late quit from writing back a checkpoint that
 * OnStateChange has deleted.
 */
namespace Korvex.Game.Campaign;

/// <summary>
/// Follows a campaign run and writes its checkpoint when the application loses focus, comes back
/// from a pause or quits; the checkpoint goes as soon as the run leaves its running state. On a
/// resumed run it gives back the perks taken before the saved wave and the revives used.
/// </summary>
public sealed class SaveNodeProgressInGame : Behaviour
{
    public const int PERK_HEALING = 75;

    private SaveNodeProgressController? _keeper;
    private KorvexLevelManager? _levelManager;
    private KorvexChapManager? _chapManager;
    private PlayerHealth? _health;
    /// <summary>
    /// Health at the last wave load, or the saved value after a resume; damage or healing since
    /// then does not reach the checkpoint.
    /// </summary>
    private long _hpByWave;
    private bool _campaign;
    /// <summary>
    /// Perks keyed by the wave they were taken in, with -1 for those brought in by a checkpoint;
    /// the sorted keys list the restored perks first, then the others in wave order.
    /// </summary>
    private readonly SortedDictionary<int, List<PerkType>> _dicPerkActive = new();

    public IReadOnlyDictionary<int, List<PerkType>> PerksByWave => _dicPerkActive;

    protected override void Awake()
    {
        _keeper = SaveNodeProgressController.instance;
        InGameEvent.OnCharacterInstantiated += OnCharacterInstantiated;
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
        LoadSceneAdditiveFromBaseInGame.onLoadSceneDone += InitData;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnCharacterInstantiated -= OnCharacterInstantiated;
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
        // InitData may have returned before adding this handler; removing a handler that was never
        // added does nothing.
        InGameEvent.OnActivePerk -= OnActivePerk;
        LoadSceneAdditiveFromBaseInGame.onLoadSceneDone -= InitData;
        if (_levelManager is not null) _levelManager.OnStateChange -= OnStateChange;
    }

    private static bool IsCampaignRun => KorvexLevelManager.Instance is { CurrentMode: KorvexLevelManager.Mode.Campaign };

    /// <summary>
    /// Asks the level manager afresh instead of reading _campaign, so OnCharacterInstantiated gets
    /// the right answer even if InitData has not run yet. It needs the _keeper that Awake sets.
    /// </summary>
    private NodeProgress? Checkpoint => IsCampaignRun && _keeper!.IsContainProgress() ? _keeper.GetNodeProgress() : null;

    private void InitData()
    {
        _levelManager = KorvexLevelManager.Instance;
        _chapManager = KorvexChapManager.HaveInstance() ? KorvexChapManager.Instance : null;
        _campaign = IsCampaignRun;
        _dicPerkActive.Clear();
        if (!_campaign) return;
        // The key -1 is below any wave index from 0 up, so restored perks pass the wave filter in
        // SaveProgress and carry over into the next checkpoint.
        if (Checkpoint is { } saved) _dicPerkActive[-1] = saved.perks.Select(p => (PerkType)p).ToList();
        InGameEvent.OnActivePerk += OnActivePerk;
        _levelManager!.OnStateChange += OnStateChange;
    }

    private void OnCharacterInstantiated(CharacterInf _)
    {
        _health = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<PlayerHealth>() : null;
        if (Checkpoint is { } saved)
        {
            _hpByWave = saved.currentHp;
            Restore(saved);
        }
        else if (_health is not null) _hpByWave = _health.CurrentHealth;
    }

    // the revives already used stay used; the perk generator takes the saved perks again itself
    private static void Restore(NodeProgress saved)
    {
        if (ReviveController.HasInstance) ReviveController.Instance.ReviveTimes = saved.revive;
    }

    private void OnWaveStartedLoad(GameObject _)
    {
        if (_health is not null) _hpByWave = _health.CurrentHealth;
    }

    private void OnActivePerk(PerkType perk)
    {
        // perks taken again from a checkpoint come before the generator's set-up ends: they are map[-1] already
        if (_chapManager is null || !PerkGenerate.HasInstance || !PerkGenerate.Instance.IsInitData) return;
        var wave = _chapManager.CurrentWaveIndex;
        if (!_dicPerkActive.TryGetValue(wave, out var list)) _dicPerkActive[wave] = list = new List<PerkType>();
        list.Add(perk);
    }

    private void OnStateChange(KorvexLevelManager.State state)
    {
        if (state != KorvexLevelManager.State.Running) _keeper!.DeleteProgress();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused && ISSaveProgress()) SaveProgress();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && ISSaveProgress()) SaveProgress();
    }

    protected override void OnApplicationQuit()
    {
        if (ISSaveProgress()) SaveProgress();
    }

    public bool ISSaveProgress() =>
        _levelManager is not null && _chapManager is not null && _campaign && !_chapManager.IsUsedListForceWave
        && _levelManager.CurrentState == KorvexLevelManager.State.Running;

    /// <summary>
    /// Does not check the run state itself, so callers ask ISSaveProgress first. Without a chapter
    /// manager, a current character or the player's health it returns and leaves the stored
    /// checkpoint as it was.
    /// </summary>
    public void SaveProgress()
    {
        if (_chapManager is null || CharacterDataController.instance.CurrentCharacter is not { } soldier || _health is null) return;
        var current = _chapManager.CurrentWaveIndex;
        var perks = new List<PerkType>();
        // With current = 3 and keys -1, 0, 2 and 3, the lists of -1, 0 and 2 are saved; the perk
        // of wave 3 is dropped because the record restarts that wave with the health it began
        // with.
        foreach (var (wave, list) in _dicPerkActive)
            if (wave < current) perks.AddRange(list);
        var campaign = ChapterDataController.instance;
        var p0 = campaign.ChapterProgress;
        // The wave list and the chapter progress go into new objects, so later changes to the live
        // list or progress fields do not alter the record.
        var record = new NodeProgress
        {
            charId = soldier.id,
            currentHp = _hpByWave,
            currentWave = current,
            currentWaveWithoutSupply = _chapManager.CurrentWaveIndexWithoutWaveSupply,
            waves = new List<WaveInfo>(_chapManager.ListWaveInfo),
            chapterProgress = new ChapterProgress
            {
                maxChapterCanPlay = p0.maxChapterCanPlay, currentChapterPlaying = p0.currentChapterPlaying,
                currentZonePlaying = p0.currentZonePlaying, currentDifficult = p0.currentDifficult, playManual = p0.playManual,
            },
            nodeIndex = campaign.CurrentNodeeIndex,
            revive = ReviveController.HasInstance ? ReviveController.Instance.ReviveTimes : 0,
        };
        // the run's classes, build and gate doors with the perks of the passed waves, healing left out
        if (PerkGenerate.HasInstance) PerkGenerate.Instance.FillNodeProgress(record, perks);
        else record.perks = perks.Where(p => (int)p != PERK_HEALING).Select(p => (int)p).ToList();
        _keeper!.SaveProgress(record);
    }
}
