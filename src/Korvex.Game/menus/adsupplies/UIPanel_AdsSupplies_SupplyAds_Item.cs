/*
 * Fills one supply-ad slot from an AdGiftItem. SetData picks the title and the visible icon by the
 * gift's id, then leaves progress and button handling to the base class through ShowProgress and
 * ShowWatch. The two callbacks it passes go back to AdRewardController with the slot's index, not
 * the gift's id.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One supply-ad slot: its gift, progress and the watch or receive button; covered while no ad is available.</summary>
public sealed class UIPanel_AdsSupplies_SupplyAds_Item : AdSuppliesSlotItem
{
    /// <summary>
    /// Indexed by gift id, in step with GiftResources; the number in a term is not the id, as id 0
    /// takes title_5.
    /// </summary>
    public static readonly string[] GiftTerms =
    [
        "BattlePass/battlepass_reward_bundle_title_5", "BattlePass/battlepass_reward_bundle_title_0", "BattlePass/battlepass_reward_bundle_title_1",
        "BattlePass/battlepass_reward_bundle_title_3", "BattlePass/battlepass_reward_bundle_title_2", "BattlePass/battlepass_reward_bundle_title_4",
    ];

    /// <summary>The resource each gift kind shows: gems, then the five bundles.</summary>
    public static readonly int[] GiftResources =
        [(int)RESOURCE_TYPE.GEM, (int)RESOURCE_TYPE.CHARACTER_BUNDLE, (int)RESOURCE_TYPE.WEAPON_BUNDLE, (int)RESOURCE_TYPE.HELMET_BUNDLE, (int)RESOURCE_TYPE.ARMOR_BUNDLE, (int)RESOURCE_TYPE.VEHICLE_BUNDLE];

    public UIRect? icon;

    public void SetData(int index, AdGiftItem item)
    {
        c_index = index;
        var c = AdRewardController.instance;
        if (txtName is not null && item.id >= 0 && item.id < GiftTerms.Length) txtName.text = Localization.Get(GiftTerms[item.id]);
        if (icon is not null)
            for (var i = 0; i < icon.transform.childCount; i++)
            {
                var child = icon.transform.GetChild(i).gameObject;
                child.SetActive(i == item.id);
                // Only an image without a sprite is filled, so artwork already set on the child
                // stays.
                if (i == item.id && child.GetComponent<Image>() is { sprite: null } image && i < GiftResources.Length) image.sprite = AdSuppliesTexts.ResourceSprite(GiftResources[i]);
            }
        ShowProgress(item.GetAmount(), item.GetNumAdsTarget(), item.GetProgressRatio(), item);
        if (btnWatchAds is null) return;
        ShowWatch(item, c.GetMaxAdPerDay(), c.TimeSpanReset, () => c.Claim(index), () => c.UpdateProgress(index));
    }
}
