namespace Korvex.Game.Shop;

/// <summary>
/// The shop popup "UI_Shop": its tab bar (indices other screens route by), the lock overlay, its music
/// and closed event, and the static entry points through which features present rewards. A tab whose
/// panel is not built has no panel and stays hidden; routes to it say "coming soon".
/// </summary>
public sealed class UIShopManager : Behaviour
{
    public const int TAB_GEMS = 0;
    public const int TAB_SOLDIER_BANNER = 2;
    public const int TAB_VEHICLE_BANNER = 3;
    public const int TAB_WEAPON_BANNER = 4;
    public const int TAB_ARMOR_BANNER = 5;
    public const int TAB_HELMET_BANNER = 6;
    public const int TAB_RANK_UP_OFFER = 8;
    public const int TAB_MILEAGE = 9;
    public const int TAB_STARTER_PACK = 10;
    public const int TAB_EXCHANGE = 11;
    public const int TAB_COUNT = 12;
    public const string PLAYLIST = "Music_Shop";
    public const string TERM_BOUGHT = "UI/ui_shop_bought";
    public const float STEP_1_SECONDS = 2.25f;

    public static event Action? onUIShopClosed;

    /// <summary>The last step of the reveal under way (show every result); replaced by the next reveal.</summary>
    public static Action? actionShowAllResultGacha;
    public static string idTweenSeqGacha = "Tween_Sequence_Gacha";

    /// <summary>How many reveal steps have opened since the last reset (the presentation tests count them).</summary>
    public static int RevealsShown { get; private set; }

    public UITabManager? tabManager;
    public UIRect? element_lock;
    public UIShop_StateTab? stateTab;
    public Popup? popupShopRateBanner;
    public Popup? popupGachaCinematic;

    static UIShopManager() => StaticReset.Register(() =>
    {
        onUIShopClosed = null;
        actionShowAllResultGacha = null;
        RevealsShown = 0;
    });

    /// <summary>Raised each time the shop popup is hidden.</summary>
    public static void Emit_OnUIShopClosed() => onUIShopClosed?.Invoke();

