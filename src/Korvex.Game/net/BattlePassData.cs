namespace Korvex.Game.Net;

/// <summary>The battle-pass group of the snapshot (the season rank is not part of it).</summary>
public sealed class BattlePassData
{
    public int point;
    public BattlePassQuestContainer? battlePassQuestDaily;
    public BattlePassQuestContainer? battlePassQuestWeekly;
    public List<BattlePassReward>? battlePassNormalRewards;
    public List<BattlePassReward>? battlePassRewards;
    public int purchaseState;
    public long lastAccess;
}
