namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>Compression Gas, Emergency Explosion and Healing Drone on a live soldier in a fighting wave.</summary>
[Collection("Engine")]
public sealed class EngineerUtilityTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private float Damage() => _scene.jox.MainShot!.m_shotList[0].m_shotObj!.m_bulletPower.damage;

    [Fact]
    public void Compression_gas_after_a_second_pick_ends_its_boost_by_dividing_by_one_plus_the_new_bonus()
    {
        _scene.Pick(PerkType.UltilityEngineerCompressionGas);
        var gas = _scene.soldier.GetComponent<UltilityFiremanCompressionGas>()!;
        gas.damageBonus = 0.25f;
        gas.timeActive = 1f;
        var before = Damage();
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        Assert.Equal(before * 1.25f, Damage(), 2);
        Assert.True(_scene.soldier.GetComponent<PerkBuffTracking>()!.CheckContainPerk(PerkType.UltilityEngineerCompressionGas));
        gas.damageBonus = 0.5f;
        UtilityScene.Seconds(1.1f);
        Assert.Equal(before * 1.25f / 1.5f, Damage(), 2);
        Assert.False(_scene.soldier.GetComponent<PerkBuffTracking>()!.CheckContainPerk(PerkType.UltilityEngineerCompressionGas));
    }

    [Fact]
    public void Emergency_explosion_counts_down_three_seconds_then_blasts_and_hits_during_it_start_no_second_countdown()
    {
        _scene.Pick(PerkType.UltilityEngineerEmergencyExplosion);
        var blast = _scene.soldier.GetComponent<UltilityFiremanEmergencyExplosion>()!;
        blast.hpRatioLostRequired = 0.15f;
        blast.timeTracking = 5;
        blast.damageRatio = 2f;
        // the health history it added starts its samples on the next frame
        HeadlessHost.Step();
        _scene.Hit(100);
        UtilityScene.Seconds(1f);
        Assert.True(blast.CanActive);
        _scene.Hit(100);
        Assert.False(blast.CanActive);
        HeadlessHost.Step();
        Assert.True(blast.CountDown!.gameObject.activeSelf);
        Assert.Equal("3", blast.CountDown.GetComponentInChildren<WorldText>()!.text);
        _scene.Hit(300);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        UtilityScene.Seconds(2.9f);
        Assert.False(blast.CanActive);
        UtilityScene.Seconds(0.2f);
        Assert.True(blast.CanActive);
        Assert.False(blast.CountDown.gameObject.activeSelf);
        var explosion = Korvex.Engine.Core.EngineObject.FindFirstObjectByType<ExplosionEmergency>()!;
        Assert.Equal(200f, explosion.damage);
        Assert.True(explosion.gameObject.activeInHierarchy);
        // the window now starts at the firing: the older losses never count again
        _scene.Hit(10);
        Assert.True(blast.CanActive);
        // the blast goes back to its pool once its particles are done: no damage area stays behind
        UtilityScene.Seconds(2f);
        Assert.False(explosion.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Emergency_explosion_picked_twice_behaves_as_picked_once()
    {
        _scene.Pick(PerkType.UltilityEngineerEmergencyExplosion);
        var blast = _scene.soldier.GetComponent<UltilityFiremanEmergencyExplosion>()!;
        var values = (blast.damageRatio, blast.hpRatioLostRequired, blast.timeTracking);
        _scene.Pick(PerkType.UltilityEngineerEmergencyExplosion, upgrade: true);
        Assert.Equal(values, (blast.damageRatio, blast.hpRatioLostRequired, blast.timeTracking));
        Assert.Single(_scene.soldier.GetComponents<UltilityFiremanEmergencyExplosion>());
    }

    [Fact]
    public void The_healing_drone_heals_eleven_times_over_three_seconds_and_takes_a_new_hidden_pair_at_each_visit()
    {
        _scene.Pick(PerkType.UltilityEngineerHealingDrone);
        var drone = _scene.soldier.GetComponent<UltilityEngineerHealingDrone>()!;
        drone.Duration = 3f;
        drone.HpRatioHeal = 0.3f;
        _scene.Hit(600);
        var heals = new List<long>();
        _scene.health.OnHeal += heals.Add;
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
        var first = Assert.Single(drone.Drones);
        var rope = Assert.Single(drone.Ropes);
        HeadlessHost.Step();
        Assert.True(first.gameObject.activeSelf && rope.gameObject.activeSelf);
        Assert.Same(first.transform, rope.Target1);
        // the drone's art and the rope's segments are drawn
        var drawn = RenderSystem.Frame.Items.ToArray();
        Assert.Contains(drawn, c => c.kind == DrawKind.Sprite && c.text == "perks/drone_healing");
        Assert.Contains(drawn, c => c.kind == DrawKind.Sprite && c.text == "perks/drone_rotor");
        Assert.Equal(13, drawn.Count(c => c.kind == DrawKind.Line && c.thickness == 0.075f));
        // behind the soldier's body, the rope hanging from it to him
        UtilityScene.Seconds(1f);
        var core = _scene.soldier.GetComponent<CharacterSpine>()!.PlayerCore().position;
        var behind = core + new System.Numerics.Vector3(_scene.character.IsFacingRight ? -1f : 1f, 0f, 0f);
        Assert.True(System.Numerics.Vector3.Distance(behind, first.transform.position) < 0.05f, $"drone at {first.transform.position}, expected {behind}");
        var line = rope.GetComponent<LineRenderer>()!;
        // pinned to both ends (the line shows the last physics step's points)
        Assert.True(System.Numerics.Vector3.Distance(first.transform.position with { Z = 0 }, line.GetPosition(0)) < 0.01f);
        Assert.True(System.Numerics.Vector3.Distance(core with { Z = 0 }, line.GetPosition(13)) < 0.01f);
        UtilityScene.Seconds(4f);
        Assert.Equal(11, heals.Count);
        Assert.All(heals, h => Assert.Equal(30L, h));
        Assert.False(first.gameObject.activeSelf || rope.gameObject.activeSelf);

        // the next visit: a new drone and rope; a wave clear hides it at once and frees the charge
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
        Assert.Equal(2, drone.Drones.Count);
        Assert.NotSame(first, drone.Drones[1]);
        UtilityScene.Seconds(0.5f);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.False(drone.Drones[1].gameObject.activeSelf || drone.Ropes[1].gameObject.activeSelf);
        Assert.False(_scene.soldier.GetComponent<PlayerCharge>()!.PerkEnergies[0].isActive);
    }

    [Fact]
    public void The_healing_drone_keeps_room_on_the_soldier_for_the_healing_effects_riding_on_him()
    {
        // a heal's effect rides on the soldier until it fades, and the drone's heals come faster than that
        _scene.Pick(PerkType.UltilityEngineerHealingDrone);
        var riders = Enumerable.Range(0, 8).Select(i => new GameObject($"Healing {i}").transform).ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var fx in riders) fx.SetParent(_scene.soldier.transform, true);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static (DroneFollowCharacter drone, Rope rope) HiddenPairMadeAhead(UltilityEngineerHealingDrone perk)
    {
        var (drone, rope) = perk.NextPair;
        Assert.NotNull(drone);
        Assert.NotNull(rope);
        Assert.False(drone.gameObject.activeSelf || rope.gameObject.activeSelf);
        Assert.DoesNotContain(drone, perk.Drones);
        Assert.DoesNotContain(rope, perk.Ropes);
        return (drone, rope);
    }

    [Fact]
    public void The_healing_drone_visit_takes_the_pair_made_hidden_at_the_pick_and_a_wave_clear_makes_the_next()
    {
        _scene.Pick(PerkType.UltilityEngineerHealingDrone);
        var perk = _scene.soldier.GetComponent<UltilityEngineerHealingDrone>()!;
        perk.Duration = 1f;
        var (drone, rope) = HiddenPairMadeAhead(perk);
        _scene.soldier.transform.position += new System.Numerics.Vector3(3f, 0f, 0f);
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
        Assert.Same(drone, Assert.Single(perk.Drones));
        Assert.Same(rope, Assert.Single(perk.Ropes));
        Assert.True(drone.gameObject.activeSelf && rope.gameObject.activeSelf);
        // made at the pick, it still comes out where the soldier has gone since
        Assert.Equal(_scene.soldier.transform.position, drone.transform.position);
        // the rope made ahead lays out all its points when it first comes out
        HeadlessHost.Step();
        Assert.Equal(rope.segmentLength, rope.GetComponent<LineRenderer>()!.positionCount);
        var heals = 0;
        _scene.health.OnHeal += _ => heals++;
        UtilityScene.Seconds(2f);
        Assert.Equal(4, heals);

        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        var next = HiddenPairMadeAhead(perk);
        InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
        Assert.Equal([drone, next.drone], perk.Drones);
        Assert.Equal([rope, next.rope], perk.Ropes);
        // the kept run of the first visit starts this one from the beginning
        UtilityScene.Seconds(2f);
        Assert.Equal(8, heals);
        Assert.False(next.drone.gameObject.activeSelf || next.rope.gameObject.activeSelf);
    }

    [Fact]
    public void A_healing_drone_visit_on_the_pair_made_ahead_makes_nothing_wave_after_wave()
    {
        _scene.Pick(PerkType.UltilityEngineerHealingDrone);
        var perk = _scene.soldier.GetComponent<UltilityEngineerHealingDrone>()!;
        perk.Duration = 1f;
        // past the lists' first room: each wave's visit adds a pair to them
        for (var wave = 0; wave < 6; wave++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            InGameEvent.OnIncreaseSkillEnergyByKillEnemy?.Invoke(250f);
            Assert.Equal((wave, 0L), (wave, GC.GetAllocatedBytesForCurrentThread() - before));
            Assert.Equal(wave + 1, perk.Drones.Count);
            HeadlessHost.Step();
            InGameEvent.OnWaveEnemiesCleared?.Invoke();
            HeadlessHost.Step();
        }
    }
}
