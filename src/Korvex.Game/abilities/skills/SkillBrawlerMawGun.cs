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
    // boomerangs claimed made ahead for this mount, given back when it is taken down
    private Transform? _keptBullets;
    private int _keptCount;

    public SkillBrawlerMawGun() => _removeBullet = b => _bullets.Remove(b);

    public IReadOnlyList<SkillBrawlerMawPlayerBullet> Bullets => _bullets;

    public Transform GetTransformGun() => transform;

    public void SetDamage(long damage) => _damage = damage;

    /// <summary>
    /// The most boomerangs that can be out at once with a throw every <paramref name="delay"/> seconds, while
    /// the soldier runs at <paramref name="runSpeed"/>: one flies out for its time, then, at worst, chases the
    /// soldier running away from it; unbounded (-1) when the soldier outruns it.
    /// </summary>
    public int MostOut(float delay, float runSpeed)
    {
        var closing = _speed - runSpeed;
        if (delay <= 0f || closing <= 0f) return -1;
        var gap = (_speed + runSpeed) * _durationMoveForward;
        var life = _durationMoveForward + Math.Max(0f, gap - SmallDistance) / closing;
        return (int)MathF.Floor(life / delay) + 1;
    }

    /// <summary>Makes ahead the boomerangs this mount can have out at once (<see cref="MostOut"/>), so no throw grows the pool mid-fight.</summary>
    public void KeepBullets(float delay)
    {
        var walk = GetComponentInParent<CharacterHorizontalMovement>();
        var runSpeed = walk is null ? 0f : Math.Max(walk.WalkSpeed, walk.MovementSpeed) * walk.MovementSpeedMultiplier;
        var count = MostOut(delay, runSpeed);
        if (count <= 0 || _prefabBullet is null) return;
        PoolWrapper.Keep(InGameConst.POOL_SKILL, _prefabBullet, count, ref _keptBullets);
        _bullets.EnsureCapacity(count);
        _keptCount = _keptBullets is null ? 0 : count;
    }

    private float SmallDistance => _prefabBullet?.GetComponent<SkillBrawlerMawPlayerBullet>()?._smallDistance ?? 0f;

    protected override void OnDisable()
    {
        PoolWrapper.GiveBack(InGameConst.POOL_SKILL, _keptCount, ref _keptBullets);
        _keptCount = 0;
    }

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
