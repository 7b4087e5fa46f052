/*
 * The state is taken at the start-shot event, not on enabling, and each new shot overwrites it.
 * Before the first shot the stored values are zeros, so restoring the scale then would shrink the
 * bullet to nothing.
 */
namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>Remembers where and how a bullet was fired, so template-wired events can put it back.</summary>
public class BulletTempOnEnable : Behaviour
{
    protected Vector3 _tempPosition;
    protected float _tempRotation;
    protected Vector3 _tempScale;
    protected JoxBullet? _joxBullet;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += CacheBullet;
    }

    public void CacheBullet()
    {
        _tempPosition = transform.position;
        _tempRotation = transform.eulerZ;
        _tempScale = transform.localScale;
    }

    public void SetPositionBackToTemp() => transform.position = _tempPosition;

    public void SetRotationBackToTemp() => transform.eulerZ = _tempRotation;

    public void SetRotationBackToGun()
    {
        // Reads the shot's angle at the time of the call, not at firing; without a parent shot the
        // rotation stays.
        if (_joxBullet?.parentShot is { } shot) transform.eulerZ = shot.transform.eulerZ;
    }

    public void SeScaleBackToTemp() => transform.localScale = _tempScale;
}
