namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 30 (<c>ExchangeShop_5s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_5Sheet : DesignSheet<ExchangeShop_5Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
