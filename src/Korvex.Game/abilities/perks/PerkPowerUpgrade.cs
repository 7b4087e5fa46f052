namespace Korvex.Game.Abilities.Perks;

/// <summary>The values of a second pick.</summary>
public readonly record struct PerkPowerUpgrade(float a1, float b1, float c1, float d1, float e1);
