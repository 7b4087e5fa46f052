using System.Text.Json.Nodes;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// The ad supplies against the real peer: after a claim the peer's copy of their snapshot members equals
/// the local one field by field; a downloaded copy replaces the local members, and after play it goes back
/// up equal again.
/// </summary>
public sealed class AdSuppliesPeerTests : PeerFixture
{
    // the members the ad supplies own, as path -> value leaves
    private static SortedDictionary<string, string> AdLeaves(JsonNode userData)
    {
        var into = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in new[] { "adGiftItems", "adRewardPool", "lastAccess" }) Flatten("adReward." + member, userData["adReward"]?[member], into);
        foreach (var member in new[] { "emergencyAd", "luckyWheel" }) Flatten("supplyData." + member, userData["supplyData"]?[member], into);
        return into;
    }

    private static void Answer()
    {
        for (var i = 0; i < 40; i++) Frames(1);
    }

    private void Play()
    {
        var ads = new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        ads.adSeconds = 0f;
        var supply = AdRewardController.instance;
        supply.UpdateProgress(0);
        Answer();
        supply.Claim(0);
        var emergency = AdEmergencyController.instance;
        emergency.GetItemResource(1);
        emergency.SelectResource(1, 1, ResourceClassify.resourceWeapon[0]);
        emergency.UpdateProgress(1);
        Answer();
        var wheel = AdLuckySpinController.instance;
        wheel.UpdateLuckyAdItem();
        Answer();
        wheel.AddTicket(1);
        wheel.Spin1();
    }

    private void WaitForUpload(int uploads)
    {
        try
        {
            WaitFor(() => Peer.Received("forceUpdateData").Count >= uploads && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload", 20);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Assert.Fail($"{e.Message}: uploads {Peer.Received("forceUpdateData").Count}, sequence {AccountController.instance.Sequence}, server {AccountController.instance.SequenceServer}, sent {string.Join(" ", NetworkController.instance.Outbox.Select(m => m.EventName))}, peer log {string.Join(" ", Peer.State()["log"]!.AsArray().Select(l => (string?)l!["event"]))}");
        }
    }

    [PeerFact]
    public void After_claims_and_a_spin_the_peer_holds_the_local_ad_supplies_field_by_field()
    {
        ConnectAndStart();
        Play();
        Frames(5 * 60 + 10);
        WaitForUpload(1);
        var held = Peer.Device(DeviceId)!["userData"]!;
        var local = AdLeaves(LocalSnapshot());
        Assert.Equal(local, AdLeaves(held));
        Assert.Equal("1", local["supplyData.emergencyAd.ads[1].currentAd"]);
        Assert.Equal("3", local["adReward.adGiftItems[0].id"]);
    }

    [PeerFact]
    public void A_downloaded_copy_replaces_the_local_ad_supplies_and_goes_back_up_equal_after_play()
    {
        // the server's copy: a fresh profile's snapshot with other ad supplies
        var seeded = LocalSnapshot();
        seeded["adReward"]!["adGiftItems"]![2]!["currentAd"] = 2;
        seeded["adReward"]!["adRewardPool"] = new JsonArray(4, 5);
        seeded["adReward"]!["bannerAds"]![0]!["ad"]!["currentAd"] = 3;
        seeded["supplyData"]!["emergencyAd"]!["ads"]![0]!["resourceType"] = 14;
        seeded["supplyData"]!["emergencyAd"]!["ads"]![0]!["amount"] = 6;
        seeded["supplyData"]!["luckyWheel"]!["ticket"] = 4;
        // a gift record without its list is not taken: the local gifts go back up in its place
        seeded["supplyData"]!["dailyGift"] = new JsonObject { ["lastUpdateTime"] = 8 };
        seeded["sequence"] = 5;
        Peer.Post("seed", new { deviceId = DeviceId, sequence = 5, userData = seeded });

        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        Assert.Equal(AdLeaves(seeded), AdLeaves(LocalSnapshot()));
        Assert.Equal((2, 14, 4), (AdRewardController.instance.AdGiftItems[2].currentAd, AdEmergencyController.instance.Items[0].resourceType, AdLuckySpinController.instance.NumTicket));
        Assert.Equal(3, BannerAdController.instance.GetAdItem(BannerType.Soldier)!.currentAd);

        Play();
        // the applied snapshot loaded the menu scene in this bare fixture; the upload is asked for directly
        AccountController.instance.ForceUpdateDataToServer();
        WaitForUpload(1);
        var held = Peer.Device(DeviceId)!["userData"]!;
        Assert.Equal(AdLeaves(LocalSnapshot()), AdLeaves(held));
        // the banner ads' owner sent its records back; the gifts' owner sent its list up
        Assert.Equal(3, held["adReward"]!["bannerAds"]![0]!["ad"]!["currentAd"]!.GetValue<int>());
        Assert.NotEqual(8, (long)held["supplyData"]!["dailyGift"]!["lastUpdateTime"]!);
        Assert.Equal(CommanderSupllyController.instance.ListCommanderSupply.Count, held["supplyData"]!["dailyGift"]!["commanderSupplies"]!.AsArray().Count);
    }
}
