/*
 * Checks how PlayerCharge turns event gains into activations, and how HealthTracking answers
 * questions about past health. Each test builds on a UtilityScene soldier with 1000 hit points,
 * raises the static InGameEvent events or hits him, steps frames so time passes, then reads the
 * component's public state. The expected numbers follow from the order of hits and steps, so
 * moving a step changes which sample or threshold is met.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>The charge protocol of the charge-driven utilities and the soldier's health history.</summary>
[Collection("Engine")]
public sealed class UtilityFrameworkTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own scene, and
    /// Dispose resets the static state that scene set up.
    /// </summary>
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(WaveLevel.State.Fighting, 1)]
    [InlineData(WaveLevel.State.Waiting, 0)]
    [InlineData(WaveLevel.State.Ended, 0)]
    public void Charge_grows_only_while_the_wave_fights(WaveLevel.State state, int fired)
    {
        var charge = _scene.soldier.AddComponent<PlayerCharge>();
        charge.StartCharge(PerkType.UltilityEngineerHealingDrone, "", "Idle", default, default);
        var activations = 0;
        charge.OnActiveCharge += _ => activations++;
        _scene.level.state = state;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(249.9f);
        InGameEvent.OnIncreaseSkillEnergyByDecreaseHp?.Invoke(1f);
        // fired and dropped to 0, or never given anything
        Assert.Equal(0, charge.PerkEnergies[0].energy);
        Assert.Equal(fired, activations);
        // 249.9 truncates to 249: one more point was needed
        if (fired == 1) Assert.True(charge.PerkEnergies[0].isActive);
    }

    [Fact]
    public void An_entry_that_reaches_250_while_its_drone_is_out_fires_on_the_first_gain_after_the_drone_ends()
    {
        _scene.Pick(PerkType.UltilityEngineerHealingDrone);
        var drone = _scene.soldier.GetComponent<UltilityEngineerHealingDrone>()!;
        var charge = _scene.soldier.GetComponent<PlayerCharge>()!;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
        Assert.Single(drone.Drones);
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(300f);
        Assert.Single(drone.Drones);
        // Gains are kept past 250 while the drone is out; they neither fire nor get capped.
        Assert.Equal(300, charge.PerkEnergies[0].energy);

        UtilityScene.Seconds(drone.Duration + 0.5f);
        Assert.False(drone.Drones[0].gameObject.activeSelf);
        Assert.Single(drone.Drones);
        // The drone's end alone fires nothing. This gain makes 301, which passes 250, and firing
        // drops the energy to 0 rather than leaving 51 over.
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(1f);
        Assert.Equal(2, drone.Drones.Count);
        Assert.True(drone.Drones[1].gameObject.activeSelf);
        Assert.Equal(0, charge.PerkEnergies[0].energy);
    }

    private HealthTracking Tracking()
    {
        var tracking = _scene.soldier.AddComponent<HealthTracking>();
        // The frame lets the tracker record the full 1000 before a test's first hit; the -300
        // results rest on that sample.
        HeadlessHost.Step();
        return tracking;
    }

    [Fact]
    public void A_sample_taken_exactly_at_the_window_start_counts_as_the_health_at_that_time()
    {
        var tracking = Tracking();
        UtilityScene.Frames(10);
        _scene.Hit(100);
        // Read before the next step, so it equals the time of the sample that holds 900.
        var first = Time.time;
        UtilityScene.Frames(10);
        _scene.Hit(200);
        Assert.Equal(900, tracking.GetHealthAtTime(first));
        // Health now is 1000 - 100 - 200 = 700, and 700 - 900 = -200; the ratio below divides that
        // by the maximum of 1000.
        Assert.Equal(-200, tracking.GetCurrentHpChangeCompareHpAtTime(first));
        Assert.Equal(-0.2f, tracking.GetCurrentHpRatioChangeCompareMaxHp(first), 4);
        // just before it, the health of the wave's first sample
        Assert.Equal(-300, tracking.GetCurrentHpChangeCompareHpAtTime(first - 0.001f));
        Assert.Equal(-300, tracking.GetCurrentHpChangeCompareHpAtTime(-100f));
        // after the newest sample: no loss
        Assert.Equal(0, tracking.GetCurrentHpChangeCompareHpAtTime(Time.time + 0.001f));
    }

    [Fact]
    public void The_health_history_restarts_at_a_wave_clear()
    {
        var tracking = Tracking();
        _scene.Hit(300);
        UtilityScene.Frames(5);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(new HealthTracking.HealthTrackingByTime(Time.time, 700), Assert.Single(tracking.Samples));
        UtilityScene.Frames(5);
        _scene.Hit(50);
        // 650 against the restarted 700; had the old samples survived, this would be -350.
        Assert.Equal(-50, tracking.GetCurrentHpChangeCompareHpAtTime(-100f));
    }

    [Fact]
    public void A_history_looked_back_under_a_second_keeps_what_that_look_needs_over_a_long_wave_of_hits()
    {
        var tracking = Tracking();
        // The sample in force at the window's start must outlive the window: the eighth is 1 s old
        // at the end, yet the 0.75 s look needs it.
        tracking.KeepFor(0.9f);
        for (var i = 0; i < 10; i++)
        {
            // two hits a frame: the look sees the second
            _scene.Hit(5);
            _scene.Hit(5);
            if (i < 9) UtilityScene.Frames(30);
        }
        // frames half a second apart: the look opens between the eighth and ninth, where the eighth's sample holds
        Assert.Equal(-20, tracking.GetCurrentHpChangeCompareHpAtTime(Time.time - 0.75f));
        // This look opens after the ninth pair of hits, so only the tenth pair counts: 900 - 910 =
        // -10.
        Assert.Equal(-10, tracking.GetCurrentHpChangeCompareHpAtTime(Time.time - 0.25f));
        Assert.InRange(tracking.Samples.Count, 2, 4);
    }
}
