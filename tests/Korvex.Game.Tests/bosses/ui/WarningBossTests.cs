/*
 * Checks the boss warning: a boss node in the campaign gets the special banner and a real-time
 * pause, and the other tested cases get the normal banner with the game running. LastWave sets the
 * scene state and node, builds the templates and forces the final wave; the tests then advance by
 * Frames and Seconds and look at the banner objects, the time scale and the logged events. Listen
 * has to be called before LastWave, or the start event is missed. BossTemplate and BossWave also
 * serve the victory tests.
 */
using System.Reflection;
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.UI;

public sealed class WarningBossTests : RunFixture
{
    internal static Enemy BossTemplate(string name = "Boss", bool multiple = false)
    {
        var go = GameObject.CreatePrototype(name);
        var boss = go.AddComponent<BaseGroundBossLogic>();
        go.AddComponent<EnemyHealth>();
        // The two flags are private, so they are set by reflection under their literal names;
        // renaming either field makes GetField return null and this helper throw.
        typeof(Enemy).GetField("_isBoss", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(boss, true);
        typeof(Enemy).GetField("_isMultipleBoss", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(boss, multiple);
        return boss;
    }

    internal static GameObject BossWave(Enemy boss, int count = 1, bool banner = true)
    {
        // Spawn points start at x = 10 and lie 3 apart, so two bosses stand at 10 and 13.
        var positions = Enumerable.Range(0, count).Select(i => new Vector3(10 + i * 3, 1, 0)).ToArray();
        var wave = WaveTemplate("boss", 0f, new TurnSpec("Spawn", "S1", boss, positions, Turn.Type.Decor));
        if (banner)
        {
            // Passing true includes inactive children, so the level is found even while the
            // template is switched off.
            var level = wave.GetComponentInChildren<WaveLevel>(true)!;
            var warning = level.gameObject.AddComponent<WarningBoss>();
            warning._turnToSetCameraTarget = level.GetComponentInChildren<Turn>(true);
            warning._buildBanners = true;
        }
        return wave;
    }

    /// <summary>
    /// Only totals are compared, so a repeated pause or resume shows up but the order of events
    /// does not.
    /// </summary>
    private static (int started, int paused, int resumed) Count(List<string> log) =>
        (log.Count(e => e == "start"), log.Count(e => e == "pause"), log.Count(e => e == "resume"));

    private static List<string> Listen()
    {
        var log = new List<string>();
        InGameEvent.OnStartLevelBoss += () => log.Add("start");
        InGameEvent.OnLevelPaused += () => log.Add("pause");
        InGameEvent.OnLevelResumed += () => log.Add("resume");
        return log;
    }

    private static KorvexChapManager LastWave(int nodeType, SceneState mode)
    {
        LoadTables();
        SceneController.instance.SetSceneState(mode);
        var node = new LevelNode(nodeType, 30, LevelLengthType.Level10);
        // The node has to go to the controller that belongs to the mode.
        if (mode == SceneState.Campaign) ChapterDataController.instance.currentLevelNode = node;
        else OperationController.instance.currentLevelNode = node;
        var set = Templates();
        // a node outside the final zone ends on a miniboss wave: both lists hold the boss wave
        set.waveBoss = BossWave(BossTemplate());
        set.miniBoss = Enumerable.Repeat(set.waveBoss, 4).ToList();
        var chap = Sequencer(set);
        chap.ForceWave(chap.ListCurrentWave.Count - 1, 10);
        return chap;
    }

    [Fact]
    public void A_campaign_boss_node_pauses_under_the_intro_banner_for_its_real_time_span()
    {
        var log = Listen();
        LastWave(LevelNode.TYPE_BOSS, SceneState.Campaign);
        Frames(2);
        var warning = FindWarning();
        Assert.True(warning.IsWaveBoss());
        Assert.Equal((1, 0, 0), Count(log));

        // one second to the camera, one second on the boss, then the banner and the pause
        Seconds(1.9f);
        Assert.Equal(1f, Time.timeScale);
        // With the two opening frames this comes to a little over 2.1 s, just past the two seconds
        // before the pause; the check above, at about 1.93 s, falls just short of them.
        Seconds(0.2f);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(warning.IsPausing);
        Assert.True(warning._specialWarning!.gameObject.activeInHierarchy);
        Assert.True(warning._bgBlack!.activeSelf);
        Assert.Equal((1, 1, 0), Count(log));

        // the pause is real time: game time stands still and it still ends after four seconds
        var gameTime = Time.time;
        // The pause began up to about 0.13 s before this wait, so the wait ends at roughly 3.9 of
        // its four seconds. The 0.3 s that follow carry it past the end.
        Seconds(3.8f);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(gameTime, Time.time);
        Seconds(0.3f);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(warning.IsPausing);
        Assert.False(warning._bgBlack!.activeSelf);
        Assert.False(warning._specialWarning!.gameObject.activeInHierarchy);
        Assert.Equal((1, 1, 1), Count(log));
        Assert.False(warning._normalWarning!.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// Both conditions are needed for the pause, and each row breaks one of them: a boss node
    /// outside the campaign, then a campaign node that is not a boss node.
    /// </summary>
    [Theory]
    [InlineData(LevelNode.TYPE_BOSS, SceneState.Operation)]
    [InlineData(LevelNode.TYPE_NORMAL, SceneState.Campaign)]
    public void Anywhere_else_the_normal_banner_shows_and_the_game_never_pauses(int nodeType, SceneState mode)
    {
        var log = Listen();
        LastWave(nodeType, mode);
        Frames(2);
        var warning = FindWarning();
        Assert.False(warning.IsWaveBoss());
        Seconds(0.4f);
        Assert.False(warning._normalWarning!.gameObject.activeInHierarchy);
        // The banner is still hidden at about 0.4 s and showing by about 0.6 s, so its opening
        // delay lies between the two.
        Seconds(0.2f);
        Assert.True(warning._normalWarning!.gameObject.activeInHierarchy);
        Assert.Equal(WarningBoss.AnimOpen, warning._normalWarning.CurrentName);
        // By about 2.2 s the closing animation is playing, but the object stays active until that
        // is over, which the next wait allows for.
        Seconds(1.6f);
        Assert.Equal(WarningBoss.AnimOff, warning._normalWarning.CurrentName);
        Seconds(3f);
        Assert.False(warning._normalWarning.gameObject.activeInHierarchy);
        Assert.False(warning._specialWarning!.gameObject.activeInHierarchy);
        Assert.Equal((1, 0, 0), Count(log));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_camera_turn_without_enemies_leaves_the_camera_and_still_resumes()
    {
        var log = Listen();
        LastWave(LevelNode.TYPE_BOSS, SceneState.Campaign);
        Frames(2);
        // The bosses go after the wave has spawned and before the camera would reach them, so the
        // sequence has no target left.
        foreach (var e in WaveLevel.Instance.ListEnemies.ToArray()) EngineObject.Destroy(e.gameObject);
        // Seven seconds outlast the whole sequence of 1 + 1 + 4, so a game still paused here would
        // be stuck.
        Seconds(7f);
        Assert.Equal((1, 1, 1), Count(log));
        Assert.Equal(1f, Time.timeScale);
    }

    private static WarningBoss FindWarning() => Behaviour.FindFirstObjectByType<WarningBoss>()
        ?? throw new InvalidOperationException("no boss banner in the wave");
}
