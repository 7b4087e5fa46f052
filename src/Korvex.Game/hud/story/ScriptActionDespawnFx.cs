/*
 * Destroys the effects that carry one id and drops their entries; it ends by itself only when one
 * was found.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionDespawnFx : ScriptDialogueAction
{
    public int _id;

    public override void Play()
    {
        if (_scriptDialogue is not { } d) return;
        var found = d.currentFxs.Where(f => f.key == _id).ToList();
        foreach (var f in found) Destroy(f.currentGO);
        d.currentFxs.RemoveAll(f => f.key == _id);
        if (found.Count > 0) CallOnDone();
    }
}
