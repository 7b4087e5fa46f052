/*
 * Sends points, purchase state, quests and both reward tracks of the battle pass in one update,
 * where the quest and claim messages carry only some of them.
 */
namespace Korvex.Game.Net;

/// <summary>"ev7.1" (stamped).</summary>
public sealed class CSUpdateBattlePass : CSMessageUpdateData
{
    public int point;
    public int purchaseState;
    public long time;
    /// <summary>
    /// BattlePassData has no rank field, so the caller must supply this from elsewhere.
    /// </summary>
    public int rank;
    public BattlePassQuestContainer? questDailyContainer;
    public BattlePassQuestContainer? questWeeklyContainer;
    public List<BattlePassReward>? listNormalReward;
    public List<BattlePassReward>? listBattlePassReward;

    /// <summary>
    /// point, purchaseState and rank are ints, and time accepts an int as well, so the compiler
    /// won't catch them passed out of order.
    /// </summary>
    public CSUpdateBattlePass(int point, int purchaseState, long time, int rank, BattlePassQuestContainer? questDailyContainer, BattlePassQuestContainer? questWeeklyContainer, List<BattlePassReward>? listNormalReward, List<BattlePassReward>? listBattlePassReward) : base("ev7.1")
    {
        this.point = point;
        this.purchaseState = purchaseState;
        this.time = time;
        this.rank = rank;
        this.questDailyContainer = questDailyContainer;
        this.questWeeklyContainer = questWeeklyContainer;
        this.listNormalReward = listNormalReward;
        this.listBattlePassReward = listBattlePassReward;
    }
}
