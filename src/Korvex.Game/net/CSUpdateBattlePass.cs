using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev7.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateBattlePass : CSMessageUpdateData
{
    public int point;
    public int purchaseState;
    public long time;
    public int rank;
    public JsonElement? questDailyContainer;
    public JsonElement? questWeeklyContainer;
    public JsonElement? listNormalReward;
    public JsonElement? listBattlePassReward;

    public CSUpdateBattlePass(int point, int purchaseState, long time, int rank, JsonElement? questDailyContainer, JsonElement? questWeeklyContainer, JsonElement? listNormalReward, JsonElement? listBattlePassReward) : base("ev7.1")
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
