/*
 * Times the chapter 9 minibosses by calling their moves directly and stepping the headless engine.
 * Make creates a boss from its template and Steps runs a number of seconds at 60 frames each.
 * Quiet switches off the brains of the wolf and the saw first, so that no decision of theirs
 * starts another move during a measurement. Most timings are checked from both sides, just before
 * and just after the expected moment, so a timer that is early fails as well as one that is late.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Chapter 9's big wolf jump rhythm, the crazy saw's dash decay and hops, and the green drone fighter's delayed death.</summary>
[Collection("Engine")]
public sealed class Chapter9MinibossTests : BossFixture
{
    /// <summary>
    /// Needs a boss whose brain controller is already set. Movement and coroutines go on running;
    /// only the brains stop choosing actions.
    /// </summary>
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
        // Long enough for three intervals of 2 s, so a jump that ignored the bar would show up in
        // the count.
        Steps(6.5f);
        Assert.Equal(0, wolf.Jumps);
        // freed, it jumps on the first frame, then every 2 s
        wolf.isCanJump = true;
        HeadlessHost.Step();
        Assert.Equal(1, wolf.Jumps);
        // Counted from the first jump, 1.9 s is still short of the interval and the next 0.2 s
        // passes it. Four seconds more reach about 6.1 s, which adds the jumps at 4 s and 6 s and
        // gives four.
        Steps(1.9f);
        Assert.Equal(1, wolf.Jumps);
        Steps(0.2f);
        Assert.Equal(2, wolf.Jumps);
        Steps(4f);
        Assert.Equal(4, wolf.Jumps);
        wolf.StopCheckJump();
        // Two full intervals pass after the stop, so a check that was still running would have
        // raised the count.
        Steps(4f);
        Assert.Equal(4, wolf.Jumps);
    }

    [Fact]
    public void A_fast_run_of_the_crazy_saw_decays_to_just_below_the_slow_speed_in_about_three_seconds()
    {
        var saw = Make<MiniBossCrazySawLogic>("enemies/CrazySaw", new Vector3(20f, 3f, 0f));
        Quiet(saw);
        saw.MoveFast();
        // The lower bound leaves room for a frame of decay, 5/60 or about 0.083, having been
        // applied already.
        Assert.InRange(saw.CurrentSpeed, 19.9f, 20f);
        Steps(2.9f);
        // The speed falls by 5 a second, from 20 to 5 in 3 s. At 2.9 s it should be near 5.5,
        // still above the slow speed.
        Assert.True(saw.CurrentSpeed >= 5f, $"the dash slowed to {saw.CurrentSpeed} before 3 s");
        Steps(0.2f);
        // below the slow speed by less than one frame's decay, and there it stays
        Assert.InRange(saw.CurrentSpeed, 5f - 5f / 60f - 0.001f, 5f);
        // The range above would accept exactly 5, so this line demands that the decay went past
        // it.
        Assert.True(saw.CurrentSpeed < 5f);
        var ended = saw.CurrentSpeed;
        Steps(1f);
        Assert.Equal(ended, saw.CurrentSpeed);
        // rolling with hops keeps the speed the decay reached
        var reached = saw.CurrentSpeed;
        saw.MoveSlowAndJump();
        Assert.Equal(reached, saw.CurrentSpeed);
    }

    [Fact]
    public void The_crazy_saw_rises_then_rolls_at_its_speed_and_turns_at_a_wall()
    {
        // The floor's top is at 2. The walls are one unit wide, so their inner faces are at 14.5
        // and 25.5, with the saw starting midway at 20.
        var floor = new GameObject("Floor") { layer = LayerContainer.layerPlatform.layerInt };
        floor.transform.position = new Vector3(20f, 1.5f, 0f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(60f, 1f);
        foreach (var wx in new[] { 14f, 26f })
        {
            var wall = new GameObject("Wall") { layer = LayerContainer.layerPlatform.layerInt };
            wall.transform.position = new Vector3(wx, 4f, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(1f, 4f);
        }
        var saw = Make<MiniBossCrazySawLogic>("enemies/CrazySaw", new Vector3(20f, 2.9f, 0f));
        Quiet(saw);
        saw.Spawn();
        // Spawn sinks the saw three units, to about -0.1, and the rise then brings it back near
        // its starting height within 2.6 s.
        Assert.Equal(2.9f - 3f, saw.transform.position.Y, 1);
        Steps(2.6f);
        Assert.InRange(saw.transform.position.Y, 2.7f, 3f);
        var x = saw.transform.position.X;
        saw.MoveSlow();
        var first = saw.Direction;
        Steps(0.5f);
        // Half a second at speed 5 covers 2.5 units. Multiplying by the first direction makes the
        // range fit whichever way the saw set off.
        Assert.InRange(saw.transform.position.X - x, first * 2.5f - 0.15f, first * 2.5f + 0.15f);
        // the wall ahead turns it back 1.5 before it
        Steps(1f);
        // The turn comes after 4 units, at x 16 or 24, about 0.8 s into the roll. A second turn
        // would need 8 units more, so at 1.5 s the direction has flipped just once.
        Assert.Equal(-first, saw.Direction);
        Assert.InRange(saw.transform.position.X, 15.9f, 24.1f);
    }

    [Theory]
    [InlineData(CharacterStates.MovementStates.Idle, true)]
    [InlineData(CharacterStates.MovementStates.Jumping, false)]
    [InlineData(CharacterStates.MovementStates.Falling, false)]
    public void The_crazy_saw_hops_only_from_standing(CharacterStates.MovementStates state, bool hops)
    {
        var saw = Make<MiniBossCrazySawLogic>("enemies/CrazySaw", new Vector3(20f, 3f, 0f));
        Quiet(saw);
        // Equal limits take the chance out of the wait between hops, so the 60 frames below hold
        // time for at least one.
        saw._timeMinJump = saw._timeMaxJump = 0.5f;
        var character = saw.GetComponent<Character>()!;
        saw.MoveSlowAndJump();
        for (var i = 0; i < 60; i++)
        {
            // Set again before every step, so that whatever the step did to the movement state
            // cannot decide the result.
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
        // The kill marks the drone as dying at once, while the callback that reports the death
        // comes about 2 s later.
        drone.GetComponent<EnemyHealth>()!.Kill();
        Assert.True(drone.isDying);
        Steps(1.9f);
        Assert.Equal(0, died);
        Steps(0.2f);
        Assert.Equal(1, died);
    }

    [Fact]
    public void A_next_green_drone_fighter_s_death_makes_nothing_to_its_end()
    {
        // the first life's death plays its sounds and fills the pools once
        var first = Make<MiniBossDroneFighter>("enemies/GreenDroneFighter", new Vector3(20f, 7f, 0f));
        first._explosionFlash = null;
        first.GetComponent<EnemyHealth>()!.Kill();
        // Runs past the 2 s delay, so the first death has finished before the second drone is
        // made.
        Steps(2.2f);

        var drone = Make<MiniBossDroneFighter>("enemies/GreenDroneFighter", new Vector3(20f, 7f, 0f));
        var died = 0;
        drone.killedByPlayer = () => died++;
        // Read after the drone and its callback exist, so their own allocations stay out of the
        // count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        drone.DieSequence();
        Steps(1.9f);
        // Taken at 1.9 s, before the callback runs. The last 0.2 s only prove that the death did
        // complete.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Steps(0.2f);
        Assert.Equal((1, 0L), (died, bytes));
    }
}
