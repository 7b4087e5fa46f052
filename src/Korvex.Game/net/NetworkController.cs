using System.Text.Json;
namespace Korvex.Game.Net;

/// <summary>
/// Sends client messages to the game server. Profile updates are stamped with the account's sequence
/// first, which then advances. Until a session carries them, messages are kept in <see cref="Outbox"/>
/// (the newest <see cref="OutboxLimit"/>) so tools and tests can see what would have gone out.
/// </summary>
public sealed class NetworkController : NMSingleton<NetworkController>
{
    public const int OutboxLimit = 512;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly List<OutgoingMessage> _outbox = new();

    public IReadOnlyList<OutgoingMessage> Outbox => _outbox;

    public void SendMessage(CSMessage message)
    {
        if (message is CSMessageUpdateData update)
        {
            var account = AccountController.instance;
            update.sequence = account.Sequence;
            account.AdvanceSequence();
        }
        var payload = JsonSerializer.Serialize(message, message.GetType(), Json);
        if (_outbox.Count == OutboxLimit) _outbox.RemoveAt(0);
        _outbox.Add(new OutgoingMessage(message.EventName, payload, message));
    }

    public void ClearOutbox() => _outbox.Clear();
}
