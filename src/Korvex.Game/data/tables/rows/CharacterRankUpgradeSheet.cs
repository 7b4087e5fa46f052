namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 55 (<c>CharacterRankUpgrades</c>), keyed by <c>level</c>; read by CharacterDataController.</summary>
public sealed class CharacterRankUpgradeSheet
{
    public int level;
    public EncryptedInt advancedTrainingTicket = new(0);
    public EncryptedInt exceptionalTrainingTicket = new(0);
    public EncryptedInt eliteTrainingTicket = new(0);

    private static Dictionary<int, CharacterRankUpgradeSheet> dictionary = new();

    public static CharacterRankUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CharacterRankUpgradeSheet), key);

    public static Dictionary<int, CharacterRankUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CharacterRankUpgradeSheet> map) => dictionary = map;
}
