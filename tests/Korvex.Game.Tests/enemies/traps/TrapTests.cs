/*
 * Runs the traps and the missile platform from their real templates and checks sizes, timings and
 * damage. Traps are mostly spawned through the fixture's Spawn, which puts them in a fighting wave
 * with a wiring; the spike strip, the platform and the kept fire enemy are made directly. Tests
 * then step frames, place a soldier where one is needed, and read the trap's parts or the
 * soldier's health. The expected times assume 60 frames a second.
 */
using TemplateStore = Korvex.Engine.Assets.Templates;
namespace Korvex.Game.Tests.Enemies.Traps;

/// <summary>The traps' shapes and cycles as their templates, wirings and brains make them.</summary>
public sealed class TrapTests : TrapFixture
{
    /// <summary>
    /// Feeds the fixture's table to the theory at the end, so a trap added there is tested too.
    /// </summary>
    public static TheoryData<string, string> AllTraps()
    {
        var data = new TheoryData<string, string>();
        foreach (var (template, wiring) in Traps) data.Add(template, wiring);
        return data;
    }

    /// <summary>
    /// The length is given in halves of a unit: 6 makes a box 3 wide. Each piece takes 0.5, the two
    /// corners included, so 6 leaves four middle pieces and 2 leaves none.
    /// </summary>
    [Fact]
    public void A_spike_strip_lays_its_pieces_and_collider_along_its_length_as_it_grows_and_shrinks()
    {
        var spikes = TemplateStore.Instantiate("enemies/traps/SpikeStrip").GetComponent<EnemyTrapSpikeLogic>()!;
        var box = spikes.GetComponent<BoxCollider2D>()!;
        // Reads the pieces afresh at each call, since SetupTrap switches them on and off.
        float[] Active() => spikes._cornerCenterExtends.Where(p => p.gameObject.activeSelf).Select(p => p.localPosition.X).ToArray();

        spikes.ChangeDoubleLength(2);
        spikes.SetupTrap();
        Assert.Empty(Active());
        Assert.Equal(1f, box.size.X, 4);

        spikes.ChangeDoubleLength(6);
        spikes.SetupTrap();
        // The corner's centre lies half a piece inside the end of the box: 1.5 - 0.25 = 1.25.
        Assert.Equal(-1.25f, spikes._cornerLeft!.localPosition.X, 4);
        Assert.Equal(1.25f, spikes._cornerRight!.localPosition.X, 4);
        Assert.Equal([-0.75f, -0.25f, 0.25f, 0.75f], Active());
        Assert.Equal(3f, box.size.X, 4);

        spikes.ChangeDoubleLength(4);
        spikes.SetupTrap();
        Assert.Equal(4, spikes._cornerCenterExtends.Count); // pieces stay for later spawns
        // Two of the four pieces are now switched off, and the remaining two are centred again.
        Assert.Equal([-0.25f, 0.25f], Active());
        Assert.Equal(2f, box.size.X, 4);
        Assert.Equal(0.4f, box.size.Y, 4);
    }

    [Fact]
    public void A_saw_set_to_left_2_and_right_4_gets_a_rail_8_5_wide_centred_1_to_the_right()
    {
        Ground();
        var (saw, _) = Spawn<EnemySaw>("enemies/traps/Saw", "wirings/traps/Trap", new Vector3(3f, 0.5f, 0f));

        // The range is relative to where the saw stands when it is set, so its position is read
        // first.
        var x = saw.transform.position.X;
        saw.ChangeLeftRight(2f, 4f, true);

        var rail = saw._instaceRaySpriteRenderer!;
        // The travel is 2 + 4 = 6, and the rail adds 2.5 to it. Its centre is the middle of -2 and
        // 4, which is 1.
        Assert.Equal(8.5f, rail.size.X, 4);
        Assert.Equal(x + 1f, saw._instanceRay!.transform.position.X, 4);
        Assert.Equal(x - 2f, saw._patrolHorizontalWithDelay!._posLeft, 4);
        Assert.Equal(x + 4f, saw._patrolHorizontalWithDelay._posRight, 4);
        // The rail is a sibling of the saw. As its child it would be carried along by the patrol.
        Assert.Same(saw.transform.parent, saw._instanceRay.transform.parent);
    }

