using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;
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
    private Coroutine? _coroutineWaitPassedHitPoint;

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
        StopCoroutine(_coroutineWaitPassedHitPoint);
        _coroutineWaitPassedHitPoint = StartCoroutine(CoroutineWaitPassedHitPoint(hit));
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeSwatBouncingShot)) ShotActLog.Acted(PerkType.ShotUpgradeSwatBouncingShot, $"a bullet bounced off a wall at {_bulletPlayer.damage:0} damage");
    }

    public IEnumerator CoroutineWaitPassedHitPoint(RaycastHit2D hit)
    {
        if (!hit) yield break;
        var point = new Vector3(hit.point, 0f);
        var lastDistance = Vector3.Distance(transform.position, point);
        yield return null;
        while (true)
        {
            var d = Vector3.Distance(transform.position, point);
            if (d > lastDistance) break;
            lastDistance = d;
            yield return null;
        }
        _coroutineWaitPassedHitPoint = null;
        EvaluateHit(hit);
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
