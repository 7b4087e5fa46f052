/*
 * Types the line with two coroutines in a row: Type raises the number of visible characters, then
 * starts After, which waits and ends the step. Init looks up the text, Play works out the times,
 * logs the line and starts the typing, and Finish stops both coroutines and shows the whole line.
 * Play and Finish share SetUpBox, which prepares the box and gives the prefix.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>
/// A typed line: the speaker's prefix, then the line typed over <c>_speedPerCharacter</c> × its length
/// (real time), then a wait of <c>_delayPerCharacter</c> × its length (at most <c>_delayMax</c>) before it ends.
/// </summary>
public sealed class ScriptActionPlayText : ScriptDialogueAction
{
    public bool _isCharacter = true;
    public ScriptDialogueCharacter _character;
    public bool _isUsedBackground = true;
    public string _text = "";
    /// <summary>The line's term: when set, the line is its English text (every shown text is a term).</summary>
    public string _term = "";
    public Ease _ease = Ease.Linear;
    public string _playerName = "Commander";
    public string _playerNameFormat = "%{player_name}";
    public float _speedPerCharacter = 0.04f;
    public float _duration;
    public float _alphaOtherCharacters = 0.2f;
    public float _delayPerCharacter = 0.01f;
    public float _delay;
    public float _delayMax = 2f;
    private Coroutine? _routineAfter;
    private Coroutine? _routineTyping;

    public override void Init()
    {
        if (_term.Length > 0) _text = Korvex.Engine.Localization.Localization.Get(_term);
        base.Init();
    }

    public override void Play()
    {
        if (M.BackgroundDialog is { } bg && bg) bg.enabled = _isUsedBackground;
        var length = _text.Length;
        // With the default speeds, 50 characters take 0.04 × 50 = 2 s to type and then wait 0.5 s;
        // the wait reaches its 2 s limit at 200 characters. The length is taken before SetUpBox
        // puts in the player's name.
        _duration = _speedPerCharacter * length;
        _delay = MathF.Min(_delayPerCharacter * length, _delayMax);
        var speaker = Speaker();
        _scriptDialogue?.logs.Add(new ScriptDialogue.Log { isCharacter = speaker is not null, idCharacter = _character, text = _text });
        // Playing again must first stop the earlier coroutines, or two would write to the same
        // label.
        StopTyping();
        var prefix = SetUpBox();
        if (M.TextDialog is { } label && label) _routineTyping = StartCoroutine(Type(label, prefix));
    }

    /// <summary>
    /// Null for a line without a character, and also when the dialogue finds no such character; the
    /// line then gets no prefix and no highlight.
    /// </summary>
    private GameObject? Speaker() => _isCharacter ? _scriptDialogue?.GetCurrentCharacter(_character) : null;

    // empties the box, highlights the speaker and writes its prefix; answers the prefix
    private string SetUpBox()
    {
        var prefix = "";
        if (Speaker() is not null && _scriptDialogue is { } d)
        {
            ScriptActionHighlightedCharacter.Highlight(d, _character, _alphaOtherCharacters, firstImageInChildren: true);
            prefix = (_character == ScriptDialogueCharacter.Commander ? _playerName : _character.GetName()) + ": ";
        }
        // The result is stored in _text, so when Finish runs this again after Play there is no
        // mark left to replace.
        _text = _text.Replace(_playerNameFormat, _playerName, StringComparison.Ordinal);
        if (M.TextDialog is { } label && label)
        {
            label.text = prefix;
            // Lifts the limit left by a line whose typing was cut short.
            label.maxVisibleCharacters = -1;
        }
        return prefix;
    }

    private IEnumerator Type(Text label, string prefix)
    {
        // Counted while the box holds only the prefix, so the prefix is visible from the first
        // frame. With 8 prefix characters and 48 in total, a linear ease at half time shows 8 + 40
        // × 0.5 = 28.
        var shown = label.characterCount;
        label.text = prefix + _text;
        var total = label.characterCount;
        var t = 0f;
        while (t < _duration)
        {
            label.maxVisibleCharacters = shown + (int)((total - shown) * EaseFunctions.Evaluate(_ease, t / _duration));
            yield return null;
            t += Time.unscaledDeltaTime;
        }
        // The loop ends before the ratio reaches 1, so the last characters appear only when the
        // limit is lifted here.
        label.maxVisibleCharacters = -1;
        _routineTyping = null;
        _routineAfter = StartCoroutine(After());
    }

    private IEnumerator After()
    {
        yield return new WaitForSecondsRealtime(_delay);
        _routineAfter = null;
        CallOnDone();
    }

    private void StopTyping()
    {
        if (_routineTyping is not null) StopCoroutine(_routineTyping);
        if (_routineAfter is not null) StopCoroutine(_routineAfter);
        _routineTyping = _routineAfter = null;
    }

    public override void Finish()
    {
        base.Finish();
        StopTyping();
        var prefix = SetUpBox();
        // SetUpBox has written the prefix alone and lifted the limit, so writing the text shows
        // the full line at once.
        if (M.TextDialog is { } label && label) label.text = prefix + _text;
    }

    /// <summary>
    /// Play computes both parts, so the sum fits the line only after Play: 2 + 0.5 = 2.5 s for 50
    /// characters.
    /// </summary>
    public override float GetDurationDoneAction() => _duration + _delay;
}
