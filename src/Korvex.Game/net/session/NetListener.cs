namespace Korvex.Game.Net.Session;

/// <summary>The default listener of a stand-alone session: its first session becomes the active one.</summary>
public sealed class NetListener : ISessionListener
{
    public void OnChannelConnected(VSession session)
    {
    }

    public void OnChannelDisconnected(VSession session)
    {
    }

    public void OnTimeout(VSession session)
    {
    }

    public void OnNewSession(VSession session)
    {
    }

    public void OnContinueCurrentSession(VSession session)
    {
    }

    public void onFirstSession(VSession session)
    {
        SocketClient.SetActiveSession(session);
        VFutureManager.Instance.Start();
    }
}
