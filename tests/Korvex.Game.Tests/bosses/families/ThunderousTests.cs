namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Thunderous's hook throw, its turrets' spawn and firing order, its phase closes and its death's length.</summary>
[Collection("Engine")]
public sealed class ThunderousTests : BossFixture
{
    /// <summary>
    /// Made once for each test, since xUnit builds a new instance per test; tests move him freely
    /// without affecting one another.
    /// </summary>
    private readonly GameObject _soldier;

    public ThunderousTests() => _soldier = StandInSoldier(new Vector3(20f, 3f, 0f));

    /// <summary>
    /// The boss comes out of a free turn, as an enemy of the level would. One frame runs before the
    /// pausing and the killing, so whatever starts on that frame is stopped too, and the boss stays
    /// close to its spawn height of 8.5.
    /// </summary>
    private static BossThunderousLogic Boss()
    {
        var boss = (BossThunderousLogic)Turn("enemies/Thunderous").SpawnEnemyFromFreeTurn(new Vector3(26f, 8.5f, 0f), 0f, false)!;
        HeadlessHost.Step();
        // the tests give the orders its brain would
        foreach (var brain in boss.brainController!.Brains) brain.PauseBrain();
        // and it hovers where it is: its entrance drop is not under test
        Korvex.Engine.Tweening.TweenRunner.Kill(boss.transform);
        return boss;
    }

