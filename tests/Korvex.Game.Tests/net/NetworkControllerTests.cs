/*
 * Checks which messages take a sequence number and under which event name and JSON body each one
 * is recorded, reading the Outbox instead of a peer. Restart separates values that were saved from
 * values held only in memory.
 */
namespace Korvex.Game.Tests.Net;

[Collection("Engine")]
public sealed class NetworkControllerTests : ProfileFixture
{
    [Fact]
    public void Profile_updates_carry_the_sequence_which_advances_and_persists()
    {
        var net = NetworkController.instance;
        net.SendMessage(new CSUpdateCurrency(new CurrencyServer { gold = 3 }));
        // The name change sits between two currency updates to show that it uses up no number:
        // they carry 0 and 1, and 2 is left for the next send.
        net.SendMessage(new CSUpdateName("Ann"));
        net.SendMessage(new CSUpdateCurrency(new CurrencyServer()));

        Assert.Equal("ev17.1", net.Outbox[0].EventName);
        Assert.Contains("\"sequence\":0", net.Outbox[0].Json);
        Assert.Contains("\"gold\":3", net.Outbox[0].Json);
        Assert.Equal("{\"name\":\"Ann\"}", net.Outbox[1].Json);
        Assert.Contains("\"sequence\":1", net.Outbox[2].Json);
        Restart();
        Assert.Equal(2, AccountController.instance.Sequence);
    }

    [Theory]
    [InlineData("ev0.4", "{\"id\":5}")]
    [InlineData("ev0.5", "{\"id\":5}")]
    [InlineData("ev0.3", "{\"name\":\"5\"}")]
    [InlineData("ev0.2", "{\"code\":\"5\"}")]
    public void Profile_messages_go_under_their_event_names(string eventName, string json)
    {
        // The last arm serves ev0.2; a new InlineData row needs an arm of its own or it would
        // silently build a language message.
        CSMessage message = eventName switch
        {
            "ev0.4" => new CSUpdateAvatar(5),
            "ev0.5" => new CSUpdateBackground(5),
            "ev0.3" => new CSUpdateName("5"),
            _ => new CSUpdateLanguage("5"),
        };
        NetworkController.instance.SendMessage(message);
        Assert.Equal((eventName, json), (NetworkController.instance.Outbox[0].EventName, NetworkController.instance.Outbox[0].Json));
    }

    [Fact]
    public void The_account_id_is_kept_under_key_id()
    {
        // Zero is the id of a profile that no server has numbered yet.
        Assert.Equal(0, AccountController.instance.ID);
        AccountController.instance.ID = 77;
        Restart();
        Assert.Equal(77, AccountController.instance.ID);
        Assert.Equal(ProfileFixture.DeviceId, AccountController.instance.DeviceUniqueId);
    }
}
