namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 3 (<c>AdLuckyWheels</c>), keyed by <c>id</c>; read by AdLuckySpinController.</summary>
public sealed class AdLuckyWheelSheet
{
    public int id;
    public EncryptedInt type = new(0);
    public string name = null!;
    public EncryptedInt amount = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, AdLuckyWheelSheet> dictionary = new();

    public static AdLuckyWheelSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(AdLuckyWheelSheet), key);

    public static Dictionary<int, AdLuckyWheelSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, AdLuckyWheelSheet> map) => dictionary = map;
}
