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

    // the rank-up offers: card backgrounds for 4 and 5 stars, the marked star, the discount badge, the empty tab's
    // stamp, the purchase's glows and star clips, and the up arrow the stat lines name in rich text
    public const string RankUpArrowTag = "Rank-offers_0008_Layer-27";
    public const string RankUpNextStar = "shop/rankup_next_star";
    public const string RankUpSale = "shop/rankup_sale";
    public const string RankUpSoldOut = "shop/rankup_sold_out";

    /// <summary>The offer card's background: 0 for an offer to 4 stars, 1 for 5.</summary>
    public static string RankUpCard(int index) => $"shop/rankup_card_{index + 4}";

    /// <summary>The purchase popup's glow: 0 for 4 stars, 1 for 5.</summary>
    public static string RankUpFx(int index) => $"shop/rankup_fx_{index + 4}";

    /// <summary>The frames of a purchase star clip ("4_Star", "4_Star_Idle", "5_Star", "5_Star_Idle").</summary>
    public static string[] RankUpStarFrames(string clip)
    {
        var stars = clip[0];
        return clip.EndsWith("_Idle", StringComparison.Ordinal)
            ? [$"shop/rankup_stars_{stars}_idle_0", $"shop/rankup_stars_{stars}_idle_1"]
            : [$"shop/rankup_stars_{stars}_0", $"shop/rankup_stars_{stars}_1", $"shop/rankup_stars_{stars}_2"];
    }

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
        foreach (var s in RankUpSprites()) yield return s;
    }

    public static IEnumerable<string> RankUpSprites()
    {
        string[] fixedNames = [RankUpArrowTag, RankUpNextStar, RankUpSale, RankUpSoldOut];
        foreach (var s in fixedNames) yield return s;
        for (var i = 0; i < 2; i++)
        {
            yield return RankUpCard(i);
            yield return RankUpFx(i);
        }
        foreach (var clip in new[] { "4_Star", "4_Star_Idle", "5_Star", "5_Star_Idle" })
            foreach (var frame in RankUpStarFrames(clip)) yield return frame;
    }
}
