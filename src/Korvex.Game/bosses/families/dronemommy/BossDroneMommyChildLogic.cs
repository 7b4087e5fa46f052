namespace Korvex.Game.Bosses.Families.DroneMommy;

/// <summary>A child drone: chases the soldier under its own brain; tells its mother when it starts dying.</summary>
public class BossDroneMommyChildLogic : BaseEnemyLogic
{
    public BossDroneMommyChildSpine? _spine;
    /// <summary>Raised once when the drone starts dying; emptied when it goes back to its pool.</summary>
    public Action<BossDroneMommyChildLogic>? OnDead;
    public AIBrain? brain;

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<BossDroneMommyChildSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain = GetComponentInChildren<AIBrainController>(true) is { Brains.Length: > 0 } holder ? holder.Brains[0] : null;
        if (brain == null) return;
        if (EnemyTargets.PlayerCore() is { } core) brain.Target = core;
        brain.ResetBrain();
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        var dead = OnDead;
        OnDead = null;
        dead?.Invoke(this);
        DroneDeath.Fall(this, _spine, _spine?.animDroneDie);
    }

    protected override void OnDisable()
    {
        StopAllCoroutines();
        OnDead = null;
        base.OnDisable();
    }
}
