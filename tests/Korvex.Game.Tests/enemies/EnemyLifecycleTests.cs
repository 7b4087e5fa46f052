/*
 * Follows an enemy from its spawn in a wave to its release, by writing events, callbacks and model
 * calls into one log and comparing their order. Place starts a wave without its sequencer and
 * returns the first enemy with its fake model; tests then clear the log and kill. The fake keeps
 * the callback of the death animation, so a test decides when the second half of a death runs.
 */
namespace Korvex.Game.Tests.Enemies;

public sealed class EnemyLifecycleTests : RunFixture
{
    private readonly List<string> _log = new();

    /// <summary>Records the model's calls and holds the death animation until the test lets it end.</summary>
    private sealed class FakeCompanion : Korvex.Game.Enemies.Spine.EnemyBaseSpine
    {
        public List<string>? log;
        public Action? pendingDeath;
        public int resets;

        public override void ResetSpineToDefault() => resets++;

        public override void RunAnimDie(string animationName, Action? onDone)
        {
            log?.Add($"anim {animationName}");
            // Nothing is called here: the enemy stays active and unreleased until the test invokes
            // this callback.
            pendingDeath = onDone;
        }
    }

    private Enemy Template(bool counted = true, bool boss = false, float valuation = 1f)
    {
        var e = EnemyTemplate(counted: counted, valuation: valuation);
        e.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        e.gameObject.AddComponent<FakeCompanion>();
        if (boss) EnemyHealthTests.MakeBoss(e);
        return e;
    }

    /// <summary>
    /// Call it once per test, as each call adds the log handlers again. They are attached before
    /// the wave starts, so that its "created" entries are caught.
    /// </summary>
    private (Korvex.Game.Core.Run.Level level, BaseEnemyLogic enemy, FakeCompanion fx) Place(Enemy template, int count = 2, Vector3? at = null)
    {
        InGameEvent.OnEnemyDead += e => _log.Add("dead event");
        InGameEvent.OnEnemyCreated += _ => _log.Add("created");
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy += e => _log.Add($"energy {e}");
        // Positions lie 2 apart along x, starting at the given point or the origin.
        var positions = Enumerable.Range(0, count).Select(i => (at ?? Vector3.Zero) + new Vector3(i * 2, 0, 0)).ToArray();
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f, new TurnSpec("Spawn", "Part", template, positions)));
        Frames(2);
        var enemy = (BaseEnemyLogic)level.CurrentWaveSpawns[0].Turns[0].Enemies.FirstOrDefault()!;
        var fx = enemy.GetComponent<FakeCompanion>()!;
        fx.log = _log;
        return (level, enemy, fx);
    }

    [Fact]
    public void Kill_runs_the_death_handler_the_death_sequence_the_removal_then_the_release_and_a_second_hit_does_nothing()
    {
        var (level, enemy, fx) = Place(Template());
        _log.Clear();
        enemy.beforeRemoveFromList = () => _log.Add("removed");
        enemy.killedByPlayer = () => _log.Add("killed");
        var turn = enemy.motherTurn!;

        enemy.enemyHealth!.Damage(enemy.enemyHealth.CurrentHealth);

        // Two enemies were placed and a kill gives 75; the wave of one further down gives 150, so
        // the energy is shared out over the wave.
        Assert.Equal(["anim Die", "removed", "dead event", "energy 75"], _log);
        Assert.True(enemy.isDying);
        Assert.Equal(Enemy.State.Ended, enemy.state);
        Assert.False(enemy.GetComponent<Collider2D>()!.enabled);
        Assert.True(enemy.gameObject.activeSelf); // the animation still plays
        Assert.DoesNotContain(enemy, level.ListEnemies);

        // Neither a further hit nor a direct Kill may add to the log, or the wave would count the
        // same death twice.
        enemy.enemyHealth.Damage(50L);
        enemy.enemyHealth.Kill();
        Assert.Equal(4, _log.Count);

        // Ending the animation runs the second half: the killed callback, then deactivation. Both
        // callbacks are cleared, so they cannot fire for a later use of the object.
        fx.pendingDeath!();
        Assert.Equal("killed", _log[^1]);
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Null(enemy.killedByPlayer);
        Assert.Null(enemy.beforeRemoveFromList);
        // Of the two enemies in the turn, only the other one is left.
        Assert.Single(turn.Enemies);
    }

    [Fact]
    public void Boss_kill_raises_the_dead_event_without_kill_energy()
    {
        var (_, enemy, _) = Place(Template(boss: true), count: 1);
        _log.Clear();
        enemy.enemyHealth!.Kill();
        Assert.Equal(["anim Die", "dead event"], _log);
    }

    [Fact]
    public void Uncounted_enemy_raises_neither_created_nor_dead_event_nor_energy()
    {
        var (_, enemy, _) = Place(Template(counted: false), count: 1);
        Assert.DoesNotContain("created", _log);
        _log.Clear();
        enemy.enemyHealth!.Kill();
        Assert.Equal(["anim Die"], _log);
    }

    /// <summary>
    /// The enemy is still counted, so the dead event is raised; only the energy entry is missing.
    /// </summary>
    [Fact]
    public void A_level_worth_nothing_gives_no_kill_energy()
    {
        var (_, enemy, _) = Place(Template(valuation: 0f), count: 1);
        _log.Clear();
        enemy.enemyHealth!.Kill();
        Assert.Equal(["anim Die", "dead event"], _log);
    }

    [Fact]
    public void Enemy_spawned_outside_the_level_dies_in_its_spawn_and_the_spawn_stops_there()
    {
        // A size of 10 reaches 5 to each side of the origin: the first enemy at the origin is
        // inside, the one at x 500 far outside.
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(10, 10, 10));
        var template = Template();
        var (_, inside, insideFx) = Place(template, count: 1);
        Assert.Equal(1, insideFx.resets);
        _log.Clear();

        var turn = inside.motherTurn!;
        var outside = (BaseEnemyLogic)turn.SpawnEnemy(new Vector3(500, 0, 0), 0f, false, false)!;

        // The events still come as a pair, created before dead, so counts kept from them stay
        // even.
        Assert.Equal(["created", "dead event", "energy 150"], _log);
        Assert.False(outside.gameObject.activeSelf);
        // The model's reset belongs to the part of the spawn that comes after the bounds check.
        // The inside enemy had it once, this one not at all, and it is inactive at once with no
        // animation to wait for.
        Assert.Equal(0, outside.GetComponent<FakeCompanion>()!.resets);
        Assert.False(outside.isDying);
    }
}
