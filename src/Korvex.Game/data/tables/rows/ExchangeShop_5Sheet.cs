namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 30 (<c>ExchangeShop_5s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_5Sheet : ExchangeShopSheet<ExchangeShop_5Sheet>;
