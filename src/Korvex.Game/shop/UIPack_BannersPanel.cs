/*
 * Connects the buttons of one banner panel to the BannerShop of its type and shows what that shop
 * reports. Awake fills in the prices and wires the buttons; a click either locks the shop and
 * pulls, or reports too few resources. Results come back through the shop's onPull event, which
 * the panel hears only between OnEnable and OnDisable. The sealed classes at the end only choose
 * the banner and the cinematic.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// A banner's panel: its two prices, the single and ten pulls (the shop locked while a pull runs),
/// the drop rates, and the presentation of every result its banner reports while the panel is enabled.
/// </summary>
public abstract class UIPack_BannersPanel(BannerType banner, ResourceSoliderType film) : Behaviour
{
    public const string PRICE_FORMAT = "{0} <sprite name=_0007_Layer-28>";

    public Text? txtPriceX1;
    public Text? txtPriceX10;
    public Button? btnPullX1;
    public Button? btnPullX10;
    public Button? btnDetail;

    /// <summary>
    /// Looked up on each use and assumed to exist, so a panel may only be made for a banner type
    /// that BannerShop.Of knows.
    /// </summary>
    private BannerShop Shop => BannerShop.Of(banner)!;

    protected override void Awake()
    {
        // Prices are read once here, so a later price change does not reach the labels.
        if (txtPriceX1 is not null) txtPriceX1.text = string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, Shop.GetGemPull1());
        if (txtPriceX10 is not null) txtPriceX10.text = string.Format(CultureInfo.InvariantCulture, PRICE_FORMAT, Shop.GetGemPull10());
        Wire(btnPullX1, () => Shop.CanPull1(), () => Shop.Pull1());
        Wire(btnPullX10, () => Shop.CanPull10(), () => Shop.Pull10());
        if (btnDetail is null) return;
        btnDetail.onClick.RemoveAllListeners();
        btnDetail.onClick.AddListener(() =>
        {
            UIShopManager.Emit_OpenPopupShopRateBanner(Shop.GetBannerRatios(), Shop.FiveStar);
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    private static void Wire(Button? button, Func<bool> can, Action pull)
    {
        if (button is null) return;
        // Clearing first leaves this handler as the button's only runtime listener, so one click
        // makes one pull.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            if (can())
            {
                // The lock must come before the pull: OnPull unlocks while pull() is still
                // running, so locking afterwards would leave the shop locked.
                UIShopManager.EmitLock();
                pull();
            }
            else UIShopManager.Emit_NotifyNotEnoughResources();
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    protected override void OnEnable() => Shop.onPull += OnPull;

    protected override void OnDisable() => Shop.onPull -= OnPull;

    public void OnPull(List<ResourceValue> data)
    {
        // the pull raises its event before it returns, so the lock set for it lifts here
        UIShopManager.EmitUnLock();
        // For a special reward the result popup is not opened here but handed to the cinematic as
        // its callback; other results show at once.
        if (UIShopManager.IsRewardSpecial(data))
            UIShopManager.EmitShowCinematicGacha(film, () => UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha(data, "", ""));
        else UIShopManager.Emit_Show_ResultAllItem(data, "", "");
    }
}

/// <summary>
/// Banner and film must name the same kind, or a special pull would play another kind's cinematic.
/// </summary>
public sealed class UIPack_SolidersBanners_Ordinary() : UIPack_BannersPanel(BannerType.Soldier, ResourceSoliderType.CHARACTER);

public sealed class UIPack_WeaponBanners_Ordinary() : UIPack_BannersPanel(BannerType.Weapon, ResourceSoliderType.WEAPON);

public sealed class UIPack_ArmorsBanners_Ordinary() : UIPack_BannersPanel(BannerType.Armor, ResourceSoliderType.ARMOR);

public sealed class UIPack_HelmetsBanners_Ordinary() : UIPack_BannersPanel(BannerType.Helmet, ResourceSoliderType.HELMET);

public sealed class UIPack_VehicleBanners_Ordinary() : UIPack_BannersPanel(BannerType.Vehicle, ResourceSoliderType.VEHICLE);
