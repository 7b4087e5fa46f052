/*
 * Checks that an enemy's health and touch damage come from the right row of the design tables,
 * scaled by a bonus, and that missing rows are reported. The constructor loads the tables from the
 * content folder, and Powered wires an enemy to them by id and entry index. The last two tests run
 * the validator over made-up demands and over the templates that the wave maps place.
 */
namespace Korvex.Game.Tests.Enemies;

[Collection("Engine")]
public sealed class EnemyPowerTests : IDisposable
{
    public EnemyPowerTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        // The tables are loaded after the reset, since they are held in static state.
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// The two indexes choose the entry within the row's hp and dmgHit lists, not the row; id and
    /// level choose that.
    /// </summary>
    private static (BaseEnemyLogic enemy, EnemyHealth health, DamageOnTouch touch) Powered(int id, int hpIndex = 0, int touchIndex = 0)
    {
        var go = new GameObject("Enemy");
        var health = go.AddComponent<EnemyHealth>();
        var touch = go.AddComponent<DamageOnTouch>();
        var enemy = go.AddComponent<BaseEnemyLogic>();
        enemy.powerEnemyEditor = new Enemy.PowerEnemyEditor
        {
            selectIDEnemy = id,
            healths = [new Enemy.PowerHealth { index = hpIndex, health = health }],
            damageOnTouches = [new Enemy.PowerDamageOnTouch { index = touchIndex, damageOnTouch = touch }],
        };
        return (enemy, health, touch);
    }

    /// <summary>
    /// With 40 enemies, id 7 at level 3 is 7 + 40 × 2 = 87, and id 40 at level 160 is 40 + 40 × 159
    /// = 6400, the last id of its level.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0, 0.0f, 87)]
    [InlineData(7, 3, 1, 0.3f, 87)]
    [InlineData(1, 1, 3, 0.15f, 1)]
    [InlineData(40, 160, 2, 0.45f, 6400)]
    public void Row_is_id_plus_the_enemy_count_times_level_minus_one_and_values_grow_by_the_bonus(int id, int level, int index, float bonus, int key)
    {
        Assert.Equal(40, EnemyDataWrapper.GetEnemyIDs().Count);
        Assert.Equal(key, EnemyDataWrapper.KeyOf(id, level));
        var row = EnemyDataSheet.Get(key);
        var (enemy, health, touch) = Powered(id, index, index);

        enemy.SetupHealth(level, 1f + bonus);
        enemy.SetupDamageOnTouch(level, 1f + bonus);

        // The product is taken in float and then truncated, step by step as the code is expected
        // to do it; working in double could differ by a point.
        var hp = (long)((float)(long)row.hp[index] * (1f + bonus));
        Assert.Equal((hp, hp, hp), (health.InitialHealth, health.MaximumHealth, health.CurrentHealth));
        Assert.Equal((long)((float)(long)row.dmgHit[index] * (1f + bonus)), touch.DamageCaused);
    }

    [Fact]
    public void Spawn_outside_a_wave_is_level_one_with_the_run_bonus_and_a_ratio_action_replaces_the_bonus()
    {
        Enemy.powerBonus = 0.3f;
        var (enemy, health, _) = Powered(2);
        // The bounds must hold the enemy at the origin, because one outside the level dies during
        // its spawn.
        KorvexLevelManager.Instance.LevelBounds = new Korvex.Engine.Physics.Bounds(default, new System.Numerics.Vector3(100, 100, 10));

        enemy.Spawn();
        Assert.Equal(1, enemy.level);
        Assert.Equal((long)((float)(long)EnemyDataSheet.Get(2).hp[0] * 1.3f), health.MaximumHealth);

        enemy.SetRatioHealth(2f);
        // Twice the table's figure, not 2.6 times: the ratio takes the place of the run bonus of
        // 1.3.
        Assert.Equal((long)EnemyDataSheet.Get(2).hp[0] * 2, health.MaximumHealth);
    }

    /// <summary>
    /// Id 41 at level 1 would work out to key 41, which is the row of enemy 1 at level 2, so the id
    /// itself has to be checked. Level 0 would give 3 - 40 = -37.
    /// </summary>
    [Theory]
    [InlineData(41, 1, 0, "enemy 41 at level 1")]
    [InlineData(3, 0, 0, "enemy 3 at level 0")]
    [InlineData(3, 2, 9, "entry 9")]
    public void Missing_row_or_entry_is_an_error_naming_id_and_level_and_a_spawn_keeps_the_template_figures(int id, int level, int index, string named)
    {
        var (enemy, health, _) = Powered(id, index);
        health.SetAllHealth(77);

        var e = Assert.Throws<EnemyPowerException>(() => enemy.SetupHealth(level, 1f));
        Assert.Contains(named, e.Message);
        Assert.Equal((id, level), (e.Id, e.Level));
        // The error comes before anything is written, so the 77 set beforehand stays.
        Assert.Equal(77, health.MaximumHealth);
    }

    [Fact]
    public void Validator_reports_each_level_an_unknown_enemy_is_asked_at_and_entries_past_the_row()
    {
        var problems = DesignDataValidator.Run(AppPaths.Content("tables"),
            [new EnemyPowerDemand("enemies/Ghost", 41, "hp", 0), new EnemyPowerDemand("enemies/Wide", 2, "dmgHit", 9)]).Problems;

        Assert.Contains(problems, p => p.Contains("enemy 41 (template enemies/Ghost) at level 1 reads it"));
        Assert.Contains(problems, p => p.Contains("enemy 41 (template enemies/Ghost) at level 158 reads it"));
        Assert.Contains(problems, p => p.Contains("field dmgHit") && p.Contains("template enemies/Wide reads entry 9 of enemy 2 at level 1"));
    }

    [Fact]
    public void Every_enemy_template_the_wave_maps_place_has_a_power_table_whose_rows_exist()
    {
        var placed = EnemyPowerDemands.PlacedTemplates(AppPaths.Content("levels"));
        var demands = EnemyPowerDemands.Of(placed);
        // A template that asks for no hp at all would give the validator nothing to complain
        // about, so its demand is checked first.
        foreach (var address in placed)
            Assert.Contains(demands, d => d.Template == address && d.Field == "hp");
        var problems = DesignDataValidator.Run(AppPaths.Content("tables"), demands).Problems;
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
