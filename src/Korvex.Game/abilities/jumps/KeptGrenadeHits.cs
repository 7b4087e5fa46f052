namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// The bombarding jump's hit effects made ahead in "FxPool": as many as its grenades can have out at once.
/// Ground jumps come at most every <see cref="CharacterJump.JumpMinimumAirTime"/> (the jumps come back no
/// sooner), each take-off may count all the soldier's jumps as ground jumps (all within the ground test's
/// air time), and each throws its grenades; an effect is out for its delay, emission and particles' life.
/// A claim only grows, and is given back when the perk goes.
/// </summary>
public sealed class KeptGrenadeHits
{
    private Transform? _enemyFx;
    private Transform? _groundFx;
    private int _claimed;

    public int Count => _claimed;

    public void Keep(GrenadeBombardingJump? grenade, int grenadesPerJump, CharacterJump? jump)
    {
        if (grenade is null || jump is null || grenade._fxHitEnemy is not { } enemyFx) return;
        var groundFx = grenade._fxHitGround;
        var groundLife = groundFx is null ? 0f : groundFx.Lifetime();
        if (enemyFx.Lifetime() is not { } enemyLife || groundLife is not { } alsoLife) return;
        var life = Math.Max(enemyLife, alsoLife);
        var gap = Math.Max(jump.JumpMinimumAirTime, Time.fixedDeltaTime);
        var count = grenadesPerJump * Math.Max(1, jump.NumberOfJumps) * ((int)(life / gap) + 1);
        if (count <= _claimed) return;
        // one template for both bursts takes one claim: each grenade bursts once
        var more = count - _claimed;
        if (!PoolWrapper.KeepMade(InGameConst.POOL_FX, enemyFx.transform, more)) return;
        _enemyFx = enemyFx.transform;
        if (groundFx is not null && !ReferenceEquals(groundFx.transform, _enemyFx) && PoolWrapper.KeepMade(InGameConst.POOL_FX, groundFx.transform, more))
            _groundFx = groundFx.transform;
        _claimed = count;
    }

    public void GiveBack()
    {
        PoolWrapper.GiveBack(InGameConst.POOL_FX, _claimed, ref _enemyFx);
        PoolWrapper.GiveBack(InGameConst.POOL_FX, _claimed, ref _groundFx);
        _claimed = 0;
    }
}
