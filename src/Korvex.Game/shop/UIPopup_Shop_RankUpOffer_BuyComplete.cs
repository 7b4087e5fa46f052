namespace Korvex.Game.Shop;

/// <summary>The popup "UIPopup_Shop_RankUp_Offer_BuyComplete": the ranked-up item, its stat gain and its new stars.</summary>
public sealed class UIPopup_Shop_RankUpOffer_BuyComplete : Behaviour
{
    public const string POPUP = "UIPopup_Shop_RankUp_Offer_BuyComplete";
    public static readonly string[] StarClips = ["4_Star", "4_Star_Idle", "5_Star", "5_Star_Idle"];

    public UIRect[] rectIconPromotes = [];
    public Text? txtName;
    public Text? txtStatDMG;
    public Text? txtStatHealth;
    public UIFrameAnimation? skeStar;
    public UIRect[] fxStars = [];

    /// <summary>Opens the popup over whatever shows and fills it with the bought offer.</summary>
    public static void Show(RankUpOffer data)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.OpenPopup(POPUP);
        manager.CurActivePopup?.gameObject.GetComponent<UIPopup_Shop_RankUpOffer_BuyComplete>()?.UpdateUI(data);
    }

    public void UpdateUI(RankUpOffer data)
    {
        UIPanel_RankUpOffer_PromotePack.ShowIcon(rectIconPromotes, data, scaled: false);
        if (txtName is not null) txtName.text = ItemName(data);
        // the item already holds the new rank: the gain is shown from the rank it left
        UIPanel_RankUpOffer_PromotePack.ShowStats(data, txtStatDMG, txtStatHealth, data.rank - 1);
        var five = data.rank == 5;
        StopAllCoroutines();
        if (skeStar is not null) StartCoroutine(PlayStars(skeStar, five ? "5_Star" : "4_Star", five ? "5_Star_Idle" : "4_Star_Idle"));
        for (var i = 0; i < fxStars.Length; i++) fxStars[i].gameObject.SetActive(i == (five ? 1 : 0));
    }

    // the gain once, then its idle in a loop on the same track
    private static IEnumerator PlayStars(UIFrameAnimation stars, string once, string idle)
    {
        stars.SetAnimation(0, once, false);
        yield return new WaitUntil(() => stars.IsComplete);
        stars.SetAnimation(0, idle, true);
    }

    public static string ItemName(RankUpOffer data)
    {
        var eq = EquipmentController.instance;
        return data.Type switch
        {
            RankUpOfferType.Soldier => CharacterDataController.instance.GetCharacterDefault(data.id).GetName(),
            RankUpOfferType.Weapon => eq.GetWeaponDefault(data.id).GetName(),
            RankUpOfferType.Armor => eq.GetArmorDefault(data.id).GetName(),
            RankUpOfferType.Helmet => eq.GetHelmetDefault(data.id).GetName(),
            RankUpOfferType.Vehicle => VehicleController.instance.GetVehicleDefault(data.id).GetName(),
            _ => "",
        };
    }
}
