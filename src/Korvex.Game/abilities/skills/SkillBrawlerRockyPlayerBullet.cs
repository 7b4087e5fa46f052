namespace Korvex.Game.Abilities.Skills;

/// <summary>A bullet of Rocky's slash: after each enemy hit it stays in flight, so it pierces the line.</summary>
public sealed class SkillBrawlerRockyPlayerBullet : Behaviour
{
    private BulletPlayer? _bulletPlayer;

    private Action<BaseEnemy>? _keepFlying;

    protected override void Awake()
    {
        _bulletPlayer = GetComponent<BulletPlayer>();
        _keepFlying = KeepFlying;
    }

    protected override void OnEnable()
    {
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _keepFlying;
    }

    protected override void OnDisable()
    {
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy -= _keepFlying;
    }

    private void KeepFlying(BaseEnemy _)
    {
        if (_bulletPlayer is not null) _bulletPlayer.isReleaseOnHit = false;
    }
}
