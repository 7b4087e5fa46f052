namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// Timed changes to the soldier's gun damage: each running instance multiplies every controller's damage
/// by its ratio [0] and divides it out when it ends, so stacked ratios multiply and undo exactly.
/// The shown damage per second is left as it is.
/// </summary>
public class PlayerJoxDamageControlByTime : SetEffectByTime<PlayerDamageChangeType>
{
    private PlayerJox? _playerJox;

    protected override void Awake() => _playerJox = GetComponent<PlayerJox>();

    public override void OnAddEffect(Effect effect, EffectStat stat) => _playerJox?.UpdateDamage(stat.Stat(0, 1f), false);

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => _playerJox?.UpdateDamage(1f / stat.Stat(0, 1f), false);
}
