namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 15 (<c>MileageShops</c>), keyed by <c>id</c>; read by Mileage.</summary>
public sealed class MileageShopSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt stars3 = new(0);
    public EncryptedInt stars4 = new(0);
    public EncryptedInt stars5 = new(0);

    private static Dictionary<int, MileageShopSheet> dictionary = new();

    public static MileageShopSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(MileageShopSheet), key);

    public static Dictionary<int, MileageShopSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, MileageShopSheet> map) => dictionary = map;
}