    /// <summary>
    /// Takes the centre and the full size, so the top face lies at y + h / 2. The layer is what
    /// makes it a platform for the hook's ray.
    /// </summary>
    private static void Block(float x, float y, float w, float h)
    {
        var go = new GameObject("Block") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(x, y, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(w, h);
    }

    // the soldier stands straight below the hook's aiming point; a floor under him at that depth
    [Theory]
    [InlineData(20f, true)]
    [InlineData(99f, true)]
    [InlineData(101f, false)]
    [InlineData(null, false)]
    public void The_hook_flies_only_when_its_ray_meets_a_platform_within_100_units(float? floorDepth, bool flies)
    {
        var boss = Boss();
        var from = boss._hookOriginalPointCheck!.position;
        // Two units straight down, so the ray is vertical and its length to the floor equals the
        // depth under test.
        _soldier.transform.position = from - new Vector3(0f, 2f, 0f);
        // The block is 1 high, so its centre goes half a unit lower: for depth 99 the centre is
        // 99.5 below the origin and the top exactly 99. A null depth adds no floor.
        if (floorDepth is { } depth) Block(from.X, from.Y - depth - 0.5f, 4f, 1f);
        var rest = boss._hookAim!.position;
        boss.ShootHookToPlayerPos();
        Steps(0.5f);
        Assert.Equal(flies, boss.HookFlying);
        Assert.Equal(flies, boss._hookCollider!.enabled);
        if (flies) Assert.True(boss._hookAim.position.Y < rest.Y - 2f, "the hook did not fly toward its target");
        else Assert.Equal(rest, boss._hookAim.position);
    }

    [Fact]
    public void A_held_hook_stays_at_its_landing_point_and_the_retract_brings_it_back_to_its_pose()
    {
        var boss = Boss();
        // Kept in local space because the boss is moved during the test; its world position would
        // no longer be the resting one.
        var pose = boss._hookAim!.localPosition;
        boss.StartMoveHookToTarget(boss._hookAim.position - new Vector3(0f, 6f, 0f));
        Steps(0.4f);
        boss.StartKeepRootPos();
        var held = boss._hookAim.position;
        // The boss moves while the hook is held. A hook that merely followed its parent would
        // shift by the same amount and fail the check on its world position.
        boss.transform.position += new Vector3(0.3f, 0.2f, 0f);
        Steps(0.2f);
        Assert.Equal(held, boss._hookAim.position);
        boss.CloseGunHook();
        Steps(1f);
        Assert.Equal(pose, boss._hookAim.localPosition);
        Assert.False(boss._hookCollider!.enabled);
    }

    // the brain retracts the hook at every throw: its callback is made with the companion
    [Fact]
    public void A_retract_again_makes_nothing_and_its_completion_still_resets_the_hook()
    {
        var boss = Boss();
        var hook = boss._hookAim!;
        var pose = hook.localPosition;
        void Throw()
        {
            boss.StartMoveHookToTarget(hook.position - new Vector3(0f, 6f, 0f));
            Steps(0.4f);
        }
        // The first throw and retract run unmeasured, so that anything made once on first use
        // exists before the bytes are counted.
        Throw();
        boss.CloseGunHook();
        Steps(1f);
        Throw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        boss.CloseGunHook();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // The hook is still away from its pose right after the call, which shows that the measured
        // retract had real work to do.
        Assert.NotEqual(pose, hook.localPosition);
        Steps(1f);
        Assert.Equal((pose, 0L), (hook.localPosition, bytes));
    }

    /// <summary>
    /// Each order lists indexes into the boss's turret list. The cases put one change of order
    /// between heights 4.5 and 5 and another between 5 and 6.5.
    /// </summary>
    [Theory]
    [InlineData(7f, new[] { 0, 1, 2 })]
    [InlineData(6.5f, new[] { 0, 1, 2 })]
    [InlineData(5f, new[] { 2, 1, 0 })]
    [InlineData(4.5f, new[] { 1, 0, 2 })]
    [InlineData(3f, new[] { 1, 0, 2 })]
    public void The_soldiers_height_picks_the_turrets_order_and_they_open_fire_a_second_and_a_half_apart(float soldierY, int[] order)
    {
        var boss = Boss();
        boss.AddFreeTurnAndSpawnTurrets(Turn("enemies/ThunderousTurret"));
        var turrets = boss._listTurrets.ToList();
        Assert.Equal(3, turrets.Count);
        Assert.All(turrets, t => Assert.True(t.Brain!.IsPaused));
        _soldier.transform.position = new Vector3(20f, soldierY, 0f);
        boss.CheckAndFireTurrets();
        // The first turret opens on the frame after the order. At about 1.4 s it is still alone,
        // at 1.6 s the second has joined, and at 3.1 s all three fire.
        HeadlessHost.Step();
        Assert.Equal(order[0], turrets.FindIndex(t => !t.Brain!.IsPaused));
        Steps(1.4f);
        Assert.Single(turrets, t => !t.Brain!.IsPaused);
        Steps(0.2f);
        Assert.False(turrets[order[1]].Brain!.IsPaused);
        Assert.True(turrets[order[2]].Brain!.IsPaused);
        Steps(1.5f);
        Assert.All(turrets, t => Assert.False(t.Brain!.IsPaused));
    }

    [Fact]
    public void Turrets_spawn_at_the_three_spots_facing_right_left_right_without_a_hit_box_until_open()
    {
        var boss = Boss();
        var turn = Turn("enemies/ThunderousTurret");
        boss.AddFreeTurnAndSpawnTurrets(turn);
        // a second raise without a turn takes the first one again, at the same spots
        boss.AddFreeTurnAndSpawnTurrets(null!);
        Assert.Equal(6, boss._listTurrets.Count);
        for (var i = 0; i < 6; i++)
        {
            var t = boss._listTurrets[i];
            // The second raise appends turrets 3 to 5 at the spots of 0 to 2, hence the remainder
            // by 3; only the middle spot, remainder 1, faces left.
            Assert.Equal(boss._turretSpots[i % 3], t.transform.position);
            Assert.Equal(i % 3 != 1, t.GetComponent<Character>()!.IsFacingRight);
            Assert.False(t.GetComponent<Collider2D>()!.enabled);
        }
        boss.OpenAllTurrets();
        Steps(2f);
        Assert.All(boss._listTurrets, t => Assert.True(t.GetComponent<Collider2D>()!.enabled && t.fxShield!.activeSelf));
    }

    [Fact]
    public void Closing_phase_1_retracts_the_hook_only_from_the_state_named_ShootHookIdle()
    {
        var boss = Boss();
        boss.StartMoveHookToTarget(boss._hookAim!.position - new Vector3(0f, 6f, 0f));
        Steps(0.3f);
        // Closing from any other state makes the boss invulnerable but leaves the hook out.
        boss.ClosePhase1();
        Steps(1f);
        Assert.True(boss.HookFlying);
        Assert.True(boss.enemyHealth!.Invulnerable);
        var brain = boss.brainController!.Brains[0];
        // The brain runs only for the transition and is paused again at once, so it stays in the
        // named state while the test goes on.
        brain.ResumeBrain();
        brain.TransitionToState("ShootHookIdle");
        brain.PauseBrain();
        // Shows that entering the state did not retract the hook, so the disabled collider below
        // is the second close's doing.
        Assert.True(boss._hookCollider!.enabled);
        boss.ClosePhase1();
        Steps(1f);
        Assert.False(boss._hookCollider.enabled);
    }

    [Fact]
    public void Its_bombs_land_under_it_and_roll_along_the_floor_toward_the_soldier()
    {
        var boss = Boss();
        _soldier.transform.position = new Vector3(10f, 3f, 0f);
        boss._joxBombRoll!.StartShotRoutine();
        Steps(0.3f);
        // Pooled bombs that are not in use are inactive; Single also demands that just one bomb is
        // out by now.
        var bomb = EngineObject.FindObjectsByType<Korvex.Game.Soldier.Bullets.Ballistic.BombRollBullet>().Single(b => b.gameObject.activeInHierarchy);
        var dropped = bomb.transform.position;
        Assert.InRange(dropped.Y, 2f, 2.6f);
        Steps(1f);
        Assert.True(bomb.RollsLeft);
        Assert.True(bomb.transform.position.X < dropped.X - 1.5f, "the bomb did not roll toward the soldier");
        // Equal height to two decimals after a second of travel means that it rolls on the floor
        // and is not still falling.
        Assert.Equal(dropped.Y, bomb.transform.position.Y, 2);
    }

    [Fact]
    public void Its_bombs_go_off_within_their_fuse_times_and_a_thrown_again_bomb_rolls_anew()
    {
        var boss = Boss();
        _soldier.transform.position = new Vector3(10f, 3f, 0f);
        boss._joxBombRoll!.StartShotRoutine();
        Steps(0.3f);
        var bomb = EngineObject.FindObjectsByType<Korvex.Game.Soldier.Bullets.Ballistic.BombRollBullet>().Single(b => b.gameObject.activeInHierarchy);
        // one throw: the routine would throw this bomb again once it is back in the pool
        boss._joxBombRoll.StopShotRoutine();
        // A shortest fuse of at least 1 s also keeps the next wait, that fuse less 0.4 s,
        // positive.
        Assert.InRange(bomb._timeExplodeMin, 1f, bomb._timeExplodeMax);
        // With the 0.3 s already passed this reads 0.1 s before the shortest fuse; the next wait
        // ends 0.1 s after the longest.
        Steps(bomb._timeExplodeMin - 0.4f);
        Assert.True(bomb.gameObject.activeInHierarchy, "the bomb went off before its shortest fuse");
        Steps(bomb._timeExplodeMax - bomb._timeExplodeMin + 0.2f);
        Assert.False(bomb.gameObject.activeInHierarchy, "the bomb outlived its longest fuse");

        // its runs are kept: the same bomb thrown again waits and rolls from their start
        // now left of the soldier: it rolls right
        bomb.transform.position = new Vector3(0f, 2.3f, 0f);
        bomb.gameObject.SetActive(true);
        // For the first 0.3 s the bomb must not move sideways; by 1 s it must have rolled more
        // than a unit to the right.
        Steps(0.3f);
        Assert.Equal(0f, bomb.transform.position.X, 2);
        Steps(0.7f);
        Assert.True(bomb.gameObject.activeInHierarchy);
        Assert.False(bomb.RollsLeft);
        Assert.True(bomb.transform.position.X > 1f, "the bomb thrown again did not roll toward the soldier");
    }

    /// <summary>
    /// The boss's own wiring must give no report of any kind, while a trap's wiring must give at
    /// least the one about the missing free turn.
    /// </summary>
    [Theory]
    [InlineData("wirings/Thunderous", false)]
    [InlineData("wirings/traps/Trap", true)]
    public void The_validator_asks_its_wiring_to_hand_the_turrets_free_turn_over(string wiring, bool reported)
    {
        var reports = EnemyContentValidator.CheckWiring("enemies/Thunderous", wiring);
        Assert.Equal(reported, reports.Any(r => r.Contains("no free turn")));
        if (!reported) Assert.Empty(reports);
    }

    [Fact]
    public void Its_death_clears_the_others_sparing_it_by_a_list_made_with_it()
    {
        var boss = Boss();
        // listed as a wave's level lists its enemies
        if (!Level.Instance.ListEnemies.Contains(boss)) Level.Instance.ListEnemies.Add(boss);
        // a first clearing meets the list's comparer once
        BossDeath.ClearOthers(boss);
        var before = GC.GetAllocatedBytesForCurrentThread();
        BossDeath.ClearOthers(boss);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(boss.isDying);
    }

    [Fact]
    public void Its_death_runs_on_a_routine_made_with_it()
    {
        var boss = Boss();
        // its effects come from their pool, not under test
        boss._fxStartExplosion = boss._fxBigExplosion = boss._fxFlashScreen = null;
        // nor the first clearing's comparer and the first play of its sound
        BossDeath.ClearOthers(boss);
        AudioManager.PlaySound(BossSounds.ExplosionDie);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly instead of killing the boss, so the byte count covers the death sequence
        // alone. The wait afterwards proves that the sequence still runs to its end.
        boss.DieSequence();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Steps(1.6f);
        Assert.False(boss.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Its_death_takes_a_second_and_55_hundredths_to_Die()
    {
        var boss = Boss();
        boss.enemyHealth!.Kill();
        // Still there at 1.5 s and gone at 1.6 s, which encloses the 1.55 s of the name.
        Steps(1.5f);
        Assert.True(boss.gameObject.activeInHierarchy);
        Steps(0.1f);
        Assert.False(boss.gameObject.activeInHierarchy);
    }
}
