/*
 * Keeps the emergency slots in step with AdEmergencyController while the tab is enabled, and swaps
 * between them and the selection panel. Controller events lead to UpdateUI, which redraws the
 * slots; a claim also shows what was granted.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The emergency-supplies tab (tab 1): three material slots and the material selection panel.</summary>
public sealed class UIPanel_AdsSupplies_Emergency_Manager : Behaviour
{
    /// <summary>The slot being filled by the selection panel.</summary>
    public static int s_Index_Emergency_SelectRS;

    public CanvasGroup? viewport;
    public UIPanel_AdsSupplies_Emergency_Item[] items = [];
    public UIPanel_AdsSupplies_Emergency_SelectResource_Manager? uiPanelSelectRS;

    static UIPanel_AdsSupplies_Emergency_Manager() => StaticReset.Register(() => s_Index_Emergency_SelectRS = 0);

    protected override void OnEnable()
    {
        // The tab reopens on its slots even if it was left with the selection panel open. The
        // handlers are attached before GetEmergency, and UpdateUI then draws without waiting for
        // an event.
        CloseSelectPanel();
        var c = AdEmergencyController.instance;
        c.onSelectItem += UpdateUI;
        c.onClaimItem += OnClaimItem;
        c.onUpdateProgress += UpdateUI;
        c.GetEmergency();
        UpdateUI();
        SlotEntrance.Play(items);
    }

    protected override void OnDisable()
    {
        // Checked first so that leaving the tab doesn't touch a controller that no longer exists.
        if (!AdEmergencyController.HasInstance) return;
        var c = AdEmergencyController.instance;
        c.onSelectItem -= UpdateUI;
        c.onClaimItem -= OnClaimItem;
        c.onUpdateProgress -= UpdateUI;
    }

    public static void Emit_IndexEmergency_SelectRS(int index) => s_Index_Emergency_SelectRS = index;

    public void UpdateUI()
    {
        var slots = AdEmergencyController.instance.Items;
        for (var i = 0; i < items.Length && i < slots.Count; i++) items[i].SetData(i, slots[i]);
    }

    public void OpenSelectPanel()
    {
        // Hiding by alpha keeps the slot objects active, so their OnDisable doesn't run and they
        // stay subscribed to ad availability.
        if (viewport is not null) viewport.alpha = 0f;
        uiPanelSelectRS?.gameObject.SetActive(true);
    }

    public void CloseSelectPanel()
    {
        if (viewport is not null) viewport.alpha = 1f;
        uiPanelSelectRS?.gameObject.SetActive(false);
    }

    private void OnClaimItem(List<ResourceValue> granted)
    {
        UpdateUI();
        AdSuppliesRewards.Show(granted);
    }
}
