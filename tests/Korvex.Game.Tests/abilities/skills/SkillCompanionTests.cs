/*
 * Plays skills in a headless scene and checks what their companions, projectiles and bonuses do to
 * the soldier and the enemies. xUnit builds a new instance of the class for each test, so each
 * gets its own SkillScene, and Dispose ends it. Time moves only when a test steps frames, singly,
 * until a condition holds or for a number of seconds, at 60 frames to the second. A typical test
 * builds a skill with a duration and a strength, activates it, steps, then reads the state left
 * behind.
 */
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Skills;

/// <summary>The skills' own rules on the game's soldier and templates: boomerangs, Omega's armour, Roza's aura, Voran's dog, Chrysa's heal, the hawk.</summary>
[Collection("Engine")]
public sealed class SkillCompanionTests : IDisposable
{
    private readonly SkillScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Spawns the gun under the given parent and throws once. The boomerang returned is the last
    /// entry of the gun's list of bullets out, so it must be read right after the shot.
    /// </summary>
    private static (SkillBrawlerMawGun gun, SkillBrawlerMawPlayerBullet boomerang) ThrowBoomerang(Transform parent)
    {
        var gun = SkillContainer.Instance!.GetSkillBrawlerMawGun(parent)!;
        gun.SetDamage(10);
        gun.Shoot();
        return (gun, gun.Bullets[^1]);
    }

    [Fact]
    public void A_boomerang_flying_out_when_the_gun_goes_finishes_its_way_out_then_vanishes()
    {
        var (gun, boomerang) = ThrowBoomerang(_s.scene.soldier.transform);
        // The way out lasts one second, so the gun goes halfway through it. The checks that follow
        // fall at 0.8 s, still flying, and at 1.1 s, just past the turn.
        UtilityScene.Seconds(0.5f);
        Assert.False(boomerang.IsReturning);
        SkillContainer.Instance!.Despawn(gun.transform, false);
        UtilityScene.Seconds(0.3f);
        Assert.True(boomerang.gameObject.activeSelf, "it vanished before its way out was done");
        UtilityScene.Seconds(0.3f);
        Assert.False(boomerang.gameObject.activeSelf);
        Assert.Empty(gun.Bullets);
    }

    [Fact]
    public void A_returning_boomerang_vanishes_on_its_next_frame_once_the_gun_goes()
    {
        var (gun, boomerang) = ThrowBoomerang(_s.scene.soldier.transform);
        Assert.True(HeadlessHost.RunUntil(() => boomerang.IsReturning, 120));
        // One more frame with the gun still there shows that returning alone doesn't end the
        // boomerang, so its vanishing after the next step is down to the despawn.
        HeadlessHost.Step();
        Assert.True(boomerang.gameObject.activeSelf);
        SkillContainer.Instance!.Despawn(gun.transform, false);
        HeadlessHost.Step();
        Assert.False(boomerang.gameObject.activeSelf);
    }

    [Fact]
    public void A_boomerang_back_at_the_gun_goes_to_its_pool_and_serves_the_next_throw()
    {
        var (gun, boomerang) = ThrowBoomerang(_s.scene.soldier.transform);
        // 240 frames are 4 s, about twice the 1.93 s that a round trip to a standing soldier
        // takes.
        Assert.True(HeadlessHost.RunUntil(() => !boomerang.gameObject.activeSelf, 240), "the boomerang never came back");
        Assert.Empty(gun.Bullets);
        gun.Shoot();
        // The same object must come back, not merely an equal one: this is what proves that the
        // throw drew on the pool.
        Assert.Same(boomerang, gun.Bullets[^1]);
    }

