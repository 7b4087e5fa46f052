namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 47 (<c>CharacterBanners</c>), keyed by <c>id</c>; read by ShopCharacterController.</summary>
public sealed class CharacterBannerSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);

    private static Dictionary<int, CharacterBannerSheet> dictionary = new();

    public static CharacterBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CharacterBannerSheet), key);

    public static Dictionary<int, CharacterBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CharacterBannerSheet> map) => dictionary = map;
}
