/*
 * Holds the state of a node run and sets it up in Awake: it picks the node, gets the wave list
 * from a checkpoint, a forced list or a new build, subscribes to the in-game events and loads the
 * first wave. From then on those events drive the run through the handlers, which move
 * _currentWaveIndex and load the wave it points at. That index reads both _listCurrentWave and
 * _currentEnemyLevelPower, so the two must stay in step. Templates or a forced list have to be
 * handed over before Awake, which reads them once.
 */
namespace Korvex.Game.Core.Run;

/// <summary>
/// Runs one node of a campaign chapter or an operation: builds the node's wave list (or rebuilds the
/// checkpoint's), loads one wave at a time, leads a cleared wave through the gate and the fade to the
/// next, and ends the run in victory or defeat, handing the result to the campaign or operation controller.
/// </summary>
public sealed partial class KorvexChapManager : LazySingleton<KorvexChapManager>
{
    /// <summary>Template kinds; note supply and miniboss are swapped against <see cref="WaveType"/>.</summary>
    public enum Wave
    {
        WavePower0 = 0,
        WavePower25 = 1,
        WavePower50 = 2,
        WaveMiniBoss = 3,
        WaveSupply = 4,
        WaveBoss = 5,
    }

    /// <summary>
    /// Compared with a roll between 0 and 1: a roll of 0.15 takes an Extra template, one of 0.6 a
    /// main one.
    /// </summary>
    public const float RATIO_INSTANCE_WAVE_EXTRA = 0.2f;

    /// <summary>
    /// One entry per wave in play order: -1 for the start wave, 0 for a supply wave, otherwise the
    /// step added to the node's base level. In this table index 5 is the first supply wave, index 6
    /// the miniboss at step 5, and index 12 the last wave at step 10.
    /// </summary>
    private static readonly int[] _enemyLevelByWorldLevelType10 = [-1, 1, 2, 3, 4, 0, 5, 6, 7, 8, 9, 0, 10];
    private static readonly int[] _enemyLevelByWorldLevelType15 = [-1, 1, 2, 3, 4, 0, 5, 6, 7, 8, 9, 0, 10, 11, 12, 13, 14, 0, 15];
    private static readonly int[] _enemyLevelByWorldLevelType20 = [-1, 1, 2, 3, 4, 0, 5, 6, 7, 8, 9, 0, 10, 11, 12, 13, 14, 0, 15, 16, 17, 18, 19, 0, 20];

    /// <summary>
    /// Each triple sums to its key and gives the powers of a block's three middle waves. A new
    /// value inside a triple also needs a case in InitNewBaseLevels, which otherwise logs an error
    /// and adds no wave for it.
    /// </summary>
    private readonly Dictionary<int, List<int[]>> _dictBaseValuePower = new()
    {
        [25] = [[0, 0, 25]],
        [50] = [[0, 25, 25], [0, 0, 50]],
        [75] = [[0, 25, 50], [25, 25, 25]],
    };

    /// <summary>
    /// Chosen by node length in Awake. Queries past either end give null, which counts as neither
    /// an enemy nor a supply wave.
    /// </summary>
    private int[] _currentEnemyLevelPower = [];
    private LevelLengthType _levelLengthType;

    [SerializeField] private GameObject? _waveStart;
    /// <summary>
    /// The order matters for this and the other template lists: a checkpoint stores positions in
    /// them, so reordering entries makes a saved record resolve to a different template.
    /// </summary>
    [SerializeField] private List<GameObject> _listWavePower0 = new();
    [SerializeField] private List<GameObject> _listWavePower25 = new();
    [SerializeField] private List<GameObject> _listWavePower50 = new();
    [SerializeField] private List<GameObject> _listWaveSupplyAndAds = new();
    [SerializeField] private List<GameObject> _listWaveMiniBoss = new();
    [SerializeField] private GameObject? _waveBoss;
    [SerializeField] private List<GameObject>? _listWavePower0Extra = new();
    [SerializeField] private List<GameObject>? _listWavePower25Extra = new();
    [SerializeField] private List<GameObject>? _listWavePower50Extra = new();
    [SerializeField] private List<GameObject>? _listWaveSupplyAndAdsExtra = new();
    [SerializeField] private List<GameObject>? _listWaveMiniBossExtra = new();

