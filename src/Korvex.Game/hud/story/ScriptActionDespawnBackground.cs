namespace Korvex.Game.Hud.Story;

/// <summary>Removes a background; ends only when one was on screen (else the state waits for a tap).</summary>
public sealed class ScriptActionDespawnBackground : ScriptDialogueAction
{
    public ScriptDialogueBackground _bgName;

    public override void Play()
    {
        if (_scriptDialogue is not { } d) return;
        var found = d.currentBackgrounds.Where(b => b.key == _bgName).ToList();
        foreach (var b in found) Destroy(b.currentGO);
        d.currentBackgrounds.RemoveAll(b => b.key == _bgName);
        if (found.Count > 0) CallOnDone();
    }
}
