namespace Korvex.Game.Hud;

/// <summary>
/// The HUD controller of the three player controls: the tutorial script hides, shows and highlights
/// them through the hub; a highlighted control pulses until its first use (a push to the right, a jump,
/// a skill press), ignores input for a moment after it shows, and drops its first-use hook once used.
/// </summary>
public sealed class UIInGameManager : Behaviour
{
    public const string BUTTON_SKILL = "ButtonSkill";

    public CustomJoystick? joystick;
    public Button? buttonSkill;
    public Button? buttonJump;
    public Key _keySkill = Key.M;
    public float _scaleRatio = 1.2f;
    public float _scaleDuration = 0.3f;
    public Ease _ease = Ease.InOutSine;
    public float _delayInteractableButton = 0.2f;

    private Tween? _buttonTweenerShake;
    private Coroutine? _routineWaitToMove;
    private Coroutine? _routineInterractableButton;
    private Action? _actionOnClickSkill;
    private Action? _actionOnClickJump;

    public bool IsPulsing => _buttonTweenerShake is { IsActive: true };

    protected override void Awake()
    {
        InGameEvent.OnTUtorialDeactiveAllButtons += DeactiveAll;
        InGameEvent.OnTutorialDeactiveJoystick += DeactiveJoystick;
        InGameEvent.OnTutorialDeactiveJump += DeactiveJump;
        InGameEvent.OnTutorialDeactiveSkill += DeactiveSkill;
        InGameEvent.OnTutorialActiveJoystick += ActiveJoystick;
        InGameEvent.OnTutorialActiveJump += ActiveJump;
        InGameEvent.OnTutorialActiveSkill += ActiveSkill;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnTUtorialDeactiveAllButtons -= DeactiveAll;
        InGameEvent.OnTutorialDeactiveJoystick -= DeactiveJoystick;
        InGameEvent.OnTutorialDeactiveJump -= DeactiveJump;
        InGameEvent.OnTutorialDeactiveSkill -= DeactiveSkill;
        InGameEvent.OnTutorialActiveJoystick -= ActiveJoystick;
        InGameEvent.OnTutorialActiveJump -= ActiveJump;
        InGameEvent.OnTutorialActiveSkill -= ActiveSkill;
        _buttonTweenerShake?.Kill();
    }

    // the controls are found by name: the skill button belongs to the tutorial canvas, built after the HUD
    private void FindControls()
    {
        joystick ??= GetComponentInChildren<CustomJoystick>(true);
        buttonJump ??= transform.Find("Jump")?.GetComponent<Button>();
        buttonSkill ??= FindObjectsByType<Button>().Find(b => b.gameObject.name == BUTTON_SKILL);
    }

    private void DeactiveAll()
    {
        FindControls();
        joystick?.gameObject.SetActive(false);
        buttonJump?.gameObject.SetActive(false);
        buttonSkill?.gameObject.SetActive(false);
        // one by one through the hub, so anything else that handles a single control hears it too
        InGameEvent.OnTutorialDeactiveJoystick?.Invoke();
        InGameEvent.OnTutorialDeactiveJump?.Invoke();
        InGameEvent.OnTutorialDeactiveSkill?.Invoke();
    }

    private void DeactiveJoystick() { FindControls(); DeactiveButton(joystick?.gameObject); }

    private void DeactiveJump() { FindControls(); DeactiveButton(buttonJump?.gameObject); }

    private void DeactiveSkill() { FindControls(); DeactiveButton(buttonSkill?.gameObject); }

    private void ActiveJoystick() { FindControls(); ActiveButton(joystick?.gameObject); }

    private void ActiveJump() { FindControls(); ActiveButton(buttonJump?.gameObject); }

    private void ActiveSkill()
    {
        if (KorvexLevelManager.Instance.CurrentState != KorvexLevelManager.State.Running) return;
        FindControls();
        ActiveButton(buttonSkill?.gameObject);
    }

    public void ActiveButton(GameObject? control)
    {
        if (control is null) return;
        var button = control.GetComponent<Button>();
        var stick = control.GetComponent<CustomJoystick>();
        StopCoroutine(_routineInterractableButton);
        _routineInterractableButton = StartCoroutine(RoutineBlockInput(button));
        control.SetActive(true);
        // a first-use hook lives until that first use: later presses must not resume the time again
        if (button is not null && button == buttonSkill)
        {
            if (_actionOnClickSkill is not null) button.onClick.RemoveListener(_actionOnClickSkill);
            Action? skill = null;
            skill = () =>
            {
                button.onClick.RemoveListener(skill!);
                _actionOnClickSkill = null;
                DeactiveButton(control);
                TimeController.Instance.UnPause(true);
            };
            _actionOnClickSkill = skill;
            button.onClick.AddListener(skill);
        }
        else if (button is not null)
        {
            if (_actionOnClickJump is not null) button.onClick.RemoveListener(_actionOnClickJump);
            Action? jump = null;
            jump = () =>
            {
                button.onClick.RemoveListener(jump!);
                _actionOnClickJump = null;
                DeactiveButton(control);
            };
            _actionOnClickJump = jump;
            button.onClick.AddListener(jump);
        }
        StopCoroutine(_routineWaitToMove);
        _routineWaitToMove = stick is null ? null : StartCoroutine(RoutineWaitToMove(stick));
        TweenRunner.Kill(control.transform);
        _buttonTweenerShake = control.transform.ScaleTo(System.Numerics.Vector3.One * _scaleRatio, _scaleDuration)
            .WithLoops(-1, LoopType.Yoyo).WithEase(_ease).InRealTime();
    }

