using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Shots;

[Collection("Engine")]
public sealed class TrackedHitEffectTests : IDisposable
{
    private readonly ShotScene _s = new();

    public void Dispose() => _s.Dispose();

    private T Tracker<T>() where T : Component => _s.scene.soldier.GetComponent<T>()!;

    private static void Hit(BulletPlayer bullet, Collider2D box) => bullet.OnTriggerEnter2D(box);

    // a life ends as the game ends it, and the pool brings the same object back
    private static void EndLifeAndBringBack(BaseEnemy enemy, EnemyHealth health, long hitPoints)
    {
        enemy.RemoveFromList();
        enemy.state = Enemy.State.Started;
        health.SetAllHealth(hitPoints);
    }

    [Theory]
    // ratio, health share before the hit, thresholds already used, expected: ignites
    [InlineData(0.25f, 0.80f, 0, false)]
    [InlineData(0.25f, 0.74f, 0, true)]
    [InlineData(0.25f, 0.60f, 1, false)]
    [InlineData(0.25f, 0.49f, 1, true)]
    [InlineData(0.25f, 0.24f, 2, true)]
    [InlineData(0.25f, 0.10f, 3, false)]
    [InlineData(0.20f, 0.79f, 0, true)]
    public void Burning_crosses_one_threshold_a_hit(float ratio, float share, int used, bool crosses)
    {
        _s.Pick(PerkType.HitEffectEngineerBurningBullet);
        var tracking = Tracker<BurningBulletTracking>();
        tracking.SetRatioToActive(ratio);
        // the bullet's own 100 damage lands before the question
        var (enemy, health, _) = _s.Enemy(new Vector3(2, 0, 0), 100_000);
        health.SetCurrentHp((long)(share * 100_000) + 100);
        for (var i = 0; i < used; i++) UseThreshold(tracking, enemy, health, ratio, i);
        Assert.Equal(used, tracking.Thresholds(enemy));
        var box = enemy.GetComponent<Collider2D>()!;
        Hit(_s.Fire().bullet, box);
        Assert.Equal(used + (crosses ? 1 : 0), tracking.Thresholds(enemy));
    }

    // walks the enemy down to just under threshold i so the tracker counts it, then back to the row's health
    private static void UseThreshold(BurningBulletTracking tracking, BaseEnemy enemy, EnemyHealth health, float ratio, int i)
    {
        var keep = health.CurrentHealth;
        health.SetCurrentHp((long)((1f - (i + 1) * ratio) * health.MaximumHealth) - 1);
        tracking.CheckToActiveFireAt(enemy);
        health.SetCurrentHp(keep);
    }

    [Fact]
    public void A_burning_enemy_sets_a_touching_one_on_fire_and_its_death_puts_the_flame_out()
    {
        _s.Pick(PerkType.HitEffectEngineerBurningBullet);
        var tracking = Tracker<BurningBulletTracking>();
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        var (other, _, otherBox) = _s.Enemy(new Vector3(2.2f, 0, 0), 1000);
        health.SetCurrentHp(700);
        Hit(_s.Fire().bullet, box);
        var flame = Assert.Single(tracking.enemiesOnFire).Value;
        Assert.True(flame.Dps > 0);
        flame.OnTriggerEnter2D(otherBox);
        Assert.True(tracking.enemiesOnFire.ContainsKey(other));
        // the second one's flame does not light the first again
        tracking.enemiesOnFire[other].OnTriggerEnter2D(box);
        Assert.Equal(2, tracking.enemiesOnFire.Count);
        enemy.RemoveFromList();
        Assert.False(tracking.enemiesOnFire.ContainsKey(enemy));
        Assert.True(flame.IsDeactived);
    }

    [Fact]
    public void A_flame_lights_no_enemy_that_is_already_dead()
    {
        _s.Pick(PerkType.HitEffectEngineerBurningBullet);
        var tracking = Tracker<BurningBulletTracking>();
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        var (dead, deadHealth, deadBox) = _s.Enemy(new Vector3(2.2f, 0, 0), 1000);
        health.SetCurrentHp(700);
        Hit(_s.Fire().bullet, box);
        var flame = tracking.enemiesOnFire[enemy];
        deadHealth.Kill();
        flame.OnTriggerEnter2D(deadBox);
        Assert.False(tracking.enemiesOnFire.ContainsKey(dead));
        Assert.Single(tracking.enemiesOnFire);
    }

