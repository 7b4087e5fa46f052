namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 41 (<c>BattlePassBuys</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassBuySheet : BattlePassSheet<BattlePassBuySheet>;
