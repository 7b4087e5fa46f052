/*
 * Keeps soldier material counts as plain fields that start at 0; derived types share the layout,
 * so one protected copy can move the numbers between them.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The twelve soldier material counters, the fields the local store and its server form share.</summary>
public abstract class CharacterMaterials
{
    public long promoteBook;
    public long basicTacticsBook;
    public long advancedTacticsBook;
    public long exceptionalTacticsBook;
    public long eliteTacticsBook;
    public long basicSkillBook;
    public long advancedSkillBook;
    public long exceptionalSkillBook;
    public long eliteSkillBook;
    public long advancedTrainingTicket;
    public long exceptionalTrainingTicket;
    public long eliteTrainingTicket;

    /// <summary>
    /// Overwrites each counter, so 5 books here and 3 in the other leave 3, not 8. The list is
    /// written by hand: a new field must be added to it, or copies silently leave that field
    /// unchanged.
    /// </summary>
    protected void CopyFrom(CharacterMaterials other)
    {
        promoteBook = other.promoteBook;
        basicTacticsBook = other.basicTacticsBook;
        advancedTacticsBook = other.advancedTacticsBook;
        exceptionalTacticsBook = other.exceptionalTacticsBook;
        eliteTacticsBook = other.eliteTacticsBook;
        basicSkillBook = other.basicSkillBook;
        advancedSkillBook = other.advancedSkillBook;
        exceptionalSkillBook = other.exceptionalSkillBook;
        eliteSkillBook = other.eliteSkillBook;
        advancedTrainingTicket = other.advancedTrainingTicket;
        exceptionalTrainingTicket = other.exceptionalTrainingTicket;
        eliteTrainingTicket = other.eliteTrainingTicket;
    }
}
