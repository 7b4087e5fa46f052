namespace Korvex.Game.Data.Tables.Rows;

/// <summary>The columns the battle pass's reward and purchase tables share.</summary>
public abstract class BattlePassSheet<TSelf> : DesignSheet<TSelf, int> where TSelf : BattlePassSheet<TSelf>
{
    public int id;
    public EncryptedInt point = new(0);
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat typeDetail = new(0);
    public EncryptedInt[] amount = null!;
}
