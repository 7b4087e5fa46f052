/*
 * Runs one perk offer from opening to closing. An InGameEvent leads to Open, which fills _perks,
 * sets up the cards and pauses the level; the cards report back through OnItemDoneSpin, a click
 * enters SelectPerk, and after a short wait AfterSelect grants the perk or asks for an ad, then
 * closes the panel. The flags _isOpen, _isReward and _isSelected decide which steps are allowed.
 * Every way of closing passes through ClosePanel, which undoes the pause made by Open.
 */
namespace Korvex.Game.Abilities.UI;

/// <summary>
/// The perk pick popup: up to three cards spin their reels, then the player takes one. The level is
/// paused (time scale 0) from opening to closing; all waits run in real time except the 2 s wait that
/// opens the gate when an ad never reports back. The ad offer's cards are taken after a rewarded ad.
/// </summary>
public sealed partial class UIInGameSelectPerkSlot : Behaviour
{
    public const string TWEEN = "Tween_Slot_SelectPerk";
    public const float WAIT_TO_CLOSE = 0.3f;
    public const float TIME_WAIT_TO_FORCE = 2f;
    public const float TIME_ACTIVE_BACK = 1.5f;
    // ad kinds of the three ad cards (numbers until the ad log names them)
    public const int AD_InGameSelecPerkHealing = 14;
    public const int AD_InGameSelectPerkRandom = 15;
    public const int AD_InGameSelectPerkWeakeningBoss = 16;

    public Popup? popup;
    public List<UIInGameSelectPerkSlotItem> items = new();
    public Button? skipButton;
    public Button? completeButton;
    public Button? detailButton;
    public Text? textSelectPerk;

    private readonly List<PerkType> _perks = new();
    private bool _isOpen;
    private bool _isReward;
    private bool _isSelected;
    private bool _isShowedDetail;
    private int _countPerk;
    private Coroutine? _coroutineToForceOpenGate;

    public static UIInGameSelectPerkSlot? Current { get; private set; }

    static UIInGameSelectPerkSlot() => StaticReset.Register(() => Current = null);

    public bool IsOpen => _isOpen;
    public bool IsAdOffer => _isReward;
    public bool IsPerkSelected => _isSelected;
    public bool IsShowedDetail => _isShowedDetail;
    public IReadOnlyList<PerkType> Perks => _perks;
    /// <summary>Every shown card has stopped its reel and can be taken.</summary>
    public bool AllDone => _isOpen && ActiveItems().All(i => i.IsDoneSpinning);

    // Enter stops the reels at once, the popup's default while they spin
    protected override void Start()
    {
        if (completeButton is not null) KeyButton.On(completeButton);
    }

    protected override void Awake()
    {
        Current = this;
        InGameEvent.OnSupplyOpenPopupSelectPerks += OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksReward += OnOpenPopupSelectPerkSupplyReward;
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds += OnOpenPopupSelectPerkReward;
    }

    protected override void OnDestroy()
    {
        // A newer popup may already hold Current, so it is cleared only while it is still this
        // one.
        if (ReferenceEquals(Current, this)) Current = null;
        InGameEvent.OnSupplyOpenPopupSelectPerks -= OnOpenPopupSelectPerk;
        InGameEvent.OnSupplyOpenPopupSelectPerksReward -= OnOpenPopupSelectPerkSupplyReward;
        InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds -= OnOpenPopupSelectPerkReward;
    }

    protected override void Update()
    {
        if (!_isOpen) return;
        // Escape is ignored once a card is picked, because AfterSelect is already due to close the
        // panel.
        if (_isReward && !_isSelected && Input.GetKeyDown(Key.Escape)) OnCloseByEsc();
        foreach (var item in ActiveItems()) item.RefreshAdCheck();
    }

    private IEnumerable<UIInGameSelectPerkSlotItem> ActiveItems() => items.Where(i => i.gameObject.activeSelf);

    public void OnOpenPopupSelectPerk(List<PerkType> perks)
    {
        _isSupplyReward = false;
        Open(perks, false);
    }

