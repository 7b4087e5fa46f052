/*
 * Connects the wheel tab's widgets to AdLuckySpinController. Enabling the tab subscribes to the
 * controller and draws everything once; later events redraw the parts they affect. A spin press
 * goes to the controller, whose onSpin brings the piece and the rewards to OnSpin, which starts
 * the wheel. A milestone row stores its index here before claiming, and OnClaimLuckyItem uses it
 * as the start of the flying tickets. The ad ticket's claim is followed up directly by its
 * button's listener.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>
/// The lucky-wheel tab: the wheel with its x1 and x10 spins and the tickets owned, the ad ticket
/// (watch ads, claim, or the countdown to midnight) and the play-time milestones. State and grants are
/// the controller's; a spin's rewards are granted before the wheel turns and shown when it stops.
/// </summary>
public sealed class UIPanel_AdsSupplies_LuckyAds_Manager : Behaviour
{
    public UIPanel_AdsSupplies_LuckyAds_MissionTicket_Item[] uiMissionItems = [];
    public Text? txtRewardWatchAds;
    public Button? btnWatchAds;
    public Text? txtWatchAds;
    public TimerTMP? timerWatchAds;
    public UIRect? rectLockAds;
    public Text? txtProgress;
    public Image? imgProgress;
    public UIPanel_AdsSupplies_LuckyAds_WheelMachine? machine;
    public Text? txtCurrentTicket;
    public UIRect? iconCurrentTicket;
    public Button? btnSpinX1;
    public Button? btnSpinX10;
    public UIRect? rectOutTicketX1;
    public UIRect? rectOutTicketX10;
    public int c_indexItemMissionClaimed;

    /// <summary>
    /// Set once the pieces have their rewards. FillPieces runs from both OnEnable and Start; a call
    /// that finds no machine leaves this false, so a later one can still fill the wheel.
    /// </summary>
    private bool _filled;

    protected override void Awake()
    {
        if (timerWatchAds is not null) AdSuppliesTexts.BindTimer(timerWatchAds);
    }

    protected override void Start() => FillPieces();

    private void FillPieces()
    {
        if (_filled || machine is null) return;
        _filled = true;
        var rewards = AdLuckySpinController.instance.GetResourceSpin();
        for (var i = 0; i < machine.wheelPieces.Length && i < rewards.Count; i++) machine.wheelPieces[i].SetDataItem(i, rewards[i]);
    }

    protected override void OnEnable()
    {
        FillPieces();
        var c = AdLuckySpinController.instance;
        // Both calls run before the controller handlers below are attached, so events raised
        // during them don't reach this panel; OnGetLuckyInfo at the end draws the resulting state.
        c.Open();
        c.CheckTimeSession();
        var ads = AdsManager.Instance;
        OnVideoAvailableChanged(ads.isVideoAvail);
        ads.OnVideoAvailableChanged += OnVideoAvailableChanged;
        c.onClaimLuckyItem += OnClaimLuckyItem;
        c.onSpin += OnSpin;
        c.onUpdateLuckyAdItem += OnUpdateLuckyAdItem;
        OnGetLuckyInfo();
    }

    protected override void OnDisable()
    {
        if (AdsManager.HasInstance) AdsManager.Instance.OnVideoAvailableChanged -= OnVideoAvailableChanged;
        // The two singletons are checked separately, so a missing ads manager doesn't keep the
        // controller's handlers from being removed.
        if (!AdLuckySpinController.HasInstance) return;
        var c = AdLuckySpinController.instance;
        c.onClaimLuckyItem -= OnClaimLuckyItem;
        c.onSpin -= OnSpin;
        c.onUpdateLuckyAdItem -= OnUpdateLuckyAdItem;
    }

    private void OnVideoAvailableChanged(bool available) => rectLockAds?.gameObject.SetActive(!available);

    public void OnGetLuckyInfo()
    {
        UpdateUI_SpinHandler();
        UpdateUI_WatchAdsTicket(AdLuckySpinController.instance.LuckyAdTicketItem);
        UpdateMissions();
    }

    private void UpdateMissions()
    {
        for (var i = 0; i < uiMissionItems.Length && i < AdLuckySpinController.instance.ListLuckyTicketItemState.Count; i++) uiMissionItems[i].SetItemData(i);
    }

    public void UpdateUI_SpinHandler()
    {
        var c = AdLuckySpinController.instance;
        if (txtCurrentTicket is not null) txtCurrentTicket.text = c.NumTicket.ToString(CultureInfo.InvariantCulture);
        Bind(btnSpinX1, rectOutTicketX1, c.CanSpin1(), c.Spin1);
        Bind(btnSpinX10, rectOutTicketX10, c.CanSpin10(), c.Spin10);
    }

    /// <summary>
    /// Shows whether a spin can be paid for and rebinds its button. The old listener is removed
    /// first, since this runs on every ticket redraw and stacked listeners would spin several times
    /// per press.
    /// </summary>
    private void Bind(Button? button, UIRect? outOfTickets, bool usable, Action spin)
    {
        outOfTickets?.gameObject.SetActive(!usable);
        if (button is null) return;
        button.interactable = usable;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            // Decided at the press: while the wheel turns, a press completes the running spin and
            // so shows its rewards, instead of starting another.
            if (machine is { IsSpinning: true } m) m.StopSpin();
            else spin();
        });
    }

    public void UpdateUI_WatchAdsTicket(LuckyAdTicketItem item)
    {
        var c = AdLuckySpinController.instance;
        var target = c.GetNumAdTarget();
        if (txtRewardWatchAds is not null) txtRewardWatchAds.text = c.GetNumTicketInAdItem().ToString(CultureInfo.InvariantCulture);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", item.currentAd, target);
        // The clamp only limits the bar; the text beside it shows the raw count.
        if (imgProgress is not null) imgProgress.fillAmount = Math.Clamp(c.GetProgressRatioLuckyAdTicketItem(), 0f, 1f);
        if (btnWatchAds is null) return;
        // The target also serves as the budget in the watch label: with a target of 3 and one ad
        // left, the label ends in 1/3.
        AdSuppliesTexts.ApplyWatch(btnWatchAds, txtWatchAds, timerWatchAds, item, target, c.GetTimeResetLuckyAdItem());
        btnWatchAds.onClick.RemoveAllListeners();
        btnWatchAds.onClick.AddListener(() =>
        {
            // The state is read at the press, not when the listener is bound. ApplyWatch hides the
            // button of a locked item with no ads left, which is why the Lock branch doesn't check
            // the count.
            if (item.GetState() == RewardState.CanClaim)
            {
                c.ClaimAdItem();
                OnClaimLuckyAdItem();
            }
            else if (item.GetState() == RewardState.Lock) c.UpdateLuckyAdItem();
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }

    private void OnClaimLuckyAdItem()
    {
        UpdateUI_SpinHandler();
        UpdateUI_WatchAdsTicket(AdLuckySpinController.instance.LuckyAdTicketItem);
        // The redraw may just have hidden the button; only its position is needed, and that stays
        // valid.
        if (btnWatchAds is not null) FlyTickets(btnWatchAds.gameObject);
    }

    private void OnClaimLuckyItem()
    {
        UpdateUI_SpinHandler();
        UpdateMissions();
        // The index comes from the row that was pressed; outside the rows' range the tickets
        // simply don't fly.
        if (c_indexItemMissionClaimed >= 0 && c_indexItemMissionClaimed < uiMissionItems.Length) FlyTickets(uiMissionItems[c_indexItemMissionClaimed].gameObject);
    }

    /// <summary>
    /// Decoration only: the ticket count is already redrawn by the callers, so a missing icon or
    /// fly manager just skips the flight.
    /// </summary>
    private void FlyTickets(GameObject from)
    {
        if (iconCurrentTicket is not null && UIIconRsFlyToTargetManager.Instance is { } fly)
            fly.Spawn(5, from.transform.position, iconCurrentTicket.transform.position, RESOURCE_TYPE.LUCKY_ADS_TICKET, 0.5f);
    }

    private void OnSpin(int piece, List<ResourceValue> rewards)
    {
        // The ticket count drops as the wheel starts, not when it stops.
        UpdateUI_SpinHandler();
        if (machine is null)
        {
            AdSuppliesRewards.Show(rewards);
            return;
        }
        // Set before Spin and by assignment, not addition, so the end of this turn shows this
        // spin's rewards and not an earlier one's as well. Without a machine they are shown at
        // once above.
        machine.onSpinEndEvent = _ => AdSuppliesRewards.Show(rewards);
        machine.Spin(piece);
    }

    private void OnUpdateLuckyAdItem(LuckyAdTicketItem item)
    {
        UpdateUI_SpinHandler();
        UpdateUI_WatchAdsTicket(item);
    }
}
