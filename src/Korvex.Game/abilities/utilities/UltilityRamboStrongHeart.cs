/*
 * Heals the soldier at each wave clear by passing a ratio to the PlayerHealth found once in Start;
 * without that component a clear does nothing.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>Strong Heart: every cleared wave heals a share of the maximum hit points.</summary>
public class UltilityRamboStrongHeart : Behaviour
{
    /// <summary>
    /// A fraction, not a percentage: 0.15 is logged as 15 percent.
    /// </summary>
    private float _ratioHeal = 0.15f;
    private PlayerHealth? _health;
    private bool _logged;

    public float ratioHeal { get => _ratioHeal; set => _ratioHeal = value; }

    protected override void Start()
    {
        _health = GetComponent<PlayerHealth>();
        InGameEvent.OnWaveEnemiesCleared += HealOnClearRoom;
    }

    /// <summary>
    /// The event outlives this component, so the handler must come off with it.
    /// </summary>
    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= HealOnClearRoom;

    public void HealOnClearRoom()
    {
        if (_health is null) return;
        _health.HealByPercentOfMaxHP(_ratioHeal);
        UtilityActLog.First(ref _logged, PerkType.UltilityBrawlerStrongHeart, $"healed {_ratioHeal:P0} of the maximum at a wave clear");
    }
}
