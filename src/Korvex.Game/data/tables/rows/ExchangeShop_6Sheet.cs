namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 31 (<c>ExchangeShop_6s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_6Sheet : DesignSheet<ExchangeShop_6Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
