/*
 * Counts progress on a list of quests and keeps the list ordered by it. An update finds its quest
 * by id, adds to it, marks it claimable at the target and sorts again. The list index is the
 * handle for the getters, so an index taken before an update or a deletion may point at another
 * quest afterwards. Saving is left to the holder.
 */
namespace Korvex.Game.LiveOps;

/// <summary>
/// One quest list (daily or weekly), saved and sent whole. Its own rank picks the column of the
/// targets and thresholds, and its multiplier scales targets and rewards (not thresholds).
/// </summary>
public sealed class BattlePassQuestContainer
{
    public const string KEY_BATTLE_PASS_QUEST_DES = "BattlePass/battlepass_quest_{0}";

    public int rank;
    public int mul;
    public List<BattlePassQuest> battlePasses = new();

    public BattlePassQuestContainer()
    {
    }

    public BattlePassQuestContainer(int rank, int mul)
    {
        this.rank = rank;
        this.mul = mul;
    }

    private static BattlePassQuestSheet Row(BattlePassQuest q) => BattlePassQuestSheet.Get(q.id);

    public int GetBattlePassIndex(int id) => battlePasses.FindIndex(q => q.id == id);

    /// <summary>
    /// False means nothing changed: the id is not listed, or the quest is already claimable and
    /// takes no more progress.
    /// </summary>
    public bool UpdateBattleQuest(BattleQuestUpdate u)
    {
        var i = GetBattlePassIndex(u.id);
        if (i < 0) return false;
        var q = battlePasses[i];
        if (q.GetState() == BattlePassState.CanClaim) return false;
        q.x += u.x;
        // With valueX 5 and mul 2 the target is 10, so a quest at 8 that gains 3 reaches 11 and
        // becomes claimable.
        if (q.x >= GetXTarGet(i)) q.state = (int)BattlePassState.CanClaim;
        Sort();
        return true;
    }

    public void UpdateBattleQuest(List<BattleQuestUpdate> updates)
    {
        foreach (var u in updates) UpdateBattleQuest(u);
    }

    public int GetCurrentX(int i) => battlePasses[i].x;

    public int GetXTarGet(int i) => Row(battlePasses[i]).valueX[rank] * mul;

    /// <summary>
    /// Not multiplied by mul, unlike the target above.
    /// </summary>
    public int GetYTarGet(int i) => Row(battlePasses[i]).valueY[rank];

    public float GetProgress(int i) => (float)GetCurrentX(i) / GetXTarGet(i);

    public BattlePassState GetBattlePassState(int i) => battlePasses[i].GetState();

    public (int point, int gem) GetResourceClaim(int i)
    {
        var row = Row(battlePasses[i]);
        return (row.point * mul, row.gem * mul);
    }

    public string GetBattlePassDes(int i)
    {
        var text = Localization.GetCount(string.Format(CultureInfo.InvariantCulture, KEY_BATTLE_PASS_QUEST_DES, battlePasses[i].id), GetXTarGet(i));
        if (string.IsNullOrEmpty(text)) return "";
        return text.Replace("%{0}", Green(GetXTarGet(i))).Replace("%{1}", Green(GetYTarGet(i)));
    }

    private static string Green(int value) => string.Format(CultureInfo.InvariantCulture, "<color=green>{0}</color>", value);

    /// <summary>Descending progress, claimable quests first; a not-a-number progress counts lowest.</summary>
    public void Sort()
    {
        for (var i = 0; i < battlePasses.Count - 1; i++)
            for (var j = i; j < battlePasses.Count; j++)
                if (Less(GetProgress(i), GetProgress(j)))
                    (battlePasses[i], battlePasses[j]) = (battlePasses[j], battlePasses[i]);
    }

    /// <summary>
    /// A plain a &lt; b is false whenever either side is not a number, so that case is settled
    /// first: such a value is less than 0.5, but not less than another of its kind.
    /// </summary>
    private static bool Less(float a, float b) => float.IsNaN(a) ? !float.IsNaN(b) : !float.IsNaN(b) && a < b;

    public void DeleteClaimedAndSortBattlePassQuest()
    {
        battlePasses.RemoveAll(q => q.GetState() == BattlePassState.Claimed);
        Sort();
    }
}
