using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev7.4" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSBuyBattlePass : CSMessageUpdateData
{
    public int purchaseState;
    public JsonElement? listBattlePassReward;

    public CSBuyBattlePass(int purchaseState, JsonElement? listBattlePassReward) : base("ev7.4")
    {
        this.purchaseState = purchaseState;
        this.listBattlePassReward = listBattlePassReward;
    }
}
