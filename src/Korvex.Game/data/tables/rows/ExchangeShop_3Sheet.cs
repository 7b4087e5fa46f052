namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 28 (<c>ExchangeShop_3s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_3Sheet : DesignSheet<ExchangeShop_3Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
