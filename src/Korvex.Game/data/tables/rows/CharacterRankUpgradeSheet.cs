namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 55 (<c>CharacterRankUpgrades</c>), keyed by <c>level</c>; read by CharacterDataController.</summary>
public sealed class CharacterRankUpgradeSheet : DesignSheet<CharacterRankUpgradeSheet, int>
{
    public int level;
    public EncryptedInt advancedTrainingTicket = new(0);
    public EncryptedInt exceptionalTrainingTicket = new(0);
    public EncryptedInt eliteTrainingTicket = new(0);
}
