namespace Korvex.Game.Data.Roster;

/// <summary>
/// The mode of the run being played, as the item owners need it. It follows the scene state, which is
/// what the level manager's mode is derived from; the state is read, never changed.
/// </summary>
internal static class RunMode
{
    public static SceneState Current => SceneController.instance.CurrentSceneState;
}
