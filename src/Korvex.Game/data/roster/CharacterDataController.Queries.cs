/*
 * Finds soldiers by scanning the roster list, and builds fresh default records from the info
 * sheet. Lookups return the roster's own records, so editing a result edits the roster, while the
 * default builders return new objects that are not part of it. Item questions are passed on to
 * EquipmentController. SetListCharacterTest is the exception to the reading: it replaces the
 * roster list.
 */
namespace Korvex.Game.Data.Roster;

// Read-only questions about soldiers, in roster order.
public sealed partial class CharacterDataController
{
    public CharacterInf? GetCharacter(int id)
    {
        foreach (var c in _listCharacterInf) if (c.id == id) return c;
        return null;
    }

    public CharacterInfoServer? GetCharacterInfoServer(int id)
    {
        foreach (var s in _listCharacterInfoServer) if (s.id == id) return s;
        return null;
    }

    /// <summary>
    /// An id that is not in the roster counts as not unlocked, because the pattern fails on null.
    /// </summary>
    public bool IsUnLockCharacter(int id) => GetCharacter(id) is { state: KXObjState.UnLock };

    /// <summary>
    /// Throws for an unknown id, since there is no class value to stand for "none".
    /// </summary>
    public CharacterClass GetCharacterClass(int charId) =>
        (GetCharacter(charId) ?? throw new ArgumentOutOfRangeException(nameof(charId), charId, "no soldier with this id")).GetCharClass();

    public List<CharacterInf> GetCharacterByClass(CharacterClass characterClass) =>
        _listCharacterInf.FindAll(c => c.GetCharClass() == characterClass);

    public List<CharacterInf> GetCharacterByRank(int rank) => _listCharacterInf.FindAll(c => c.rank == rank);

    public List<CharacterInf> GetCharacter(CharacterClass characterClass, int rank) =>
        _listCharacterInf.FindAll(c => c.rank == rank && c.GetCharClass() == characterClass);

    /// <summary>The roster records of a zone's squad slots; empty slots stay empty.</summary>
    public CharacterInf?[] GetCharacters(CharacterPlaying[] characterPlayings)
    {
        // Results keep their slot index: ids 3, -1, 7 give soldier 3, null, soldier 7. An id
        // missing from the roster also gives null.
        var result = new CharacterInf?[characterPlayings.Length];
        for (var i = 0; i < characterPlayings.Length; i++)
            if (characterPlayings[i] is { id: >= 0 } slot) result[i] = GetCharacter(slot.id);
        return result;
    }

    public CharacterInf GetCharacterDefault(int id) => new(id, CharacterInfoSheet.Get(id).rankStart);

    public CharacterInf GetCharacterInfDefault(int id)
    {
        var row = CharacterInfoSheet.Get(id);
        // Sets the state to Lock explicitly, where GetCharacterDefault leaves whatever the
        // constructor sets.
        return new CharacterInf(row.id, row.rankStart) { state = KXObjState.Lock };
    }

    public List<EquipmentInf> GetListEquipment(CharacterInf characterInf) => EquipmentController.instance.GetEquipmentInfs(characterInf);

    public EquipmentInf GetWeapon(CharacterInf characterInf) => EquipmentController.instance.GetWeaponInf(characterInf);
    public EquipmentInf GetArmor(CharacterInf characterInf) => EquipmentController.instance.GetArmorInf(characterInf);
    public EquipmentInf GetHelmet(CharacterInf characterInf) => EquipmentController.instance.GetHelmetInf(characterInf);

    public bool CanShowNoti(CharacterInf characterInf) => characterInf.state == KXObjState.UnLock;

    /// <summary>Test setup: every soldier as a locked default; the unlocked and server lists stay.</summary>
    public void SetListCharacterTest()
    {
        var n = CharacterInfoSheet.GetDictionary().Count;
        _listCharacterInf = new List<CharacterInf>(n);
        // The loop counter serves as the id, so the sheet's ids must run from 0 to n - 1 without
        // gaps.
        for (var id = 0; id < n; id++) _listCharacterInf.Add(GetCharacterDefault(id));
    }
}
