using Stopwatch = System.Diagnostics.Stopwatch;
using System.Text.Json.Nodes;
using static Korvex.Game.Tests.Net.SnapshotJson;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// The whole profile through the server and back: a played node is uploaded to the real peer, the
/// local save store is deleted, and a start with the same device id restores the profile from the
/// server's snapshot, field by field: wallet, materials, roster, equipment, vehicles, perk levels,
/// tutorial, campaign and operations.
/// </summary>
[Collection("Engine")]
public sealed class SnapshotRoundTripTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "korvex-roundtrip-" + Guid.NewGuid().ToString("N"));
    private readonly PeerProcess _peer = new();

    public void Dispose()
    {
        VSession.StopAll();
        StaticReset.ResetAll();
        _peer.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    private void Boot()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = _dataDir;
        DesignSheets.LoadContent();
        GameScenes.RegisterAll();
        new GameObject("GameController").AddComponent<GameController>();
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>().adSeconds = 0f;
        VSession.PingIntervalMs = 200;
        // on 31 December, when records stamped with the next day's midnight are a year ahead of today
        Clock.Source = new ManualClockSource(DateTime.SpecifyKind(new DateTime(2030, 12, 31, 20, 0, 0), DateTimeKind.Local).ToUniversalTime());
    }

    private static void WaitFor(Func<bool> condition, string what, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"timed out waiting for {what}");
            HeadlessHost.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>Every leaf of the snapshot's owned members, by path.</summary>
    private static SortedDictionary<string, string> Fields()
    {
        var node = JsonNode.Parse(WireJson.Content(new CSForceUpdateData(ClientClassConverter.GetUserData())))!["userData"]!.AsObject();
        var fields = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var group in new[] { "currency", "soldierResource", "soldier", "tutorial", "chapterData", "operationData" })
            Flatten(group, node[group], fields);
        return fields;
    }

    [PeerFact]
    public void A_played_node_uploaded_then_the_save_store_deleted_comes_back_whole_from_the_server()
    {
        Boot();
        // seeded like the CI's headless runs, so the played node repeats
        EngineRandom.Seed(7);
        NetSettings.ServerUrl = _peer.Url;
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 10), "stalled after:\n" + string.Join("\n", driver.Lines));
        Assert.Equal("Victory", driver.Result);
        WaitFor(() => NetworkController.instance.ConnectState != ConnectState.DisConnect && AccountController.instance.ID != 0, "the session");
        // a node grants no permanent perk level: one bought in the menu is stood in for by its owner's own setter
        var perk = Enum.GetValues<PerkType>()[1];
        PerkDataController.instance.UpdateDataFromServer([new PerkLevelServer((int)perk, 3)]);
        AccountController.instance.ForceUpdateDataToServer();
        WaitFor(() => AccountController.instance.Sequence > 0 && AccountController.instance.SequenceServer == AccountController.instance.Sequence, "the upload");
        var sequence = AccountController.instance.Sequence;
        var before = Fields();
        var gold = ResourceController.instance.currency.gold;
        Assert.True(gold > 1000, $"the node's rewards are in the wallet ({gold})");
        Assert.True(CharacterDataController.instance.ListCharacterInfoServer.Count > 0);
        Assert.True(before.Keys.Count(k => k.StartsWith("soldier.", StringComparison.Ordinal)) > 20, "the roster is in the snapshot");

        VSession.StopAll();
        SaveStore.Close();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var file in Directory.GetFiles(_dataDir, "save.db*")) File.Delete(file);
        Assert.True(File.Exists(Path.Combine(_dataDir, DeviceIdentity.FileName)));

        Boot();
        Assert.NotEqual(gold, ResourceController.instance.currency.gold);
        Assert.Equal(0, AccountController.instance.Sequence);
        NetMonobehavior.Connect(_peer.Url);
        WaitFor(() => AccountController.instance.Sequence == sequence, "the server's snapshot");

        var after = Fields();
        Assert.Equal(3, PerkDataController.instance.GetPerkLevel(perk));
        Assert.Contains("soldier.perkLevelsData[0].level", before.Keys);
        Assert.Equal(before, after);
        Assert.Equal(gold, ResourceController.instance.currency.gold);
        Assert.Equal(before["tutorial.phase"], TutorialDataController.instance.tutorial.phase.ToString());
        // the restored profile is on disk too, not only in memory
        Assert.Equal(gold, SaveLoadHandler.Load<Currency>(ResourceController.key_currency)!.gold);
    }
}
