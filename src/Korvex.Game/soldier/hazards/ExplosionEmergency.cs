namespace Korvex.Game.Soldier.Hazards;

/// <summary>A one-contact zone of its own type, so templates can tell emergency explosions apart.</summary>
public class ExplosionEmergency : DamageOnHit
{
}
