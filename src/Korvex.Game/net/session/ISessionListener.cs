/*
 * Callbacks for a VSession's connection and session events, registered through AddListener;
 * NetListener acts on onFirstSession alone.
 */
namespace Korvex.Game.Net.Session;

public interface ISessionListener
{
    void OnChannelConnected(VSession session);

    void OnChannelDisconnected(VSession session);

    void OnTimeout(VSession session);

    void OnNewSession(VSession session);

    void OnContinueCurrentSession(VSession session);

    void onFirstSession(VSession session);
}
