namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 1 (<c>RankUpOffers</c>), keyed by <c>rank</c>; read by RankUpOfferController.</summary>
public sealed class RankUpOfferSheet
{
    public int rank;
    public EncryptedInt soldier = new(0);
    public EncryptedInt weapon = new(0);
    public EncryptedInt armor = new(0);
    public EncryptedInt helmet = new(0);
    public EncryptedInt vehicle = new(0);

    private static Dictionary<int, RankUpOfferSheet> dictionary = new();

    public static RankUpOfferSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(RankUpOfferSheet), key);

    public static Dictionary<int, RankUpOfferSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, RankUpOfferSheet> map) => dictionary = map;
}
