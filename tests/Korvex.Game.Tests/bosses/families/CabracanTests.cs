using Korvex.Game.Bosses.Families.Cabracan;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The Cabracan's chase and volleys, its laser cycle, and its laser drones' cycles, clearing and death.</summary>
[Collection("Engine")]
public sealed class CabracanTests : BossFixture
{
    /// <summary>
    /// Tests move this object to place the boss's target; the players service registered by
    /// StandInSoldier reads it afresh.
    /// </summary>
    private readonly GameObject _soldier;

    public CabracanTests() => _soldier = StandInSoldier(new Vector3(20f, 3f, 0f));

    // spawned from a turn as the wave does: their release goes back through it
    private static T FromTurn<T>(string template, Vector3 at) where T : Enemy =>
        (T)Turn(template).SpawnEnemyFromFreeTurn(at, 0f, false)!;

    private static MiniBossCabracanLogic Gunship(float x)
    {
        var boss = FromTurn<MiniBossCabracanLogic>("enemies/Cabracan", new Vector3(x, 8.6f, 0f));
        HeadlessHost.Step();
        // its brain would start the chase and the laser by itself: the tests start them
        boss.brainController?.Brains[0].PauseBrain();
        return boss;
    }

    /// <summary>
    /// The first delay must be set before ShootLaser, which starts the cycle that waits for it.
    /// </summary>
    private static MiniBossCabracanChildLogic Drone(float firstDelay = 0f)
    {
        var drone = FromTurn<MiniBossCabracanChildLogic>("enemies/CabracanDrone", new Vector3(10f, 9f, 0f));
        // as its wiring does before the cycle starts
        drone.StopShootLaser();
        drone.SetFirstDelay(firstDelay);
        drone.ShootLaser();
        return drone;
    }

    [Fact]
    public void At_spawn_it_cannot_be_damaged_for_its_opening()
    {
        var boss = Gunship(20f);
        // The opening protection has to end between 2.0 and 2.2 s.
        Steps(2.0f);
        Assert.True(boss.enemyHealth!.Invulnerable);
        Steps(0.2f);
        Assert.False(boss.enemyHealth!.Invulnerable);
    }

    // a soldier under it: four 0.45 s pauses, then the 2.5 s shoot lead; a soldier 3 units aside: the turn,
    // the short flight in reach, then three pauses
    [Theory]
    [InlineData(20f, 1.8f)]
    [InlineData(23f, 2.1f)]
    public void It_fires_only_after_its_fourth_stop_or_turn(float soldierX, float creditAt)
    {
        _soldier.transform.position = new Vector3(soldierX, 3f, 0f);
        var boss = Gunship(20f);
        boss.ActiveFollowCharacter();
        // Each pause adds 0.5 credit, so four make the 2 needed. Under the boss that is 4 x 0.45 =
        // 1.8 s, and the check at 1.7 s must still find less.
        Steps(creditAt - 0.1f);
        Assert.True(boss.ShootCredit < 2f, $"credit {boss.ShootCredit} before the fourth pause");
        // Now 2.4 s past the full credit, 0.1 s short of the shoot lead, so LastGun still holds -1
        // for no shot. The next 0.3 s carries it over.
        Steps(2.5f);
        Assert.Equal(-1, boss.LastGun);
        Steps(0.3f);
        Assert.InRange(boss.LastGun, 0, 2);
        Assert.Equal(MiniBossCabracanLogic.MoveState.Stand, boss._currentMoveState);
    }

    [Fact]
    public void A_soldier_crossing_over_turns_it_after_a_start_pause_each_turn_adding_to_the_credit()
    {
        _soldier.transform.position = new Vector3(30f, 3f, 0f);
        var boss = Gunship(20f);
        boss.ActiveFollowCharacter();
        HeadlessHost.Step();
        Assert.Equal(MiniBossCabracanLogic.MoveState.Right, boss._currentMoveState);
        // It has already turned right but does not fly yet: the input stays 0 until the 0.45 s
        // start pause is over.
        Assert.Equal(0f, boss._characterFly!.HorizontalInput);
        Steps(0.5f);
        Assert.Equal(0.5f, boss.ShootCredit);
        Assert.Equal(1f, boss._characterFly!.HorizontalInput);
        // Placed from the boss's current position, because it has been flying right and a fixed
        // point might not lie behind it.
        _soldier.transform.position = new Vector3(boss.transform.position.X - 5f, 3f, 0f);
        Steps(0.1f);
        Assert.Equal(MiniBossCabracanLogic.MoveState.Left, boss._currentMoveState);
        Steps(0.45f);
        Assert.Equal(1f, boss.ShootCredit);
        Assert.Equal(-1f, boss._characterFly!.HorizontalInput);
    }

