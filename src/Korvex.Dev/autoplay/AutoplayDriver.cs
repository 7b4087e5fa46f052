namespace Korvex.Dev.Autoplay;

/// <summary>
/// Plays the game from start-up with scripted input: the tutorial when the record asks for it, the
/// menu, a node of the first chapter, the soldier choice, every wave (walking to the enemies, jumping
/// over steps, taking the first offer of every box and gate, reviving when offered) and the end panel.
/// It writes one line per milestone and quits after the node's result; a wave that does not end in
/// <see cref="waveTimeout"/> seconds of game time (or a cleared wave whose gate is not gone through within
/// <see cref="gateTimeout"/>) fails the run with an exception.
/// </summary>
public sealed partial class AutoplayDriver : Behaviour
{
    public const string PREFIX = "autoplay:";

    public float waveTimeout = 180f;
    public float gateTimeout = 60f;
    public float offerDelay = 0.4f;
    public bool quitWhenFinished = true;

    /// <summary>False when a node was started directly (`--node`): the driver plays the level only.</summary>
    public bool driveMenu = true;

    /// <summary>`--stop-at-offer N`: on the Nth perk offer the run quits once every reel has stopped (0: never).</summary>
    public int stopAtPerkOffer;
    private int _perkOffers;
    private bool _perkOfferCounted;

    /// <summary>`--auto-zone`: Play opens the auto-play offer; auto-play it and stop on its result.</summary>
    public bool stopAtAutoPlayResult;

    /// <summary>The soldier whose card is picked at the soldier choice while it can be; else the first card.</summary>
    public int? preferredSoldier;

    /// <summary>How the tutorial is walked; the target-seeking steps unless a player's pattern is given.</summary>
    public TutorialMoves tutorialMoves = new(TutorialMoves.Kind.Steps);

    /// <summary>Perks whose card is taken before the first offer, in this order of preference.</summary>
    public IReadOnlyList<PerkType> preferredPerks = [];

    private readonly ScriptedInputSource _input = new();
    private readonly List<string> _lines = new();
    private string _scene = "";
    private readonly GateWatch _gates = new();
    private float _waveTime;
    private float _offerSeen = -1f;
    private float _stuckTime;
    private float _lastX;
    private float _clearedTime = -1f;
    private bool _endSeen;
    private string? _lastCovered;
    private bool _endClicked;
    private int _pointerUpFrame;
    private bool _gateWritten;

    public IReadOnlyList<string> Lines => _lines;
    public bool IsFinished { get; private set; }

    // the run's end: the window closes with it unless the caller keeps it
    private void Finish()
    {
        IsFinished = true;
        if (quitWhenFinished) Application.Quit();
    }
    public string? Result { get; private set; }
    public ScriptedInputSource InputSource => _input;

    public static AutoplayDriver Begin()
    {
        var go = new GameObject(nameof(AutoplayDriver));
        DontDestroyOnLoad(go);
        return go.AddComponent<AutoplayDriver>();
    }

    protected override void Awake()
    {
        Input.Source = _input;
        SceneManager.sceneLoaded += OnSceneLoaded;
        _gates.Hook();
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        _gates.Unhook();
        UnhookRun();
    }

    private void Write(string line)
    {
        _lines.Add(line);
        Debug.Log($"{PREFIX} {line}");
    }

