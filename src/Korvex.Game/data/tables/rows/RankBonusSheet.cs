namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 23 (<c>RankBonuss</c>), keyed by <c>rank</c>; read by KXObj.</summary>
public sealed class RankBonusSheet : DesignSheet<RankBonusSheet, int>
{
    public int rank;
    public EncryptedFloat multiplier = new(0);
}
