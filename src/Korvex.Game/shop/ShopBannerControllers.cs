/*
 * Lets callers use each banner through a static class of its own while the work stays in
 * BannerShop. Every call goes through B, which looks up the shop for the class's Kind, so the
 * facades hold no state.
 */
namespace Korvex.Game.Shop;

// The five banners by name, as the screens and the ad pulls call them: one facade over each banner's shop.

public interface IBannerKind
{
    static abstract BannerType Kind { get; }
}

public abstract class BannerFacade<T> where T : IBannerKind
{
    /// <summary>
    /// Looked up on each use, not stored. The lookup must find a shop for the kind, as the members
    /// use the result without a null check.
    /// </summary>
    private static BannerShop B => BannerShop.Of(T.Kind)!;

    public static RESOURCE_TYPE[] resourceTypes => B.resourceTypes;

    public static event Action<List<ResourceValue>>? onPull { add => B.onPull += value; remove => B.onPull -= value; }

    public static int GetGemPull1() => B.GetGemPull1();
    public static int GetGemPull10() => B.GetGemPull10();
    public static bool CanPull1() => B.CanPull1();
    public static bool CanPull10() => B.CanPull10();
    public static void Pull1() => B.Pull1();
    public static void Pull10() => B.Pull10();
    public static List<ResourceValue> PullBanner(int num) => B.PullBanner(num);
    public static BannerRatio[] GetBannerRatios() => B.GetBannerRatios();
}

public sealed class ShopCharacterController : BannerFacade<ShopCharacterController>, IBannerKind
{
    /// <summary>
    /// A static class could not derive from BannerFacade or be its type argument, so a private
    /// constructor keeps outside code from creating one.
    /// </summary>
    private ShopCharacterController() { }
    public static BannerType Kind => BannerType.Soldier;
}

public sealed class ShopWeaponController : BannerFacade<ShopWeaponController>, IBannerKind
{
    private ShopWeaponController() { }
    public static BannerType Kind => BannerType.Weapon;
}

public sealed class ShopArmorController : BannerFacade<ShopArmorController>, IBannerKind
{
    private ShopArmorController() { }
    public static BannerType Kind => BannerType.Armor;
}

public sealed class ShopHelmetController : BannerFacade<ShopHelmetController>, IBannerKind
{
    private ShopHelmetController() { }
    public static BannerType Kind => BannerType.Helmet;
}

public sealed class ShopVehicleController : BannerFacade<ShopVehicleController>, IBannerKind
{
    private ShopVehicleController() { }
    public static BannerType Kind => BannerType.Vehicle;
}