    [Fact]
    public void A_laser_set_up_with_length_0_is_1_long_and_turned_to_its_angle()
    {
        var (laser, _) = Spawn<EnemyTrapLaserLogic>("enemies/traps/LaserTrap", "wirings/traps/Trap", new Vector3(0f, 1f, 0f));
        // Length and angle are set before Spawn, and the checks read the laser after both.
        laser.SetupLaser(0f, 30f);
        laser.Spawn();

        Assert.Equal(1f, laser.LaserLength);
        // The beam, the warning line, the collider and the end piece must share one end point, or
        // the laser would hurt where it isn't drawn. The point is local and straight up; the 30
        // degrees turn the whole trap.
        Assert.Equal(new Vector3(0f, 1f, 0f), laser._laserLine!.GetPosition(1));
        Assert.Equal(new Vector3(0f, 1f, 0f), laser._warningLine!.GetPosition(1));
        Assert.Equal(new Vector2(0f, 1f), laser._laserLine.GetComponent<EdgeCollider2D>()!.points[1]);
        Assert.Equal(new Vector3(0f, 1f, 0f), laser._endAvatar!.localPosition);
        Assert.Equal(30f, laser.transform.localEulerZ, 3);
    }

    [Fact]
    public void A_laser_trap_warns_then_fires_for_its_on_time_then_goes_dark_for_its_off_time()
    {
        EngineRandom.UseSource(new Korvex.Game.Tests.Enemies.Ai.ScriptedRandom(0));
        var (laser, _) = Spawn<EnemyTrapLaserLogic>("enemies/traps/LaserTrap", "wirings/traps/LaserTrap", new Vector3(0f, 1f, 0f));
        // Minimum and maximum are equal, so each time has one possible value: on for 1 s, off for
        // 2 s.
        laser.SetTimeLaser(1f, 1f, 2f, 2f);
        // Restarts the cycle after the new times are set, so the dark phase counts from about the
        // moment start is read.
        laser.GetComponentInChildren<AIBrainController>()!.Brains[0].ResetBrain();
        var beam = laser._laserLine!.gameObject;
        var warning = laser._warningLine!.gameObject;
        var changes = new List<(float t, bool warn, bool beam)>();
        var start = Time.time;
        (bool, bool) last = (warning.activeSelf, beam.activeSelf);
        // Eight seconds cover one cycle and the next warning: 2 + 0.7 + 1 + 2 = 5.7 s.
        for (var i = 0; i < 60 * 8; i++)
        {
            Frames(1);
            var now = (warning.activeSelf, beam.activeSelf);
            // Only changes are kept, so each entry marks the start of a phase and the gap between
            // two entries is a phase's length.
            if (now != last) changes.Add((Time.time - start, now.Item1, now.Item2));
            last = now;
        }

        // off 2 s, warning 0.7 s, beam 1 s, off again
        Assert.True(changes.Count >= 4, string.Join(", ", changes));
        Assert.Equal((true, false), (changes[0].warn, changes[0].beam));
        Assert.InRange(changes[0].t, 1.9f, 2.2f);
        Assert.Equal((false, true), (changes[1].warn, changes[1].beam));
        Assert.InRange(changes[1].t - changes[0].t, 0.6f, 0.85f);
        Assert.Equal((false, false), (changes[2].warn, changes[2].beam));
        Assert.InRange(changes[2].t - changes[1].t, 0.9f, 1.15f);
        // The fourth change ends the second dark phase, so this gap is the off time again.
        Assert.InRange(changes[3].t - changes[2].t, 1.9f, 2.2f);
    }

