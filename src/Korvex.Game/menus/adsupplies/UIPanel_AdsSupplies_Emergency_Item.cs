/*
 * Draws one emergency slot from its EmergencyAdItem and passes presses on to AdEmergencyController
 * or to the owning manager. The manager calls SetData on each refresh, and the progress and watch
 * button are drawn by the base class.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One emergency slot: blank with its add button, or its material, progress and watch or receive button.</summary>
public sealed class UIPanel_AdsSupplies_Emergency_Item : AdSuppliesSlotItem
{
    public UIRect? rectBoxActivate;
    public UIRect? rectBoxDeactivate;
    public Image? icon;
    public Button? btnAddResource;
    public UIPanel_AdsSupplies_Emergency_Manager? manager;

    protected override void Awake()
    {
        base.Awake();
        // Added once, but c_index is read at the press, so the latest SetData counts. The index is
        // stored before the panel opens because the panel's accept button reads it.
        btnAddResource?.onClick.AddListener(() =>
        {
            UIPanel_AdsSupplies_Emergency_Manager.s_Index_Emergency_SelectRS = c_index;
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
            manager?.OpenSelectPanel();
        });
    }

    public void SetData(int index, EmergencyAdItem item)
    {
        c_index = index;
        var c = AdEmergencyController.instance;
        if (txtName is not null) txtName.text = Localization.Get(AdSuppliesTexts.SLOT).Replace("%{0}", (index + 1).ToString(CultureInfo.InvariantCulture));
        // A negative resource type marks a slot with no material chosen yet; the progress and
        // watch parts are then left untouched.
        var blank = item.resourceType < 0;
        rectBoxDeactivate?.gameObject.SetActive(blank);
        rectBoxActivate?.gameObject.SetActive(!blank);
        if (blank) return;
        if (icon is not null) icon.sprite = AdSuppliesTexts.MaterialSprite(item.resourceType) ?? AdSuppliesTexts.ResourceSprite(item.resourceType);
        ShowProgress(item.amount, c.GetNumAdsTarget(), c.GetProgressRatio(index), item);
        // A state outside 0 to 2 leaves the button and its listener as they were.
        if (btnWatchAds is null || item.state is < 0 or > 2) return;
        // the emergency controller watches without checking the day's budget: the slot does
        ShowWatch(item, c.GetMaxAdPerDay(), c.TimeSpanReset, () => c.Claim(index), () =>
        {
            if (item.numAdRemain > 0) c.UpdateProgress(index);
        });
    }
}