    /// <summary>The rank-up, shop, pass and long roads picture only menu screens.</summary>
    public bool MenuPicturesOnly => rankUpRoad || shopRoad || passRoad || longRoad || StopAfterPhase(stopAtScreen) >= 0;

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        Write($"scene {scene.name}");
        _scene = scene.name;
        _gates.Forget();
        _skillButtons.Forget();
        if (mode == LoadSceneMode.Single && scene.name == SceneNames.BaseInGame) HookRun();
        // the Play press starts its node a frame after the click: the node is read once the level loads
        if (mode == LoadSceneMode.Single && scene.name == SceneNames.BaseInGame && ChapterDataController.instance.IsPlayingZone())
        {
            var campaign = ChapterDataController.instance;
            var p = campaign.ChapterProgress;
            _pendingNode = (p.currentChapterPlaying, p.currentDifficult, p.currentZonePlaying, campaign.CurrentNodeeIndex);
            _goldAtStart = ResourceController.instance.currency.gold;
        }
        if (scene.name == SceneNames.Menu) { _screen = ""; _menuStep = 0; }
        // these roads' pictures are all of the menus: a window leaves the levels' frames unpainted, which a
        // software display on a busy machine paints many times slower than the game steps them
        if (MenuPicturesOnly)
        {
            Korvex.Engine.Hosting.PresentGate.Skipping = scene.name != SceneNames.Menu;
            if (scene.name != SceneNames.Menu && mode == LoadSceneMode.Single) Write($"window: {scene.name} left unpainted");
        }
        // a player's pattern is a tutorial run: it ends where the tutorial hands over to the menu
        if (scene.name == SceneNames.Menu && tutorialMoves.kind != TutorialMoves.Kind.Steps)
        {
            Write($"tutorial walked by {tutorialMoves.kind.ToString().ToLowerInvariant()} keys");
            Finish();
        }
    }

    private void HookRun()
    {
        UnhookRun();
        _endSeen = false;
        _endClicked = false;
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
        InGameEvent.OnWaveEnemiesCleared += OnWaveEnemiesCleared;
        InGameEvent.OnCharacterShowPopupRevive += OnRevivePopup;
    }

    private void UnhookRun()
    {
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
        InGameEvent.OnWaveEnemiesCleared -= OnWaveEnemiesCleared;
        InGameEvent.OnCharacterShowPopupRevive -= OnRevivePopup;
    }

    private void OnWaveStartedLoad(GameObject wave)
    {
        _gates.Forget();
        _waveTime = 0f;
        _watchedBoss = null;
        _chasedParent = null;
        _packWritten = false;
        _clearedTime = -1f;
        _gateWritten = false;
        // a press the game refused because its wave emptied in between is tried again in the next wave
        _skillPressed = false;
        Write($"wave {WaveNumber()}");
    }

    private static string WaveNumber()
    {
        if (KorvexChapManager.Instance is { } run) return string.Format(CultureInfo.InvariantCulture, "{0} of {1}", run.CurrentWaveIndex, run.ListCurrentWave.Count);
        if (FindFirstObjectByType<KorvexChapManagerTutorial>() is { } tut) return string.Format(CultureInfo.InvariantCulture, "{0} (tutorial)", tut.CurrentLevelIndex);
        return string.Format(CultureInfo.InvariantCulture, "{0} (try now)", KorvexChapManagerTryNow.CurrentWaveIndex);
    }

    private void OnWaveEnemiesCleared()
    {
        _clearedTime = 0f;
        Write("wave cleared");
    }

    private void OnRevivePopup() => Write("revive offered");

    protected override void Update()
    {
        var dt = Time.unscaledDeltaTime;
        if (IsFinished) return;
        ReleasePointerWhenDue();
        if (_scene == SceneNames.Menu) { if (driveMenu) DriveMenu(); return; }
        if (!KorvexLevelManager.HasInstance) return;
        _waveTime += Time.deltaTime;
        if (_clearedTime >= 0f) _clearedTime += Time.deltaTime;
        // a wave that ended is not held: the walk to its gate has a time of its own
        if (_clearedTime < 0f && _waveTime > waveTimeout && !_endSeen)
            throw new TimeoutException($"Autoplay: wave {WaveNumber()} did not end within {waveTimeout} s of game time ({StandOff()})");
        if (_clearedTime > gateTimeout && !_endSeen)
            throw new TimeoutException($"Autoplay: wave {WaveNumber()} ended, but its gate was not gone through within {gateTimeout} s of game time");
        if (DriveEndPanel()) return;
        // a player's held key stays held through the panels and popups
        var pattern = PlaysPattern();
        if (pattern) DrivePattern(dt);
        if (DriveTutorialPanels(dt)) { if (!pattern) ReleaseMovement(); return; }
        if (DrivePopups(dt)) { if (!pattern) ReleaseMovement(); return; }
        DriveSkill();
        if (!pattern) DriveSoldier(dt);
    }
}
