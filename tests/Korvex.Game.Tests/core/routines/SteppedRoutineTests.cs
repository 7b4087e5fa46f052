/*
 * Checks that a SteppedRoutine calls its step function with 0, 1, 2 and so on, honours the wait
 * each call hands back, and can be restarted after a stop. Steps records the step and frame of
 * each call in _ran, which the tests read after stepping the engine.
 */
namespace Korvex.Game.Tests.Core.Routines;

[Collection("Engine")]
public class SteppedRoutineTests
{
    private sealed class Host : Behaviour
    {
    }

    private readonly Host _host;
    private readonly List<(int step, int frame)> _ran = new();
    private readonly Korvex.Engine.Routines.WaitForSeconds _half = new(0.5f);
    private readonly SteppedRoutine _routine;

    public SteppedRoutineTests()
    {
        StaticReset.ResetAll();
        _host = new GameObject("host").AddComponent<Host>();
        _routine = new SteppedRoutine(Steps);
    }

    // act, wait half a second, act, wait a frame, act and end
    private bool Steps(int at, out object? wait)
    {
        _ran.Add((at, Time.frameCount));
        // A null wait means one frame; returning false at step 2 ends the run.
        wait = at == 0 ? _half : null;
        return at < 2;
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Runs_each_step_after_the_wait_the_one_before_gave_and_ends_after_the_last()
    {
        _host.RunCoroutine(_routine.Restart());
        Frames(40);

        Assert.Equal(new[] { 0, 1, 2 }, _ran.Select(r => r.step));
        // Half a second is 30 frames, with one frame of tolerance either way.
        Assert.InRange(_ran[1].frame - _ran[0].frame, 29, 31);
        Assert.Equal(1, _ran[2].frame - _ran[1].frame);
    }

    [Fact]
    public void A_restart_after_a_stop_runs_it_again_from_its_first_step()
    {
        _host.RunCoroutine(_routine.Restart());
        Frames(5);
        _host.StopCoroutine(_routine);
        // Drops step 0 of the stopped run, so the list shows the second run alone.
        _ran.Clear();

        _host.RunCoroutine(_routine.Restart());
        Frames(40);

        Assert.Equal(new[] { 0, 1, 2 }, _ran.Select(r => r.step));
    }
}
