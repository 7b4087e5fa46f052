namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 40 (<c>BattlePassRewards</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassRewardSheet
{
    public int id;
    public EncryptedInt point = new(0);
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat typeDetail = new(0);
    public EncryptedInt[] amount = null!;

    private static Dictionary<int, BattlePassRewardSheet> dictionary = new();

    public static BattlePassRewardSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(BattlePassRewardSheet), key);

    public static Dictionary<int, BattlePassRewardSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, BattlePassRewardSheet> map) => dictionary = map;
}