    public void OnOpenPopupSelectPerkSupplyReward(List<PerkType> perks)
    {
        Open(perks, false);
        // Read after Open: when a lost run makes it return early, a closed popup leaves this
        // false.
        _isSupplyReward = _isOpen;
    }

    // opened by the supply truck's free offer: its pick is also the truck's reward
    private bool _isSupplyReward;

    public void OnOpenPopupSelectPerkReward(List<PerkType> perks)
    {
        _isSupplyReward = false;
        Open(perks, true);
    }

    private void Open(List<PerkType> perks, bool isAd)
    {
        // a lost run takes no more perks
        if (KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Defeated) return;
        _perks.Clear();
        _perks.AddRange(perks.Take(items.Count));
        // One healing or resource perk switches all reels to ten copies of their own perk, so no
        // card in that offer shows other icons.
        var sameReels = _perks.Any(p => p is PerkType.Healing or PerkType.HealingAds || PerkClassify.IsResource(p));
        if (!isAd) UIManagerBackInGame.IsPauseBack = true;
        _isReward = isAd;
        _isSelected = false;
        _isOpen = true;
        _countPerk = 0;
        _isShowedDetail = false;
        if (textSelectPerk is not null) textSelectPerk.text = Localization.Get("UI/ui_select_perks");
        if (popup is not null)
        {
            popup.gameObject.transform.SetAsLastSibling();
            popup.Show();
        }
        skipButton?.gameObject.SetActive(isAd);
        completeButton?.gameObject.SetActive(true);
        detailButton?.gameObject.SetActive(false);
        InGameEvent.OnClearNotify?.Invoke();
        for (var i = 0; i < items.Count; i++)
        {
            var shown = i < _perks.Count;
            items[i].gameObject.SetActive(shown);
            if (!shown) continue;
            var reel = sameReels ? UIInGameSelectPerkSlotController.GetShuffleListWithSelectedSame(_perks[i]) : UIInGameSelectPerkSlotController.GetShuffleListWithSelected(_perks[i]);
            // The index staggers the stops: cards 0, 1 and 2 finish about 1.1, 1.2 and 1.3 s after
            // opening.
            items[i].Setup(_perks[i], isAd, i, reel);
        }
        if (_perks.Count == 0)
        {
            Debug.LogWarning("Perk popup opened with no perks to offer");
            // Has to be delayed: closing right here would resume time before the pause below, and
            // the level would stay stopped. The wait runs in real time because the level is paused
            // meanwhile.
            this.Delay(0.1f, ClosePanelSelectPerk, true);
        }
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Select_Perk");
        if (TimeController.HasInstance) TimeController.Instance.Pause(true);
        else Time.timeScale = 0f;
    }

    /// <summary>A card's reel stopped; with all stopped the detail toggle appears.</summary>
    public void OnItemDoneSpin()
    {
        // CompleteSpin reports once per card and opening, so with three cards the third call swaps
        // Complete for Detail.
        _countPerk++;
        var all = _countPerk >= ActiveItems().Count();
        detailButton?.gameObject.SetActive(all);
        if (all) completeButton?.gameObject.SetActive(false);
    }

    /// <summary>Every reel stops now.</summary>
    public void CompleteAllSpins()
    {
        foreach (var item in ActiveItems()) item.CompleteSpin();
        completeButton?.gameObject.SetActive(false);
    }

    public void ToggleDetail()
    {
        if (!AllDone) return;
        _isShowedDetail = !_isShowedDetail;
        foreach (var item in ActiveItems()) item.ShowDetail(_isShowedDetail);
    }

    /// <summary>The click of a card (once per opening).</summary>
    public void SelectPerk(UIInGameSelectPerkSlotItem item)
    {
        if (!_isOpen || _isSelected || !item.IsDoneSpinning || !item.CanSelect) return;
        // Locks out further clicks during the 0.3 s flash; the perk type is read now, not after
        // the wait.
        _isSelected = true;
        item.PlayFxSelected(_isShowedDetail);
        var perk = item.PerkType;
        this.Delay(WAIT_TO_CLOSE, () => AfterSelect(item.IsRewarded, perk), true);
    }

