/*
 * Checks the tail slug miniboss by stepping a headless engine frame by frame and reading its state
 * between steps. Tests get their slug from Spawned, which builds the ground, places a soldier and
 * pauses the brain, so that a move or a shot comes from the test's own order. Steps turns seconds
 * into frames, and the timing tests read the state just before and just after the moment they pin
 * down. The scene and the engine's statics are shared by the whole process: the constructor builds
 * the scene, Dispose resets the statics, and the common collection keeps these classes from
 * running in parallel.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The tail slug's entry, patrol, gun sets, fire enemies and wreck.</summary>
[Collection("Engine")]
public sealed class TailSlugTests : IDisposable
{
    /// <summary>
    /// Length one HeadlessHost.Step is taken to have; waits are counted with it, so 0.4 s becomes
    /// 24 steps.
    /// </summary>
    private const float Frame = 1f / 60f;

    public TailSlugTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The floor is 1 high and centred at y = -0.5, so its top lies at 0 and it spans x from -20 to
    /// 60, the same width as the level bounds. The default start at 30 leaves the soldier, at 5, on
    /// the slug's left.
    /// </summary>
    private static MiniBossTailSlugLogic Spawned(float x = 30f, TurnReflection? wiring = null)
    {
        KorvexLevelManager.Instance.LevelBounds = new Bounds(new Vector3(20f, 5f, 0f), new Vector3(80f, 40f, 10f));
        var floor = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        floor.transform.position = new Vector3(20f, -0.5f, 0);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(80f, 1f);
        var slug = Korvex.Engine.Assets.Templates.Instantiate("enemies/TailSlug", new Vector3(x, 0.8f, 0f)).GetComponent<MiniBossTailSlugLogic>()!;
        var soldier = BossFixture.StandInSoldier(new Vector3(5f, 1f, 0f));
        // The wiring has to reach the slug before Spawn and before any order; only the wall test
        // passes one.
        wiring?.InitEnemy(slug);
        slug.Spawn();
        // the brain stands still: the tests give the orders
        slug.Test_PauseBrain();
        return slug;
    }

    /// <summary>
    /// Rounds instead of truncating: a float division that lands just under a whole number would
    /// otherwise lose a frame.
    /// </summary>
    private static void Steps(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) HeadlessHost.Step();
    }

    /// <summary>
    /// Readings fall at 0.4 s (not driving yet), 5.9 s (driving left, still invulnerable), 6.1 s
    /// (vulnerable) and 7.1 s, the last to show that turning vulnerable does not stop the drive.
    /// </summary>
    [Fact]
    public void It_stays_invulnerable_until_6_s_after_its_entry_starts_and_keeps_driving_left()
    {
        var slug = Spawned();
        slug.StartMoveWhenSpawn();
        Steps(0.4f);
        Assert.Equal(0f, slug.MoveInput);
        Steps(5.5f);
        Assert.True(slug.enemyHealth!.Invulnerable);
        Assert.Equal(-1f, slug.MoveInput);
        Steps(0.2f);
        Assert.False(slug.enemyHealth.Invulnerable);
        Steps(1f);
        Assert.Equal(-1f, slug.MoveInput);
    }

    [Fact]
    public void ShootGun1_with_three_guns_leaves_one_firing_from_0_5_s_after_the_call()
    {
        var slug = Spawned();
        Assert.Equal(3, slug._gun1s.Length);
        // All three guns are set firing first, so the single shooter found at the end proves that
        // the call stopped the others.
        foreach (var g in slug._gun1s) g.StartShotRoutine();
        slug.ShootGun1();
        // Counted after the call, so the equal count at 0.45 s and the higher one at 0.55 s
        // enclose the half-second delay.
        var live = JoxObjectPool.instance!.CountLive();
        Steps(0.45f);
        Assert.Equal(live, JoxObjectPool.instance.CountLive());
        Steps(0.1f);
        Assert.Single(slug._gun1s, g => g.shooting);
        Assert.True(JoxObjectPool.instance.CountLive() > live, "the picked gun fired nothing 0.5 s after the call");
    }

    // the entry and the patrol are one move: a patrol ordered mid-entry ends the entry, whose wall and
    // vulnerability then never come
    [Fact]
    public void A_patrol_ordered_during_the_entry_replaces_it()
    {
        var slug = Spawned(20f);
        slug.StartMoveWhenSpawn();
        Steps(1f);
        slug.StartMove();
        // Seven seconds after the entry began, past the 6 s at which it would have lifted the
        // invulnerability. The second entry below then needs its own full 6 s.
        Steps(6f);
        Assert.True(slug.enemyHealth!.Invulnerable);
        slug.StopMove();
        slug.StartMoveWhenSpawn();
        Steps(6.2f);
        Assert.False(slug.enemyHealth.Invulnerable);
    }

    // the first perk hit on the miniboss came mid-fight and made its death-effect gate there
    [Fact]
    public void A_kept_copy_has_its_death_effect_gate_before_its_first_life_and_the_first_question_still_answers_no()
    {
        var pool = new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>();
        pool.poolName = InGameConst.POOL_ENEMIES;
        var template = Korvex.Engine.Assets.Templates.Get("enemies/TailSlug").transform;
        pool.KeepMade(template, 1);
        // Passing true includes inactive objects in the search, and Single also proves that
        // exactly one copy was kept.
        var kept = pool.GetComponentsInChildren<MiniBossTailSlugLogic>(true).Single();
        Assert.NotNull(kept.GetComponent<DeathEffectActiveInBoss>());

        var slug = pool.Spawn(template, new Vector3(20f, 0.8f, 0f)).GetComponent<MiniBossTailSlugLogic>()!;
        Assert.Same(kept, slug);
        // The slug is made vulnerable by hand so that the hit counts, and half its maximum health
        // leaves it alive when the perk asks.
        slug.enemyHealth!.Invulnerable = false;
        slug.enemyHealth.Damage(slug.enemyHealth.MaximumHealth / 2);
        Assert.False(slug.CheckAndActiveDeathEffect(PerkType.DeathEffectGunslingerDynamiteDeath));
        // The gate used by the question must be the one found before the first spawn, not a second
        // one added on demand.
        Assert.Same(kept.GetComponent<DeathEffectActiveInBoss>(), slug.deathEffectActiveInBoss);
    }

    /// <summary>
    /// Expected z rotation for a gun whose zero points up, hence the 90 degrees taken off. The
    /// double remainder brings the result into 0 to 360: a target straight left gives 180 - 90 =
    /// 90, one straight right gives 0 - 90 = -90, which becomes 270.
    /// </summary>
    private static float GunAngleTo(MiniBossTailSlugLogic slug, Vector3 at)
    {
        var d = at - slug._gun!.position;
        return ((MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f) % 360f + 360f) % 360f;
    }

    [Fact]
    public void The_gun_follows_the_soldier_every_frame_until_stopped_and_again_once_ordered_again()
    {
        var slug = Spawned();
        var soldier = PlayerLocator.CurrentPlayerCore!;
        slug.ActiveAim();
        // Read without a step in between, so ActiveAim itself must turn the gun. The float 2f is a
        // tolerance in degrees, not a number of decimals.
        Assert.Equal(GunAngleTo(slug, soldier.position), slug._gun!.eulerZ, 2f);
        soldier.position = new Vector3(40f, 8f, 0f);
        HeadlessHost.Step();
        Assert.Equal(GunAngleTo(slug, soldier.position), slug._gun.eulerZ, 2f);
        // The soldier now stands at x = 40, right of the slug at 30, so the gun takes its
        // right-hand scale; back at x = 5 it takes the left-hand one.
        Assert.Equal(slug._scaleRight, slug._gun.localScale);

        slug.StopActiveAim();
        var held = slug._gun.eulerZ;
        soldier.position = new Vector3(5f, 1f, 0f);
        Steps(0.2f);
        Assert.Equal(held, slug._gun.eulerZ);
        slug.ActiveAim();
        Assert.Equal(GunAngleTo(slug, soldier.position), slug._gun.eulerZ, 2f);
        Assert.Equal(slug._scaleLeft, slug._gun.localScale);
    }

    [Theory]
    // started left of its left limit it turns back at once; right of its right limit it keeps forward (left)
    [InlineData(5f, 1f)]
    [InlineData(20f, -1f)]
    [InlineData(35f, -1f)]
    public void The_patrol_drives_toward_the_far_limit(float x, float input)
    {
        var slug = Spawned(x);
        slug.StartMove();
        HeadlessHost.Step();
        Assert.Equal(input, slug.MoveInput);
    }

    /// <summary>
    /// No turn was handed over, so SpawnFlame has nothing to take an enemy from, and ActiveFlame
    /// has to cope with a null fire enemy.
    /// </summary>
    [Fact]
    public void SpawnFlame_without_a_free_turn_raises_nothing_and_ActiveFlame_then_does_nothing()
    {
        var slug = Spawned();
        slug.SpawnFlame();
        slug.ActiveFlame();
        Assert.Null(slug._enemyFire);
    }

    [Fact]
    public void SpawnFlame_raises_the_free_turns_fire_enemy_at_its_first_point_and_ends_that_turn()
    {
        var slug = Spawned();
        // The enemy pool is looked up by name, so one is added only when none is registered yet.
        if (!Korvex.Engine.Pools.PoolManager.TryGet(InGameConst.POOL_ENEMIES, out _))
            new GameObject(InGameConst.POOL_ENEMIES).AddComponent<Korvex.Engine.Pools.SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        new GameObject("Level").AddComponent<Korvex.Game.Core.Run.Level>().state = Korvex.Game.Core.Run.Level.State.Fighting;
        var turn = new GameObject("Free FireEnemy").AddComponent<TurnFree>();
        turn.enemy = Korvex.Engine.Assets.Templates.Get("enemies/traps/FireEnemy").GetComponent<Enemy>();
        turn.spawnPos.Add(new Turn.SpawnPos(new Vector3(17f, 0.5f, 0f), 0f, false));
        slug.AddTurnStand(turn);
        slug.SpawnFlame();
        Assert.NotNull(slug._enemyFire);
        // The 3 is an int and so means decimal places, unlike the float tolerances of the aiming
        // test.
        Assert.Equal(17f, slug._enemyFire!.transform.position.X, 3);
        Assert.Equal(Turn.State.Ended, turn.state);
        Assert.True(slug._enemyFire.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_wreck_is_greyed_one_frame_after_it_is_spawned()
    {
        var slug = Spawned();
        // Works on a copy of the slug's dead body, activated before Spawn places it, so the slug
        // keeps its own.
        var wreck = EngineObject.Instantiate(slug._deadBody!.gameObject, Vector3.Zero);
        wreck.SetActive(true);
        var body = wreck.GetComponent<MiniBossTailSlugDeadBody>()!;
        body.Spawn(new Vector3(12f, 1f, 0f));
        Assert.Equal(new Vector3(12f, 1f, 0f), wreck.transform.position);
        var skeletons = body._skeletonAnimations;
        // Assert.All passes on an empty list, so without this check the colour tests could succeed
        // with no skeleton at all.
        Assert.NotEmpty(skeletons);
        Assert.All(skeletons, s => Assert.Equal(Color.white, s.skeleton!.color));
        HeadlessHost.Step();
        HeadlessHost.Step();
        Assert.All(skeletons, s => Assert.Equal(new Color(0.4f, 0.4f, 0.4f, 1f), s.skeleton!.color));
    }

    private const string MinibossMap = "levels/waves/Chap6/miniboss_01.tmj";

    [Fact]
    public void Its_maps_wall_opens_when_the_entry_drive_starts_and_closes_when_it_turns_vulnerable()
    {
        var wave = EngineObject.Instantiate(WaveMapBuilder.Build(TiledReader.LoadMap(MinibossMap), "miniboss_01"), Vector3.Zero);
        var wall = wave.transform.Find("Grid/Wall")!.gameObject;
        var reflection = wave.GetComponentsInChildren<TurnReflection>(true).Single(r => r.enemy is MiniBossTailSlugLogic);
        var resolve = reflection.CalculateReflectionParam(false);
        // Runs the reflection's routine to its end by hand, ignoring its waits, so that it is
        // resolved before Spawned passes it to the slug.
        while (resolve.MoveNext()) { }
        var slug = Spawned(33f, reflection);
        slug.StartMoveWhenSpawn();
        // The wall is read at 0.4 s (closed), 0.6 s (open), 5.8 s (still open) and 6.1 s (closed
        // again, with the slug vulnerable).
        Steps(0.4f);
        Assert.True(wall.activeSelf);
        Steps(0.2f);
        Assert.False(wall.activeSelf);
        Steps(5.2f);
        Assert.False(wall.activeSelf);
        Steps(0.3f);
        Assert.True(wall.activeSelf);
        Assert.False(slug.enemyHealth!.Invulnerable);
    }

    [Fact]
    public void A_map_lacking_the_object_its_wiring_names_is_refused_naming_it()
    {
        var path = AppPaths.Content(MinibossMap);
        var text = File.ReadAllText(path);
        // The layer is removed from a parsed copy, so the map on disk stays whole for the other
        // test. Single throws if the map does not hold exactly one layer named Wall, which keeps
        // the test from passing on an unchanged map.
        var json = System.Text.Json.Nodes.JsonNode.Parse(text)!;
        var layers = json["layers"]!.AsArray();
        layers.Remove(layers.Single(l => (string?)l!["name"] == "Wall"));
        var map = TiledReader.ParseMap(json.ToJsonString(), path);
        var error = Assert.Throws<TiledFormatException>(() => WaveMapBuilder.Build(map, "miniboss_01"));
        Assert.Contains("\"Grid/Wall\"", error.Message);
        Assert.Contains("MiniBoss", error.Message);
    }
}
