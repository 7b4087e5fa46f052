namespace Korvex.Game.Abilities.UI;

/// <summary>
/// One card: its reel spins through the perk's neighbours (real time) and stops on the perk, then shows
/// name, level, description and bonus line; a small stat perk is shown and taken as its big counterpart.
/// </summary>
public sealed class UIInGameSelectPerkSlotItem : Behaviour
{
    public const float DURATION_SPIN = 0.75f;
    public const float DELAY_TO_DONE_SPIN = 1f;
    public const string STRING_LV = "LV";

    public Button? button;
    public Image? icon;
    public Image? background;
    public Text? perkName;
    public Text? level;
    public Text? description;
    public Text? stats;
    /// <summary>The dark plate under the description and the stats, shown while either is.</summary>
    public Image? textPlate;
    public Text? adMark;
    /// <summary>The permanent-level stars: each child holds its filled star (child 0) and its empty one (child 1).</summary>
    public Transform? stars;
    public Vector2 _defaultPos;
    public Vector2 _rewardPos;
    public GameObject? _fxSmall, _fxBig, _fxSmallAds, _fxBigAds;
    public UIInGameSelectPerkSlot? owner;

    private PerkType _perkTypeSelected;
    private bool _isRewarded;
    private bool _isDoneSpinning;
    private List<PerkType> _reel = new();
    private float _spinTime;
    private float _spinDuration;
    private bool _canSelect = true;

    public PerkType PerkType => _perkTypeSelected;
    public bool IsRewarded => _isRewarded;
    public bool IsDoneSpinning => _isDoneSpinning;
    public bool CanSelect => _canSelect;
    public IReadOnlyList<PerkType> Reel => _reel;

    public void Setup(PerkType perk, bool isAd, int index, List<PerkType> reel)
    {
        _perkTypeSelected = PerkClassify.GetPerk(perk);
        _isRewarded = isAd;
        _reel = reel.Select(PerkClassify.GetPerk).ToList();
        _spinDuration = (index + 1) * 0.1f + DURATION_SPIN;
        _spinTime = 0f;
        _isDoneSpinning = false;
        if (background is not null) background.sprite = GetSkin(_perkTypeSelected, isAd);
        if (stars is not null) UIRect.Of(stars.gameObject).anchoredPosition = isAd ? _rewardPos : _defaultPos;
        foreach (var fx in new[] { _fxSmall, _fxBig, _fxSmallAds, _fxBigAds }) fx?.SetActive(false);
        if (perkName is not null) perkName.text = "";
        if (level is not null) level.text = "";
        if (adMark is not null)
        {
            adMark.gameObject.SetActive(isAd);
            adMark.text = Localization.Get("UI/ui_watch_ads");
        }
        ShowDetail(false);
        if (button is not null) button.interactable = false;
        RefreshAdCheck();
        ShowIcon(_reel.Count > 0 ? _reel[0] : _perkTypeSelected);
    }

    // the reel runs in real time: the level is paused while the popup is open
    protected override void Update()
    {
        if (_isDoneSpinning || owner is null || !owner.IsOpen) return;
        _spinTime += Time.unscaledDeltaTime;
        var step = (int)(_spinTime / _spinDuration * (_reel.Count - 1));
        if (_reel.Count > 0) ShowIcon(_reel[Math.Clamp(step, 0, _reel.Count - 2)]);
        if (_spinTime >= _spinDuration + DELAY_TO_DONE_SPIN - DURATION_SPIN) CompleteSpin();
    }

    public void CompleteSpin()
    {
        if (_isDoneSpinning) return;
        _isDoneSpinning = true;
        ShowIcon(_perkTypeSelected);
        UpdateUI(_perkTypeSelected);
        // a stopped card reads its description on its plate at once; Details adds the figures
        ShowDetail(owner is { IsShowedDetail: true });
        if (button is not null) button.interactable = _canSelect;
        owner?.OnItemDoneSpin();
    }

