namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// Stun: the kit's stun for the instance's time, with one shock effect above the head. A refresh only
/// rearms the instance; the kit's stun keeps the duration of the first add.
/// </summary>
public class EnemyStun : SetEffectByTime<StunType>, Korvex.Engine.Pools.IReservesPoolCopies
{
    private BaseEnemy? _baseEnemy;
    private CharacterStun? _characterStun;
    private Transform? _fxGunslingerShockingBullet;

    public Transform? Fx => _fxGunslingerShockingBullet;

    /// <summary>
    /// For a stun source that may reach the whole crowd at once (a shotgun's fans, a shocking gun): a
    /// stunned enemy wears one shock mark, so one is kept made in "PerkPool" for every enemy, or a crowd first
    /// stunned mid-fight made its marks in that frame.
    /// </summary>
    public static void KeepMarks() => KillDrops.Claim(PerkItemContainer.Instance?.fxGunslingerShockingBullet, 1);

    // a pool's copy sleeps until its first spawn: its room, and the kit's stun, are made when the pool makes it.
    // The kit's stun is added right after this holder, so it wakes and steps just after it, where its add in
    // this holder's wake put it: a stun that ends in the frame its brain steps must end before or after it as before
    public void ReservePoolCopies()
    {
        MakeRoomAhead();
        _ = GetComponent<BaseEnemy>()?.characterStun;
    }

    protected override void Awake()
    {
        _baseEnemy = GetComponent<BaseEnemy>();
        _characterStun = _baseEnemy?.characterStun;
        MakeRoomAhead();
    }

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        _characterStun?.StunFor(stat.time);
        CheckActiveFx(effect);
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => CheckRemoveFx(effect);

    public override void CheckActiveFx(Effect effect)
    {
        if (_fxGunslingerShockingBullet is not null || _baseEnemy is null) return;
        // the middle of the row of marks above the head
        var at = KindZeroFx.MarkPosition(_baseEnemy, 0);
        _fxGunslingerShockingBullet = PerkItemContainer.Instance?.GetFxGunslingerShockingBullet(at);
        _fxGunslingerShockingBullet?.SetParent(_baseEnemy.transform, true);
    }

    public override void CheckRemoveFx(Effect effect)
    {
        if (_fxGunslingerShockingBullet is null) return;
        if (HasEffectOfType(StunType.HitEffectGunslingerShockingBullet)) return;
        if (effect.type == StunType.Common && _listEffect.Count > 0) return;
        PerkItemContainer.Instance?.DeSpawn(_fxGunslingerShockingBullet);
        _fxGunslingerShockingBullet = null;
    }
}
