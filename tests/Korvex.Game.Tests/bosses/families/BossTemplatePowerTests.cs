using Korvex.Engine.Core;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The tank's and the Rebel's attacks hurt at the enemy table's figures, as every other enemy's do.</summary>
public sealed class BossTemplatePowerTests : RunFixture
{
    [Theory]
    // template, the table entry its attacks take, its burn zones (the Rebel's laser and seven lightning bolts)
    [InlineData("enemies/Tank", 2, 0)]
    [InlineData("enemies/Rebel", 3, 8)]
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
}
