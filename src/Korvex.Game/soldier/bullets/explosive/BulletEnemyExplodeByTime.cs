namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>An enemy explosive with a fuse: it goes off a random while after it was fired, unless a contact sets it off first.</summary>
public class BulletEnemyExplodeByTime : BulletEnemyExplode
{
    public float _minTimeToRelease = 2f;
    public float _maxTimeToRelease = 4f;
    private Coroutine? _coroutineDelayRelease;
    private readonly Action _startDelayRelease;

    public BulletEnemyExplodeByTime() => _startDelayRelease = StartDelayRelease;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_joxBullet is not null) _joxBullet.onStartShot += _startDelayRelease;
    }

    public void StartDelayRelease()
    {
        StopCoroutine(_coroutineDelayRelease);
        _coroutineDelayRelease = gameObject.activeInHierarchy ? StartCoroutine(DelayRelease()) : null;
    }

    private IEnumerator DelayRelease()
    {
        yield return new Korvex.Engine.Routines.WaitForSeconds(RandomWrapper.Range(_minTimeToRelease, _maxTimeToRelease));
        _coroutineDelayRelease = null;
        SpawnExplode();
        _bulletEnemy?.CheckingAndReleaseBullet();
    }
}
