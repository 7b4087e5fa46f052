namespace Korvex.Game.Abilities.Skills;

/// <summary>Maw's gun: each shot throws one boomerang that flies out along the gun and back to it.</summary>
public sealed class SkillBrawlerMawGun : Behaviour, ISkillGun
{
    private readonly List<SkillBrawlerMawPlayerBullet> _bullets = new();
    public Transform? _prefabBullet;
    public Transform? _gun;
    private long _damage;
    public float _speed = 15f;
    public float _durationMoveForward = 1f;
    private readonly Action<SkillBrawlerMawPlayerBullet> _removeBullet;

    public SkillBrawlerMawGun() => _removeBullet = b => _bullets.Remove(b);

    public IReadOnlyList<SkillBrawlerMawPlayerBullet> Bullets => _bullets;

    public Transform GetTransformGun() => transform;

    public void SetDamage(long damage) => _damage = damage;

    public void Shoot()
    {
        var from = _gun ?? transform;
        if (_prefabBullet is null || PoolWrapper.Spawn(InGameConst.POOL_SKILL, _prefabBullet, from.position, Quaternion.Identity)?.GetComponent<SkillBrawlerMawPlayerBullet>() is not { } b) return;
        BulletHeading.SetUp(b.transform, BulletHeading.Flat(from.up));
        b.Target = transform;
        b.SetDamage(_damage);
        b.Speed = _speed;
        b.DurationMoveForward = _durationMoveForward;
        b.OnDespawn = _removeBullet;
        b.Launch();
        _bullets.Add(b);
    }

    public void StopShoot()
    {
        for (var i = _bullets.Count - 1; i >= 0; i--)
            if (_bullets[i] is { } b && b && b.gameObject.activeSelf) PoolWrapper.Despawn(InGameConst.POOL_SKILL, b.transform, false);
        _bullets.Clear();
    }
}
