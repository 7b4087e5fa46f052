namespace Korvex.Game.Tests.Core.Run;

/// <summary>
/// A whole node played from the real wave maps on the headless host: the tables, the scenes and the
/// profile wired as the game's boot wires them, on a data folder of the test's own.
/// </summary>
public abstract class NodeRunSceneFixture : IDisposable
{
    private readonly string _dataDir = HeadlessGame.NewDataDirectory("node");

    protected NodeRunSceneFixture()
    {
        HeadlessGame.Boot(_dataDir);
        // the profile's services on their owners, as the game's boot wires them: an operation's
        // enemy levels follow the chapters the profile has opened
        GameBoot.WireProfile();
        // The in-game scene as the run needs it: the level loader, the run's managers and the tile colliders that set the bounds.
        SceneManager.ReplaceBuilder(SceneNames.BaseInGame, _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            new GameObject(nameof(LoadSceneAdditiveFromBaseInGame)).AddComponent<LoadSceneAdditiveFromBaseInGame>();
            new GameObject(nameof(TilemapColliderManager)).AddComponent<TilemapColliderManager>();
            RunScenes.PopulateBaseInGame();
        });
        new GameObject("GameController").AddComponent<GameController>();
    }

    public void Dispose()
    {
        HeadlessGame.ShutDown(_dataDir);
        GC.SuppressFinalize(this);
    }
}
