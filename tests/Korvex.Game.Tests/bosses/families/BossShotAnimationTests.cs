/*
 * Spawns each boss from a free turn, sets off one shot and reads the animation track it should
 * land on. Thunderous is driven through its brain, so the state's action is covered too, while the
 * tank's gun is started by a direct call. The constructor puts a soldier in place before either
 * boss exists.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The shot animations two bosses play on tracks of their own: Thunderous's second gun and the deadly tank's gun.</summary>
[Collection("Engine")]
public sealed class BossShotAnimationTests : BossFixture
{
    public BossShotAnimationTests() => StandInSoldier(new Vector3(20f, 3f, 0f));

    [Fact]
    public void Thunderous_plays_its_second_guns_shot_on_the_gun_skeletons_track_2_when_its_brain_fires_it()
    {
        var boss = (BossThunderousLogic)Turn("enemies/Thunderous").SpawnEnemyFromFreeTurn(new Vector3(26f, 8.5f, 0f), 0f, false)!;
        HeadlessHost.Step();
        var spine = boss.GetComponent<BossThunderousSpine>()!;
        var gun = spine.spineAnimationGun2!;
        Assert.Equal("Gun2", gun.gameObject.name);
        Assert.NotSame(boss.transform.Find("Model")!.GetComponent<SkeletonAnimation>(), gun);

        var brain = boss.brainController!.Brains[0];
        // Entering the state by hand avoids waiting for the brain to choose it; the frame after it
        // lets the state's action run.
        brain.TransitionToState("Gun2");
        HeadlessHost.Step();
        var entry = gun.AnimationState!.GetCurrent(BossThunderousSpine.TrackGun2);
        Assert.NotNull(entry);
        Assert.Equal(spine.animGun2Shoot, entry.Animation.Name);
        // Track 1 must stay empty, or the shot would have been put there as well.
        Assert.Null(gun.AnimationState.GetCurrent(1));
    }

    [Fact]
    public void The_deadly_tank_plays_its_shot_once_on_track_1_when_its_guns_start()
    {
        var tank = (MiniBossDeadlyTankLogic)Turn("enemies/DeadlyTank").SpawnEnemyFromFreeTurn(new Vector3(20f, 2f, 0f), 0f, false)!;
        HeadlessHost.Step();
        var spine = Assert.IsType<MiniBossDeadlyTankSpine>(tank._spine);
        var body = tank.GetComponentInChildren<SkeletonAnimation>()!;
        tank.ShootGun1();
        var entry = body.AnimationState!.GetCurrent(MiniBossDeadlyTankSpine.TrackShootGun);
        Assert.NotNull(entry);
        Assert.Equal(spine._animShoot, entry.Animation.Name);
        // A looping entry would go on repeating the shot after the single call.
        Assert.False(entry.Loop);
        // the body track keeps its own animation
        Assert.NotEqual(spine._animShoot, body.AnimationState.GetCurrent(0)?.Animation.Name);
    }
}
