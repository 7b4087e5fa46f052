namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 16 (<c>PerkUpgrades</c>), keyed by <c>level</c>; read by PerkDataController.</summary>
public sealed class PerkUpgradeSheet : DesignSheet<PerkUpgradeSheet, int>
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt supplyBox = new(0);
}
