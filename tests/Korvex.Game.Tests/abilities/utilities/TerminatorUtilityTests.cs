/*
 * Exercises turrets, defence stacks and a damage shield that react to the soldier standing still,
 * the wave's state and the health he loses. Tests change his movement state through UtilityScene,
 * since turrets and stacks start from the change to Idle and not from a position. Turret sets pass
 * from those made ahead to the active list and then to the idle stack, and a stop takes an idle
 * set again when there is one. Some tests leave the perks out and set up a turret, drone or shadow
 * straight from its template. Those check damage ratios, bullet reserves, fading and closing.
 */
using TurretState = Korvex.Game.Abilities.Utilities.UltilityTerminatorTurretConstruction.TurretState;
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>Turret Construction, Hold Position and Invulnerable Shield on a live soldier in a fighting wave.</summary>
[Collection("Engine")]
public sealed class TerminatorUtilityTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The soldier is set walking before the pick, so that a test's later move to Idle is a real
    /// change of state and counts as a stop.
    /// </summary>
    private UltilityTerminatorTurretConstruction Turrets()
    {
        _scene.Move(MovementStates.Walking);
        _scene.Pick(PerkType.UltilityTerminatorTurretConstruction);
        return _scene.soldier.GetComponent<UltilityTerminatorTurretConstruction>()!;
    }

    /// <summary>
    /// During the countdown only the shadow is shown. Moving then has to hide it, stop the
    /// countdown and return the set, or sets would be lost each time the player pauses briefly.
    /// </summary>
    [Fact]
    public void Moving_before_the_countdown_ends_cancels_the_turret_set_and_puts_it_back_on_the_idle_stack()
    {
        var turrets = Turrets();
        _scene.Move(MovementStates.Idle);
        var set = turrets.CurrentSet!;
        var container = Assert.Single(set);
        Assert.Equal(TurretState.ActiveShadow, container.turretState);
        Assert.Same(set, Assert.Single(turrets.ActiveSets));
        // Long enough for the shadow to appear, short enough to stay inside the countdown.
        UtilityScene.Seconds(1f);
        Assert.True(container.turretShadow!.gameObject.activeSelf);

        _scene.Move(MovementStates.Walking);
        Assert.Equal(TurretState.DeActive, container.turretState);
        Assert.False(container.turretShadow.gameObject.activeSelf);
        Assert.Empty(turrets.ActiveSets);
        Assert.Same(set, Assert.Single(turrets.IdleSets));
        // the countdown was stopped: no turret comes up later
        UtilityScene.Seconds(turrets.timeCountDown + 1f);
        Assert.False(container.turret!.gameObject.activeSelf);

        // the next stop takes the same set again
        _scene.Move(MovementStates.Idle);
        Assert.Same(set, turrets.CurrentSet);
        Assert.Empty(turrets.IdleSets);
    }

    [Fact]
    public void A_standing_turret_opens_fires_with_the_gun_and_closes_back_onto_the_stack_after_its_time()
    {
        var turrets = Turrets();
        _scene.Move(MovementStates.Idle);
        var container = turrets.CurrentSet![0];
        // Just past the countdown, when the shadow gives way to the turret at the soldier's place.
        UtilityScene.Seconds(turrets.timeCountDown + 0.1f);
        Assert.Equal(TurretState.Active, container.turretState);
        var turret = container.turret!;
        Assert.True(turret.gameObject.activeSelf);
        Assert.False(container.turretShadow!.gameObject.activeSelf);
        Assert.Equal(_scene.soldier.transform.position.X, turret.transform.position.X, 3);

        // The turret gets a second to open before the gun is fired. From then on it starts and
        // stops shooting with the soldier's gun.
        UtilityScene.Seconds(1f);
        _scene.jox.StartShoot();
        Assert.True(turret.IsShooting);
        _scene.jox.StopShoot();
        Assert.False(turret.IsShooting);

        // moving on leaves a standing turret firing until its time ends
        _scene.Move(MovementStates.Walking);
        Assert.Equal(TurretState.Active, container.turretState);
        // The extra second covers the closing, after which the turret is off and its set is idle.
        UtilityScene.Seconds(turrets.timeActive + 1f);
        Assert.Equal(TurretState.DeActive, container.turretState);
        Assert.False(turret.gameObject.activeSelf);
        Assert.Single(turrets.IdleSets);
    }

    // a stop with no idle set mid-fight: the set comes from those the pick made, none is built in the fight
    [Fact]
    public void Stops_while_every_set_stands_take_sets_made_with_the_pick_and_the_second_pick_readies_them_as_new_ones()
    {
        var turrets = Turrets();
        // The number is read before any stop and before the upgrade, as it serves as the base for
        // both later comparisons.
        var ahead = turrets.SetsAtOnce();
        Assert.Equal(ahead, turrets.SetsMadeAhead);
        // three stops fit in the first set's stand
        for (var stop = 0; stop < 3; stop++)
        {
            _scene.Move(MovementStates.Idle);
            // Each stop lasts just beyond the countdown, so its turret stands and moving on does
            // not cancel it. The next stop then finds no idle set.
            UtilityScene.Seconds(turrets.timeCountDown + 0.1f);
            _scene.Move(MovementStates.Walking);
        }
        Assert.Equal(3, turrets.ActiveSets.Count);
        Assert.All(turrets.ActiveSets, set => Assert.Equal(TurretState.Active, set[0].turretState));
        Assert.Empty(turrets.IdleSets);
        Assert.Equal(ahead - 3, turrets.SetsMadeAhead);

        var left = turrets.GetTurretFromPool()[0];
        // The scale is copied out as a number before the upgrade, so resizing that turret
        // afterwards cannot change the value compared with 1.5 times.
        var scale = left.turret!.transform.localScale.X;
        _scene.Pick(PerkType.UltilityTerminatorTurretConstruction, upgrade: true);
        Assert.Equal(scale * 1.5f, turrets.GetTurretFromPool()[0].turret!.transform.localScale.X, 3);
        // the second pick's times keep more sets out at once: the missing ones are made with it, already readied
        Assert.True(turrets.SetsAtOnce() > ahead);
        var made = turrets.GetTurretFromPool()[0].turret!;
        // The upgraded turret must fire with the last of its patterns, and inactive ones are
        // included in the search because a pattern not in use may be switched off.
        Assert.Same(made.GetComponentsInChildren<JoxLinearLockOnEnemyShot>(true)[^1], made.Pattern);
    }

    // sets made ahead open for the first time mid-fight
    [Fact]
    public void A_turret_made_ahead_opens_for_the_first_time_without_allocating()
    {
        var turrets = Turrets();
        // Two calls give two different turrets. One is spent on the warm-up, the other has never
        // been opened when the bytes are counted.
        var first = turrets.GetTurretFromPool()[0].turret!;
        var fresh = turrets.GetTurretFromPool()[0].turret!;
        // one open and close first: the effects' pools and the animation's spare entries are set up by it
        first.gameObject.SetActive(true);
        UtilityScene.Seconds(1f);
        first.DeActive(null);
        // Closing gets 2 s, so the effects used by it are back in their pools before the
        // measurement.
        UtilityScene.Seconds(2f);
        // a full collection between, as a fight has (here other tests' garbage brought one now and then)
        GC.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.gameObject.SetActive(true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // times changed after the pick (a longer stand, a shorter countdown) ready the sets they keep out at once
    [Theory]
    [InlineData(9f, 1f)]
    [InlineData(60f, 3f)]
    [InlineData(10_000f, 0.6f)]
    public void Times_changed_after_the_pick_make_the_sets_they_need_ahead(float active, float countDown)
    {
        var turrets = Turrets();
        turrets.timeActive = active;
        turrets.timeCountDown = countDown;
        Assert.True(turrets.SetsAtOnce() > 5);
        // No pick or stop comes between the new times and this check, so setting the times must
        // itself have made the missing sets.
        Assert.Equal(turrets.SetsAtOnce(), turrets.SetsMadeAhead);
        Assert.All(turrets.GetTurretFromPool(), c => Assert.NotNull(c.turret));
    }

    /// <summary>
    /// The gun starts at 100 damage a second, which gives the turret 100 * 0.5 = 50 and the drone
    /// 100 * 0.25 = 25. At 400 they must read 200 and 100 without a frame passing.
    /// </summary>
    [Fact]
    public void Turret_and_drone_damage_follows_a_change_of_the_guns_damage_per_second_at_once()
    {
        var turret = Korvex.Engine.Assets.Templates.Instantiate("perks/Turret").GetComponent<Turret>()!;
        var drone = Korvex.Engine.Assets.Templates.Instantiate("perks/DroneFollow").GetComponent<DroneFollow>()!;
        var aim = _scene.soldier.GetComponent<CheckAutoAimTarget>()!;
        turret.InitData(_scene.jox, 0.5f, turret.GetComponent<CheckAutoAimTarget>()!, 0);
        drone.InitData(_scene.jox, 0.25f, aim);
        Assert.Equal(50f, turret.ShotCtrl!.GetDPS(), 0);
        Assert.Equal(25f, drone.ShotCtrl!.GetDPS(), 0);

        _scene.jox.SetDPS(400f);
        Assert.Equal(200f, turret.ShotCtrl.GetDPS(), 0);
        Assert.Equal(100f, drone.ShotCtrl.GetDPS(), 0);

        // the second pick's pattern takes the ratio given then, and follows the gun as well
        turret.InitData(_scene.jox, 0.8f, turret.GetComponent<CheckAutoAimTarget>()!, 1);
        Assert.Same(turret._joxShotCtrlP2, turret.ShotCtrl);
        _scene.jox.SetDPS(100f);
        Assert.Equal(80f, turret._joxShotCtrlP2!.GetDPS(), 0);
    }

    [Fact]
    public void A_drone_makes_the_bullets_it_can_have_out_for_the_levels_reach_and_gives_them_back_when_it_goes()
    {
        var levels = new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        // kill-zone reach 30.2 units at 16 a second: 1.99 s with the longest frame, over a start each 0.45 s
        levels.LevelBounds = new Bounds(Vector3.Zero, new Vector3(20f, 10f, 0f));
        var drone = Korvex.Engine.Assets.Templates.Instantiate("perks/DroneFollow").GetComponent<DroneFollow>()!;
        // a template of its own: the soldier's gun here fires the content's one too
        var template = drone.GetComponentInChildren<JoxLinearLockOnEnemyShot>()!.m_bulletPrefab = Korvex.Game.Tests.Soldier.Patterns.PatternScene.BulletTemplate("DroneBullet");
        var pool = JoxObjectPool.instance!;
        drone.InitData(_scene.jox, 0.25f, _scene.soldier.GetComponent<CheckAutoAimTarget>()!);
        // 1.99 s of life over a start each 0.45 s is 4.4, rounded up to 5 bullets.
        Assert.Equal(5, pool.CountMade(template));
        // a wider wave: 58.8 units live 3.78 s
        levels.LevelBounds = new Bounds(Vector3.Zero, new Vector3(40f, 10f, 0f));
        InGameEvent.OnWaveDoneCalculatedLevelBound?.Invoke();
        // 3.78 / 0.45 is 8.4, so 9 in all. The 5 already made count towards it and only 4 are
        // added.
        Assert.Equal(9, pool.CountMade(template));
        EngineObject.Destroy(drone.gameObject);
        // Destroy takes effect at the end of the frame, so a step is needed before the drone
        // counts as gone. The event after it must not make the drone reserve again.
        HeadlessHost.Step();
        InGameEvent.OnWaveDoneCalculatedLevelBound?.Invoke();
        // A request for 9 is met by the 9 bullets the drone gave back. If its claim still stood,
        // the pool would have to make more.
        pool.Reserve(template, 9);
        Assert.Equal(9, pool.CountMade(template));
    }

    [Fact]
    public void Hold_position_stacks_defence_while_standing_and_a_cleared_waves_stack_timer_still_takes_a_later_stack_off()
    {
        _scene.Move(MovementStates.Walking);
        _scene.Pick(PerkType.UltilityTerminatorHoldPosition);
        var hold = _scene.soldier.GetComponent<UltilityTerminatorHoldPosition>()!;
        hold.TimeStanding = 1f;
        hold.TimeLast = 3f;
        hold.DefenseRatio = 0.1f;
        // Stacks come at 1 s and 2 s of this stand, each worth 0.1, and their own 3 s timers end
        // at 4 s and 5 s. The clear at about 2.05 s drops the stacks but leaves those timers
        // running.
        _scene.Move(MovementStates.Idle);
        var start = Time.time;
        UtilityScene.Seconds(2.05f);
        Assert.Equal(2, hold.StacksCount);
        Assert.Equal(0.2f, _scene.health.DefenseRatio, 4);

        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(0, hold.StacksCount);
        Assert.Equal(0f, _scene.health.DefenseRatio, 4);

        // a new stand in the next wave stacks at about 3.7 s; the cleared wave's first timer ends at 4 s and takes it off
        hold.TimeStanding = 1.6f;
        // Walking comes first because he is already idle, and a new stand begins with the change
        // to Idle.
        _scene.Move(MovementStates.Walking);
        _scene.Move(MovementStates.Idle);
        HeadlessHost.RunUntil(() => Time.time >= start + 3.9f);
        Assert.Equal(1, hold.StacksCount);
        HeadlessHost.RunUntil(() => Time.time >= start + 4.1f);
        Assert.Equal(0, hold.StacksCount);
        Assert.Equal(0f, _scene.health.DefenseRatio, 4);
    }

    [Fact]
    public void Hold_position_and_turrets_ignore_standing_still_when_the_wave_is_not_fighting()
    {
        // Set before the stop, since the wave's state is what both perks must respect when he
        // stands still. The 5 s would otherwise be ample for a stack or a turret.
        _scene.level.state = Korvex.Game.Core.Run.Level.State.Waiting;
        var turrets = Turrets();
        _scene.Pick(PerkType.UltilityTerminatorHoldPosition);
        _scene.Move(MovementStates.Idle);
        UtilityScene.Seconds(5f);
        Assert.Null(turrets.CurrentSet);
        Assert.Equal(0, _scene.soldier.GetComponent<UltilityTerminatorHoldPosition>()!.StacksCount);
    }

    /// <summary>
    /// The share is 0.2 of the health: 150 stays below it and 150 + 60 = 210 reaches it. Clearing
    /// the wave between the two hits must keep the 150, or the second would not be enough.
    /// </summary>
    [Fact]
    public void The_shield_rises_once_the_damage_gathered_reaches_its_share_and_the_gathering_carries_over_a_wave()
    {
        _scene.Pick(PerkType.UltilityTerminatorInvulnerableShield);
        var shield = _scene.soldier.GetComponent<UltilityTerminatorInvulnerableShield>()!;
        shield.HpRatioLostTOActive = 0.2f;
        shield.TimeActive = 2f;
        _scene.Hit(150);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(150, shield.HpLost);
        _scene.Hit(60);
        Assert.True(shield.IsActive);
        // IsActive is true at once, while the shield object and the immunity are checked a frame
        // later.
        HeadlessHost.Step();
        Assert.True(shield.Shield!.activeSelf);
        Assert.True(_scene.health.ImmuneToDamage);
        UtilityScene.Seconds(2.1f);
        Assert.False(shield.Shield.activeSelf);
        // The gathered damage is back at zero after the shield, so the next one has to be earned
        // from the start.
        Assert.Equal(0, shield.HpLost);
    }

    [Fact]
    public void The_turret_shadow_fades_in_over_its_duration_and_a_zero_duration_changes_nothing()
    {
        var shadow = Korvex.Engine.Assets.Templates.Instantiate("perks/TurretShadow").GetComponent<TurretShadow>()!;
        HeadlessHost.Step();
        var skeleton = shadow._skeletonAnimation!.skeleton!;
        // Fades from 0 to 0.5 in 2.5 s. Halfway, at 1.25 s, the alpha is 0.25, and it must stop at
        // 0.5 once the time is over.
        shadow.Faded(2.5f, 0f, 0.5f);
        UtilityScene.Seconds(1.25f);
        Assert.InRange(skeleton.color.a, 0.24f, 0.26f);
        UtilityScene.Seconds(1.5f);
        Assert.Equal(0.5f, skeleton.color.a, 4);
        // A duration of zero leaves the alpha at 0.5 and applies neither its start of 1 nor its
        // end of 0.
        shadow.Faded(0f, 1f, 0f);
        UtilityScene.Frames(3);
        Assert.Equal(0.5f, skeleton.color.a, 4);
    }

    [Fact]
    public void Closing_a_turret_that_is_already_closing_neither_replays_the_close_nor_calls_the_second_callback()
    {
        var turret = Korvex.Engine.Assets.Templates.Instantiate("perks/Turret").GetComponent<Turret>()!;
        turret.InitData(_scene.jox, 0.5f, turret.GetComponent<CheckAutoAimTarget>()!, 0);
        HeadlessHost.Step();
        int first = 0, second = 0;
        turret.DeActive(() => first++);
        // The track entry is kept to compare by identity. A replayed close would put a new entry
        // on the track, even with the same animation.
        var closing = turret._skeletonAnimation!.AnimationState!.GetCurrent(0);
        turret.DeActive(() => second++);
        Assert.Same(closing, turret._skeletonAnimation.AnimationState.GetCurrent(0));
        UtilityScene.Seconds(1f);
        // The callback of the first call runs once when the close ends. The second is dropped, so
        // a caller cannot count on it while the turret is already closing.
        Assert.Equal((1, 0), (first, second));
        Assert.False(turret.gameObject.activeSelf);
    }
}
