/*
 * Reveals a text by showing a longer prefix as progress grows. The constructor counts the
 * characters that take time, Apply turns progress into a number of them, and Prefix builds the
 * string to show. CountVisible and Prefix must both skip tags by the TagEnd rule, or the count
 * would no longer match the text.
 */
using System.Text;

namespace Korvex.Engine.Tweening;

/// <summary>
/// Types a text out character by character. With <c>richText</c>, tags such as &lt;b&gt; or
/// &lt;color=#f00&gt; appear whole and take no typing time. The setter runs only when the visible part changes.
/// </summary>
public sealed class TextTypingTweener : Tween
{
    private readonly Action<string> _setter;
    private readonly string _text;
    private readonly bool _richText;
    private readonly int _visibleLength;
    private readonly StringBuilder _builder = new();
    /// <summary>
    /// No count equals -1, so the first Apply calls the setter even when nothing is visible yet.
    /// </summary>
    private int _shown = -1;

    public TextTypingTweener(Action<string> setter, string text, float duration, bool richText = true) : base(duration)
    {
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _text = text ?? "";
        _richText = richText;
        _visibleLength = CountVisible(_text, richText);
        ease = Ease.Linear;
    }

    /// <summary>Characters that take typing time.</summary>
    public int VisibleLength => _visibleLength;

    protected override void Apply(float eased, int loopIndex)
    {
        // The clamp keeps overshooting eases inside the text. Halves round to the even number: 5
        // characters at 0.5 give 2.
        var count = (int)MathF.Round(Math.Clamp(eased, 0f, 1f) * _visibleLength);
        if (count == _shown) return;
        _shown = count;
        _setter(count >= _visibleLength ? _text : Prefix(count));
    }

    private string Prefix(int visible)
    {
        if (!_richText) return _text[..visible];
        _builder.Clear();
        var typed = 0;
        for (var i = 0; i < _text.Length; i++)
        {
            if (_text[i] == '<' && TagEnd(_text, i) is var end && end > i)
            {
                _builder.Append(_text, i, end - i + 1);
                i = end;
                continue;
            }
            // The loop goes on after the last typed character so that closing tags are still
            // added: "<b>Hi</b>" with one visible character gives "<b>H</b>".
            if (typed == visible) continue;
            _builder.Append(_text[i]);
            typed++;
        }
        return _builder.ToString();
    }

    private static int CountVisible(string text, bool richText)
    {
        if (!richText) return text.Length;
        var n = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TagEnd(text, i) is var end && end > i)
            {
                i = end;
                continue;
            }
            n++;
        }
        return n;
    }

    private static int TagEnd(string text, int start)
    {
        var close = text.IndexOf('>', start + 1);
        if (close < 0) return -1;
        var next = text.IndexOf('<', start + 1);
        // Another '<' before the '>' means this one is plain text: in "a < b <i>" the first '<' is
        // typed like a letter.
        return next >= 0 && next < close ? -1 : close;
    }
}
