namespace Korvex.Game.Enemies.Drones;

/// <summary>A drone its brain drives: the brain targets the soldier at each spawn, and the drone explodes at death.</summary>
public abstract class BrainDrivenDroneLogic : BaseEnemyLogic
{
    // its blast's copy, made with the drone
    private Transform? _keptExplosion;

    public override void ReservePoolCopies()
    {
        base.ReservePoolCopies();
        DroneDeath.KeepBlast(_dieExplosion, ref _keptExplosion);
    }

    public override void GiveBackPoolCopies()
    {
        DroneDeath.GiveBackBlast(ref _keptExplosion);
        base.GiveBackPoolCopies();
    }

    protected override void OnDestroy()
    {
        DroneDeath.GiveBackBlast(ref _keptExplosion);
        base.OnDestroy();
    }

    public AIBrain? brain;
    public ParticleSystem? _dieExplosion;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain = GetComponentInChildren<AIBrainController>()?.Brains.FirstOrDefault();
        if (brain is not null && EnemyTargets.PlayerCore() is { } core) brain.Target = core;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllCoroutines();
    }

    public override void DieSequence() => DroneDeath.Explode(this, _dieExplosion);
}
