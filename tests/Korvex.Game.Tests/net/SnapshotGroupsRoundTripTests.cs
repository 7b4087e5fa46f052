using System.Text.Json.Nodes;
using System.Text.Json;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// A server copy holding every snapshot group, those without an owner in the game included, downloaded
/// by a fresh install, played on and uploaded again: it comes back equal field by field but for what the
/// play changed. A copy whose own sequence reads 0 never lowers the local sequence.
/// </summary>
public sealed class SnapshotGroupsRoundTripTests : PeerFixture
{
    // the groups without an owner, and some whose owner came later (the shop's payment state, starter
    // packs and pity): those are written in the shape their owner keeps, so they too must come back as they went.
    // The battle pass, career rank and daily gifts have their owners and their own round trip (BattlePassPeerTests),
    // as have the mileage and exchange shops and the rank-up offers (MileageExchangePeerTests).
    private static readonly (string name, string json)[] UnownedGroups =
    [
        ("adReward", """{"bannerAds":[{"type":0,"ad":{"timeReset":1709596800000,"currentAd":0,"numAdRemain":5,"state":0}},{"type":1,"ad":{"timeReset":1709596800000,"currentAd":2,"numAdRemain":3,"state":0}},{"type":2,"ad":{"timeReset":1709596800000,"currentAd":0,"numAdRemain":5,"state":0}},{"type":3,"ad":{"timeReset":1709596800000,"currentAd":0,"numAdRemain":1,"state":1}},{"type":4,"ad":{"timeReset":1709596800000,"currentAd":4,"numAdRemain":0,"state":0}}]}"""),
        ("paymentState", "2"),
        ("starterPack", "[true,false,true]"),
        ("extData", """{"rating":{"state":0,"lastRating":1700000000000},"bannerGuaranteedData":{"characterBannerGuaranteed":{"state":0,"progress":4},"weaponBannerGuaranteed":{"state":1,"progress":31},"armorBannerGuaranteed":{"state":0,"progress":0},"helmetBannerGuaranteed":{"state":0,"progress":0},"vehicleBannerGuaranteed":{"state":0,"progress":0}}}"""),
    ];

    private static SortedDictionary<string, string> Leaves(JsonNode node)
    {
        var into = new SortedDictionary<string, string>(StringComparer.Ordinal);
        Flatten("", node, into);
        into.Remove(".id");
        into.Remove(".sequence");
        return into;
    }

    // groups that owners in the game share with members no owner builds yet: those members are added
    private static readonly HashSet<string> SharedGroups = ["adReward", "supplyData"];

    /// <summary>The server's copy: this install's own groups as a fresh profile writes them, plus every other group or member.</summary>
    private JsonObject Seed(long replySequence, long snapshotSequence)
    {
        var seeded = LocalSnapshot();
        foreach (var (name, json) in UnownedGroups)
        {
            if (!SharedGroups.Contains(name))
            {
                seeded[name] = JsonNode.Parse(json);
                continue;
            }
            var group = seeded[name]!.AsObject();
            foreach (var (k, v) in JsonNode.Parse(json)!.AsObject()) group[k] = v!.DeepClone();
        }
        seeded["sequence"] = snapshotSequence;
        Peer.Post("seed", new { deviceId = DeviceId, sequence = replySequence, userData = seeded });
        return seeded;
    }

    [PeerFact]
    public void A_downloaded_snapshot_with_every_group_is_uploaded_equal_but_for_what_the_play_changed()
    {
        var seeded = Seed(5, 5);
        var gold = ResourceController.instance.currency.gold;
        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        Assert.True(SaveLoadHandler.Exist(KeptGroupsPart.KEY), "the groups without an owner are saved");

        // the play: a node's gold reward, through the wallet's owner
        ResourceController.instance.AddResource(RESOURCE_TYPE.GOLD, 250);
        AccountController.instance.ForceUpdateDataToServer();
        WaitFor(() => AccountController.instance.SequenceServer == AccountController.instance.Sequence && Peer.Received("forceUpdateData").Count > 0, "the upload");

        var uploaded = Peer.Device(DeviceId)!["userData"]!;
        var expected = Leaves(seeded);
        expected[".currency.gold"] = (gold + 250).ToString();
        Assert.Equal(expected, Leaves(uploaded));
    }

    [PeerFact]
    public void A_node_played_on_a_downloaded_snapshot_uploads_every_group_without_an_owner_as_it_came()
    {
        var seeded = Seed(5, 5);
        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 5, "the server's snapshot");
        VSession.StopAll();

        // the whole road by the player's input, offline: the tutorial, then a campaign node won
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>().adSeconds = 0f;
        EngineRandom.Seed(7);
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 10), "stalled after:\n" + string.Join("\n", driver.Lines));
        Assert.Equal("Victory", driver.Result);
        Assert.Contains("screen " + UIRatingUs.NAME, driver.Lines);

        Connect();
        WaitFor(() => Peer.Received("forceUpdateData").Count > 0 && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload", 20);
        var uploaded = Peer.Device(DeviceId)!["userData"]!.AsObject();
        Assert.True(AccountController.instance.Sequence > 5);
        var local = LocalSnapshot();
        foreach (var (name, json) in UnownedGroups)
        {
            var expected = seeded[name]!.DeepClone();
            // the ad supplies the road visited changed their members: the peer holds the local ones, the rest as it came
            if (SharedGroups.Contains(name))
            {
                expected = local[name]!.DeepClone();
                foreach (var (k, v) in JsonNode.Parse(json)!.AsObject()) Assert.Equal(v!.ToJsonString(), uploaded[name]![k]!.ToJsonString());
            }
            // the won node's dialog was answered "Later": the rating record is what the play changed there
            if (name == "extData") expected["rating"] = JsonNode.Parse(JsonSerializer.Serialize(RatingController.instance.rating, WireJson.Write));
            Assert.Equal(Leaves(expected), Leaves(uploaded[name]!));
        }
        Assert.NotEqual(seeded["currency"]!.ToJsonString(), uploaded["currency"]!.ToJsonString());
    }

    [PeerFact]
    public void The_kept_groups_survive_a_restart_before_the_next_upload()
    {
        var seeded = Seed(6, 6);
        ConnectAndStart();
        WaitFor(() => AccountController.instance.Sequence == 6, "the server's snapshot");
        VSession.StopAll();
        Restart(DeviceId);
        var after = LocalSnapshot();
        foreach (var (name, _) in UnownedGroups) Assert.Equal(seeded[name]!.ToJsonString(), after[name]!.ToJsonString());
    }

    [PeerFact]
    public void A_snapshot_whose_own_sequence_is_0_leaves_the_local_sequence_at_the_reply_s()
    {
        Seed(7, 0);
        ConnectAndStart();
        WaitFor(() => ResourceController.instance.currency is not null && AccountController.instance.Sequence != 0, "the server's snapshot");
        Idle(0.3);
        Assert.Equal(7, AccountController.instance.Sequence);
        Assert.Equal(7, SaveLoadHandler.Load<long>(AccountController.KEY_SEQUENCE));
    }

    [Fact]
    public void Applying_a_snapshot_never_lowers_the_local_sequence()
    {
        AccountController.instance.Sequence = 9;
        new AccountPart().Apply(new UserData { sequence = 0 });
        Assert.Equal(9, AccountController.instance.Sequence);
        new AccountPart().Apply(new UserData { sequence = 12 });
        Assert.Equal(12, AccountController.instance.Sequence);
    }
}
