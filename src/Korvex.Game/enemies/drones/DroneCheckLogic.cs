namespace Korvex.Game.Enemies.Drones;

/// <summary>The mama turret's child drone: brain-driven; tells <see cref="OnDead"/> when its life ends.</summary>
public class DroneCheckLogic : BaseEnemyLogic
{
    public DroneCheckSpine? _spine;
    public Action? OnDead;
    public AIBrain? brain;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain = GetComponentInChildren<AIBrainController>()?.Brains.FirstOrDefault();
        if (brain is not null && EnemyTargets.PlayerCore() is { } core) brain.Target = core;
        _spine ??= GetComponent<DroneCheckSpine>();
        _spine?.RunAnimIdle();
    }

    // The ram moves the drone itself; its body keeps the sideways speed of its launch (or of a push), and
    // on the ground nothing wears that off: thrown away from the soldier faster than it rams, a drone slid
    // off for good and its wave never ended. Standing on the ground, it slides no more.
    protected override void Update()
    {
        if (enemyController is { } body && body.State.IsGrounded && body.Speed.X != 0f) body.SetForce(new Vector2(0f, body.Speed.Y));
    }

    public override void DieSequence()
    {
        TweenRunner.Kill(transform);
        StopAllCoroutines();
        RaiseDead();
        DroneDeath.Fall(this, _spine, _spine?.animDroneDie);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllCoroutines();
        // a child leaving without a death (level unloaded, pool cleared) still leaves its mother's count
        RaiseDead();
    }

    private void RaiseDead()
    {
        var dead = OnDead;
        OnDead = null;
        dead?.Invoke();
    }
}
