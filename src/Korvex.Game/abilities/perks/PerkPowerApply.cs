namespace Korvex.Game.Abilities.Perks;

/// <summary>The values of a first pick.</summary>
public readonly record struct PerkPowerApply(float a, float b, float c, float d, float e);
