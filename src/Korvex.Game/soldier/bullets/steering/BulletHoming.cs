/*
 * Keeps two pieces of state, the target and the _isHoming flag that allows a new search.
 * FindTarget picks the search by tagTarget and _isFindNearestPossibleEnemy and raises the flag;
 * Update turns toward an active target, or searches once more when it is gone. If that fails too,
 * OnLostTarget is raised and StopFindTarget clears the flag, so the event does not repeat every
 * frame. SetTarget leaves the flag alone, so without an earlier FindTarget the loss of such a
 * target starts no search and raises no event.
 */
namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>
/// Turns a bullet after a target every frame: an enemy of the wave (the first, a random one or the
/// nearest) or the soldier's core. When the search finds nothing the bullet loses its target and flies straight.
/// </summary>
public class BulletHoming : Behaviour
{
    public TargetType tagTarget = TargetType.Enemy;
    public bool _homingAtEnable;
    public bool isRandomTarget;
    public float speedRotation = 5f;
    public bool _isFindNearestPossibleEnemy;
    protected Transform? _targetTransform;
    protected float _targetRotation;
    protected List<BaseEnemy>? _enemies;
    protected bool _isHoming;
    [NonSerialized] public UIEvent OnLostTarget = new();

    public Transform? Target { get => _targetTransform; set => _targetTransform = value; }
    public bool IsHoming { get => _isHoming; set => _isHoming = value; }

    protected override void OnEnable()
    {
        if (_homingAtEnable) FindTarget();
    }

    protected override void OnDisable() => StopFindTarget();

    protected override void Update()
    {
        if (_targetTransform != null && _targetTransform.gameObject.activeInHierarchy)
        {
            var d = _targetTransform.position - transform.position;
            _targetRotation = BulletHeading.AngleOfUp(new Vector2(d.X, d.Y));
            // A share of the remaining angle, not a fixed step: at speed 5 and a frame of 0.02 s
            // the bullet covers a tenth of it, so the turn slows as it closes in.
            var t = Math.Clamp(speedRotation * Time.deltaTime, 0f, 1f);
            transform.eulerZ = LerpAngle(transform.eulerZ, _targetRotation, t);
            return;
        }
        if (!_isHoming) return;
        FindTarget();
        if (_targetTransform != null && _targetTransform.gameObject.activeInHierarchy) return;
        OnLostTarget.Invoke();
        StopFindTarget();
    }

    /// <summary>The spherical interpolation of two z rotations: the short way round by the fraction <paramref name="t"/>.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        var delta = to - from;
        // Brings the difference into the range from -180 up to, but not including, 180. From 350
        // to 10 it is -340, the floor gives -1 and the result is 20, so t = 0.5 returns 360; the
        // sum is not wrapped.
        delta -= MathF.Floor((delta + 180f) / 360f) * 360f;
        return from + delta * t;
    }

    public void FindTarget()
    {
        if (tagTarget == TargetType.Player) FindPlayer();
        else if (_isFindNearestPossibleEnemy) FindNearestPossibleEnemy();
        else FindEnemy();
        // Set even when nothing was found, so the next Update tries again before giving up.
        _isHoming = true;
    }

    public void FindEnemy()
    {
        var list = Level.HasInstance ? Level.Instance.ListEnemies : null;
        if (list is null || list.Count == 0) return;
        _enemies = list;
        var enemy = isRandomTarget ? list[RandomWrapper.Range(list.Count)] : list[0];
        _targetTransform = enemy.EnemyCore();
    }

    public void FindNearestPossibleEnemy()
    {
        var list = Level.HasInstance ? Level.Instance.ListEnemies : null;
        _enemies = list;
        var enemy = list is null ? null : FindNearestEnemy.GetNearestEnemy(transform.position, list);
        // Unlike in FindEnemy, a search without a result clears the old target.
        _targetTransform = enemy?.EnemyCore();
    }

    public void FindPlayer()
    {
        if (PlayerLocator.CurrentPlayerCore is { } core) _targetTransform = core;
    }

    public void StopFindTarget()
    {
        _targetTransform = null;
        _isHoming = false;
    }

    public void SetTarget(Transform? target) => _targetTransform = target;
}
