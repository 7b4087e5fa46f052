namespace Korvex.Game.Enemies.Drones;

/// <summary>The laser drone: brain-driven, it spawns children from the free turns its turn hands over at each spawn.</summary>
public class DroneLaserLogic : BrainDrivenDroneLogic
{
    public List<TurnFree> _turnChilds = new();
    public int _numberChilds = 2;

    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree)
    {
        if (turnFree is not null) _turnChilds.Add(turnFree);
    }

    [EnemyAction("Boss/SpawnChild")]
    public void SpawnChilds()
    {
        if (_turnChilds.Count == 0) return;
        for (var i = 0; i < _numberChilds; i++)
            _turnChilds[EngineRandom.Range(0, _turnChilds.Count)].SpawnEnemyFromFreeTurn(EnemyCore().position, 0f, false);
    }

    public override void Die()
    {
        base.Die();
        _turnChilds.Clear();
    }
}