    [Fact]
    public void A_fire_enemy_spawned_in_the_air_lays_its_flames_when_it_lands_not_before()
    {
        Ground();
        var (fire, _) = Spawn<EnemyFire>("enemies/traps/FireEnemy", "wirings/traps/Trap", new Vector3(0f, 5f, 0f));
        Assert.Equal(2, fire._flameRaycast.Length);
        Assert.All(fire._flameRaycast, f => Assert.Empty(f.Points));

        var landedAt = -1;
        for (var i = 0; i < 120 && landedAt < 0; i++)
        {
            // While it has not touched down, neither ray may hold a point. This is read before
            // each step, so the landing frame itself is not held to it.
            Assert.True(fire.enemyController!.State.IsCollidingBelow || fire._flameRaycast.All(f => f.Points.Count == 0), "flames before landing");
            Frames(1);
            if (fire.enemyController.State.IsCollidingBelow) landedAt = i;
        }
        // Gives the flames a moment to be laid once the landing is seen.
        Frames(2);

        // Also fails if it never landed within the 120 frames, as landedAt is then still -1.
        Assert.True(landedAt > 5, "it fell a while");
        Assert.All(fire._flameRaycast, f => Assert.NotEmpty(f.Points));
        Assert.InRange(fire.transform.position.Y, 0f, 1f);
    }

    // the tail slug lights its fire enemy again: each light lays a fresh carpet beside the burning one, and
    // a flame lit again burns its whole duration from then
    [Fact]
    public void A_relit_fire_enemy_lays_a_fresh_carpet_and_a_flame_lit_again_burns_its_duration_from_the_second_light()
    {
        Ground();
        var (fire, _) = Spawn<EnemyFire>("enemies/traps/FireEnemy", "wirings/traps/Trap", new Vector3(0f, 0.5f, 0f));
        Frames(10);
        var ray = fire._flameRaycast[0];
        // A copy of the list, to compare with what the ray holds after the second light.
        var first = ray.Instances.ToList();
        Assert.NotEmpty(first);
        var duration = ray._defaultDurationFlameElement;

        // In durations from the first light: the second carpet is laid at 0.5 and one of its
        // flames is lit again at 0.75. The first carpet ends at 1, the second at 1.5 and the relit
        // flame at 1.75.
        Seconds(duration / 2f);
        fire.ActiveFlame();
        Frames(2);
        var second = ray.Instances.ToList();
        Assert.NotEmpty(second);
        // The first carpet is still burning, so none of its flames may be taken for the second.
        Assert.Empty(second.Intersect(first));
        var relit = second[0];
        Seconds(duration / 4f);
        relit.WaitToDespawn();

        // Now at about 1.25 durations: the first carpet is out and the whole second one burns.
        Seconds(duration / 2f);
        Assert.All(first, e => Assert.False(e.gameObject.activeInHierarchy));
        Assert.All(second, e => Assert.True(e.gameObject.activeInHierarchy));
        // At about 1.6 the rest of the second carpet is out, while the relit flame still has a
        // little to go.
        Seconds(duration * 0.35f);
        Assert.All(second.Skip(1), e => Assert.False(e.gameObject.activeInHierarchy));
        Assert.True(relit.gameObject.activeInHierarchy);
        // At about 1.9 the relit flame is out as well.
        Seconds(duration * 0.3f);
        Assert.False(relit.gameObject.activeInHierarchy);
    }

    // a boss's kept fire enemy sleeps until its first spawn, mid-fight: what its wake used to make (its rays'
    // list, the kit's stun) is made with it, and the spawned copy works as one made there
    [Fact]
    public void A_fire_enemy_kept_asleep_has_its_rays_and_its_stun_from_its_making_and_lights_and_stuns_once_spawned()
    {
        Ground();
        Assert.True(PoolManager.TryGet(InGameConst.POOL_ENEMIES, out var pool));
        var template = TemplateStore.Get("enemies/traps/FireEnemy").transform;
        pool.KeepMade(template, 1);
        // The search has to include inactive objects, as the kept one is asleep. Single also
        // proves that just one was made.
        var asleep = pool.GetComponentsInChildren<EnemyFire>(true).Single(f => !f.gameObject.activeInHierarchy);
        Assert.Equal(2, asleep._flameRaycast.Length);
        Assert.NotNull(asleep.GetComponent<CharacterStun>());

        var fire = pool.Spawn(template, new Vector3(0f, 0.5f, 0f)).GetComponent<EnemyFire>()!;
        // The same object comes out of the pool, so the checks made while it slept hold for the
        // one now spawned.
        Assert.Same(asleep, fire);
        fire.Spawn();
        Frames(10);
        Assert.All(fire._flameRaycast, f => Assert.NotEmpty(f.Instances));
        fire.enemyStun.AddEffect(StunType.Common, null, 0.5f, 0f, 0f);
        Assert.True(fire.characterStun.IsStunned);
    }

