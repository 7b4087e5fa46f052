namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 20 (<c>EnemyResourcess</c>), keyed by <c>waveLevel</c>; read by ResourceChapterController, ResourceOperationController.</summary>
public sealed class EnemyResourcesSheet : MaterialDropSheet<EnemyResourcesSheet>
{
    public int waveLevel;
    public EncryptedInt gold = new(0);
    public EncryptedInt exp = new(0);
    public EncryptedInt gem = new(0);
}
