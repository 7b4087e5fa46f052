namespace Korvex.Game.Hud.Story;

public static class ScriptDialogueExtension
{
    /// <summary>The speaker's display name from the design table; the enum's name when the table lacks the row.</summary>
    public static string GetName(this ScriptDialogueCharacter character) =>
        ScriptDialogueCharacterSheet.GetDictionary().TryGetValue((int)character, out var row) ? row.name : character.ToString();
}
