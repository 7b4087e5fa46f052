/*
 * Buys from the shops and the rank-up offer in the local profile, lets the upload reach a real
 * peer process, then compares both copies as flat path-to-text dictionaries. One test starts from
 * the local profile and goes up; the other seeds the peer first, so the data comes down, is played
 * on and goes up again. Both must wait until the server's sequence has caught up before they read
 * the peer's copy.
 */
using System.Text.Json.Nodes;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// The mileage shop, the exchange shop, the banners' free pulls and the rank-up offers against the real peer: after purchases the
/// peer's copy of their groups equals the local one field by field; a downloaded copy replaces them, and
/// after play it goes back up equal again.
/// </summary>
public sealed class MileageExchangePeerTests : PeerFixture
{
    /// <summary>
    /// Turns the compared groups into paths such as mileageShop.mileages[4].bought. Comparing paths
    /// makes the order of JSON properties irrelevant, and a failure names the exact field that
    /// differs.
    /// </summary>
    private static SortedDictionary<string, string> Leaves(JsonNode userData)
    {
        var into = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Flatten("mileageShop", userData["mileageShop"], into);
        Flatten("exchangeShop", userData["exchangeShop"], into);
        Flatten("adReward.bannerAds", userData["adReward"]?["bannerAds"], into);
        Flatten("rankUpOfferData", userData["rankUpOfferData"], into);
        return into;
    }

    /// <summary>
    /// The wallet is filled first so that the price cannot stop a purchase. The exchange purchase
    /// takes index 1 of the given tab, so Play(4, 2) marks mileages[4] and exchangeItems[2][1]. The
    /// forced upload comes last, so it includes both purchases.
    /// </summary>
    private static void Play(int mileageSlot, int exchangeTab)
    {
        var wallet = ResourceController.instance.currency;
        wallet.mileagePoint = 100_000;
        wallet.gold = 1_000_000;
        wallet.gem = 100_000;
        ShopMileageController.instance.BuyMileageItem(ShopMileageController.instance.MileageItems[mileageSlot]);
        ShopExchangeController.instance.BuyExchangeItem(exchangeTab, ShopExchangeController.instance.ExchangeItems[exchangeTab][1]);
        AccountController.instance.ForceUpdateDataToServer();
    }

    // a node past the first chapter brings soldier 0's offer, bought at once
    private static void BuyRankUpOffer()
    {
        ChapterDataController.instance.ChapterProgress.maxChapterCanPlay = 1;
        CharacterDataController.instance.UnLockCharacter(0);
        var offers = RankUpOfferController.instance;
        while (ChapterDataController.instance.NumPlay < offers.RankUpOfferData.target) ChapterDataController.instance.CompleteNode(0, true, 0, 0, []);
        // The loop above has already brought NumPlay up to the offer's target, which this call
        // depends on to produce the offer read below.
        offers.CompleteNode(0, -1);
        ResourceController.instance.currency.gem = 100_000;
        offers.BuyRankUpOffer(offers.GetRankUpOffer()!);
    }

    /// <summary>
    /// Receipt alone shows only that the upload arrived; equal sequences show that the server's
    /// confirmation has been handled too, so the stored copy can be compared.
    /// </summary>
    private void WaitForUpload() =>
        WaitFor(() => Peer.Received("forceUpdateData").Count >= 1 && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload", 20);

    [PeerFact]
    public void After_purchases_the_peer_holds_the_local_shops_and_free_pulls_field_by_field()
    {
        ConnectAndStart();
        BuyRankUpOffer();
        Play(4, 2);
        WaitForUpload();
        var local = Leaves(LocalSnapshot());
        Assert.Equal(local, Leaves(Peer.Device(DeviceId)!["userData"]!));
        Assert.Equal("true", local["mileageShop.mileages[4].bought"]);
        Assert.Equal("true", local["exchangeShop.exchangeItems[2][1].bought"]);
        // Buying the offer empties the list, yet its one showing stays counted for the day.
        Assert.Equal(("1", "0"), (local["rankUpOfferData.numShowDuringDay"], local["rankUpOfferData.rankUpOffers.length"]));
        var soldier = Peer.Device(DeviceId)!["userData"]!["soldier"]!["charactersInfo"]!.AsArray().Single(c => (int)c!["id"]! == 0)!;
        Assert.Equal(4, (int)soldier["rank"]!);
    }

    [PeerFact]
    public void A_downloaded_copy_replaces_the_local_shops_and_goes_back_up_equal_after_play()
    {
        var seeded = LocalSnapshot();
        seeded["mileageShop"]!["mileages"]![7]!["bought"] = true;
        seeded["exchangeShop"]!["exchangeItems"]![0]![3]!["bought"] = true;
        seeded["exchangeShop"]!["pools"]![1] = new JsonArray(50, 51);
        seeded["rankUpOfferData"]!["numShow"] = 12;
        // A server snapshot is applied only when its sequence is above the local one, and a fresh
        // profile starts at 0, so 5 makes the download win.
        seeded["sequence"] = 5;
        // Seeding has to precede the connection, because the snapshot comes with the reply to
        // session start.
        Peer.Post("seed", new { deviceId = DeviceId, sequence = 5, userData = seeded });

        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        Assert.True(ShopMileageController.instance.MileageItems[7].bought);
        Assert.True(ShopExchangeController.instance.ExchangeItems[0][3].bought);
        Assert.Equal([50, 51], ShopExchangeController.instance.Pools[1]);
        Assert.Equal(12, RankUpOfferController.instance.RankUpOfferData.numShow);

        Play(1, 5);
        WaitForUpload();
        var held = Leaves(Peer.Device(DeviceId)!["userData"]!);
        Assert.Equal(Leaves(LocalSnapshot()), held);
        // Slot 7 was bought only in the seeded copy and slot 1 only in local play; finding both
        // proves that the upload built on the download.
        Assert.Equal("true", held["mileageShop.mileages[7].bought"]);
        Assert.Equal("true", held["mileageShop.mileages[1].bought"]);
        Assert.Equal("true", held["exchangeShop.exchangeItems[5][1].bought"]);
        Assert.Equal("12", held["rankUpOfferData.numShow"]);
    }
}