    private IEnumerator RoutineBlockInput(Button? button)
    {
        yield return null;
        if (button is not null) button.interactable = false;
        yield return new WaitForSecondsRealtime(_delayInteractableButton);
        if (button is not null) button.interactable = true;
    }

    private IEnumerator RoutineWaitToMove(CustomJoystick stick)
    {
        while (stick.GetHorizontalAxis() <= 0f) yield return null;
        _routineWaitToMove = null;
        DeactiveButton(stick.gameObject);
    }

    public void DeactiveButton(GameObject? control)
    {
        if (control is null || !gameObject.activeInHierarchy) return;
        if (_buttonTweenerShake is { IsActive: true }) _buttonTweenerShake.Kill();
    }

    /// <summary>
    /// Keyboard play outside the tutorial: the controls the keys replace (the stick and the jump button) hide,
    /// the skill button goes small and translucent under the arena's floor, and the skill key presses it.
    /// </summary>
    public void SetupPCController()
    {
        if (KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial) return;
        FindControls();
        IsKeyboardPlay = true;
        joystick?.gameObject.SetActive(false);
        buttonJump?.gameObject.SetActive(false);
        PlaceSkillForKeys();
        if (_routineKeySkill is null) _routineKeySkill = StartCoroutine(RoutineKeySkill());
    }

    /// <summary>Back to touch play: the stick and the jump button show again and the skill button takes its own place.</summary>
    public void SetupTouchController()
    {
        FindControls();
        IsKeyboardPlay = false;
        joystick?.gameObject.SetActive(true);
        buttonJump?.gameObject.SetActive(true);
        _skillLayout?.Touch();
        _pauseLayout?.Touch();
    }

    /// <summary>Whether the HUD is laid out for keyboard play.</summary>
    public bool IsKeyboardPlay { get; private set; }

    private Coroutine? _routineKeySkill;
    private FloorBandLayout? _skillLayout;
    private FloorBandLayout? _pauseLayout;
    private float _laidFloor = float.NaN;
    private TilemapColliderManager? _tiles;

    private Rect PlayArea()
    {
        if (!_tiles) _tiles = FindFirstObjectByType<TilemapColliderManager>();
        return ArenaPlayArea.ScreenRect(Camera.main, _tiles?.FloorTop);
    }

    private IEnumerator RoutineKeySkill()
    {
        while (buttonSkill is not null && buttonSkill.gameObject.activeInHierarchy)
        {
            if (Input.GetKeyDown(_keySkill) && buttonSkill.interactable) buttonSkill.onClick.Invoke();
            yield return null;
        }
        _routineKeySkill = null;
    }

    // the skill button in the right corner under the floor; the pause button (the keys pause too) in the left
    private void PlaceSkillForKeys()
    {
        var area = PlayArea();
        _laidFloor = area.yMax;
        if (buttonSkill is not null) (_skillLayout ??= new FloorBandLayout(buttonSkill.gameObject, right: true, labelBeside: true)).Keyboard(area);
        if (GetComponent<UIInGamePause>()?._buttonPause is { } pause) (_pauseLayout ??= new FloorBandLayout(pause.gameObject, right: false, labelBeside: false, scale: 0.8f)).Keyboard(area);
    }

    // The keys a player plays with: a press of one means keyboard play; a touch where the stick lives
    // (on nothing else drawn there) means touch play again.
    private static readonly string[] PlayActions = ["Left", "Right", "Up", "Down", "Jump", SkillKeyAction];
    private const string SkillKeyAction = "Skill";

    protected override void Update()
    {
        if (!KorvexLevelManager.HasInstance || KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial) return;
        if (!IsKeyboardPlay)
        {
            foreach (var action in PlayActions)
                if (InputActions.WasPressed(action) || Input.GetKeyDown(_keySkill)) { SetupPCController(); return; }
            return;
        }
        if (Input.GetMouseButtonDown(0) && joystick is not null && joystick.zoneBig is { } zone
            && zone.ContainsScreen(Input.mousePosition) && UIEventSystem.RaycastTop(Input.mousePosition) is null)
        {
            SetupTouchController();
            return;
        }
        // a wave of another height moves the floor: the button follows it
        if (_skillLayout is { IsKeyboard: true } && PlayArea().yMax is var floor && MathF.Abs(floor - _laidFloor) > 0.5f) PlaceSkillForKeys();
    }
}
