namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 41 (<c>BattlePassBuys</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassBuySheet
{
    public int id;
    public EncryptedInt point = new(0);
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat typeDetail = new(0);
    public EncryptedInt[] amount = null!;

    private static Dictionary<int, BattlePassBuySheet> dictionary = new();

    public static BattlePassBuySheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(BattlePassBuySheet), key);

    public static Dictionary<int, BattlePassBuySheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, BattlePassBuySheet> map) => dictionary = map;
}
