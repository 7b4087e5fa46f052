/*
 * Places a background copy on the background panel and lists it with the dialogue, then ends
 * within the same call.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionSpawnBackground : ScriptDialogueAction
{
    public ScriptDialogueBackground _bgName;
    public Vector2 _position;
    public bool _DespawnOtherBgs = true;

    public override void Play()
    {
        if (_scriptDialogue is { } d)
        {
            if (_DespawnOtherBgs)
            {
                foreach (var b in d.currentBackgrounds) Destroy(b.currentGO);
                // Cleared along with the destroyed objects, so the list holds just what is spawned
                // from here on.
                d.currentBackgrounds.Clear();
            }
            if (ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetBackground(_bgName), M.PanelBackground?.transform) is { } go)
            {
                UIRect.Of(go).anchoredPosition = _position;
                d.currentBackgrounds.Add(new ScriptDialogue.OnScreen<ScriptDialogueBackground> { key = _bgName, currentGO = go });
            }
        }
        // Reached even when nothing was spawned, so a missing template does not keep the state
        // from becoming done.
        CallOnDone();
    }
}
