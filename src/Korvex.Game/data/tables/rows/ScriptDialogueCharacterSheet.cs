namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 68 (<c>ScriptDialogueCharacters</c>), keyed by <c>id</c>; read by ScriptDialogueExtension.</summary>
public sealed class ScriptDialogueCharacterSheet
{
    public int id;
    public string name = null!;

    private static Dictionary<int, ScriptDialogueCharacterSheet> dictionary = new();

    public static ScriptDialogueCharacterSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ScriptDialogueCharacterSheet), key);

    public static Dictionary<int, ScriptDialogueCharacterSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ScriptDialogueCharacterSheet> map) => dictionary = map;
}
