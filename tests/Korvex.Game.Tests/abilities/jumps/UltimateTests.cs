using Korvex.Game.Tests.Abilities.Utilities;
namespace Korvex.Game.Tests.Abilities.Jumps;

/// <summary>The class ultimates on a live soldier in a fighting wave.</summary>
[Collection("Engine")]
public sealed class UltimateTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(0.2f, 0.5f, 0.25f)]
    [InlineData(0f, 0.3f, 0.3f)]
    [InlineData(0.5f, 0.5f, 0f)]
    public void The_second_pick_ratio_turns_the_first_factor_into_the_second(float a, float a1, float u)
    {
        Assert.Equal(u, Ultimate.UpgradeRatio(a, a1), 4);
        Assert.Equal(1f + a1, (1f + a) * (1f + Ultimate.UpgradeRatio(a, a1)), 4);
    }

    [Fact]
    public void Two_picks_raise_health_by_shares_of_the_initial_health()
    {
        var data = PerkDataController.instance;
        var a = data.GetPerkPowerApply(PerkType.UltimateSwat).a;
        var u = Ultimate.UpgradeRatio(a, data.GetPerkPowerUpgrade(PerkType.UltimateSwat).a1);
        var max = _scene.health.MaximumHealth;
        _scene.Pick(PerkType.UltimateSwat);
        _scene.Pick(PerkType.UltimateSwat, upgrade: true);
        Assert.Equal(max + (long)(max * a) + (long)(max * u), _scene.health.MaximumHealth);
        Assert.Single(_scene.soldier.GetComponents<UltimateSwat>());
    }

    [Fact]
    public void The_swat_shield_cycles_and_stops_on_death_until_the_next_player_ready()
    {
        _scene.Pick(PerkType.UltimateSwat);
        var swat = _scene.soldier.GetComponent<UltimateSwat>()!;
        swat.timeRequired = 12f;
        swat.time = 3f;
        UtilityScene.Frames(1);
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        UtilityScene.Seconds(11.8f);
        Assert.False(swat.Shield!.activeSelf);
        UtilityScene.Seconds(0.4f);
        Assert.True(swat.Shield.activeSelf);
        UtilityScene.Seconds(3f);
        Assert.False(swat.Shield.activeSelf);
        // dying in the next wait stops the cycle
        UtilityScene.Seconds(5f);
        InGameEvent.OnCharacterDie?.Invoke();
        Assert.False(swat.IsCounting);
        UtilityScene.Seconds(20f);
        Assert.False(swat.Shield.activeSelf);
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        Assert.True(swat.IsCounting);
        UtilityScene.Seconds(12.2f);
        Assert.True(swat.Shield.activeSelf);
    }

    [Fact]
    public void A_hunter_hit_more_often_than_the_charge_time_never_fires_the_heavy_shot()
    {
        _scene.Pick(PerkType.UltimateHunter);
        var hunter = _scene.soldier.GetComponent<UltimateHunter>()!;
        hunter.time = 5f;
        UtilityScene.Frames(1);
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        for (var i = 0; i < 6; i++)
        {
            UtilityScene.Seconds(3f);
            _scene.Hit(1);
        }
        Assert.Equal(0, hunter.HeavyShots);
        UtilityScene.Seconds(5.2f);
        Assert.Equal(1, hunter.HeavyShots);
    }

    // as set and with the rage's own figures (0.1 a hit up to 0.3, 0.2 a hit up to 0.6)
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Four_brawler_hits_in_five_seconds_stack_to_the_maxima_and_wear_off(bool set)
    {
        UltimateRambo rage;
        if (!set) rage = _scene.soldier.AddComponent<UltimateRambo>();
        else
        {
            _scene.Pick(PerkType.UltimateBrawler);
            rage = _scene.soldier.GetComponent<UltimateRambo>()!;
            rage.SetDamageBonusPerHit(0.1f);
            rage.SetMaxDamageBonus(0.3f);
            rage.SetDefenseBonusPerHit(0.2f);
            rage.SetMaxDefenseBonus(0.6f);
        }
        UtilityScene.Frames(1);
        var defence = _scene.health.DefenseRatio;
        for (var i = 0; i < 4; i++)
        {
            // big enough to get through the growing defence
            _scene.Hit(50);
            UtilityScene.Seconds(0.5f);
        }
        Assert.Equal(0.3f, rage.CurrentDamageBonus, 4);
        Assert.Equal(0.6f, rage.CurrentDefenseBonus, 4);
        Assert.Equal(defence + 0.6f, _scene.health.DefenseRatio, 4);
        Assert.True(rage.Fx!.activeSelf);
        UtilityScene.Seconds(5f);
        Assert.Equal(0f, rage.CurrentDamageBonus, 4);
        Assert.Equal(defence, _scene.health.DefenseRatio, 4);
        Assert.False(rage.Fx.activeSelf);
    }

    [Fact]
    public void The_brawler_rage_makes_its_wear_off_waits_ahead_and_hits_in_a_fight_reuse_them()
    {
        _scene.Pick(PerkType.UltimateBrawler);
        var rage = _scene.soldier.GetComponent<UltimateRambo>()!;
        UtilityScene.Frames(1);
        var made = rage.FadesMade;
        Assert.True(made > 0, "no wait is made before the first hit");
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 6; i++)
            {
                _scene.Hit(50);
                UtilityScene.Seconds(0.3f);
            }
            Assert.True(rage.CurrentDefenseBonus > 0f);
            UtilityScene.Seconds(5.5f);
            Assert.Equal(0f, rage.CurrentDefenseBonus, 4);
        }
        Assert.Equal(made, rage.FadesMade);
    }

    // the rage's own figure, and one set after the pick: the first hit's line reads the bonus it gave
    [Theory]
    [InlineData(null, "0.1")]
    [InlineData(0.25f, "0.25")]
    public void The_brawler_rage_logs_its_first_bonus_once_with_the_figure_it_gave(float? perHit, string shown)
    {
        _scene.Pick(PerkType.UltimateBrawler);
        var rage = _scene.soldier.GetComponent<UltimateRambo>()!;
        UtilityScene.Frames(1);
        if (perHit is { } v) rage.SetDamageBonusPerHit(v);
        var lines = new List<string>();
        Action<LogLevel, string> onLog = (_, text) => { if (text.Contains("rage")) lines.Add(text); };
        Debug.LogReceived += onLog;
        try
        {
            _scene.Hit(50);
            UtilityScene.Seconds(0.5f);
            _scene.Hit(50);
        }
        finally { Debug.LogReceived -= onLog; }
        var type = PerkType.UltimateBrawler;
        Assert.Equal([$"perk act: {type} ({(int)type}) rage: damage bonus {shown} after a hit"], lines);
    }

    [Fact]
    public void Standing_still_builds_fire_rate_stacks_that_a_cleared_wave_takes_off_at_once()
    {
        _scene.Pick(PerkType.UltimateTerminator);
        var term = _scene.soldier.GetComponent<UltimateTerminator>()!;
        term.TimeStanding = 1f;
        term.TimeLast = 60f;
        _scene.Move(MovementStates.Walking);
        _scene.Move(MovementStates.Idle);
        UtilityScene.Seconds(3.2f);
        Assert.Equal(3, term.StacksCount);
        var buffs = _scene.soldier.GetComponent<PerkBuffTracking>()!;
        Assert.True(buffs.CheckContainPerk(PerkType.UltimateTerminator));
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(0, term.StacksCount);
        Assert.False(buffs.CheckContainPerk(PerkType.UltimateTerminator));
    }

    // a stack every TimeStanding seconds lasting TimeLast: the one that comes as the oldest ends stands with it
    [Theory]
    [InlineData(1.5f, 6f, 5)]
    [InlineData(1.2f, 8f, 7)]
    [InlineData(2f, 1f, 1)]
    [InlineData(1f, 60f, 61)]
    // stacks every frame have no most
    [InlineData(0f, 6f, 0)]
    public void The_most_stacks_at_once_follow_from_the_wait_and_the_time_a_stack_lasts(float standing, float last, int most)
    {
        _scene.Pick(PerkType.UltimateTerminator);
        var term = _scene.soldier.GetComponent<UltimateTerminator>()!;
        (term.TimeStanding, term.TimeLast, term.FirerateBonus) = (standing, last, 0.25f);
        Assert.Equal(most, term.MostStacks);
        Assert.Equal(most * 0.25f, term.RaiseLeft, 4);
    }

    // standing still mid-fight: the stand, every stack's end, and the gun's bullets and queued changes for the rate's
    // peak were made at the pick (what the scene's other shooters make is theirs); the stacks come and go on time
    // and the rate comes back whole
    [Fact]
    public void Standing_still_to_the_most_stacks_allocates_nothing_of_the_ultimate_or_the_gun_and_every_stack_ends()
    {
        // the gun's bullets claimed as at its equip
        _scene.jox.ReserveBullets();
        _scene.Pick(PerkType.UltimateTerminator);
        var term = _scene.soldier.GetComponent<UltimateTerminator>()!;
        // the oldest stack ends in the frame a new one comes: two changes wait on one volley
        (term.TimeStanding, term.TimeLast, term.FirerateBonus) = (0.5f, 1.5f, 0.5f);
        var entry = _scene.jox.MainShot!.m_shotList[0];
        _scene.Move(MovementStates.Walking);
        _scene.Move(MovementStates.Idle);
        // the first stack writes its line
        UtilityScene.Seconds(0.6f);
        Assert.Equal(1, term.StacksCount);
        var most = 0;
        AllocationTrace.Enabled = true;
        try
        {
            for (var i = 0; i < 180; i++)
            {
                UtilityScene.Frames(1);
                most = Math.Max(most, term.StacksCount);
            }
        }
        finally { AllocationTrace.Enabled = false; }
        var made = AllocationTrace.Top(64).Where(t => t.type.Contains(nameof(UltimateTerminator)) || t.type.Contains(nameof(PlayerJox)))
            .Select(t => $"{t.bytes} B in {t.pass} of {t.type}").ToList();
        // the end of the oldest steps first in that frame, or after the new stack
        Assert.InRange(most, term.MostStacks - 1, term.MostStacks);
        Assert.Empty(made);
        // the soldier's state told again while he stands: the stand starts over
        var before = GC.GetAllocatedBytesForCurrentThread();
        term.StateChange();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        _scene.Move(MovementStates.Walking);
        UtilityScene.Seconds(2f);
        Assert.Equal(0, term.StacksCount);
        Assert.Equal(1f, entry.firerateMultiplier, 4);
    }

    // from the pick the gun has the bullets of the most stacks (the rate raised that far claims no more) and the
    // runs of a new stack and the oldest's end, which wait together on a volley
    [Fact]
    public void The_gun_makes_its_bullets_and_change_runs_for_the_most_stacks_at_the_pick()
    {
        _scene.jox.ReserveBullets();
        var template = _scene.jox.MainShot!.m_shotList[0].m_shotObj!.m_bulletPrefab;
        var plain = JoxObjectPool.instance!.CountMade(template);
        _scene.Pick(PerkType.UltimateTerminator);
        var term = _scene.soldier.GetComponent<UltimateTerminator>()!;
        (term.TimeStanding, term.TimeLast, term.FirerateBonus) = (0.5f, 1.6f, 0.5f);
        var ahead = JoxObjectPool.instance.CountMade(template);
        UtilityScene.Frames(2);
        Assert.True(_scene.jox.MainShot.shooting);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.jox.IncreaseFirerate(term.FirerateBonus, false);
        _scene.jox.DecreaseFirerate(term.FirerateBonus, false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, _scene.jox.QueuedFirerateChanges);
        UtilityScene.Seconds(0.5f);
        Assert.Equal(0, _scene.jox.QueuedFirerateChanges);
        _scene.jox.StopCountingRaise(term);
        _scene.jox.UpdateFirerate(1f + term.MostStacks * term.FirerateBonus);
        _scene.jox.ReserveBullets();
        Assert.InRange(ahead, plain + 1, int.MaxValue);
        Assert.Equal(ahead, JoxObjectPool.instance.CountMade(template));
    }

    [Fact]
    public void The_flamethrower_grows_to_its_length_from_the_player_ready_and_goes_out_with_the_wave()
    {
        _scene.Pick(PerkType.UltimateEngineer);
        var flame = _scene.soldier.GetComponent<UltimateFireman>()!.Flamethrower!;
        Assert.False(flame.Burning);
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        Assert.True(flame.Burning);
        UtilityScene.Seconds(flame._length / flame._speedFlame * 0.5f);
        Assert.InRange(flame.Width, 0.1f, flame._length * 0.8f);
        UtilityScene.Seconds(flame._length / flame._speedFlame);
        Assert.Equal(flame._length, flame.Width, 3);
        Assert.Equal((long)(100f * PerkDataController.instance.GetPerkPowerApply(PerkType.UltimateEngineer).b), flame.DPS);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.False(flame.Burning);
    }
}
