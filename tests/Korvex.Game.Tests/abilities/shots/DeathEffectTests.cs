/*
 * Plays kills in a headless scene and checks what the death perks leave behind: boss phases, timed
 * gun buffs, dynamite, snacks, hunter marks and weakened enemies. A typical test picks a perk,
 * sets its numbers through static setters or on the bullets' components, feeds an enemy's collider
 * to a fired bullet, then steps game time and reads the result. The pick has to come before the
 * bullet components are looked up and tuned. Tests that count allocated bytes first run the same
 * path once, so that one-off costs stay out of the figure.
 */
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Shots;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other. Perk numbers, pools and
/// game events are static here, so two scenes running at once would change each other's results.
/// </summary>
[Collection("Engine")]
public sealed class DeathEffectTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own scene
    /// and Dispose ends it.
    /// </summary>
    private readonly ShotScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Hands the enemy's collider straight to the bullet's trigger callback, so the kill needs no
    /// flight and no game time. The enemy's health of 100 is used up by one hit. x decides where
    /// the kill happens, for tests that care which enemies are near.
    /// </summary>
    private void Kill(float x = 2f)
    {
        var (_, _, box) = _s.Enemy(new Vector3(x, 0, 0), 100);
        _s.Fire().bullet.OnTriggerEnter2D(box);
    }

    /// <summary>
    /// Phase -1 means no threshold passed yet; 0, 1 and 2 begin at 75 %, 50 % and 25 % of health,
    /// each threshold included. A hit from phase 0 down to 20 % skips phase 1 and lands on 2, and a
    /// record on 2 has nowhere further to go.
    /// </summary>
    [Theory]
    // phase before, health share after the hit, phase after
    [InlineData(-1, 0.80f, -1)]
    [InlineData(-1, 0.75f, 0)]
    [InlineData(-1, 0.70f, 0)]
    [InlineData(-1, 0.50f, 1)]
    [InlineData(0, 0.60f, 0)]
    [InlineData(0, 0.20f, 2)]
    [InlineData(1, 0.25f, 2)]
    [InlineData(2, 0.10f, 2)]
    public void A_boss_phase_only_moves_forward_and_a_deep_hit_lands_on_the_deepest_phase(int before, float share, int after)
    {
        var record = new DeathEffectActive { phase = before, isActive = true };
        record.HitDamage(share);
        Assert.Equal(after, record.phase);
        // A new phase clears isActive, which lets the effect fire again; a hit within the same
        // phase leaves the flag set. Going from 0 to 2 gives false, from 0 to 0 keeps true.
        Assert.Equal(before == after, record.isActive);
    }

    [Fact]
    public void The_first_question_about_a_boss_answers_no_then_a_death_effect_fires_once_a_phase()
    {
        var (boss, health, _) = _s.Enemy(new Vector3(3, 0, 0), 1000, boss: true);
        var type = PerkType.DeathEffectGunslingerDynamiteDeath;
        // Leaves 700 of 1000. The record starts only with the first question, so this hit moves no
        // phase although it crosses 75 %.
        health.Damage(300L);
        // below 75 % already, but nothing is tracked yet
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        // One point is enough, because the record looks at the share of health left and not at the
        // size of the hit: 699 of 1000 is below 75 %, so phase 0 is reached.
        health.Damage(1L);
        Assert.True(boss.CheckAndActiveDeathEffect(type));
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        // 70 % to 20 %: one more, not two
        health.Damage(500L);
        // 699 less 500 leaves 199, or 19.9 %. The record goes from phase 0 straight to 2, and the
        // skipped phase 1 gives no answer of its own.
        Assert.True(boss.CheckAndActiveDeathEffect(type));
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        // another perk keeps its own record, ready made with the boss: its first question mid-fight makes nothing
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(boss.CheckAndActiveDeathEffect(PerkType.DeathEffectHunterInstinct));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // brought back by its pool at full health, the boss starts its phases again
        boss.gameObject.SetActive(false);
        boss.gameObject.SetActive(true);
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        // This time the question came before the hit, so the fall to 70 % is seen and phase 0
        // fires without a further hit.
        health.Damage(300L);
        Assert.True(boss.CheckAndActiveDeathEffect(type));
        Assert.False(boss.CheckAndActiveDeathEffect(type));
        // a normal enemy passes only dead
        var (enemy, eh, _) = _s.Enemy(new Vector3(2, 0, 0), 100);
        Assert.False(enemy.CheckAndActiveDeathEffect(type));
        eh.Damage(100L);
        Assert.True(enemy.CheckAndActiveDeathEffect(type));
    }

    [Fact]
    public void Killing_instinct_stacks_multiply_and_each_ends_after_its_own_time()
    {
        _s.Pick(PerkType.DeathEffectTerminatorKillingInstinct);
        DeathEffectTerminatorKillingInstinct.SetTime(5f);
        // The duration is static, but the bonus belongs to each component, so it has to be set on
        // every bullet the scene may fire.
        foreach (var c in BulletUtilities.GetComponentInBullet<DeathEffectTerminatorKillingInstinct>(_s.Bullets())) c!.SetDamageBonus(0.1f);
        var jox = _s.scene.jox;
        var base0 = jox.GetJoxPower()[0];
        Kill();
        UtilityScene.Seconds(1f);
        Kill();
        UtilityScene.Seconds(1f);
        Kill();
        Assert.Equal(base0 * 1.1f * 1.1f * 1.1f, jox.GetJoxPower()[0], 2);
        var buffs = _s.scene.soldier.GetComponent<PerkBuffTracking>()!;
        Assert.True(buffs.CheckContainPerk(PerkType.DeathEffectTerminatorKillingInstinct));
        // The kills fell at 0, 1 and 2 seconds and each stack lasts 5. At 5.2 seconds only the
        // first has ended, leaving 1.1 × 1.1; at 6.2 one stack is left, and at 7.2 none.
        UtilityScene.Seconds(3.2f);
        Assert.Equal(base0 * 1.1f * 1.1f, jox.GetJoxPower()[0], 2);
        UtilityScene.Seconds(1f);
        Assert.Equal(base0 * 1.1f, jox.GetJoxPower()[0], 2);
        UtilityScene.Seconds(1f);
        Assert.Equal(base0, jox.GetJoxPower()[0], 2);
        // The perk's entry in the tracker goes with the last stack, not with the first one to end.
        Assert.False(buffs.CheckContainPerk(PerkType.DeathEffectTerminatorKillingInstinct));
    }

    [Fact]
    public void A_kill_streak_past_the_float_range_keeps_every_hit_whole_and_the_gun_comes_back_when_it_ends()
    {
        _s.Pick(PerkType.DeathEffectTerminatorKillingInstinct);
        DeathEffectTerminatorKillingInstinct.SetTime(5f);
        foreach (var c in BulletUtilities.GetComponentInBullet<DeathEffectTerminatorKillingInstinct>(_s.Bullets())) c!.SetDamageBonus(0.1f);
        var jox = _s.scene.jox;
        var base0 = jox.GetJoxPower()[0];
        // 1000 kills inside one stack's time: 1.1^1000 is past the float range
        for (var i = 0; i < 1000; i++) Kill();
        var holder = jox.playerJoxDamageControlByTime;
        // The product is about 2.5e41, above a float's limit of about 3.4e38, so the holder has to
        // keep it as a double. Comparing logarithms turns the check into a sum, 1000 times the log
        // of one stack, with a sensible tolerance. The log is taken of 1.1f, since the stacks are
        // built from the float.
        Assert.Equal(1000 * Math.Log(1.1f), Math.Log(holder.Ratio), 6);
        var peak = jox.GetJoxPower()[0];
        Assert.True(float.IsFinite(peak), $"the gun's damage is {peak}");
        // The gun uses the ratio only up to MaxRatio, while the holder goes on counting the true
        // product. Cutting the holder's own figure instead would break the way back down as stacks
        // end.
        Assert.Equal(base0 * PlayerJoxDamageControlByTime.MaxRatio, peak, base0 * PlayerJoxDamageControlByTime.MaxRatio * 1e-3);

        // the gun's figure is a hit's whole figure
        var (_, tank, _) = _s.Enemy(new Vector3(2, 0, 0), long.MaxValue);
        // The tank has the largest health a long can hold, to leave room for the peak hit. The
        // cast in the check drops the fraction, as damage is counted in whole points.
        tank.HitBullet(new BulletPower(peak));
        Assert.Equal((long)peak, tank.LastDamage);

        UtilityScene.Seconds(5.5f);
        Assert.Equal(base0, jox.GetJoxPower()[0], base0 * 1e-4f);
        // Checked without tolerance: with no stack left the ratio has to be 1 itself. A product
        // undone by a thousand divisions could drift away from it and leave the gun slightly off
        // for good.
        Assert.Equal(1d, holder.Ratio);
        // One more kill shows that the streak left nothing behind: the new stack builds on the
        // base figure again.
        Kill();
        Assert.Equal(base0 * 1.1f, jox.GetJoxPower()[0], base0 * 1e-4f);
    }

    [Fact]
    public void For_the_people_gives_back_exactly_the_fire_rate_it_added()
    {
        _s.Pick(PerkType.DeathEffectSwatForPeople);
        DeathEffectSwatForPeople.SetTime(3);
        DeathEffectSwatForPeople.SetFirerateBonusRatio(0.2f);
        var jox = _s.scene.jox;
        var before = jox.GetJoxFirerate();
        Kill();
        UtilityScene.Seconds(0.5f);
        // The second kill comes while the first bonus is still running, the case where adding
        // twice and giving back once would leave the gun too fast.
        Kill(3f);
        UtilityScene.Frames(2);
        // xUnit compares the two collections item by item, so this also shows that the figures
        // read earlier did not change along with the gun.
        Assert.NotEqual(before, jox.GetJoxFirerate());
        UtilityScene.Seconds(3.5f);
        Assert.Equal(before.Count, jox.GetJoxFirerate().Count);
        // Compared at 4 decimals, because floats that are raised and lowered again need not come
        // back bit for bit.
        for (var i = 0; i < before.Count; i++) Assert.Equal(before[i], jox.GetJoxFirerate()[i], 4);
        Assert.False(_s.scene.soldier.GetComponent<PerkBuffTracking>()!.CheckContainPerk(PerkType.DeathEffectSwatForPeople));
    }

    [Fact]
    public void A_second_pick_of_the_dynamite_drops_two_sticks_that_blow_after_the_delay_each_with_its_own_damage()
    {
        _s.Pick(PerkType.DeathEffectGunslingerDynamiteDeath);
        _s.Pick(PerkType.DeathEffectGunslingerDynamiteDeath, upgrade: true);
        foreach (var c in BulletUtilities.GetComponentInBullet<DeathEffectGunslingerDynamtiteDeath>(_s.Bullets()))
        {
            // The two ratios belong to the two sticks: the first deals the gun's full damage per
            // second, the second half of it. Different values let the test tell the sticks apart.
            c!.SetDamageRatio1(1f);
            c.SetDamageRatio2(0.5f);
        }
        DynamtiteDeathParent.SetDelayExplosion(1f);
        Kill();
        // The filter leaves out copies that are not in play, so only the sticks dropped by this
        // kill are counted.
        var sticks = EngineObject.FindObjectsByType<DynamtiteDeathParent>().Where(d => d.isActiveAndEnabled).ToList();
        Assert.Equal(2, sticks.Count);
        var damages = sticks.Select(d => d._dynamiteDeathTrigger!.damage).OrderBy(d => d).ToList();
        var dps = _s.scene.jox.GetDPS();
        // The damages were sorted because the search promises no order, so the half share comes
        // first. Each is cut to a whole number.
        Assert.Equal([MathF.Truncate(0.5f * dps), MathF.Truncate(dps)], damages);
        Assert.All(sticks, d => Assert.False(d._colliderExplosion!.enabled));
        // Just past the fuse of 1 second: the sticks have blown but are still in play. The next
        // 0.2 seconds see them put away.
        UtilityScene.Seconds(1.05f);
        Assert.All(sticks, d => Assert.True(d.Exploded));
        UtilityScene.Seconds(0.2f);
        Assert.All(sticks, d => Assert.False(d.isActiveAndEnabled));

        // the pool's sticks burn their fuse again, and a fuse lit again costs nothing once warm
        var container = PerkItemContainer.Instance!;
        var at = sticks[0].transform.position;
        // Takes a stick from the pool and follows it through a whole fuse. A stick that has blown
        // before must come out with Exploded and its collider reset, or it would hurt enemies
        // before its delay is over.
        DynamtiteDeathParent Burn()
        {
            var stick = container.GetDynamtiteDeath(at)!;
            Assert.False(stick.Exploded || stick._colliderExplosion!.enabled);
            UtilityScene.Seconds(1.05f);
            Assert.True(stick.Exploded && stick._colliderExplosion!.enabled);
            UtilityScene.Seconds(0.2f);
            Assert.False(stick.isActiveAndEnabled);
            return stick;
        }
        Burn();
        UtilityScene.Seconds(1.3f); // the scene's own one-off growth comes before the measure
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The steps of Burn are repeated here without its asserts, so that only the game's own
        // work is counted. The 1.3 seconds cover the fuse and the short time the blast stays; the
        // checks wait until the bytes are read.
        var again = container.GetDynamtiteDeath(at)!;
        UtilityScene.Seconds(1.3f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(again.Exploded && !again.isActiveAndEnabled);
        Assert.Equal(0, bytes);
        Burn();
    }

    [Fact]
    public void A_snack_flies_to_the_soldier_at_10_units_a_second_when_the_wave_is_cleared_and_heals_on_contact()
    {
        var manager = EngineObject.FindFirstObjectByType<ObjectInGameManager>()!;
        manager.UsePlayer(_s.scene.soldier);
        _s.Pick(PerkType.DeathEffectEngineerCookingDeath);
        foreach (var c in BulletUtilities.GetComponentInBullet<DeathEffectFiremanCookingDeath>(_s.Bullets()))
        {
            // A chance of 1 makes the drop certain, and 0.1 sets the heal to a tenth of the
            // maximum health, the figure checked at the end.
            c!.SetChangeLeavesSnack(1f);
            c.SetPercentOfMaxHpSnack1(0.1f);
        }
        // the bullet stands where it was fired, the soldier 4 units away
        _s.scene.soldier.transform.position = new Vector3(-4f, 0, 0);
        Kill();
        var snack = Assert.Single(EngineObject.FindObjectsByType<SnackHeal>(), x => x.isActiveAndEnabled);
        var start = snack.transform.position;
        // Before the wave is cleared the snack has to lie still, however long it waits.
        UtilityScene.Seconds(1f);
        Assert.Equal(start, snack.transform.position);
        var health = _s.scene.health;
        // Lowered well below the maximum, so the whole heal has room and can be read off exactly.
        health.SetCurrentHp(100);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        UtilityScene.Frames(1);
        var flying = snack.transform.position;
        Assert.NotEqual(start, flying);
        UtilityScene.Frames(6);
        // Six frames of a sixtieth of a second are 0.1 seconds, which at 10 units a second makes 1
        // unit. The measure starts after the first frame, when the flight is already under way.
        Assert.Equal(1f, Vector3.Distance(flying, snack.transform.position), 3);
        UtilityScene.Seconds(1f);
        Assert.Equal(100 + health.MaximumHealth / 10, health.CurrentHealth);
        Assert.False(snack.isActiveAndEnabled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Every_snack_kept_for_the_enemies_can_heal_at_once_and_its_healing_effect_is_made_already(bool upgrade, int perKill)
    {
        for (var i = 0; i < 4; i++) _s.Enemy(new Vector3(20f + i, 0, 0));
        _s.Pick(PerkType.DeathEffectEngineerCookingDeath);
        if (upgrade) _s.Pick(PerkType.DeathEffectEngineerCookingDeath, upgrade: true);
        var container = PerkItemContainer.Instance!;
        var pool = container.GetPool();
        var soldier = _s.scene.health.transform;
        var name = container.relaxedJump!.gameObject.name;
        // Counts through all levels of children, as an effect may hang deeper than the first.
        // Copies are known by the template's name at the start of theirs. Pool and soldier are
        // added up because a copy moves from one to the other when used.
        int Effects(Transform t) => Enumerable.Range(0, t.childCount).Sum(i => (t.GetChild(i).gameObject.name.StartsWith(name, StringComparison.Ordinal) ? 1 : 0) + Effects(t.GetChild(i)));
        var made = Effects(pool) + Effects(soldier);
        Assert.True(made >= perKill * KillDrops.Enemies);
        // ToList runs the query once and keeps all snacks out together; a lazy query would take
        // new ones from the pool at each pass.
        var snacks = Enumerable.Range(0, perKill * KillDrops.Enemies).Select(i => container.GetSnack(new Vector3(50f + i, 0, 0))!).ToList();
        UtilityScene.Frames(1); // a snack starts listening for its heal in its first frame
        // No frame passes between the heals, so no effect can return to the pool and serve twice.
        foreach (var snack in snacks) snack.Heal(_s.scene.health);
        Assert.All(snacks, x => Assert.False(x.isActiveAndEnabled));
        // each heal's effect rides on the soldier: the copies made ahead, there or still in the pool, are all there are
        Assert.Equal(made, Effects(pool) + Effects(soldier));
    }

    [Fact]
    public void Snacks_lying_when_the_wave_is_cleared_fly_home_and_a_run_s_emptied_events_forget_the_older_ones()
    {
        var manager = EngineObject.FindFirstObjectByType<ObjectInGameManager>()!;
        manager.UsePlayer(_s.scene.soldier);
        var container = PerkItemContainer.Instance!;
        var snacks = Enumerable.Range(0, 30).Select(i => container.GetSnack(new Vector3(10f + i, 0, 0))!).ToList();
        // dropping and taking a snack with many lying makes nothing new (past the first time)
        snacks[1].gameObject.SetActive(false);
        snacks[1].gameObject.SetActive(true);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        snacks[1].gameObject.SetActive(false);
        snacks[1].gameObject.SetActive(true);
        // The variable first holds the starting count and from here on the difference.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Assert.Equal(0, bytes);
        container.DeSpawn(snacks[2].transform);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        // The snack at index 2 was put back before the event and must not react; the other 29 must
        // all be flying.
        Assert.Equal(snacks.Select((x, i) => i != 2), snacks.Select(x => x.Flying));
        foreach (var x in snacks) container.DeSpawn(x.transform);
        var before = container.GetSnack(new Vector3(10f, 0, 0))!;
        // Emptying the events drops the listeners of snacks already lying. A snack taken
        // afterwards has to sign up anew, even when its copy had listened before.
        InGameEvent.ClearAllEvent();
        var after = container.GetSnack(new Vector3(12f, 0, 0))!;
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal((false, true), (before.Flying, after.Flying));
    }

    // mended: the mark callbacks acted on whichever mark was current, so the first effect's end freed the second mark
    [Fact]
    public void Each_hunter_mark_is_freed_by_its_own_effect_only()
    {
        var marks = _s.scene.soldier.AddComponent<DeathEffectHunterInstinctMarkController>();
        marks.AddNewMarkInList();
        marks.AddNewMarkInList();
        var (a, ha, boxA) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var (b, _, _) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000);
        Assert.True(marks.ActiveHunterInstinctMark(a, null, 1, 0.5f));
        Assert.True(marks.ActiveHunterInstinctMark(b, null, 5, 0.5f));
        Assert.False(marks.CanMark());
        // a's one hit is used up: its own mark is free, b keeps its mark
        ha.Damage(10L);
        Assert.True(marks.CanMark());
        Assert.False(marks.IsMark(a));
        Assert.True(marks.IsMark(b));
        // The free mark may still name its last enemy or none, so a missing enemy is read as a.
        // The check fails only if the mark offered is b's.
        Assert.Same(a, marks.GetHunterInstinctMark()!.enemy ?? a);
        Assert.Equal(1, marks.Marks.Count(m => m.isActive));
    }

    private DeathEffectHunterInstinctMarkController Marks(int count)
    {
        var marks = _s.scene.soldier.AddComponent<DeathEffectHunterInstinctMarkController>();
        for (var i = 0; i < count; i++) marks.AddNewMarkInList();
        return marks;
    }

    private static void MarkAndWatch(DeathEffectHunterInstinctMarkController marks, BaseEnemy enemy, int hits)
    {
        Assert.True(marks.ActiveHunterInstinctMark(enemy, null, hits, 0.5f));
        // Current is the mark just placed only until the next one is placed, so the watch has to
        // start right here.
        marks.Current!.Watch(null);
    }

    /// <summary>
    /// With one mark held it is in use and none is free, so vanishing clears it for another enemy.
    /// With two, one is still free and the mark stays. The watch on the enemy lives exactly as long
    /// as its mark.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_marked_enemy_turning_invisible_clears_the_mark_only_while_no_mark_is_free(int held, bool kept)
    {
        var marks = Marks(held);
        var (a, _, _) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        MarkAndWatch(marks, a, 5);
        a.ChangeEnemyState(EnemyState.Invisible);
        Assert.Equal(kept, marks.IsMark(a));
        Assert.Equal(kept, a.OnChangeState is not null);
    }

    // mended: a spent mark's watch stayed on its enemy, whose later vanishing cleared the mark on another
    [Fact]
    public void A_spent_mark_stops_watching_its_enemy()
    {
        var marks = Marks(1);
        var (a, ha, _) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var (b, _, _) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000);
        MarkAndWatch(marks, a, 1);
        ha.Damage(10L);
        Assert.Null(a.OnChangeState);
        MarkAndWatch(marks, b, 5);
        // The only mark now sits on b and none is free, just the state in which a watched enemy's
        // vanishing clears a mark. A watch left on a would therefore take it from b.
        a.ChangeEnemyState(EnemyState.Invisible);
        Assert.True(marks.IsMark(b));
    }

    [Fact]
    public void Marks_placed_watched_and_spent_again_and_again_allocate_nothing_once_warm()
    {
        var marks = Marks(2);
        var (a, ha, _) = _s.Enemy(new Vector3(2, 0, 0), 1_000_000);
        var (b, hb, _) = _s.Enemy(new Vector3(3, 0, 0), 1_000_000);
        // Each round spends both marks, one hit for a and two for b. Both must be free again at
        // its end, or the next round could not place them.
        void Round()
        {
            MarkAndWatch(marks, a, 1);
            MarkAndWatch(marks, b, 2);
            ha.Damage(1L);
            hb.Damage(1L);
            hb.Damage(1L);
        }
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Round();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(marks.CanMark());
        // After eleven rounds no used-up effect may remain on either enemy.
        Assert.Equal((0, 0), (a.enemyHealth!.enmyDamageTakenControlByHit.Effects.Count, b.enemyHealth!.enmyDamageTakenControlByHit.Effects.Count));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void With_one_mark_every_kill_moves_it_to_the_enemy_nearest_the_kill()
    {
        _s.Pick(PerkType.DeathEffectHunterInstinct);
        var marks = _s.scene.soldier.GetComponent<DeathEffectHunterInstinctMarkController>()!;
        var (near1, _, _) = _s.Enemy(new Vector3(2.5f, 0, 0), 1_000_000);
        var (near2, _, _) = _s.Enemy(new Vector3(10.5f, 0, 0), 1_000_000);
        Kill(2f);
        Assert.True(marks.IsMark(near1));
        // The kill at 10 is 0.5 from near2 and 7.5 from near1, the reverse of the first kill, so
        // the single mark has to move.
        Kill(10f);
        Assert.False(marks.IsMark(near1));
        Assert.True(marks.IsMark(near2));
        // The extra damage has to leave with the mark; otherwise the old enemy would go on taking
        // more.
        Assert.Empty(near1.enemyHealth!.enmyDamageTakenControlByHit.Effects);
    }

    [Fact]
    public void Hits_on_a_boss_between_its_phases_make_no_mark_and_allocate_nothing()
    {
        _s.Pick(PerkType.DeathEffectHunterInstinct);
        var marks = _s.scene.soldier.GetComponent<DeathEffectHunterInstinctMarkController>()!;
        var hunter = BulletUtilities.GetComponentInBullet<DeathEffectHunterInstinct>(_s.Bullets()).First()!;
        var (boss, health, _) = _s.Enemy(new Vector3(3, 0, 0), 1000, boss: true);
        // the first question starts the boss's record
        hunter.AfterHitEnemy(boss);
        // Leaves 990 of 1000, still above the first threshold of 75 %, so no later question has a
        // phase to answer for.
        health.Damage(10L);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) hunter.AfterHitEnemy(boss);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(marks.IsMark(boss));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Painful_death_weakens_the_shots_of_the_enemies_near_the_kill_only_and_a_warm_kill_allocates_nothing()
    {
        _s.Pick(PerkType.DeathEffectBrawlerPainfulDeath);
        var painful = BulletUtilities.GetComponentInBullet<DeathEffectRamboPainfulDeath>(_s.Bullets()).First()!;
        var (victim, victimHealth, _) = _s.Enemy(Vector3.Zero, 10);
        // The reach lies between 4.9 and 5.1 units and counts to both sides of the kill.
        var near = new[] { _s.Enemy(new Vector3(1, 0, 0)).enemy, _s.Enemy(new Vector3(-4.9f, 0, 0)).enemy };
        var far = _s.Enemy(new Vector3(5.1f, 0, 0)).enemy;
        // The weakening is kept in EnemyPower, so each enemy needs one before the kill is
        // reported.
        foreach (var e in near.Append(far).Append(victim)) e.enemyPower = e.gameObject.AddComponent<EnemyPower>();
        // The victim has to be dead first, since a normal enemy passes the death check only then.
        victimHealth.Damage(10L);
        painful.AfterHitEnemy(victim);
        Assert.All(near, e => Assert.Single(e.enemyPower!.enemyDamageControlByTime.Effects));
        Assert.Empty(far.enemyPower!.enemyDamageControlByTime.Effects);
        painful.AfterHitEnemy(victim); // a refresh, once first so the path is compiled before the count
        var before = GC.GetAllocatedBytesForCurrentThread();
        painful.AfterHitEnemy(victim);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
    }
}
