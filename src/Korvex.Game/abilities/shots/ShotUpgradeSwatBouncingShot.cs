namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Bouncing shot: a wall contact lowers the bullet's damage by a share of its first damage and, while
/// more than 1 is left, the bullet flies on into the wall until it has passed the surface point, then
/// leaves it mirrored. At 1 or below the wall keeps it.
/// </summary>
public class ShotUpgradeSwatBouncingShot : BulletBouncing
{
    private static float _damageRatioDecreaseOnHit = 0.2f;

    static ShotUpgradeSwatBouncingShot() => StaticReset.Register(() => _damageRatioDecreaseOnHit = 0.2f);

    public static float damageRatioDecreaseOnHit => _damageRatioDecreaseOnHit;

    public static void SetDamageRatioDecreaseOnHit(float value) => _damageRatioDecreaseOnHit = value;

    private Collider2D? _collider2d;
    private BulletPlayer? _bulletPlayer;
    private readonly PassHitPoint _passHitPoint = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _bulletPlayer = GetComponent<BulletPlayer>();
        _collider2d = GetComponent<Collider2D>();
        if (_bulletPlayer is not null) _bulletPlayer.onHitWall += HitWall;
    }

    protected override void OnEnableHook()
    {
        base.OnEnableHook();
        if (_collider2d is not null) _collider2d.enabled = true;
    }

    public override void Colliding(Vector3 direction, GameObject collider)
    {
        if (_bulletPlayer is null) return;
        _bulletPlayer.DecreaseDamageByMaxDamage(_damageRatioDecreaseOnHit);
        // kept as the default after the loss, so an enemy hit between walls does not give it back
        _bulletPlayer.UpdateDamageDefault();
        _bulletPlayer.isReleaseOnHit = _bulletPlayer.damage <= 1f;
        var p = transform.position;
        _raycastOrigin = new Vector2(p.X, p.Y);
        _raycastDirection = direction;
        var hit = Physics2D.Raycast(_raycastOrigin, new Vector2(direction.X, direction.Y), BOUNCE_RAYCAST_LENGTH, PlatformMask);
        if (_bulletPlayer.damage <= 1f) return;
        StopCoroutine(_passHitPoint);
        _passHitPoint.Begin(this, hit);
        RunCoroutine(_passHitPoint);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeSwatBouncingShot)) ShotActLog.Acted(PerkType.ShotUpgradeSwatBouncingShot, $"a bullet bounced off a wall at {_bulletPlayer.damage:0} damage");
    }

    // Frame by frame until the bullet moves away from the hit point, then the bounce. One per bullet, started
    // again at each wall: an iterator method made a new object at every bounce.
    private sealed class PassHitPoint : IEnumerator
    {
        private ShotUpgradeSwatBouncingShot? _shot;
        private RaycastHit2D _hit;
        private Vector3 _point;
        private float _lastDistance;
        private bool _started;

        public object? Current => null;

        public void Begin(ShotUpgradeSwatBouncingShot shot, RaycastHit2D hit) => (_shot, _hit, _started) = (shot, hit, false);

        public bool MoveNext()
        {
            var shot = _shot!;
            if (!_started)
            {
                if (!_hit) return false;
                _started = true;
                _point = new Vector3(_hit.point, 0f);
                _lastDistance = Vector3.Distance(shot.transform.position, _point);
                return true;
            }
            var d = Vector3.Distance(shot.transform.position, _point);
            if (d <= _lastDistance)
            {
                _lastDistance = d;
                return true;
            }
            shot.EvaluateHit(_hit);
            return false;
        }

        public void Reset() => _started = false;
    }

    public override void EvaluateHit(RaycastHit2D hit)
    {
        if (hit) Bounce(hit);
    }

    public override void Bounce(RaycastHit2D hit)
    {
        base.Bounce(hit);
        transform.position = new Vector3(hit.point, 0f) + transform.up * 0.001f;
    }
}
