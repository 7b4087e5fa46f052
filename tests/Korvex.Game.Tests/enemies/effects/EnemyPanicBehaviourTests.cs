/*
 * Checks the panic behaviour of an enemy: it pauses the brain, makes a walker run from the
 * soldier, and on ending resumes the brain, turns the walk back and starts a cool-down. Player
 * registers the soldier through the players service and Enemy builds the body, so a test chooses
 * who is fled from and how the enemy can move. Run then lets time pass between the start and the
 * end of a panic. Several tests also guard the edges: disabling in mid-panic, an end without a
 * start, and ends that must not allocate.
 */
namespace Korvex.Game.Tests.Enemies.Effects;

public sealed class EnemyPanicBehaviourTests : FreshEngineTest
{
    private static GameObject Player(float x)
    {
        var go = new GameObject("Soldier");
        go.transform.position = new Vector3(x, 0, 0);
        GameServices.Players = new StandInPlayers(() => go, () => go.transform);
        return go;
    }

    /// <summary>
    /// The walk and fly parts are null when the enemy was built without them, and an enemy with
    /// neither cannot panic.
    /// </summary>
    private sealed record Panicky(BaseEnemyLogic logic, AIBrain brain, EnemyHorizontalMovement? walk, CharacterFly? fly);

    /// <summary>
    /// With bodyLast the logic is added before the movement parts, otherwise after them, so both
    /// orders of construction can be tested. The brain sits on a child object and is added last,
    /// with its owner set by hand.
    /// </summary>
    private static Panicky Enemy(float x, bool walks = true, bool flies = false, bool bodyLast = false)
    {
        var go = new GameObject("Enemy");
        go.transform.position = new Vector3(x, 0, 0);
        go.AddComponent<Character>();
        go.AddComponent<EnemyHealth>().SetAllHealth(1000);
        var logic = bodyLast ? go.AddComponent<BaseEnemyLogic>() : null;
        var walk = walks ? go.AddComponent<EnemyHorizontalMovement>() : null;
        var fly = flies ? go.AddComponent<CharacterFly>() : null;
        logic ??= go.AddComponent<BaseEnemyLogic>();
        var brainGo = new GameObject("Brain");
        brainGo.transform.SetParent(go.transform, false);
        var brain = brainGo.AddComponent<AIBrain>();
        brain.Owner = go;
        return new Panicky(logic, brain, walk, fly);
    }

    [Theory]
    [InlineData(5f, 1f)]
    [InlineData(-5f, -1f)]
    public void A_walker_flees_from_the_soldier_with_its_brain_paused_then_turns_back_toward_him(float enemyX, float flee)
    {
        Player(0f);
        var e = Enemy(enemyX);
        var panic = e.logic.enemyPanicBehaviour;
        // Reading the property twice must give the same instance, since the state of the panic
        // lives in it.
        Assert.Same(panic, e.logic.enemyPanicBehaviour);

        panic.ActivePanicBehaviour();
        Assert.True(panic.IsActive);
        Assert.True(e.brain.IsPaused);
        Assert.Equal(flee, e.walk!.HorizontalMovement);
        Run(0.5f);
        // The run is measured by position as well as by input: half a second at full speed away
        // from the soldier, compared to one decimal.
        Assert.Equal(enemyX + flee * e.walk.MovementSpeed * 0.5f, e.logic.transform.position.X, 1);

        panic.DeActivePanicBehaviour();
        Assert.False(panic.IsActive);
        Assert.False(e.brain.IsPaused);
        Assert.Equal(-flee, e.walk.HorizontalMovement);
    }

    [Fact]
    public void After_a_panic_the_enemy_cannot_panic_again_for_three_seconds()
    {
        Player(0f);
        var e = Enemy(5f);
        var panic = e.logic.enemyPanicBehaviour;
        panic.ActivePanicBehaviour();
        panic.DeActivePanicBehaviour();

        // The two runs stand on either side of the three seconds, at 2.9 and 3.1. The refused
        // start in between must leave the brain running, as nothing would resume it later.
        Run(2.9f);
        Assert.False(panic.canActive);
        panic.ActivePanicBehaviour();
        Assert.False(panic.IsActive);
        Assert.False(e.brain.IsPaused);

        Run(0.2f);
        Assert.True(panic.canActive);
        panic.ActivePanicBehaviour();
        Assert.True(panic.IsActive);
    }

