namespace Korvex.Game.LiveOps;

/// <summary>One quest: its id is the row of the quest table and the kind of what it counts.</summary>
public sealed class BattlePassQuest
{
    public int id;
    public int x;
    public int state;

    public BattlePassQuest()
    {
    }

    // a target below 1 for the rank starts at -1, so its first counted unit makes it claimable
    public BattlePassQuest(int id, int rank)
    {
        this.id = id;
        x = BattlePassQuestSheet.Get(id).valueX[rank] < 1 ? -1 : 0;
        state = (int)BattlePassState.Lock;
    }

    public BattlePassState GetState() => (BattlePassState)state;

    public void SetState(int value) => state = value;
}
