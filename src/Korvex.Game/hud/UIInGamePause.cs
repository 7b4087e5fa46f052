/*
 * Runs the pause as a chain of guarded steps. Button, Escape and application pause all reach
 * OnClickPause, and once the press tween ends, Pause checks the game state, shows the popup and
 * stops time. The way back goes through Resume, which either unpauses at once or starts a
 * countdown coroutine that unpauses at its end. Time stays stopped during that countdown although
 * the popup is already closed, so waits and tweens here run on real time. The active state of the
 * popup and of the countdown panel serves as the state that the click handlers test.
 */
namespace Korvex.Game.Hud;

/// <summary>
/// The level's pause: the HUD pause button, Escape and losing the window freeze the level and open the
/// popup (wave progress, the run's resources, perks and boosts); Continue closes it and resumes after
/// 3-2-1 on real time, at once when no enemy is left. The same countdown resumes after every revive.
/// </summary>
public sealed partial class UIInGamePause : Behaviour
{
    public GameObject? _popupPause;
    public Button? _buttonPause;
    public Text? _textPause, _textPerks, _textWave, _textNoPerk, _textExit, _textContinue;
    public Slider? _sliderWave;
    public Text? _textWaveHud;
    public Button? _buttonMenu;
    public Text? _textButtonMenu;
    public Button? _buttonContinue;
    public Text? _textButtonContinue;
    public List<ResourceText> resourceTexts = new();
    public Transform? _panelContentPerk;
    public Vector2 _perkListOrigin;
    public Text? _textCountDown;
    public GameObject? _panelTextCountDown;
    public UIInGamePauseConfirmExit? _popupConfirmExit;
    /// <summary>
    /// Number of countdown steps of one real second each; 0 would skip the loop and resume straight
    /// away.
    /// </summary>
    public int _countDown = 3;
    public Vector3 _scaleUp = new(1.2f, 1.2f, 1.2f);
    public float _duration = 0.1f;

    /// <summary>
    /// Handle of the running countdown, null when none runs; kept so that a restart or
    /// HideCountDown can stop it before it unpauses.
    /// </summary>
    private Coroutine? _routineCountDown;
    private readonly List<UIInGamePerkItem> _items = new();
    private UIInGamePerkInfoDetail? _perkInfoDetail;

    public int CurrentWave { get; private set; }
    public int WaveLength { get; private set; }
    public bool IsOpen => _popupPause is not null && _popupPause.activeSelf;
    public bool IsCountingDown => _panelTextCountDown is not null && _panelTextCountDown.activeSelf;
    public IReadOnlyList<UIInGamePerkItem> Items => _items;
    public UIInGamePerkInfoDetail? PerkInfoDetail => _perkInfoDetail;

    /// <summary>
    /// Subscribes to static events, which hold on to this component, so each line here needs its
    /// counterpart in OnDestroy; without it a destroyed HUD would still be called in the next
    /// level.
    /// </summary>
    protected override void Awake()
    {
        InGameEvent.OnCharacterInstantiated += OnCharacterInstantiated;
        InGameEvent.OnActivePerk += OnActivePerk;
        InGameEvent.OnUpdateUIWave += UpdateUIWave;
        InGameEvent.OnLevelVictory += HidePauseButton;
        InGameEvent.OnLevelDefeated += HidePauseButton;
        InGameEvent.OnCharacterRevived += OnCharacterRevived;
    }

    // bound at start: the builder sets the widgets after the component is added
    protected override void Start()
    {
        // Clearing before adding leaves one handler per button, so a click acts once even if
        // listeners were already set.
        _buttonMenu?.onClick.RemoveAllListeners();
        _buttonMenu?.onClick.AddListener(OnClickExit);
        _buttonContinue?.onClick.RemoveAllListeners();
        _buttonContinue?.onClick.AddListener(OnClickContinue);
        _buttonPause?.onClick.RemoveAllListeners();
        _buttonPause?.onClick.AddListener(OnClickPause);
        _buttonPause?.gameObject.SetActive(false);
        _popupPause?.SetActive(false);
        _panelTextCountDown?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnCharacterInstantiated -= OnCharacterInstantiated;
        InGameEvent.OnActivePerk -= OnActivePerk;
        InGameEvent.OnUpdateUIWave -= UpdateUIWave;
        InGameEvent.OnLevelVictory -= HidePauseButton;
        InGameEvent.OnLevelDefeated -= HidePauseButton;
        InGameEvent.OnCharacterRevived -= OnCharacterRevived;
    }

