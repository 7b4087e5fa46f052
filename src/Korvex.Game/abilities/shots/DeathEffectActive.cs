namespace Korvex.Game.Abilities.Shots;

/// <summary>One death effect's phase on one boss: -1 before the boss fell to 75 %, then 0, 1 and 2 at 75, 50 and 25 %.</summary>
public sealed class DeathEffectActive
{
    public int phase = -1;
    public bool isActive;

    /// <summary>Phases only move forward; a hit across two thresholds lands on the deeper one, so it fires once for both.</summary>
    public void HitDamage(float hpRatioRemain)
    {
        var next = phase;
        if (hpRatioRemain <= 0.25f && phase < 2) next = 2;
        else if (hpRatioRemain <= 0.5f && phase <= 0) next = 1;
        else if (hpRatioRemain <= 0.75f && phase == -1) next = 0;
        if (next == phase) return;
        phase = next;
        isActive = false;
    }
}

/// <summary>
/// Added to a boss by the first death effect that asks about it: one phase record per death-effect perk,
/// moved on by every damage the boss takes.
/// </summary>
public sealed class DeathEffectActiveInBoss : Behaviour
{
    // room for every death-effect perk's record, so a boss's first questions grow nothing
    private static readonly PerkType[] DeathEffectPerks = Enum.GetValues<PerkType>()
        .Where(p => p.ToString().StartsWith("DeathEffect", StringComparison.Ordinal)).Distinct().ToArray();
    public readonly Dictionary<PerkType, DeathEffectActive> dicPerkDeadthEffect = new(DeathEffectPerks.Length);
    // the records are made with the boss and taken at each perk's first question, which comes mid-fight
    private readonly Dictionary<PerkType, DeathEffectActive> _made = new(DeathEffectPerks.Length);
    private EnemyHealth? _enemyHealth;

    public DeathEffectActiveInBoss()
    {
        foreach (var perk in DeathEffectPerks) _made[perk] = new DeathEffectActive();
    }

    protected override void Awake()
    {
        _enemyHealth = GetComponent<EnemyHealth>();
        if (_enemyHealth is not null) _enemyHealth.OnHit += OnHit;
    }

    // a boss object its pool brings back starts its phases again
    protected override void OnEnable() => dicPerkDeadthEffect.Clear();

    protected override void OnDestroy()
    {
        if (_enemyHealth is not null) _enemyHealth.OnHit -= OnHit;
    }

    private void OnHit()
    {
        if (_enemyHealth is null) return;
        var ratio = _enemyHealth.GetHpRatioRemain();
        // the pairs, not Values: the values' view is made at its first use, a hit mid-fight
        foreach (var (_, record) in dicPerkDeadthEffect) record.HitDamage(ratio);
    }

    public DeathEffectActive CheckAddDeathEffect(PerkType perkType)
    {
        if (dicPerkDeadthEffect.TryGetValue(perkType, out var record)) return record;
        if (_made.TryGetValue(perkType, out record)) (record.phase, record.isActive) = (-1, false);
        else record = new DeathEffectActive();
        return dicPerkDeadthEffect[perkType] = record;
    }

    /// <summary>The first question about a boss answers no and starts its record; phases count from the next hit.</summary>
    public bool CanActiveDeathEffect(PerkType perkType)
    {
        var record = CheckAddDeathEffect(perkType);
        return record.phase >= 0 && !record.isActive;
    }

    public void ActiveDeathEffectInPhase(PerkType perkType) => CheckAddDeathEffect(perkType).isActive = true;
}
