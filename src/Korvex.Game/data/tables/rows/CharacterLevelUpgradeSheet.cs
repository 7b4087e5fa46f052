/*
 * Lists the gold and books each character level costs, one row per level, so a reader looks up a
 * level and takes all six amounts from that single row.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 53 (<c>CharacterLevelUpgrades</c>), keyed by <c>level</c>; read by CharacterDataController, EndGameController.</summary>
public sealed class CharacterLevelUpgradeSheet : DesignSheet<CharacterLevelUpgradeSheet, int>
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt promoteBook = new(0);
    public EncryptedInt basicTacticsBook = new(0);
    public EncryptedInt advancedTacticsBook = new(0);
    public EncryptedInt exceptionalTacticsBook = new(0);
    public EncryptedInt eliteTacticsBook = new(0);
}