    [Fact]
    public void Its_laser_cycle_first_waits_the_pause_between_lasers()
    {
        var boss = Gunship(20f);
        boss.ShootLaser();
        // The warning is due between 1.9 and 2.1 s, and by 2.85 s the laser must have taken its
        // place.
        Steps(1.9f);
        Assert.False(boss.WarningShown);
        Steps(0.2f);
        Assert.True(boss.WarningShown);
        Steps(0.75f);
        Assert.True(boss.LaserShown);
        Assert.False(boss.WarningShown);
        boss.StopShootLaser();
        Assert.False(boss.LaserShown || boss.WarningShown);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_drone_warns_after_its_first_delay_then_fires_for_its_laser_time(float firstDelay)
    {
        var drone = Drone(firstDelay);
        if (firstDelay > 0f)
        {
            // With a delay of 1.5 the warning is absent at 1.4 s and present at 1.6 s. The laser
            // is then on at 4.1 s and off at 6.6 s.
            Steps(firstDelay - 0.1f);
            Assert.False(drone.WarningShown);
            Steps(0.2f);
        }
        else HeadlessHost.Step();
        Assert.True(drone.WarningShown);
        Steps(2.5f);
        Assert.True(drone.LaserShown);
        Steps(2.5f);
        Assert.False(drone.LaserShown || drone.WarningShown);
    }

    [Fact]
    public void The_enemies_cleared_event_stops_and_hides_every_drone_laser()
    {
        // The delay of 2.6 puts the second drone in its warning while the first is firing, so the
        // event meets both phases at once.
        var drones = new[] { Drone(), Drone(2.6f) };
        Steps(3.0f);
        Assert.True(drones[0].LaserShown);
        Assert.True(drones[1].WarningShown);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.All(drones, d => Assert.False(d.LaserShown || d.WarningShown || d.Cycling));
        // Hiding the beams is not enough: a cycle still waiting would bring one back during these
        // seconds.
        Steps(6f);
        Assert.All(drones, d => Assert.False(d.LaserShown || d.WarningShown));
    }

    [Fact]
    public void A_killed_drone_stops_its_cycle_hides_its_beams_and_is_released()
    {
        var drone = Drone();
        Steps(3.0f);
        Assert.True(drone.LaserShown);
        drone.enemyHealth!.Kill();
        Steps(0.1f);
        Assert.False(drone.LaserShown || drone.WarningShown || drone.Cycling);
        Assert.False(drone.gameObject.activeInHierarchy, "the killed drone was never released");
    }

    [Theory]
    [InlineData("wirings/CabracanDrone", 0f)]
    [InlineData("wirings/CabracanDroneLate", 2.5f)]
    public void The_drone_wirings_resolve_and_stagger_the_first_delay(string wiring, float firstDelay)
    {
        Assert.Empty(EnemyContentValidator.CheckWiring("enemies/CabracanDrone", wiring));
        var source = Korvex.Engine.Assets.Templates.Get(wiring).GetComponent<TurnReflection>()!;
        var set = source.enemyEvents.SelectMany(e => e.listAction).Single(a => a.name == nameof(MiniBossCabracanChildLogic.SetFirstDelay));
        // The delay is stored as text, and the invariant culture keeps 2.5 readable where the
        // decimal sign is a comma.
        Assert.Equal(firstDelay, float.Parse(set.parameters[0].stringValue, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Its_death_waits_both_explosion_steps_before_it_dies()
    {
        var boss = Gunship(20f);
        boss.ShootLaser();
        // Long enough for the opening protection to end and for the warning to be up, so the death
        // has something to hide.
        Steps(2.3f);
        boss.enemyHealth!.Invulnerable = false;
        boss.enemyHealth.Kill();
        Assert.False(boss.WarningShown || boss.LaserShown);
        // Still active at 2.2 s and gone by 2.4 s, so the release waits for the last explosion
        // step.
        Steps(2.2f);
        Assert.True(boss.gameObject.activeInHierarchy);
        Steps(0.2f);
        Assert.False(boss.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_next_life_death_makes_nothing_from_its_start_to_its_last_step()
    {
        static MiniBossCabracanLogic Opened()
        {
            var boss = Gunship(20f);
            Steps(2.3f);
            boss.enemyHealth!.Invulnerable = false;
            // here the fx pool makes its blasts at each spawn; the level's are made ahead
            (boss._fxStartExplosion, boss._fxBigExplosion) = (null, null);
            return boss;
        }
        // the first life's death plays its sounds and fills the pools once
        var first = Opened();
        first.enemyHealth!.Kill();
        Steps(2.6f);
        Assert.False(first.gameObject.activeInHierarchy);

        // its routine and its handle, and the wait to the last step
        var boss = Opened();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly rather than through a kill, so the measured span holds the death
        // sequence and the frames it waits through.
        boss.DieSequence();
        Steps(2.2f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Steps(0.4f);
        // The inactive boss proves that the sequence ran to its end, without which zero bytes
        // would mean little.
        Assert.Equal((false, 0L), (boss.gameObject.activeInHierarchy, bytes));
    }
}