    private List<GameObject> _listCurrentWave = new();
    /// <summary>
    /// Records of the drawn waves, without the start wave; it stays empty when a forced list is
    /// played.
    /// </summary>
    private List<WaveInfo> _listWaveInfo = new();
    [SerializeField] private bool _isUsedListForceWave;
    [SerializeField] private List<GameObject> _forceWave = new();
    /// <summary>
    /// Once true, Defeat does nothing, so a late defeat cannot overturn a won run.
    /// </summary>
    private bool _isVictory;
    private int _waveLength;
    private int _currentWaveIndex;
    /// <summary>
    /// Counts waves without the supply ones, for the wave display and the result. After the first
    /// block it stands at 4, stays there on the supply wave at index 5, and becomes 5 on the
    /// miniboss.
    /// </summary>
    private int _currentWaveIndexWithoutWaveSupply;
    private int _levelEnemyBase;
    private GameObject? _currentWave;
    private LevelNode? _levelNode;

    public LevelLengthType LevelLengthType => _levelLengthType;
    /// <summary>
    /// Gives out the list itself, not a copy, so a caller's change to it changes the run's records.
    /// </summary>
    public List<WaveInfo> ListWaveInfo => _listWaveInfo;
    public IReadOnlyList<GameObject> ListCurrentWave => _listCurrentWave;
    public bool IsUsedListForceWave => _isUsedListForceWave;
    public int WaveLength => _waveLength;
    public int CurrentWaveIndex => _currentWaveIndex;
    public int CurrentWaveIndexWithoutWaveSupply => _currentWaveIndexWithoutWaveSupply;
    public int LevelEnemyBase => _levelEnemyBase;
    public GameObject? CurrentWave => _currentWave;
    public LevelNode? LevelNode => _levelNode;

    /// <summary>Hands the scene's wave templates to the sequencer; called while its scene is built, before it starts.</summary>
    public void SetupTemplates(WaveTemplateSet set)
    {
        // The template lists are copied, so later changes to the set's lists do not reach the run.
        _waveStart = set.waveStart;
        _waveBoss = set.waveBoss;
        _listWavePower0 = new List<GameObject>(set.power0);
        _listWavePower25 = new List<GameObject>(set.power25);
        _listWavePower50 = new List<GameObject>(set.power50);
        _listWaveSupplyAndAds = new List<GameObject>(set.supply);
        _listWaveMiniBoss = new List<GameObject>(set.miniBoss);
        _listWavePower0Extra = new List<GameObject>(set.power0Extra);
        _listWavePower25Extra = new List<GameObject>(set.power25Extra);
        _listWavePower50Extra = new List<GameObject>(set.power50Extra);
        _listWaveSupplyAndAdsExtra = new List<GameObject>(set.supplyExtra);
        _listWaveMiniBossExtra = new List<GameObject>(set.miniBossExtra);
    }

    /// <summary>A fixed list played instead of a built one (test scenes).</summary>
    public void SetupForceWave(List<GameObject> waves)
    {
        // The flag alone selects the forced list in Awake, even an empty one; a checkpoint with
        // progress still goes first.
        _isUsedListForceWave = true;
        _forceWave = new List<GameObject>(waves);
    }

