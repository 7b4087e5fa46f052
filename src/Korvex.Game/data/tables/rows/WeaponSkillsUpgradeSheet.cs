namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 60 (<c>WeaponSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class WeaponSkillsUpgradeSheet
{
    public int skillLevel;
    public EncryptedInt basicGunPart = new(0);
    public EncryptedInt advancedGunPart = new(0);
    public EncryptedInt exceptionalGunPart = new(0);
    public EncryptedInt eliteGunPart = new(0);

    private static Dictionary<int, WeaponSkillsUpgradeSheet> dictionary = new();

    public static WeaponSkillsUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponSkillsUpgradeSheet), key);

    public static Dictionary<int, WeaponSkillsUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, WeaponSkillsUpgradeSheet> map) => dictionary = map;
}
