namespace Korvex.Game.Shop;

// The five banners by name, as the screens and the ad pulls call them.

public static class ShopCharacterController
{
    private static BannerShop B => BannerShop.Of(BannerType.Soldier)!;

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

public static class ShopWeaponController
{
    private static BannerShop B => BannerShop.Of(BannerType.Weapon)!;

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

public static class ShopArmorController
{
    private static BannerShop B => BannerShop.Of(BannerType.Armor)!;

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

public static class ShopHelmetController
{
    private static BannerShop B => BannerShop.Of(BannerType.Helmet)!;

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

public static class ShopVehicleController
{
    private static BannerShop B => BannerShop.Of(BannerType.Vehicle)!;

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
