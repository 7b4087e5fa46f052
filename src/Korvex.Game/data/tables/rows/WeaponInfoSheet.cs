namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 33 (<c>WeaponInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class WeaponInfoSheet
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public string type = null!;
    public string charClass = null!;
    public EncryptedFloat dps = new(0);
    public EncryptedFloat critChance = new(0);
    public EncryptedInt critDmg = new(0);
    public EncryptedInt ImprovePerk = new(0);
    public EncryptedFloat[] valueImprovePerk = null!;
    public EncryptedInt[] passiveskill = null!;
    public string[] statsImprove = null!;

    private static Dictionary<int, WeaponInfoSheet> dictionary = new();

    public static WeaponInfoSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponInfoSheet), key);

    public static Dictionary<int, WeaponInfoSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, WeaponInfoSheet> map) => dictionary = map;
}
