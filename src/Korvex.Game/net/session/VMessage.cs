namespace Korvex.Game.Net.Session;

/// <summary>
/// Base of every message. The public fields are the JSON members on the wire; <c>_id</c> is set only
/// for a send with a future or for an acknowledgement, <c>ts</c> only by the server.
/// </summary>
public abstract class VMessage
{
    public string? _id;
    public long ts;
    public long tc = VTime.CurrentTimeMillis();
    public int r;

    public abstract string GetEvent();
}
