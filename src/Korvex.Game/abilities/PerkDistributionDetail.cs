namespace Korvex.Game.Abilities;

/// <summary>What one gate door offers; the class values equal the soldier class numbers.</summary>
public enum PerkDistributionDetail
{
    Terminator = 0,
    Brawler = 1,
    Engineer = 2,
    Hunter = 3,
    SWAT = 4,
    Gunslinger = 5,
    OffensiveStats = 6,
    DefenSiveStats = 7,
    SkillStats = 8,
    Resource = 9,
}
