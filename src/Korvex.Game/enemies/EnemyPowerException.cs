namespace Korvex.Game.Enemies;

/// <summary>The enemy table cannot power an enemy: no row for its id and level, or an entry outside the row.</summary>
public sealed class EnemyPowerException : Exception
{
    public EnemyPowerException(int id, int level, string message)
        : base($"EnemyDatas: enemy {id} at level {level}: {message}")
    {
        Id = id;
        Level = level;
    }

    public int Id { get; }
    public int Level { get; }
}
