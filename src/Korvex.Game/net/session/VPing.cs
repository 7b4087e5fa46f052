/*
 * Sent by the session's keep-alive thread while the channel is open.
 */
namespace Korvex.Game.Net.Session;

public sealed class VPing : CSMessage
{
    public VPing() : base("v_ping")
    {
    }
}
