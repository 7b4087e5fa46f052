namespace Korvex.Game.Enemies;

// The gate of every death effect: a kill always passes; a boss, which rarely dies, passes once per health phase.
public partial class BaseEnemy
{
    private DeathEffectActiveInBoss? _deathEffectActiveInBoss;

    public DeathEffectActiveInBoss? deathEffectActiveInBoss => _deathEffectActiveInBoss;

    // made with a boss: added at its first hit, the phases' holder was made in a frame of its fight
    private void MakeDeathEffectPhases()
    {
        if (isBoss) _deathEffectActiveInBoss ??= GetComponent<DeathEffectActiveInBoss>() ?? gameObject.AddComponent<DeathEffectActiveInBoss>();
    }

    public bool CheckAndActiveDeathEffect(PerkType perkType)
    {
        if (enemyHealth is not { } health || !health.IsAlive()) return true;
        if (!isBoss) return false;
        _deathEffectActiveInBoss ??= GetComponent<DeathEffectActiveInBoss>() ?? gameObject.AddComponent<DeathEffectActiveInBoss>();
        if (!_deathEffectActiveInBoss.CanActiveDeathEffect(perkType)) return false;
        _deathEffectActiveInBoss.ActiveDeathEffectInPhase(perkType);
        return true;
    }
}
