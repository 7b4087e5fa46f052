/*
 * Runs Lena's skill by hand on a gun given twin, spread and backup emitters, with no controller,
 * energy or timer involved. Active and Deactive are called directly, and the same emitters are
 * read after each.
 */
using System.Reflection;
namespace Korvex.Game.Tests.Abilities.Skills;

/// <summary>Lena's sharpened eye speeds every emitter of the gun, copies included, and gives the speed back after.</summary>
[Collection("Engine")]
public sealed class SkillLenaFirerateTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void Lenas_skill_raises_the_fire_rate_of_the_main_twin_and_spread_emitters_and_lowers_it_after()
    {
        var g = new GunScene([0.3f]);
        g.jox.ShotUpgradeGunslingerTwinShot(1f);
        g.jox.ShotUpgradeSwatSpreadShot(0.5f);
        g.jox.ShotUpgradeTerminatorBackupShot();
        g.jox.UpdateFirerate(1.2f);
        var emitters = g.jox.AllControllers().ToList();
        Assert.True(emitters.Count >= 5, $"{emitters.Count} emitters");
        var lena = new SkillGunslingerLena { ValueSkill = 0.5f };
        // The private field is filled by reflection, so renaming it breaks this test only at run
        // time.
        typeof(SkillGunslingerLena).GetField("_playerJox", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(lena, g.jox);

        lena.Active();
        // The bonus is added, not multiplied: 1.2 + 0.5 = 1.7, where a product would give 1.8.
        Assert.All(emitters, c => Assert.Equal(1.7f, c.m_shotList[0].firerateMultiplier, 4));
        lena.Deactive();
        Assert.All(emitters, c => Assert.Equal(1.2f, c.m_shotList[0].firerateMultiplier, 4));
    }
}
