/*
 * Each start-shot event restarts one timer coroutine, which picks its delay between the two
 * limits, spawns the burst if there is one, then asks the bullet to release itself.
 */
namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>Releases any bullet a random while after it was fired, with an optional burst that deals <see cref="DamageExplode"/>.</summary>
public class AutoReleaseBullet : Behaviour
{
    public float _minTimeToRelease = 2f;
    public float _maxTimeToRelease = 4f;
    public ParticleSystem? _fxReleaseBullet;
    private Coroutine? _coroutineDelayRelease;
    protected JoxBullet? _joxBullet;
    protected BulletBase? _bulletBase;

    /// <summary>
    /// Read when the burst spawns, so a value set during the flight still counts; it is 0 until
    /// set.
    /// </summary>
    public float DamageExplode { get; set; }

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletBase = GetComponent<BulletBase>();
        if (_joxBullet is not null) _joxBullet.onStartShot += StartDelayRelease;
    }

    public void StartDelayRelease()
    {
        // A timer left from an earlier shot would otherwise cut the new one short.
        StopCoroutine(_coroutineDelayRelease);
        _coroutineDelayRelease = gameObject.activeInHierarchy ? StartCoroutine(DelayRelease()) : null;
    }

    private IEnumerator DelayRelease()
    {
        yield return new WaitForSeconds(RandomWrapper.Range(_minTimeToRelease, _maxTimeToRelease));
        _coroutineDelayRelease = null;
        // Spawned before the release, while the transform still marks where the flight ended.
        if (_fxReleaseBullet is not null) SpawnFx(_fxReleaseBullet);
        _bulletBase?.CheckingAndReleaseBullet();
    }

    public void SpawnFx(ParticleSystem effect)
    {
        var fx = PoolWrapper.SpawnParticle(effect, transform.position, Quaternion.Identity);
        if (fx?.GetComponent<DamageOnHit>() is { } zone) zone.damage = DamageExplode;
    }
}
