namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 68 (<c>ScriptDialogueCharacters</c>), keyed by <c>id</c>; read by ScriptDialogueExtension.</summary>
public sealed class ScriptDialogueCharacterSheet : DesignSheet<ScriptDialogueCharacterSheet, int>
{
    public int id;
    public string name = null!;
}
