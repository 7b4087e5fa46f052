/*
 * Walks the tutorial's level list by raising the hub events that gates and fades raise in play.
 * Build sets up the level manager, time controller and tutorial level, then subscribes the
 * counters that the tests read. A gate event asks for a fade, and the test itself answers with
 * DoneFadeEndWave to let the sequencer move on.
 */
namespace Korvex.Game.Tests.Core.Entry;

/// <summary>The tutorial's fixed wave list, driven through the hub as its gates and test panel drive it.</summary>
[Collection("Engine")]
public sealed class FixedLevelSequencerTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private int _fades;
    private int _victories;

    public void Dispose() => _fixture.Dispose();

    private KorvexChapManagerTutorial Build()
    {
        SceneController.instance.SetSceneState(SceneState.Tutorial);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        Runtime.BeginBatch();
        var sequencer = RunScenes.BuildTutorialLevel();
        Runtime.EndBatch();
        InGameEvent.StartFadeEndWave += () => _fades++;
        InGameEvent.OnLevelVictory += () => _victories++;
        HeadlessHost.Step();
        return sequencer;
    }

    /// <summary>
    /// Counts the phase messages in the network outbox, so a message logged twice shows up as 2.
    /// </summary>
    private static int PhaseLogs(int phase) =>
        NetworkController.instance.Outbox.Count(m => m.Message is CSLogPhase log && (int)log.phase == phase);

    [Fact]
    public void Leaving_the_first_level_logs_phase_one_once_and_the_last_gate_wins_without_a_fade()
    {
        var sequencer = Build();
        Assert.Equal(3, sequencer.ListLevelsNew.Count);
        InGameEvent.OnGateEntered?.Invoke();
        // No fade is played here, so the test reports its end by hand. Two such rounds lead from
        // the first to the last of the three levels.
        InGameEvent.DoneFadeEndWave?.Invoke();
        InGameEvent.OnGateEntered?.Invoke();
        InGameEvent.DoneFadeEndWave?.Invoke();
        Assert.Equal(2, _fades);
        Assert.Equal(1, PhaseLogs(1));

        InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(2, _fades);
        Assert.Equal(1, _victories);
        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
        // A further gate after the win must neither win again nor log again.
        InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(1, _victories);
        Assert.Equal(1, PhaseLogs(1));
    }

    [Fact]
    public void Previous_wave_at_the_first_level_reloads_it()
    {
        var sequencer = Build();
        var first = sequencer.LastWave;
        InGameEvent.OnLevelLoadPreviousWave?.Invoke();
        Assert.Equal(0, sequencer.CurrentLevelIndex);
        Assert.NotNull(sequencer.LastWave);
        // The index stays 0 and cannot reveal a reload, so the test compares instances: a reloaded
        // wave is a new object.
        Assert.NotSame(first, sequencer.LastWave);
    }
}
