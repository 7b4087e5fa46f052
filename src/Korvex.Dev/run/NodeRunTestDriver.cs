namespace Korvex.Dev.Run;

/// <summary>
/// Test aid that plays one node: with <see cref="autoPlay"/> the autoplay's scripted input plays the
/// level (walk, jump, let the soldier's gun fire, take the first offer, walk into the gates), else the
/// player does. It writes one line per wave (index, kind, enemy level), one for the first kill of each
/// enemy kind, and one for the result, and survives the scene loads of the run. A node that ends in anything but victory fails the run.
/// </summary>
public sealed class NodeRunTestDriver : Behaviour
{
    public bool autoPlay = true;
    public bool quitWhenFinished;

    /// <summary>The soldier whose card the scripted player picks (`--soldier`); null picks the first one.</summary>
    public int? soldier;

    private readonly List<string> _lines = new();
    private readonly List<PerkType> _preferredPerks = new();
    private readonly HashSet<PerkType> _acted = new();
    // game seconds between the last act and the stop, so a closing screenshot shows what the perk put out
    private const float ActedGrace = 1.5f;
    private float _allActedFor = -1f;
    // --stop-after-skill: game seconds since the first use ended, so the player has logged the end
    private bool _stopAfterSkill;
    private bool _skillRan;
    private float _skillEndedFor = -1f;
    private readonly HashSet<string> _killedKinds = new();
    private int _stopWave = -1;
    private float _stopSeconds;
    private float _inStopWave = -1f;
    private AutoplayDriver? _player;
    private string? _failure;

    public IReadOnlyList<string> Lines => _lines;
    public bool IsFinished { get; private set; }

    /// <summary>Why the scripted run failed, once it has.</summary>
    public string? Failure => _failure;

    protected override void Awake()
    {
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
        InGameEvent.OnEndGame += OnEndGame;
        UtilityActLog.onFirstAct += OnPerkActed;
        InGameEvent.OnEnemyDead += OnEnemyDead;
        InGameEvent.OnSetSkillActive += OnSetSkillActive;
    }

    /// <summary>Quits cleanly shortly after the soldier's first skill use has ended, once the player has logged it.</summary>
    public void StopAfterSkill() => _stopAfterSkill = true;

    private void OnSetSkillActive(bool active)
    {
        if (!_stopAfterSkill) return;
        if (active) _skillRan = true;
        else if (_skillRan && _skillEndedFor < 0f) _skillEndedFor = 0f;
    }

    protected override void Start()
    {
        // played by hand: the pause screen's test button has the wave skips
        if (!autoPlay) return;
        _player = gameObject.AddComponent<AutoplayDriver>();
        _player.driveMenu = false;
        _player.quitWhenFinished = false;
        _player.preferredSoldier = soldier;
        _player.preferredPerks = _preferredPerks;
        _player.stopAtPerkOffer = _stopOffer;
    }

    private int _stopOffer;

    /// <summary>Quits on the run's <paramref name="offer"/>th perk offer once its reels have stopped, so a windowed screenshot shows the cards.</summary>
    public void StopAtOffer(int offer)
    {
        if (offer < 1) throw new ArgumentOutOfRangeException(nameof(offer), $"offer {offer}: offers count from 1");
        _stopOffer = offer;
        if (_player is not null) _player.stopAtPerkOffer = offer;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
        InGameEvent.OnEndGame -= OnEndGame;
        UtilityActLog.onFirstAct -= OnPerkActed;
        InGameEvent.OnEnemyDead -= OnEnemyDead;
        InGameEvent.OnSetSkillActive -= OnSetSkillActive;
    }

    /// <summary>
    /// The scripted player takes the card of the first of <paramref name="perks"/> a pick shows (else the first
    /// card), and the run quits cleanly once each of these utility perks has acted.
    /// </summary>
    public void PreferPerks(IReadOnlyList<PerkType> perks)
    {
        _preferredPerks.Clear();
        _preferredPerks.AddRange(perks);
    }

    private void OnPerkActed(PerkType type)
    {
        if (!_preferredPerks.Contains(type) || !_acted.Add(type) || _acted.Count < _preferredPerks.Distinct().Count()) return;
        Write("every perk of --perks has acted");
        // a run with a wave stop keeps playing to it (its picture shows what the perks leave)
        if (_stopWave >= 0) return;
        _allActedFor = 0f;
    }

