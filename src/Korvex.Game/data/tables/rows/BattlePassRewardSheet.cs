namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 40 (<c>BattlePassRewards</c>), keyed by <c>id</c>; read by BattlePassController.</summary>
public sealed class BattlePassRewardSheet : BattlePassSheet<BattlePassRewardSheet>;