    // the level's back key: pause when nothing modal blocks it, resume when the popup is the one open
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) || UIManagerBackInGame.IsPauseBack) return;
        // Tested from the topmost popup down: with the exit confirm over the pause popup, the
        // first Escape only cancels the confirm and a later one resumes.
        if (_popupConfirmExit is { IsOpen: true }) _popupConfirmExit.OnClickCancel();
        else if (IsOpen) OnClickContinue();
        else OnClickPause();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Debug.Log("Application pause: " + paused.ToString(CultureInfo.InvariantCulture));
        // Takes the same path as the button, so the guards in OnClickPause and Pause also decide
        // here; while IsPauseBack is set, as during the soldier pick, nothing opens.
        if (!UIManagerBackInGame.IsPauseBack) OnClickPause();
    }

    private void HidePauseButton() => _buttonPause?.gameObject.SetActive(false);

    public void OnClickPause()
    {
        // During the countdown time is still stopped and about to resume, so a new pause request
        // is dropped.
        if (IsCountingDown) return;
        HudPress.Press(_buttonPause?.transform, _scaleUp, _duration, Pause);
    }

    private void Pause()
    {
        var time = TimeController.Instance;
        // These checks sit here and not in the click handler because the press tween runs in
        // between, and the level may have changed by then. Time that is already stopped by another
        // popup must not be paused again, since closing this one would release it.
        if (time.IsSystemPaused || time.IsRunningTimeScale) return;
        if (KorvexLevelManager.Instance.CurrentState is KorvexLevelManager.State.PlayerDied or KorvexLevelManager.State.Defeated) return;
        // Amounts are read once per opening; they need no refresh while the popup is up because
        // the level stands still.
        UpdateUIResource();
        _popupPause?.SetActive(true);
        time.Pause(true);
        InGameEvent.OnClearNotify?.Invoke();
    }

    public void OnClickContinue()
    {
        // A second Continue during the countdown would restart it, and a defeated level must not
        // be set running again.
        if (IsCountingDown || KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Defeated) return;
        HudPress.Press(_buttonContinue?.transform, _scaleUp, _duration, () =>
        {
            // The popup goes first so the player sees the field during the countdown; time is
            // released only later, by Resume or the coroutine.
            _popupPause?.SetActive(false);
            Resume();
        });
    }

    /// <summary>
    /// Resumes without touching the popup or playing a press tween, and refuses once the level has
    /// been won or lost.
    /// </summary>
    public void OnResumeEsc()
    {
        if (KorvexLevelManager.Instance.CurrentState is KorvexLevelManager.State.Defeated or KorvexLevelManager.State.Victory) return;
        Resume();
    }

    private void Resume()
    {
        // With no enemy on the field there is nothing to get ready for, so the countdown is
        // skipped.
        if (!Level.HasInstance || Level.Instance.ListEnemies.Count == 0)
        {
            // Stops a countdown that may still be running; otherwise it would unpause a second
            // time later, perhaps in the middle of a new pause.
            HideCountDown();
            TimeController.Instance.UnPause(true);
            return;
        }
        StartCountDown();
    }

    /// <summary>
    /// Goes past the enemy check in Resume, so a revive counts down even on an empty field.
    /// </summary>
    private void OnCharacterRevived() => StartCountDown();

    private void StartCountDown()
    {
        // A revive can arrive while a countdown runs; stopping the old one keeps two from
        // overlapping, where the earlier would unpause before the later had finished.
        StopCoroutine(_routineCountDown);
        _routineCountDown = StartCoroutine(RoutineCountDown());
    }

    private IEnumerator RoutineCountDown()
    {
        _textCountDown?.gameObject.SetActive(true);
        _panelTextCountDown?.SetActive(true);
        // With _countDown at 3 the text shows 3, 2 and 1, each for a second, and time resumes
        // after three seconds.
        for (var t = _countDown; t > 0; t--)
        {
            if (_textCountDown is not null)
            {
                _textCountDown.text = t.ToString(CultureInfo.InvariantCulture);
                var tr = _textCountDown.transform;
                // The previous number's shrink may still be active and has left the text near half
                // size, so it is stopped and the scale reset before the next one starts.
                TweenRunner.Kill(tr);
                tr.localScale = Vector3.One;
                tr.ScaleTo(new Vector3(0.5f, 0.5f, 0f), 1f).InRealTime();
            }
            // Counts real seconds, because a wait on game time would not end while the level is
            // paused.
            yield return new WaitForSecondsRealtime(1f);
        }
        // Cleared before HideCountDown, which stops whatever this field holds; otherwise the
        // coroutine would be asked to stop itself just before the unpause below.
        _routineCountDown = null;
        HideCountDown();
        TimeController.Instance.UnPause(true);
    }

    /// <summary>
    /// Ends the countdown without resuming; a caller that wants time to run must unpause itself, as
    /// Resume and the exit confirm do.
    /// </summary>
    public void HideCountDown()
    {
        StopCoroutine(_routineCountDown);
        _routineCountDown = null;
        _textCountDown?.gameObject.SetActive(false);
        _panelTextCountDown?.SetActive(false);
    }

    /// <summary>
    /// Only opens the confirm; the run ends in UIInGamePauseConfirmExit.ExitLevel.
    /// </summary>
    public void OnClickExit() => HudPress.Press(_buttonMenu?.transform, _scaleUp, _duration, () => _popupConfirmExit?.Show());

    /// <summary>
    /// Hides the popup and leaves time as it is; the exit confirm calls it after it has unpaused.
    /// </summary>
    public void ClosePausePopup() => _popupPause?.SetActive(false);

    public void UpdateUIWave(int current, int waveLength)
    {
        CurrentWave = current;
        WaveLength = waveLength;
        if (_textWave is not null) _textWave.text = HudTexts.Wave(current, waveLength);
        if (_textWaveHud is not null) _textWaveHud.text = HudTexts.Wave(current, waveLength);
        // The cast keeps the fraction, so wave 3 of 10 gives 0.3 where integer division would give
        // 0. A length of 0 leaves the slider where it was instead of dividing by zero.
        if (_sliderWave is not null && waveLength > 0) _sliderWave.value = (float)current / waveLength;
    }

    public void UpdateUIWaveCampaign(int wave)
    {
        // Without a chapter manager the last shown wave stays.
        if (KorvexChapManager.Instance is not { } chap) return;
        UpdateUIWave(chap.CurrentWaveIndexWithoutWaveSupply, chap.WaveLength);
    }

    public void UpdateUIResource()
    {
        if (!ResourceDropManager.HasInstance) return;
        var drops = ResourceDropManager.Instance;
        foreach (var r in resourceTexts)
        {
            if (r.textResource is null) continue;
            // The resource type set on each text picks the run's amount: 0 is gold, 1 gem and 80
            // energy; another type shows 0.
            var amount = r.resourceType switch { 0 => drops.Gold, 1 => drops.Gem, 80 => drops.Energy, _ => 0 };
            r.textResource.text = amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
