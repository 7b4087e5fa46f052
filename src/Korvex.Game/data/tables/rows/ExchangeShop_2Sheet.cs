namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 27 (<c>ExchangeShop_2s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_2Sheet : DesignSheet<ExchangeShop_2Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