    [Fact]
    public void A_land_mine_blows_up_on_the_soldier_and_a_timed_one_blows_up_harmlessly()
    {
        Ground();
        var (mine, _) = Spawn<EnemyLandMine>("enemies/traps/LandMine", "wirings/traps/Trap", new Vector3(0f, 0.2f, 0f));
        var brain = mine.GetComponentInChildren<AIBrainController>()!.Brains[0];
        Assert.Equal("Armed", brain.CurrentState!.StateName);
        var soldier = Soldier(new Vector3(0f, 0.65f, 0f));
        Frames(3);
        Assert.Equal("Explode", brain.CurrentState!.StateName);
        // Half a second for the blast to hurt him and for the mine to be released.
        Frames(30);
        Assert.True(soldier.CurrentHealth < 100000);
        Assert.False(mine.gameObject.activeInHierarchy); // released after its blast

        // Ten units from the soldier, who still stands at 0, so only its timer can set this one
        // off.
        var (timed, _) = Spawn<EnemyLandMine>("enemies/traps/LandMine", "wirings/traps/Trap", new Vector3(10f, 0.2f, 0f));
        var timedBrain = timed.GetComponentInChildren<AIBrainController>()!.Brains[0];
        var seen = new HashSet<string>();
        // Thirteen seconds is only a ceiling; the loop ends once the mine is released.
        for (var i = 0; i < 60 * 13; i++)
        {
            Frames(1);
            // States are collected on every frame, because the exploding one is over by the time
            // the mine is gone.
            if (timedBrain.CurrentState is { } s) seen.Add(s.StateName);
            if (!timed.gameObject.activeInHierarchy) break;
        }
        Assert.Contains("ExplodeNonDamage", seen);
        Assert.DoesNotContain("Explode", seen);
    }

    [Fact]
    public void A_land_mine_without_its_timer_never_blows_itself_up()
    {
        Ground();
        var template = TemplateStore.Get("enemies/traps/LandMine").GetComponent<EnemyLandMine>()!;
        // The flag is changed on the stored template before spawning, so the copy starts with it.
        // That template is shared, so the finally block must put it back for other tests.
        template.canAutoDestructNoDmg = false;
        try
        {
            var (mine, _) = Spawn<EnemyLandMine>("enemies/traps/LandMine", "wirings/traps/Trap", new Vector3(0f, 0.2f, 0f));
            // Three seconds beyond the time at which its timer would have gone off.
            Seconds(mine.timeWaitAutoDestruct + 3f);
            Assert.True(mine.gameObject.activeInHierarchy);
            Assert.Equal("Armed", mine.GetComponentInChildren<AIBrainController>()!.Brains[0].CurrentState!.StateName);
        }
        finally { template.canAutoDestructNoDmg = true; }
    }

