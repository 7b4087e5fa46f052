namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceCharacter store: the same twelve counters.</summary>
public sealed class ResourceCharacterServer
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

    public void UpdateData(Korvex.Game.Data.Resources.ResourceCharacter store)
    {
        promoteBook = store.promoteBook;
        basicTacticsBook = store.basicTacticsBook;
        advancedTacticsBook = store.advancedTacticsBook;
        exceptionalTacticsBook = store.exceptionalTacticsBook;
        eliteTacticsBook = store.eliteTacticsBook;
        basicSkillBook = store.basicSkillBook;
        advancedSkillBook = store.advancedSkillBook;
        exceptionalSkillBook = store.exceptionalSkillBook;
        eliteSkillBook = store.eliteSkillBook;
        advancedTrainingTicket = store.advancedTrainingTicket;
        exceptionalTrainingTicket = store.exceptionalTrainingTicket;
        eliteTrainingTicket = store.eliteTrainingTicket;
    }
}
