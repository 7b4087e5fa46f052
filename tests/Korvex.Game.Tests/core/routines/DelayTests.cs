/*
 * Checks the Delay extension, which runs an action on behalf of a behaviour after a time and
 * returns a handle that can cancel it. The constructor resets the engine and makes one active
 * host; tests call Delay on it, step frames and read _runs. A frame is worth 1/60 s, so frame
 * counts stand for seconds.
 */
namespace Korvex.Game.Tests.Core.Routines;

[Collection("Engine")]
public class DelayTests
{
    private sealed class Host : Behaviour
    {
    }

    private readonly Host _host;
    private int _runs;

    public DelayTests()
    {
        StaticReset.ResetAll();
        _host = new GameObject("host").AddComponent<Host>();
    }

    private void Count() => _runs++;

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Zero_seconds_runs_the_action_before_returning_and_gives_no_handle()
    {
        var handle = _host.Delay(0f, Count);
        Assert.Null(handle);
        Assert.Equal(1, _runs);
        Frames(5);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Negative_time_inactive_target_or_no_action_do_nothing_and_give_no_handle()
    {
        Assert.Null(_host.Delay(-0.1f, Count));
        Assert.Null(_host.Delay(0.1f, null));
        var sleeper = new GameObject("sleeper");
        sleeper.SetActive(false);
        var inactive = sleeper.AddComponent<Host>();
        Assert.Null(inactive.Delay(0.1f, Count));
        Assert.Null(inactive.Delay(0f, Count));

        // Waking the object and running half a second shows that the refused calls were not merely
        // postponed.
        sleeper.SetActive(true);
        Frames(30);
        Assert.Equal(0, _runs);
    }

    [Fact]
    public void Game_time_delay_runs_once_when_its_time_is_up()
    {
        Assert.NotNull(_host.Delay(1f, Count));
        // One second is 60 frames: after 59 the action must still wait, and the next one runs it.
        Frames(59);
        Assert.Equal(0, _runs);
        Frames(1);
        Assert.Equal(1, _runs);
        Frames(120);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void Real_time_delay_runs_out_during_a_pause_and_game_time_delay_does_not()
    {
        var real = 0;
        var game = 0;
        _host.Delay(0.5f, () => real++, ignoreTimeScale: true);
        _host.Delay(0.5f, () => game++);
        // The scale drops to zero after both delays began. Forty frames are about 0.67 s of real
        // time, enough for the first, while the second gains nothing until the scale is back.
        Time.timeScale = 0f;

        Frames(40);
        Assert.Equal(1, real);
        Assert.Equal(0, game);

        Time.timeScale = 1f;
        Frames(40);
        Assert.Equal(1, game);
    }

    [Fact]
    public void Disposing_the_handle_before_the_time_is_up_prevents_the_action()
    {
        var handle = _host.Delay(0.5f, Count)!;
        Frames(10);
        handle.Dispose();
        // A second Dispose must be harmless, since an owner may release the same handle twice.
        handle.Dispose();
        Frames(60);
        Assert.Equal(0, _runs);
    }

    [Fact]
    public void Disposing_after_the_action_ran_does_nothing_more()
    {
        var handle = _host.Delay(0.1f, Count)!;
        Frames(10);
        handle.Dispose();
        Assert.Equal(1, _runs);
        Assert.Null(handle.routine);
    }

    [Fact]
    public void Deactivating_the_target_object_prevents_the_action_even_after_it_comes_back()
    {
        _host.Delay(0.5f, Count);
        Frames(10);
        // Deactivation ends the wait for good; the 60 frames after reactivation would be enough
        // for a resumed or restarted delay to show.
        _host.gameObject.SetActive(false);
        Frames(10);
        _host.gameObject.SetActive(true);
        Frames(60);
        Assert.Equal(0, _runs);
    }

    [Fact]
    public void Destroying_the_target_prevents_the_action()
    {
        _host.Delay(0.5f, Count);
        EngineObject.Destroy(_host.gameObject);
        Frames(60);
        Assert.Equal(0, _runs);
    }
}
