namespace Korvex.Game.Data.Art;

/// <summary>The shop's pictures: banner art per kind, the pull films' stages, the reveal and the shopkeeper.</summary>
public static class ShopSprites
{
    /// <summary>The gem icon as the banner prices' rich text names it.</summary>
    public const string GemTag = "_0007_Layer-28";
    /// <summary>The gold icon as the exchange prices' rich text names it.</summary>
    public const string GoldTag = "_0006_Layer-29";
    public const string Bought = "shop/bought";
    public const string Tab = "shop/tab";
    public const string Shopkeeper = "shop/shopkeeper";
    public const string CapsuleClosed = "shop/cinematic_capsule_closed";
    public const string CapsuleOpen = "shop/cinematic_capsule_open";
    public const string Crate = "shop/cinematic_crate";
    public const string HangarClosed = "shop/cinematic_hangar_closed";
    public const string HangarOpen = "shop/cinematic_hangar_open";
    public const string Burst = "shop/cinematic_burst";
    public const string RevealFrame = "shop/reveal_frame";
    public const string RevealFx = "shop/reveal_fx";
    public const string PityReady = "shop/pity_ready";

    public static readonly string[] BannerKinds = ["soldier", "weapon", "armor", "helmet", "vehicle"];

    public static string BannerArt(int kind) => $"shop/banner_{BannerKinds[kind]}";

    /// <summary>The glow behind a revealed item: 0 for 3 stars, 1 for 4, 2 for 5.</summary>
    public static string Rarity(int rarity) => $"shop/rarity_{rarity + 3}";

    public static IEnumerable<string> All()
    {
        string[] fixedNames = [GemTag, GoldTag, Bought, Tab, Shopkeeper, CapsuleClosed, CapsuleOpen, Crate, HangarClosed, HangarOpen, Burst, RevealFrame, RevealFx, PityReady];
        foreach (var s in fixedNames) yield return s;
        for (var k = 0; k < BannerKinds.Length; k++) yield return BannerArt(k);
        for (var r = 0; r < 3; r++) yield return Rarity(r);
    }
}
