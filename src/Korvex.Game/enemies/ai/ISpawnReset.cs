namespace Korvex.Game.Enemies.Ai;

/// <summary>Per-life state of a brain part that a pooled enemy's new spawn must clear (a brain reset alone does not).</summary>
public interface ISpawnReset
{
    void OnEnemySpawn();
}
