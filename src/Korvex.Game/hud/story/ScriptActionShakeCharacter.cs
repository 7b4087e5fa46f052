namespace Korvex.Game.Hud.Story;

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
        _defaults.Clear();
        foreach (var go in ScriptActionMoveCharacter.Portraits(_scriptDialogue, _character))
        {
            var rect = UIRect.Of(go);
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
            TweenRunner.Kill(rect.transform);
            if (rect) rect.anchoredPosition = position;
        }
    }
}
