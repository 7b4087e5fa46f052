using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;
using Korvex.Game.Tests.Soldier.Bullets;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Chapter 9's big wolf jump rhythm, the crazy saw's dash decay and hops, and the green drone fighter's delayed death.</summary>
[Collection("Engine")]
public sealed class Chapter9MinibossTests : IDisposable
{
    public Chapter9MinibossTests()
    {
        BulletScene.Build();
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(4000, 4000, 10));
    }

    public void Dispose() => StaticReset.ResetAll();

    private static void Steps(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++) HeadlessHost.Step();
    }

    private static T Make<T>(string template, Vector3 at) where T : Enemy
    {
        var enemy = Korvex.Engine.Assets.Templates.Instantiate(template, at).GetComponent<T>()!;
        HeadlessHost.Step();
        return enemy;
    }

    private static void Quiet(BaseGroundBossLogic boss)
    {
        foreach (var brain in boss.brainController!.Brains) brain.BrainActive = false;
    }

    [Fact]
    public void The_big_wolf_jumps_every_two_seconds_and_never_while_barred()
    {
        var wolf = Make<MinibossBigWolfLogic>("enemies/BigWolf", new Vector3(20f, 3f, 0f));
        Quiet(wolf);
        wolf.isCanJump = false;
        wolf.StartCheckJump();
        Steps(6.5f);
        Assert.Equal(0, wolf.Jumps);
        // freed, it jumps on the first frame, then every 2 s
        wolf.isCanJump = true;
        HeadlessHost.Step();
        Assert.Equal(1, wolf.Jumps);
        Steps(1.9f);
        Assert.Equal(1, wolf.Jumps);
        Steps(0.2f);
        Assert.Equal(2, wolf.Jumps);
        Steps(4f);
        Assert.Equal(4, wolf.Jumps);
        wolf.StopCheckJump();
        Steps(4f);
        Assert.Equal(4, wolf.Jumps);
    }

    [Fact]
    public void A_fast_run_of_the_crazy_saw_decays_to_just_below_the_slow_speed_in_about_three_seconds()
    {
        var saw = Make<MiniBossCrazySawLogic>("enemies/CrazySaw", new Vector3(20f, 3f, 0f));
        Quiet(saw);
        saw.MoveFast();
        Assert.InRange(saw.CurrentSpeed, 19.9f, 20f);
        Steps(2.9f);
        Assert.True(saw.CurrentSpeed >= 5f, $"the dash slowed to {saw.CurrentSpeed} before 3 s");
        Steps(0.2f);
        // below the slow speed by less than one frame's decay, and there it stays
        Assert.InRange(saw.CurrentSpeed, 5f - 5f / 60f - 0.001f, 5f);
        Assert.True(saw.CurrentSpeed < 5f);
        var ended = saw.CurrentSpeed;
        Steps(1f);
        Assert.Equal(ended, saw.CurrentSpeed);
        // rolling with hops keeps the speed the decay reached
        var reached = saw.CurrentSpeed;
        saw.MoveSlowAndJump();
        Assert.Equal(reached, saw.CurrentSpeed);
    }

    [Theory]
    [InlineData(CharacterStates.MovementStates.Idle, true)]
    [InlineData(CharacterStates.MovementStates.Jumping, false)]
    [InlineData(CharacterStates.MovementStates.Falling, false)]
    public void The_crazy_saw_hops_only_from_standing(CharacterStates.MovementStates state, bool hops)
    {
        var saw = Make<MiniBossCrazySawLogic>("enemies/CrazySaw", new Vector3(20f, 3f, 0f));
        Quiet(saw);
        saw._timeMinJump = saw._timeMaxJump = 0.5f;
        var character = saw.GetComponent<Character>()!;
        saw.MoveSlowAndJump();
        for (var i = 0; i < 60; i++)
        {
            character.MovementState.ChangeState(state);
            HeadlessHost.Step();
        }
        Assert.Equal(hops, saw.Hops > 0);
    }

    [Fact]
    public void The_green_drone_fighter_dies_two_seconds_after_its_death_sequence()
    {
        var drone = Make<MiniBossDroneFighter>("enemies/GreenDroneFighter", new Vector3(20f, 7f, 0f));
        var died = 0;
        drone.killedByPlayer = () => died++;
        drone.GetComponent<EnemyHealth>()!.Kill();
        Assert.True(drone.isDying);
        Steps(1.9f);
        Assert.Equal(0, died);
        Steps(0.2f);
        Assert.Equal(1, died);
    }
}
