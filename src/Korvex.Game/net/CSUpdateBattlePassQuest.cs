/*
 * Sends the daily and weekly quest containers without the points and wallet that
 * CSClaimBattlePassQuest adds. Both have one type, so daily must be passed first.
 */
namespace Korvex.Game.Net;

/// <summary>"ev7.2" (stamped).</summary>
public sealed class CSUpdateBattlePassQuest : CSMessageUpdateData
{
    public BattlePassQuestContainer? questDailyContainer;
    public BattlePassQuestContainer? questWeeklyContainer;

    public CSUpdateBattlePassQuest(BattlePassQuestContainer? questDailyContainer, BattlePassQuestContainer? questWeeklyContainer) : base("ev7.2")
    {
        this.questDailyContainer = questDailyContainer;
        this.questWeeklyContainer = questWeeklyContainer;
    }
}
