using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Routines;

namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>
/// An enemy bullet that bounces a set number of times: it turns only once it has passed the wall point,
/// so the new flight starts at the wall's surface, and is released at the contact after its last bounce.
/// </summary>
public class BulletEnemyBouncing : BulletBouncing
{
    public int _currentBouncingNumRemain = 2;
    protected BulletEnemy? _bulletEnemy;
    protected int _tempBouncingNum;
    protected BoxCollider2D? _boxCollider2D;
    private Coroutine? _coroutineWaitPassedHitPoint;
    private Coroutine? _coroutineReactiveCollider;

    public int BouncesLeft => _currentBouncingNumRemain;

    protected override void OnCreate()
    {
        _bulletEnemy = GetComponent<BulletEnemy>();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tempBouncingNum = _currentBouncingNumRemain;
        if (_bulletEnemy is not null) _bulletEnemy.onHitWall += HitWall;
    }

    protected override void OnEnableHook()
    {
        _currentBouncingNumRemain = _tempBouncingNum;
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
        StopCoroutine(_coroutineWaitPassedHitPoint);
        _coroutineWaitPassedHitPoint = StartCoroutine(WaitPassedHitPoint(hit));
    }

    private IEnumerator WaitPassedHitPoint(RaycastHit2D hit)
    {
        if (!hit) yield break; // a grazing contact: the bullet flies on unchanged
        var last = Distance(hit.point);
        while (true)
        {
            var d = Distance(hit.point);
            if (d > last) break;
            last = d;
            yield return null;
        }
        _coroutineWaitPassedHitPoint = null;
        EvaluateHit(hit);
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
        StopCoroutine(_coroutineReactiveCollider);
        _coroutineReactiveCollider = StartCoroutine(ReactiveColliderRoutine());
    }

    private IEnumerator ReactiveColliderRoutine()
    {
        if (_boxCollider2D is null) yield break;
        _boxCollider2D.enabled = false;
        yield return null;
        _boxCollider2D.enabled = true;
        _coroutineReactiveCollider = null;
    }
}
