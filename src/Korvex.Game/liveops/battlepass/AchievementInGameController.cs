namespace Korvex.Game.LiveOps;

/// <summary>
/// The counters of one campaign or operation run: kills as they happen, the perks and the remaining
/// health at node completion, which the battle-pass quests read. Its handlers are added once per run
/// and never removed here: the menu load empties the hub.
/// </summary>
public sealed class AchievementInGameController : NMSingleton<AchievementInGameController>
{
    public enum EnemyKind
    {
        Enemy = 0,
        MiniBoss = 1,
        Boss = 2,
    }

    public struct EnemyData
    {
        public EnemyType type;
        public EnemyKind kind;
        public int level;
    }

    // kills tallied by kind and level: a list of every kill grew to a new peak (kilobytes) deep into a long run
    private readonly List<(EnemyData data, int count)> _kills = new(64);
    private int _killCount;
    private readonly List<PerkType> _listPerkActive = new();
    private float _currentHpRatioRemain;
    private int _goldCollected;

    public event Action? onUpdateAchievement;

    public int KillCount => _killCount;
    public IReadOnlyList<PerkType> ListPerkActive => _listPerkActive;
    public float currentHpRatioRemain => _currentHpRatioRemain;
    public int goldCollected => _goldCollected;

    /// <summary>The run state, taken at node completion.</summary>
    public KorvexLevelManager.State currentInGameState => _inGameState;

    /// <summary>The power of the node played (operation or campaign), taken at node completion; 0 in other modes.</summary>
    public int currentPowerLevel => _powerLevel;

    private KorvexLevelManager.State _inGameState;
    private int _powerLevel;

    private static (KorvexLevelManager.State state, int power) RunFigures()
    {
        if (!KorvexLevelManager.HaveInstance()) return (KorvexLevelManager.State.Running, 0);
        var level = KorvexLevelManager.Instance;
        var power = level.CurrentMode switch
        {
            KorvexLevelManager.Mode.Operation => OperationController.instance.currentLevelNode?.power ?? 0,
            KorvexLevelManager.Mode.Campaign => ChapterDataController.instance.GetCurrentLevelNode()?.power ?? 0,
            _ => 0,
        };
        return (level.CurrentState, power);
    }

    public void InitData()
    {
        _kills.Clear();
        _killCount = 0;
        _listPerkActive.Clear();
        // A second run without a menu load in between must not count each kill twice.
        InGameEvent.OnEnemyDead -= EnemyDead;
        InGameEvent.onCompleteNode -= CompleteNode;
        InGameEvent.OnEnemyDead += EnemyDead;
        InGameEvent.onCompleteNode += CompleteNode;
    }

    public void EnemyDead(Enemy e)
    {
        var kind = !e.isBoss ? EnemyKind.Enemy
            : KorvexChapManager.Instance is { } run && run.IsWaveBoss() ? EnemyKind.Boss : EnemyKind.MiniBoss;
        AddKill(e.Type, kind, e.level);
    }

    public void CompleteNode(List<ResourceValueSimple> rewards)
    {
        if (PlayerLocator.CurrentPlayer is not { } player || player.GetComponent<CharacterHealth>() is not { } health) return;
        _goldCollected = 0;
        foreach (var r in rewards)
            if (r.type == (int)RESOURCE_TYPE.GOLD)
            {
                _goldCollected = (int)r.value;
                break;
            }
        _currentHpRatioRemain = health.GetHpRatioRemain();
        (_inGameState, _powerLevel) = RunFigures();
        _listPerkActive.Clear();
        if (PerkGenerate.HasInstance) _listPerkActive.AddRange(PerkGenerate.Instance.ListPerkActive);
        onUpdateAchievement?.Invoke();
    }

    /// <summary>Sets the end figures of a run directly, as a node completion would, and raises the update.</summary>
    public void SetRunEnd(KorvexLevelManager.State state, int powerLevel, float hpRatioRemain, IEnumerable<PerkType> perks)
    {
        _inGameState = state;
        _powerLevel = powerLevel;
        _currentHpRatioRemain = hpRatioRemain;
        _listPerkActive.Clear();
        _listPerkActive.AddRange(perks);
        onUpdateAchievement?.Invoke();
    }

    /// <summary>Records a kill without an enemy object (for tests and replays of a run's figures).</summary>
    public void AddKill(EnemyType type, EnemyKind kind, int level)
    {
        _killCount++;
        for (var i = 0; i < _kills.Count; i++)
        {
            var (d, n) = _kills[i];
            if (d.type != type || d.kind != kind || d.level != level) continue;
            _kills[i] = (d, n + 1);
            return;
        }
        _kills.Add((new EnemyData { type = type, kind = kind, level = level }, 1));
    }

    public int GetNumEnemyKilled(EnemyType t, int level) => Count(e => e.type == t && e.level >= level);
    public int GetNumEnemyKilled(EnemyKind k, int level) => Count(e => e.kind == k && e.level >= level);
    public int GetNumBossKilled(int level) => GetNumEnemyKilled(EnemyKind.Boss, level);
    public int GetNumMiniBossKilled(int level) => GetNumEnemyKilled(EnemyKind.MiniBoss, level);
    public int GetNumEnemyKilled(int level) => Count(e => e.level >= level);

    private int Count(Func<EnemyData, bool> test)
    {
        var n = 0;
        foreach (var (e, count) in _kills)
            if (test(e)) n += count;
        return n;
    }

    public int GetNumPerkActive(CharacterClass c) => c switch
    {
        CharacterClass.Terminator => GetNumPerkActive(PerkClassify.terminatorPerks),
        CharacterClass.Brawler => GetNumPerkActive(PerkClassify.brawlerPerks),
        CharacterClass.Engineer => GetNumPerkActive(PerkClassify.engineerPerks),
        CharacterClass.Hunter => GetNumPerkActive(PerkClassify.hunterPerks),
        CharacterClass.SWAT => GetNumPerkActive(PerkClassify.swatPerks),
        CharacterClass.Gunslinger => GetNumPerkActive(PerkClassify.gunslingerPerks),
        _ => 0,
    };

    public int GetNumPerkActive(List<PerkType> perks) => _listPerkActive.Count(perks.Contains);

    public int GetNumPerkActive(PerkType perk) => _listPerkActive.Count(p => p == perk);
}
