namespace Korvex.Game.Data.Items;

/// <summary>A soldier's class, named by its design row; equipment ids 0 to 5 are the classes' training items.</summary>
public enum CharacterClass
{
    Terminator = 0,
    Brawler = 1,
    Engineer = 2,
    Hunter = 3,
    SWAT = 4,
    Gunslinger = 5,
}
