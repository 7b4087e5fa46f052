namespace Korvex.Game.Enemies;

/// <summary>The kind of an enemy, read by perks that favour one kind.</summary>
public enum EnemyType
{
    None = 0,
    Human = 1,
    Beast = 2,
    Machine = 3,
}
