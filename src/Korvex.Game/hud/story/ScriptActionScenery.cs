/*
 * Story steps that put backgrounds and effects on screen and take them away. A spawn step creates
 * the object under its panel, places it and adds an entry to the dialogue's list; the despawn step
 * finds entries by the same key. Spawn steps end at once even if nothing was created, while
 * despawn steps end by themselves only when they found something.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.UI;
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
            // When this is false, the earlier backgrounds stay on screen and in the list, and each
            // can still be despawned by its key.
            if (_DespawnOtherBgs)
            {
                foreach (var b in d.currentBackgrounds) Destroy(b.currentGO);
                d.currentBackgrounds.Clear();
            }
            if (ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetBackground(_bgName), M.PanelBackground?.transform) is { } go)
            {
                UIRect.Of(go).anchoredPosition = _position;
                d.currentBackgrounds.Add(new ScriptDialogue.OnScreen<ScriptDialogueBackground> { key = _bgName, currentGO = go });
            }
        }
        CallOnDone();
    }
}

/// <summary>Removes a background; ends only when one was on screen (else the state waits for a tap).</summary>
public sealed class ScriptActionDespawnBackground : ScriptDialogueAction
{
    public ScriptDialogueBackground _bgName;

    public override void Play()
    {
        if (_scriptDialogue is not { } d) return;
        // ToList runs the query now. Left deferred, it would run again for the count after
        // RemoveAll and find nothing, so the step would not end.
        var found = d.currentBackgrounds.Where(b => b.key == _bgName).ToList();
        foreach (var b in found) Destroy(b.currentGO);
        d.currentBackgrounds.RemoveAll(b => b.key == _bgName);
        if (found.Count > 0) CallOnDone();
    }
}

public sealed class ScriptActionSpawnFx : ScriptDialogueAction
{
    public int _id;
    public Vector2 _position;

    public override void Play()
    {
        if (_scriptDialogue is { } d && ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetFx(_id), M.PanelFx?.transform) is { } go)
        {
            UIRect.Of(go).anchoredPosition = _position;
            // The id need not be unique: effects spawned twice under one id are later removed
            // together.
            d.currentFxs.Add(new ScriptDialogue.OnScreen<int> { key = _id, currentGO = go });
        }
        CallOnDone();
    }
}

public sealed class ScriptActionDespawnFx : ScriptDialogueAction
{
    public int _id;

    public override void Play()
    {
        // Without a dialogue the step returns without reporting its end, as it does when no effect
        // has this id.
        if (_scriptDialogue is not { } d) return;
        var found = d.currentFxs.Where(f => f.key == _id).ToList();
        foreach (var f in found) Destroy(f.currentGO);
        d.currentFxs.RemoveAll(f => f.key == _id);
        if (found.Count > 0) CallOnDone();
    }
}
