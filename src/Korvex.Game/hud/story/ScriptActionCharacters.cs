/*
 * Story steps that work on the character portraits: spawn, remove, move, shake and highlight. They
 * share the dialogue's currentCharacters list: spawning adds an entry with the character as key,
 * and the other steps find their portraits by that key. Play carries out a step and CallOnDone
 * reports its end, at once for spawn, despawn and highlight, and from the tween's completion for
 * move and shake. Finish stops a move or shake and sets the final positions directly.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionSpawnCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public Vector2 _position = new(0, -1050);

    public override void Play()
    {
        // The step still ends through CallOnDone when there is no dialogue or nothing was spawned;
        // only the placing and the entry are left out.
        if (_scriptDialogue is { } d && ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetCharacter(_character), M.PanelCharacter?.transform) is { } go)
        {
            UIRect.Of(go).anchoredPosition = _position;
            // Without this entry the later steps could not find the portrait, nor could the
            // despawn step remove it.
            d.currentCharacters.Add(new ScriptDialogue.OnScreen<ScriptDialogueCharacter> { key = _character, currentGO = go });
        }
        CallOnDone();
    }
}

public sealed class ScriptActionDespawnCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;

    public override void Play()
    {
        if (_scriptDialogue is { } d)
        {
            // Destroy comes before RemoveAll, because the entries hold the references used here to
            // reach the objects.
            foreach (var c in d.currentCharacters.Where(c => c.key == _character)) Destroy(c.currentGO);
            d.currentCharacters.RemoveAll(c => c.key == _character);
        }
        CallOnDone();
    }
}

public sealed class ScriptActionMoveCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public Vector2 _position = new(0, -1090);
    public float _duration;
    private Tween? _tween;

    public override void Play()
    {
        foreach (var go in Portraits(_scriptDialogue, _character))
            _tween = UIRect.Of(go).AnchorPosTo(_position, _duration).WhenComplete(CallOnDone);
    }

    public override void Finish()
    {
        base.Finish();
        _tween?.Kill();
        // Set after the tween is stopped, so a move that is cut short ends where a completed one
        // does.
        foreach (var go in Portraits(_scriptDialogue, _character)) UIRect.Of(go).anchoredPosition = _position;
    }

    public override float GetDurationDoneAction() => _duration;

    /// <summary>
    /// Leaves out entries whose object no longer tests as true. ToList makes a separate list, so
    /// callers can loop over it even if currentCharacters changes meanwhile.
    /// </summary>
    internal static List<GameObject> Portraits(ScriptDialogue? d, ScriptDialogueCharacter character) =>
        d is null ? [] : d.currentCharacters.Where(c => c.key == character && c.currentGO).Select(c => c.currentGO).ToList();
}

/// <summary>Shakes every portrait of the character; each returns to its own place when finished.</summary>
public sealed class ScriptActionShakeCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public float _duration;
    public Vector2 _defaultPosition;
    // one remembered place per portrait: a single field would stack them all on the last one's place
    private readonly List<(UIRect rect, Vector2 position)> _defaults = new();
    private Tween? _tween;

    public override void Play()
    {
        // A second Play must not keep the places remembered by the first, or Finish would restore
        // those too.
        _defaults.Clear();
        foreach (var go in ScriptActionMoveCharacter.Portraits(_scriptDialogue, _character))
        {
            var rect = UIRect.Of(go);
            // Read before the shake starts, since the shake itself changes this position.
            _defaultPosition = rect.anchoredPosition;
            _defaults.Add((rect, _defaultPosition));
            _tween = rect.ShakeAnchorPos(_duration, 100, 10, 90, fadeOut: true).WhenComplete(CallOnDone);
        }
    }

    public override void Finish()
    {
        base.Finish();
        _tween?.Kill();
        foreach (var (rect, position) in _defaults)
        {
            // Stops the tweens by transform, portrait by portrait, because _tween holds just the
            // last one started. This has to come before the position is restored, or a running
            // shake would move the portrait again.
            TweenRunner.Kill(rect.transform);
            if (rect) rect.anchoredPosition = position;
        }
    }
}

public sealed class ScriptActionHighlightedCharacter : ScriptDialogueAction
{
    public ScriptDialogueCharacter _character;
    public float _alphaOtherCharacters = 0.2f;

    public override void Play()
    {
        if (_scriptDialogue is { } d) Highlight(d, _character, _alphaOtherCharacters, firstImageInChildren: false);
        CallOnDone();
    }

    /// <summary>Alpha 1 for the speaker's portraits, <paramref name="others"/> for every other one.</summary>
    internal static void Highlight(ScriptDialogue d, ScriptDialogueCharacter speaker, float others, bool firstImageInChildren)
    {
        foreach (var c in d.currentCharacters)
        {
            if (!c.currentGO) continue;
            // With firstImageInChildren the search also covers children, inactive ones included;
            // otherwise the image must sit on the portrait object itself.
            var image = firstImageInChildren ? c.currentGO.GetComponentInChildren<Image>(true) : c.currentGO.GetComponent<Image>();
            if (image is null) continue;
            // Only the alpha changes and the tint stays. With others at 0.2, the speaker gets 1
            // and the rest 0.2.
            image.color = image.color with { a = c.key == speaker ? 1f : others };
        }
    }
}
