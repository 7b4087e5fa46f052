namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 9 (<c>CareerRanks</c>), keyed by <c>id</c>; read by CareerRankController.</summary>
public sealed class CareerRankSheet : DesignSheet<CareerRankSheet, int>
{
    public int id;
    public EncryptedInt gem_5 = new(0);
    public EncryptedInt gem_10 = new(0);
    public EncryptedInt gem_15 = new(0);
    public EncryptedInt gem_20 = new(0);
}
