/*
 * Owns a single blade and sends it out and back. SetDamage stores the damage, which Shoot copies
 * to the blade, so it has to be called before the throw. StopShoot turns the blade round with the
 * gun as its target; HideBullet deactivates it without returning it to the pool, ready for the
 * next Shoot.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>Redi's gun: throws its one blade (made at the first throw and kept) and calls it back.</summary>
public sealed class SkillTerminatorRediGun : Behaviour, ISkillGun
{
    public Transform? _parentGun;
    public Transform? _bulletPrefab;
    private SkillTerminatorRediBullet? _bulletInstance;
    private long _dps;
    private bool _boneBound;
    private readonly string _boneGunTip = "Skill_Hand";
    public Action? OnStopShoot;

    public CharacterSpine? Spine { get; set; }
    public CheckAutoAimTarget? AutoAim { get; set; }
    public SkillTerminatorRediBullet? Bullet => _bulletInstance;

    public Transform GetTransformGun() => transform;

    protected override void Start()
    {
        if (_boneBound) return;
        SkillSoldierAnchors.BindToBone(transform, Spine, _boneGunTip);
        _boneBound = true;
    }

    public void SetDamage(long dps) => _dps = dps;

    public void Shoot()
    {
        var from = _parentGun ?? transform;
        // The bool test also catches a blade whose object was destroyed, in which case a new one
        // is spawned.
        if (_bulletInstance is null || !_bulletInstance)
        {
            if (_bulletPrefab is null) return;
            _bulletInstance = PoolWrapper.Spawn(InGameConst.POOL_SKILL, _bulletPrefab, from.position, Quaternion.Identity)?.GetComponent<SkillTerminatorRediBullet>();
            if (_bulletInstance is null) return;
        }
        var b = _bulletInstance;
        b.gameObject.SetActive(true);
        b.SetDPS(_dps);
        b.AutoAim = AutoAim;
        b.transform.position = from.position;
        b.transform.rotation = from.rotation;
        b.transform.localScale = from.localScale;
        // Clears what the last recall left; a blade still in return mode would not go after an
        // enemy.
        b.SetBulletDefault();
        SkillContainer.Instance?.GetSkillTerminatorRediGunGunFire(from.position);
    }

    public void StopShoot()
    {
        if (_bulletInstance is null || !_bulletInstance) return;
        // OnStopShoot is read when the blade arrives, not now.
        _bulletInstance.OnReturn = () => OnStopShoot?.Invoke();
        _bulletInstance.Target = transform;
        _bulletInstance.SetBulletReturn();
    }

    public void HideBullet()
    {
        if (_bulletInstance is not null && _bulletInstance) _bulletInstance.gameObject.SetActive(false);
    }
}
