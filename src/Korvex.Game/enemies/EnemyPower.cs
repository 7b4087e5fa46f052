namespace Korvex.Game.Enemies;

/// <summary>
/// Scales an enemy's outgoing fire: bullet speed (a perk slows every enemy's bullets, once per pooled
/// enemy), damage and fire rate (status effects), over every shot controller it carries.
/// </summary>
public partial class EnemyPower : Behaviour, IReservesPoolCopies
{
    /// <summary>Share by which enemy bullet speed is reduced; 0 = off. Reset by each level manager.</summary>
    public static float bulletSpeedDecreaseRatio;

    private JoxShotCtrl[]? _joxShotCtrls;
    private bool _isDecreaseBulletSpeed;

    private static bool _loggedSlow;

    static EnemyPower() => StaticReset.Register(() => { bulletSpeedDecreaseRatio = 0f; _loggedSlow = false; });

    protected override void Awake() => FindGunsAndHolders();

    // a pool's copy (a boss's child kept asleep) does it when made: at its first wake mid-fight the list and
    // the two holders were garbage in that frame (the holders step on nothing, so their order is no matter)
    public void ReservePoolCopies() => FindGunsAndHolders();

    private void FindGunsAndHolders()
    {
        _joxShotCtrls ??= GetComponentsInChildren<JoxShotCtrl>(true).ToArray();
        MakeEffectHolders();
    }

    protected override void OnEnable() => CheckDecreaseBulletSpeed();

    public void CheckDecreaseBulletSpeed()
    {
        if (bulletSpeedDecreaseRatio <= 0f || _isDecreaseBulletSpeed) return;
        _isDecreaseBulletSpeed = true;
        DecreaseBulletSpeed();
        if (!_loggedSlow) UtilityActLog.First(ref _loggedSlow, PerkType.UltilityHunterHawkEyes, $"enemy bullets slowed by {bulletSpeedDecreaseRatio:0.##}");
    }

    public void DecreaseBulletSpeed() => UpdateBulletSpeed(1f - bulletSpeedDecreaseRatio);

    public void DecreaseBulletSpeed(float ratio) => UpdateBulletSpeed(1f - ratio);

    public void IncreaseBulletSpeed(float ratio) => UpdateBulletSpeed(1f + ratio);

    public void UpdateBulletSpeed(float ratio)
    {
        if (_joxShotCtrls is null) return;
        foreach (var c in _joxShotCtrls) c.UpdateBulletSpeed(ratio);
    }

    public void UpdateJoxDamage(float ratio)
    {
        if (_joxShotCtrls is null) return;
        foreach (var c in _joxShotCtrls) c.UpdateDamage(ratio);
    }

    public void UpdateJoxFirerate(float ratio)
    {
        if (_joxShotCtrls is null) return;
        foreach (var c in _joxShotCtrls) c.UpdateFirerate(ratio);
    }
}
