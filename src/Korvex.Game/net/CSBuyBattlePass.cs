/*
 * Carries the battle-pass purchase state together with its reward list, so both go out under one
 * sequence number.
 */
namespace Korvex.Game.Net;

/// <summary>"ev7.4" (stamped).</summary>
public sealed class CSBuyBattlePass : CSMessageUpdateData
{
    public int purchaseState;
    public List<BattlePassReward>? listBattlePassReward;

    public CSBuyBattlePass(int purchaseState, List<BattlePassReward>? listBattlePassReward) : base("ev7.4")
    {
        this.purchaseState = purchaseState;
        this.listBattlePassReward = listBattlePassReward;
    }
}
