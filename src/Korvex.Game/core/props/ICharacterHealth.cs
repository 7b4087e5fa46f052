namespace Korvex.Game.Core.Props;

/// <summary>
/// What a crusher needs of a character's health component: its full health, the four invulnerability
/// flags (a forced crush clears them) and the damage entry. The soldier's health implements this;
/// enemy health is reached through <see cref="CrushDamage"/>.
/// </summary>
public interface ICharacterHealth
{
    long InitialHealth { get; }
    bool Invulnerable { get; set; }
    bool ImmuneToDamage { get; set; }
    bool TemporarilyInvulnerable { get; set; }
    bool PostDamageInvulnerable { get; set; }
    void Damage(long damage);
}
