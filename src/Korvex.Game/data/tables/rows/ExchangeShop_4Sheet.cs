namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 29 (<c>ExchangeShop_4s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_4Sheet : ExchangeShopSheet<ExchangeShop_4Sheet>;
