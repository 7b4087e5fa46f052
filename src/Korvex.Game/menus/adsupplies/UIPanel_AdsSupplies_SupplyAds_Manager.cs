/*
 * Connects the three gift slots to AdRewardController while the tab is shown. OnEnable subscribes
 * and fills the slots before the entrance plays, and OnDisable drops both handlers. A claim
 * redraws the slots first and then shows what was granted.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The supply-ads tab: three gift slots; a claim opens the reward popup.</summary>
public sealed class UIPanel_AdsSupplies_SupplyAds_Manager : Behaviour
{
    public UIPanel_AdsSupplies_SupplyAds_Item[] items = [];

    protected override void OnEnable()
    {
        var c = AdRewardController.instance;
        c.onClaimItem += OnClaimItem;
        c.onUpdateProgress += UpdateUI;
        UpdateUI();
        SlotEntrance.Play(items);
        c.Open();
    }

    protected override void OnDisable()
    {
        if (!AdRewardController.HasInstance) return;
        AdRewardController.instance.onClaimItem -= OnClaimItem;
        AdRewardController.instance.onUpdateProgress -= UpdateUI;
    }

    public void UpdateUI()
    {
        var slots = AdRewardController.instance.AdGiftItems;
        // Stops at the shorter of the two lists; further slots keep their content.
        for (var i = 0; i < items.Length && i < slots.Count; i++) items[i].SetData(i, slots[i]);
    }

    private void OnClaimItem(List<ResourceValue> granted)
    {
        UpdateUI();
        AdSuppliesRewards.Show(granted);
    }
}
