namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 39 (<c>BattlePassQuests</c>), keyed by <c>id</c>; read by BattlePassController, BattlePassQuest, BattlePassQuestContainer.</summary>
public sealed class BattlePassQuestSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt point = new(0);
    public EncryptedInt gem = new(0);
    public EncryptedInt[] valueX = null!;
    public EncryptedInt[] valueY = null!;

    private static Dictionary<int, BattlePassQuestSheet> dictionary = new();

    public static BattlePassQuestSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(BattlePassQuestSheet), key);

    public static Dictionary<int, BattlePassQuestSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, BattlePassQuestSheet> map) => dictionary = map;
}
