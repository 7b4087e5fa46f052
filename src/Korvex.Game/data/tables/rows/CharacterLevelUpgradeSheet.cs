namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 53 (<c>CharacterLevelUpgrades</c>), keyed by <c>level</c>; read by CharacterDataController, EndGameController.</summary>
public sealed class CharacterLevelUpgradeSheet
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt promoteBook = new(0);
    public EncryptedInt basicTacticsBook = new(0);
    public EncryptedInt advancedTacticsBook = new(0);
    public EncryptedInt exceptionalTacticsBook = new(0);
    public EncryptedInt eliteTacticsBook = new(0);

    private static Dictionary<int, CharacterLevelUpgradeSheet> dictionary = new();

    public static CharacterLevelUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CharacterLevelUpgradeSheet), key);

    public static Dictionary<int, CharacterLevelUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CharacterLevelUpgradeSheet> map) => dictionary = map;
}
