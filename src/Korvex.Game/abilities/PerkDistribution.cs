namespace Korvex.Game.Abilities;

/// <summary>The kind of a gate door.</summary>
public enum PerkDistribution
{
    ClassPerk = 0,
    StatsPerk = 1,
    Resources = 2,
}
