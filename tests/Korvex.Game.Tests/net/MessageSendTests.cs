/*
 * Sends messages through NetworkController and reads them back from its Outbox, so the subject is
 * the message as WireJson writes it, with no peer involved. One test follows a message that is
 * stamped with the account sequence, the other two messages that leave the sequence alone.
 */
using System.Text.Json.Nodes;
namespace Korvex.Game.Tests.Net;

/// <summary>What a game message carries when it is sent through the network controller.</summary>
[Collection("Engine")]
public sealed class MessageSendTests : ProfileFixture
{
    [Fact]
    public void A_message_with_some_owners_empty_sends_the_others_and_its_sequence()
    {
        // The message must carry this 6 and the account must hold 7 afterwards, so the stamp is
        // taken before the increment.
        AccountController.instance.Sequence = 6;
        var message = new CSUpgradeEquipment(new CurrencyServer { gold = 10 }, null, new ResourceArmorServer(), null,
            new EquipmentInfoServer { id = 4, level = 2 });

        NetworkController.instance.SendMessage(message);

        var sent = NetworkController.instance.Outbox[^1];
        Assert.Equal("ev4.2", sent.EventName);
        var json = JsonNode.Parse(WireJson.Serialize(sent.Message))!.AsObject();
        Assert.Equal(6, (long)json["sequence"]!);
        Assert.Equal(10, (long)json["currency"]!["gold"]!);
        Assert.NotNull(json["resourceArmor"]);
        Assert.Equal(4, (int)json["equipmentInf"]!["id"]!);
        // The indexer gives null both for an explicit null and for an absent member, so
        // ContainsKey is needed to prove that an empty owner is still written.
        Assert.True(json.ContainsKey("resourceWeapon") && json["resourceWeapon"] is null);
        Assert.True(json.ContainsKey("resourceHelmet") && json["resourceHelmet"] is null);
        // sent with no session: dropped on the wire, but the sequence still moved on
        Assert.Equal(7, AccountController.instance.Sequence);
    }

    [Fact]
    public void Plain_messages_are_not_stamped_and_keep_their_odd_event_names()
    {
        var before = AccountController.instance.Sequence;
        NetworkController.instance.SendMessage(new CSUpdateCharacterPreview([3, 1, -1]));
        NetworkController.instance.SendMessage(new CSLogAd(2));
        Assert.Equal(before, AccountController.instance.Sequence);
        Assert.Equal(["e0.6", "e14.2"], NetworkController.instance.Outbox.TakeLast(2).Select(m => m.EventName));
        Assert.Equal("[3,1,-1]", JsonNode.Parse(WireJson.Serialize(NetworkController.instance.Outbox[^2].Message))!["characters"]!.ToJsonString());
    }
}