    /// <summary>
    /// The order of steps matters: the node gives length and base level, these and the templates
    /// give the list, and the list must exist before the counter total, the restored indexes and
    /// the first load.
    /// </summary>
    protected override void Awake()
    {
        var mode = KorvexLevelManager.Instance.CurrentMode;
        _levelNode = mode switch
        {
            KorvexLevelManager.Mode.Operation => OperationController.instance.currentLevelNode,
            KorvexLevelManager.Mode.Campaign => ChapterDataController.instance.currentLevelNode,
            _ => null,
        };
        // Modes other than campaign and operation have no node by design and get the default
        // silently; for those two a missing node is logged as an error.
        if (_levelNode is null)
        {
            if (mode is KorvexLevelManager.Mode.Campaign or KorvexLevelManager.Mode.Operation)
                Debug.LogError($"No level node was chosen for this {mode} run; playing a default node of power 20 and 20 waves");
            _levelNode = new LevelNode(LevelNode.TYPE_NORMAL, 20, LevelLengthType.Level20);
        }
        _levelLengthType = _levelNode.lengthType;
        // Subtracting the length makes the last wave's step land on the node's power: power 30
        // with Level10 gives base 20, and the last wave, step 10, is level 30.
        _levelEnemyBase = _levelNode.power - _levelLengthType switch
        {
            LevelLengthType.Level10 => 10,
            LevelLengthType.Level15 => 15,
            _ => 20,
        };

        var checkpoint = SaveNodeProgressController.instance;
        var progress = checkpoint.IsContainProgress() ? checkpoint.GetNodeProgress() : null;
        if (progress is not null)
        {
            // Copied so the run works on its own list; a record without waves becomes an empty
            // list, leaving just the start wave if there is one.
            _listWaveInfo = new List<WaveInfo>(progress.waves ?? new List<WaveInfo>());
            RebuildFromWaveInfo();
        }
        else if (_isUsedListForceWave) _listCurrentWave = new List<GameObject>(_forceWave);
        else BuildNewWaveList(mode);

        AchievementInGameController.instance.InitData();
        // Each handler added here needs its removal in OnDestroy.
        InGameEvent.OnWaveEnemiesCleared += WaveEnemiesCleared;
        InGameEvent.DoneFadeEndWave += StartLoadWave;
        InGameEvent.OnGateEntered += EnterGate;
        InGameEvent.OnLevelLoadPreviousWave += PreviousWave;
        InGameEvent.OnLevelLoadNextWave += NextWave;
        InGameEvent.OnLevelDefeated += Defeat;

        _currentEnemyLevelPower = _levelLengthType switch
        {
            LevelLengthType.Level10 => _enemyLevelByWorldLevelType10,
            LevelLengthType.Level15 => _enemyLevelByWorldLevelType15,
            LevelLengthType.Level20 => _enemyLevelByWorldLevelType20,
            _ => [],
        };
        // the counter's total is the combat waves this node plays: a fixed list shorter than its length's table stops early
        _waveLength = _currentEnemyLevelPower.Take(_listCurrentWave.Count).Count(v => v > 0);

        // Must come before StartLoadWave, which loads whatever the index points at; without it a
        // resumed run would begin at wave 0.
        if (progress is not null) RestoreIndexes(progress);
        StartLoadWave();
        InGameEvent.OnStartGame?.Invoke();
        SetupEnemiesPool();
        Enemy.ResetPowerBonus();
    }

    /// <summary>
    /// The events are static and outlive this object; a handler left behind would keep it
    /// referenced and still run on it when the next run raises the event.
    /// </summary>
    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= WaveEnemiesCleared;
        InGameEvent.DoneFadeEndWave -= StartLoadWave;
        InGameEvent.OnGateEntered -= EnterGate;
        InGameEvent.OnLevelLoadPreviousWave -= PreviousWave;
        InGameEvent.OnLevelLoadNextWave -= NextWave;
        InGameEvent.OnLevelDefeated -= Defeat;
        base.OnDestroy();
    }

    private void RestoreIndexes(NodeProgress progress)
    {
        // Checked against the rebuilt list, in which unknown records are missing. On failure both
        // counters stay at 0, but the list remains the one rebuilt from the checkpoint.
        if (progress.currentWave < 0 || progress.currentWave >= _listCurrentWave.Count)
        {
            // A checkpoint from other wave content: play the node from its start rather than fail; the record stays as it was.
            Debug.LogError($"Node checkpoint points at wave {progress.currentWave} of a list of {_listCurrentWave.Count}; the node starts from its first wave");
            return;
        }
        _currentWaveIndex = progress.currentWave;
        _currentWaveIndexWithoutWaveSupply = progress.currentWaveWithoutSupply;
    }

    /// <summary>The pool keeps, per enemy template of the first active spawn part of each wave, as many copies as one turn places.</summary>
    private void SetupEnemiesPool()
    {
        // Without an enemy pool there is nothing to preload, and the run goes on.
        if (!PoolManager.TryGet(InGameConst.POOL_ENEMIES, out var pool)) return;
        var amounts = new Dictionary<Enemy, int>();
        var order = new List<Enemy>();
        foreach (var template in _listCurrentWave)
        {
            var spawn = template.GetComponentInChildren<WaveSpawn>();
            if (spawn is null) continue;
            foreach (var turn in spawn.GetComponentsInChildren<Turn>())
            {
                if (turn.enemy is null) continue;
                // On a miss n is 0, so the maximum below also works for a new enemy. The separate
                // list keeps first-seen order, which a dictionary does not promise.
                if (!amounts.TryGetValue(turn.enemy, out var n)) order.Add(turn.enemy);
                // The largest turn counts, not the sum: turns placing 3, 5 and 4 of one enemy
                // across the waves preload 5.
                amounts[turn.enemy] = Math.Max(n, turn.spawnPos.Count);
            }
        }
        pool.SetPreloadList(order.Select(e => new PrefabPool { prefab = e.transform, preloadAmount = amounts[e] }));
    }
}
