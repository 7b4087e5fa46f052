/*
 * Places an effect copy on the effect panel, lists it under its id for GetCurrentFx, and ends at
 * once, even when no template matches.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionSpawnFx : ScriptDialogueAction
{
    public int _id;
    public Vector2 _position;

    public override void Play()
    {
        if (_scriptDialogue is { } d && ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetFx(_id), M.PanelFx?.transform) is { } go)
        {
            UIRect.Of(go).anchoredPosition = _position;
            d.currentFxs.Add(new ScriptDialogue.OnScreen<int> { key = _id, currentGO = go });
        }
        CallOnDone();
    }
}
