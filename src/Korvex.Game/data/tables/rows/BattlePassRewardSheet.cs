namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 40 (<c>BattlePassRewards</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassRewardSheet : DesignSheet<BattlePassRewardSheet, int>
{
    public int id;
    public EncryptedInt point = new(0);
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat typeDetail = new(0);
    public EncryptedInt[] amount = null!;
}
