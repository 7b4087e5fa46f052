namespace Korvex.Game.Abilities.Perks;

/// <summary>The values scaled by how many times the perk was taken in the run (read by the texts).</summary>
public readonly record struct PerkPowerStacks(float a, float b, float c, float d, float e);
