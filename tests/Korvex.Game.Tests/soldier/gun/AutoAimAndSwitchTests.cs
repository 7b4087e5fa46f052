/*
 * Drives the soldier's auto-aim and shooting switch through small engine scenes, checking which
 * enemy is picked and when the gun starts or stops. A test builds a GunScene, places enemies and
 * walls, steps frames so the new objects take part, then calls UpdateTarget and reads what the aim
 * holds. The firing tests also raise InGameEvent callbacks and read main.shooting. Level, the
 * events and the bullet pool are static, so Dispose resets them after each case and the "Engine"
 * collection keeps its classes from running in parallel.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class AutoAimAndSwitchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes it even when an assertion fails, so a
    /// failed case does not skip the reset.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void A_nearer_enemy_behind_a_wall_loses_to_a_farther_one_in_clear_sight()
    {
        var g = new GunScene([0.3f]);
        var near = GunScene.Enemy(new Vector3(3f, 0f, 0f));
        var far = GunScene.Enemy(new Vector3(-9f, 0f, 0f));
        // Centred at 1.5 and 0.5 wide, the wall fills x 1.25 to 1.75, between the soldier at the
        // origin and the enemy at 3. The enemy at -9 stays in the open.
        GunScene.Wall(new Vector3(1.5f, 0f, 0f), new Vector2(0.5f, 4f));
        PatternScene.Frames(1);
        g.aim.UpdateTarget();
        Assert.Same(far, g.aim.currentEnemy);
        Assert.True(g.aim.GotEnemyInSight);

        // with every enemy behind walls the nearest is aimed at, out of sight
        GunScene.Wall(new Vector3(-4f, 0f, 0f), new Vector2(0.5f, 4f));
        PatternScene.Frames(1);
        // The far enemy is still held from the search above; clearing it makes the next search
        // start with no target.
        g.aim.Target = null;
        g.aim.UpdateTarget();
        Assert.Same(near, g.aim.currentEnemy);
        Assert.False(g.aim.GotEnemyInSight);
    }

    /// <summary>
    /// The soldier stands at the origin, so distance is the size of x. In { 9, 2, -5 } with a wall
    /// at 1, both 9 and 2 are blocked, so index 2 wins though the enemy at 2 is nearer.
    /// </summary>
    [Theory]
    // enemies x in list order, a wall at x (0 = none), the index of the one aimed at, whether in sight
    [InlineData(new[] { 9f, 2f, 5f }, 0f, 1, true)]
    [InlineData(new[] { 9f, 2f, 5f }, 1f, 1, false)] // every enemy on the right is behind the wall: the nearest
    [InlineData(new[] { 9f, 2f, -5f }, 1f, 2, true)]
    [InlineData(new[] { -7f, 9f, 2f, -4f }, 1f, 3, true)]
    [InlineData(new[] { 4f, -4f }, 0f, 0, true)] // a tie goes to the one listed first
    [InlineData(new[] { -4f, 4f }, 0f, 0, true)]
    // the nearest behind the wall, then a tie in sight among the rest: still the one listed first
    [InlineData(new[] { 2f, -6f, -4f, 9f, -4f, 3f }, 1f, 2, true)]
    [InlineData(new[] { 2f, -4f, -6f, -4f, 3f }, 1f, 1, true)]
    [InlineData(new[] { 2f, 5f, 3f, 4f, 9f, -8f, 6f, -7f }, 1f, 7, true)]
    public void The_aim_takes_the_nearest_enemy_in_clear_sight_wherever_it_is_listed(float[] xs, float wallX, int aimed, bool inSight)
    {
        var g = new GunScene([0.3f]);
        var enemies = xs.Select(x => GunScene.Enemy(new Vector3(x, 0f, 0f))).ToArray();
        if (wallX != 0f) GunScene.Wall(new Vector3(wallX, 0f, 0f), new Vector2(0.5f, 4f));
        PatternScene.Frames(1);
        g.aim.Target = null;
        g.aim.UpdateTarget();
        // Compared by reference, since tied enemies can stand at the same x and only identity
        // tells index 2 from index 4.
        Assert.Same(enemies[aimed], g.aim.currentEnemy);
        Assert.Equal(inSight, g.aim.GotEnemyInSight);
    }

    [Fact]
    public void A_searcher_woken_after_a_crowd_was_searched_finds_its_nearest_without_allocating()
    {
        var g = new GunScene([0.3f]);
        // 7 and 150 share no factor, so i * 7 % 150 takes each value from 0 to 149 once. The
        // enemies stand 0.1 apart from 3 to 17.9 in a mixed list order, and i = 0 gives 3, the
        // nearest to the soldier.
        var enemies = Enumerable.Range(0, 150).Select(i => GunScene.Enemy(new Vector3(3f + (i * 7 % 150) * 0.1f, 0f, 0f))).ToArray();
        PatternScene.Frames(1);
        // This first search covers the whole crowd before anything is measured, so one-time costs
        // such as compiling the method are not charged to the second searcher.
        g.aim.UpdateTarget();
        Assert.Same(enemies[0], g.aim.currentEnemy);

        var turret = new GameObject("Turret");
        // From 20 the nearest enemy is the one at 17.9, listed at index 107 (107 * 7 % 150 = 149),
        // so the soldier's own pick would be wrong here.
        turret.transform.position = new Vector3(20f, 0f, 0f);
        var later = turret.AddComponent<CheckAutoAimTarget>();
        PatternScene.Frames(1);
        // The counter belongs to this thread, so other threads do not disturb it. Only the search
        // may stand between the two readings, as any allocation there would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        later.UpdateTarget();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(17.9f, later.currentEnemy!.transform.position.X, 3);
        Assert.True(later.GotEnemyInSight);
    }

    [Fact]
    public void Hidden_enemies_and_those_outside_the_turn_count_are_never_aimed_at()
    {
        var g = new GunScene([0.3f]);
        var hidden = GunScene.Enemy(new Vector3(2f, 0f, 0f));
        var uncounted = GunScene.Enemy(new Vector3(3f, 0f, 0f));
        PatternScene.Frames(1);
        hidden.ChangeEnemyState(EnemyState.Invisible);
        uncounted.isCountInTurn = false;
        var lost = 0;
        // The hidden enemy is set as the target so that the search has one to lose. The uncounted
        // enemy at 3 is the only other candidate, so a null target shows that both were refused.
        g.aim.Target = hidden.transform;
        g.aim.onLostEnemyTarget += () => lost++;
        g.aim.UpdateTarget();
        Assert.Null(g.aim.Target);
        Assert.Equal(1, lost);
    }

    [Theory]
    // what happens to the nearer of two enemies, and whether it is still aimed at
    [InlineData("nothing", true)]
    [InlineData("enemy component switched off", true)] // its object still stands in the level
    [InlineData("object switched off", false)]
    [InlineData("parent switched off", false)]
    [InlineData("grandparent switched off", false)]
    [InlineData("destroyed", false)]
    [InlineData("dead", false)]
    [InlineData("hidden", false)]
    [InlineData("not counted in the turn", false)]
    public void The_aim_skips_an_enemy_out_of_play_and_keeps_one_whose_object_stands(string change, bool nearerAimed)
    {
        var g = new GunScene([0.3f]);
        var grandparent = new GameObject("Group");
        var parent = new GameObject("Squad");
        // The two levels of parents let a row switch off an ancestor while the enemy's own active
        // flag stays on.
        parent.transform.SetParent(grandparent.transform, false);
        var nearer = GunScene.Enemy(new Vector3(2f, 0f, 0f));
        nearer.transform.SetParent(parent.transform, true);
        var farther = GunScene.Enemy(new Vector3(6f, 0f, 0f));
        PatternScene.Frames(1);
        // "nothing" matches no case and leaves the scene as it is. A misspelt name would do the
        // same, so a new row needs a case of its own.
        switch (change)
        {
            case "enemy component switched off": nearer.enabled = false; break;
            case "object switched off": nearer.gameObject.SetActive(false); break;
            case "parent switched off": parent.SetActive(false); break;
            case "grandparent switched off": grandparent.SetActive(false); break;
            case "destroyed": EngineObject.Destroy(nearer.gameObject); break;
            case "dead": nearer.enemyHealth!.SetAllHealth(0); break;
            case "hidden": nearer.ChangeEnemyState(EnemyState.Invisible); break;
            case "not counted in the turn": nearer.isCountInTurn = false; break;
        }
        // Gives a change that waits for the frame, such as a destroy, time to take hold before the
        // search.
        PatternScene.Frames(1);
        g.aim.Target = null;
        g.aim.UpdateTarget();
        Assert.Same(nearerAimed ? nearer : farther, g.aim.currentEnemy);
        Assert.True(g.aim.GotEnemyInSight);
    }

    [Fact]
    public void A_target_announced_before_the_soldier_is_ready_does_not_start_the_gun()
    {
        var g = new GunScene([0.3f]);
        GunScene.Enemy(new Vector3(4f, 0f, 0f));
        PatternScene.Frames(1);
        g.shoot.StartNewWave(new GameObject("Wave"));
        g.aim.UpdateTarget();
        Assert.NotNull(g.aim.Target);
        Assert.False(g.shoot.IsShooting);
        Assert.False(g.main.shooting);

        // No new search is made here: the target found earlier is still held, so the ready event
        // alone starts the gun.
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        Assert.True(g.shoot.IsShooting);
        Assert.True(g.main.shooting);

        // the target lost stops it; a new one starts it again
        Level.Instance.ListEnemies.Clear();
        // An empty list leaves nothing to aim at, and the gun stops within this call, with no
        // frame stepped. The ready event is not raised again, so the restart below needs only a
        // new target.
        g.aim.UpdateTarget();
        Assert.False(g.main.shooting);
        GunScene.Enemy(new Vector3(5f, 0f, 0f));
        g.aim.UpdateTarget();
        Assert.True(g.main.shooting);
    }

    [Fact]
    public void The_gun_faces_its_target_so_patterns_fire_along_the_aim()
    {
        var g = new GunScene([0.3f]);
        // The scene's pattern has an angle of 0, so the bullet's 90 degrees can come only from the
        // gun's own turn towards the enemy.
        g.main.m_inheritAngle = true;
        GunScene.Enemy(new Vector3(-6f, 0f, 0f));
        PatternScene.Frames(1);
        g.aim.UpdateTarget();
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        // Two frames let the first bullet out and end well before the 0.3 s wait does, so exactly
        // one bullet is active.
        PatternScene.Frames(2);
        var bullet = Assert.Single(JoxObjectPool.instance!.GetActiveBulletsList(g.bullet)!);
        Assert.Equal(90f, bullet.transform.eulerZ, 2); // left is 90 degrees counter-clockwise from up
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void An_interval_under_one_searches_every_frame_with_one_error(int interval)
    {
        var g = new GunScene([0.3f]);
        var errors = new List<string>();
        // Errors are gathered over three frames, so a message repeated on each frame would fail
        // the single match below.
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        g.aim._interval = interval;
        PatternScene.Frames(3);
        Assert.Equal(1, g.aim.Interval());
        Assert.Single(errors, e => e.Contains("_interval"));
    }

    [Fact]
    public void Death_stops_the_gun_and_the_run_state_keeps_it_stopped_while_ForceShot_overrides()
    {
        var g = GunScene.Firing();
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.PlayerDied;
        InGameEvent.OnCharacterDie?.Invoke();
        Assert.False(g.main.shooting);
        // The state set above still says PlayerDied, so an ordinary start is refused after the
        // death event has passed; ForceShot starts the gun under that same state.
        g.shoot.StartShoot();
        Assert.False(g.main.shooting);
        g.shoot.ForceShot();
        Assert.True(g.main.shooting);
    }
}
