namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 27 (<c>ExchangeShop_2s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_2Sheet : ExchangeShopSheet<ExchangeShop_2Sheet>;