    // panics end mid-fight, many at once under the panic bullet: each end's cool-down, its run, its wait and the
    // scheduler's side of it were made with the enemy, and the cool-down started again lasts its full time again
    [Fact]
    public void A_panics_end_and_its_cool_down_allocate_nothing_and_each_end_cools_down_anew()
    {
        Player(0f);
        var crowd = new[] { Enemy(5f), Enemy(7f), Enemy(9f) };
        foreach (var e in crowd) e.logic.enemyPanicBehaviour.ActivePanicBehaviour();
        // The panics start and run for a moment before the count begins, so only their ends and
        // cool-downs are measured.
        Run(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var e in crowd) e.logic.enemyPanicBehaviour.DeActivePanicBehaviour();
        Run(2f);
        var panic = crowd[0].logic.enemyPanicBehaviour;
        // Two seconds in, the first enemy's cool-down starts over. At four seconds it still has
        // one to go, while the other two ended at three; the last run of 1.1 seconds takes it past
        // its end.
        panic.CoolDownPanic();
        Run(2f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((false, true, true), (panic.canActive, crowd[1].logic.enemyPanicBehaviour.canActive, crowd[2].logic.enemyPanicBehaviour.canActive));
        Assert.Equal(0, bytes);
        Run(1.1f);
        Assert.True(panic.canActive);
    }

    [Fact]
    public void Disabling_a_panicking_enemy_restores_its_walk_toward_the_soldier_and_resumes_its_brain()
    {
        Player(0f);
        var e = Enemy(5f);
        var panic = e.logic.enemyPanicBehaviour;
        panic.ActivePanicBehaviour();

        // Disabling must do the work of a normal end, except for the cool-down, because the object
        // may be woken again for another life.
        e.logic.gameObject.SetActive(false);
        Assert.False(panic.IsActive);
        Assert.False(e.brain.IsPaused);
        Assert.Equal(-1f, e.walk!.HorizontalMovement);

        // the next life may panic at once: no cool-down was left running
        e.logic.gameObject.SetActive(true);
        panic.ActivePanicBehaviour();
        Assert.True(panic.IsActive);
    }

    [Fact]
    public void A_flyer_only_stops_acting_and_an_enemy_without_walk_or_fly_never_panics()
    {
        Player(0f);
        var flyer = Enemy(5f, walks: false, flies: true);
        flyer.logic.enemyPanicBehaviour.ActivePanicBehaviour();
        Assert.True(flyer.brain.IsPaused);
        // A flyer gets no flight direction from the panic; its input stays at zero while the brain
        // is paused.
        Assert.Equal(0f, flyer.fly!.HorizontalInput);

        // With no movement part the start is refused as a whole, so the brain must not be left
        // paused.
        var statue = Enemy(8f, walks: false);
        var panic = statue.logic.enemyPanicBehaviour;
        Assert.False(panic.CanPanic);
        panic.ActivePanicBehaviour();
        Assert.False(panic.IsActive);
        Assert.False(statue.brain.IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panic_is_made_with_the_enemy_and_finds_a_body_added_after_it(bool bodyLast)
    {
        Player(0f);
        var e = Enemy(5f, bodyLast: bodyLast);
        // a first panic comes mid-fight: the behaviour is there before anything asks for it
        var panic = e.logic.GetComponent<EnemyPanicBehaviour>();
        Assert.NotNull(panic);
        Assert.Same(panic, e.logic.enemyPanicBehaviour);
        panic.ActivePanicBehaviour();
        Assert.True(panic.IsActive);
        Assert.Equal(1f, e.walk!.HorizontalMovement);
    }

    [Fact]
    public void A_soldier_who_arrives_after_the_enemy_is_still_the_one_fled_from()
    {
        var e = Enemy(5f);
        var panic = e.logic.enemyPanicBehaviour;
        // The soldier appears only after the enemy was built, and to its right, so it must flee
        // left. A soldier looked up once at creation would be missed here.
        Player(9f);
        panic.ActivePanicBehaviour();
        Assert.Equal(-1f, e.walk!.HorizontalMovement);
    }

    [Fact]
    public void The_panic_bullet_effect_panics_the_enemy_for_its_duration()
    {
        Player(0f);
        var e = Enemy(5f);
        var panic = e.logic.enemyPanicBehaviour;
        var health = e.logic.GetComponent<EnemyHealth>()!;
        // The effect drives the panic through its two callbacks: adding it starts the panic at
        // once, and running out after one second ends it and takes the 0.3 bonus back.
        health.enmyDamageTakenControlByTime.AddEffect(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet, null, 1f, 0.3f, 4f,
            panic.ActivePanicBehaviour, panic.DeActivePanicBehaviour);
        Assert.True(panic.IsActive);
        Assert.Equal(0.3f, health.damageTakenBonus, 5);

        Run(1.1f);
        Assert.False(panic.IsActive);
        Assert.False(e.brain.IsPaused);
        Assert.Equal(0f, health.damageTakenBonus, 5);
    }
    [Fact]
    public void Ending_a_panic_that_never_started_leaves_the_walk_and_the_cool_down_alone()
    {
        Player(0f);
        var e = Enemy(5f);
        var panic = e.logic.enemyPanicBehaviour;
        panic.ActivePanicBehaviour();
        panic.DeActivePanicBehaviour();
        // The cool-down of the real panic has to run out first; otherwise canActive would be false
        // at the end for that reason alone.
        Run(3.1f);
        e.walk!.SetHorizontalMove(1f);

        // a remove callback whose add found the enemy cooling down, or a second end of one panic
        panic.DeActivePanicBehaviour();
        Assert.Equal(1f, e.walk.HorizontalMovement);
        Assert.True(panic.canActive);
    }
}
