namespace Korvex.Game.Soldier.Gun;

/// <summary>The kinds of timed change to the soldier's gun damage.</summary>
public enum PlayerDamageChangeType { DeathEffectTerminatorKillingInstinct = 0 }
