namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 10 (<c>CareerRankDifficults</c>), keyed by <c>id</c>; read by CareerRankController.</summary>
public sealed class CareerRankDifficultSheet : DesignSheet<CareerRankDifficultSheet, int>
{
    public int id;
    public EncryptedInt[] gem_5 = null!;
    public EncryptedInt[] gem_10 = null!;
    public EncryptedInt[] gem_15 = null!;
    public EncryptedInt[] gem_20 = null!;
}
