/*
 * Bounces are counted per shot: the start-shot event zeroes the count, and the wall-hit event
 * either spends a bounce or marks the bullet for release.
 */
namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>An enemy bullet that turns straight back at a wall, up to <see cref="_maxBounceNumber"/> times a shot.</summary>
public class BulletBounceChangeAngle : Behaviour
{
    public int _maxBounceNumber = 2;
    protected int _currentBounceNumber;
    protected JoxBullet? _joxBullet;
    protected BulletEnemy? _bulletEnemy;

    public int Bounces => _currentBounceNumber;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_joxBullet is not null) _joxBullet.onStartShot += StartShot;
        if (_bulletEnemy is not null) _bulletEnemy.onHitWall += HitWall;
    }

    public void StartShot() => _currentBounceNumber = 0;

    public void HitWall(Vector3 position, GameObject wall)
    {
        if (_bulletEnemy is null) return;
        // With the limit at 2, the first two contacts raise the count to 1 and 2 and turn the
        // bullet; the third finds 2 < 2 false and sets it to release.
        if (_currentBounceNumber < _maxBounceNumber)
        {
            _bulletEnemy.isReleaseOnHit = false;
            _currentBounceNumber++;
            transform.eulerZ += 180f;
        }
        else _bulletEnemy.isReleaseOnHit = true;
    }
}
