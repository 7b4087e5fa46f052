/*
 * Checks how GameController measures the seconds spent in a scene state and when it logs, saves or
 * drops them. A hand-moved clock stands in for real time, so the tests advance it between state
 * changes and pauses and compare exact seconds. A pause saves the running total under KEY_SESSION,
 * a resume removes that record, and leaving the state or quitting writes the log entry.
 */
namespace Korvex.Game.Tests.Core.Scenes;

public class SessionTimeTests : GameTestBase
{
    private readonly ManualClockSource _clock = new(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));

    public SessionTimeTests()
    {
        // Set after the base constructor's reset and before the controller exists, so that its
        // first reading already comes from this clock.
        Clock.Source = _clock;
        new GameObject("GameController").AddComponent<GameController>();
        Frames(1);
    }

    /// <summary>
    /// Each entry reads as state=seconds, such as menu=42.
    /// </summary>
    private static List<string> SessionLogs() =>
        VoranDWHLog.Recorded.Where(r => r.name == "session_scene").Select(r => r.parameters).ToList();

    [Fact]
    public void The_first_change_from_none_logs_nothing_and_leaving_a_state_logs_its_seconds()
    {
        SceneController.instance.SetSceneState(SceneState.Menu);
        Assert.Empty(SessionLogs());
        _clock.Advance(TimeSpan.FromSeconds(42));
        SceneController.instance.SetSceneState(SceneState.Campaign);
        Assert.Equal(["menu=42"], SessionLogs());
    }

    /// <summary>
    /// The total is kept in memory across a resume although the saved record is removed: 10 s
    /// before the first pause, 30 minutes skipped, 5 s more make 15, and a last second makes 16.
    /// </summary>
    [Fact]
    public void Time_in_the_background_does_not_count_and_a_second_pause_saves_both_stretches()
    {
        SceneController.instance.SetSceneState(SceneState.Menu);
        _clock.Advance(TimeSpan.FromSeconds(10));
        Runtime.SetPaused(true);
        Assert.Equal(10, SaveLoadHandler.Load<SessionScene>(GameController.KEY_SESSION)!.session);
        _clock.Advance(TimeSpan.FromMinutes(30));
        Runtime.SetPaused(false);
        Assert.False(SaveLoadHandler.Exist(GameController.KEY_SESSION));
        _clock.Advance(TimeSpan.FromSeconds(5));
        Runtime.SetPaused(true);
        Assert.Equal(15, SaveLoadHandler.Load<SessionScene>(GameController.KEY_SESSION)!.session);
        Runtime.SetPaused(false);
        _clock.Advance(TimeSpan.FromSeconds(1));
        SceneController.instance.SetSceneState(SceneState.TryNow);
        Assert.Equal(["menu=16"], SessionLogs());
    }

    [Fact]
    public void Pause_in_the_none_state_saves_nothing_and_quitting_logs_and_clears_the_record()
    {
        Runtime.SetPaused(true);
        Assert.False(SaveLoadHandler.Exist(GameController.KEY_SESSION));
        Runtime.SetPaused(false);
        SceneController.instance.SetSceneState(SceneState.Operation);
        _clock.Advance(TimeSpan.FromSeconds(8));
        Runtime.SetPaused(true);
        // Quitting while paused logs the 8 s once and removes the record the pause saved, so the
        // next start has nothing left to send.
        Runtime.NotifyQuit();
        Assert.Equal(["operation=8"], SessionLogs());
        Assert.False(SaveLoadHandler.Exist(GameController.KEY_SESSION));
    }

    [Fact]
    public void A_session_left_by_a_killed_game_is_sent_at_the_next_start_and_removed()
    {
        SaveLoadHandler.Save(GameController.KEY_SESSION, new SessionScene { scene = (int)SceneState.Campaign, session = 300 });
        new GameObject("second").AddComponent<GameController>(); // destroys itself: the first is kept
        // The reset drops static state but leaves the saved file, as a killed process would.
        // Folder and clock are set again before the new controller looks for the record.
        StaticReset.ResetAll();
        AppPaths.DataDirectory = DataDir;
        Clock.Source = _clock;
        new GameObject("GameController").AddComponent<GameController>();
        Frames(3);
        Assert.Equal(["campaign=300"], SessionLogs());
        Assert.False(SaveLoadHandler.Exist(GameController.KEY_SESSION));
    }

    /// <summary>
    /// Both limits are inclusive: 5 s is sent and 4 s is not, and 172800 s, which is 2 * 86400, is
    /// sent while one second more is not.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(172800, true)]
    [InlineData(172801, false)]
    public void Session_times_outside_5_s_to_two_days_are_dropped(int seconds, bool sent)
    {
        VoranDWHLog.SessionLog(seconds, "menu");
        Assert.Equal(sent, SessionLogs().Count == 1);
    }
}
