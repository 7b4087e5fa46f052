/*
 * Fires a looping laser gun with two coroutines that share _parentLasers. ShootRoutine detaches
 * and shows the lasers, waits, hides them and waits again, while LaserFollowGun copies the gun's
 * pose to them for as long as they are detached. SetDamage should come before Shoot so the lasers
 * carry the damage; StopShoot ends both coroutines and takes the lasers back.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Cyborg's gun: its lasers flash for 0.25 s once per 1 s cycle, detached from the gun so they stay put
/// for the flash, and together deal the handed DPS once per cycle.
/// </summary>
public sealed class SkillTerminatorCyborgGun : Behaviour, ISkillGun
{
    public Transform? _parentLasers;
    public DamageOnHit[] _lasers = [];
    public float _delayBetweenShot = 1f;
    private readonly WaitForSeconds _delayBetweenShotInSeconds = new(0.75f);
    private readonly WaitForSeconds _durationLaser = new(0.25f);
    private Coroutine? _coroutineLaserFollowGun;
    private Coroutine? _coroutineShoot;
    private long _dps;
    private bool _boneBound;
    private readonly string _boneGunTip = "SkillGun_Tip";
    public Action? OnShoot;

    public CharacterSpine? Spine { get; set; }
    public long DPS => _dps;

    public Transform GetTransformGun() => transform;

    public void SetDamage(long dps)
    {
        _dps = dps;
        if (_lasers.Length == 0) return;
        // Four lasers, a 1 s cycle and 1000 DPS give 1000 / (4 / 1) = 250 each; the cast drops the
        // fraction. The cycle itself is timed by the two fixed waits, which add up to 1 s, so
        // _delayBetweenShot has to match their sum.
        var each = (long)(dps / (_lasers.Length / _delayBetweenShot));
        foreach (var l in _lasers) l.damage = each;
    }

    public void Shoot()
    {
        if (!_boneBound)
        {
            SkillSoldierAnchors.BindToBone(transform, Spine, _boneGunTip);
            _boneBound = true;
        }
        if (!gameObject.activeInHierarchy) return;
        // A second Shoot replaces the running pair, so two cycles don't run side by side.
        StopRoutines();
        _coroutineShoot = StartCoroutine(ShootRoutine());
        _coroutineLaserFollowGun = StartCoroutine(LaserFollowGun());
    }

    public void StopShoot()
    {
        StopRoutines();
        HideLasers();
    }

    private void StopRoutines()
    {
        if (_coroutineShoot is not null) StopCoroutine(_coroutineShoot);
        if (_coroutineLaserFollowGun is not null) StopCoroutine(_coroutineLaserFollowGun);
        _coroutineShoot = _coroutineLaserFollowGun = null;
    }

    private IEnumerator ShootRoutine()
    {
        while (isActiveAndEnabled)
        {
            if (_parentLasers is not null)
            {
                _parentLasers.gameObject.SetActive(true);
                _parentLasers.SetParent(null, true);
            }
            yield return _durationLaser;
            OnShoot?.Invoke();
            HideLasers();
            yield return _delayBetweenShotInSeconds;
        }
    }

    private IEnumerator LaserFollowGun()
    {
        while (isActiveAndEnabled)
        {
            if (_parentLasers is not null && _parentLasers.parent != transform)
            {
                _parentLasers.position = transform.position;
                _parentLasers.rotation = transform.rotation;
                // With no parent, local scale is world scale, hence the gun's lossyScale.
                _parentLasers.localScale = transform.lossyScale;
            }
            yield return null;
        }
    }

    private void HideLasers()
    {
        if (_parentLasers is null || !_parentLasers) return;
        _parentLasers.gameObject.SetActive(false);
        // Back under the gun with the world pose dropped; the resets below then line the lasers up
        // with it again.
        _parentLasers.SetParent(transform, false);
        _parentLasers.localPosition = Vector3.Zero;
        _parentLasers.localEulerAngles = Vector3.Zero;
        _parentLasers.localScale = Vector3.One;
    }
}