    private void AfterSelect(bool isRewarded, PerkType perk)
    {
        if (isRewarded)
        {
            UIManagerBackInGame.IsPauseBack = true;
            var kind = perk switch { PerkType.Random => AD_InGameSelectPerkRandom, PerkType.WeakeningBoss => AD_InGameSelectPerkWeakeningBoss, _ => AD_InGameSelecPerkHealing };
            // Started before the ad is requested, so a callback that arrives at once finds the
            // handle and can stop the timer.
            _coroutineToForceOpenGate = StartCoroutine(ForceOpenGate());
            if (GameServices.Ads is { } ads) ads.ShowRewardedAds(watched => OnShowRewardAds(perk, watched), kind, "");
            else OnShowRewardAds(perk, false);
        }
        else PerkGenerate.Instance.ActivePerk(perk);
        // Raised without waiting for the ad's outcome; on an ad offer the perk itself may be
        // granted later, by OnShowRewardAds.
        InGameEvent.OnSupplySelectedPerk?.Invoke(perk);
        // Has to run before ClosePanel, which clears _isSupplyReward.
        if (_isSupplyReward) InGameEvent.OnSupplySelectedPerkReward?.Invoke(perk);
        ClosePanel();
    }

    private void OnShowRewardAds(PerkType perk, bool watched)
    {
        // An ad that was not watched grants nothing and raises OnGateWaitToOpen now; either result
        // cancels a forced opening that is still pending.
        if (watched) PerkGenerate.Instance.ActivePerk(perk);
        else InGameEvent.OnGateWaitToOpen?.Invoke();
        if (_coroutineToForceOpenGate is not null) StopCoroutine(_coroutineToForceOpenGate);
        _coroutineToForceOpenGate = null;
    }

    private System.Collections.IEnumerator ForceOpenGate()
    {
        // Counts scaled time, so the two seconds start to run when ClosePanel has resumed the
        // level.
        yield return new WaitForSeconds(TIME_WAIT_TO_FORCE);
        _coroutineToForceOpenGate = null;
        InGameEvent.OnGateWaitToOpen?.Invoke();
        UIManagerBackInGame.IsPauseBack = false;
    }

    public void ClosePanel()
    {
        _isSupplyReward = false;
        // After an ad pick IsPauseBack stays set for another 1.5 s of real time; a free offer
        // clears it at once.
        if (_isReward) this.Delay(TIME_ACTIVE_BACK, () => UIManagerBackInGame.IsPauseBack = false, true);
        else UIManagerBackInGame.IsPauseBack = false;
        ResetCards();
        HidePopup();
        // Listeners run with IsOpen already false but time still paused, since Resume comes last.
        InGameEvent.OnSupplyClosedPopupSelectPerk?.Invoke();
        Resume();
    }

    /// <summary>The close button (ad offers) and the empty offer.</summary>
    public void ClosePanelSelectPerk()
    {
        // A second click or the delayed close of an empty offer may come after the panel has
        // closed.
        if (!_isOpen) return;
        // Closing without a pick frees IsPauseBack now, not after the 1.5 s that ClosePanel
        // applies to ad offers.
        UIManagerBackInGame.IsPauseBack = false;
        ClosePanel();
        InGameEvent.OnSupplyClosedPopupSelectPerkRewardAds?.Invoke();
    }

    public void OnCloseByEsc()
    {
        if (!_isReward) return;
        ClosePanelSelectPerk();
    }

    private void ResetCards()
    {
        // Covers hidden cards too, so none keeps its figures open into the next offer.
        foreach (var item in items) item.ShowDetail(false);
        _isShowedDetail = false;
    }

    private void HidePopup()
    {
        _isOpen = false;
        if (popup is not null && popup.Visible) popup.Hide();
    }

    private static void Resume()
    {
        // Mirrors the pause in Open: the controller where one exists, the bare time scale
        // otherwise.
        if (TimeController.HasInstance) TimeController.Instance.UnPause(true);
        else Time.timeScale = 1f;
    }
}