    // out 15 units in a second, back at 15 less the run; despawned a unit short of the gun
    [Theory]
    [InlineData(1f, 0f, 2)]    // out 1 s, back 14/15 s
    [InlineData(1f, 6f, 4)]    // the soldier walking away: back (21 - 1) / 9 s
    [InlineData(0.5f, 6f, 7)]
    [InlineData(1f, 15f, -1)]  // as fast as the boomerang: it may never catch up
    public void The_boomerangs_out_at_once_come_from_the_throw_beat_and_the_run(float delay, float runSpeed, int expected)
    {
        var gun = SkillContainer.Instance!.GetSkillBrawlerMawGun(_s.scene.soldier.transform)!;
        // The flight time divided by the delay, rounded up. At a run of 6 the gap at the turn is
        // 15 + 6 = 21, so the way back takes 20 / 9 = 2.22 s and the whole flight 3.22 s: 4 out at
        // a throw each second, 7 at one each half second (6.44). A result of -1 means there is no
        // bound.
        Assert.Equal(expected, gun.MostOut(delay, runSpeed));
    }

    /// <summary>
    /// Counts inactive copies too, so the number tells how many were ever made and kept under the
    /// pool, not how many are flying. Without a pool it is 0.
    /// </summary>
    private static int BoomerangsMade() =>
        PoolManager.TryGet(InGameConst.POOL_SKILL, out var pool) ? pool.GetComponentsInChildren<SkillBrawlerMawPlayerBullet>(true).Length : 0;

