namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>
/// A rocket that falls as it flies: at each shot its gravity is set so it drops at one unit per second
/// squared whatever the distance, it starts at the template's velocity, and its nose follows its path.
/// </summary>
public class BulletRocketGravity : ThrowToTarget
{
    public Vector3 _velocity = new(-6f, 0f, 0f);
    protected Vector3 _lastPosition;
    private Coroutine? _coroutineRotateBullet;
    protected JoxBullet? _joxBullet;

    protected override void Awake()
    {
        base.Awake();
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += StartRotate;
    }

    protected override void OnEnableHook() { }

    public void StartRotate()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        if (core is not null)
        {
            _posTarget = core.position;
            // the launch divides by this same distance: the rocket falls at one unit per second squared
            gravity = -Vector3.Distance(core.position, transform.position);
        }
        _lastPosition = transform.position;
        StopCoroutine(_coroutineRotateBullet);
        _coroutineRotateBullet = gameObject.activeInHierarchy ? StartCoroutine(FollowPath()) : null;
        CheckPositionDisplacement();
        Launch();
        if (rigibody2d is not null) rigibody2d.velocity = new Vector2(_velocity.X, _velocity.Y);
    }

    private IEnumerator FollowPath()
    {
        while (gameObject.activeInHierarchy)
        {
            var p = transform.position;
            BulletHeading.SetUp(transform, BulletHeading.Flat(p - _lastPosition));
            _lastPosition = p;
            yield return null;
        }
    }
}
