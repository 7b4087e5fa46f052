namespace Korvex.Game.Enemies;

/// <summary>An enemy's AI brain as the enemy model sees it: back to its first brain at every spawn.</summary>
public interface IEnemyBrain
{
    void ResetBrain();
}
