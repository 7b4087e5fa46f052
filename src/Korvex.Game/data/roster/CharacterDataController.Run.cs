/*
 * Tracks which soldier is being played and answers squad and stamina questions by sending them to
 * the operation or chapter controller, as RunMode.Current decides. The tutorial uses fixed answers
 * instead.
 */
namespace Korvex.Game.Data.Roster;

// The soldier of the current run and the squad's stamina, by run mode.
public sealed partial class CharacterDataController
{
    public void SelectCharacterInGame(CharacterInf characterInf) => CurrentCharacter = characterInf;

    public void SelectCharacterInGame(int id, bool minusStamina)
    {
        // With minusStamina false only CurrentCharacter changes, and the node is not told of the
        // choice.
        if (minusStamina)
        {
            var mode = RunMode.Current;
            if (mode == SceneState.Operation) OperationController.instance.SelectCharacterInNode(id);
            else if (mode == SceneState.Campaign) ChapterDataController.instance.SelectCharacterInNode(id);
        }
        // An id that is not in the roster sets CurrentCharacter to null.
        CurrentCharacter = GetCharacter(id);
    }

    /// <summary>
    /// The tutorial squad is built anew on each call from default records, so it ignores roster
    /// progress. Null means the mode has no squad, unlike an empty list.
    /// </summary>
    public List<CharacterInf>? GetListCharactersCanUsedInGame() => RunMode.Current switch
    {
        SceneState.Operation => NonEmpty(OperationController.instance.GetCurrentCharacterSelected()),
        SceneState.Campaign => NonEmpty(ChapterDataController.instance.GetCurrentCharacterSelected()),
        SceneState.Tutorial => [GetCharacterDefault(1), GetCharacterDefault(0), GetCharacterDefault(2)],
        _ => null,
    };

    /// <summary>
    /// Dropping empty slots shifts positions: A, null, C becomes A, C.
    /// </summary>
    private static List<CharacterInf> NonEmpty(CharacterInf?[] squad)
    {
        var list = new List<CharacterInf>(squad.Length);
        foreach (var c in squad) if (c != null) list.Add(c);
        return list;
    }

    public int GetMaxStamina() => 1;

    public int GetStatminaInGame(int charId) => RunMode.Current switch
    {
        SceneState.Tutorial or SceneState.TryNow => 1,
        SceneState.Campaign => ChapterDataController.instance.GetCurrentZone()?.GetStamina(charId) ?? 0,
        SceneState.Operation => OperationController.instance.GetCurrentZone()?.GetStamina(charId) ?? 0,
        _ => 0,
    };
}
