/*
 * Sends the avatar id without stamping or advancing the account's sequence.
 */
namespace Korvex.Game.Net;

public sealed class CSUpdateAvatar : CSMessage
{
    public int id;

    public CSUpdateAvatar(int id) : base("ev0.4") => this.id = id;
}
