/*
 * Chooses the material for the slot recorded in s_Index_Emergency_SelectRS. Opening the panel
 * clicks tab 0, and a tab's handler asks AdEmergencyController for that class's offers. They come
 * back through onGetItemResource, fill the rows and preselect the first. Select binds the accept
 * button to the chosen row, and accepting passes slot, tab and type to the controller and closes
 * the panel.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The material selection of an emergency slot: one tab per material class, the offers of the class, accept or cancel.</summary>
public sealed class UIPanel_AdsSupplies_Emergency_SelectResource_Manager : Behaviour
{
    public UIPanel_AdsSupplies_Emergency_Manager? refManager;
    public UIRect? viewport;
    public UIRect? element_loading;
    public UIRect? element_lock;
    public UITabManager? tabManager;
    public UIRect? rectTargetSelect;
    public UIPanel_AdsSupplies_Emergency_SelectResource_Item[] items = [];
    public Button? btnCancelRs;
    public Button? btnAcceptRs;
    public int c_index;

    protected override void Awake()
    {
        if (tabManager is null) return;
        for (var i = 0; i < tabManager.tabs.Length; i++)
        {
            // A for loop's variable is shared by the closures made in it; without this copy, every
            // tab would ask for index tabs.Length.
            var index = i;
            tabManager.SetupButtonTab(i, () =>
            {
                c_index = index;
                AdEmergencyController.instance.GetItemResource(index);
                AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
            });
        }
    }

    protected override void Start()
    {
        btnCancelRs?.onClick.AddListener(() =>
        {
            refManager?.CloseSelectPanel();
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }

    protected override void OnEnable()
    {
        // The loading view and the subscription come before the click on tab 0. If the offers
        // arrive during that click, they find their listener and their viewport isn't hidden
        // again.
        element_loading?.gameObject.SetActive(true);
        viewport?.gameObject.SetActive(false);
        EmitUnLock();
        AdEmergencyController.instance.onGetItemResource += OnGetItemResource;
        tabManager?.ClickButtonTab(0);
    }

    protected override void OnDisable()
    {
        if (AdEmergencyController.HasInstance) AdEmergencyController.instance.onGetItemResource -= OnGetItemResource;
    }

    public void EmitLock()
    {
        element_lock?.gameObject.SetActive(true);
    }

    public void EmitUnLock()
    {
        element_lock?.gameObject.SetActive(false);
    }

    private void OnGetItemResource(List<ResourceValueSimple> offers)
    {
        element_loading?.gameObject.SetActive(false);
        viewport?.gameObject.SetActive(true);
        for (var i = 0; i < items.Length; i++)
        {
            var shown = i < offers.Count;
            items[i].gameObject.SetActive(shown);
            if (shown) items[i].SetData(offers[i], Select);
        }
        // Preselecting means accept has a valid choice at once. With no offers its listeners are
        // cleared, or it would still submit the material chosen on the previous tab.
        if (offers.Count > 0) Select(items[0]);
        else btnAcceptRs?.onClick.RemoveAllListeners();
    }

    private void Select(UIPanel_AdsSupplies_Emergency_SelectResource_Item item)
    {
        if (rectTargetSelect is not null) rectTargetSelect.transform.position = item.transform.position;
        if (btnAcceptRs is null) return;
        // Type and tab are copied at selection. Clicking another tab changes c_index before its
        // offers arrive, and accept must still submit a matching pair.
        var type = item.type;
        var tab = c_index;
        btnAcceptRs.onClick.RemoveAllListeners();
        btnAcceptRs.onClick.AddListener(() =>
        {
            AdEmergencyController.instance.SelectResource(UIPanel_AdsSupplies_Emergency_Manager.s_Index_Emergency_SelectRS, tab, type);
            refManager?.CloseSelectPanel();
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }
}
