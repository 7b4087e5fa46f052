/*
 * Holds the data of one list entry and draws its icon and level badge. UpdateUI stores either a
 * perk with its run level or a boost with its value, and ShowPanelDetail later hands the stored
 * data to the shared detail panel. Each time the entry is enabled it pops in with a delay taken
 * from its index.
 */
namespace Korvex.Game.Hud;

/// <summary>One entry of the pause panel's list: a perk taken in the run (with its run level) or a boost of the soldier.</summary>
public sealed class UIInGamePerkItem : Behaviour
{
    /// <summary>
    /// Decides which fields count: the perk and its level when false, the resource type and value
    /// when true. The unused pair may hold old values.
    /// </summary>
    private bool _isResourceBoost;
    private RESOURCE_TYPE _resourceType;
    private PerkType _perk;
    public Image? _bgLevel;
    public Image? _iconPerk;
    public Text? _textLevelPerk;
    public UIInGamePerkInfoDetail? _uiInGamePerkInfoDetail;
    public Button? _btnShowPerkInfoDetail;
    private float _valueIncrease;
    private int _levelPerkInGame;
    public string _defaultLevel = " Lv.";
    public Vector3 _offset = Vector3.Zero;
    private int _index;
    public float _duration = 0.2f;
    public float _delayBetween = 0.1f;

    public bool IsResourceBoost => _isResourceBoost;
    public RESOURCE_TYPE ResourceType => _resourceType;
    public PerkType Perk => _perk;
    public int LevelPerkInGame => _levelPerkInGame;
    public bool BadgeShown => _bgLevel is not null && _bgLevel.gameObject.activeSelf;
    public string BadgeText => _textLevelPerk?.text ?? "";

    protected override void OnEnable() => PlayEase(_index);

    /// <summary>
    /// Takes effect at the next OnEnable, so set it before the entry is activated.
    /// </summary>
    public void SetIndex(int index) => _index = index;

    public void UpdateUI(PerkType perk)
    {
        _levelPerkInGame = GetLevePerkInGame(perk);
        _perk = perk;
        _isResourceBoost = false;
        if (_iconPerk is not null) _iconPerk.sprite = ScreenSprites.PerkIcon(perk);
        if (_textLevelPerk is not null) _textLevelPerk.text = _defaultLevel + _levelPerkInGame.ToString(CultureInfo.InvariantCulture);
        // A perk taken once shows no badge; it appears from level 2.
        _bgLevel?.gameObject.SetActive(_levelPerkInGame > 1);
    }

    public void UpdateUI(ResourceValue resourceValue)
    {
        _resourceType = (RESOURCE_TYPE)resourceValue.type;
        _valueIncrease = (float)resourceValue.value;
        _isResourceBoost = true;
        if (_iconPerk is not null) _iconPerk.sprite = ScreenSprites.PerkCard;
        _bgLevel?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Gives 0 when no perk generator exists, which also keeps the badge hidden.
    /// </summary>
    public static int GetLevePerkInGame(PerkType perk) => PerkGenerate.HasInstance ? PerkGenerate.Instance.GetNumPerkActive(perk) : 0;

    public void PlayEase(int index)
    {
        // The tween below is registered on this transform, so a replay can find and stop the
        // earlier one before it starts again from zero.
        TweenRunner.Kill(transform);
        transform.localScale = Vector3.Zero;
        // Delays grow with the index so entries appear one after another: index 0 starts after 0.1
        // s, index 3 after 0.4 s. Real time is needed because the level is paused.
        transform.ScaleTo(Vector3.One, _duration).WithDelay(_delayBetween * (index + 1)).WithEase(Ease.OutBack).InRealTime().WithTarget(transform);
    }

    public void ShowPanelDetail()
    {
        if (_uiInGamePerkInfoDetail is null) return;
        // Off and on again makes the panel run OnDisable and OnEnable even when it is already open
        // for another entry.
        _uiInGamePerkInfoDetail.gameObject.SetActive(false);
        _uiInGamePerkInfoDetail.gameObject.SetActive(true);
        if (_isResourceBoost) _uiInGamePerkInfoDetail.UpdateUI(_resourceType, _valueIncrease);
        else _uiInGamePerkInfoDetail.UpdateUI(_perk, _levelPerkInGame);
        _uiInGamePerkInfoDetail.transform.position = transform.position + _offset;
        AudioManager.PlaySound("Sound_UI_Click");
    }

    public void HidePanelDetail() => _uiInGamePerkInfoDetail?.gameObject.SetActive(false);
}
