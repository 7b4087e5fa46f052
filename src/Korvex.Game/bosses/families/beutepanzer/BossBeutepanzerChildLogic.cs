namespace Korvex.Game.Bosses.Families.Beutepanzer;

/// <summary>A thrown gun turret: lands, stops sliding once grounded, and shoots at the soldier under its own brain.</summary>
public class BossBeutepanzerChildLogic : BaseEnemyLogic
{
    /// <summary>Raised once when the gun starts dying; emptied when the gun goes back to its pool.</summary>
    public Action? OnDead;
    public AIBrain? brain;

    private Coroutine? _IECheckTouchGround;

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        brain = GetComponentInChildren<AIBrainController>(true) is { Brains.Length: > 0 } holder ? holder.Brains[0] : null;
        if (brain != null)
        {
            if (EnemyTargets.PlayerCore() is { } core) brain.Target = core;
            brain.ResetBrain();
        }
        if (_IECheckTouchGround != null) StopCoroutine(_IECheckTouchGround);
        _IECheckTouchGround = StartCoroutine(CheckTouchGround());
    }

    private IEnumerator CheckTouchGround()
    {
        while (gameObject.activeInHierarchy)
        {
            if (enemyController is { } body && body.State.IsGrounded) body.SetForce(Vector2.Zero);
            yield return null;
        }
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        _IECheckTouchGround = null;
        var dead = OnDead;
        OnDead = null;
        dead?.Invoke();
        base.DieSequence();
    }

    protected override void OnDisable()
    {
        OnDead = null;
        base.OnDisable();
    }
}
