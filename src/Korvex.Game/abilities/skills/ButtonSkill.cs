namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// The skill button of the level HUD: fills with the energy, lights up when full, and a press (click or
/// the "Skill" key) starts the soldier's skill while enemies are alive; the duration overlay empties over
/// the skill's time. The tutorial's highlight stops the time on it, and its press resumes.
/// </summary>
public sealed partial class ButtonSkill : Behaviour
{
    public const string KEY_ACTION = "Skill";

    public Image? _fill;
    public Button? _buttonSkill;
    public Image? _iconSkill;
    public Image? _backgroundSkill;
    public Image? _fillDuration;
    private Coroutine? _coroutineFillDuration;
    public GameObject[] _fxCanActives = [];
    public List<IconSkill> _iconSkills = new();
    private CanvasGroup? _canvasGroup;
    private bool _skillRunning;

    public bool IsHighlighted { get; private set; }
    public bool IsReady => _buttonSkill is not null && _buttonSkill.interactable;
    public bool IsSkillRunning => _skillRunning;

    /// <summary>0..1; full means the skill can be used.</summary>
    public static float EnergyRatio => SkillData.instance.CurrentEnergy / SkillData.MaxEnergyToActive;

    /// <summary>Fills the skill energy (the tutorial's reset of the skill).</summary>
    public static void SetMaxEnergy()
    {
        SkillData.instance.SetMaxEnergy();
        InGameEvent.OnProgressMaxRatioSkill?.Invoke();
    }

    protected override void Awake()
    {
        _buttonSkill ??= GetComponent<Button>();
        _canvasGroup = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        if (_buttonSkill is not null)
        {
            _buttonSkill.onClick.RemoveAllListeners();
            _buttonSkill.onClick.AddListener(OnPressed);
        }
        InGameEvent.OnTutorialActiveSkill += Highlight;
        InGameEvent.OnSkillChangedEnergy += UpdateProgressRatio;
        InGameEvent.OnSkillStartFillDuration += StartFillDuration;
        InGameEvent.OnWaveEnemiesCleared += StopFillDuration;
        InGameEvent.OnCharacterDie += StopFillDuration;
        InGameEvent.OnCharacterInstantiated += SetupIconSkill;
        InGameEvent.OnWaveEndedLoad += SetVisibleSkillButton;
        InGameEvent.OnWaveEnemiesCleared += SetInvisibleSkillButton;
        InGameEvent.OnSetSkillActive += SetSkillRunning;
        // the energy of this run so far, which is 0 at a run's start
        UpdateProgressRatio(EnergyRatio);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnTutorialActiveSkill -= Highlight;
        InGameEvent.OnSkillChangedEnergy -= UpdateProgressRatio;
        InGameEvent.OnSkillStartFillDuration -= StartFillDuration;
        InGameEvent.OnWaveEnemiesCleared -= StopFillDuration;
        InGameEvent.OnCharacterDie -= StopFillDuration;
        InGameEvent.OnCharacterInstantiated -= SetupIconSkill;
        InGameEvent.OnWaveEndedLoad -= SetVisibleSkillButton;
        InGameEvent.OnWaveEnemiesCleared -= SetInvisibleSkillButton;
        InGameEvent.OnSetSkillActive -= SetSkillRunning;
    }

    // the desktop key presses the button the way a click does, and only when a click would
    protected override void Update()
    {
        if (_buttonSkill is not null && InputActions.WasPressed(KEY_ACTION)) _buttonSkill.Click();
    }

    /// <summary>The tutorial's highlight: the button can be pressed whatever the energy, to resume the time.</summary>
    public void Highlight()
    {
        IsHighlighted = true;
        if (_buttonSkill is not null) _buttonSkill.interactable = true;
    }

    /// <summary>After the tutorial's highlight, the press resumes the time it stopped.</summary>
    public void OnPress()
    {
        if (!IsHighlighted) return;
        IsHighlighted = false;
        if (TimeController.HasInstance) TimeController.Instance.UnPause(true);
    }

    public void OnPressed()
    {
        OnPress();
        if (!Level.HasInstance || Level.Instance.ListEnemies.Count == 0) return;
        InGameEvent.OnActiveSkill?.Invoke();
        // a refused start (dead soldier, or no skill built) leaves the button as it was
        if (_skillRunning && _buttonSkill is not null) _buttonSkill.interactable = false;
    }

    public void UpdateProgressRatio(float ratio)
    {
        if (_fill is not null) _fill.fillAmount = ratio;
        var ready = ratio >= 1f && !_skillRunning;
        foreach (var fx in _fxCanActives)
            if (fx is not null) fx.SetActive(ready);
        if (_buttonSkill is not null) _buttonSkill.interactable = ready || IsHighlighted;
        var alpha = ready ? 1f : 0.5f;
        if (_iconSkill is not null)
        {
            var c = _iconSkill.color;
            _iconSkill.color = new Color(c.r, c.g, c.b, alpha);
            if (_backgroundSkill is not null) _backgroundSkill.color = new Color(c.r, c.g, c.b, alpha);
        }
    }

    public void StartFillDuration(float duration)
    {
        if (_coroutineFillDuration is not null) StopCoroutine(_coroutineFillDuration);
        _coroutineFillDuration = isActiveAndEnabled ? StartCoroutine(FillDuration(duration)) : null;
    }

    public void StopFillDuration()
    {
        if (_coroutineFillDuration is not null) StopCoroutine(_coroutineFillDuration);
        _coroutineFillDuration = null;
        _fillDuration?.gameObject.SetActive(false);
    }

    private IEnumerator FillDuration(float duration)
    {
        if (_fillDuration is null) yield break;
        _fillDuration.fillAmount = 1f;
        _fillDuration.gameObject.SetActive(true);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return null;
            elapsed += Time.deltaTime;
            _fillDuration.fillAmount = duration > 0f ? MathF.Max(0f, 1f - elapsed / duration) : 0f;
        }
        _fillDuration.gameObject.SetActive(false);
        _coroutineFillDuration = null;
    }

    public void SetupIconSkill(CharacterInf character)
    {
        if (GetIconSkill(character.id) is { } icon && _iconSkill is not null) _iconSkill.sprite = icon.sprite;
    }

    public IconSkill? GetIconSkill(int characterId) => _iconSkills.Find(i => (int)i.characterId == characterId);

    public void SetVisibleSkillButton(GameObject wave)
    {
        if (_canvasGroup is not null) _canvasGroup.alpha = 1f;
    }

    public void SetInvisibleSkillButton()
    {
        if (_canvasGroup is not null) _canvasGroup.alpha = 0.03f;
    }

    private void SetSkillRunning(bool running)
    {
        _skillRunning = running;
        UpdateProgressRatio(EnergyRatio);
    }
}
