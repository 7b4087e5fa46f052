/*
 * Exercises the time controller, the rewarded-ad bonus and the level manager's run mode. The tests
 * drive shared singletons and static events, so the scene state is set before the manager is asked
 * for a result that depends on it. Time is moved by stepping frames, and the counts used fit 60
 * steps a second.
 */
namespace Korvex.Game.Tests.Core.Run;

public class TimeAndRewardTests : RunFixture
{
    [Fact]
    public void Pauses_do_not_nest_and_timed_scales_each_restore_when_they_end()
    {
        var time = TimeController.Instance;
        var paused = 0;
        InGameEvent.OnLevelPaused += () => paused++;
        // The second Pause raises no event and adds no depth, so a single UnPause is enough to
        // bring the scale back to 1.
        time.Pause(true);
        time.Pause(false);
        time.UnPause(false);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, paused);

        time.SetTimeScale(0.3f, 1f);
        Frames(30);
        time.SetTimeScale(0.5f, 1f);
        Assert.Equal(0.5f, Time.timeScale);
        Frames(31);
        Assert.Equal(1f, Time.timeScale); // the first call's second ended and restored 1 under the second call
        // A duration of zero still goes through the timed path and is over by the next frame.
        time.SetTimeScale(0.3f, 0f);
        Frames(1);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// At scale 0.3, half a second of scaled time would take about 100 frames. Being restored
    /// between frame 29 and frame 31 shows that the duration is counted in unscaled time.
    /// </summary>
    [Fact]
    public void Timed_scale_runs_in_real_time_even_while_paused_below()
    {
        var time = TimeController.Instance;
        time.SetTimeScale(0.3f, 0.5f);
        Assert.True(time.IsRunningTimeScale);
        Frames(29);
        Assert.Equal(0.3f, Time.timeScale);
        Frames(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(time.IsRunningTimeScale);
    }

    /// <summary>
    /// The node pays 100 gold. In a campaign the ad raises that to 500, so 400 is granted on top;
    /// in an operation it becomes 200, so 100 is granted.
    /// </summary>
    [Theory]
    [InlineData(SceneState.Campaign, 500, 400)]
    [InlineData(SceneState.Operation, 200, 100)]
    public void The_ad_multiplies_the_reward_that_is_not_experience_and_grants_the_extra(SceneState state, double shown, long granted)
    {
        SceneController.instance.SetSceneState(state);
        var manager = KorvexLevelManager.Instance;
        InGameEvent.onCompleteNode?.Invoke([new ResourceValueSimple(RESOURCE_TYPE.EXP_CHARACTER, 50L), new ResourceValueSimple(RESOURCE_TYPE.GOLD, 100L)]);
        List<ResourceValueSimple>? announced = null;
        InGameEvent.onGetResourceAdReward += l => announced = l;
        // Read after the node's completion and before the ad, so the difference measured below is
        // the ad's extra alone.
        var before = ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD);

        manager.OnRewardedAdLevel(true);

        // Gold was passed second but stands first here, and the experience entry keeps its 50.
        Assert.Equal(shown, manager.ResourceValues![0].value);
        Assert.Equal((int)RESOURCE_TYPE.GOLD, manager.ResourceValues[0].type);
        Assert.Equal(50, manager.ResourceValues[1].value);
        Assert.Equal(shown, Assert.Single(announced!).value);
        Assert.Equal(before + granted, ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD));
        // the changed goods go to the server as one resource update
        var sent = NetworkController.instance.Outbox[^1];
        Assert.Equal("ev17.2", sent.EventName);
        // The message carries the new gold balance, not the amount added.
        Assert.Equal(before + granted, Assert.IsType<CSUpdateResource>(sent.Message).resource!.currency!.gold);
    }

    /// <summary>
    /// With no entry but experience there is nothing to multiply. The call has to return all the
    /// same, for one entry and for several, with no announcement and the values left at 50.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Experience_only_rewards_give_nothing_and_the_draw_ends(int entries)
    {
        SceneController.instance.SetSceneState(SceneState.Campaign);
        var manager = KorvexLevelManager.Instance;
        manager.OnComplete(Enumerable.Repeat(new ResourceValueSimple(RESOURCE_TYPE.EXP_CHARACTER, 50L), entries).ToList());
        var announced = 0;
        InGameEvent.onGetResourceAdReward += _ => announced++;
        manager.OnRewardedAdLevel(true);
        Assert.Equal(0, announced);
        Assert.All(manager.ResourceValues!, r => Assert.Equal(50, r.value));
    }

    /// <summary>
    /// The order of reads matters: asking in the menu gives None without fixing it, the first read
    /// in the campaign fixes Campaign, and the later change to Operation no longer alters it.
    /// </summary>
    [Fact]
    public void Mode_is_derived_once_outside_the_menu()
    {
        var manager = KorvexLevelManager.Instance;
        SceneController.instance.SetSceneState(SceneState.Menu);
        Assert.Equal(KorvexLevelManager.Mode.None, manager.CurrentMode);
        SceneController.instance.SetSceneState(SceneState.Campaign);
        Assert.Equal(KorvexLevelManager.Mode.Campaign, manager.CurrentMode);
        SceneController.instance.SetSceneState(SceneState.Operation);
        Assert.Equal(KorvexLevelManager.Mode.Campaign, manager.CurrentMode);
    }
}