    // the burn's run is pooled: one flame put out early must not end the burn a later flame took its run for
    [Fact]
    public void A_flame_follows_its_enemy_for_its_time_and_one_put_out_early_leaves_the_next_burning()
    {
        _s.Pick(PerkType.HitEffectEngineerBurningBullet);
        var tracking = Tracker<BurningBulletTracking>();
        tracking.SetDurationFlame(0.5f);
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        var (other, otherHealth, otherBox) = _s.Enemy(new Vector3(4, 0, 0), 1000);
        health.SetCurrentHp(700);
        Hit(_s.Fire().bullet, box);
        var first = tracking.enemiesOnFire[enemy];
        enemy.transform.position = new Vector3(3, 1, 0);
        UtilityScene.Frames(1);
        Assert.Equal(enemy.EnemyCore().position, first.transform.position);
        // put out early, then another enemy catches fire and takes the freed run
        first.Deactive();
        otherHealth.SetCurrentHp(700);
        Hit(_s.Fire().bullet, otherBox);
        var second = tracking.enemiesOnFire[other];
        UtilityScene.Frames(3);
        Assert.False(second.IsDeactived);
        Assert.Equal(other.EnemyCore().position, second.transform.position);
        // its own time still ends it
        UtilityScene.Seconds(0.6f);
        Assert.True(second.IsDeactived);
        Assert.False(tracking.enemiesOnFire.ContainsKey(other));
    }

    [Theory]
    [InlineData(PerkType.HitEffectBrawlerCompressionBullet)]
    [InlineData(PerkType.HitEffectSWATPushingBullet)]
    public void A_hit_record_dropped_with_its_enemy_serves_the_next_enemy_first_hit_counted_afresh(PerkType type)
    {
        _s.Pick(type);
        Func<BaseEnemy, BulletHit?> record = type == PerkType.HitEffectSWATPushingBullet
            ? Tracker<PushingBulletTracking>().Record
            : Tracker<CompressionBulletTracking>().Record;
        var (first, firstHealth, firstBox) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        first.gameObject.AddComponent<Character>();
        Hit(_s.Fire().bullet, firstBox);
        Hit(_s.Fire().bullet, firstBox);
        var dropped = record(first)!;
        Assert.Equal(2, dropped.hit);
        EndLifeAndBringBack(first, firstHealth, 1_000_000);
        Assert.Null(record(first));

        var (next, _, nextBox) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        next.gameObject.AddComponent<Character>();
        Hit(_s.Fire().bullet, nextBox);
        var taken = record(next)!;
        // the compression tracker makes a record for each enemy made, so the next enemy's may be that new one
        if (type == PerkType.HitEffectSWATPushingBullet) Assert.Same(dropped, taken);
        Assert.Equal((1, 0f), (taken.hit, taken.cacheDamageBefore));
        Assert.True(taken.totalDamage > 0f);
    }

    [Fact]
    public void Every_third_compression_hit_bursts_into_three_bullets_and_a_blast_that_spare_the_enemy()
    {
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        var tracking = Tracker<CompressionBulletTracking>();
        tracking.SetRatioBulletDamage(0.5f);
        tracking.SetRatioExplodeDamage(1f);
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        enemy.gameObject.AddComponent<Character>();
        var flying = new List<int>();
        for (var hit = 1; hit <= 9; hit++)
        {
            var before = BurstInFlight().Count;
            Hit(_s.Fire().bullet, box);
            flying.Add(BurstInFlight().Count - before);
        }
        // three burst bullets fly on hits 3, 6 and 9, none of them from the pattern pool
        Assert.Equal([0, 0, 3, 0, 0, 3, 0, 0, 3], flying);
        var burst = BurstInFlight();
        Assert.Equal(9, burst.Count);
        Assert.All(burst, b => Assert.Equal(50f, b.bulletPlayer!.damage));
        Assert.All(burst, b => Assert.Equal(enemy.gameObject, b.enemyIgnore));
        Assert.DoesNotContain(JoxObjectPool.instance!.GetAllBulletsList(_s.withoutPerk) ?? new List<JoxBullet>(), j => j.GetComponent<CompressionBulletBullet>() is not null);
        // none of them, nor the blast, takes anything from that enemy
        var hp = health.CurrentHealth;
        foreach (var b in burst.Take(3)) Hit(b.bulletPlayer!, box);
        foreach (var blast in EngineObject.FindObjectsByType<TerminatorExplosive>()) blast.OnTriggerEnter2D(box);
        Assert.Equal(hp, health.CurrentHealth);
        Assert.Equal(0, tracking.Record(enemy)!.hit);
    }

