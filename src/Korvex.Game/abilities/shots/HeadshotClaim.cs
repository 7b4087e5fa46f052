using Transform = Korvex.Engine.Core.Transform;

namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// The headshots' room made ahead, counted from the gun: at most a headshot a bullet the gun fires at the
/// pick's chance, each holding its lock's count-down (and then its window) for the lock's time and its effect
/// in "PerkPool" for the effect's life. Counted again whenever the gun counts its bullets.
/// </summary>
public sealed class HeadshotClaim
{
    private Transform? _fx;
    private int _fxKept;

    public int FxKept => _fxKept;

    /// <summary>The count-downs and effects the rate stands at once, giving back the effects claimed before.</summary>
    public void Claim(float bulletsPerSecond, float chance, float lockTime, ParticleSystem? fx)
    {
        var perSecond = bulletsPerSecond * MathF.Max(0f, chance);
        SetEffectByTime<HeadshotType>.MakeRoomFor(OutAtOnce.Count(perSecond, lockTime), 0);
        Release();
        // a looping effect is out until stopped: no count bounds it
        if (fx?.Lifetime() is not { } life) return;
        var count = OutAtOnce.Count(perSecond, life);
        if (PoolWrapper.KeepMade(PerkItemContainer.POOL_PERK, fx.transform, count)) (_fx, _fxKept) = (fx.transform, count);
    }

    public void Release()
    {
        if (_fx is not null) PoolWrapper.ReleaseKept(PerkItemContainer.POOL_PERK, _fx, _fxKept);
        (_fx, _fxKept) = (null, 0);
    }
}
