namespace Korvex.Game.Core.Run;

/// <summary>
/// The playing part of a wave template: starts its parts when the sequencer announces the wave, readies
/// the player after a delay on fighting waves, keeps the live enemies, and when every part has ended
/// and no counted enemy is left ends the wave and raises the wave-cleared event. The newest wave's
/// level is the registered one.
/// </summary>
public sealed partial class Level : SceneSingleton<Level>
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Fighting = 2,
        Ended = 3,
    }

    public Vector3 spawnPosition;
    public Vector3 gatePosition;
    public GameObject? spawnController;
    public GameObject? gateController;

    private WaveDecor? waveDecor;
    private readonly List<WaveSpawn> waveSpawns = new();
    private readonly List<WaveFree> waveFrees = new();
    private readonly List<BaseEnemy> listEnemies = new();

    public State state;
    public bool isBlankScene;
    public bool waveSpawnRunAtStart = true;

    public Action? OnCompletedSetup;
    public Action? OnStart;
    public Action? OnEnded;

    private int indexSpawn;

    [SerializeField] private bool _isSetDelayReadyInTurn;
    [SerializeField] private float _delayReadyInTurn;
    [SerializeField] private float _delayReadyDefault = 1f;
    [SerializeField] private float _delayEndLevel;
    [SerializeField] private bool _isUsedSlowMotion;
    [SerializeField] private float _timeScaleDuration = 0.5f;
    [SerializeField] private float _timeScaleSlowMotion = 0.3f;
    [SerializeField] private float _delayScaleDurationOffset = 0.5f;

    private Coroutine? _coroutinePlayerReady;
    // the wave's end wait, made with the level: an iterator, its handle and its wait were made in the frame the
    // last enemy died
    private readonly EndRun _endRun;
    private bool _keptEndRun;
    // a lost run is over: its wave's last kills (a bleed, a dog, a turret) must not clear it into a box and a gate
    private bool _runLost;

    public WaveDecor? CurrentWaveDecor => waveDecor;
    public List<WaveSpawn> CurrentWaveSpawns => waveSpawns;
    public List<WaveFree> CurrentWaveFrees => waveFrees;
    public List<BaseEnemy> ListEnemies => listEnemies;

    public float DelayEndLevel
    {
        get => _delayEndLevel;
        set => _delayEndLevel = value;
    }

    /// <summary>Sets the player-ready delay the wave's designer chose (a negative delay never readies the player).</summary>
    public void SetDelayReadyInTurn(bool isSet, float delay)
    {
        _isSetDelayReadyInTurn = isSet;
        _delayReadyInTurn = delay;
    }

    public Level() => _endRun = new EndRun(this);

    protected override void Awake()
    {
        base.Awake();
        if (!_keptEndRun)
        {
            _keptEndRun = true;
            Runtime.Routines.Reserve(1);
        }
        InGameEvent.OnWaveStartedLoad += StartLevel;
        InGameEvent.OnLevelDefeated += OnRunLost;
        MamaTurretLogic.ResetCountDrones();
    }

    protected override void OnDestroy()
    {
        if (_keptEndRun) Runtime.Routines.Release(1);
        _keptEndRun = false;
        InGameEvent.OnWaveStartedLoad -= StartLevel;
        InGameEvent.OnLevelDefeated -= OnRunLost;
        base.OnDestroy();
    }

    /// <summary>Handler of the wave announcement. A wave being taken down (already inactive) ignores the next wave's announcement.</summary>
    public void StartLevel(GameObject wave)
    {
        if (isBlankScene || !isActiveAndEnabled) return;
        StartLevel();
    }

    public void StartLevel()
    {
        SetupWave();
        state = State.Started;
        OnStart?.Invoke();
        var sequencer = KorvexChapManager.Instance;
        if (sequencer == null || sequencer.IsEnemyWave())
        {
            StopCoroutine(_coroutinePlayerReady);
            _coroutinePlayerReady = StartCoroutine(CoroutineDelayStartPlayerReady());
        }
        waveDecor?.StartWave();
        if (waveSpawnRunAtStart && indexSpawn < waveSpawns.Count)
        {
            waveSpawns[indexSpawn].StartWave();
            indexSpawn++;
        }
        CheckEndLevel();
    }

    public void SetupWave()
    {
        waveDecor = null;
        waveSpawns.Clear();
        waveFrees.Clear();
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf) continue;
            var part = child.GetComponent<Wave>();
            if (part is null) continue;
            part.CurrentLevel = this;
            part.SetupTurn();
            switch (part)
            {
                case WaveDecor decor: waveDecor = decor; break;
                case WaveSpawn spawn: waveSpawns.Add(spawn); break;
                case WaveFree free: waveFrees.Add(free); break;
            }
        }
        OnCompletedSetup?.Invoke();
    }

    private IEnumerator CoroutineDelayStartPlayerReady()
    {
        var delay = _isSetDelayReadyInTurn ? _delayReadyInTurn : _delayReadyDefault;
        if (delay < 0f) yield break;
        yield return new WaitForSeconds(delay);
        state = State.Fighting;
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
    }

    public void CheckNextWaveSpawn()
    {
        if (indexSpawn >= waveSpawns.Count) return;
        waveSpawns[indexSpawn].StartWave();
        indexSpawn++;
    }

    public bool IsEndLevel()
    {
        if (waveDecor is not null && waveDecor.state != Wave.State.Ended) return false;
        foreach (var part in waveSpawns)
            if (part.state != Wave.State.Ended) return false;
        // a free part is filled on demand and ends only once an enemy it brought died: one whose caller died
        // before calling any (a spawner killed early) would hold the wave for good. Its living enemies count below.
        // a turn ends with its living enemies, portal spawns still to come or not: the wave does not
        return GetTotalAliveEnemies() <= 0 && !SpawnsPending();
    }

    /// <summary>Whether an enemy of any part's portals is still to come out.</summary>
    public bool SpawnsPending()
    {
        if (waveDecor is not null && PartPending(waveDecor)) return true;
        foreach (var part in waveSpawns)
            if (PartPending(part)) return true;
        return false;
    }

    private static bool PartPending(Wave part)
    {
        foreach (var turn in part.Turns)
            if (turn.HasSpawnsPending) return true;
        return false;
    }

    public void CheckEndLevel()
    {
        if (!IsEndLevel()) return;
        StopCoroutine(_endRun);
        RunCoroutine(_endRun.Begin());
    }

    private sealed class EndRun(Level level) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0)
            {
                if (!level._isUsedSlowMotion) return Seconds(1, level._delayEndLevel);
                TimeController.Instance.SetTimeScale(level._timeScaleSlowMotion, level._timeScaleDuration);
                return Seconds(1, level._delayEndLevel + level._timeScaleDuration + level._delayScaleDurationOffset);
            }
            // an enemy that came out during the delay keeps the wave going; its death checks again
            if (level.IsEndLevel()) level.EndLevel();
            return false;
        }
    }

    private void OnRunLost() => _runLost = true;

    /// <summary>Ends the wave once; a wave of a run already lost never ends.</summary>
    public void EndLevel()
    {
        if (state == State.Ended || _runLost) return;
        state = State.Ended;
        OnEnded?.Invoke();
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
    }

    /// <summary>Turns on the end-of-wave slow motion (boss and miniboss deaths).</summary>
    public void SetSlowMotion(float timeScale, float duration)
    {
        _isUsedSlowMotion = true;
        _timeScaleSlowMotion = timeScale;
        _timeScaleDuration = duration;
    }

    /// <summary>Counted enemies still in the turns' lists of all parts.</summary>
    public int GetTotalAliveEnemies()
    {
        var n = waveDecor?.GetTotalAliveEnemies() ?? 0;
        foreach (var part in waveSpawns) n += part.GetTotalAliveEnemies();
        foreach (var part in waveFrees) n += part.GetTotalAliveEnemies();
        return n;
    }

    /// <summary>Spawn positions × template valuation over the decor and spawn parts; the kill energy is shared by it.</summary>
    public float GetTotalValuation()
    {
        var total = 0f;
        void Add(Wave part)
        {
            foreach (var turn in part.Turns)
                if (turn.enemy is not null) total += turn.spawnPos.Count * turn.enemy.valuationEnemy;
        }
        foreach (var part in waveSpawns) Add(part);
        if (waveDecor is not null) Add(waveDecor);
        return total;
    }
}
