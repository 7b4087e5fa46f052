/*
 * The two link states NetworkController holds, starting at DisConnect.
 */
namespace Korvex.Game.Net;

public enum ConnectState
{
    DisConnect = 0,
    Connected = 1,
}
