using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev7.3" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSClaimBattlePassQuest : CSMessageUpdateData
{
    public JsonElement? questDailyContainer;
    public JsonElement? questWeeklyContainer;
    public int point;
    public CurrencyServer? currency;

    public CSClaimBattlePassQuest(JsonElement? questDailyContainer, JsonElement? questWeeklyContainer, int point, CurrencyServer? currency) : base("ev7.3")
    {
        this.questDailyContainer = questDailyContainer;
        this.questWeeklyContainer = questWeeklyContainer;
        this.point = point;
        this.currency = currency;
    }
}
