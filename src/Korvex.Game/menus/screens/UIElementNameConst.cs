/*
 * Supplies the names that UIManager and UIHomeUtilities compare with a screen's GameObject name.
 * The comparison is exact and case-sensitive, so changing a value here means changing the name its
 * builder gives the object too; otherwise the lookup finds nothing.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>The screen names by which screens open each other.</summary>
public static class UIElementNameConst
{
    public const string MENU_HOME = "UI_Home";
    public const string MENU_CAMPAIGN = "UI_Campaign";
    /// <summary>
    /// MenuScene registers the supply drop screen among the popups despite this prefix, so it is
    /// reached through OpenPopup or OpenUI.
    /// </summary>
    public const string MENU_SUPPLY_DROP = "UI_SupplyDrop";
    public const string MENU_BATTLE_PASS = "UI_BattlePass";
    public const string MENU_CAREER_RANK = "UI_CareerRank";
    public const string MENU_OPERATION = "UI_PlayOperation";
    public const string POPUP_SOLDIER = "UI_Soldier";
    public const string POPUP_VEHICLES = "UI_Vehicles";
    public const string POPUP_EQUIPMENT = "UI_Equipment";
    public const string POPUP_SHOP = "UI_Shop";
    public const string POPUP_SETTING = "UI_Setting";
    public const string POPUP_GACHA_LOCK = "UIPopup_Gacha_Lock";
    public const string POPUP_GACHA_STEP_1 = "UIPopup_Gacha_Step_1";
    public const string POPUP_GACHA_STEP_2 = "UIPopup_Gacha_Step_2";
    public const string POPUP_ADS_SUPPLIES = "UI_AdsSupplies";
    public const string POPUP_INVENTORY = "UI_Inventory";
    public const string POPUP_RANK_UP_OFFER_BUY_COMPLETE = "UIPopup_Shop_RankUp_Offer_BuyComplete";
    /// <summary>
    /// The reverse case: MenuScene adds the profile screen to the menus.
    /// </summary>
    public const string POUUP_PROFILE_PLAYER = "UI_PlayerProfile";
    public const string POPUP_CONFIRM_YESNO = "UIPopup_Confirm_YesNo";
    public const string POPUP_REWARD_ITEM_RESOURCES = "UIPopup_Reward_All_Rs";
    public const string POPUP_BATTLE_PASS_BUY_LICENSE = "UIPopup_BattlePass_BuyLicense";
    public const string POPUP_NEW_COMMANDER_SUPPLIES = "UIPopup_NewCommanderSupplies";
}
