namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// Timed changes to the soldier's gun damage: each running instance multiplies every controller's damage
/// by its ratio [0] and divides it out when it ends, so stacked ratios multiply and undo exactly.
/// The shown damage per second is left as it is.
/// Stacks have no limit (a kill streak adds one a kill), so the product of the running ratios is kept
/// here and the gun carries at most <see cref="MaxRatio"/> of it: a gun scaled in place past the float
/// range became infinite, no division brought it back, and every hit stayed at the long's maximum.
/// </summary>
public class PlayerJoxDamageControlByTime : SetEffectByTime<PlayerDamageChangeType>
{
    /// <summary>Far past any enemy's health for any gun, and far inside the float range for the gun's own figures.</summary>
    public const double MaxRatio = 1e12;

    private PlayerJox? _playerJox;
    // the running ratios' product as a sum of logarithms (no count of stacks overflows it), its value, and the share of it the gun carries now
    private double _log;
    private double _ratio = 1d;
    private double _carried = 1d;

    protected override void Awake() => _playerJox = GetComponent<PlayerJox>();

    /// <summary>The product of the running instances' ratios.</summary>
    public double Ratio => _ratio;

    /// <summary>What of <see cref="Ratio"/> the gun's damage carries now.</summary>
    public double CarriedRatio => _carried;

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        var r = stat.Stat(0, 1f);
        Carry(_log + Math.Log(r), r);
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat)
    {
        var r = stat.Stat(0, 1f);
        // the last one out leaves no rounding behind
        Carry(_listEffect.Count == 0 ? 0d : _log - Math.Log(r), 1f / r);
    }

    // below the bound the gun takes the instance's own ratio, as it always has; at the bound only what keeps it there
    private void Carry(double log, float step)
    {
        var ratio = Math.Exp(log);
        var carried = Math.Clamp(ratio, 1d / MaxRatio, MaxRatio);
        var change = carried == ratio && _carried == _ratio ? step : (float)(carried / _carried);
        (_log, _ratio, _carried) = (log, ratio, carried);
        if (change != 1f) _playerJox?.UpdateDamage(change, false);
    }
}
