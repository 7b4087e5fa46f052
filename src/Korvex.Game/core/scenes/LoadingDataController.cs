namespace Korvex.Game.Core.Scenes;

/// <summary>
/// Opens the game-server session and, without waiting for it, loads the tutorial on a fresh install or the
/// menu; a development start given at boot (a node run) takes their place.
/// </summary>
public sealed class LoadingDataController : Behaviour
{
    public NetMonobehavior? _netMonobehavior;

    /// <summary>Run instead of the tutorial or the menu once the session is opened (`--node`, `--operation`).</summary>
    public static Action? developmentStart;

    static LoadingDataController() => StaticReset.Register(() => developmentStart = null);

    /// <summary>A new attempt at the game-server session (the connection-lost panel's reconnect).</summary>
    public void Reconnect() => NetMonobehavior.Reconnect();

    protected override void Start()
    {
        if (_netMonobehavior is not null) _netMonobehavior.StartSession();
        else Debug.LogWarning("LoadingDataController has no session starter");
        if (developmentStart is { } start)
        {
            developmentStart = null;
            start();
        }
        else if (TutorialDataController.instance.tutorial.phase == -1) SceneController.instance.LoadTutorial();
        else SceneController.instance.LoadMenu();
    }
}
