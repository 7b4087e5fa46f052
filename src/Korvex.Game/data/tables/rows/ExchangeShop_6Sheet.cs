namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 31 (<c>ExchangeShop_6s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_6Sheet : ExchangeShopSheet<ExchangeShop_6Sheet>;
