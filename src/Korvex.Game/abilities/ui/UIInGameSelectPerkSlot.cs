using Korvex.Engine.Core;
using Korvex.Engine.Input;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Abilities.UI;

/// <summary>
/// The perk pick popup of supply boxes and trucks. A pick applies the perk and announces it, then the
/// popup closes. The ad truck's offers are taken by watching an ad and may be skipped.
/// </summary>
public sealed partial class UIInGameSelectPerkSlot : Behaviour
{
    public const int AD_TYPE_SUPPLY_PERK = 14;

    public Popup? popup;
    public List<UIInGameSelectPerkSlotItem> items = new();
    public Button? skipButton;

    private readonly List<PerkType> _perks = new();
    private bool _isOpen;
    private bool _isAdOffer;
    private bool _waitingForAd;

    /// <summary>The popup of the in-game scene, while one exists.</summary>
    public static UIInGameSelectPerkSlot? Current { get; private set; }

    static UIInGameSelectPerkSlot() => StaticReset.Register(() => Current = null);

    public bool IsOpen => _isOpen;
    public bool IsAdOffer => _isAdOffer;
    public IReadOnlyList<PerkType> Perks => _perks;

    protected override void Awake()
    {
        Current = this;
        InGameEvent.OnSupplyOpenPopupSelectPerks += OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksReward += OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds += OnOpenPopupSelectPerkReward;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
        InGameEvent.OnSupplyOpenPopupSelectPerks -= OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksReward -= OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds -= OnOpenPopupSelectPerkReward;
    }

    protected override void Update()
    {
        if (_isOpen && _isAdOffer && !_waitingForAd && Input.GetKeyDown(Key.Escape)) OnCloseByEsc();
    }

    public void OnOpenPopupSelectPerk(List<PerkType> perks) => Open(perks, false);

    public void OnOpenPopupSelectPerkReward(List<PerkType> perks) => Open(perks, true);

    private void Open(List<PerkType> perks, bool isAd)
    {
        _perks.Clear();
        _perks.AddRange(perks.Take(items.Count));
        _isAdOffer = isAd;
        _waitingForAd = false;
        if (_perks.Count == 0)
        {
            // nothing to take: let the gate open rather than leave the run without a way on
            Debug.LogWarning("Perk popup opened with no perks to offer");
            InGameEvent.OnGateWaitToOpen?.Invoke();
            InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
            return;
        }
        _isOpen = true;
        for (var i = 0; i < items.Count; i++)
        {
            var shown = i < _perks.Count;
            items[i].gameObject.SetActive(shown);
            if (shown) items[i].Setup(_perks[i], isAd);
        }
        skipButton?.gameObject.SetActive(isAd);
        if (popup is null) return;
        popup.gameObject.transform.SetAsLastSibling();
        popup.Show();
    }

    /// <summary>The click of an offer.</summary>
    public void SelectPerk(UIInGameSelectPerkSlotItem item)
    {
        if (!_isOpen || _waitingForAd) return;
        var perk = item.PerkType;
        if (!_isAdOffer)
        {
            WaitToSelectedPerk(perk);
            return;
        }
        var show = GameServices.Ads;
        if (show is null)
        {
            Debug.LogWarning($"No rewarded ad can be shown for {perk}; the offer is skipped");
            ClosePanelSelectPerk();
            return;
        }
        _waitingForAd = true;
        show.ShowRewardedAds(rewarded => OnShowRewardAds(perk, rewarded), AD_TYPE_SUPPLY_PERK, "supply_perk");
    }

    private void OnShowRewardAds(PerkType perk, bool rewarded)
    {
        _waitingForAd = false;
        if (!_isOpen || !rewarded) return;
        InGameEvent.OnGateWaitToOpen?.Invoke();
        WaitToSelectedPerk(perk);
    }

    private void WaitToSelectedPerk(PerkType perk)
    {
        HidePopup();
        PerkGenerate.Instance.ActivePerk(perk);
        InGameEvent.OnSupplySelectedPerk?.Invoke(perk);
        ClosePanel();
    }

    public void ClosePanel()
    {
        HidePopup();
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
    }

    /// <summary>Skipping the ad offers: the gate starts waiting to open all the same.</summary>
    public void ClosePanelSelectPerk()
    {
        if (!_isOpen) return;
        HidePopup();
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds?.Invoke();
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
    }

    public void OnCloseByEsc() => ClosePanelSelectPerk();

    private void HidePopup()
    {
        _isOpen = false;
        if (popup is not null && popup.Visible) popup.Hide();
    }

    /// <summary>Clicks the first offer, as the player's click would.</summary>
    public bool ClickFirstOffer()
    {
        if (!_isOpen || items.Count == 0 || items[0].button is not { } b) return false;
        b.Click();
        return true;
    }
}
