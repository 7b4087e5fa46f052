namespace Korvex.Game.Abilities;

/// <summary>What one gate door offers; a class's value is its soldier class's number.</summary>
public enum PerkDistributionDetail
{
    Terminator = (int)CharacterClass.Terminator,
    Brawler = (int)CharacterClass.Brawler,
    Engineer = (int)CharacterClass.Engineer,
    Hunter = (int)CharacterClass.Hunter,
    SWAT = (int)CharacterClass.SWAT,
    Gunslinger = (int)CharacterClass.Gunslinger,
    OffensiveStats = 6,
    DefenSiveStats = 7,
    SkillStats = 8,
    Resource = 9,
}
