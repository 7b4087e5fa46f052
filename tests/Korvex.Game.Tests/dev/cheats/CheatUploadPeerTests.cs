/*
 * Runs the cheats and the chat test against a connected peer and checks what reaches it. Grants
 * are first made locally and shown to cause no forced upload; TestFu then triggers one, and the
 * test waits until the peer's stored profile agrees with the local one. Both sides are reduced to
 * the same short text by Granted, so they can be compared as strings.
 */
using System.Text.Json.Nodes;
using Korvex.Dev.Cheats;
using UIEvent = Korvex.Dev.Cheats.UIEvent;
namespace Korvex.Game.Tests.Dev.Cheats;

/// <summary>Cheat grants stay local until the forced upload carries the whole profile to the real peer.</summary>
public sealed class CheatUploadPeerTests : PeerFixture
{
    public CheatUploadPeerTests() => Application.isDevelopment = true;

    private static JsonObject LocalSnapshot() =>
        JsonNode.Parse(WireJson.Content(new CSForceUpdateData(ClientClassConverter.GetUserData())))!["userData"]!.AsObject();

    /// <summary>
    /// A missing node leaves a blank after its label and does not throw, so an incomplete profile
    /// shows up as a mismatch, for example "gold 777 gun  pass 40".
    /// </summary>
    private static string Granted(JsonNode userData) =>
        "gold " + userData["currency"]?["gold"]?.ToJsonString() + " gun " + userData["soldierResource"]?["resourceWeapon"]?["basicGunMaterial"]?.ToJsonString()
        + " pass " + userData["battlePassData"]?["point"]?.ToJsonString();

    [PeerFact]
    public void The_forced_upload_brings_the_cheat_grants_to_the_peer()
    {
        ConnectAndStart();
        var root = new GameObject("Cheats");
        var cheat = root.AddComponent<DataCheat>();
        var gold = ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD);
        cheat.AddResource(RESOURCE_TYPE.GOLD, 777);
        cheat.AddResource(RESOURCE_TYPE.BASIC_GUN_MATERIAL, 5);
        cheat.AddBPPoint(40);
        // This count is the baseline, so uploads made before the grants do not disturb the checks.
        var uploads = Peer.Received("forceUpdateData").Count;
        // Time has to pass here; compared at once, the counts would match even if an upload were
        // on its way.
        Idle(0.3);
        // the grants themselves send nothing
        Assert.Equal(uploads, Peer.Received("forceUpdateData").Count);

        root.AddComponent<TestFu>().TestGetIndexRandom([0.5f], [1]);
        WaitFor(() => Peer.Received("forceUpdateData").Count > uploads, "the forced upload");
        var local = Granted(LocalSnapshot());
        Assert.Equal($"gold {gold + 777} gun 5 pass 40", local);
        // Arrival of the message does not prove it was stored, so the peer's copy is polled until
        // it matches.
        WaitFor(() => Granted(Peer.Device(DeviceId)!["userData"]!) == local, "the peer to hold the grants");
    }

    [PeerFact]
    public void The_chat_test_logs_the_typed_text_and_sends_the_sample_line()
    {
        ConnectAndStart();
        var logged = new List<string>();
        Debug.LogReceived += (_, line) => logged.Add(line);
        var chat = new GameObject("Chat").AddComponent<UIEvent>();
        chat.textField = new GameObject("Field").AddComponent<Korvex.Engine.UI.InputField>();
        chat.textField.text = "typed by the tester";
        chat.ButtonClick();
        WaitFor(() => Peer.Received("c_chat").Count > 0, "the chat line at the peer");
        Assert.Equal(["Hi you!"], Peer.Received("c_chat").Select(m => (string?)m["text"]));
        Assert.Contains("typed by the tester", logged);
    }
}
