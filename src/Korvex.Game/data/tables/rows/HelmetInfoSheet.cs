namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 34 (<c>HelmetInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class HelmetInfoSheet
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public string type = null!;
    public string charClass = null!;
    public EncryptedFloat health = new(0);
    public EncryptedInt blockChance = new(0);
    public EncryptedInt blockDmg = new(0);
    public EncryptedInt ImprovePerk = new(0);
    public EncryptedFloat[] valueImprovePerk = null!;
    public EncryptedInt[] passiveskill = null!;
    public string[] statsImprove = null!;

    private static Dictionary<int, HelmetInfoSheet> dictionary = new();

    public static HelmetInfoSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetInfoSheet), key);

    public static Dictionary<int, HelmetInfoSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetInfoSheet> map) => dictionary = map;
}
