namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 18 (<c>EnemyDatas</c>), keyed by <c>id</c>; read by EnemyDataWrapper.</summary>
public sealed class EnemyDataSheet
{
    public int id;
    public string name = null!;
    public EncryptedFloat level = new(0);
    public EncryptedLong[] hp = null!;
    public EncryptedLong[] dmgShot = null!;
    public EncryptedLong[] dmgHit = null!;
    public EncryptedLong[] dmgStay = null!;

    private static Dictionary<int, EnemyDataSheet> dictionary = new();

    public static EnemyDataSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(EnemyDataSheet), key);

    public static Dictionary<int, EnemyDataSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, EnemyDataSheet> map) => dictionary = map;
}
