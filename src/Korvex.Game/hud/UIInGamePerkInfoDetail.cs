/*
 * Shows the texts for one list entry, filled by UIInGamePerkItem through one of two UpdateUI
 * overloads, for a perk or a boost. Both write to the same widgets, so each must also show or hide
 * the stars and the detail text that the other left behind. The close button follows the panel
 * through OnEnable and OnDisable.
 */
namespace Korvex.Game.Hud;

/// <summary>The pause panel's detail of one entry: name with run level, permanent-level stars and the perk's texts (or a boost's).</summary>
public sealed class UIInGamePerkInfoDetail : Behaviour
{
    public Text? _textPerkName;
    /// <summary>Each star holds a filled child 0 and an empty child 1.</summary>
    public Transform? _stars;
    public Text? _textPerkDescription;
    public Text? _textPerkDescriptionDetail;
    public Button? _buttonClose;
    public string _defaultLevel = " Lv.";
    private bool _bound;

    protected override void Awake() => Bind();

    protected override void Start() => Bind();

    /// <summary>
    /// Called from both Awake and Start because the button may not be assigned yet at Awake; _bound
    /// keeps the listener from being added twice.
    /// </summary>
    private void Bind()
    {
        if (_bound || _buttonClose is null) return;
        _bound = true;
        _buttonClose.onClick.AddListener(OnClickClosePerkInfoDetail);
    }

    protected override void OnEnable() => _buttonClose?.gameObject.SetActive(true);

    protected override void OnDisable() => _buttonClose?.gameObject.SetActive(false);

    public void UpdateUI(PerkType perk, int levelInGame)
    {
        // Stars show the permanent level from the perk data, while levelInGame is how far the perk
        // has come in this run.
        UpdateUIStars(PerkDataController.instance.GetLevelPerk(perk));
        if (_textPerkName is not null) _textPerkName.text = PerkInfoLocalize.GetPerkName(perk) + _defaultLevel + levelInGame.ToString(CultureInfo.InvariantCulture);
        string description, detail;
        // The first pick of a perk shows what it applies. Healing keeps these texts at any level,
        // so Healing at level 3 reads as it does at level 1.
        if (perk == PerkType.Healing || levelInGame < 2)
        {
            description = PerkInfoLocalize.GetInfoApplyDescription(perk);
            detail = PerkInfoLocalize.GetInfoApplyBonus(perk);
        }
        else if (PerkClassify.bigIncreaseStats.Contains(perk) || PerkClassify.smallIncreaseStats.Contains(perk))
        {
            // Stat perks keep their description when stacked, and only the bonus is worked out for
            // the level; at level 3 it is asked for 3.
            description = PerkInfoLocalize.GetInfoApplyDescription(perk);
            detail = PerkInfoLocalize.GetInfoStackBonus(perk, levelInGame);
        }
        else
        {
            // Other perks from level 2 on switch to their upgrade texts, which do not take the
            // level.
            description = PerkInfoLocalize.GetInfoUpgradeDescription(perk);
            detail = PerkInfoLocalize.GetInfoUpgradeBonus(perk);
        }
        if (_textPerkDescription is not null) _textPerkDescription.text = description;
        if (_textPerkDescriptionDetail is not null)
        {
            _textPerkDescriptionDetail.text = detail;
            // Needed after a boost was shown, since that overload hides the detail text.
            _textPerkDescriptionDetail.gameObject.SetActive(true);
        }
    }

    public void UpdateUI(RESOURCE_TYPE resourceType, float valueResource)
    {
        DeactiveUIStars();
        if (_textPerkName is not null) _textPerkName.text = UIInGameText.GetStringTitleBoost(resourceType);
        if (_textPerkDescription is not null) _textPerkDescription.text = UIInGameText.GetStringDescriptionBoost(resourceType, valueResource);
        _textPerkDescriptionDetail?.gameObject.SetActive(false);
    }

    /// <summary>
    /// With five stars and level 2, stars 0 and 1 show their filled child and 2 to 4 the empty one;
    /// a level above the star count fills them all.
    /// </summary>
    public void UpdateUIStars(int level)
    {
        if (_stars is null) return;
        for (var k = 0; k < _stars.childCount; k++)
        {
            var star = _stars.GetChild(k);
            // Brings back stars that DeactiveUIStars hid for a boost.
            star.gameObject.SetActive(true);
            if (star.childCount > 0) star.GetChild(0).gameObject.SetActive(k < level);
            if (star.childCount > 1) star.GetChild(1).gameObject.SetActive(k >= level);
        }
    }

    public void DeactiveUIStars()
    {
        if (_stars is null) return;
        for (var k = 0; k < _stars.childCount; k++) _stars.GetChild(k).gameObject.SetActive(false);
    }

    public void OnClickClosePerkInfoDetail()
    {
        // Deactivating the panel runs OnDisable, which takes the close button away too.
        if (gameObject.activeSelf) gameObject.SetActive(false);
    }

    public bool StarFilled(int k) => _stars is not null && k < _stars.childCount && _stars.GetChild(k).childCount > 0 && _stars.GetChild(k).GetChild(0).gameObject.activeSelf;
    public int StarCount => _stars?.childCount ?? 0;
    /// <summary>
    /// Looking at the first star is enough, because UpdateUIStars and DeactiveUIStars switch all
    /// stars alike.
    /// </summary>
    public bool StarsShown => _stars is not null && _stars.childCount > 0 && _stars.GetChild(0).gameObject.activeSelf;
    public string PerkName => _textPerkName?.text ?? "";
    public string Description => _textPerkDescription?.text ?? "";
    public string Detail => _textPerkDescriptionDetail?.text ?? "";
    public bool DetailShown => _textPerkDescriptionDetail is not null && _textPerkDescriptionDetail.gameObject.activeSelf;
}