    /// <summary>Ad cards wait for a ready video: dimmed and closed until one is.</summary>
    public void RefreshAdCheck()
    {
        _canSelect = !_isRewarded || (GameServices.Ads is not null && (!AdsManager.HasInstance || AdsManager.Instance.isVideoAvail));
        if (background is not null) background.color = background.color with { a = _canSelect ? 1f : 0.5f };
        if (button is not null) button.interactable = _canSelect && _isDoneSpinning;
    }

    public void ShowDetail(bool show)
    {
        if (description is not null) description.gameObject.SetActive(show || _isDoneSpinning);
        if (stats is not null) stats.gameObject.SetActive(show);
        textPlate?.gameObject.SetActive(description is { gameObject.activeSelf: true } || stats is { gameObject.activeSelf: true });
    }

    public void UpdateUI(PerkType perk)
    {
        var n = UIInGameSelectPerkSlotController.CountPerk(perk);
        if (level is not null)
            level.text = UIInGameSelectPerkSlotController.IsDefaultPerk(perk) || n <= 0 ? "" : $"{STRING_LV}{n}{PerkInfoLocalize.spriteImage}{n + 1}";
        if (perkName is not null) perkName.text = $"<b>{PerkInfoLocalize.GetPerkName(perk)}</b>";
        string des, bonus;
        if (UIInGameSelectPerkSlotController.IsDefaultPerk(perk))
        {
            des = PerkInfoLocalize.GetInfoApplyDescription(perk);
            bonus = PerkInfoLocalize.GetInfoApplyBonus(perk);
        }
        else if (UIInGameSelectPerkSlotController.IsStacksPerk(perk))
        {
            des = PerkInfoLocalize.GetInfoApplyDescription(perk);
            bonus = PerkInfoLocalize.GetInfoStackBonusCompare(perk, n);
        }
        else
        {
            des = PerkInfoLocalize.GetInfoDescriptionWithUpgrade(perk);
            bonus = PerkInfoLocalize.GetInfoBonusWithUpgrade(perk);
        }
        if (description is not null) description.text = des;
        if (stats is not null) stats.text = bonus;
        ShowStars(PerkDataController.instance.GetLevelPerk(perk));
    }

    public int StarsShown { get; private set; }

    private void ShowStars(int permanentLevel)
    {
        StarsShown = 0;
        if (stars is null) return;
        for (var k = 0; k < stars.childCount; k++)
        {
            var star = stars.GetChild(k);
            var filled = k < permanentLevel;
            if (filled) StarsShown++;
            if (star.childCount > 0) star.GetChild(0).gameObject.SetActive(filled);
            if (star.childCount > 1) star.GetChild(1).gameObject.SetActive(!filled);
        }
    }

    /// <summary>The card's skin: the ad card's, a class perk's class, the stat card, or the resource and healing cards.</summary>
    public static string GetSkin(PerkType perk, bool isReward)
    {
        var skins = ScreenSprites.PerkCardSkins;
        if (isReward) return skins[8];
        if (PerkClassify.ClassOf(perk) is var c and >= 0) return skins[c];
        return perk switch
        {
            PerkType.ResourceGem => skins[(int)CharacterClass.SWAT],
            PerkType.ResourceGold => skins[(int)CharacterClass.Gunslinger],
            PerkType.ResourceEnergy => skins[(int)CharacterClass.Brawler],
            PerkType.Healing => skins[7],
            _ => skins[6],
        };
    }

    /// <summary>The pick's flash: the big or the small card's, the ad card's own colour on an ad card.</summary>
    public void PlayFxSelected(bool big)
    {
        var fx = _isRewarded ? (big ? _fxBigAds : _fxSmallAds) : (big ? _fxBig : _fxSmall);
        if (fx is null) return;
        fx.SetActive(true);
        fx.transform.localScale = Vector3.One;
        fx.transform.ScaleTo(new Vector3(1.08f, 1.08f, 1f), UIInGameSelectPerkSlot.WAIT_TO_CLOSE).WithEase(Ease.OutQuad).InRealTime();
    }

    private void ShowIcon(PerkType perk)
    {
        if (icon is not null) icon.sprite = ScreenSprites.PerkIcon(PerkClassify.GetPerk(perk));
    }
}
