using Korvex.Engine.Core;
namespace Korvex.Game.Core.Scenes;

/// <summary>Opens the game-server session and, without waiting for it, loads the tutorial on a fresh install or the menu.</summary>
public sealed class LoadingDataController : Behaviour
{
    public NetMonobehavior? _netMonobehavior;

    protected override void Start()
    {
        if (_netMonobehavior is not null) _netMonobehavior.StartSession();
        else Debug.LogWarning("LoadingDataController has no session starter");
        if (TutorialDataController.instance.tutorial.phase == -1) SceneController.instance.LoadTutorial();
        else SceneController.instance.LoadMenu();
    }
}
