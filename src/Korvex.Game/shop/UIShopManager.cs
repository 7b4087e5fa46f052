using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
using Korvex.Engine.Tweening;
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
    public const int TAB_STARTER_PACK = 10;
    public const int TAB_EXCHANGE = 11;
    public const int TAB_COUNT = 12;
    public const string PLAYLIST = "Music_Shop";
    public const string TERM_REVEAL = "UI/ui_reveal_new";
    public const string TERM_BOUGHT = "UI/ui_shop_bought";
    public const string TWEEN_REVEAL = "UIShopManager_Reveal";

    public static event Action? onUIShopClosed;

    public UITabManager? tabManager;
    public UIRect? element_lock;
    public UIShop_StateTab? stateTab;

    static UIShopManager() => StaticReset.Register(() => onUIShopClosed = null);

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

    /// <summary>Reveals each entry in turn (grants nothing), then runs <paramref name="callback"/> 0.1 s after the last.</summary>
    public static void Emit_Show_PreviewGacha(List<ResourceValue> list, Action? callback)
    {
        var names = list.Select(RevealName).Where(n => n.Length > 0).ToList();
        if (names.Count > 0)
        {
            AudioManager.PlaySound("Sound_UI_UnlockCharacter");
            UIToast_Text.Instance.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                Korvex.Engine.Localization.Localization.Get(TERM_REVEAL), string.Join(", ", names)), 1.5f);
        }
        TweenRunner.Kill(TWEEN_REVEAL);
        if (callback is not null) TweenRunner.DelayedCall(0.1f, callback, realTime: true).WithId(TWEEN_REVEAL);
    }

    private static string RevealName(ResourceValue entry) => entry.type switch
    {
        >= 68 and <= 70 when CharacterInfoSheet.GetDictionary().TryGetValue(entry.typeDetail, out var row) => row.name,
        _ => "",
    };
}
