namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 61 (<c>WeaponRanksUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class WeaponRanksUpgradeSheet
{
    public int level;
    public EncryptedInt advancedGunBlueprint = new(0);
    public EncryptedInt exceptionalGunBlueprint = new(0);
    public EncryptedInt eliteGunBlueprint = new(0);

    private static Dictionary<int, WeaponRanksUpgradeSheet> dictionary = new();

    public static WeaponRanksUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponRanksUpgradeSheet), key);

    public static Dictionary<int, WeaponRanksUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, WeaponRanksUpgradeSheet> map) => dictionary = map;
}
