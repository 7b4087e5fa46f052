namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 19 (<c>EnemyPowers</c>), keyed by <c>waveLevel</c>; read by LevelNode.</summary>
public sealed class EnemyPowerSheet : DesignSheet<EnemyPowerSheet, int>
{
    public int waveLevel;
    public EncryptedDouble power = new(0);
}
