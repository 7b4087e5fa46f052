/*
 * Covers the abilities that place something beside the soldier (drones, smoke, a dog, a shotgun
 * with its trigger zone) and those that change his fire rate. Each test picks a perk through
 * UtilityScene, fetches the component the pick added to the soldier, shortens its times and drives
 * it with frames, hits or wave events. Several tests measure allocated bytes or count pooled
 * objects, because what a fight needs has to be made with the pick or with the enemy. Such tests
 * first run the warm-up steps that allocate once, and the order of those steps matters.
 */
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>The SWAT utilities (drones, smoke, police dog) and the Gunslinger's (shotgun, concentrate minds, quick hand).</summary>
[Collection("Engine")]
public sealed class SwatGunslingerUtilityTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The scene's enemy is looked up again at each use, so a test that needs it after changing the
    /// level's list should hold its own reference.
    /// </summary>
    private BaseEnemy Enemy => _scene.level.ListEnemies[0];

    /// <summary>
    /// The drones are kept in static fields of the perk, so the second is null until the upgrade.
    /// The upgrade also rewrites the first drone's ratio to a1, and the two must have different
    /// targets or they would fly on top of each other.
    /// </summary>
    [Fact]
    public void Drone_equipped_puts_the_second_drone_opposite_the_first_and_both_deal_the_second_ratio()
    {
        _scene.Pick(PerkType.UltilitySwatDroneEquipped);
        var first = PerkUltilitySwatDroneEquipped.droneFollow1!;
        Assert.Null(PerkUltilitySwatDroneEquipped.droneFollow2);
        Assert.Same(_scene.soldier.transform, PerkUltilitySwatDroneEquipped.droneTarget!.transform.parent);
        _scene.Pick(PerkType.UltilitySwatDroneEquipped, upgrade: true);
        var second = PerkUltilitySwatDroneEquipped.droneFollow2!;
        var a1 = PerkDataController.instance.GetPerkPowerUpgrade(PerkType.UltilitySwatDroneEquipped).a1;
        Assert.NotEqual(first.target, second.target);
        Assert.Equal(a1, first.DpsRatio);
        Assert.Equal(a1, second.DpsRatio);
    }

    [Fact]
    public void Smoke_adds_its_bonus_at_each_entry_takes_it_off_at_each_exit_and_leaves_the_base_once_gone()
    {
        _scene.Pick(PerkType.UltilitySwatSmokeBomb);
        var cloud = _scene.soldier.GetComponent<UltilitySwatSmokeBomb>()!.Cloud!;
        var a = PerkDataController.instance.GetPerkPowerApply(PerkType.UltilitySwatSmokeBomb).a;
        Assert.Equal(a, cloud.dodgeChangeBonusRatio);
        var baseDodge = _scene.health.DodgeRatio;
        // The cloud is put over the soldier at the origin before it is switched on. Two frames
        // then let the overlap be noticed and the bonus applied.
        cloud.transform.position = Vector3.Zero;
        cloud.gameObject.SetActive(true);
        UtilityScene.Frames(2);
        Assert.Equal(baseDodge + a, _scene.health.DodgeRatio, 4);
        // Two rounds of leaving and entering would show a bonus that piles up or is taken off
        // twice: with a = 0.2 an uneven pair would drift by 0.2 each round.
        for (var i = 0; i < 2; i++)
        {
            _scene.soldier.transform.position = new Vector3(12f, 0f, 0f);
            UtilityScene.Frames(2);
            Assert.Equal(baseDodge, _scene.health.DodgeRatio, 4);
            _scene.soldier.transform.position = Vector3.Zero;
            UtilityScene.Frames(2);
            Assert.Equal(baseDodge + a, _scene.health.DodgeRatio, 4);
        }
        // The soldier is still inside when the cloud goes, so no walk out of it occurs. The bonus
        // must come off all the same.
        cloud.gameObject.SetActive(false);
        UtilityScene.Frames(2);
        Assert.Equal(baseDodge, _scene.health.DodgeRatio, 4);
    }

    [Fact]
    public void Smoke_is_thrown_on_a_sharp_loss_and_not_again_while_it_stands_or_cools_down()
    {
        _scene.Pick(PerkType.UltilitySwatSmokeBomb);
        var smoke = _scene.soldier.GetComponent<UltilitySwatSmokeBomb>()!;
        // The loss needed is a quarter of the health. A hit of 200 stays below it, and the 100
        // that follows in the same frame brings the sum to 300, which passes it.
        smoke.hpRatioLostRequired = 0.25f;
        smoke.timeHealthTracking = 5f;
        smoke.timeSmoke = 1f;
        HeadlessHost.Step();
        _scene.Hit(200);
        Assert.True(smoke.IsReadySmokeBomb);
        _scene.Hit(100);
        Assert.False(smoke.IsReadySmokeBomb);
        Assert.True(smoke.Cloud!.gameObject.activeSelf);
        // Smoke lasts 1 s here, so it is gone after 1.1 s.
        UtilityScene.Seconds(1.1f);
        Assert.False(smoke.Cloud.gameObject.activeSelf);
        // Counted from the throw, this is 10.6 s and the next bomb is still held back. At 11.2 s
        // it is ready, so the cooldown ends between the two.
        UtilityScene.Seconds(9.5f);
        Assert.False(smoke.IsReadySmokeBomb);
        UtilityScene.Seconds(0.6f);
        Assert.True(smoke.IsReadySmokeBomb);
    }

    /// <summary>
    /// Samples the dog's state once a frame for 9 s at 60 frames a second, then judges the lengths
    /// of its stands and roams.
    /// </summary>
    [Fact]
    public void The_dog_roams_at_least_a_second_before_standing_and_stands_at_most_three()
    {
        var dog = PerkItemContainer.Instance!.GetSWATDog(new Vector3(2f, 0.2f, 0))!;
        dog.CharacterPlayer = _scene.character;
        dog.SetDPS(50f);
        dog.Active();
        var states = new List<AnimalAttack.State>();
        for (var i = 0; i < 60 * 9; i++)
        {
            HeadlessHost.Step();
            states.Add(dog.CurrentState);
        }
        var firstStand = states.IndexOf(AnimalAttack.State.Stand);
        Assert.True(firstStand >= 0, "the dog never stood with an enemy in sight");
        var firstRoam = states.IndexOf(AnimalAttack.State.RandomMove);
        // 59 frames and not 60, because the sampling may miss one frame of the full second.
        Assert.True(firstStand - firstRoam >= 59, $"the dog stood {(firstStand - firstRoam) / 60f:0.00} s after it began to roam");
        // every stand lasts 3 s at most and every roam before a stand at least 1 s
        var runs = new List<(AnimalAttack.State state, int frames)>();
        // Equal neighbours are folded into one run with a frame count: RandomMove, RandomMove,
        // Stand becomes (RandomMove, 2), (Stand, 1). Samples before the first roam are dropped, as
        // they belong to the dog's start.
        foreach (var s in states.SkipWhile(s => s != AnimalAttack.State.RandomMove))
            if (runs.Count > 0 && runs[^1].state == s) runs[^1] = (s, runs[^1].frames + 1);
            else runs.Add((s, 1));
        Assert.Contains(runs, r => r.state == AnimalAttack.State.Stand);
        // 3 s are 180 frames, with one more allowed for the frame in which the state changes.
        Assert.All(runs.Where(r => r.state == AnimalAttack.State.Stand), r => Assert.InRange(r.frames, 1, 181));
        // The last run is left out, since the end of the sampling may have cut it short.
        Assert.All(runs.SkipLast(1).Where(r => r.state == AnimalAttack.State.RandomMove), r => Assert.True(r.frames >= 59));
        dog.gameObject.SetActive(false);
        Assert.Equal(AnimalAttack.State.NotActive, dog.CurrentState);
        Assert.False(dog.IsShooting);
    }

    [Fact]
    public void The_police_dog_is_drawn_as_a_hologram_and_goes_back_at_a_wave_clear()
    {
        _scene.Pick(PerkType.UltilitySWATPoliceDog);
        var perk = _scene.soldier.GetComponent<UltilitySWATPoliceDog>()!;
        perk.Duration = 5f;
        perk.Active(PerkType.UltilitySWATPoliceDog);
        var dog = Assert.Single(perk.Dogs);
        Assert.True(dog.gameObject.activeInHierarchy);
        // The hologram materials are read after a frame has passed since the dog came out.
        HeadlessHost.Step();
        Assert.NotEmpty(dog.MaterialHologram);
        Assert.All(dog.MaterialHologram, pair => Assert.Equal(2, pair.Length));
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Empty(perk.Dogs);
        Assert.False(dog.gameObject.activeInHierarchy);
    }

    // the charge fills mid-fight: the dog's timer, its room, the list's slot and the line were made with the
    // pick; the kept timer sends each dog back after its time, charge after charge
    [Fact]
    public void The_police_dogs_charge_allocates_nothing_and_each_dog_goes_back_after_its_time()
    {
        _scene.Pick(PerkType.UltilitySWATPoliceDog);
        var perk = _scene.soldier.GetComponent<UltilitySWATPoliceDog>()!;
        // Set before the charge, so the timer that sends the dog back runs for 1 s.
        perk.Duration = 1f;
        // the store keeps its dog made ahead and sent out once (its bullets made), as the level's pool does
        var store = PerkItemContainer.Instance!;
        var kept = store.GetSWATDog(Vector3.Zero)!;
        kept.Active();
        HeadlessHost.Step();
        // The dog goes back in this order: under the store's pool, switched off, then handed to
        // DeSpawn. The measured charge can then take it again instead of building one.
        kept.transform.SetParent(store.GetPool(), true);
        kept.gameObject.SetActive(false);
        store.DeSpawn(kept.transform);
        UtilityScene.Seconds(0.5f);
        // the game logs to its file from the start: lines kept before it is open would grow their list here
        var log = Path.Combine(Path.GetTempPath(), $"korvex-dog-{Guid.NewGuid():N}", "log.txt");
        Debug.OpenLogFile(log);
        try
        {
            // The first line written after opening may set up buffers, so it is spent before the
            // byte count starts.
            Debug.Log("the log is open");
            var before = GC.GetAllocatedBytesForCurrentThread();
            perk.Active(PerkType.UltilitySWATPoliceDog);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            // The log is closed first, because an open file can keep its folder from being
            // deleted.
            Debug.CloseLogFile();
            Directory.Delete(Path.GetDirectoryName(log)!, true);
        }
        for (var charge = 0; charge < 2; charge++)
        {
            // Charge 0 is the measured one above, still running. Only the second round has to
            // start a charge itself.
            if (charge > 0) perk.Active(PerkType.UltilitySWATPoliceDog);
            var dog = Assert.Single(perk.Dogs);
            // The times bracket the 1 s duration: still out at 0.9 s, back at 1.1 s. The second
            // round shows that the reused timer starts from zero again.
            UtilityScene.Seconds(0.9f);
            Assert.True(dog.gameObject.activeInHierarchy);
            UtilityScene.Seconds(0.2f);
            Assert.Empty(perk.Dogs);
            Assert.False(dog.gameObject.activeInHierarchy);
        }
    }

    /// <summary>
    /// Both parts are read from the ability the pick puts on the soldier, so calling this a second
    /// time would be a second pick.
    /// </summary>
    private (GunslingerCowboyShotgun gun, GunslingerCowboyShotgunTrigger zone) Shotgun()
    {
        _scene.Pick(PerkType.UltilityGunslingerCowboyShotgun);
        var ability = _scene.soldier.GetComponent<UltilityGunslingerCowboyShotgun>()!;
        return (ability.Shotgun!, ability.Zone!);
    }

    /// <summary>
    /// Gives an enemy that stays put and stays alive: its brains are switched off, and a million
    /// health outlasts the volleys. A test then controls when it enters or leaves the zone.
    /// </summary>
    private static BaseEnemy NewEnemy(Vector3 at)
    {
        var enemy = Templates.Instantiate("enemies/Rifleman", at);
        enemy.GetComponent<EnemyHealth>()?.SetAllHealth(1_000_000);
        foreach (var b in enemy.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
        return enemy.GetComponent<BaseEnemy>()!;
    }

    // the scene's enemy and more out of the zone, the rest made before the shotgun's pick or after it
    private (List<BaseEnemy> enemies, GunslingerCowboyShotgunTrigger zone) CrowdAndShotgun(int crowd, bool madeBeforeThePick)
    {
        var enemies = new List<BaseEnemy> { Enemy };
        void Make()
        {
            // Starts at 1 because the scene's enemy is already in the list. A crowd of 40 puts the
            // others at x = 16 to 54.
            for (var i = 1; i < crowd; i++) enemies.Add(NewEnemy(new Vector3(15f + i, 0.7f, 0)));
        }
        if (madeBeforeThePick) Make();
        var (_, zone) = Shotgun();
        // A frame passes between the pick and the late enemies, so those arrive at a shotgun that
        // is already set up.
        UtilityScene.Frames(1);
        if (!madeBeforeThePick) Make();
        return (enemies, zone);
    }

    /// <summary>
    /// Follows one firing run from the first entry to the last exit. The run belongs to the zone as
    /// a whole, so a second enemy or the loss of the first must not restart it.
    /// </summary>
    [Fact]
    public void The_shotgun_fires_while_enemies_are_in_its_zone_and_stops_when_the_last_leaves_or_is_switched_off()
    {
        var (gun, zone) = Shotgun();
        gun.delayShot = 0.5f;
        UtilityScene.Frames(2);
        Assert.False(gun.IsActive);
        Enemy.transform.position = new Vector3(1.5f, 0.7f, 0);
        UtilityScene.Frames(2);
        Assert.True(gun.IsActive);
        Assert.True(gun.IsShown);
        // With a delay of 0.5 s the first volley waits a full delay: none after 0.45 s and the two
        // frames before it, one after a further 0.1 s.
        UtilityScene.Seconds(0.45f);
        Assert.Equal(0, gun.Volleys);
        UtilityScene.Seconds(0.1f);
        Assert.Equal(1, gun.Volleys);
        var second = NewEnemy(new Vector3(2.5f, 0.7f, 0));
        UtilityScene.Frames(2);
        Assert.Equal(2, zone.Enemies.Count);
        // Starts stays at 1, so the second enemy joined the running volleys and did not reset
        // their delay.
        Assert.Equal(1, gun.Starts);
        // About 1.6 s have passed since the first entry by the end of this wait, which holds the
        // volleys at 0.5, 1.0 and 1.5 s.
        UtilityScene.Seconds(1f);
        Assert.Equal(3, gun.Volleys);
        // the first dies and is despawned inside the zone: the volleys go on for the second
        Enemy.gameObject.SetActive(false);
        UtilityScene.Frames(2);
        Assert.True(gun.IsActive);
        second.transform.position = new Vector3(15f, 0.7f, 0);
        UtilityScene.Frames(2);
        Assert.False(gun.IsActive);
        Assert.Null(zone.target);
        // The count is taken after the stop, so one more second, two delays long, would show a
        // volley that was still scheduled.
        var volleys = gun.Volleys;
        UtilityScene.Seconds(1f);
        Assert.Equal(volleys, gun.Volleys);
        Assert.False(gun.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_enemy_made_comes_into_the_shotgun_zone_without_its_list_growing(bool madeBeforeThePick)
    {
        const int crowd = 40;
        var (enemies, zone) = CrowdAndShotgun(crowd, madeBeforeThePick);
        var enemyLayer = LayerMask.NameToLayer(InGameConst.LAYER_ENEMY);
        // Each enemy's first collider on the enemies' layer is collected up front, because the
        // query and the array allocate and must stay outside the measured part.
        var bodies = enemies.Select(e => e.GetComponentsInChildren<Collider2D>(true).First(c => c.gameObject.layer == enemyLayer)).ToArray();
        // the first one in brings the shotgun out (its volleys' run is made once): the list's own bytes are in question
        zone.OnTriggerEnter2D(bodies[0]);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The trigger handler is called directly, which brings in 39 enemies without moving them
        // or running physics.
        for (var i = 1; i < bodies.Length; i++) zone.OnTriggerEnter2D(bodies[i]);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(crowd, zone.Enemies.Count);
    }

    // a collider of an enemy on each layer touching the zone: only its body on the enemies' layer counts it in
    [Theory]
    [InlineData(InGameConst.LAYER_ENEMY, true)]
    [InlineData(InGameConst.LAYER_DEFAULT, false)]
    [InlineData(InGameConst.LAYER_PLAYER, false)]
    [InlineData(InGameConst.LAYER_ENEMY_PLAYERCOLLISION, false)]
    [InlineData(InGameConst.LAYER_ENEMY_BULLET, false)]
    [InlineData(InGameConst.LAYER_PLAYER_BULLET, false)]
    [InlineData(InGameConst.LAYER_PLATFORMS, false)]
    public void Only_an_enemy_body_on_the_enemies_layer_comes_into_the_shotgun_zone(string layer, bool counted)
    {
        var (gun, zone) = Shotgun();
        UtilityScene.Frames(1);
        var part = new GameObject("Part") { layer = LayerMask.NameToLayer(layer) };
        // The part hangs under a real enemy, so the layer is what separates the cases, not a
        // missing enemy above the collider.
        part.transform.SetParent(Enemy.transform, false);
        var body = part.AddComponent<BoxCollider2D>();
        body.isTrigger = true;
        zone.OnTriggerEnter2D(body);
        Assert.Equal(counted ? 1 : 0, zone.Enemies.Count);
        Assert.Equal(counted, gun.IsActive);
        // An exit also arrives for a part that was never counted in. It must leave the list empty
        // and not throw.
        zone.OnTriggerExit2D(body);
        Assert.Empty(zone.Enemies);
    }

    // the shotgun's fans stun a crowd at once: a shock mark for every enemy is made with the pick or with the enemy
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crowd_stunned_at_once_under_the_shotgun_wears_marks_made_ahead(bool madeBeforeThePick)
    {
        var (enemies, _) = CrowdAndShotgun(12, madeBeforeThePick);
        Assert.True(PoolManager.TryGet(PerkItemContainer.POOL_PERK, out var pool));
        // Adds the pool's children to the marks being worn. A mark that moves from pool to enemy
        // leaves the sum alone, for example 12 + 0 to 0 + 12, while a newly built one raises it.
        // Other children of the pool cancel out.
        int Made() => pool.transform.childCount + enemies.Count(e => e.enemyStun.Fx is not null);
        var made = Made();
        // The stun lasts 1 s and no frame is stepped, so the whole crowd wears its marks at the
        // same time.
        foreach (var e in enemies) e.enemyStun.AddEffect(StunType.Common, _scene.soldier.gameObject, 1f, Array.Empty<float>(), 0f);
        Assert.All(enemies, e => Assert.NotNull(e.enemyStun.Fx));
        Assert.Equal(made, Made());
    }

    [Fact]
    public void The_shotgun_takes_its_figures_from_the_pick()
    {
        var (gun, _) = Shotgun();
        var v = PerkDataController.instance.GetPerkPowerApply(PerkType.UltilityGunslingerCowboyShotgun);
        // b is a rate in volleys a second and delayShot the seconds between them, so the one is
        // the inverse of the other: 2 a second gives 0.5 s.
        Assert.Equal(1f / v.b, gun.delayShot, 4);
        Assert.Equal(v.c, gun.Bullet!.stunRatio);
        Assert.Equal(v.d, gun.Bullet.timeStun);
    }

    [Fact]
    public void Concentrate_minds_grows_on_the_aimed_enemy_up_to_its_limit_and_drops_when_the_aim_changes()
    {
        _scene.Pick(PerkType.UltilityGunslingerConcentrateMinds);
        var tracker = _scene.soldier.GetComponent<ConcentrateMindsTracking>()!;
        // 0.25 for each hit up to 0.5. Of the four hits below, the first two fill the bonus and
        // the other two add nothing.
        tracker.SetUpData(0.25f, 0.5f);
        var other = NewEnemy(new Vector3(20f, 0.7f, 0));
        tracker.OnChangeEnemyAim(null, Enemy);
        // A hit on an enemy that is not the aimed one earns nothing.
        tracker.OnHitEnemy(other);
        Assert.Equal(0f, tracker.CurrentFirerateBonus);
        for (var i = 0; i < 4; i++) tracker.OnHitEnemy(Enemy);
        Assert.Equal(0.5f, tracker.CurrentFirerateBonus, 4);
        Assert.True(_scene.soldier.GetComponent<PerkBuffTracking>()!.CheckContainPerk(PerkType.UltilityGunslingerConcentrateMinds));
        // Changing the aim clears the bonus and also removes the perk from the buff tracking, so
        // both have to be undone together.
        tracker.OnChangeEnemyAim(Enemy, other);
        Assert.Equal(0f, tracker.CurrentFirerateBonus);
        Assert.False(_scene.soldier.GetComponent<PerkBuffTracking>()!.CheckContainPerk(PerkType.UltilityGunslingerConcentrateMinds));
    }

    // a hit adds while the bonus is below the cap, so a step past it lands once and the next hits add nothing
    [Theory]
    [InlineData(0.25f, 0.5f, 6, 0.5f)]
    [InlineData(0.2f, 0.5f, 6, 0.6f)]
    [InlineData(0.1f, 0.3f, 8, 0.3f)]
    public void Concentrate_minds_stops_adding_once_its_bonus_reaches_the_cap(float perHit, float cap, int hits, float bonus)
    {
        _scene.Pick(PerkType.UltilityGunslingerConcentrateMinds);
        var tracker = _scene.soldier.GetComponent<ConcentrateMindsTracking>()!;
        tracker.SetUpData(perHit, cap);
        tracker.OnChangeEnemyAim(null, Enemy);
        var rates = _scene.jox.GetJoxFirerate();
        for (var i = 0; i < hits; i++) tracker.OnHitEnemy(Enemy);
        Assert.Equal(bonus, tracker.CurrentFirerateBonus, 4);
        // the gun's rate took exactly the steps the bonus counts
        UtilityScene.Seconds(1f);
        Assert.NotEqual(rates, _scene.jox.GetJoxFirerate());
        // An aim at nothing ends the bonus just as an aim at another enemy does.
        tracker.OnChangeEnemyAim(Enemy, null);
        UtilityScene.Seconds(1f);
        // The rate went up and down in float steps, so it is compared within a tolerance.
        Assert.Equal(rates, _scene.jox.GetJoxFirerate(), new RateComparer());
    }

    /// <summary>
    /// Ends the boost in both ways, first by a wave clear about 1 s into its 5 s, then by letting
    /// the time run out.
    /// </summary>
    [Fact]
    public void Quick_hand_boosts_from_each_wave_start_and_ends_at_a_wave_clear()
    {
        _scene.Pick(PerkType.UltilityGunslingerQuickHand);
        var hand = _scene.soldier.GetComponent<UltilityGunslingerQuickHand>()!;
        hand.Duration = 5f;
        var rates = _scene.jox.GetJoxFirerate();
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        Assert.True(hand.IsIncreased);
        // a change to a firing gun waits for its next shot
        UtilityScene.Seconds(1f);
        Assert.NotEqual(rates, _scene.jox.GetJoxFirerate());
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.False(hand.IsIncreased);
        UtilityScene.Seconds(1f);
        Assert.Equal(rates, _scene.jox.GetJoxFirerate(), new RateComparer());
        // Runs past the point where the cleared boost's 5 s would have ended. A timer left alive
        // would take the increase off a second time and push the rate below its start.
        UtilityScene.Seconds(5f);
        Assert.Equal(rates, _scene.jox.GetJoxFirerate(), new RateComparer());
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        UtilityScene.Seconds(5.1f);
        Assert.False(hand.IsIncreased);
    }

    /// <summary>
    /// Treats rates less than 0.0001 apart as equal. The hash is the same for every value, because
    /// two rates that count as equal must not have different hashes.
    /// </summary>
    private sealed class RateComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;
        public int GetHashCode(float obj) => 0;
    }
}