    [Fact]
    public void A_burst_bullet_flies_at_ten_along_its_heading_and_goes_back_to_the_perk_pool_on_its_first_enemy()
    {
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        var tracking = Tracker<CompressionBulletTracking>();
        tracking.SetRatioBulletDamage(0.5f);
        var (enemy, _, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        enemy.gameObject.AddComponent<Character>();
        var (other, otherHealth, otherBox) = _s.Enemy(new Vector3(2, 3, 0), 1_000_000);
        for (var hit = 1; hit <= 3; hit++) Hit(_s.Fire().bullet, box);
        var burst = BurstInFlight();
        Assert.Equal(3, burst.Count);
        Assert.Equal(10f, burst[0].speed);
        // its up axis is its heading, and it moves along it by speed times the frame time
        var b = burst[0];
        var from = b.transform.position;
        UtilityScene.Frames(1);
        var step = b.transform.position - from;
        Assert.Equal(CompressionBulletBullet.Speed * Time.deltaTime, step.Length(), 3);
        Assert.True(Vector3.Dot(Vector3.Normalize(step), b.transform.up) > 0.999f);
        // it hits another enemy with the burst damage, then is released into "PerkPool" for the next burst
        var hp = otherHealth.CurrentHealth;
        Hit(b.bulletPlayer!, otherBox);
        Assert.Equal(hp - (long)b.damage, otherHealth.CurrentHealth);
        Assert.False(b.gameObject.activeSelf);
        Assert.Equal(PerkItemContainer.Instance!.GetPool(), b.transform.parent);
        for (var hit = 1; hit <= 3; hit++) Hit(_s.Fire().bullet, box);
        Assert.Contains(BurstInFlight(), again => ReferenceEquals(again, b));
    }

    [Fact]
    public void A_burst_bullet_made_ahead_spares_its_enemy_in_room_made_with_it()
    {
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        // the tracker starts, as in a run, on the frame after the pick, and keeps its burst bullets made
        HeadlessHost.Step();
        var tracking = Tracker<CompressionBulletTracking>();
        var (enemy, _, _) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        Assert.InRange(tracking.Kept.BulletsKept, CompressionBulletTracking.NumDirection, int.MaxValue);
        for (var i = 0; i < tracking.Kept.BulletsKept; i++)
        {
            var b = PerkItemContainer.Instance!.SpawnObject(tracking.BurstTemplate!.transform, Vector3.Zero)!.GetComponent<CompressionBulletBullet>()!;
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Launch(50, Vector2.UnitX, enemy.gameObject);
            Assert.Equal((i, 0L), (i, GC.GetAllocatedBytesForCurrentThread() - before));
            Assert.Equal([enemy.gameObject], b.bulletPlayer!.ignoreGameobjects);
        }
    }

    [Fact]
    public void The_first_blast_is_one_made_ahead_with_the_tracker()
    {
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        HeadlessHost.Step();
        // a copy made fresh at the blast woke at the pool's origin, out of view, and hid its effect for the blast
        var before = GC.GetAllocatedBytesForCurrentThread();
        var blast = PerkItemContainer.Instance!.GetCompressionBulletExplode(new Vector3(2, 0, 0));
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // with room for the enemy it spares: the first one spared grew the list in the blast's frame
        Assert.InRange(blast!.listGameobjectIgnore.Capacity, 1, int.MaxValue);
    }

    [Theory]
    // bullets the gun fires a second, seconds each burst is out, bursts out at once
    [InlineData(9f, 1f, 4)]     // a burst every third of a second, each out a second and a frame
    [InlineData(24f, 1f, 9)]
    [InlineData(30f, 2.95f, 31)] // a burst bullet's longer flight
    [InlineData(1f, 1f, 1)]     // at least one, so the first burst wakes a made copy
    [InlineData(0f, 1f, 1)]
    [InlineData(float.NaN, 1f, 1)]
    [InlineData(1e9f, 1f, 1024)] // a rate gone wrong is not made ahead without end
    public void Bursts_out_at_once_are_a_third_of_the_gun_s_bullets_over_a_burst_s_life(float bulletsPerSecond, float life, int bursts) =>
        Assert.Equal(bursts, CompressionBurstClaim.BurstsAtOnce(bulletsPerSecond, life));

    [Theory]
    // the level's width and height, seconds across them and their margin of 2 at speed 10
    [InlineData(20f, 10f, 2.7784f)]
    [InlineData(0f, 0f, 0.5657f)]
    [InlineData(116f, 0f, 12.0067f)]
    public void A_burst_bullet_that_meets_nothing_flies_at_most_across_the_level_and_its_margin(float width, float height, float seconds) =>
        Assert.Equal(seconds, CompressionBulletBullet.LongestFlight(new Bounds(Vector3.Zero, new Vector3(width, height, 0f))), 3);

    [Fact]
    public void The_tracker_keeps_every_blast_and_burst_bullet_the_gun_s_rate_stands_at_once_and_more_at_a_faster_rate()
    {
        var jox = _s.scene.jox;
        jox.ReserveBullets();
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        HeadlessHost.Step();
        var tracking = Tracker<CompressionBulletTracking>();
        var flight = CompressionBulletBullet.LongestFlight(KorvexLevelManager.HaveInstance() ? KorvexLevelManager.Instance.LevelBounds : default);
        int Blasts() => CompressionBurstClaim.BurstsAtOnce(jox.BulletsPerSecond, TerminatorExplosive.TIME_DESPAWN);
        int Bullets() => CompressionBulletTracking.NumDirection * CompressionBurstClaim.BurstsAtOnce(jox.BulletsPerSecond, flight);
        Assert.Equal((Blasts(), Bullets()), (tracking.Kept.BlastsKept, tracking.Kept.BulletsKept));
        var blasts = Blasts();

        jox.UpdateFirerate(2f);
        HeadlessHost.Step();
        Assert.InRange(Blasts(), blasts + 1, int.MaxValue);
        Assert.Equal((Blasts(), Bullets()), (tracking.Kept.BlastsKept, tracking.Kept.BulletsKept));
    }

    private static List<CompressionBulletBullet> BurstInFlight() =>
        EngineObject.FindObjectsByType<CompressionBulletBullet>().Where(b => b.gameObject.activeInHierarchy).ToList();

    [Theory]
    // hits to the strong one, ratio: the damage each of the first eight hits deals
    [InlineData(4, 2f, new long[] { 100, 100, 100, 200, 100, 100, 100, 200 })]
    [InlineData(1, 2f, new long[] { 100, 200, 200, 200, 200, 200, 200, 200 })]
    public void Pushing_makes_every_nth_hit_strong_and_starts_the_count_again(int hits, float ratio, long[] damages)
    {
        _s.Pick(PerkType.HitEffectSWATPushingBullet);
        var tracking = Tracker<PushingBulletTracking>();
        tracking.SetHitToActive(hits);
        tracking.SetRatioIncreaseDamage(ratio);
        var (_, health, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var dealt = new List<long>();
        foreach (var _ in damages)
        {
            var hp = health.CurrentHealth;
            Hit(_s.Fire().bullet, box);
            dealt.Add(hp - health.CurrentHealth);
        }
        Assert.Equal(damages, dealt);
    }

    [Fact]
    public void Pushing_logs_its_first_strong_hit_with_the_line_made_at_the_pick()
    {
        _s.Pick(PerkType.HitEffectSWATPushingBullet);
        var tracking = Tracker<PushingBulletTracking>();
        var (_, _, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        // a first strong hit on another enemy meets the paths' first calls; the pick arms the line again
        var (_, _, first) = _s.Enemy(new Vector3(2, 1, 0), 1_000_000);
        for (var i = 0; i < tracking.hitToActive; i++) Hit(_s.Fire().bullet, first);
        _s.Pick(PerkType.HitEffectSWATPushingBullet);
        for (var i = 1; i < tracking.hitToActive; i++) Hit(_s.Fire().bullet, box);
        var strong = _s.Fire().bullet;
        Assert.True(ShotActLog.IsArmed(PerkType.HitEffectSWATPushingBullet));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(strong, box);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(ShotActLog.IsArmed(PerkType.HitEffectSWATPushingBullet));
    }

    [Fact]
    public void Life_steal_stops_at_its_cap_in_a_wave_never_heals_a_full_soldier_and_starts_again_at_the_clear()
    {
        _s.Pick(PerkType.HitEffectTerminatorLifeStealBullet);
        var tracking = Tracker<LifeStealBulletTracking>();
        tracking.SetRatioHpRegen(0.1f);
        tracking.SetMaxHpRatioInTime(0.25f);
        var health = _s.scene.health;
        var (_, _, box) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        Hit(_s.Fire().bullet, box);
        Assert.Equal(0, tracking.hpHealed);
        health.SetCurrentHp(100);
        var healed = new List<long>();
        for (var i = 0; i < 4; i++)
        {
            var hp = health.CurrentHealth;
            Hit(_s.Fire().bullet, box);
            healed.Add(health.CurrentHealth - hp);
        }
        // 10 % of 1000 a hit, the cap of 250 reached on the third
        Assert.Equal([100L, 100L, 50L, 0L], healed);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(0, tracking.hpHealed);
        var before = health.CurrentHealth;
        Hit(_s.Fire().bullet, box);
        Assert.Equal(before + 100, health.CurrentHealth);
    }

    [Fact]
    public void A_death_bullet_tries_at_most_twice_per_enemy_below_its_two_thresholds()
    {
        _s.Pick(PerkType.HitEffectHunterDeathBullet);
        var tracking = Tracker<DeathBulletTracking>();
        tracking.SetChance(0f);
        tracking.SetRatioActiveFirst(0.3f);
        tracking.SetRatioActiveSecond(0.15f);
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 10_000);
        var tries = new List<int>();
        foreach (var hp in new long[] { 5000, 2900, 2500, 1400, 1000, 500 })
        {
            health.SetCurrentHp(hp);
            Hit(_s.Fire().bullet, box);
            tries.Add(tracking.Tries(enemy));
        }
        Assert.Equal([0, 1, 1, 2, 2, 2], tries);
        // a sure roll kills outright
        var (low, lowHealth, lowBox) = _s.Enemy(new Vector3(3, 0, 0), 10_000);
        tracking.SetChance(1f);
        lowHealth.SetCurrentHp(2000);
        Hit(_s.Fire().bullet, lowBox);
        Assert.False(lowHealth.IsAlive());
    }

    [Fact]
    public void Focus_gives_the_aimed_enemy_a_growing_bonus_up_to_its_cap_and_takes_it_all_back_on_a_switch()
    {
        _s.Pick(PerkType.HitEffectEngineerFocusBullet);
        var tracking = Tracker<FocusBulletTracking>();
        tracking.SetDamagePerHit(0.25f);
        tracking.SetMaxDamage(0.5f);
        var (a, ha, boxA) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var (b, hb, _) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000);
        tracking.OnChangeEnemyAim(null, a);
        for (var i = 0; i < 3; i++) Hit(_s.Fire().bullet, boxA);
        Assert.Equal(0.5f, ha.damageTakenBonus, 4);
        tracking.OnChangeEnemyAim(a, b);
        Assert.Equal(0f, ha.damageTakenBonus, 4);
        Assert.Equal(0f, hb.damageTakenBonus, 4);
    }

    // mended: the records of an enemy stayed for the run, so its pool's next enemy inherited them
    [Fact]
    public void An_enemy_brought_back_by_its_pool_carries_none_of_the_last_life_s_records()
    {
        _s.Pick(PerkType.HitEffectEngineerBurningBullet);
        _s.Pick(PerkType.HitEffectSWATPushingBullet);
        _s.Pick(PerkType.HitEffectHunterDeathBullet);
        _s.Pick(PerkType.HitEffectBrawlerCompressionBullet);
        var burning = Tracker<BurningBulletTracking>();
        var pushing = Tracker<PushingBulletTracking>();
        var death = Tracker<DeathBulletTracking>();
        var compression = Tracker<CompressionBulletTracking>();
        death.SetChance(0f);
        var (enemy, health, box) = _s.Enemy(new Vector3(2, 0, 0), 10_000);
        enemy.gameObject.AddComponent<Character>();
        health.SetCurrentHp(1000);
        Hit(_s.Fire().bullet, box);
        Hit(_s.Fire().bullet, box);
        Assert.True(burning.Thresholds(enemy) > 0);
        Assert.Equal(2, pushing.Record(enemy)!.hit);
        Assert.Equal(2, death.Tries(enemy));
        Assert.NotNull(compression.Record(enemy));
        var recordsMade = compression.RecordsMade;
        EndLifeAndBringBack(enemy, health, 10_000);
        Assert.Equal(0, burning.Thresholds(enemy));
        Assert.Null(pushing.Record(enemy));
        Assert.Equal(0, death.Tries(enemy));
        Assert.Null(compression.Record(enemy));
        // the fresh life's low health gets its two tries again
        health.SetCurrentHp(1000);
        Hit(_s.Fire().bullet, box);
        Assert.Equal(1, death.Tries(enemy));
        // the last life's compression record, given back, counts the fresh life's first hit
        Assert.Equal(1, compression.Record(enemy)!.hit);
        Assert.Equal(recordsMade, compression.RecordsMade);
    }
}
