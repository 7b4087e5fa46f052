/*
 * Checks that the controller's jump and shooting presets change the soldier who is actually in
 * play. A campaign soldier is started first, then a bare controller is created and its presets are
 * called directly, as plain methods. The results are read from the soldier's own jump, aim and gun
 * components.
 */
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The tutorial's presets reach the spawned soldier's own jump and auto-aim.</summary>
[Collection("Engine")]
public sealed class TutorialSoldierPresetsTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static TutorialController Controller() => new GameObject("TutorialController").AddComponent<TutorialController>();

    [Fact]
    public void Jump_presets_set_height_and_jumps_and_the_jumps_left_depend_on_standing()
    {
        var soldier = InGameFixture.StartCampaignSoldier(0).gameObject;
        var jump = soldier.GetComponent<CharacterJumpCustom>()!;
        var controller = Controller();
        // The jumps left depend on standing, so the cases below hold just for a soldier already on
        // the ground.
        InGameFixture.Run(() => jump.IsGrounded, "the soldier on the ground", 60 * 5);

        // preset, on the ground: height, jumps, jumps left
        var cases = new (Action preset, float height, int jumps, int left)[]
        {
            (controller.ActiveButtonJumpSmall, 1.5f, 1, 1),
            (controller.ActiveButtonJumpLong, 3.5f, 1, 1),
            (controller.ActiveButtonJumpDouble, 3.5f, 2, 2),
            (() => controller.SetupJump(2.5f, 3, 1), 2.5f, 3, 3),
        };
        // The cases share one soldier, so each preset must overwrite what the last one set:
        // SetupJump(2.5f, 3, 1) after the double jump gives height 2.5 with 3 jumps, all 3 left.
        foreach (var (preset, height, jumps, left) in cases)
        {
            preset();
            Assert.Equal((height, jumps, left), (jump.JumpHeight, jump.NumberOfJumps, jump.NumberOfJumpsLeft));
        }
        // a higher jump holds the cut window open longer
        controller.ActiveButtonJumpSmall();
        var small = jump.MaxDuration;
        controller.ActiveButtonJumpLong();
        Assert.True(jump.MaxDuration > small);

        // in the air the double jump leaves none until landing
        soldier.transform.position += new Vector3(0f, 4f, 0f);
        InGameFixture.Run(() => !jump.IsGrounded, "the soldier in the air", 10);
        controller.ActiveButtonJumpDouble();
        Assert.Equal((2, 0), (jump.NumberOfJumps, jump.NumberOfJumpsLeft));
        InGameFixture.Run(() => jump.IsGrounded, "the landing", 60 * 5);
        // The jumps are read one frame after the landing, when the count has been refilled from 0
        // to 2.
        HeadlessHost.Step();
        Assert.Equal(2, jump.NumberOfJumpsLeft);
    }

    [Fact]
    public void Setup_shoot_stops_aiming_from_starting_the_gun_and_the_aim_switch_turns_the_search()
    {
        var soldier = InGameFixture.StartCampaignSoldier(0).gameObject;
        var aim = soldier.GetComponent<CheckAutoAimTarget>()!;
        var gun = soldier.GetComponent<CharacterJoxShoot>()!;
        var controller = Controller();
        // an enemy of the wave beside the soldier, and the gun cleared to fire
        Korvex.Game.Tests.Soldier.Gun.GunScene.Enemy(soldier.transform.position + new Vector3(3f, 0.5f, 0f));
        gun.SetPlayerReady();

        // Stops the gun and forgets the current and previous enemy, so that UpdateTarget finds the
        // same enemy as a new target. Without the reset there would be no change of target to
        // start the gun.
        void Reannounce()
        {
            gun.StopShoot();
            aim.Target = null;
            aim.previousEnemy = aim.currentEnemy = null;
            aim.UpdateTarget();
        }

        Reannounce();
        // Proves that a new target does start the gun, so the false after SetupShoot is the
        // preset's effect.
        Assert.True(gun.IsShooting, "a new target starts the gun before the preset");
        controller.SetupShoot();
        Reannounce();
        Assert.False(gun.IsShooting);

        controller.DisableCheckAutoAim();
        Assert.False(aim.enabled);
        controller.AutoAim();
        Assert.True(aim.enabled);
    }
}
