namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 26 (<c>ExchangeShop_1s</c>), keyed by <c>type</c>; read by ShopExchangeController, AdEmergencyController.</summary>
public sealed class ExchangeShop_1Sheet : ExchangeShopSheet<ExchangeShop_1Sheet>;
