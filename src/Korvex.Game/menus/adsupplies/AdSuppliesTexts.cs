namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The ad-supplies screen's terms, and the watch button's three states shared by its slots.</summary>
public static class AdSuppliesTexts
{
    public const string TITLE = "UI/ui_ads_supplies";
    public const string WATCH_ADS = "UI/ui_watch_ads";
    public const string RECEIVE = "UI/ui_receive";
    public const string SHOP_RESET = "UI/ui_shop_reset";
    public const string SLOT = "UI/ui_ads_supplies_5";
    public const string LOGIN_BONUS = "UI/ui_luckywheel_loginbonus";
    public const string SPIN_X1 = "UI/ui_spin_x1";
    public const string SPIN_X10 = "UI/ui_spin_x10";
    public const string TICKETS = "UI/ui_lucky_tickets";
    public const string ADD_MATERIAL = "UI/ui_add_material";
    public const string NO_VIDEO = "UI/ui_no_video";
    public const string CLOSE = "UI/ui_close";
    public const string CANCEL = "UI/ui_cancel";
    public const string ACCEPT = "UI/ui_accept";
    public const string SOUND_CLICK = "Sound_UI_Click";

    public static readonly string[] Tabs = ["UI/ui_supply_ads", "UI/ui_emergency_supplies", "UI/ui_lucky_wheel"];
    public static readonly string[] MaterialClasses = ["UI/ui_soldiers", "UI/ui_weapon", "UI/ui_helmet", "UI/ui_armor", "UI/ui_vehicles"];

    /// <summary>The countdown format: the reset term with hours, minutes and seconds.</summary>
    public static string ResetFormat => Localization.Get(SHOP_RESET).Replace("%{format}", "{1:00}:{2:00}:{3:00}");

    public static string WatchLabel(int left, int budget) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2} <sprite=0>", Localization.Get(WATCH_ADS), left, budget);

    /// <summary>
    /// The watch button of a slot: collecting with ads left shows the watch label, claimable shows receive,
    /// anything else hides the button and counts down to the refill.
    /// </summary>
    public static void ApplyWatch(Button button, Text? label, TimerTMP? timer, AdItem item, int budget, TimeSpan untilReset)
    {
        var state = item.GetState();
        var counting = state == RewardState.Lock && item.numAdRemain <= 0 || state == RewardState.Claimed;
        button.gameObject.SetActive(!counting);
        button.interactable = state == RewardState.CanClaim || item.numAdRemain > 0;
        if (label is not null && !counting) label.text = state == RewardState.CanClaim ? Localization.Get(RECEIVE) : WatchLabel(item.numAdRemain, budget);
        if (timer is null) return;
        if (counting)
        {
            timer.transform.parent?.gameObject.SetActive(true);
            timer.StartTimer(Math.Max(0, untilReset.TotalSeconds), ResetFormat);
        }
        else
        {
            timer.Stop();
            timer.transform.parent?.gameObject.SetActive(false);
        }
    }

    /// <summary>Shows and hides a countdown's text with the countdown.</summary>
    public static void BindTimer(TimerTMP timer)
    {
        timer.onStartTimer = () => timer.timeText?.gameObject.SetActive(true);
        timer.onStopTimer = () => timer.timeText?.gameObject.SetActive(false);
    }

    public static string? ResourceSprite(int type) =>
        SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite((RESOURCE_TYPE)type) : null;

    public static string? MaterialSprite(int type) =>
        SOMenuController.HasInstance ? SOMenuController.Instance.sOSpritePackExchangeShop?.GetSprite((RESOURCE_TYPE)type, 2) : null;
}
