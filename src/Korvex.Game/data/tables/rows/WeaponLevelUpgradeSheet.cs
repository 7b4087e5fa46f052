namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 59 (<c>WeaponLevelUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class WeaponLevelUpgradeSheet
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt refinedAmmo = new(0);
    public EncryptedInt basicGunMaterial = new(0);
    public EncryptedInt advancedGunMaterial = new(0);
    public EncryptedInt exceptionalGunMaterial = new(0);
    public EncryptedInt eliteGunMaterial = new(0);

    private static Dictionary<int, WeaponLevelUpgradeSheet> dictionary = new();

    public static WeaponLevelUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponLevelUpgradeSheet), key);

    public static Dictionary<int, WeaponLevelUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, WeaponLevelUpgradeSheet> map) => dictionary = map;
}
