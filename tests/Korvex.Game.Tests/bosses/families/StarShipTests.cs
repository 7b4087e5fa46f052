/*
 * Tests the StarShip by calling its operations directly, with its brain switched off so that
 * nothing else starts an attack. `Ship` gives a bare boss; `ShipWithChildren` also hands over a
 * turn, releases three child craft and waits until they are out. From there the tests step the
 * headless engine to points just before and just after an expected event, which pins the delay
 * between them.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The StarShip: phase 2 after the last child craft, the child dive, the gun sweep, the laser's warning and the 8 s death.</summary>
[Collection("Engine")]
public sealed class StarShipTests : BossFixture
{
    private static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    private static BossStarShipLogic Ship()
    {
        var boss = Instantiate<BossStarShipLogic>("enemies/StarShip", new Vector3(23f, 6f, 0f));
        boss.Spawn();
        HeadlessHost.Step();
        // the brain would open fire and spawn on its own: the tests drive the operations
        boss.brainController?.gameObject.SetActive(false);
        return boss;
    }

    private static TurnFree ChildTurn() => Turn("enemies/StarShipChild", "Free craft");

    private static Vector3[] Posts() => [new(15f, 10f, 0f), new(23f, 12f, 0f), new(31f, 10f, 0f)];

    /// <summary>
    /// The three craft leave one after another, and 1.6 s is enough for the last to be in
    /// `_childs`. Tests that use this start with that much time already gone.
    /// </summary>
    private static BossStarShipLogic ShipWithChildren()
    {
        var boss = Ship();
        boss.AddTurnStand(ChildTurn(), Posts());
        boss.SpawnChilds();
        Steps(1.6f);
        Assert.Equal(3, boss._childs.Count);
        return boss;
    }

    /// <summary>
    /// Health is set to zero before the death routine is called directly, so no damage or hit is
    /// needed.
    /// </summary>
    private static void Kill(BossStarShipChildLogic child)
    {
        child.enemyHealth!.CurrentHealth = 0;
        child.DieSequence();
    }

    [Fact]
    public void It_enters_untouchable_and_changing_its_background_makes_it_a_target()
    {
        var boss = Ship();
        HeadlessHost.Step();
        Assert.False(boss.IsVulnerable);
        Assert.Equal(EnemyState.Invisible, boss.GetEnemyCurrentState());
        Assert.False(boss._hpBar!._progressBar!.activeSelf);
        boss.ChangeBG();
        Assert.True(boss.IsVulnerable);
        Assert.Equal(EnemyState.Normal, boss.GetEnemyCurrentState());
        Assert.True(boss._hpBar._progressBar.activeSelf);
    }

    /// <summary>
    /// The two orders end on different craft, so the phase change must depend on none being left
    /// and not on a particular one dying.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 })]
    [InlineData(new[] { 2, 0, 1 })]
    public void The_last_child_dying_in_phase_1_brings_phase_2_one_and_a_half_seconds_later(int[] order)
    {
        var boss = ShipWithChildren();
        boss.ChangePhase(0f, BossPhase.Phase1);
        HeadlessHost.Step();
        Kill(boss._childs[order[0]]);
        Kill(boss._childs[order[1]]);
        // Two seconds is longer than the 1.5 s delay, so a change set off by the second death
        // would already show here.
        Steps(2f);
        Assert.Equal(BossPhase.Phase1, boss.GetCurrentPhase());
        Kill(boss._childs[order[2]]);
        // The delay is bracketed: still phase 1 at 1.4 s after the last death, phase 2 by 1.6 s.
        Steps(1.4f);
        Assert.Equal(BossPhase.Phase1, boss.GetCurrentPhase());
        Steps(0.2f);
        Assert.Equal(BossPhase.Phase2, boss.GetCurrentPhase());
        // the child routine is stopped with the change
        Assert.False(boss.SendingChilds);
    }

    [Theory]
    [InlineData(BossPhase.Phase0)]
    [InlineData(BossPhase.Phase3)]
    public void A_child_dying_outside_phase_1_never_brings_phase_2(BossPhase phase)
    {
        var boss = ShipWithChildren();
        boss.ChangePhase(0f, phase);
        HeadlessHost.Step();
        // The loop runs over a copy, because a list that changes during a `foreach` throws.
        foreach (var child in boss._childs.ToArray()) Kill(child);
        // Twice the 1.5 s delay, so a late change to phase 2 would be seen.
        Steps(3f);
        Assert.Equal(phase, boss.GetCurrentPhase());
    }

    [Fact]
    public void The_turn_handed_over_keeps_the_children_made_and_they_are_the_ones_sent()
    {
        var boss = Ship();
        var pool = GameObject.Find(InGameConst.POOL_ENEMIES)!;
        boss.AddTurnStand(ChildTurn(), Posts());
        boss.AddTurnStand(ChildTurn(), Posts()); // a turn handed over again keeps none more
        // Inactive objects are included, as the craft are made before any is sent. Two handovers
        // of three posts must leave 3, not 6.
        var made = pool.GetComponentsInChildren<BossStarShipChildLogic>(true);
        Assert.Equal(3, made.Length);

        boss.SpawnChilds();
        Steps(1.6f);

        Assert.Equal(3, boss._childs.Count);
        Assert.All(boss._childs, c => Assert.Contains(c, made));
    }

    [Fact]
    public void Children_fly_out_to_their_posts_and_a_spawn_without_a_turn_sends_none()
    {
        // Together with the 1.6 s spent in the helper, the next wait reaches 3.7 s, between the
        // last arrival and the first dive.
        var boss = ShipWithChildren();
        // the last one is at its post 3.5 s in; the dives start at 4 s
        Steps(2.1f);
        var posts = Posts();
        for (var i = 0; i < 3; i++)
            Assert.True(Vector3.Distance(boss._childs[i].transform.position, posts[i]) < 0.3f, $"child {i} is at {boss._childs[i].transform.position}");
        // This ship never gets `AddTurnStand`, so its release has no turn to draw from.
        var lone = Ship();
        var errors = ErrorsWhile(() =>
        {
            lone.SpawnChilds();
            Steps(2f);
        });
        Assert.Empty(lone._childs);
        Assert.Contains(errors, e => e.Contains("Boss/AddTurn"));
    }

    [Theory]
    [InlineData(10f, 20f, 22.5f)] // left of the soldier: dives to his right
    [InlineData(30f, 20f, 17.5f)]
    public void A_child_dives_through_the_soldier_to_two_and_a_half_units_past_him(float childX, float playerX, float endX)
    {
        var boss = ShipWithChildren();
        var child = boss._childs[0];
        // The craft is stopped first so that its flight does not move it off the position set
        // next.
        child.StopMove();
        child.transform.position = new Vector3(childX, 10f, 0f);
        var points = child.DivePoints(new Vector3(playerX, 4f, 0f));
        // The end lies 2.5 past the soldier on the side away from the craft: 20 + 2.5 = 22.5 from
        // the left, 20 - 2.5 = 17.5 from the right.
        Assert.Equal(new Vector3(endX, 4f, 0f), points[2]);
        // the soldier is below: the corner stands under the child, one lower than his height
        Assert.Equal(new Vector3(childX, 3f, 0f), points[1]);
    }

    /// <summary>
    /// Brings an angle into [0, 360): -200 keeps its sign in the first remainder, becomes 160 and
    /// stays 160.
    /// </summary>
    private static float Turned(float z) => ((z % 360f) + 360f) % 360f;

    [Fact]
    public void A_gun_sweep_at_100_turns_minus_200_degrees_in_2_s_then_back()
    {
        var gun = new GameObject("Gun").transform;
        // `Sweep` is static and needs only some component to run its coroutine, so no ship is
        // built.
        var host = new GameObject("Host").AddComponent<BossStarShipChildSpine>();
        host.StartCoroutine(BossStarShipLogic.Sweep(gun, 100f, 0f, 1f, 1f));
        // angles read back in [-180, 180): -200 is 160
        Steps(2f);
        Assert.InRange(Turned(gun.localEulerZ), 158f, 162f);
        // After the way back the angle is near 0 and may read as 5 or 355. Shifting by 180 before
        // and after the wrap gives the distance from 0: 355 becomes 175, then -5.
        Steps(2f);
        // each reversal comes a frame late, as the timer is read before the turn
        Assert.InRange(MathF.Abs(Turned(gun.localEulerZ + 180f) - 180f), 0f, 8f);
    }

    [Fact]
    public void The_warning_beam_shows_only_once_the_bottom_guns_shoot_event_has_fired()
    {
        var boss = Ship();
        boss.StartShootLaser();
        // the start-shoot animation raises its shoot event 0.6 s in
        Steps(0.4f);
        Assert.False(boss.WarningShown);
        Steps(0.4f);
        Assert.True(boss.WarningShown);
        Assert.False(boss.LaserShown);
        // The checks fall at 0.4 s, nothing; 0.8 s, warning; 2.1 s, laser; and 2.4 s, laser gone.
        Steps(1.3f);
        Assert.False(boss.WarningShown);
        Assert.True(boss.LaserShown);
        Steps(0.3f);
        Assert.False(boss.LaserShown);
        // with no shoot event the warning never shows
        boss.StopShootLaser();
        boss._spine!.OnShoot = null;
        // No subscriber is left and the event name matches nothing, so the second start has no
        // shoot event to wait on.
        boss._spine._eventShoot = "Nothing";
        boss.StartShootLaser();
        Steps(1.9f);
        Assert.False(boss.WarningShown);
    }

    [Fact]
    public void Its_death_drops_the_wreck_at_once_and_takes_8_s_to_die()
    {
        var boss = Ship();
        // -1 means not dead yet. If the ship never ends within 9 s it stays -1 and fails the range
        // check.
        var died = -1;
        boss.ChangeBG();
        boss.enemyHealth!.CurrentHealth = 0;
        boss.DieSequence();
        Assert.NotNull(boss.Wreck);
        Assert.False(boss._bottomGun!.gameObject.activeSelf);
        for (var frame = 0; frame < Frames(9f) && died < 0; frame++)
        {
            HeadlessHost.Step();
            if (boss.state == Enemy.State.Ended) died = frame + 1;
        }
        // 8 s is 480 frames, with two frames allowed either way.
        Assert.InRange(died, Frames(8f) - 2, Frames(8f) + 2);
    }

    [Theory]
    [InlineData("wirings/StarShip", false)]
    [InlineData("wirings/traps/Trap", true)]
    public void The_validator_asks_the_ships_wiring_to_hand_a_free_turn_over(string wiring, bool reported)
    {
        var reports = EnemyContentValidator.CheckWiring("enemies/StarShip", wiring);
        Assert.Equal(reported, reports.Any(r => r.Contains("no free turn")));
        if (!reported) Assert.Empty(reports);
    }
}
