namespace Korvex.Game.Campaign;

/// <summary>The family a weekday's operation pays, by weekday index (Monday 0).</summary>
public enum OperationType
{
    Soldier = 0,
    Weapon = 1,
    Helmet = 2,
    Armor = 3,
    Vehicle = 4,
    Gold = 5,
    Gem = 6,
}
