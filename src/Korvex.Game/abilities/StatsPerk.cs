namespace Korvex.Game.Abilities;

/// <summary>The three stat groups.</summary>
public enum StatsPerk
{
    OffensiveStats = 0,
    DefensiveStats = 1,
    SkillStats = 2,
}
