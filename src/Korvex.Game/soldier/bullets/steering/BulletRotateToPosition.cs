/*
 * Each shot saves the bullet's speed, takes the soldier's position as a fixed point and starts
 * MoveToTarget, which aims once and then only watches the distance. On a counted arrival the
 * bullet stops and OnReached is raised; a listener calling ActiveMoveToPlayerCurrentPosition
 * starts the next leg with the saved speed.
 */
namespace Korvex.Game.Soldier.Bullets.Steering;

/// <summary>
/// Flies a bullet to where the soldier stands and stops it there once it has passed the point; wired to
/// re-aim, it does so <see cref="_maxReachedTime"/> times before flying on.
/// </summary>
public class BulletRotateToPosition : Behaviour
{
    protected JoxBullet? _joxBullet;
    protected float _cacheSpeed;
    private Coroutine? _coroutineMoveToPlayer;
    protected Vector3 _targetPos;
    protected float _lastDistance;
    protected int _reachedTimeCount;
    public int _maxReachedTime = 2;
    [NonSerialized] public UIEvent OnReached = new();

    public int ReachedTimes => _reachedTimeCount;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += OnStartShoot;
    }

    protected override void OnDestroy()
    {
        if (_joxBullet is not null) _joxBullet.onStartShot -= OnStartShoot;
    }

    public void OnStartShoot()
    {
        _cacheSpeed = _joxBullet?.Speed ?? 0f;
        ActiveMoveToPlayerCurrentPosition();
    }

    public void ActiveMoveToPlayerCurrentPosition()
    {
        if (_joxBullet is not null) _joxBullet.Speed = _cacheSpeed;
        // With no soldier to be found, the previous point is kept.
        if (PlayerLocator.CurrentPlayerCore is { } core) _targetPos = core.position;
        StopCoroutine(_coroutineMoveToPlayer);
        _coroutineMoveToPlayer = gameObject.activeInHierarchy ? StartCoroutine(MoveToTarget()) : null;
    }

    public void StopMove()
    {
        if (_joxBullet is not null) _joxBullet.Speed = 0f;
        StopCoroutine(_coroutineMoveToPlayer);
        _coroutineMoveToPlayer = null;
    }

    private float Distance() => Vector2.Distance(BulletHeading.Flat(transform.position), BulletHeading.Flat(_targetPos));

    private IEnumerator MoveToTarget()
    {
        BulletHeading.SetUp(transform, BulletHeading.Flat(_targetPos - transform.position));
        _lastDistance = Distance();
        while (true)
        {
            var d = Distance();
            // A growing distance means the point was passed: readings of 3, 1 and 1.5 end the loop
            // at the third, so the bullet stops slightly beyond it.
            if (d > _lastDistance) break;
            _lastDistance = d;
            yield return null;
        }
        // Cleared before OnReached, since a listener that re-aims stores a new coroutine here.
        _coroutineMoveToPlayer = null;
        // With a maximum of 2, the first two arrivals stop the bullet and count up; the third
        // resets the count and leaves the speed alone.
        if (_reachedTimeCount < _maxReachedTime)
        {
            // The speed must drop before the event, or this would undo the speed a re-aiming
            // listener has just restored.
            if (_joxBullet is not null) _joxBullet.Speed = 0f;
            _reachedTimeCount++;
            OnReached.Invoke();
        }
        else _reachedTimeCount = 0;
    }
}
