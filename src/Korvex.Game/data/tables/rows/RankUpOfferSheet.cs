namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 1 (<c>RankUpOffers</c>), keyed by <c>rank</c>; read by RankUpOfferController.</summary>
public sealed class RankUpOfferSheet : DesignSheet<RankUpOfferSheet, int>
{
    public int rank;
    public EncryptedInt soldier = new(0);
    public EncryptedInt weapon = new(0);
    public EncryptedInt armor = new(0);
    public EncryptedInt helmet = new(0);
    public EncryptedInt vehicle = new(0);
}
