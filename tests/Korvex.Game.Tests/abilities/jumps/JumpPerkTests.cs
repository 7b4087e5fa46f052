/*
 * Tests the perks that act when the soldier jumps, on a UtilityScene built anew for each test. A
 * test picks a perk, which puts a component on the soldier, then jumps through the helpers and
 * reads what the component threw, placed, healed or hit. GroundJump lands him first, and
 * GroundThenAirJump adds a second jump in mid-air, because most perks treat the two differently.
 * Many tests also check that objects are made at the pick and reused afterwards, through counts of
 * ready and active ones.
 */
using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Jumps;

/// <summary>The jump perks on a live soldier in a fighting wave: what a ground jump, an air jump and a second pick do.</summary>
[Collection("Engine")]
public sealed class JumpPerkTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private CharacterJumpCustom JumpAbility => _scene.soldier.GetComponent<CharacterJumpCustom>()!;

    /// <summary>
    /// Waits up to 240 frames for a soldier who is grounded with no airborne time left, then ten
    /// more so that he has settled. It throws on a timeout, so a test stops here and not at a later
    /// check with a misleading message.
    /// </summary>
    private void Land()
    {
        if (!HeadlessHost.RunUntil(() => _scene.character.Controller!.State.IsGrounded && _scene.character.Controller.TimeAirborne == 0f, 240))
            throw new InvalidOperationException("the soldier never lands");
        UtilityScene.Frames(10);
    }

    private void GroundJump()
    {
        Land();
        JumpAbility.JumpStart();
        // One frame lets the perk components react to the jump before the test reads them.
        UtilityScene.Frames(1);
    }

    /// <summary>A ground jump, then a second jump once he is well up in the air.</summary>
    private void GroundThenAirJump()
    {
        GroundJump();
        UtilityScene.Frames(12);
        // If he were still on the ground, the next JumpStart would be a second ground jump and the
        // test would check the wrong case.
        Assert.False(_scene.character.Controller!.State.IsGrounded);
        JumpAbility.JumpStart();
        UtilityScene.Frames(1);
    }

    /// <summary>
    /// Pairs each perk with the component it adds. The names don't always agree, as with
    /// JumpBrawlerBravelyJump and JumpRamboBravelyJump, so the type can't be worked out from the
    /// perk's name.
    /// </summary>
    public static TheoryData<PerkType, Type> JumpTypes => new()
    {
        { PerkType.JumpTerminatorRelaxedJump, typeof(JumpTerminatorRelaxedJump) },
        { PerkType.JumpBrawlerBravelyJump, typeof(JumpRamboBravelyJump) },
        { PerkType.JumpEngineerFlamingJump, typeof(JumpFiremanFlamingJump) },
        { PerkType.JumpHunterDecoyJump, typeof(JumpHunterDecoy) },
        { PerkType.JumpSwatBombardingJump, typeof(JumpSwatBombardingJump) },
        { PerkType.JumpGunslingerTrapJump, typeof(JumpGunslingerTrapJump) },
    };

    [Theory]
    [MemberData(nameof(JumpTypes))]
    public void A_second_pick_changes_the_existing_component_and_adds_none(PerkType type, Type component)
    {
        _scene.Pick(type);
        // The type is known only at run time, so all behaviours are fetched and filtered by it.
        var first = _scene.soldier.GetComponents<Behaviour>().Where(component.IsInstanceOfType).ToList();
        Assert.Single(first);
        _scene.Pick(type, upgrade: true);
        var after = _scene.soldier.GetComponents<Behaviour>().Where(component.IsInstanceOfType).ToList();
        // It has to be the same instance: a replaced component would lose what it had already set
        // up, such as its ready objects and its subscribers.
        Assert.Same(first[0], Assert.Single(after));
    }

    [Fact]
    public void The_second_picks_set_the_upgrade_figures_on_the_same_components()
    {
        // The three perks are put on one soldier, so the test also shows that they keep their
        // figures side by side.
        foreach (var type in new[] { PerkType.JumpSwatBombardingJump, PerkType.JumpGunslingerTrapJump, PerkType.JumpBrawlerBravelyJump })
        {
            _scene.Pick(type);
            _scene.Pick(type, upgrade: true);
        }
        var data = PerkDataController.instance;
        var bomb = _scene.soldier.GetComponent<JumpSwatBombardingJump>()!;
        Assert.Equal(2, bomb.NumBombThrowedInJump);
        Assert.Equal(data.GetPerkPowerUpgrade(PerkType.JumpSwatBombardingJump).a1, bomb.DamageRatioBomb2);
        var trap = _scene.soldier.GetComponent<JumpGunslingerTrapJump>()!;
        Assert.Equal(2, trap.NumTrapThrowedInJump);
        Assert.Equal(data.GetPerkPowerUpgrade(PerkType.JumpGunslingerTrapJump).a1, trap.DamageRatioTrap2);
        // the upgrade's wave scale 1.5 reaches 1.5 x 2.75
        Assert.Equal(4.125f, _scene.soldier.GetComponent<JumpRamboBravelyJump>()!.Distance, 3);
    }

    [Fact]
    public void A_ground_jump_throws_a_grenade_and_an_air_jump_throws_none()
    {
        _scene.Pick(PerkType.JumpSwatBombardingJump);
        var bomb = _scene.soldier.GetComponent<JumpSwatBombardingJump>()!;
        var thrown = new List<GrenadeBombardingJump>();
        // Subscribed before the jumps, so that a throw by either of them is counted.
        bomb.onThrow += thrown.Add;
        GroundThenAirJump();
        var grenade = Assert.Single(thrown);
        Assert.True(grenade.Launched);
        // The cast drops the fraction, as the expected damage is a whole number: a ratio of 0.455
        // would give 45, not 46.
        Assert.Equal((long)(100f * bomb.DamageRatioBomb1), grenade.damage);
    }

    [Fact]
    public void Bombarding_jump_makes_its_hit_effects_ahead_and_the_upgrade_doubles_them()
    {
        Assert.True(PoolManager.TryGet(InGameConst.POOL_FX, out var fx));
        _scene.Pick(PerkType.JumpSwatBombardingJump);
        var bomb = _scene.soldier.GetComponent<JumpSwatBombardingJump>()!;
        var first = bomb.KeptHitEffects;
        // 0.9 s an effect out, a take-off each 0.1 s counting both jumps: a single grenade's bursts overlap 18 deep
        Assert.True(first >= 18, $"{first} hit effects kept");
        _scene.Pick(PerkType.JumpSwatBombardingJump, upgrade: true);
        Assert.Equal(2 * first, bomb.KeptHitEffects);
        var template = PerkItemContainer.Instance!.grenadeJumpSwat!._fxHitEnemy!;
        // Counts the effects in the pool before as many are spawned as the perk keeps. The count
        // must not rise, since a rise would mean that an effect was made during play and not at
        // the pick.
        var made = fx.transform.childCount;
        for (var i = 0; i < bomb.KeptHitEffects; i++)
            Assert.NotNull(PoolWrapper.SpawnParticle(InGameConst.POOL_FX, template, _scene.soldier.transform.position, System.Numerics.Quaternion.Identity));
        Assert.Equal(made, fx.transform.childCount);
    }

    [Fact]
    public void With_no_counted_enemy_a_thrown_grenade_is_not_launched()
    {
        // With no enemy counted in the turn the grenade has no target. The throw is still
        // reported, but Launched stays false.
        foreach (var e in _scene.level.ListEnemies) e.isCountInTurn = false;
        _scene.Pick(PerkType.JumpSwatBombardingJump);
        var thrown = new List<GrenadeBombardingJump>();
        _scene.soldier.GetComponent<JumpSwatBombardingJump>()!.onThrow += thrown.Add;
        GroundJump();
        Assert.False(Assert.Single(thrown).Launched);
    }

    [Fact]
    public void An_air_jump_places_no_copy_and_a_ground_jump_places_one_for_two_seconds()
    {
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        var decoy = _scene.soldier.GetComponent<JumpHunterDecoy>()!;
        // The copy is made at the pick and waits, so the jump itself only has to place it.
        Assert.Equal(1, decoy.ReadyClones);
        GroundThenAirJump();
        var copy = Assert.Single(decoy.PlacedClones);
        Assert.True(copy.gameObject.activeSelf);
        Assert.Equal(0, decoy.ReadyClones);
        // Just past the two seconds a copy stands. It must then be switched off and ready again,
        // not destroyed.
        UtilityScene.Seconds(2.2f);
        Assert.Empty(decoy.PlacedClones);
        Assert.False(copy.gameObject.activeSelf);
        Assert.Equal(1, decoy.ReadyClones);
    }

    [Fact]
    public void Three_ground_jumps_within_two_seconds_place_the_two_copies_and_no_third()
    {
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        _scene.Pick(PerkType.JumpHunterDecoyJump, upgrade: true);
        var decoy = _scene.soldier.GetComponent<JumpHunterDecoy>()!;
        var data = PerkDataController.instance;
        // the first copy keeps a, the upgrade's copy has a1
        Assert.Equal(new[] { data.GetPerkPowerApply(PerkType.JumpHunterDecoyJump).a * 100f, data.GetPerkPowerUpgrade(PerkType.JumpHunterDecoyJump).a1 * 100f },
            decoy.AllClones.Select(c => c.GetComponent<PlayerJox>()!.GetDPS()).ToArray());
        for (var i = 0; i < 3; i++)
        {
            JumpAbility.JumpStart();
            UtilityScene.Frames(1);
            // There is no landing after the third jump, because waiting for it could use up the
            // first copy's two seconds before the copies are counted.
            if (i < 2) Land();
        }
        Assert.Equal(2, decoy.PlacedClones.Count);
    }

    [Fact]
    public void A_copy_makes_the_bullets_its_gun_can_have_out_at_the_pick_and_never_more_while_it_fires()
    {
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        var decoy = _scene.soldier.GetComponent<JumpHunterDecoy>()!;
        var template = decoy.AllClones.Single().CurrentBullet!;
        var pool = JoxObjectPool.instance!;
        // Counted after the pick and before the first jump, so it covers just the bullets made
        // ahead; the last line compares it with the count after firing.
        var made = pool.CountMade(template);
        Assert.True(made > 0, "the copy's own bullets are not made at the pick");
        GroundJump();
        Assert.Single(decoy.PlacedClones);
        var live = 0;
        for (var i = 0; i < 110; i++)
        {
            UtilityScene.Frames(1);
            // Keeps the highest number of bullets seen in any frame, and a missing list counts as
            // 0. Without this peak the test would also pass for a copy that didn't fire.
            live = Math.Max(live, pool.GetActiveBulletsList(template)?.Count ?? 0);
        }
        Assert.True(live > 0, "the copy never fired");
        Assert.Equal(made, pool.CountMade(template));
    }

    [Fact]
    public void Copies_take_the_shot_upgrades_picked_later_and_never_hit_effects_or_stats()
    {
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        var copy = _scene.soldier.GetComponent<JumpHunterDecoy>()!.AllClones.Single();
        Assert.NotNull(copy.CurrentBullet);
        // The same shot upgrade comes first and last, with a hit effect and a stat perk between.
        // The copy must skip those two and keep both shots, so a repeated pick is not dropped as a
        // duplicate.
        foreach (var picked in new[] { PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.HitEffectGunslingerHeadshotBullet, PerkType.BigIncreaseDamage, PerkType.ShotUpgradeTerminatorExplosiveShot })
            InGameEvent.OnSupplySelectedPerk?.Invoke(picked);
        Assert.Equal(new[] { PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.ShotUpgradeTerminatorExplosiveShot }, copy.ListPerk);
        Assert.NotNull(copy.CurrentBullet!.GetComponent<ShotUpgradeTerminatorExplosiveShot>());
        Assert.Null(copy.CurrentBullet.GetComponent<HitEffectGunslingerHeadshotBullet>());
        // the copy's picks leave the perk run's own player where it was
        Assert.NotSame(copy.gameObject, PerkActive.currentPlayer);
    }

    [Fact]
    public void Every_skeleton_of_a_copy_wears_its_own_copies_of_the_perk_stores_hologram_pair_dropped_with_the_perk()
    {
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        var decoy = _scene.soldier.GetComponent<JumpHunterDecoy>()!;
        var store = PerkItemContainer.Instance!;
        // The argument true includes inactive objects, which is needed because the copy is
        // switched off until a jump places it.
        var worn = decoy.AllClones.Single().GetComponentsInChildren<ChangeMaterialSpine>(true).Select(c => c._hologramMaterials!).ToList();
        Assert.NotEmpty(worn);
        foreach (var pair in worn)
        {
            // Compared by name because each skeleton has its own copies of the materials. The
            // order matters too: the glow comes first, the hologram second.
            Assert.Equal([store.materialHologramGlow!.name, store.materialHologram!.name], pair.Select(m => m.name).ToArray());
            Assert.Equal(store.materialHologram.tint, pair[1].tint);
            Assert.NotSame(store.materialHologram, pair[1]);
        }
        // No material may be shared between skeletons. Three skeletons need six distinct
        // materials, and 6 / 2 = 3; if one were shared, 5 / 2 would round down to 2 and fail.
        Assert.Equal(worn.Count, worn.SelectMany(p => p).Distinct().Count() / 2);
        // drawn as a hologram: seen through, flickering, in the glow's colour
        var copy = decoy.AllClones.Single();
        // Switched on by hand, so the drawing can be checked without a jump and without the
        // two-second limit.
        copy.gameObject.SetActive(true);
        var alphas = new HashSet<float>();
        for (var i = 0; i < 6; i++)
        {
            Korvex.Engine.Hosting.HeadlessHost.Step();
            foreach (var skeleton in copy.GetComponentsInChildren<Korvex.Engine.Animation.SkeletonAnimation>(true))
            {
                var color = Korvex.Engine.Rendering.RendererPropertiesStore.Tint(skeleton, skeleton.skeleton!.color);
                Assert.InRange(color.a, 0.4f, 0.75f);
                Assert.True(color.b > color.r, "the copy is not tinted in the hologram's blue");
                alphas.Add(color.a);
            }
        }
        Assert.True(alphas.Count > 1, "the hologram does not flicker");
        // Destroyed at once and not at the end of a frame, as the next line checks the materials
        // without a step in between.
        EngineObject.DestroyImmediate(decoy);
        Assert.All(worn, pair => Assert.All(pair, m => Assert.Null(m)));
    }

    [Fact]
    public void Shot_upgrades_taken_before_the_copy_is_made_reach_it_in_order_the_second_as_an_upgrade()
    {
        // The list is filled before the pick, because the copy takes over earlier perks when it is
        // made. The hit effect between the two shots must be left out without upsetting their
        // order.
        var generate = new GameObject("PerkGenerate").AddComponent<PerkGenerate>();
        generate.listPerkActive.AddRange([PerkType.ShotUpgradeHunterPiercingShot, PerkType.HitEffectHunterParalyzingBullet, PerkType.ShotUpgradeHunterPiercingShot]);
        _scene.Pick(PerkType.JumpHunterDecoyJump);
        var copy = _scene.soldier.GetComponent<JumpHunterDecoy>()!.AllClones.Single();
        Assert.Equal(new[] { PerkType.ShotUpgradeHunterPiercingShot, PerkType.ShotUpgradeHunterPiercingShot }, copy.ListPerk);
    }

    [Fact]
    public void The_trap_rig_holds_every_animation_the_trap_plays_and_opening_takes_its_own_time()
    {
        var trap = Korvex.Engine.Assets.Templates.Instantiate("perks/TrapJump", System.Numerics.Vector3.Zero).GetComponent<TrapGunslingerJump>()!;
        var data = trap._skeleton!.SkeletonData!;
        // The clips are looked up by name, so a rig without one of them is reported here by that
        // name.
        foreach (var clip in new[] { TrapGunslingerJump.TRAP_CLOSE_IDLE, TrapGunslingerJump.TRAP_OPEN, TrapGunslingerJump.TRAP_OPEN_IDLE, TrapGunslingerJump.TRAP_ACTIVE })
            Assert.True(data.HasAnimation(clip), $"the trap rig lacks {clip}");
        // the armed area waits for the opening to end
        Assert.True(data.DurationOf(TrapGunslingerJump.TRAP_OPEN) > 0f);
    }

    [Fact]
    public void Without_the_upgrade_only_a_ground_jump_tosses_a_trap_and_five_thrown_traps_block_the_next()
    {
        _scene.Pick(PerkType.JumpGunslingerTrapJump);
        var traps = _scene.soldier.GetComponent<JumpGunslingerTrapJump>()!;
        var thrown = new List<TrapGunslingerJump>();
        traps.onThrow += thrown.Add;
        UtilityScene.Frames(1);
        Assert.Equal(JumpGunslingerTrapJump.MAX_TRAP_ACTIVE, traps.ReadyTraps);
        GroundThenAirJump();
        // Gives a second trap time to appear, since an upgraded air jump tosses it only at the top
        // of the jump.
        UtilityScene.Seconds(0.6f);
        Assert.Single(thrown);
        // The first jump used one of the five traps, so four of these jumps throw and the last
        // finds none ready: six ground jumps, five traps.
        for (var i = 0; i < 5; i++) GroundJump();
        Assert.Equal(5, thrown.Count);
        Assert.Equal(0, traps.ReadyTraps);
        Assert.Equal(5, traps.ThrownTraps.Count);
        UtilityScene.Seconds(2.5f);
        Assert.Contains(traps.ThrownTraps, t => t.IsOpen);
        // An opened trap still counts as thrown, so opening doesn't free a place for another.
        Assert.Equal(5, traps.ThrownTraps.Count);
    }

    [Fact]
    public void A_trap_is_tossed_forward_the_way_the_soldier_faces_and_opens_where_it_lands()
    {
        _scene.Pick(PerkType.JumpGunslingerTrapJump);
        var traps = _scene.soldier.GetComponent<JumpGunslingerTrapJump>()!;
        // With the enemies off, nothing can step into the trap or set it off before it has been
        // measured.
        foreach (var e in _scene.level.ListEnemies) e.gameObject.SetActive(false);
        foreach (var facingRight in new[] { true, false })
        {
            _scene.character.IsFacingRight = facingRight;
            Land();
            var from = _scene.soldier.transform.position.X;
            TrapGunslingerJump? trap = null;
            // Assigned with = and not +=, so the second pass replaces the handler of the first,
            // which would otherwise still run.
            traps.onThrow = t => trap = t;
            JumpAbility.JumpStart();
            UtilityScene.Frames(1);
            Assert.NotNull(trap);
            UtilityScene.Seconds(0.2f);
            // still rising: thrown up, not dropped
            Assert.True(trap!.transform.position.Y > 1f);
            Assert.True(HeadlessHost.RunUntil(() => trap.IsOpen, 240));
            // Measured from where the soldier stood before the jump. Facing left gives a negative
            // distance, so the trap must land beyond 3 or beyond -3 on the side he faces.
            var travelled = trap.transform.position.X - from;
            Assert.True(facingRight ? travelled > 3f : travelled < -3f, $"travelled {travelled}");
        }
    }

    [Fact]
    public void With_the_upgrade_an_air_jump_tosses_the_second_trap_at_its_top_with_the_second_share()
    {
        _scene.Pick(PerkType.JumpGunslingerTrapJump);
        _scene.Pick(PerkType.JumpGunslingerTrapJump, upgrade: true);
        var traps = _scene.soldier.GetComponent<JumpGunslingerTrapJump>()!;
        var damages = new List<float>();
        // The damage is noted at the moment of the throw, so the list shows both the order of the
        // traps and the share each one got.
        traps.onThrow += t => damages.Add(t.DamageOnHit!.damage);
        GroundThenAirJump();
        // The air jump has begun, but its trap is still held back; it comes only when he stops
        // rising, which the speed check below confirms.
        Assert.Single(damages);
        Assert.True(HeadlessHost.RunUntil(() => damages.Count == 2, 120));
        Assert.True(_scene.character.Controller!.Speed.Y <= 0f);
        Assert.Equal(new[] { (float)(long)(100f * traps.DamageRatioTrap1), (float)(long)(100f * traps.DamageRatioTrap2) }, damages);
    }

    [Fact]
    public void A_trap_nothing_steps_in_is_gone_at_ten_seconds()
    {
        _scene.Pick(PerkType.JumpGunslingerTrapJump);
        var traps = _scene.soldier.GetComponent<JumpGunslingerTrapJump>()!;
        foreach (var e in _scene.level.ListEnemies) e.gameObject.SetActive(false);
        GroundJump();
        var trap = Assert.Single(traps.ThrownTraps);
        // The two waits close in on the limit from both sides: still there after 9.8 seconds, gone
        // after 10.2, and ready for use again.
        UtilityScene.Seconds(9.8f);
        Assert.True(trap.gameObject.activeSelf);
        UtilityScene.Seconds(0.4f);
        Assert.False(trap.gameObject.activeSelf);
        Assert.Equal(JumpGunslingerTrapJump.MAX_TRAP_ACTIVE, traps.ReadyTraps);
    }

    [Fact]
    public void A_relaxed_jump_heals_the_share_of_the_loss_in_the_window_only()
    {
        _scene.Pick(PerkType.JumpTerminatorRelaxedJump);
        var jump = _scene.soldier.GetComponent<JumpTerminatorRelaxedJump>()!;
        jump.HealPercentIfLossHealth = 0.4f;
        // Set through a static method, so it applies to the class and not to this component alone.
        // Ten seconds leave room for the hit, the landing and the next jump to fall within one
        // window.
        JumpTerminatorRelaxedJump.SetTimeTracking(10f);
        GroundJump();
        Land();
        var before = _scene.health.CurrentHealth;
        _scene.Hit(100);
        var hurt = _scene.health.CurrentHealth;
        Assert.Equal(before - 100, hurt);
        GroundJump();
        // The hit took 100 and the share is 0.4, so 40 comes back.
        Assert.Equal(hurt + 40, _scene.health.CurrentHealth);
        // nothing lost since: nothing healed
        Land();
        GroundJump();
        Assert.Equal(hurt + 40, _scene.health.CurrentHealth);
    }

    [Fact]
    public void A_relaxed_jump_keeps_room_on_the_soldier_for_the_healing_effects_riding_on_him()
    {
        // each healing jump parents an effect to the soldier; jumps come faster than one fades
        _scene.Pick(PerkType.JumpTerminatorRelaxedJump);
        UtilityScene.Frames(1);
        // Made before the measuring starts, so that only the parenting can add to the byte count.
        var riders = Enumerable.Range(0, 8).Select(i => new GameObject($"Healing {i}").transform).ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var fx in riders) fx.SetParent(_scene.soldier.transform, true);
        // Zero bytes means the soldier's list of children already had room for eight more; a list
        // that had to grow would allocate here.
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Three_flames_burning_leave_no_fourth_and_a_new_wave_puts_them_out_for_reuse()
    {
        _scene.Pick(PerkType.JumpEngineerFlamingJump);
        var jump = _scene.soldier.GetComponent<JumpFiremanFlamingJump>()!;
        // Long enough for the first flame to be burning still when the fourth jump comes;
        // otherwise a flame would come free and the limit would not be tested.
        jump.TimeActiveFlame = 30f;
        UtilityScene.Frames(1);
        Assert.Equal(3, jump.FreeFlames);
        for (var i = 0; i < 4; i++) GroundJump();
        Assert.Equal(3, jump.BurningFlames.Count);
        Assert.Equal(0, jump.FreeFlames);
        Assert.All(jump.BurningFlames, f => Assert.Equal((long)(100f * jump.DPSRatio), f.DPS));
        // The event is raised directly and the flames must be free on the very next line, without
        // a frame in between.
        InGameEvent.OnWaveStartedLoad?.Invoke(_scene.level.gameObject);
        Assert.Equal(3, jump.FreeFlames);
        GroundJump();
        Assert.Single(jump.BurningFlames);
    }

    [Fact]
    public void The_shock_wave_waits_for_the_fight()
    {
        _scene.Pick(PerkType.JumpBrawlerBravelyJump);
        var jump = _scene.soldier.GetComponent<JumpRamboBravelyJump>()!;
        // A wide reach, so that an unhurt enemy in the first half can't be explained by distance.
        jump.Distance = 20f;
        var enemy = _scene.level.ListEnemies[0].enemyHealth!;
        var full = enemy.CurrentHealth;
        _scene.level.state = Korvex.Game.Core.Run.Level.State.Started;
        GroundJump();
        // The same wait is used in both halves, so the level's state is the only thing that
        // differs between no damage and damage.
        UtilityScene.Seconds(1.2f);
        Assert.Equal(full, enemy.CurrentHealth);
        _scene.level.state = Korvex.Game.Core.Run.Level.State.Fighting;
        GroundJump();
        UtilityScene.Seconds(1.2f);
        Assert.True(enemy.CurrentHealth < full);
    }
}
