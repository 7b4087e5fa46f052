namespace Korvex.Game.Soldier.Hazards;

/// <summary>A lethal volume: one blow of the victim's initial health; forced, it strips the protections first.</summary>
public class DamageOneHit : Behaviour, ITriggerHandler2D
{
    public LayerMask _targetLayerMask;
    public bool _isForceDie;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!HazardHealth.InMask(other, _targetLayerMask) || HazardHealth.Of(other) is not { } health) return;
        if (_isForceDie)
        {
            if (health.TemporarilyInvulnerable) health.TemporarilyInvulnerable = false;
            if (health.Invulnerable) health.Invulnerable = false;
            if (health.ImmuneToDamage) health.ImmuneToDamage = false;
            if (health.PostDamageInvulnerable) health.PostDamageInvulnerable = false;
        }
        health.Damage(health.InitialHealth);
    }
}
