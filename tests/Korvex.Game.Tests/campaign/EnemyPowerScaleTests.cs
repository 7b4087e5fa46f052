namespace Korvex.Game.Tests.Campaign;

/// <summary>
/// A node's enemy power (the zone card's figure, the squad fill's need) is read against soldier powers, so the
/// two must share one scale: a first soldier at level 1 matches wave level 1, and the need grows as a wave's
/// health times damage does, not as one of them.
/// </summary>
[Collection("Engine")]
public sealed class EnemyPowerScaleTests : ItemsFixture
{
    // the lowest level at which the first soldier of a class, on vehicle 0, reaches the wave level's enemy power
    private static int LevelFor(int waveLevel)
    {
        var id = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First();
        if (!Roster.IsUnLockCharacter(id)) Roster.UnLockCharacter(id);
        var soldier = Roster.ListCharacterUnLocked.First(s => s.id == id);
        var need = (long)(double)EnemyPowerSheet.Get(waveLevel).power;
        for (var level = 1; level <= GameDataConst.MAX_CHARACTER_LEVEL; level++)
        {
            soldier.level = level;
            if (Roster.GetTotalPowerIncludeVehicle(soldier, 0) >= need) return level;
        }
        return int.MaxValue;
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(26, 40, 60)]
    [InlineData(87, 120, 170)]
    [InlineData(120, 170, 230)]
    public void A_wave_levels_enemy_power_asks_for_a_soldier_grown_as_much_as_its_enemies(int waveLevel, int lowest, int highest)
    {
        var level = LevelFor(waveLevel);
        Assert.InRange(level, lowest, highest);
    }
}
