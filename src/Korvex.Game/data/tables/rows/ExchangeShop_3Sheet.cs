namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 28 (<c>ExchangeShop_3s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_3Sheet : ExchangeShopSheet<ExchangeShop_3Sheet>;