    [Fact]
    public void A_missile_platform_fires_at_most_once_a_wave_and_never_after_the_wave_is_cleared()
    {
        var platform = EngineObject.Instantiate(TemplateStore.Get("scenery/MissilePlatform"), new Vector3(0f, 0f, 0f)).GetComponent<MissilePlatform>()!;
        // Twenty units away, so the soldier's visits to the first platform leave this one unfired.
        var second = EngineObject.Instantiate(TemplateStore.Get("scenery/MissilePlatform"), new Vector3(20f, 0f, 0f)).GetComponent<MissilePlatform>()!;
        var volleys = 0;
        // Counts finished shot routines, so a volley is one however many shells it has.
        platform._joxShotCtrl!.m_shotRoutineFinishedCallbackEvents.AddListener(() => volleys++);
        Frames(2);
        Assert.True(platform._spriteRendererOn!.gameObject.activeSelf);
        var soldier = Soldier(new Vector3(0f, 5f, 0f));
        Frames(2);

        // He stands on the platform for a second and leaves, twice. The second visit must not add
        // a volley.
        for (var visit = 0; visit < 2; visit++)
        {
            soldier.transform.position = new Vector3(0f, 0.8f, 0f);
            Frames(60);
            soldier.transform.position = new Vector3(0f, 5f, 0f);
            Frames(10);
        }

        Assert.Equal(1, volleys);
        Assert.True(platform._isShot);
        Assert.True(platform._spriteRendererOff!.gameObject.activeSelf);
        Assert.False(platform._spriteRendererOn.gameObject.activeSelf);

        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        // The cleared wave marks this platform as shot although it never fired, so stepping on it
        // later does nothing.
        Assert.True(second._isShot);
        soldier.transform.position = new Vector3(20f, 0.8f, 0f);
        Frames(30);
        Assert.False(second._joxShotCtrl!.shooting);
    }

    // up its height easing out, down from the frame after the top easing in, once at a time
    [Fact]
    public void A_missile_platform_hops_up_and_back_once_at_a_time()
    {
        var platform = EngineObject.Instantiate(TemplateStore.Get("scenery/MissilePlatform"), new Vector3(0f, 0f, 0f)).GetComponent<MissilePlatform>()!;
        Frames(2);
        var hop = platform._animJumpHit!;
        var body = hop._transformToMove!;
        var rest = body.position.Y;
        var heights = new List<float>();
        hop.MoveUp();
        for (var i = 0; i < 60; i++)
        {
            // A hop restarted here would bend the curve checked below.
            if (i == 5) hop.MoveUp(); // ignored while under way
            Frames(1);
            heights.Add(body.position.Y - rest);
        }
        // 60 frames a second: n frames up, each easing out, then n down from the frame after the top, easing in
        var d = hop._distanceY;
        // Frames in one leg, rounded because the duration times 60 may miss a whole number by a
        // float error.
        var n = (int)MathF.Round(hop._halfDurationMove * 60f);
        Assert.Equal(d, heights.Max(), 5);
        for (var i = 0; i < n; i++)
        {
            // The share of the leg done after frame i. Halfway, at 0.5, both legs stand at 0.75 of
            // the height: 1 - 0.25 going up and 1 - 0.25 coming down.
            var k = (i + 1f) / n;
            Assert.Equal(d * (1f - (1f - k) * (1f - k)), heights[i], 4);
            Assert.Equal(d * (1f - k * k), heights[n + i], 4);
        }
        // After both legs it rests where it began, which also shows that the ignored call was not
        // queued as a second hop.
        Assert.All(heights.Skip(2 * n), h => Assert.Equal(0f, h, 5));
        Assert.False(hop._isMoving);
    }

    // the volley's shells leave the launcher through the soldier standing on the platform and burst on him
    [Fact]
    public void A_missile_platform_volley_hurts_the_soldier_who_steps_on_it()
    {
        var platform = EngineObject.Instantiate(TemplateStore.Get("scenery/MissilePlatform"), new Vector3(0f, 0f, 0f)).GetComponent<MissilePlatform>()!;
        Assert.Equal(10f, platform._shot!.m_bulletPower.damage);
        Frames(2);
        var soldier = Soldier(new Vector3(0f, 5f, 0f), health: 1000);
        Frames(2);
        // He is moved onto the platform after some frames in the air above it, so the volley comes
        // from his stepping on.
        soldier.transform.position = new Vector3(0f, 0.8f, 0f);
        Frames(60);
        Assert.True(platform._isShot);
        Assert.True(soldier.CurrentHealth < 1000, "the volley left the soldier standing on the platform unhurt");
    }

