using Transform = Korvex.Engine.Core.Transform;

namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// The compression bursts kept made in "PerkPool", counted from the gun: a burst every third hit, at most a
/// hit a bullet the gun fires, each burst's blast out for its despawn time and its bullets for their longest
/// flight across the level. Counted again whenever the gun counts its bullets (a rate or the level's bounds changed).
/// </summary>
public sealed class CompressionBurstClaim
{
    private Transform? _blast;
    private int _blasts;
    private Transform? _bullet;
    private int _bullets;

    public int BlastsKept => _blasts;
    public int BulletsKept => _bullets;

    /// <summary>
    /// Bursts out at once under a gun firing <paramref name="bulletsPerSecond"/>, each out for
    /// <paramref name="life"/> seconds and a frame; at least one, so the first burst wakes a copy made ahead.
    /// </summary>
    public static int BurstsAtOnce(float bulletsPerSecond, float life) =>
        OutAtOnce.Count(bulletsPerSecond / CompressionBulletTracking.NumHitToActive, life);

    /// <summary>Claims the blasts and burst bullets the rate stands at once, giving back what was claimed before.</summary>
    public void Claim(float bulletsPerSecond, Transform? blast, Transform? bullet)
    {
        Release();
        Keep(blast, BurstsAtOnce(bulletsPerSecond, TerminatorExplosive.TIME_DESPAWN), ref _blast, ref _blasts);
        var flight = CompressionBulletBullet.LongestFlight(KorvexLevelManager.HaveInstance() ? KorvexLevelManager.Instance.LevelBounds : default);
        Keep(bullet, CompressionBulletTracking.NumDirection * BurstsAtOnce(bulletsPerSecond, flight), ref _bullet, ref _bullets);
    }

    public void Release()
    {
        if (_blast is not null) PoolWrapper.ReleaseKept(PerkItemContainer.POOL_PERK, _blast, _blasts);
        if (_bullet is not null) PoolWrapper.ReleaseKept(PerkItemContainer.POOL_PERK, _bullet, _bullets);
        (_blast, _blasts, _bullet, _bullets) = (null, 0, null, 0);
    }

    private static void Keep(Transform? template, int count, ref Transform? kept, ref int keptCount)
    {
        if (template is null || !PoolWrapper.KeepMade(PerkItemContainer.POOL_PERK, template, count)) return;
        (kept, keptCount) = (template, count);
    }
}
