namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 29 (<c>ExchangeShop_4s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_4Sheet : DesignSheet<ExchangeShop_4Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
