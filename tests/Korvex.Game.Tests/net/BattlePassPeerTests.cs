/*
 * Drives the battle pass, career rank and commander supply controllers against a live test server
 * and compares both sides as flattened path-to-value leaves. Both tests connect, run the same
 * claims through Play, wait for the upload and then read the server's stored userData. The
 * download test also plants a copy on the server, which has to happen before ConnectAndStart so
 * that the connection finds it.
 */
using System.Text.Json.Nodes;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// The battle pass, career rank and commander supplies against the real peer: after claims the peer's copy
/// of their snapshot groups equals the local one field by field; a downloaded copy replaces them, and after
/// play it goes back up equal again.
/// </summary>
public sealed class BattlePassPeerTests : PeerFixture
{
    private static SortedDictionary<string, string> Leaves(JsonNode userData)
    {
        var into = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Flatten("battlePassData", userData["battlePassData"], into);
        Flatten("careerRank", userData["careerRank"], into);
        Flatten("supplyData.dailyGift", userData["supplyData"]?["dailyGift"], into);
        return into;
    }

    private static void Play()
    {
        var pass = BattlePassController.instance;
        pass.ClaimBattlePassQuestReward(0, pass.battlePassQuestDailyContainer.GetBattlePassIndex(BattlePassController.QUEST_FREE_CLAIM));
        pass.ClaimBattlePassReward();
        // The node is completed before its reward is claimed: both calls address [1][2], and the
        // claim on index 1 ends as state 2 at newCareerRanks[1][2].states[1].
        CareerRankController.instance.CompleteLastNode(1, 2, true, 1, 11);
        CareerRankController.instance.ClaimReward(1, 2, 1);
        CommanderSupllyController.instance.ClaimCommanderSupply();
    }

    /// <summary>
    /// An upload alone is not enough: the server's confirmed sequence must also have caught up with
    /// the local one, or the comparison could run against a copy older than the last claim.
    /// </summary>
    private void WaitForUpload() =>
        WaitFor(() => Peer.Received("forceUpdateData").Count >= 1 && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload", 20);

    [PeerFact]
    public void After_claims_the_peer_holds_the_local_pass_career_and_gifts_field_by_field()
    {
        ConnectAndStart();
        Play();
        Frames(5 * 60 + 10);
        WaitForUpload();
        var local = Leaves(LocalSnapshot());
        Assert.Equal(local, Leaves(Peer.Device(DeviceId)!["userData"]!));
        Assert.Equal("100", local["battlePassData.point"]);
        Assert.Equal("1", local["careerRank.rank"]);
        Assert.Equal("2", local["careerRank.newCareerRanks[1][2].states[1]"]);
        Assert.Equal("2", local["supplyData.dailyGift.commanderSupplies[0].state"]);
    }

    [PeerFact]
    public void A_downloaded_copy_replaces_the_local_groups_and_goes_back_up_equal_after_play()
    {
        var seeded = LocalSnapshot();
        seeded["battlePassData"]!["point"] = 40;
        seeded["battlePassData"]!["purchaseState"] = 1;
        seeded["careerRank"]!["rank"] = 2;
        // State 1 reads back as RewardState.CanClaim, which gives ClaimCommanderSupply in Play
        // something to take at index 1, so that entry ends as Claimed.
        seeded["supplyData"]!["dailyGift"]!["commanderSupplies"]![1]!["state"] = 1;
        // The wait below takes a local Sequence of 5 as the sign that the seeded copy was applied.
        seeded["sequence"] = 5;
        Peer.Post("seed", new { deviceId = DeviceId, sequence = 5, userData = seeded });

        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        Assert.Equal((40, 1, 2), (BattlePassController.instance.Point, BattlePassController.instance.PurchaseSate, CareerRankController.instance.Rank));
        Assert.Equal(RewardState.CanClaim, CommanderSupllyController.instance.ListCommanderSupply[1].GetState());

        Play();
        AccountController.instance.ForceUpdateDataToServer();
        WaitForUpload();
        Assert.Equal(Leaves(LocalSnapshot()), Leaves(Peer.Device(DeviceId)!["userData"]!));
        Assert.Equal(RewardState.Claimed, CommanderSupllyController.instance.ListCommanderSupply[1].GetState());
    }
}
