/*
 * Keeps the soldier-upgrade counters inherited from CharacterMaterials. Code that knows the item
 * uses its named members; code that has a kind number, as ResourceController does for rewards and
 * prices, gets the field by reference from Counter. Both paths change the same fields. Checking
 * and spending are separate steps: CanMinus answers, and Minus subtracts whatever the answer was.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Materials for soldier upgrades: twelve counters, kinds 14 to 25 in field order. Saves and announces nothing itself.</summary>
public sealed class ResourceCharacter : CharacterMaterials, IMaterialStore
{
    /// <summary>
    /// Counter subtracts this to get a position from 0 to 11. The same block is written as 14 to 25
    /// in StoreOf and in ResourceClassify.resourceSoldier; the three have to agree.
    /// </summary>
    internal const int FirstKind = 14;

    public void AddPromoteBook(long amount) => promoteBook += amount;
    /// <summary>
    /// True as soon as the stock covers the amount, so 10 books pay for 10; an amount of 0 passes
    /// even on an empty stock.
    /// </summary>
    public bool CanMinusPromoteBook(long amount) => promoteBook >= amount;
    /// <summary>
    /// With 4 books, taking 6 leaves 0 rather than -2. Nothing tells the caller, so test
    /// CanMinusPromoteBook before granting what the books pay for.
    /// </summary>
    public void MinusPromoteBook(long amount) => promoteBook = Math.Max(0, promoteBook - amount);
    /// <summary>
    /// Stores the amount as given: no floor at zero applies here, unlike in Minus.
    /// </summary>
    public void SetPromoteBook(long amount) => promoteBook = amount;

    public void AddBasicTacticsBook(long amount) => basicTacticsBook += amount;
    public bool CanMinusBasicTacticsBook(long amount) => basicTacticsBook >= amount;
    public void MinusBasicTacticsBook(long amount) => basicTacticsBook = Math.Max(0, basicTacticsBook - amount);
    public void SetBasicTacticsBook(long amount) => basicTacticsBook = amount;

    public void AddAdvancedTacticsBook(long amount) => advancedTacticsBook += amount;
    public bool CanMinusAdvancedTacticsBook(long amount) => advancedTacticsBook >= amount;
    public void MinusAdvancedTacticsBook(long amount) => advancedTacticsBook = Math.Max(0, advancedTacticsBook - amount);
    public void SetAdvancedTacticsBook(long amount) => advancedTacticsBook = amount;

    public void AddExceptionalTacticsBook(long amount) => exceptionalTacticsBook += amount;
    public bool CanMinusExceptionalTacticsBook(long amount) => exceptionalTacticsBook >= amount;
    public void MinusExceptionalTacticsBook(long amount) => exceptionalTacticsBook = Math.Max(0, exceptionalTacticsBook - amount);
    public void SetExceptionalTacticsBook(long amount) => exceptionalTacticsBook = amount;

    public void AddEliteTacticsBook(long amount) => eliteTacticsBook += amount;
    public bool CanMinusEliteTacticsBook(long amount) => eliteTacticsBook >= amount;
    public void MinusEliteTacticsBook(long amount) => eliteTacticsBook = Math.Max(0, eliteTacticsBook - amount);
    public void SetEliteTacticsBook(long amount) => eliteTacticsBook = amount;

    /// <summary>
    /// Skill books are kinds 19 to 22, after the tactics books at 15 to 18 and in the same order of
    /// tiers; basicSkillBook is 19 - 14 = 5 in Counter.
    /// </summary>
    public void AddBasicSkillBook(long amount) => basicSkillBook += amount;
    public bool CanMinusBasicSkillBook(long amount) => basicSkillBook >= amount;
    public void MinusBasicSkillBook(long amount) => basicSkillBook = Math.Max(0, basicSkillBook - amount);
    public void SetBasicSkillBook(long amount) => basicSkillBook = amount;

    public void AddAdvancedSkillBook(long amount) => advancedSkillBook += amount;
    public bool CanMinusAdvancedSkillBook(long amount) => advancedSkillBook >= amount;
    public void MinusAdvancedSkillBook(long amount) => advancedSkillBook = Math.Max(0, advancedSkillBook - amount);
    public void SetAdvancedSkillBook(long amount) => advancedSkillBook = amount;

    public void AddExceptionalSkillBook(long amount) => exceptionalSkillBook += amount;
    public bool CanMinusExceptionalSkillBook(long amount) => exceptionalSkillBook >= amount;
    public void MinusExceptionalSkillBook(long amount) => exceptionalSkillBook = Math.Max(0, exceptionalSkillBook - amount);
    public void SetExceptionalSkillBook(long amount) => exceptionalSkillBook = amount;

    public void AddEliteSkillBook(long amount) => eliteSkillBook += amount;
    public bool CanMinusEliteSkillBook(long amount) => eliteSkillBook >= amount;
    public void MinusEliteSkillBook(long amount) => eliteSkillBook = Math.Max(0, eliteSkillBook - amount);
    public void SetEliteSkillBook(long amount) => eliteSkillBook = amount;

    /// <summary>
    /// Tickets begin at the advanced tier, so kinds 23 to 25 close the block with three counters
    /// instead of four.
    /// </summary>
    public void AddAdvancedTrainingTicket(long amount) => advancedTrainingTicket += amount;
    public bool CanMinusAdvancedTrainingTicket(long amount) => advancedTrainingTicket >= amount;
    public void MinusAdvancedTrainingTicket(long amount) => advancedTrainingTicket = Math.Max(0, advancedTrainingTicket - amount);
    public void SetAdvancedTrainingTicket(long amount) => advancedTrainingTicket = amount;

    public void AddExceptionalTrainingTicket(long amount) => exceptionalTrainingTicket += amount;
    public bool CanMinusExceptionalTrainingTicket(long amount) => exceptionalTrainingTicket >= amount;
    public void MinusExceptionalTrainingTicket(long amount) => exceptionalTrainingTicket = Math.Max(0, exceptionalTrainingTicket - amount);
    public void SetExceptionalTrainingTicket(long amount) => exceptionalTrainingTicket = amount;

    public void AddEliteTrainingTicket(long amount) => eliteTrainingTicket += amount;
    public bool CanMinusEliteTrainingTicket(long amount) => eliteTrainingTicket >= amount;
    public void MinusEliteTrainingTicket(long amount) => eliteTrainingTicket = Math.Max(0, eliteTrainingTicket - amount);
    public void SetEliteTrainingTicket(long amount) => eliteTrainingTicket = amount;

    /// <summary>
    /// Takes over the server's model by way of the inherited CopyFrom; saving the result is left to
    /// SaveResourceCharacter.
    /// </summary>
    public void Update(ResourceCharacterServer server) => CopyFrom(server);

    /// <summary>The counter of <paramref name="kind"/>, when this store holds that kind.</summary>
    internal ref long Counter(int kind)
    {
        // Kind 25 becomes 11, eliteTrainingTicket; kind 13, the last armor kind, becomes -1 and
        // falls to default. The cases must stay in the order of the kind numbers, or goods land in
        // a neighbour's counter.
        switch (kind - FirstKind)
        {
            case 0: return ref promoteBook;
            case 1: return ref basicTacticsBook;
            case 2: return ref advancedTacticsBook;
            case 3: return ref exceptionalTacticsBook;
            case 4: return ref eliteTacticsBook;
            case 5: return ref basicSkillBook;
            case 6: return ref advancedSkillBook;
            case 7: return ref exceptionalSkillBook;
            case 8: return ref eliteSkillBook;
            case 9: return ref advancedTrainingTicket;
            case 10: return ref exceptionalTrainingTicket;
            case 11: return ref eliteTrainingTicket;
            // No counter exists to refer to, so the method throws. A lookup through StoreOf does
            // not get here, since that hands out this store for its own block alone.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of this store");
        }
    }

    /// <summary>
    /// An interface member needs a public or an explicit implementation and Counter is internal,
    /// hence this forwarder; ref passes on the field, not a copy.
    /// </summary>
    ref long IMaterialStore.Counter(int kind) => ref Counter(kind);
}