    public static UIShopManager? Find() => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SHOP)?.gameObject.GetComponent<UIShopManager>();

    /// <summary>Whether the tab at <paramref name="index"/> has a panel to show.</summary>
    public bool IsTabBuilt(int index) => tabManager is { } t && index >= 0 && index < t.tabs.Length && t.tabs[index].tabPanel is not null;

    protected override void Awake()
    {
        if (tabManager is null) return;
        for (var i = 0; i < tabManager.tabs.Length; i++)
            if (IsTabBuilt(i)) tabManager.SetupButtonTab(i, () => AudioManager.PlaySound("Sound_UI_Click"));
    }

    protected override void OnEnable()
    {
        EmitUnLock();
        stateTab?.Update_StateTab();
        AudioManager.StartPlaylist(PLAYLIST);
    }

    protected override void OnDisable()
    {
        Emit_OnUIShopClosed();
        AudioManager.StartPlaylist(UIHomeManager.PLAYLIST);
    }

    /// <summary>The home's shop button: the starter packs while one is unbought, else the gem packs.</summary>
    public static bool OpenFromHome() =>
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, StarterPackController.instance.IsShowStarterPack() ? TAB_STARTER_PACK : TAB_GEMS);

    public static void EmitLock()
    {
        UIHomeUtilities.SetUIManagerBack(false);
        Find()?.element_lock?.gameObject.SetActive(true);
    }

    public static void EmitUnLock()
    {
        UIHomeUtilities.SetUIManagerBack(true);
        Find()?.element_lock?.gameObject.SetActive(false);
    }

    public static void Emit_NotifyNotEnoughResources() => Find()?.tabManager?.ClickButtonTab(TAB_GEMS);

    public static bool IsRewardSpecial(int type) => type is >= 65 and <= 79;

    public static bool IsRewardSpecial(List<ResourceValue> data) => data.Any(d => IsRewardSpecial(d.type));

    public static void Emit_Show_ResultAllItem(List<ResourceValue> data, string description, string title)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.OpenPopup(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES);
        manager.CurActivePopup?.gameObject.GetComponent<UIPopupRewardAllRs>()?.UpdateUI(data, title, description);
    }

    /// <summary>Reveals the star results in turn, then shows every result; without star results shows them at once.</summary>
    public static void Emit_Show_ResultAllItem_WithPreviewGacha(List<ResourceValue> data, string description, string title)
    {
        var specials = data.Where(d => IsRewardSpecial(d.type)).ToList();
        if (specials.Count == 0) Emit_Show_ResultAllItem(data, description, title);
        else Emit_Show_PreviewGacha(specials, () => Emit_Show_ResultAllItem(data, description, title));
    }

    /// <summary>Reveals each entry in turn in the two step popups (grants nothing), then runs <paramref name="callback"/>.</summary>
    public static void Emit_Show_PreviewGacha(List<ResourceValue> lstRwSpecial, Action? callback)
    {
        actionShowAllResultGacha = () => callback?.Invoke();
        var lockPopup = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_LOCK);
        var step1 = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_STEP_1);
        var step2 = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_STEP_2);
        var s1 = step1?.gameObject.GetComponent<UIPopup_Gacha_Step>();
        var s2 = step2?.gameObject.GetComponent<UIPopup_Gacha_Step>();
        if (UIManager.Instance is not { } manager || lstRwSpecial.Count == 0 || lockPopup is null || step1 is null || step2 is null || s1 is null || s2 is null)
        {
            // nothing to reveal in (a screen built without the shop): go straight to the end
            Debug.LogWarning("UIShopManager: the reveal popups are missing; showing the results at once");
            actionShowAllResultGacha();
            return;
        }
        var current = 0;
        var last = lstRwSpecial.Count - 1;
        manager.OpenPopup(lockPopup);
        void ShowCurrent()
        {
            var v = lstRwSpecial[current];
            manager.OpenPopup(step2);
            manager.OpenPopup(step1);
            s2.UpdateUI(v);
            s1.UpdateUI(v);
            s1.UpdateTween(v);
            s1.onHidden = () =>
            {
                TweenRunner.Kill(idTweenSeqGacha);
                s2.UpdateTween(v);
            };
            TweenRunner.Kill(idTweenSeqGacha);
            TweenRunner.DelayedCall(STEP_1_SECONDS, () => { if (step1.Visible) manager.ClosePopup(step1); }, realTime: true).WithId(idTweenSeqGacha);
            AudioManager.PlaySound("Sound_UI_UnlockCharacter");
            RevealsShown++;
        }
        s2.onHidden = () =>
        {
            var more = current < last;
            current++;
            if (more) TweenRunner.DelayedCall(0.1f, ShowCurrent, realTime: true);
            else
            {
                manager.ClosePopup(lockPopup);
                TweenRunner.DelayedCall(0.1f, () => actionShowAllResultGacha?.Invoke(), realTime: true);
            }
        };
        ShowCurrent();
    }

    /// <summary>Ends the reveal under way at once and shows every result.</summary>
    public static void Emit_SkipShowResultGacha()
    {
        var manager = UIManager.Instance;
        foreach (var name in new[] { UIElementNameConst.POPUP_GACHA_STEP_1, UIElementNameConst.POPUP_GACHA_STEP_2 })
            if (UIHomeUtilities.GetUIPopup(name)?.gameObject.GetComponent<UIPopup_Gacha_Step>() is { } step) step.onHidden = null;
        foreach (var name in new[] { UIElementNameConst.POPUP_GACHA_LOCK, UIElementNameConst.POPUP_GACHA_STEP_1, UIElementNameConst.POPUP_GACHA_STEP_2 })
            if (UIHomeUtilities.GetUIPopup(name) is { } p && p.Visible) manager?.ClosePopup(p);
        TweenRunner.Kill(idTweenSeqGacha);
        actionShowAllResultGacha?.Invoke();
    }

    /// <summary>The lock popup and the pull film of <paramref name="type"/>; <paramref name="onHideFilm"/> runs 0.1 s after it closes.</summary>
    public static void EmitShowCinematicGacha(ResourceSoliderType type, Action onHideFilm)
    {
        var manager = UIManager.Instance;
        if (UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_LOCK) is { } lockPopup) manager?.OpenPopup(lockPopup);
        if (manager is null || Find()?.popupGachaCinematic is not { } film || film.gameObject.GetComponent<UIPopup_Gacha_Cinematic>() is not { } cinematic)
        {
            Debug.LogWarning("UIShopManager: the shop has no cinematic popup; the reveal follows at once");
            onHideFilm();
            return;
        }
        cinematic.onHidden = () => TweenRunner.DelayedCall(0.1f, onHideFilm, realTime: true);
        manager.OpenPopup(film);
        switch (type)
        {
            case ResourceSoliderType.WEAPON or ResourceSoliderType.ARMOR or ResourceSoliderType.HELMET: cinematic.Start_Equipment(); break;
            case ResourceSoliderType.VEHICLE: cinematic.Start_Vehicle(); break;
            case ResourceSoliderType.CHARACTER: cinematic.Start_Soldier(); break;
        }
    }

    public static void Emit_OpenPopupShopRateBanner(BannerRatio[] data, RESOURCE_TYPE type)
    {
        if (UIManager.Instance is not { } manager || Find()?.popupShopRateBanner is not { } popup) return;
        manager.OpenPopup(popup);
        popup.gameObject.GetComponent<UIPopup_Gacha_RateBanner>()?.UpdateUI(data, type);
    }
}
