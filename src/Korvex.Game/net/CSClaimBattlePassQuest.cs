/*
 * Reports a quest claim with both quest containers, the pass points and the wallet in one update.
 */
namespace Korvex.Game.Net;

/// <summary>"ev7.3" (stamped).</summary>
public sealed class CSClaimBattlePassQuest : CSMessageUpdateData
{
    public BattlePassQuestContainer? questDailyContainer;
    public BattlePassQuestContainer? questWeeklyContainer;
    public int point;
    public CurrencyServer? currency;

    /// <summary>
    /// Daily comes before weekly; both have the same type, so a swap compiles and sends each under
    /// the other's name.
    /// </summary>
    public CSClaimBattlePassQuest(BattlePassQuestContainer? questDailyContainer, BattlePassQuestContainer? questWeeklyContainer, int point, CurrencyServer? currency) : base("ev7.3")
    {
        this.questDailyContainer = questDailyContainer;
        this.questWeeklyContainer = questWeeklyContainer;
        this.point = point;
        this.currency = currency;
    }
}
