namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>
/// An enemy bullet that bounces a set number of times: it turns only once it has passed the wall point,
/// so the new flight starts at the wall's surface, and is released at the contact after its last bounce.
/// The pass watch and the collider reset run from the frame update, so a bounce allocates nothing.
/// </summary>
public class BulletEnemyBouncing : BulletBouncing
{
    public int _currentBouncingNumRemain = 2;
    protected BulletEnemy? _bulletEnemy;
    protected int _tempBouncingNum;
    protected BoxCollider2D? _boxCollider2D;
    // the pass watch: the wall point and the last distance to it
    private bool _watchingPass;
    private RaycastHit2D _passHit;
    private float _lastDistance;
    // the frame after which the switched-off box comes back on (−1: none pending)
    private int _reactivateAfterFrame = -1;

    // made with the bullet: a spare's first wake comes mid-fight
    private readonly Action<Vector3, GameObject> _onHitWall;

    public BulletEnemyBouncing() => _onHitWall = HitWall;

    public int BouncesLeft => _currentBouncingNumRemain;
    public bool IsWatchingPass => _watchingPass;

    protected override void OnCreate()
    {
        _bulletEnemy = GetComponent<BulletEnemy>();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tempBouncingNum = _currentBouncingNumRemain;
        if (_bulletEnemy is not null) _bulletEnemy.onHitWall += _onHitWall;
    }

    protected override void OnEnableHook()
    {
        _currentBouncingNumRemain = _tempBouncingNum;
        _watchingPass = false;
        _reactivateAfterFrame = -1;
        if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
    }

    public override void Colliding(Vector3 dir, GameObject collider)
    {
        var p = transform.position;
        _raycastOrigin = new Vector2(p.X, p.Y);
        _raycastDirection = dir;
        _currentBouncingNumRemain--;
        if (_bulletEnemy is not null) _bulletEnemy.isReleaseOnHit = _currentBouncingNumRemain < 0;
        var hit = Physics2D.Raycast(_raycastOrigin, new Vector2(dir.X, dir.Y), BOUNCE_RAYCAST_LENGTH, PlatformMask);
        if (_currentBouncingNumRemain < 0) return;
        // a grazing contact whose ray misses: the bullet flies on unchanged
        _watchingPass = hit;
        if (!hit) return;
        _passHit = hit;
        _lastDistance = Distance(hit.point);
    }

    protected override void Update()
    {
        if (_reactivateAfterFrame >= 0 && Time.frameCount > _reactivateAfterFrame)
        {
            _reactivateAfterFrame = -1;
            if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
        }
        if (!_watchingPass) return;
        var d = Distance(_passHit.point);
        if (d <= _lastDistance)
        {
            _lastDistance = d;
            return;
        }
        // past the wall point and moving away: bounce from its surface
        _watchingPass = false;
        EvaluateHit(_passHit);
    }

    private float Distance(Vector2 point) => Vector2.Distance(BulletHeading.Flat(transform.position), point);

    public override void Bounce(RaycastHit2D hit)
    {
        base.Bounce(hit);
        var up = transform.up;
        transform.position = new Vector3(hit.point, 0f) + up * 0.001f;
        ReactiveCollider();
    }

    /// <summary>Switches the box off for a frame, so the moved bullet makes fresh contacts.</summary>
    public void ReactiveCollider()
    {
        if (_boxCollider2D is null) return;
        _boxCollider2D.enabled = false;
        _reactivateAfterFrame = Time.frameCount;
    }
}
