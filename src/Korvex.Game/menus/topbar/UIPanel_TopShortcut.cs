/*
 * Binds the two shortcut buttons in Start and publishes the inventory button through a static from
 * Awake until OnDestroy.
 */
namespace Korvex.Game.Menus.Topbar;

/// <summary>The top bar's inventory and settings shortcuts; its inventory button is the fly-to target of items.</summary>
public sealed class UIPanel_TopShortcut : Behaviour
{
    public static Button? s_btnInventory;

    public CanvasGroup? viewport;
    public Button? btnInventory, btnSetting;

    static UIPanel_TopShortcut() => StaticReset.Register(() => s_btnInventory = null);

    protected override void Awake() => s_btnInventory = btnInventory;

    protected override void OnDestroy()
    {
        // Clears the static only while it still holds this bar's button, so a newer bar's target
        // survives.
        if (s_btnInventory == btnInventory) s_btnInventory = null;
    }

    protected override void Start()
    {
        if (btnInventory is not null)
        {
            btnInventory.onClick.RemoveAllListeners();
            btnInventory.onClick.AddListener(() =>
            {
                // Without a UIManager nothing opens, but the click still sounds.
                UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_INVENTORY);
                AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        // This return ends Start, so bindings for other buttons belong above it.
        if (btnSetting is null) return;
        btnSetting.onClick.RemoveAllListeners();
        btnSetting.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_SETTING);
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }
}
