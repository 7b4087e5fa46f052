namespace Korvex.Game.Data.Tables.Rows;

/// <summary>The columns of the six exchange-shop tables: one pack of a material, its price and what it gives.</summary>
public abstract class ExchangeShopSheet<TSelf> : DesignSheet<TSelf, int> where TSelf : ExchangeShopSheet<TSelf>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
