namespace Korvex.Game.Enemies;

/// <summary>Whether an enemy can be seen and aimed at.</summary>
public enum EnemyState
{
    Normal = 0,
    Invisible = 1,
}
