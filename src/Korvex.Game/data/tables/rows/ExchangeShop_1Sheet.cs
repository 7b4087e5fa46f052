namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 26 (<c>ExchangeShop_1s</c>), keyed by <c>type</c>; read by ShopExchangeController, AdEmergencyController.</summary>
public sealed class ExchangeShop_1Sheet : DesignSheet<ExchangeShop_1Sheet, int>
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
}