    [Fact]
    public void A_saw_spins_while_it_patrols()
    {
        var (saw, _) = Spawn<EnemySaw>("enemies/traps/Saw", "wirings/traps/Saw", new Vector3(0f, 0.5f, 0f));
        var blade = saw.transform.Find("Model")!;
        Frames(1);
        var before = blade.localEulerZ;
        Frames(9);
        // a full turn every 0.6 s, clockwise: 0.15 s is a quarter turn
        var turned = (before - blade.localEulerZ + 360f) % 360f;
        Assert.InRange(turned, 85f, 95f);
    }

    [Theory]
    [MemberData(nameof(AllTraps))]
    public void Every_trap_spawned_through_its_turn_and_wiring_hurts_the_soldier_with_its_table_damage(string address, string wiring)
    {
        Ground();
        var (trap, _) = Spawn<BaseEnemyLogic>(address, wiring, new Vector3(0f, 0.6f, 0f));
        Assert.False(trap.isCountInTurn);
        var editor = trap.powerEnemyEditor!;
        var id = editor.selectIDEnemy;
        var touches = trap.GetComponentsInChildren<DamageOnTouch>(true);
        var zones = trap.GetComponentsInChildren<DamageOverTime>(true);
        var guns = trap.GetComponentsInChildren<JoxBaseShot>(true);
        // A trap with no touch, zone or gun would pass the loops below without a check.
        Assert.NotEmpty(touches.Cast<Component>().Concat(zones).Concat(guns));
        var hits = EnemyDataWrapper.GetEnemyDmgHits(id, trap.level)!;
        foreach (var touch in touches)
        {
            // Single demands exactly one table entry for each component. With none it would get no
            // damage from the table, and with two it would be unclear which counts.
            var entry = editor.damageOnTouches!.Single(e => ReferenceEquals(e.damageOnTouch, touch));
            Assert.True(hits[entry.index] > 0);
            Assert.Equal(hits[entry.index], touch.DamageCaused);
        }
        foreach (var zone in zones)
        {
            var entry = editor.DamageOverTimes!.Single(e => ReferenceEquals(e.damageOverTime, zone));
            // For zones only the table's value is checked here, not what the component carries.
            Assert.True(EnemyDataWrapper.GetEnemyDmgStays(id, trap.level)![entry.index] > 0);
        }
        foreach (var gun in guns)
        {
            var entry = editor.joxBaseShots!.Single(e => ReferenceEquals(e.joxBaseShot, gun));
            Assert.True(EnemyDataWrapper.GetEnemyDmgShots(id, trap.level)![entry.index] > 0);
            Assert.True(gun.m_bulletPower.damage > 0);
        }

        // the soldier where the trap reaches: in its touch, or in front of its guns
        var soldier = Soldier(guns.Length > 0 ? new Vector3(-5f, 0.65f, 0f) : trap.transform.position);
        // A touch on a child is preferred to one on the trap's own object; that one is used if
        // there is no other.
        var damaging = touches.FirstOrDefault(t => t.gameObject != trap.gameObject) ?? touches.FirstOrDefault();
        // Stops at the first loss of health, with eight seconds as the limit.
        for (var i = 0; i < 60 * 8 && soldier.CurrentHealth == 100000; i++)
        {
            if (guns.Length == 0 && damaging is not null)
            {
                // Switches on the touch and all its parents on every frame, so a part that is dark
                // or hidden in its cycle can still hit.
                for (var t = damaging.transform; t is not null; t = t.parent) t.gameObject.SetActive(true);
                // The collider may move or turn with the trap, so the soldier is put back on its
                // centre before each frame.
                var c = damaging.GetComponent<Collider2D>()!.bounds.center;
                soldier.transform.position = new Vector3(c.X, c.Y, 0f);
            }
            Frames(1);
        }
        Assert.True(soldier.CurrentHealth < 100000, $"{address} never hurt the soldier");
    }
}
