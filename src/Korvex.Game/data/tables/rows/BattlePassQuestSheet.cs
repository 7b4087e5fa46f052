namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 39 (<c>BattlePassQuests</c>), keyed by <c>id</c>; read by BattlePassController, BattlePassQuest, BattlePassQuestContainer.</summary>
public sealed class BattlePassQuestSheet : DesignSheet<BattlePassQuestSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt point = new(0);
    public EncryptedInt gem = new(0);
    public EncryptedInt[] valueX = null!;
    public EncryptedInt[] valueY = null!;
}
