/*
 * Places a portrait copy on the character panel and lists it under its key, where
 * GetCurrentCharacter finds it.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionSpawnCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public Vector2 _position = new(0, -1050);

    public override void Play()
    {
        if (_scriptDialogue is { } d && ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetCharacter(_character), M.PanelCharacter?.transform) is { } go)
        {
            UIRect.Of(go).anchoredPosition = _position;
            d.currentCharacters.Add(new ScriptDialogue.OnScreen<ScriptDialogueCharacter> { key = _character, currentGO = go });
        }
        // Ends the action whether or not a portrait was spawned, so the state is not held open.
        CallOnDone();
    }
}
