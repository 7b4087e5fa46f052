using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The bosses' and minibosses' attacks hurt at the enemy table's figures, as every other enemy's do.</summary>
public sealed class BossTemplatePowerTests : RunFixture
{
    [Theory]
    // template, the table entry its attacks take, its burn zones (the Rebel's laser and seven lightning bolts)
    [InlineData("enemies/Tank", 2, 0)]
    [InlineData("enemies/Rebel", 3, 8)]
    [InlineData("enemies/LOCO", 3, 0)]
    [InlineData("enemies/Bulldozer", 3, 0)]
    [InlineData("enemies/DeadlyTank", 2, 0)]
    [InlineData("enemies/Captain", 2, 0)]
    [InlineData("enemies/TurretMiniboss", 2, 1)]
    [InlineData("enemies/MetalShell", 2, 6)]
    // chapters 5-6: the tower's F4 laser
    [InlineData("enemies/ToschkaDalanue", 3, 1)]
    // Virtuoso's two beams and four hand carpets
    [InlineData("enemies/Virtuoso", 3, 6)]
    [InlineData("enemies/TailSlug", 2, 0)]
    [InlineData("enemies/GarmaKillma", 3, 8)]
    public void Every_gun_and_burn_zone_takes_its_damage_from_the_table(string address, int entry, int burnZones)
    {
        LoadTables();
        var boss = Korvex.Engine.Assets.Templates.Instantiate(address).GetComponent<Enemy>()!;
        boss.SetupPower();
        var id = boss.powerEnemyEditor!.selectIDEnemy;
        var guns = boss.GetComponentsInChildren<JoxBaseShot>(true);
        Assert.NotEmpty(guns);
        var shot = EnemyDataWrapper.GetEnemyDmgShots(id, boss.level)![entry];
        Assert.All(guns, g => Assert.Equal(shot, g.m_bulletPower.damage));
        var stay = EnemyDataWrapper.GetEnemyDmgStays(id, boss.level)![entry];
        var zones = boss.GetComponentsInChildren<DamageOverTime>(true);
        Assert.Equal(burnZones, zones.Length);
        foreach (var zone in zones)
        {
            Assert.Equal(stay, zone.damage);
            Assert.True(zone._targetLayerMask.Contains(LayerContainer.layerPlayer.layerInt), $"{zone.name} does not hurt the soldier");
        }
    }

    // the soldier carries no physics body: a burn zone meets him only if it carries one
    [Theory]
    [InlineData("Laser")]
    [InlineData("Lightning/Strike3/Bolt")]
    public void The_soldier_under_the_rebels_laser_or_a_bolt_is_hurt(string zone)
    {
        LoadTables();
        new GameObject("Level").AddComponent<WaveLevel>().state = WaveLevel.State.Fighting;
        var rebel = Korvex.Engine.Assets.Templates.Instantiate("enemies/Rebel", new Vector3(0f, 8f, 0f));
        var burn = rebel.transform.Find(zone)!.gameObject;
        // away from the Rebel's own body, whose touch hurts too
        burn.transform.position = new Vector3(50f, 0f, 0f);
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        var box = soldier.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 1.3f);
        var health = soldier.AddComponent<PlayerHealth>();
        health.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
        soldier.transform.position = burn.transform.position;
        Frames(2);
        Assert.Equal(1000, health.CurrentHealth);
        burn.SetActive(true);
        Frames(6);
        Assert.True(health.CurrentHealth < 1000, $"{zone} dealt nothing");
    }
}
