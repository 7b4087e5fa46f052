/*
 * Loads the game's own gun and soldier templates and checks that their data fits the code that
 * uses it. The gun cases reach the controller through Weapon.JoxGun and inspect its shot list. The
 * soldier test takes ids and expected classes from the CharacterInfos table, so a row added there
 * is checked with no change here.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

[Collection("Engine")]
public sealed class ClassGunTemplateTests : IDisposable
{
    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    [InlineData("Terminator")]
    [InlineData("Brawler")]
    [InlineData("Engineer")]
    [InlineData("Hunter")]
    [InlineData("SWAT")]
    [InlineData("Gunslinger")]
    public void Every_class_gun_fires_player_patterns_along_its_aim_with_a_sound_damage_model(string cls)
    {
        PatternScene.Build();
        var gun = EngineObject.Instantiate(Templates.Get($"soldiers/guns/{cls}"), Vector3.Zero);
        var ctrl = gun.GetComponent<Weapon>()!.JoxGun!;
        Assert.Null(ctrl.ValidateList());
        Assert.True(ctrl.m_inheritAngle);
        Assert.False(ctrl.m_startOnAwake);
        Assert.All(ctrl.m_shotList, e => Assert.IsAssignableFrom<JoxPlayerBaseShoot>(e.m_shotObj));
        Assert.All(ctrl.m_shotList, e => Assert.NotNull(e.m_shotObj!.m_bulletPrefab));
        // Power is set before the total is read: an attack of 100 must come out as 100 damage a
        // second, to one decimal, whatever patterns and waits the class has.
        ctrl.SetPower(new AttackStat(100, 0f, 0.5f));
        Assert.Equal(100f, ctrl.GetDPS(), 1);
    }

    [Fact]
    public void Each_soldier_template_names_its_class_and_aims_from_its_gun_point()
    {
        var classes = CharacterInfoTable();
        foreach (var (id, cls) in classes)
        {
            // One test method walks through all the ids and Dispose runs only after the last, so
            // each soldier needs its own reset.
            StaticReset.ResetAll();
            var soldier = EngineObject.Instantiate(Templates.Get($"soldiers/Soldier{id}"), Vector3.Zero);
            Assert.Equal(cls, soldier.GetComponent<PlayerJox>()!.playerClass.ToString());
            Assert.Equal("GunPoint", soldier.GetComponent<CheckAutoAimTarget>()!._aimPoint!.name);
        }
    }

    /// <summary>
    /// Rows are read as the loop asks for them, and a row lacking id or charClass throws instead of
    /// being skipped.
    /// </summary>
    private static IEnumerable<(int id, string cls)> CharacterInfoTable()
    {
        var text = File.ReadAllText(AppPaths.Content("tables/CharacterInfos.json"));
        foreach (var row in System.Text.Json.JsonDocument.Parse(text).RootElement.EnumerateArray())
            yield return (row.GetProperty("id").GetInt32(), row.GetProperty("charClass").GetString()!);
    }
}
