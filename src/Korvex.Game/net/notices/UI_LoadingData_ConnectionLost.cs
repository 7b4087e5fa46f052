namespace Korvex.Game.Net.Notices;

/// <summary>The loading scene's connection-lost panel; its members are set on the scene, it does nothing when made.</summary>
public sealed class UI_LoadingData_ConnectionLost : Behaviour
{
    public GameObject? viewport;
    public Button? btnReconnect;
    public LoadingDataController? refController;
}
