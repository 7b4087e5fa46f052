namespace Korvex.Dev.Debugging;

/// <summary>
/// The level's debug panel (with --dev only): the loading wave's name and the run's perks, god mode, fire
/// rate and damage ×1.5, wave skips, any perk from a list, the soldier's shooting, the balancing mail and
/// the way back to the menu. Open, it pauses the level; closed, it resumes it unless the pause screen it
/// was opened from is still showing.
/// </summary>
public sealed class UITest : Behaviour
{
    public const string TermGodModeOn = "Dev/debug_god_mode_on", TermGodModeOff = "Dev/debug_god_mode_off";
    public const string TermHudOn = "Dev/debug_hud_on", TermHudOff = "Dev/debug_hud_off";

    public const string TermActivePerk = "Dev/debug_active_perk", TermFps = "Dev/debug_fps";

    public GameObject? panelTest;
    public Text? textWave;
    public Text? textPerk;
    public Text? textButtonGodMode;
    public InputField? inputFieldMinYDropDown;
    public InputField? inputFieldGravityPlayer;
    public InputField? inputFieldSpeedPlayer;
    public Text? textButtonHideHUD;
    public Dropdown? dropDownSelectPerk;
    public Text? textMail;
    private bool _isGodMode;
    private bool _isHideHUD;
    private readonly Action<GameObject> _setupTextWave;
    private readonly Action _setupPerks;

    /// <summary>Whether the screen under the panel keeps the level paused when the panel closes.</summary>
    public Func<bool>? keepsPaused;

    public bool IsGodMode => _isGodMode;
    public bool IsOpen => panelTest is not null && panelTest.activeSelf;

    public UITest()
    {
        _setupTextWave = SetupTextWave;
        _setupPerks = SetupPerks;
    }

    protected override void Awake()
    {
        InGameEvent.OnWaveStartedLoad += _setupTextWave;
        InGameEvent.OnSupplyClosedPopupSelectPerk += _setupPerks;
        if (inputFieldMinYDropDown is not null) inputFieldMinYDropDown.text = "-0.7";
        if (inputFieldGravityPlayer is not null) inputFieldGravityPlayer.text = "-18";
        if (inputFieldSpeedPlayer is not null) inputFieldSpeedPlayer.text = "5";
        SetupDropDownActivePerk();
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveStartedLoad -= _setupTextWave;
        InGameEvent.OnSupplyClosedPopupSelectPerk -= _setupPerks;
    }

    public void TogglePanel()
    {
        if (panelTest is null) return;
        if (panelTest.activeSelf)
        {
            panelTest.SetActive(false);
            if (keepsPaused?.Invoke() != true) TimeController.Instance.UnPause(true);
        }
        else
        {
            SetupPerks();
            panelTest.SetActive(true);
            TimeController.Instance.Pause(true);
        }
    }

    // the label names the state the press leaves, as the HUD button's does (it read the old state)
    public void ToggleGodMode()
    {
        _isGodMode = !_isGodMode;
        if (textButtonGodMode is not null) textButtonGodMode.text = Localization.Get(_isGodMode ? TermGodModeOn : TermGodModeOff);
        if (Player()?.GetComponent<CharacterHealth>() is { } health) health.ImmuneToDamage = _isGodMode;
    }

    public void IncreaseFirerate()
    {
        foreach (var entry in ShotEntries()) entry.m_afterDelay /= 1.5f;
    }

    public void IncreaseDamage()
    {
        foreach (var entry in ShotEntries())
            if (entry.m_shotObj is { } shot) shot.m_bulletPower.damage *= 1.5f;
    }

    public void PrevLevel()
    {
        KillWave();
        InGameEvent.OnLevelLoadPreviousWave?.Invoke();
    }

    public void NextLevel()
    {
        KillWave();
        InGameEvent.OnLevelLoadNextWave?.Invoke();
    }

    public void StopShoot()
    {
        foreach (var ctrl in Controllers()) ctrl.StopShotRoutine();
    }

    public void StartShoot()
    {
        foreach (var ctrl in Controllers()) ctrl.StartShotRoutine(0);
    }