    /// <summary>
    /// Quits the game <paramref name="seconds"/> of game time after wave <paramref name="wave"/> starts, so
    /// a windowed run's closing screenshot shows that wave in play (a boss mid-fight).
    /// </summary>
    public void StopAt(int wave, float seconds)
    {
        if (wave < 0 || seconds < 0f) throw new ArgumentOutOfRangeException(nameof(wave), $"wave {wave}, {seconds} s: both count from 0");
        _stopWave = wave;
        _stopSeconds = seconds;
        _inStopWave = -1f;
        // only the stop's wave is pictured: a window paints from its start
        PresentGate.Skipping = true;
    }

    private void Write(string line)
    {
        _lines.Add(line);
        Debug.Log(line);
    }

    private void OnWaveStartedLoad(GameObject wave)
    {
        var sequencer = KorvexChapManager.Instance;
        if (sequencer != null)
        {
            var index = sequencer.CurrentWaveIndex;
            var kind = index == 0 ? "WaveStart" : index - 1 < sequencer.ListWaveInfo.Count ? ((WaveType)sequencer.ListWaveInfo[index - 1].waveType).ToString() : "WaveForce";
            Write(string.Format(CultureInfo.InvariantCulture, "wave {0} {1} level {2}", index, kind, sequencer.GetCurrentEnemyLevel()));
            if (index == _stopWave)
            {
                _inStopWave = 0f;
                PresentGate.Skipping = false;
            }
        }
        FrameCamera();
    }

    // an enemy that left the turn with its health spent was fought down; one line per kind (its template's name)
    private void OnEnemyDead(Enemy enemy)
    {
        // switched off (a benchmark's measured frames), the driver logs nothing
        if (!enabled) return;
        if (enemy.GetComponent<EnemyHealth>() is not { } health || health.IsAlive()) return;
        if (_killedKinds.Add(enemy.name)) Write($"killed {enemy.name}");
    }

    private void OnEndGame()
    {
        PresentGate.Skipping = false;
        var state = KorvexLevelManager.Instance.CurrentState;
        var result = ChapterDataController.instance.lastNodeResult ?? OperationController.instance.lastNodeResult;
        Write(result is null
            ? $"result {state}"
            : string.Format(CultureInfo.InvariantCulture, "result {0} waves {1}..{2}", state, result.waveStart, result.waveEnd));
        IsFinished = true;
        if (autoPlay && state != KorvexLevelManager.State.Victory) _failure = $"Node run: the node ended in {state}, not in victory";
        else if (_stopOffer > 0) _failure = $"Node run: the node ended before its perk offer {_stopOffer}";
        else if (_stopWave >= 0) _failure = $"Node run: the node ended before its stop {_stopSeconds:0.#} s into wave {_stopWave}";
        else if (quitWhenFinished && _player is not null) _quitOnEndPanel = true;
        else if (quitWhenFinished) Application.Quit();
    }

    // the scripted player quits the run once the end panel has shown its rewards, for the closing picture
    private bool _quitOnEndPanel;

    // The failure is raised from the frame, not from inside the game's end-of-run event.
    protected override void Update()
    {
        if (_failure is not null) throw new DriverFailure(_failure);
        if (_allActedFor >= 0f && !IsFinished && (_allActedFor += Time.deltaTime) >= ActedGrace)
        {
            _allActedFor = -1f;
            IsFinished = true;
            Write("stopped: every perk of --perks has acted");
            Application.Quit();
            return;
        }
        if (_skillEndedFor >= 0f && !IsFinished && (_skillEndedFor += Time.deltaTime) >= ActedGrace)
        {
            _skillEndedFor = -1f;
            IsFinished = true;
            Write("stopped: the first skill use has ended");
            Application.Quit();
            return;
        }
        if (_quitOnEndPanel && _player is { IsFinished: true })
        {
            _quitOnEndPanel = false;
            Application.Quit();
            return;
        }
        if (_inStopWave < 0f || IsFinished) return;
        _inStopWave += Time.deltaTime;
        if (_inStopWave < _stopSeconds) return;
        foreach (var line in HudCover.Lines()) Write(line);
        Write(string.Format(CultureInfo.InvariantCulture, "stopped {0:0.#} s into wave {1}", _stopSeconds, _stopWave));
        _inStopWave = -1f;
        _stopWave = -1;
        Application.Quit();
    }

    // Until the in-game camera follows a soldier, show the whole wave.
    private static void FrameCamera()
    {
        if (FindFirstObjectByType<KorvexCameraController>() is not null || Camera.main is not { } cam) return;
        cam.transform.position = new Vector3(20f, 7f, 0f);
        cam.orthographicSize = 7.5f;
    }
}
