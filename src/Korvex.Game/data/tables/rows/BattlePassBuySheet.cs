namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 41 (<c>BattlePassBuys</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassBuySheet : DesignSheet<BattlePassBuySheet, int>
{
    public int id;
    public EncryptedInt point = new(0);
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat typeDetail = new(0);
    public EncryptedInt[] amount = null!;
}
