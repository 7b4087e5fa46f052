/*
 * Sends the background id; like CSUpdateAvatar, it takes no sequence number.
 */
namespace Korvex.Game.Net;

public sealed class CSUpdateBackground : CSMessage
{
    public int id;

    public CSUpdateBackground(int id) : base("ev0.5") => this.id = id;
}
