namespace Korvex.Game.Net.Notices;

/// <summary>
/// The disconnect panel: up while the game-server connection is down, down once it is back. A menu
/// that opens while a connection that was up is down shows it at once; an offline game (no server)
/// never does.
/// </summary>
public sealed class UIDisconnect : Behaviour
{
    public GameObject? panel;

    private bool _subscribed;

    protected override void Start()
    {
        var network = NetworkController.instance;
        network.onConnectStateChage += OnConnectStateChange;
        _subscribed = true;
        if (NetMonobehavior.Session is { EverOnline: true } && network.ConnectState == ConnectState.DisConnect)
            OnConnectStateChange(ConnectState.DisConnect);
    }

    private void OnConnectStateChange(ConnectState state)
    {
        if (panel is null || !panel) return;
        var show = state == ConnectState.DisConnect;
        if (panel.activeSelf == show) return;
        panel.SetActive(show);
        Debug.Log(show ? "disconnect panel: shown" : "disconnect panel: hidden");
    }

    protected override void OnDestroy()
    {
        if (_subscribed && NetworkController.HasInstance) NetworkController.instance.onConnectStateChage -= OnConnectStateChange;
        _subscribed = false;
        base.OnDestroy();
    }
}
