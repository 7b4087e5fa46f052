/*
 * Compares the shop's share of the profile as the client builds it with what the peer stores.
 * ShopMembers reduces a snapshot to one string, so a single equality covers the shop members
 * together, and WaitForUpload holds the comparison back until the server's sequence has caught up
 * with the local one. The second test seeds the peer before connecting, because the copy has to be
 * there when the session starts.
 */
using System.Text.Json.Nodes;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// The shop's snapshot members against the real peer: starter packs and the first-purchase state go up
/// equal after purchases, and a downloaded copy replaces them and goes back up equal after play.
/// </summary>
public sealed class ShopPeerTests : PeerFixture
{
    /// <summary>
    /// A member missing from the snapshot adds an empty piece instead of throwing, so two snapshots
    /// that both lack it compare equal. The literal assertions in the tests pin actual values
    /// beside that comparison.
    /// </summary>
    private static string ShopMembers(JsonNode userData) =>
        userData["starterPack"]?.ToJsonString() + " " + userData["paymentState"]?.ToJsonString() + " gem " + userData["currency"]?["gem"]?.ToJsonString()
        + " pity " + userData["extData"]?["bannerGuaranteedData"]?.ToJsonString() + " soldiers " + userData["characterInfs"]?.ToJsonString();

    private void WaitForUpload()
    {
        // Equal sequences alone are not enough: they can already match before anything was sent,
        // so one received upload is required too.
        WaitFor(() => Peer.Received("forceUpdateData").Count >= 1 && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload", 20);
    }

    [PeerFact]
    public void After_purchases_the_peer_holds_the_local_starter_packs_payment_state_and_gems()
    {
        ConnectAndStart();
        ShopGemController.instance.BuyGem(ShopGemController.GemType.Gem_3);
        StarterPackController.instance.BuyPack(2);
        ShopCharacterController.PullBanner(10);
        Frames(5 * 60 + 10);
        WaitForUpload();
        var local = ShopMembers(LocalSnapshot());
        // Pack index 2 sets the third flag.
        Assert.StartsWith("[false,false,true] 1 gem ", local);
        Assert.Contains("\"characterBannerGuaranteed\":{\"state\":0,\"progress\":10}", local);
        Assert.Equal(local, ShopMembers(Peer.Device(DeviceId)!["userData"]!));
    }

    [PeerFact]
    public void A_downloaded_copy_replaces_the_local_shop_state_and_goes_back_up_equal_after_play()
    {
        var seeded = LocalSnapshot();
        seeded["starterPack"] = new JsonArray(true, false, false);
        seeded["paymentState"] = 1;
        seeded["extData"] = new JsonObject { ["bannerGuaranteedData"] = new JsonObject { ["weaponBannerGuaranteed"] = new JsonObject { ["state"] = 1, ["progress"] = 31 } } };
        seeded["sequence"] = 5;
        Peer.Post("seed", new { deviceId = DeviceId, sequence = 5, userData = seeded });

        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        Assert.Equal([true, false, false], StarterPackController.instance.Boughts);
        Assert.Equal(RewardState.CanClaim, FirstTimePaymentController.instance.StateEnum);
        Assert.Equal(31, BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Weapon)!.progress);
        BannerGuaranteedController.instance.Claim(BannerType.Weapon);

        StarterPackController.instance.BuyPack(1);
        FirstTimePaymentController.instance.ClaimWeapon(0);
        AccountController.instance.ForceUpdateDataToServer();
        WaitForUpload();
        var held = Peer.Device(DeviceId)!["userData"]!;
        Assert.Equal(ShopMembers(LocalSnapshot()), ShopMembers(held));
        // The seeded pack 0 and the pack 1 bought here are both set, and the claim moved the
        // payment state from 1 to 2.
        Assert.Equal("[true,true,false]", held["starterPack"]!.ToJsonString());
        Assert.Equal("2", held["paymentState"]!.ToJsonString());
    }
}
