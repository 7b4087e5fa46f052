/*
 * Slides the portraits of one character to _position over _duration. The tween's completion ends
 * the step; Finish stops the tween and puts the portraits on the target directly.
 */
namespace Korvex.Game.Hud.Story;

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
        foreach (var go in Portraits(_scriptDialogue, _character)) UIRect.Of(go).anchoredPosition = _position;
    }

    public override float GetDurationDoneAction() => _duration;

    /// <summary>
    /// Gives a separate list without entries whose object is gone, and an empty one when there is
    /// no dialogue.
    /// </summary>
    internal static List<GameObject> Portraits(ScriptDialogue? d, ScriptDialogueCharacter character) =>
        d is null ? [] : d.currentCharacters.Where(c => c.key == character && c.currentGO).Select(c => c.currentGO).ToList();
}
