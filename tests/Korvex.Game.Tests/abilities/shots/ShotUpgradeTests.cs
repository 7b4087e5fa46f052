/*
 * Puts the perks that change the player's bullets through a live scene and reads back what they
 * do. A test picks a perk on the bullet template and its pooled copies, fires bullets from a
 * pattern of speed 0, and makes each contact by calling OnTriggerEnter2D or a perk's own hit
 * method directly, so no outcome waits on real flight. Damage is read as health lost by enemies
 * given far more health than a hit takes, while blasts, fragments and ricochets are counted among
 * the active objects. Several perks keep their numbers in static members, which a pick writes, so
 * a test that wants its own number sets it after the pick. Tests about allocation run the path
 * once beforehand where its first call would count, then compare the thread's allocated bytes
 * around a single call.
 */
namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>
/// The tests share process-wide state (the bullet pool, the perk tables, static perk values), and
/// xUnit runs the classes of one collection one after another, so they do not disturb each other.
/// </summary>
[Collection("Engine")]
public sealed class ShotUpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own soldier, template and two pooled copies.
    /// </summary>
    private readonly ShotScene _s = new();

    public void Dispose() => _s.Dispose();

    // per pick: the type, what one bullet's component reads, and the value it should read after the first and the second pick
    public static TheoryData<PerkType, string> Picks() => new()
    {
        { PerkType.HitEffectHunterParalyzingBullet, "per bullet: slow a, then a1" },
        { PerkType.HitEffectTerminatorPanicBullet, "per bullet: damage-taken bonus a, then a1" },
        { PerkType.ShotUpgradeGunslingerRicochetShot, "per bullet: one bounce, then two" },
        { PerkType.ShotUpgradeSwatKnockbackShot, "per bullet: the scene's bonus, then its upgrade bonus" },
        { PerkType.ShotUpgradeTerminatorExplosiveShot, "per bullet: twice the gun's blast scale, then twice its upgrade scale" },
        { PerkType.ShotUpgradeEngineerFlameShot, "per bullet: ratio 3, then 4" },
        { PerkType.ShotUpgradeEngineerStrongShot, "per bullet: ratio 5, then 8" },
        { PerkType.HitEffectGunslingerHeadshotBullet, "per bullet: chance a, then a1" },
        { PerkType.ShotUpgradeHunterPiercingShot, "class-wide: loss b" },
        { PerkType.HitEffectSwatBleedingBullet, "class-wide: a of the health a second, then a1" },
    };

    /// <summary>
    /// Pairs a reader with the values due after the first and second pick. The reader gives null
    /// when the bullet lacks the perk's component. The two class-wide perks look for the component
    /// first, because their static value could be read even if the pick had never reached that
    /// bullet.
    /// </summary>
    private static (Func<GameObject, float?> read, float first, float second) Expect(PerkType type, PlayerJox jox)
    {
        // The first pick is checked against the perk's apply row and the second against its
        // upgrade row. Where a literal stands in the switch instead, the value is pinned here and
        // does not follow the table.
        var v = ShotScene.Values(type);
        var u = ShotScene.UpgradeValues(type);
        return type switch
        {
            PerkType.HitEffectHunterParalyzingBullet => (g => g.GetComponent<HitEffectHunterParalyzingBullet>()?.actionSlowRatioDecrease, v.a, u.a1),
            PerkType.HitEffectTerminatorPanicBullet => (g => g.GetComponent<HitEffectTerminatorPanicBullet>()?.damageTakenBonus, v.a, u.a1),
            PerkType.ShotUpgradeGunslingerRicochetShot => (g => g.GetComponent<ShotUpgradeGunslingerRicochetShot>()?.numEnemyBounce, 1, 2),
            PerkType.ShotUpgradeSwatKnockbackShot => (g => g.GetComponent<ShotUpgradeSwatKnockbackShot>()?.forceBonus, 1.5f, 1.8f),
            PerkType.ShotUpgradeTerminatorExplosiveShot => (g => g.GetComponent<ShotUpgradeTerminatorExplosiveShot>()?.scaleExplosive.X, 2f * jox.explosiveShotScale.X, 2f * jox.explosiveShotScaleUpgrade.X),
            PerkType.ShotUpgradeEngineerFlameShot => (g => g.GetComponent<ShotUpgradeFiremanFlameShot>()?.scaleRatio, 3f, 4f),
            PerkType.ShotUpgradeEngineerStrongShot => (g => g.GetComponent<ShotUpgradeFiremanStrongShot>()?.scaleRatio, 5f, 8f),
            PerkType.HitEffectGunslingerHeadshotBullet => (g => g.GetComponent<HitEffectGunslingerHeadshotBullet>()?.ChanceHeadshot, v.a, u.a1),
            PerkType.ShotUpgradeHunterPiercingShot => (g => g.GetComponent<ShotUpgradeHunterPiercingShot>() is null ? null : ShotUpgradeHunterPiercingShot.damageRatioDecreaseOnHit, v.b, v.b),
            PerkType.HitEffectSwatBleedingBullet => (g => g.GetComponent<HitEffectSwatBleedingBullet>() is null ? null : HitEffectSwatBleedingBullet.healthLostPerSec, v.a, u.a1),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_pick_reaches_the_template_and_every_pooled_copy_and_later_copies_inherit_it(PerkType type, string what)
    {
        var (read, first, second) = Expect(type, _s.scene.jox);
        // Bullets() builds a new list, so these same objects are checked after both picks,
        // whatever the pool makes later.
        var before = _s.Bullets();
        Assert.Equal(3, before.Count);
        _s.Pick(type);
        // The pattern fails on null as well as on a wrong number, so a bullet the pick missed is
        // reported by name.
        foreach (var b in before) Assert.True(read(b.gameObject) is { } value && MathF.Abs(value - first) < 1e-4f, $"{what}: {b.name} after the first pick");
        _s.Pick(type, upgrade: true);
        foreach (var b in before) Assert.True(read(b.gameObject) is { } value && MathF.Abs(value - second) < 1e-4f, $"{what}: {b.name} after the second pick");
        // three in flight at once: the third is a new copy of the template
        var fired = new[] { _s.Fire().jox, _s.Fire().jox, _s.Fire().jox };
        // The template, the two early copies and one new copy make four. The count proves that the
        // third shot had no spare to reuse, so its values can only have come from the template.
        Assert.Equal(4, _s.Bullets().Count);
        foreach (var b in fired) Assert.True(read(b.gameObject) is { } value && MathF.Abs(value - second) < 1e-4f, $"{what}: a copy made after the picks");
    }

    /// <summary>
    /// Checks the gun the soldier carries, not the scene's own firing pattern. A type that
    /// IsShotUpgradePerk does not accept is expected to leave the damage as it was.
    /// </summary>
    [Fact]
    public void After_both_picks_the_main_gun_deals_one_plus_a1_times_its_starting_damage()
    {
        var shot = _s.scene.jox.MainShot!.m_shotList.First(e => e.m_shotObj != null).m_shotObj!;
        foreach (var type in new[] { PerkType.ShotUpgradeHunterPiercingShot, PerkType.ShotUpgradeGunslingerFragmentShot, PerkType.HitEffectSwatBleedingBullet })
        {
            // Read anew for each perk, because the raise from the perk before stays on the gun.
            // Each factor is therefore measured from the damage its own picks started with.
            var start = shot.m_bulletPower.damage;
            _s.Pick(type);
            _s.Pick(type, upgrade: true);
            var factor = PerkClassify.IsShotUpgradePerk(type) ? 1f + ShotScene.UpgradeValues(type).a1 : 1f;
            Assert.Equal(start * factor, shot.m_bulletPower.damage, 2);
        }
    }

    /// <summary>
    /// Both distance perks are on the same bullet, so the cases also show that neither bonus leaks
    /// into the other's range: 13.01 earns only the far bonus, 6.4 only the close one, and exactly
    /// 13 or 6.5 earns nothing.
    /// </summary>
    [Fact]
    public void A_before_hit_bonus_lasts_one_hit_and_the_distance_bounds_are_exclusive()
    {
        _s.Pick(PerkType.ShotUpgradeHunterEagleShot);
        _s.Pick(PerkType.ShotUpgradeBrawlerPointBlankShot);
        var eagle = ShotUpgradeHunterEagleShot.damageBonusOnDistanceEnemy;
        var close = ShotUpgradeRamboPointBlankShot.damageBonusOnEnemyUpClose;
        // flight distance -> the hit's damage on a bullet of 100
        foreach (var (distance, expected) in new[] { (13.01f, 100f * (1f + eagle)), (13.0f, 100f), (6.5f, 100f), (6.4f, 100f * (1f + close)) })
        {
            // A new enemy and a new shot for each distance. The bullet is fired at the origin and
            // then moved onto the enemy, which makes its flight distance equal to the number in
            // the row.
            var (enemy, health, box) = _s.Enemy(new Vector3(distance, 0, 0), 10_000);
            var (bullet, jox) = _s.Fire();
            jox.transform.position = new Vector3(distance, 0, 0);
            bullet.OnTriggerEnter2D(box);
            // Health is a whole number, so the expected damage is cut to a long in the same way
            // before comparing.
            Assert.Equal((long)expected, 10_000 - health.CurrentHealth);
            // The bonus must be gone from the bullet after the hit. If it stayed in either figure,
            // a bullet that flies on would carry it to its next enemy.
            Assert.Equal(100f, bullet.damage);
            Assert.Equal(100f, bullet.DefaultDamage);
        }
    }

    // each of these three reads its own b: the blast's share, the full-health bonus, a bounce's share
    [Theory]
    [InlineData(PerkType.ShotUpgradeTerminatorExplosiveShot, 0.6f)]
    [InlineData(PerkType.ShotUpgradeHunterSurpriseShot, 0.5f)]
    [InlineData(PerkType.ShotUpgradeGunslingerRicochetShot, 0.55f)]
    public void A_shot_upgrade_takes_the_b_of_its_own_row(PerkType type, float b)
    {
        // The table is checked before the pick, so a failure here points at the data and a failure
        // at the end points at the code that hands the value over.
        Assert.Equal(b, ShotScene.Values(type).b, 4);
        _s.Pick(type);
        var (_, jox) = _s.Fire();
        var taken = type switch
        {
            PerkType.ShotUpgradeTerminatorExplosiveShot => jox.GetComponent<ShotUpgradeTerminatorExplosiveShot>()!.damageRatio,
            PerkType.ShotUpgradeGunslingerRicochetShot => jox.GetComponent<ShotUpgradeGunslingerRicochetShot>()!.damageRatio,
            _ => ShotUpgradeHunterSurpriseShot.damageRatioBonusOnEnemyFullHp,
        };
        Assert.Equal(b, taken, 4);
    }

    [Fact]
    public void A_surprise_bonus_lands_only_on_an_unhurt_enemy()
    {
        _s.Pick(PerkType.ShotUpgradeHunterSurpriseShot);
        var bonus = ShotUpgradeHunterSurpriseShot.damageRatioBonusOnEnemyFullHp;
        var (_, health, box) = _s.Enemy(new Vector3(2, 0, 0), 10_000);
        // The enemy is at full health only for this first bullet. The second one meets it already
        // hurt and deals the plain 100.
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Equal((long)(100f * (1f + bonus)), 10_000 - health.CurrentHealth);
        var left = health.CurrentHealth;
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Equal(100, left - health.CurrentHealth);
    }

    /// <summary>
    /// The loss is a share of the starting damage, not of what is left: with 0.25 the hits deal
    /// 100, 75, 50 and 25, and the fourth leaves 0, which releases the bullet. A loss that
    /// compounded would deal 100, 75, 56 and 42.
    /// </summary>
    [Fact]
    public void A_piercing_bullet_loses_its_share_at_each_enemy_and_is_released_at_1_or_below()
    {
        _s.Pick(PerkType.ShotUpgradeHunterPiercingShot);
        // Must follow the pick, which writes the loss from the perk's row into the same static
        // value.
        ShotUpgradeHunterPiercingShot.SetDamageRatioDecreaseOnHit(0.25f);
        var (bullet, jox) = _s.Fire();
        var dealt = new List<long>();
        for (var i = 0; i < 4; i++)
        {
            var (_, health, box) = _s.Enemy(new Vector3(i + 1, 0, 0), 10_000);
            // Checked before each contact, so a bullet released too early fails with the number of
            // the enemy it did not reach.
            Assert.True(jox.gameObject.activeSelf, $"the bullet reaches enemy {i + 1}");
            bullet.OnTriggerEnter2D(box);
            dealt.Add(10_000 - health.CurrentHealth);
        }
        Assert.Equal([100L, 75L, 50L, 25L], dealt);
        Assert.False(jox.gameObject.activeSelf);
    }

    // the first pierce's line is made at the pick from the gun's patterns: a bullet fired at the gun's damage
    // (as first picked, after the upgrade's raise) logs it and makes nothing; one fired at a damage moved since
    // makes its own, the same text either way
    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(true, 1f, true)]
    [InlineData(false, 1.5f, false)]
    public void A_first_pierce_logs_its_line_and_one_at_the_guns_damage_as_picked_makes_nothing(bool upgrade, float moved, bool ahead)
    {
        const PerkType type = PerkType.ShotUpgradeHunterPiercingShot;
        // The line made ahead takes its figure from the soldier's gun, while the bullets below
        // come from the scene's pattern. Giving that pattern the gun's damage, or another one,
        // decides whether the two texts match.
        var main = _s.scene.jox.MainShot!.m_shotList.First(e => e.m_shotObj != null).m_shotObj!;
        // a damage whose pierced figure reads differently after the upgrade's raise
        main.m_bulletPower.damage = 100f;
        // Room for eight lines is taken now and Clear keeps it, so adding the logged line inside
        // the measured call does not grow the list and spoil the byte count.
        var lines = new List<string>(8);
        Action<LogLevel, string> onLog = (_, text) => { if (text.StartsWith("perk act:")) lines.Add(text); };
        Debug.LogReceived += onLog;
        try
        {
            var (_, _, box) = _s.Enemy(new Vector3(1, 0, 0), 1_000_000);
            BulletPlayer Fired(float damage)
            {
                // Replaces the pattern's power before the shot. Both this and the firing happen
                // outside the measured span, which holds only the contact.
                _s.pattern.m_bulletPower = new BulletPower(damage);
                return _s.Fire().bullet;
            }
            _s.Pick(type);
            // a first act at a damage no line was made for runs the paths once; a pick arms the type again
            Fired(main.m_bulletPower.damage * 3f).OnTriggerEnter2D(box);
            ShotActLog.Arm(type);
            if (upgrade) _s.Pick(type, upgrade: true);
            lines.Clear();

            // Read after the optional second pick, so with a factor of 1 the bullet matches the
            // gun as it stands, raise included. A factor of 1.5 gives a pierced figure no line was
            // made for.
            var damage = main.m_bulletPower.damage * moved;
            var pierced = Fired(damage);
            var before = GC.GetAllocatedBytesForCurrentThread();
            pierced.OnTriggerEnter2D(box);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // Shows that the bullet really pierced: it lost some damage but kept more than 1, the
            // level at which it would be released.
            Assert.True(pierced.damage > 1f && pierced.damage < damage);
            Assert.Equal([$"perk act: {type} ({(int)type}) a bullet pierced an enemy and flies on at {pierced.damage:0} damage"], lines);
            // Holds in both directions: a matching line must cost 0 bytes, and a damage moved
            // since the pick must cost some, which proves that the case did not use the line made
            // ahead.
            Assert.True(ahead == (bytes == 0), $"{bytes} B");
        }
        finally
        {
            // The log event is static, so a handler left on it would outlive this test and go on
            // collecting lines from later ones.
            Debug.LogReceived -= onLog;
        }
    }

    /// <summary>
    /// The contact only starts a wait; the turn comes once the bullet moves away from the face
    /// point. From 2.3 the distances to the face at 2.5 are 0.2, 0.1, 0.1 and 0.3, so the heading
    /// still holds at 2.6 and flips after the step at 2.8.
    /// </summary>
    [Fact]
    public void A_bouncing_bullet_turns_back_off_the_wall_once_past_its_face_and_bounces_cost_no_allocation()
    {
        _s.Pick(PerkType.ShotUpgradeSwatBouncingShot);
        ShotUpgradeSwatBouncingShot.SetDamageRatioDecreaseOnHit(0.01f); // many bounces before the wall keeps it
        var wall = BulletScene.Wall();
        wall.transform.position = new Vector3(3, 6, 0); // clear of the scene's floor
        ((Korvex.Engine.Physics.BoxCollider2D)wall).size = new Vector2(1, 10);
        var (bullet, jox) = _s.Fire();
        void HitAt(float x)
        {
            // heading right into the wall's face at x = 2.5: on, closer, through, then away from the face point
            bullet.transform.SetPositionAndRotation(new Vector3(x, 6, 0), jox.transform.eulerZ);
            HeadlessHost.Step();
            bullet.OnTriggerEnter2D(wall);
            // Each pass checks the heading reached so far, then moves the bullet and steps a
            // frame. The result of the last move is therefore checked after the loop.
            foreach (var at in new[] { x + 0.1f, 2.6f, 2.8f })
            {
                Assert.True(bullet.transform.up.X > 0.99f, $"turned before passing the face, at {bullet.transform.position.X}");
                bullet.transform.position = new Vector3(at, 6, 0);
                HeadlessHost.Step();
            }
            Assert.True(bullet.transform.up.X < -0.99f, "not mirrored off the wall");
            // The bullet is put back 0.001 short of the face, not left at 2.8 inside the wall.
            Assert.Equal(2.499f, bullet.transform.position.X, 3);
        }
        HitAt(2.3f);
        Assert.True(jox.gameObject.activeSelf);
        // the next walls, warm: each contact's wait for the face point takes no new object (the hit's dust
        // effect, from a pool, is left out)
        var bounce = jox.GetComponent<ShotUpgradeSwatBouncingShot>()!;
        var bytes = 0L;
        for (var i = 0; i < 3; i++)
        {
            // The frame step stays outside the measured span, so only the contact's own work is
            // summed.
            HeadlessHost.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            bounce.HitWall(bullet.transform.up, wall.gameObject);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Each wall takes a fifth of the starting 100, giving 80, 60, 40 and 20. The fifth wall would
    /// leave nothing, so the bullet is released there. A fifth of the remaining damage would give
    /// 80, 64 and 51.2 instead.
    /// </summary>
    [Fact]
    public void A_bouncing_bullet_loses_a_fifth_of_its_first_damage_at_each_wall_and_stays_at_the_fifth()
    {
        _s.Pick(PerkType.ShotUpgradeSwatBouncingShot);
        ShotUpgradeSwatBouncingShot.SetDamageRatioDecreaseOnHit(0.2f);
        var wall = BulletScene.Wall();
        wall.transform.position = new Vector3(0, 3, 0);
        ((Korvex.Engine.Physics.BoxCollider2D)wall).size = new Vector2(10, 1);
        var (bullet, jox) = _s.Fire();
        foreach (var expected in new[] { 80f, 60f, 40f, 20f })
        {
            // A frame passes between contacts, so each one counts as a new wall hit.
            HeadlessHost.Step();
            bullet.OnTriggerEnter2D(wall);
            Assert.Equal(expected, bullet.damage, 3);
            // the loss is kept: an enemy hit between walls does not give it back
            Assert.Equal(expected, bullet.DefaultDamage, 3);
            Assert.True(jox.gameObject.activeSelf);
        }
        HeadlessHost.Step();
        bullet.OnTriggerEnter2D(wall);
        Assert.False(jox.gameObject.activeSelf);
    }

    /// <summary>
    /// The rows sit on both sides of each bound and show that a bound belongs to the step below it:
    /// 0.61 gives 8, but exactly 0.6 gives 5. A share of 0 still gets the lowest step, 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.61f, 8f)]
    [InlineData(0.6f, 5f)]
    [InlineData(0.41f, 5f)]
    [InlineData(0.4f, 2.5f)]
    [InlineData(0.21f, 2.5f)]
    [InlineData(0.2f, 1.25f)]
    [InlineData(0.11f, 1.25f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0f, 0.5f)]
    public void Knockback_steps_follow_the_share_of_health_a_hit_took(float ratio, float step) =>
        Assert.Equal(step, BulletKnockBack.ForceStep(ratio));

    [Fact]
    public void A_knockback_hit_pushes_along_the_flight_by_step_times_bonus_and_never_a_boss()
    {
        _s.Pick(PerkType.ShotUpgradeSwatKnockbackShot);
        var (enemy, _, box) = _s.Enemy(new Vector3(2, 0, 0), 1000);
        // The push is read from the speed of this body, so the enemy needs one as its controller
        // before the hit.
        var body = enemy.gameObject.AddComponent<DropableObject>();
        enemy.enemyController = body;
        var (boss, _, bossBox) = _s.Enemy(new Vector3(3, 0, 0), 1000, boss: true);
        var bossBody = boss.gameObject.AddComponent<DropableObject>();
        boss.enemyController = bossBody;
        var (bullet, jox) = _s.Fire();
        // Taken before the contact, while the bullet still has the heading it was fired with.
        var flight = BulletKnockBack.Flight(jox.transform);
        bullet.OnTriggerEnter2D(box);
        // 100 of 1000: a tenth is not more than a tenth, so the lowest step
        Assert.Equal(flight.X * 0.5f * 1.5f, body.Speed.X, 3);
        // The boss takes the same hit from a bullet with the same perk, so its zero speed can only
        // come from being a boss.
        _s.Fire().bullet.OnTriggerEnter2D(bossBox);
        Assert.Equal(Vector2.Zero, bossBody.Speed);
    }

    [Fact]
    public void An_explosion_comes_once_per_flight_and_spares_the_enemy_hit()
    {
        _s.Pick(PerkType.ShotUpgradeTerminatorExplosiveShot);
        var (enemy, _, box) = _s.Enemy(new Vector3(2, 0, 0), 10_000);
        var (bullet, jox) = _s.Fire();
        var bp = bullet;
        // Keeps the bullet flying after its first hit, so the wall contact below falls in the same
        // flight.
        bp.isReleaseOnHit = false;
        jox.GetComponent<ShotUpgradeTerminatorExplosiveShot>()!.AfterHitEnemy(enemy);
        var blasts = Blasts();
        Assert.Single(blasts);
        Assert.Contains(enemy.gameObject, blasts[0].listGameobjectIgnore);
        // The blast deals the bullet's 100 times the row's b, cut to a whole number: 60 for a b of
        // 0.6.
        Assert.Equal(MathF.Truncate(100f * ShotScene.Values(PerkType.ShotUpgradeTerminatorExplosiveShot).b), blasts[0].damage);
        // a wall later in the same flight sets off nothing more
        bullet.OnTriggerEnter2D(BulletScene.Wall());
        Assert.Single(Blasts());
        // the next flight explodes again
        var (_, again) = _s.Fire();
        again.GetComponent<ShotUpgradeTerminatorExplosiveShot>()!.HitWall(Vector3.UnitX, box.gameObject);
        // No frame has passed since the first blast, so it is still out and the second flight
        // brings the count to two.
        Assert.Equal(2, Blasts().Count);
    }

    [Fact]
    public void A_blast_goes_back_to_its_pool_after_its_time_and_again_each_time_it_is_handed_out()
    {
        _s.Pick(PerkType.ShotUpgradeTerminatorExplosiveShot);
        var (enemy, _, _) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        TerminatorExplosive? first = null;
        // The second round reuses the blast of the first. If its wait did not start again on being
        // handed out, it would stay active and the last check of that round would fail.
        for (var flight = 0; flight < 2; flight++)
        {
            var (_, jox) = _s.Fire();
            jox.GetComponent<ShotUpgradeTerminatorExplosiveShot>()!.AfterHitEnemy(enemy);
            var blast = Assert.Single(Blasts());
            // the pool hands the same blast out again: its wait runs again from the start
            if (first is null) first = blast;
            else Assert.Same(first, blast);
            HeadlessHost.Step();
            Assert.Single(Blasts());
            // Allows the despawn time turned into frames, plus five frames of slack.
            Assert.True(HeadlessHost.RunUntil(() => Blasts().Count == 0, (int)(TerminatorExplosive.TIME_DESPAWN * HeadlessHost.FrameRate) + 5));
        }
    }

    // a pool's blast copies are made ahead; the first time one is handed out mid-fight, sparing the enemy
    // that set it off takes no room it was not made with
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blast_copy_spares_what_set_it_off_without_allocating(bool explosiveShot)
    {
        var container = PerkItemContainer.Instance!;
        var template = explosiveShot ? container.terminatorExplosive! : container.compressionBulletExplode!;
        // Copied straight from the template, so the list is in the state a new copy has, not one
        // already grown by an earlier blast.
        var copy = EngineObject.Instantiate(template);
        var (enemy, _, _) = _s.Enemy(new Vector3(2, 0, 0));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Adding to a list without spare capacity allocates its array, so 0 bytes here means that
        // the copy came with room for at least one entry.
        copy.listGameobjectIgnore.Add(enemy.gameObject);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((1, 0L), (copy.listGameobjectIgnore.Count, bytes));
    }

    /// <summary>
    /// A blast that went back to its pool still exists but is inactive, so only active ones count
    /// as out.
    /// </summary>
    private static List<TerminatorExplosive> Blasts() =>
        EngineObject.FindObjectsByType<TerminatorExplosive>().Where(b => b.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void One_fragment_comes_per_enemy_contact_and_ignores_that_enemy()
    {
        _s.Pick(PerkType.ShotUpgradeGunslingerFragmentShot);
        var fragmentTemplate = ShotUpgradeGunslingerFragmentShot.gunslingerBullet!;
        // The fragment's template has the clone's component and not the perk's own. With the perk
        // on it, a fragment that hit an enemy could send out fragments of its own.
        Assert.NotNull(fragmentTemplate.GetComponent<FragmentShotClone>());
        Assert.Null(fragmentTemplate.GetComponent<ShotUpgradeGunslingerFragmentShot>());
        var (enemy, _, box) = _s.Enemy(new Vector3(2, 0, 0), 10_000);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        var fragments = Fragments(fragmentTemplate);
        Assert.Single(fragments);
        var fragment = fragments[0].GetComponent<BulletPlayer>()!;
        Assert.Contains(enemy.gameObject, fragment.ignoreGameobjects);
        Assert.Equal(MathF.Truncate(100f * ShotUpgradeGunslingerFragmentShot.damageRatio), fragment.damage);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        Assert.Equal(2, Fragments(fragmentTemplate).Count);
    }

    /// <summary>
    /// The pool may have no list for a template, which reads here as no fragments.
    /// </summary>
    private static List<JoxBullet> Fragments(GameObject template) =>
        (JoxObjectPool.instance!.GetAllBulletsList(template) ?? new List<JoxBullet>()).Where(b => b.gameObject.activeSelf).ToList();

    [Fact]
    public void Ricochets_go_to_the_nearest_enemies_in_range_nearest_first_and_none_when_none_is_in_range()
    {
        _s.Pick(PerkType.ShotUpgradeGunslingerRicochetShot);
        // The second pick raises the bounces from one to two, fewer than the three enemies in
        // range below, so the choice among them can be seen.
        _s.Pick(PerkType.ShotUpgradeGunslingerRicochetShot, upgrade: true);
        // Leaves only the enemies made here as targets, so the distances below decide the result.
        _s.scene.level.ListEnemies.Clear();
        var (hit, _, box) = _s.Enemy(new Vector3(0, 0, 0), 10_000);
        var (lonely, _, lonelyBox) = _s.Enemy(new Vector3(40, 0, 0), 10_000);
        _s.Fire().bullet.OnTriggerEnter2D(lonelyBox);
        Assert.Empty(Plain());
        // Added in the order 5, 3, 4 away, so picking targets in list order would send the first
        // ricochet up and fail.
        _s.Enemy(new Vector3(0, 5, 0), 10_000);
        _s.Enemy(new Vector3(3, 0, 0), 10_000);
        _s.Enemy(new Vector3(-4, 0, 0), 10_000);
        _s.Fire().bullet.OnTriggerEnter2D(box);
        var sent = Plain();
        Assert.Equal(2, sent.Count);
        // the first goes right (the enemy 3 away), the second left (4 away); the one 5 up gets none
        Assert.True(sent[0].transform.up.X > 0.99f);
        Assert.True(sent[1].transform.up.X < -0.99f);
        Assert.All(sent, b => Assert.Contains(hit.gameObject, b.GetComponent<BulletPlayer>()!.ignoreGameobjects));
        // Ricochets are made from the template without the perk, so they cannot bounce on to
        // further enemies.
        Assert.All(sent, b => Assert.Null(b.GetComponent<ShotUpgradeGunslingerRicochetShot>()));
    }

    private List<JoxBullet> Plain() =>
        (JoxObjectPool.instance!.GetAllBulletsList(_s.withoutPerk) ?? new List<JoxBullet>()).Where(b => b.gameObject.activeSelf).ToList();

    [Fact]
    public void A_strong_shot_count_below_one_never_divides_by_zero_and_the_table_refuses_it()
    {
        // The setter raises 0 to 1, which keeps the count usable as a divisor.
        ShotUpgradeFiremanStrongShot.SetActiveEachNumShot(0);
        Assert.Equal(1, ShotUpgradeFiremanStrongShot.activeEachNumShot);
        var row = PerkDataSheet.Get((int)PerkType.ShotUpgradeEngineerStrongShot);
        Assert.True(row.b >= 1f, "the shipped row makes every b-th volley strong");
    }

    [Fact]
    public void A_spare_woken_mid_fight_joins_its_hit_handlers_without_allocating_and_they_run()
    {
        // handlers after the hit (one, then a second joined behind it), a death effect's, and a shot that reads the flight
        _s.Pick(PerkType.HitEffectBrawlerCrumbleBullet);
        _s.Pick(PerkType.HitEffectSwatBleedingBullet);
        _s.Pick(PerkType.HitEffectHunterParalyzingBullet);
        _s.Pick(PerkType.DeathEffectBrawlerPainfulDeath);
        _s.Pick(PerkType.ShotUpgradeHunterEagleShot);
        var pool = JoxObjectPool.instance!;
        // Made after the picks, so the new copies inherit all five perks and the measured shot
        // finds a ready copy instead of making one.
        pool.Reserve(_s.template, pool.CountMade(_s.template) + 2);
        // the first spare's wake compiles the path
        var warm = _s.Fire();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (bullet, _) = _s.Fire();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Released only after the measurement. Had it gone back earlier, the second shot could
        // have taken this same warmed bullet instead of a spare waking for the first time.
        warm.bullet.ReleaseBullet();
        Assert.True(bytes == 0, $"{bytes} bytes");
        // The exact count catches a handler that failed to join on waking as well as one that
        // joined twice.
        Assert.Equal(4, bullet.onAfterHitEnemy.Count);
        Assert.Single(bullet.GetComponents<BulletMovement>());

        var (enemy, health, box) = _s.Enemy(new Vector3(1, 0, 0));
        bullet.OnTriggerEnter2D(box);
        // One bleed and one slow on the enemy show that the joined handlers really ran, each a
        // single time.
        Assert.Single(health.enemyBleeding.Effects);
        Assert.Single(enemy.enemyTimeScaleControl.Effects);
    }
}
