namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 18 (<c>EnemyDatas</c>), keyed by <c>id</c>; read by EnemyDataWrapper.</summary>
public sealed class EnemyDataSheet : DesignSheet<EnemyDataSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedFloat level = new(0);
    public EncryptedLong[] hp = null!;
    public EncryptedLong[] dmgShot = null!;
    public EncryptedLong[] dmgHit = null!;
    public EncryptedLong[] dmgStay = null!;
}
