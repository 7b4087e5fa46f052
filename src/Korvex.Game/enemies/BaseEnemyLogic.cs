namespace Korvex.Game.Enemies;

/// <summary>
/// The logic base of regular enemies, traps and bosses. A kill runs: death handler (once per life) →
/// <see cref="DieSequence"/> (freeze, then the death animation or at once <see cref="Die"/>) →
/// <see cref="Enemy.RemoveFromList"/> at once (the turn and wave may end while the animation plays) →
/// after the animation <see cref="Die"/> (character reset, killed event, pool release, wiring emptied).
/// </summary>
public partial class BaseEnemyLogic : BaseEnemy
{
    public Transform? aimTarget;
    public Transform? _headTarget;
    public bool isJumpOnHit;
    public Vector2 pushBackForce = new(12f, 3f);
    public Vector2 JumpForce = new(2f, 10f);

    /// <summary>Designer-wired; invoked at every spawn.</summary>
    [EnemyEventCustom("BaseEnemy/Started")] public EnemyEvent? started;

    /// <summary>Designer-wired; invoked at every release.</summary>
    [EnemyEventCustom("BaseEnemy/KilledByPlayer")] public EnemyEvent? killedByPlayer;

    private bool _firstRunDone;

    public bool isDying { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (aimTarget is null) aimTarget = transform;
    }

    protected override void Start() => FirstRunOnce();

    public override Transform EnemyCore() => aimTarget ?? transform;

    public override Transform HeadTarget() => _headTarget ?? EnemyCore();

    public override void Spawn()
    {
        FirstRunOnce();
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = true;
        base.Spawn();
        // Dead at once outside the level: the object is back in the pool, its wiring emptied.
        if (DiedAtSpawn) return;
        isDying = false;
        EnemyCompanions.ResetAtSpawn(this);
        started?.Invoke();
        WaitToSetCanDetectEvent();
        StartCoroutineCheckEvent();
    }

    private void FirstRunOnce()
    {
        if (_firstRunDone) return;
        _firstRunDone = true;
        // components added after this one in code were not there at creation
        enemyHealth ??= GetComponent<EnemyHealth>();
        enemyPower ??= GetComponent<EnemyPower>();
        FirstRun();
    }

    /// <summary>Once per pooled object: its handlers and the touch knock-back serve every later life.</summary>
    protected virtual void FirstRun()
    {
        if (GetComponent<DamageOnTouch>() is { } touch) touch.DamageCausedKnockbackForce = isJumpOnHit ? JumpForce : pushBackForce;
        if (enemyHealth is not null)
        {
            enemyHealth.OnDeath += _onDeath;
            enemyHealth.OnHit += _onHit;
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

    private void OnHitHandler()
    {
        InGameEvent.OnHitTextEnemyHit?.Invoke(EnemyCore(), enemyHealth?.LastDamage ?? 0, JumpNumberHitManager.Color.White, GetIndexRatioHealthLostCompareMaxHealth());
        AfterHit();
    }

    /// <summary>Runs after the hit's number is shown, in the same handler: a second handler per enemy was a delegate pair made at its first spawn mid-fight.</summary>
    protected virtual void AfterHit()
    {
    }

    /// <summary>The hit-number size: the share of the maximum health the last hit took (× 8 on a boss).</summary>
    public float GetIndexRatioHealthLostCompareMaxHealth()
    {
        var max = enemyHealth?.MaximumHealth ?? 0;
        var r = max > 0 ? (float)(enemyHealth!.LastDamage) / max : 1f;
        if (isBoss) r *= 8f;
        return r >= 1f ? 8f : r > 0.6f ? 6f : r > 0.4f ? 4f : r > 0.2f ? 3f : 2f;
    }

    // made with the enemy: made at its first death, the release was garbage in a frame of the fight; its
    // handlers and landing and event runs, made at its first spawn, were garbage there for a pool's kept copy
    private readonly Action _die, _onDeath, _onHit;

    /// <summary>The release as a handler made with the enemy, for a death that ends after its clip.</summary>
    public Action DieHandler => _die;

    public BaseEnemyLogic()
    {
        _die = Die;
        _onDeath = OnDeathHandler;
        _onHit = OnHitHandler;
        _waitToLand = new WaitToLand(this);
        _checkEvents = new CheckEvents(this);
    }

    /// <summary>Freezes the enemy, then plays its death animation and releases it after, or releases it at once.</summary>
    public virtual void DieSequence()
    {
        FreezeCustom(true);
        if (!EnemyCompanions.RunDeath(this, _die)) Die();
    }

    public virtual void FreezeCustom(bool setForceZero)
    {
        if (enemyController is not null && setForceZero) enemyController.SetForce(Vector2.Zero);
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = false;
    }

    public override void Die()
    {
        ResetCharacter();
        killedByPlayer?.Invoke();
        base.Die();
    }

    public override void ResetCharacter()
    {
        var collider = GetComponent<Collider2D>();
        if (collider is not null) collider.enabled = true;
    }


    /// <summary>Faces right unless told left.</summary>
    [EnemyAction("BaseMovement/SetTurnLeftRight")]
    public void SetTurnLeftRight(bool isLeft)
    {
        if (!isLeft) GetComponent<Character>()?.Face(true);
    }

    [EnemyAction("Boss/ClearEnemiesAtTurn")]
    /// <summary>Every enemy of the turn goes through its death sequence, then the turn ends.</summary>
    public void ClearEnemiesAtTurn(Turn turn)
    {
        var enemies = turn.Enemies;
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            if (i >= enemies.Count) continue;
            if (enemies[i] is BaseEnemyLogic enemy && enemy) enemy.DieSequence();
        }
        turn.EndTurn();
    }

    // Designer actions: a new ratio for one kind of power, replacing 1 + the run bonus.
    [EnemyAction("Enemies/SetRatioHealth")] public void SetRatioHealth(float ratio) => SetupHealth(ratio);
    [EnemyAction("Enemies/SetRatioJOX")] public void SetRatioJOX(float ratio) => SetupJox(ratio);
    [EnemyAction("Enemies/SetRatioDamageOnTouch")] public void SetRatioDamageOnTouch(float ratio) => SetupDamageOnTouch(ratio);
    [EnemyAction("Enemies/SetRatioDamageOverTime")] public void SetRatioDamageOverTime(float ratio) => SetupDamageOverTime(ratio);
}
