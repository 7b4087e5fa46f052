/*
 * Ties the shield marine's patrol, jump, shield and death blast to the common enemy life cycle.
 * Awake finds the parts and remembers the patrol's obstacle mask, and each Spawn puts back what
 * the last life changed. The action methods pass the movement settings on to MarineMovement, while
 * DieSequence places the blast before the base sequence runs.
 */
namespace Korvex.Game.Enemies.Marines;

/// <summary>
/// The shield marine: a bounded patrol that may jump, a carried shield made whole at every spawn, and
/// (when set) a death explosion worth one of its bullets.
/// </summary>
public class Marine2Logic : BaseEnemyLogic
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public bool _isSpawnExplosionWhenDead;
    public GameObject? _dieExplosion;
    public GameObject? _shield;
    public AIActionPatrolWithinBounds? patrol;
    public AIDecisionTimeInStateJumpCustom? jumpCustom;
    public EnemyHorizontalMovement? _characterHorizontalMovement;
    public LayerMask _layerMask;
    public float _dmgOfExplosion;

    protected override void Awake()
    {
        base.Awake();
        patrol ??= GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        jumpCustom ??= GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
        // Kept as the clean copy that Spawn restores; taken later, it could already hold layers
        // added by SetPlatformMask.
        if (patrol is not null) _layerMask = patrol.ObstacleLayerMask;
        _characterHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
    }

    public override void Spawn()
    {
        base.Spawn();
        // SetPlatformMask only ever adds bits, so without this a reused marine would keep the
        // walls of its last life.
        if (patrol is not null) patrol.ObstacleLayerMask = _layerMask;
        if (_shield is not null)
        {
            // re-enabling resets the shield's stages
            _shield.SetActive(false);
            _shield.SetActive(true);
        }
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump) => MarineMovement.EnableJumping(patrol, jumpCustom, canJump);

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance) => MarineMovement.EnableBound(patrol, jumpCustom, leftDistance, rightDistance);

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(patrol, avoidFall);

    [EnemyAction("Boss/SetPlatformMask")]
    public void SetPlatformMask(float delay, string layerWall)
    {
        if (patrol is null || !gameObject.activeInHierarchy) return;
        var layer = LayerMask.NameToLayer(layerWall);
        // An unknown name gives -1, and 1 << -1 is bit 31 in C#, so it must not reach the shift
        // below.
        if (layer < 0)
        {
            Debug.LogError($"\"{name}\": SetPlatformMask names no layer \"{layerWall}\"");
            return;
        }
        // The mask is read when the delay ends, not now, so layers added meanwhile survive; layer
        // 9, for instance, ORs in 512.
        StartCoroutine(CoroutineWaitToDo(delay, () => patrol.ObstacleLayerMask = patrol.ObstacleLayerMask | (1 << layer)));
    }

    public void ChangeSpeed(float speed)
    {
        if (_characterHorizontalMovement is not null) _characterHorizontalMovement.MovementSpeed = speed;
    }

    /// <summary>The power-scaled damage of one bullet of the first shot entry.</summary>
    public float CacheExplosionDmg()
    {
        var shots = powerEnemyEditor?.joxBaseShots;
        // A missing editor, an empty list or an empty first entry gives 0, so the blast still
        // appears but deals no damage.
        _dmgOfExplosion = shots is { Count: > 0 } && shots[0].joxBaseShot is { } shot ? shot.m_bulletPower.damage : 0f;
        return _dmgOfExplosion;
    }

    public IEnumerator CoroutineWaitToDo(float delay, Action? OnDone)
    {
        yield return _wait.Again(delay);
        OnDone?.Invoke();
    }

    public override void DieSequence()
    {
        if (_isSpawnExplosionWhenDead && _dieExplosion is not null)
        {
            var blast = PoolWrapper.Spawn(InGameConst.POOL_FX, _dieExplosion.transform, EnemyCore().position, Quaternion.Identity);
            // Written at every death, which replaces any damage the pooled copy carries from an
            // earlier use.
            if (blast?.GetComponent<DamageOnHit>() is { } hit) hit.damage = CacheExplosionDmg();
        }
        base.DieSequence();
    }
}
