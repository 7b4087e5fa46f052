using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev7.2" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateBattlePassQuest : CSMessageUpdateData
{
    public JsonElement? questDailyContainer;
    public JsonElement? questWeeklyContainer;

    public CSUpdateBattlePassQuest(JsonElement? questDailyContainer, JsonElement? questWeeklyContainer) : base("ev7.2")
    {
        this.questDailyContainer = questDailyContainer;
        this.questWeeklyContainer = questWeeklyContainer;
    }
}
