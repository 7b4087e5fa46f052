using Korvex.Engine.Core;
using Korvex.Engine.Localization;
using Korvex.Engine.UI;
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
            level.text = UIInGameSelectPerkSlotController.IsDefaultPerk(perk) || n <= 0 ? "" : $"{STRING_LV}{n} > {n + 1}";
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
        if (description is not null) description.text = des.Replace(PerkInfoLocalize.spriteImage, " > ");
        if (stats is not null) stats.text = bonus.Replace(PerkInfoLocalize.spriteImage, " > ");
    }

    private void ShowIcon(PerkType perk)
    {
        if (icon is not null) icon.sprite = ScreenSprites.PerkIcon(PerkClassify.GetPerk(perk));
    }
}
