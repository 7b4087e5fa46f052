namespace Korvex.Game.Enemies;

// The gate of every death effect: a kill always passes; a boss, which rarely dies, passes once per health phase.
public partial class BaseEnemy
{
    private DeathEffectActiveInBoss? _deathEffectActiveInBoss;

    public DeathEffectActiveInBoss? deathEffectActiveInBoss => _deathEffectActiveInBoss;

    public bool CheckAndActiveDeathEffect(PerkType perkType)
    {
        if (enemyHealth is not { } health || !health.IsAlive()) return true;
        if (!isBoss) return false;
        var gate = MakeDeathEffectGate();
        if (!gate.CanActiveDeathEffect(perkType)) return false;
        gate.ActiveDeathEffectInPhase(perkType);
        return true;
    }

    // a boss's gate is made with it: the first perk hit, mid-fight, made the component there
    private DeathEffectActiveInBoss MakeDeathEffectGate() =>
        _deathEffectActiveInBoss ??= GetComponent<DeathEffectActiveInBoss>() ?? gameObject.AddComponent<DeathEffectActiveInBoss>();
}
