/*
 * Runs the client's sequence bookkeeping against a real peer process. Each stamped send raises the
 * local sequence, and if the server has not confirmed it five seconds of game time after the last
 * send, the whole profile is uploaded. At session start the two sequences are compared: a higher
 * server value brings its snapshot down, a lower one sends the local profile up, and equal values
 * change nothing. Tests that need a server with history call SeedPeer before they connect.
 */
using System.Text.Json.Nodes;
namespace Korvex.Game.Tests.Net;

/// <summary>The sequence rule, the init reply and the snapshot, against the real peer.</summary>
public sealed class SequenceSyncTests : PeerFixture
{
    /// <summary>
    /// Converts seconds of game time into the frame counts that Frames takes; game time is stepped
    /// by frames, apart from the real time the socket needs.
    /// </summary>
    private const int FramesPerSecond = 60;

    private static void SendCurrency(long gold) =>
        NetworkController.instance.SendMessage(new CSUpdateCurrency(new CurrencyServer { gold = gold }));

    [PeerTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_stamped_sends_in_5_s_carry_consecutive_sequences_and_one_upload_follows_5_s_after_the_last_unless_confirmed(bool confirmed)
    {
        ConnectAndStart();
        // The starting sequence is read after the session has started, so the expected numbers are
        // relative: three sends carry s, s + 1 and s + 2 and leave s + 3.
        var s = AccountController.instance.Sequence;
        SendCurrency(1);
        // With two-second gaps the sends fall at about 0, 2 and 4 s. A timer counted from the
        // first would run out at 5 s, one counted from the last at 9 s, which lets the checks
        // below tell them apart.
        Frames(2 * FramesPerSecond);
        SendCurrency(2);
        Frames(2 * FramesPerSecond);
        SendCurrency(3);
        WaitFor(() => Peer.Received("ev17.1").Count == 3, "the three sends");
        Assert.Equal([s, s + 1, s + 2], Peer.Received("ev17.1").Select(m => (long)m["sequence"]!));
        Assert.Equal(s + 3, AccountController.instance.Sequence);
        if (confirmed)
        {
            // The confirmation has to name the sequence after the last send, s + 3, for the client
            // to count as in step.
            Peer.Push("ev0.1", new { sequence = s + 3 });
            WaitFor(() => AccountController.instance.SequenceServer == s + 3, "the confirmation");
        }

        // the real five seconds of game time after the last send, not after the first
        Frames(5 * FramesPerSecond - 10);
        // Real time passes here without frames, so an upload sent too early would have reached the
        // peer before the check.
        Thread.Sleep(150);
        Assert.Empty(Peer.Received("forceUpdateData"));
        // 290 frames have run since the last send; these 20 bring it to 310 and cross the
        // 300-frame limit.
        Frames(20);
        if (confirmed) Idle(0.3);
        else WaitFor(() => Peer.Received("forceUpdateData").Count == 1, "the full upload");
        // More than another full period passes, to show that the upload is not repeated.
        Frames(6 * FramesPerSecond);
        Idle(0.3);

        var uploads = Peer.Received("forceUpdateData");
        Assert.Equal(confirmed ? 0 : 1, uploads.Count);
        if (!confirmed) Assert.Equal(s + 3, (long)uploads[0]["userData"]!["sequence"]!);
    }

    [PeerFact]
    public void The_peer_stores_the_uploaded_profile_and_merges_later_updates_it_can()
    {
        ResourceController.instance.currency.gold = 4321;
        ResourceController.instance.SaveCurrency();
        ConnectAndStart();
        SendCurrency(4321);
        // Five frames beyond the five seconds make sure the check has come due.
        Frames(5 * FramesPerSecond + 5);
        WaitFor(() => Peer.Received("forceUpdateData").Count == 1, "the full upload");
        WaitFor(() => AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the peer's confirmation");

        var stored = Peer.Device(ProfileFixture.DeviceId)!;
        Assert.Equal(AccountController.instance.Sequence, (long)stored["seq"]!);
        Assert.Equal(4321, (long)stored["userData"]!["currency"]!["gold"]!);
    }

    /// <summary>
    /// The id given by the server is put into the default name only: with id 1, "Player#" becomes
    /// "Player #1", while "Ann" stays as chosen.
    /// </summary>
    [PeerTheory]
    [InlineData("Player#", "Player #1")]
    [InlineData("Ann", "Ann")]
    public void An_init_reply_without_a_snapshot_for_a_new_id_saves_the_id_and_renames_only_the_default_name(string name, string expected)
    {
        UserInfoController.instance.userInfo.name = name;
        UserInfoController.instance.Save();
        ConnectAndStart();
        WaitFor(() => AccountController.instance.ID == 1, "the id step");

        Assert.Equal(expected, UserInfoController.instance.userInfo.name);
        Assert.Equal(1, SaveLoadHandler.Load<long>(AccountController.KEY_ID));
        Assert.Equal(expected, SaveLoadHandler.Load<UserInfo>(UserInfoController.KEY_USER_INFO)!.name);
        if (name == "Player#") WaitFor(() => Peer.Received("ev0.3").Any(m => (string?)m["name"] == expected), "the rename message");
        // Neither saving the id nor sending the rename uses up a sequence number.
        Assert.Equal(0, AccountController.instance.Sequence);
    }

    /// <summary>
    /// Replaces the fixture's peer with one started from a store file that already knows this
    /// device under id 7. It must run before the client connects, since the old process is disposed
    /// here. The sequence is written twice, as the device's seq and inside userData, and the two
    /// must agree.
    /// </summary>
    private void SeedPeer(long seq, long gold)
    {
        var store = Path.Combine(DataDir, "peer-store.json");
        var userData = new JsonObject
        {
            ["id"] = 7,
            ["sequence"] = seq,
            ["userInfo"] = new JsonObject { ["name"] = "Server Ann", ["idAvatar"] = 2, ["languageCode"] = "en", ["idBackground"] = 0, ["characters"] = new JsonArray(0, -1, -1) },
            ["currency"] = new JsonObject { ["gem"] = 5, ["gold"] = gold, ["energy"] = 50, ["mileagePoint"] = 0, ["supplyBox"] = 0, ["lastUpdateEnergy"] = 0 },
        };
        var devices = new JsonObject { [ProfileFixture.DeviceId] = new JsonObject { ["id"] = 7, ["seq"] = seq, ["userData"] = userData } };
        File.WriteAllText(store, new JsonObject { ["devices"] = devices, ["nextId"] = 8 }.ToJsonString());
        Peer.Dispose();
        Peer = new PeerProcess(storeFile: store);
    }

    private void SetLocalSequence(long seq) => AccountController.instance.Sequence = seq;

    [PeerTheory]
    [InlineData(10, 5, true)]   // the server is ahead: its snapshot replaces the profile
    [InlineData(5, 5, false)]   // in step: nothing is applied
    [InlineData(4, 5, false)]   // behind: the whole profile goes up instead
    public void Only_a_newer_server_sequence_applies_the_snapshot(long serverSeq, long localSeq, bool applied)
    {
        SeedPeer(serverSeq, 777);
        SetLocalSequence(localSeq);
        var goldBefore = ResourceController.instance.currency.gold;
        ConnectAndStart();
        WaitFor(() => AccountController.instance.ID == 7, "the reply");
        // Only the case with the server behind has an upload to wait for; the others get a short
        // idle so that a wrongly applied snapshot would have time to show.
        if (serverSeq < localSeq) WaitFor(() => Peer.Received("forceUpdateData").Count == 1, "the upload");
        else Idle(0.2);

        Assert.Equal(applied ? 777 : goldBefore, ResourceController.instance.currency.gold);
        Assert.Equal(applied ? serverSeq : localSeq, AccountController.instance.Sequence);
        // Without the snapshot the local default name remains, and the id 7 from the reply turns
        // it into "Player #7".
        Assert.Equal(applied ? "Server Ann" : "Player #7", UserInfoController.instance.userInfo.name);
        if (applied) Assert.Equal(777, SaveLoadHandler.Load<Currency>(ResourceController.key_currency)!.gold);
    }

    [PeerFact]
    public void A_newer_snapshot_that_arrives_during_a_run_is_applied_when_the_run_ends()
    {
        SeedPeer(10, 777);
        var goldBefore = ResourceController.instance.currency.gold;
        // The scene must be in the campaign before the reply comes, otherwise the snapshot would
        // be applied at once and never become pending.
        SceneController.instance.SetSceneState(SceneState.Campaign);
        ConnectAndStart();
        WaitFor(() => SessionStart.Pending is not null, "the snapshot");
        Assert.Equal(goldBefore, ResourceController.instance.currency.gold);

        // Leaving the run applies the pending snapshot within this call, so no frames or waits are
        // needed before the assertions.
        SceneController.instance.SetSceneState(SceneState.Menu);

        Assert.Null(SessionStart.Pending);
        Assert.Equal(777, ResourceController.instance.currency.gold);
        Assert.Equal(10, AccountController.instance.Sequence);
    }
}
