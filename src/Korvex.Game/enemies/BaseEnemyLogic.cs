using Korvex.Engine.Core;
using Korvex.Engine.Physics;
namespace Korvex.Game.Enemies;

/// <summary>
/// The logic base of regular enemies and traps: the first-life hook (death and hit handlers, the
/// created event), the death sequence and the release.
/// </summary>
public class BaseEnemyLogic : BaseEnemy
{
    public Transform? aimTarget;
    [EnemyEventCustom("BaseEnemy/Started")] public EnemyEvent? started;
    [EnemyEventCustom("BaseEnemy/KilledByPlayer")] public EnemyEvent? killedByPlayer;

    private bool _firstRunDone;

    public bool isDying { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (aimTarget is null) aimTarget = transform;
    }

    public override Transform EnemyCore() => aimTarget ?? transform;

    public override void Spawn()
    {
        if (!_firstRunDone) FirstRun();
        base.Spawn();
        isDying = false;
        EnemyCompanions.ResetAtSpawn(this);
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = true;
        started?.Invoke();
    }

    // Once per pooled object: its handlers serve every later life.
    private void FirstRun()
    {
        _firstRunDone = true;
        if (enemyHealth is not null)
        {
            enemyHealth.OnDeath += OnDeathHandler;
            enemyHealth.OnHit += OnHitHandler;
        }
        if (isCountInTurn) InGameEvent.OnEnemyCreated?.Invoke(gameObject);
    }

    private void OnDeathHandler()
    {
        if (isDying) return;
        isDying = true;
        DieSequence();
        RemoveFromList();
    }

    private void OnHitHandler() =>
        InGameEvent.OnHitTextEnemyHit?.Invoke(EnemyCore(), enemyHealth?.LastDamage ?? 0, Hud.JumpNumberHitManager.Color.White, 1f);

    /// <summary>Freezes the enemy and releases it; families with a death animation release it when that ends.</summary>
    public virtual void DieSequence()
    {
        FreezeCustom(true);
        if (!EnemyCompanions.RunDeath(this, Die)) Die();
    }

    [EnemyAction("BaseMovement/SetTurnLeftRight")]
    public void SetTurnLeftRight(bool isLeft)
    {
        if (!isLeft) GetComponent<Character>()?.Face(true);
    }

    public virtual void FreezeCustom(bool setForceZero)
    {
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = false;
    }

    public override void Die()
    {
        ResetCharacter();
        killedByPlayer?.Invoke();
        base.Die();
    }

    public override void ClearData()
    {
        base.ClearData();
        started = null;
        killedByPlayer = null;
    }
}
