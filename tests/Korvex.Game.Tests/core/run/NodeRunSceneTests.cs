using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Rendering;
namespace Korvex.Game.Tests.Core.Run;

/// <summary>Plays whole nodes from the real wave maps on the headless host, the test driver playing through scripted input.</summary>
[Collection("Engine")]
public sealed class NodeRunSceneTests : IDisposable
{
    private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "korvex-node-" + Guid.NewGuid().ToString("N"));

    public NodeRunSceneTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = _dataDir;
        DesignSheets.LoadContent();
        GameScenes.RegisterAll();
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
        StaticReset.ResetAll();
        try { Directory.Delete(_dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 19, 15)]
    public void Driver_plays_a_node_wave_by_wave_to_victory(int chapter, int difficulty, int zone, int node, int waves, int power)
    {
        // one fixed draw of the run's chances, so the test repeats
        EngineRandom.Seed(1);
        var driver = NodeRunDriver.Play(chapter, difficulty, zone, node);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 8), "run stalled after:\n" + string.Join("\n", driver.Lines));

        var waveLines = driver.Lines.Where(l => l.StartsWith("wave ", StringComparison.Ordinal)).ToList();
        Assert.Equal(waves, waveLines.Count);
        Assert.StartsWith("wave 0 WaveStart level", waveLines[0]);
        Assert.Contains("WaveSupply", waveLines[5]);
        Assert.EndsWith($"level {power}", waveLines[^1]);
        Assert.Equal($"result Victory waves {power - waves switch { 13 => 10, 19 => 15, _ => 20 } + 1}..{power}", driver.Lines[^1]);
        Assert.Equal(SceneState.Campaign, SceneController.instance.CurrentSceneState);
        Assert.True(ChapterDataController.instance.lastNodeResult!.isComplete);
    }
}
