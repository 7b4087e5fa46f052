/*
 * Runs the hunter abilities against a soldier built by UtilityScene, and the decoy skill on its
 * own with a soldier passed in as its template. A test makes a pick, overwrites the tuning fields
 * with round numbers, then raises the wave events or advances frames and reads the public state
 * back. The hologram materials and the bullet slowdown live in shared containers and statics, so
 * the class sits in the Engine collection and disposes its scene after each test. Times in the
 * asserts lie just before or after a limit, which keeps them independent of the exact frame.
 */
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>Eagle's decoy skill and the Hunter utilities (Hawk Eyes, Flexible Body, Clone Spawn) on a live soldier.</summary>
[Collection("Engine")]
public sealed class HunterUtilityTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so picks and changed fields in one scene do not
    /// reach the next test.
    /// </summary>
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The soldier is switched off before it is handed over, so a later activeSelf of true can only
    /// come from the skill turning it on.
    /// </summary>
    private static GameObject InactiveSoldier()
    {
        var template = Templates.Instantiate("soldiers/Soldier", Vector3.Zero);
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// Goes through two activations with a Deactive between them. The second must find the decoy of
    /// the first, or each use of the skill would build another soldier and another set of
    /// materials.
    /// </summary>
    [Fact]
    public void Eagle_reuses_one_decoy_whose_materials_are_made_once_and_which_takes_no_damage_and_shows_no_bar()
    {
        var template = InactiveSoldier();
        var skill = new SkillHunterEagle { TemplateInstance = () => template, Duration = 5f, ValueSkill = 0.3f };
        skill.Setup();
        skill.Active();
        HeadlessHost.Step();
        var decoy = Assert.Single(skill.Decoys);
        Assert.Same(template, decoy.gameObject);
        Assert.True(decoy.gameObject.activeSelf);
        // ToList takes a snapshot, so the comparison after the second activation is against the
        // first activation's pairs even if the decoy's own collection changes.
        var pairs = decoy.MaterialHologram.ToList();
        Assert.NotEmpty(pairs);
        Assert.All(pairs, p => Assert.Equal(2, p.Length));

        var health = decoy.DecoyHealth!;
        var before = health.CurrentHealth;
        health.Damage(100L);
        Assert.Equal(before, health.CurrentHealth);
        Assert.False(decoy.HealthBar!.IsShown);

        skill.Deactive();
        Assert.False(decoy.gameObject.activeSelf);
        skill.Active();
        HeadlessHost.Step();
        Assert.Same(decoy, Assert.Single(skill.Decoys));
        Assert.True(decoy.gameObject.activeSelf);
        Assert.Equal(pairs, decoy.MaterialHologram);
        Assert.False(decoy.HealthBar!.IsShown);
    }

    /// <summary>
    /// Callers change the material they receive. If two calls shared one object, the strength
    /// written to a here would turn up in the next make() and in whatever else draws with it.
    /// </summary>
    [Fact]
    public void Every_hologram_material_call_returns_a_new_copy_of_the_stored_one()
    {
        var perks = PerkItemContainer.Instance!;
        var skills = SkillContainer.Instance!;
        foreach (var make in new Func<SpineMaterial>[] { perks.GetMaterialHologram, perks.GetMaterialHologramGlow, perks.GetMaterialHologramSWAT, perks.GetMaterialHologramGlowSWAT, skills.GetMaterialHologram, skills.GetMaterialHologramGlow })
        {
            var a = make();
            var b = make();
            Assert.NotSame(a, b);
            Assert.Equal(a.tint, b.tint);
            a.strength = 0.99f;
            Assert.NotEqual(0.99f, make().strength);
        }
    }

    [Fact]
    public void Eagle_is_built_for_soldier_two()
    {
        Assert.IsType<SkillHunterEagle>(SkillController.Create((int)CharacterEnum.Eagle));
    }

    [Fact]
    public void Hawk_eyes_slows_only_enemies_enabled_after_the_pick_and_each_enemy_once()
    {
        var enemy = _scene.level.ListEnemies[0];
        // The search includes inactive children and takes the first shot entry that has a shot
        // object, so the same bullet speed is read before and after the enemy is toggled.
        float Speed() => enemy.GetComponentsInChildren<JoxShotCtrl>(true).SelectMany(c => c.m_shotList).First(e => e.m_shotObj != null).m_shotObj!.m_bulletSpeed;
        var start = Speed();
        _scene.Pick(PerkType.UltilityHunterHawkEyes);
        var ratio = EnemyPower.bulletSpeedDecreaseRatio;
        Assert.True(ratio > 0f);
        Assert.Equal(start, Speed());
        // Switching off and on repeats the enemy's enabling, which is where the slowdown is taken.
        // The assert above shows that the pick alone leaves a live enemy as it was.
        enemy.gameObject.SetActive(false);
        enemy.gameObject.SetActive(true);
        Assert.Equal(start * (1f - ratio), Speed(), 3);
        _scene.Pick(PerkType.UltilityHunterHawkEyes, upgrade: true);
        // The second enabling must not multiply again: with a start of 10 and a ratio of 0.2 the
        // speed stays 8 and does not become 6.4.
        enemy.gameObject.SetActive(false);
        enemy.gameObject.SetActive(true);
        Assert.Equal(start * (1f - ratio), Speed(), 3);
    }

    [Fact]
    public void Each_level_starts_without_bullet_slowdown()
    {
        _scene.Pick(PerkType.UltilityHunterHawkEyes);
        Assert.True(EnemyPower.bulletSpeedDecreaseRatio > 0f);
        // No frame is stepped, so adding the component must itself clear the static ratio left by
        // the previous level.
        new GameObject("LevelManager").AddComponent<KorvexLevelManager>();
        Assert.Equal(0f, EnemyPower.bulletSpeedDecreaseRatio);
    }

    [Fact]
    public void Flexible_body_dodges_a_series_after_its_wait_and_a_wave_clear_ends_it_with_the_count_kept()
    {
        _scene.Pick(PerkType.UltilityHunterFlexibleBody);
        var body = _scene.soldier.GetComponent<UltilityHunterFlexibleBody>()!;
        body.timeRequired = 1f;
        body.dodgeRatio = 1f;
        body.numHit = 2;
        var baseDodge = _scene.health.DodgeRatio;
        // The wait runs from this event. With timeRequired at 1, the bonus is absent after 0.9 s
        // and present after 1.1 s.
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        UtilityScene.Seconds(0.9f);
        Assert.Equal(baseDodge, _scene.health.DodgeRatio);
        UtilityScene.Seconds(0.2f);
        Assert.Equal(baseDodge + 1f, _scene.health.DodgeRatio);
        // First of the two hits the series lasts for, so the bonus is still on and one hit is
        // left.
        _scene.health.onTriggerDamage?.Invoke();
        Assert.Equal(baseDodge + 1f, _scene.health.DodgeRatio);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(baseDodge, _scene.health.DodgeRatio);
        Assert.Equal(1, body.CurrentNumHit);
        // the next series ends after the one hit it still owes
        InGameEvent.OnWaveSetPlayerReady?.Invoke();
        UtilityScene.Seconds(1.1f);
        _scene.health.onTriggerDamage?.Invoke();
        Assert.Equal(baseDodge, _scene.health.DodgeRatio);
        Assert.False(body.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Flexible_body_second_pick_reads_a1_as_hits_and_never_shortens_a_series(int firstHits)
    {
        _scene.Pick(PerkType.UltilityHunterFlexibleBody);
        var body = _scene.soldier.GetComponent<UltilityHunterFlexibleBody>()!;
        // The pick's own hit count is replaced to cover a start of 1 and a start of 5. The upgrade
        // keeps the larger of that and a1, and leaves the dodge ratio alone.
        body.numHit = firstHits;
        var dodge = body.dodgeRatio;
        var a1 = (int)PerkDataController.instance.GetPerkPowerUpgrade(PerkType.UltilityHunterFlexibleBody).a1;
        _scene.Pick(PerkType.UltilityHunterFlexibleBody, upgrade: true);
        Assert.Equal(Math.Max(firstHits, a1), body.numHit);
        Assert.Equal(dodge, body.dodgeRatio);
    }

    [Fact]
    public void Clone_spawn_sends_out_an_invulnerable_clone_for_its_time_and_reuses_it_after_a_wave_clear()
    {
        _scene.Pick(PerkType.UltilityHunterCloneSpawn);
        var clone = _scene.soldier.GetComponent<UltilityHunterCloneSpawn>()!;
        // The factory is set before Active, because the clone is made through it on the first
        // activation.
        clone.NewSoldier = () => Templates.Instantiate("soldiers/Soldier", Vector3.Zero);
        clone.Duration = 1f;
        clone.Active(PerkType.UltilityHunterCloneSpawn);
        var decoy = Assert.Single(clone.Decoys);
        Assert.True(decoy.gameObject.activeSelf);
        Assert.True(decoy.DecoyHealth!.Invulnerable);
        UtilityScene.Seconds(1.1f);
        Assert.False(decoy.gameObject.activeSelf);
        // This activation is cut short by the wave clear, well inside its 1 s. The third one must
        // still get the same decoy back.
        clone.Active(PerkType.UltilityHunterCloneSpawn);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.False(decoy.gameObject.activeSelf);
        clone.Active(PerkType.UltilityHunterCloneSpawn);
        Assert.Same(decoy, Assert.Single(clone.Decoys));
        Assert.True(decoy.gameObject.activeSelf);
    }
}