    [Fact]
    public void The_kept_boomerangs_serve_every_throw_while_the_soldier_walks_away_from_them()
    {
        var soldier = _s.scene.soldier.transform;
        var gun = SkillContainer.Instance!.GetSkillBrawlerMawGun(soldier)!;
        var walk = soldier.GetComponentInParent<CharacterHorizontalMovement>()!;
        // Makes the copies ahead of the first throw, for one throw a second; the loop below must
        // keep to that same beat for the count to suffice.
        gun.KeepBullets(1f);
        var kept = gun.MostOut(1f, walk.WalkSpeed);
        Assert.Equal(kept, BoomerangsMade());
        // The direction opposite to the one the gun points in. Walking that way lengthens each
        // return, which is the case that needs the most boomerangs at once.
        var away = -BulletHeading.Flat((gun._gun ?? gun.transform).up);
        var most = 0;
        for (var throws = 0; throws < 3 * kept; throws++)
        {
            // once every kept copy has woken and come back, a throw makes nothing
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The byte counter is read tightly around the shot, so allocations by the frames
            // stepped or by the asserts don't count. It is judged only in the last third of the
            // throws, after the copies have had two rounds to wake.
            gun.Shoot();
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            if (throws >= 2 * kept) Assert.True(made == 0, $"throw {throws} allocated {made} B, {gun.Bullets.Count} out, {BoomerangsMade()} made");
            most = Math.Max(most, gun.Bullets.Count);
            // Walks and steps for one second between throws, moving the soldier before each frame
            // so that the boomerangs chase his new position.
            for (var t = 0f; t < 1f; t += Time.deltaTime)
            {
                soldier.position += new Vector3(away.X, away.Y, 0f) * (walk.WalkSpeed * Time.deltaTime);
                HeadlessHost.Step();
            }
        }
        // more out than a soldier standing still would need, never more than kept
        Assert.InRange(most, gun.MostOut(1f, 0f) + 1, kept);
        // The count is the same as before the first throw, so no copy was added on the way, even
        // in the throws whose allocations went unchecked.
        Assert.Equal(kept, BoomerangsMade());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Omegas_effects_end_at_armour_0_or_at_the_duration_and_damage_and_armour_come_back(bool armourRunsOut)
    {
        var jox = _s.scene.jox;
        // Taken before the skill starts, as the later checks compare against this figure to show
        // that the bonus of 30 % is taken off in full, and not twice.
        var damageBefore = jox.GetJoxPower()[0];
        // A duration of 2 s and a strength of 0.2505: of the soldier's 1000 health that is 250.5,
        // which ends up as 250 whole points of armour.
        var omega = _s.Build<SkillTerminatorOmega>(CharacterEnum.Omega, 2f, 0.2505f);
        omega.Active();
        Assert.Equal(250, _s.scene.health.CurrentArmor);
        Assert.Equal(damageBefore * 1.3f, jox.GetJoxPower()[0], 2);
        Assert.True(omega.Rope!.gameObject.activeSelf);
        Assert.True(omega.Drone!.IsOpen);
        if (armourRunsOut)
        {
            // A hit of 300 is more than the 250 armour, so the armour is gone in one blow while
            // most of the 2 s are still to run.
            _s.scene.Hit(300);
            Assert.False(omega.EffectsOn);
            Assert.True(omega.IsActive, "the skill itself runs on to its duration");
            Assert.Equal(damageBefore, jox.GetJoxPower()[0], 2);
            Assert.False(omega.Rope.gameObject.activeSelf);
            Assert.False(omega.Drone.IsOpen);
        }
        // Runs past the 2 s duration in both cases. Where the armour already ran out, the effects
        // have ended once, and the end of the skill must leave the damage as it is.
        UtilityScene.Seconds(2.2f);
        Assert.False(omega.IsActive);
        Assert.Equal(0, _s.scene.health.CurrentArmor);
        Assert.Equal(damageBefore, jox.GetJoxPower()[0], 2);
        Assert.False(omega.Rope.gameObject.activeSelf);
    }

    /// <summary>
    /// Reads the first shot of the first controller as a sample of the gun's rate.
    /// </summary>
    private static float Firerate(PlayerJox jox) => jox.AllControllers().First().m_shotList[0].firerateMultiplier;

    // a fire-rate change waits for the gun's shot under way to end
    private static void FirerateComesTo(PlayerJox jox, float expected) =>
        Assert.True(HeadlessHost.RunUntil(() => MathF.Abs(Firerate(jox) - expected) < 0.001f, 120), $"the fire rate stays {Firerate(jox)}, not {expected}");

    /// <summary>
    /// The tests hand this collider straight to the aura's trigger methods, so entering and leaving
    /// doesn't depend on where the soldier stands.
    /// </summary>
    private static Collider2D SoldierBox(GameObject soldier) => soldier.GetComponent<BoxCollider2D>()!;

    [Fact]
    public void Entering_and_leaving_rozas_aura_twice_ends_at_the_former_fire_rate_and_so_does_pooling_it_with_the_soldier_inside()
    {
        var jox = _s.scene.jox;
        // the gun held still, so each change lands at once instead of after the shot under way
        _s.scene.soldier.GetComponent<CharacterJoxShoot>()!.enabled = false;
        jox.StopShoot();
        HeadlessHost.Step();
        var before = Firerate(jox);
        var roza = _s.Build<SkillHunterRoza>(CharacterEnum.Roza, 7f, 2.8f);
        roza.Active();
        var aura = roza.Cat!.Buff!.GetComponent<SkillHunterRozaBuff>()!;
        // The strength spread over the duration: 2.8 / 7 = 0.4, added to the multiplier.
        Assert.Equal(0.4f, aura.FireRateBonus, 3);
        var box = SoldierBox(_s.scene.soldier);
        // The second round would show a remainder left by the first, since the rate must return to
        // the very same value each time.
        for (var i = 0; i < 2; i++)
        {
            aura.OnTriggerEnter2D(box);
            FirerateComesTo(jox, before + 0.4f);
            aura.OnTriggerExit2D(box);
            FirerateComesTo(jox, before);
        }
        // Two entries without an exit between them must count as one: the rate rises by 0.4, not
        // 0.8.
        aura.OnTriggerEnter2D(box);
        aura.OnTriggerEnter2D(box);
        FirerateComesTo(jox, before + 0.4f);
        // The skill ends with the soldier still inside, so no exit comes to take the bonus away
        // and the ending itself has to do it.
        roza.Deactive();
        FirerateComesTo(jox, before);
        // A further second shows that the rate stays put and gives the cat time to leave the
        // scene.
        UtilityScene.Seconds(1f);
        Assert.Equal(before, Firerate(jox), 3);
        Assert.False(roza.Cat.gameObject.activeSelf);
    }

    [Fact]
    public void The_soldier_firing_in_rozas_aura_ejects_every_shell_from_copies_made_before()
    {
        // a bonus of 3: the gun fires four times as fast as the copies kept for its own rate allow
        var roza = _s.Build<SkillHunterRoza>(CharacterEnum.Roza, 7f, 21f);
        roza.Active();
        var aura = roza.Cat!.Buff!.GetComponent<SkillHunterRozaBuff>()!;
        aura.OnTriggerEnter2D(SoldierBox(_s.scene.soldier));
        // 21 / 7 = 3 on top of the normal rate of 1 gives 4.
        FirerateComesTo(_s.scene.jox, 4f);
        var fx = PoolManager.TryGet(InGameConst.POOL_FX, out var pool) ? pool : throw new InvalidOperationException("no effect pool");
        // Includes inactive copies, hence the number made. The count inside the loop leaves them
        // out and so gives the shells in view at that frame.
        int Shells() => fx.GetComponentsInChildren<ParticleSystem>(true).Count(p => p.name.StartsWith("FxBulletShell"));
        var made = Shells();
        var most = 0;
        for (var i = 0; i < 120; i++)
        {
            HeadlessHost.Step();
            most = Math.Max(most, fx.GetComponentsInChildren<ParticleSystem>().Count(p => p.name.StartsWith("FxBulletShell")));
        }

        Assert.True(most > 3, $"{most} shell(s) out at once: the gun was not sped up");
        // Guarded by the check before it: an unchanged count would mean little if the gun had not
        // really fired faster.
        Assert.Equal(made, Shells());
    }

    private static float DogDps(AnimalAttack dog) => dog._joxShotCtrl!.GetDPS();

    [Fact]
    public void Voran_s_dog_hops_out_roams_a_second_then_stands_shooting_the_enemy_and_is_pooled_at_the_end()
    {
        var enemy = _s.scene.level.ListEnemies[0];
        var voran = _s.Build<SkillSWATVoran>(CharacterEnum.Voran, 4f, 4f);
        voran.Active();
        var dog = voran.Dog!;
        Assert.True(dog.gameObject.activeSelf);
        // With duration and strength both 4, the dog gets the gun's own damage per second, 100.
        Assert.Equal(100f, DogDps(dog), 0);
        var states = new List<AnimalAttack.State>();
        var shotAtEnemy = false;
        // Three seconds of the skill's four, so the dog is still out at the last frame. One state
        // is noted per frame, which makes an index in the list a time in sixtieths of a second.
        for (var i = 0; i < 60 * 3; i++)
        {
            HeadlessHost.Step();
            states.Add(dog.CurrentState);
            if (dog.CurrentState == AnimalAttack.State.Stand && dog.IsShooting)
                shotAtEnemy |= dog._checkAutoAimTarget!.Target?.GetComponentInParent<BaseEnemy>() == enemy;
        }
        // the hop out takes 0.05 s plus 0.2 s before the dog starts to roam
        var firstRoam = states.IndexOf(AnimalAttack.State.RandomMove);
        // 0.05 s and 0.2 s make 15 frames; the range leaves a few frames either way.
        Assert.InRange(firstRoam, 12, 20);
        var firstStand = states.IndexOf(AnimalAttack.State.Stand);
        Assert.True(firstStand >= 0, "the dog never stood with the enemy in sight");
        // A second is 60 frames, with one frame of leeway.
        Assert.True(firstStand - firstRoam >= 59, $"the dog stood {(firstStand - firstRoam) / 60f:0.00} s after it began to roam");
        Assert.True(shotAtEnemy, "the standing dog did not shoot at the enemy");
        // Brings the total to 4.2 s, just beyond the duration of 4 s.
        UtilityScene.Seconds(1.2f);
        Assert.False(voran.IsActive);
        Assert.False(dog.gameObject.activeSelf);
        Assert.Equal(AnimalAttack.State.NotActive, dog.CurrentState);
        Assert.False(dog.IsShooting);
    }

    [Fact]
    public void Voran_s_dog_takes_the_gun_s_damage_per_second_at_the_press_and_no_later_change()
    {
        var jox = _s.scene.jox;
        jox.SetDPS(200f);
        var voran = _s.Build<SkillSWATVoran>(CharacterEnum.Voran, 4f, 6f);
        voran.Active();
        var dog = voran.Dog!;
        // 200 × 6 / 4 = 300. A dog that followed the gun would go to 600 once the gun is set to
        // 400.
        Assert.Equal(300f, DogDps(dog), 0);
        jox.SetDPS(400f);
        UtilityScene.Seconds(1f);
        Assert.Equal(300f, DogDps(dog), 0);
        voran.Deactive();
        Assert.False(dog.gameObject.activeSelf);
    }

    [Fact]
    public void Chrysa_heals_only_while_moving()
    {
        var health = _s.scene.health;
        // Leaves 400 of 1000 health, so the heals have room and none is cut off at the maximum.
        health.Damage(600L);
        var chrysa = _s.Build<SkillBrawlerChrysa>(CharacterEnum.Chrysa, 6f, 0.6f);
        chrysa.Active();
        _s.scene.Move(MovementStates.Idle);
        var still = health.CurrentHealth;
        UtilityScene.Seconds(1f);
        Assert.Equal(still, health.CurrentHealth);
        Assert.Equal(0, chrysa.Heals);
        _s.scene.Move(MovementStates.Walking);
        UtilityScene.Seconds(1f);
        _s.scene.Move(MovementStates.Idle);
        // one heal per 0.2 s of movement, each 0.2 × 0.6 / 6 of the maximum health
        Assert.InRange(chrysa.Heals, 4, 6);
        Assert.Equal(still + chrysa.Heals * 20, health.CurrentHealth);
        var healed = health.CurrentHealth;
        // Standing still again must stop the healing, not just keep it from starting.
        UtilityScene.Seconds(0.5f);
        Assert.Equal(healed, health.CurrentHealth);
    }

    [Fact]
    public void The_hawk_damages_only_its_target_and_never_takes_an_enemy_spawned_after_the_start()
    {
        var first = _s.scene.level.ListEnemies[0];
        var other = _s.Enemy(5f);
        var lucky = _s.Build<SkillGunslingerLucky>(CharacterEnum.Lucky, 6f, 6f);
        lucky.Active();
        var hawk = lucky.Hawks[0];
        // The order matters: the first two enemies exist before the skill starts and this one
        // comes after, which is all that sets it apart.
        var late = _s.Enemy(3f);
        HeadlessHost.Step();
        var target = hawk.Target!;
        Assert.NotSame(late, target);
        // Either of the two early enemies may be the target, so the other is worked out from the
        // choice made.
        var bystander = target == first ? other : first;
        var targetHp = target.enemyHealth!.CurrentHealth;
        var bystanderHp = bystander.enemyHealth!.CurrentHealth;
        // Calls the damage directly on enemies that aren't the target, as if the hawk had touched
        // them in flight; their health must not move.
        hawk.DealDamage(bystander.transform);
        hawk.DealDamage(late.transform);
        Assert.Equal(bystanderHp, bystander.enemyHealth.CurrentHealth);
        Assert.Equal(1_000_000, late.enemyHealth!.CurrentHealth);
        hawk.DealDamage(target.transform);
        // The damage loses its fraction in the cast to whole health points.
        Assert.Equal(targetHp - (long)hawk.DPSValue, target.enemyHealth.CurrentHealth);
        // The pick is random, so it is repeated to make a wrong choice unlikely to slip through.
        for (var i = 0; i < 40; i++)
        {
            Assert.NotSame(late, hawk.GetRandomEnemies());
            Assert.DoesNotContain(late, hawk.CurrentEnemies);
        }
        // with its target gone it takes the other one of the start's enemies, never the late one
        target.gameObject.SetActive(false);
        // The hawk needs a frame to notice that its target is inactive and to choose again.
        HeadlessHost.Step();
        Assert.Same(bystander, hawk.Target);
        lucky.Deactive();
        Assert.False(hawk.gameObject.activeSelf);
    }

    [Fact]
    public void The_bomber_drones_hover_point_lies_two_units_below_the_top_of_the_wave()
    {
        // Bounds takes the full size, so a height of 12 around zero puts the top at 6, and 2 below
        // that is 4; x stays at the centre.
        var p = SkillEngineerDawnBomberDrone.ShootingPoint(new Bounds(Vector3.Zero, new Vector3(20f, 12f, 0f)), 2f);
        Assert.Equal(new Vector3(0f, 4f, 0f), p);
    }
}
