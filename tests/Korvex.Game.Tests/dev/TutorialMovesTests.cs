namespace Korvex.Game.Tests.Dev;

/// <summary>The tutorial as players walk it: held keys, taps and seeded mixes, none aiming for the enemies.</summary>
[Collection("Engine")]
public sealed class TutorialMovesTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData(TutorialMoves.Kind.Held, 1, false, 0, 0)]
    [InlineData(TutorialMoves.Kind.Held, 1, true, 0, 0)]
    [InlineData(TutorialMoves.Kind.Taps, 1, false, 6, 4)]
    [InlineData(TutorialMoves.Kind.Taps, 1, true, 2, 12)]
    [InlineData(TutorialMoves.Kind.Taps, 1, false, 1, 1)]
    [InlineData(TutorialMoves.Kind.Random, 1, false, 0, 0)]
    [InlineData(TutorialMoves.Kind.Random, 2, true, 0, 0)]
    [InlineData(TutorialMoves.Kind.Random, 3, false, 0, 0)]
    [InlineData(TutorialMoves.Kind.Steps, 1, false, 0, 0)]
    public void The_tutorial_walked_by_a_players_keys_clears_each_wave_once_its_enemies_are_dead_and_ends_at_the_menu(
        TutorialMoves.Kind kind, int seed, bool useD, int tap, int gap)
    {
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        driver.tutorialMoves = new TutorialMoves(kind, seed, useD, tap, gap);
        SceneManager.LoadScene(SceneNames.Startup);
        InGameFixture.Run(() => driver.Lines.Contains("scene Tutorial"), "the tutorial", 60 * 30);

        // a clear announced while the wave still has enemies to come is what stalled it: the box dropped
        // at once and the late enemies stood in a finished wave
        var faults = new List<string>();
        var cleared = false;
        InGameEvent.OnWaveStartedLoad += _ => cleared = false;
        InGameEvent.OnWaveEnemiesCleared += () => cleared = true;
        var done = HeadlessHost.RunUntil(() =>
        {
            if (cleared && Level.HasInstance && Level.Instance.GetTotalAliveEnemies() > 0 && faults.Count == 0)
                faults.Add($"an enemy came out after the wave was cleared ({driver.Lines[^1]})");
            return driver.Lines.Contains("scene Menu");
        }, 60 * 60 * 6);

        Assert.True(done, "stalled after:\n" + string.Join("\n", driver.Lines));
        Assert.Empty(faults);
        Assert.Contains("result Victory (Tutorial)", driver.Lines);
        Assert.Contains(driver.Lines, l => l.StartsWith("perk: first offer", StringComparison.Ordinal));
    }
}
