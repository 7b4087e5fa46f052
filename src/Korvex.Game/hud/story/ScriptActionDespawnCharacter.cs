/*
 * Destroys the portraits of one character, drops their entries from the dialogue's list and ends
 * at once, even when none was found.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionDespawnCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;

    public override void Play()
    {
        if (_scriptDialogue is { } d)
        {
            foreach (var c in d.currentCharacters.Where(c => c.key == _character)) Destroy(c.currentGO);
            d.currentCharacters.RemoveAll(c => c.key == _character);
        }
        CallOnDone();
    }
}
