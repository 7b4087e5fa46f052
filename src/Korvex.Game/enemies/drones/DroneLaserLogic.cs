namespace Korvex.Game.Enemies.Drones;

/// <summary>The laser drone: brain-driven, it spawns children from the free turns its turn hands over at each spawn.</summary>
public class DroneLaserLogic : BaseEnemyLogic, Korvex.Engine.Pools.IReservesPoolCopies
{
    // its blast's copy, made with the drone
    private Transform? _keptExplosion;

    public void ReservePoolCopies() => DroneDeath.KeepBlast(_dieExplosion, ref _keptExplosion);

    protected override void OnDestroy()
    {
        DroneDeath.GiveBackBlast(ref _keptExplosion);
        base.OnDestroy();
    }

    public AIBrain? brain;
    public ParticleSystem? _dieExplosion;
    public List<TurnFree> _turnChilds = new();
    public int _numberChilds = 2;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain = GetComponentInChildren<AIBrainController>()?.Brains.FirstOrDefault();
        if (brain is not null && EnemyTargets.PlayerCore() is { } core) brain.Target = core;
    }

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

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllCoroutines();
    }

    public override void DieSequence() => DroneDeath.Explode(this, _dieExplosion);
}