    // the flag is the panel's own; nothing else reads it
    public void ToggleHideHUD()
    {
        if (_isHideHUD)
        {
            if (textButtonHideHUD is not null) textButtonHideHUD.text = Localization.Get(TermHudOff);
            _isHideHUD = false;
        }
        else
        {
            if (textButtonHideHUD is not null) textButtonHideHUD.text = Localization.Get(TermHudOn);
            _isHideHUD = true;
        }
    }

    /// <summary>Option i of the list stands for perk i − 1; option 0 is the heading.</summary>
    public void ActivePerk(int num)
    {
        if (num == 0) return;
        var perk = (PerkType)(num - 1);
        PerkGenerate.Instance.ActivePerk(perk);
        InGameEvent.OnSupplySelectedPerk?.Invoke(perk);
        dropDownSelectPerk?.SetValueWithoutNotify(0);
        SetupPerks();
    }

    public void SendMail()
    {
        if (EngineObject.FindFirstObjectByType<PlayerLogPower>() is not { } logger) return;
        logger.SendMailWithCsv(result =>
        {
            if (textMail is not null) textMail.text = result.Message;
            if (result.Sent) Debug.Log("debug panel: " + result.Message);
            else Debug.LogWarning("debug panel: " + result.Message);
        });
    }

    public void JumpMenu()
    {
        Time.timeScale = 1f;
        if (UILoadingManager.HasInstance) UILoadingManager.Instance.LoadMenu();
        else SceneController.instance.LoadMenu();
    }

    public void UpdatePlayerPrefs()
    {
    }

    /// <summary>
    /// A control's pressed and released opacity: its canvas group's alpha, and the on-screen joystick's two
    /// opacities when it is one (this HUD has no touch buttons of its own kind to set).
    /// </summary>
    public void SetAlphaGO(GameObject go, float alphaPressed, float alphaReleased)
    {
        if (go.GetComponent<CanvasGroup>() is { } group) group.alpha = alphaPressed;
        if (go.GetComponent<CustomJoystick>() is { } joystick)
        {
            joystick.PressedOpacity = alphaPressed;
            joystick.ReleasesedOpacity = alphaReleased;
        }
    }

    // one frame late, so a soldier spawned in the same frame has set itself up; nothing starts these yet
    public IEnumerator WaitToSetGravityPlayer(float gravity)
    {
        yield return null;
        if (Player()?.GetComponent<PlatformerBody>() is { } body) body.DefaultParameters.Gravity = gravity;
    }

    public IEnumerator WaitToSetSpeedPlayer(float speed)
    {
        yield return null;
        if (Player()?.GetComponent<CharacterHorizontalMovement>() is not { } movement) yield break;
        movement.WalkSpeed = speed;
        movement.ResetHorizontalSpeed();
    }

    public void SetupDropDownActivePerk()
    {
        if (dropDownSelectPerk is null) return;
        dropDownSelectPerk.options.Clear();
        dropDownSelectPerk.options.Add(Localization.Get(TermActivePerk));
        foreach (var perk in Enum.GetValues<PerkType>().Order())
            dropDownSelectPerk.options.Add(StringUtilities.GetStringFromEnum(perk.ToString()));
        dropDownSelectPerk.onValueChanged.RemoveAllListeners();
        dropDownSelectPerk.onValueChanged.AddListener(ActivePerk);
        dropDownSelectPerk.SetValueWithoutNotify(0);
    }

    public void SetupPerks()
    {
        if (textPerk is null) return;
        textPerk.text = PerkGenerate.HasInstance ? string.Join(" - ", PerkGenerate.Instance.listPerkActive) : "";
    }

    public void SetupTextWave(GameObject wave)
    {
        if (textWave is not null) textWave.text = wave.name;
    }

    private static GameObject? Player() =>
        ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is { } p && p ? p : null;

    private static IEnumerable<JoxShotCtrl> Controllers() =>
        Player() is { } player ? player.GetComponentsInChildren<JoxShotCtrl>(true) : [];

    private static IEnumerable<JoxShotCtrl.ShotInfo> ShotEntries() => Controllers().SelectMany(c => c.m_shotList);

    private static void KillWave()
    {
        if (!Level.HasInstance) return;
        var enemies = Level.Instance.ListEnemies;
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count) continue;
            if (enemies[i] is { } enemy && enemy) enemy.Die();
        }
    }
}
