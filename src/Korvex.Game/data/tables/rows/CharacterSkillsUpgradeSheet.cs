namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 54 (<c>CharacterSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by CharacterDataController.</summary>
public sealed class CharacterSkillsUpgradeSheet
{
    public int skillLevel;
    public EncryptedInt basicSkillBook = new(0);
    public EncryptedInt advancedSkillBook = new(0);
    public EncryptedInt exceptionalSkillBook = new(0);
    public EncryptedInt eliteSkillBook = new(0);

    private static Dictionary<int, CharacterSkillsUpgradeSheet> dictionary = new();

    public static CharacterSkillsUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CharacterSkillsUpgradeSheet), key);

    public static Dictionary<int, CharacterSkillsUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CharacterSkillsUpgradeSheet> map) => dictionary = map;
}
