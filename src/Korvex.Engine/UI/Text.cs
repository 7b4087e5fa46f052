namespace Korvex.Engine.UI;

/// <summary>
/// A label: rich text (see <see cref="RichText"/>) laid out in its rectangle, wrapped at words when
/// <see cref="wordWrap"/> is set. <see cref="maxVisibleCharacters"/> hides the characters after that many
/// while keeping their place, which is how text types itself out.
/// </summary>
public class Text : Graphic
{
    public string text = "";
    public float fontSize = 24;
    public TextAlignment alignment = TextAlignment.UpperLeft;
    public bool richText = true;
    public bool wordWrap = true;
    public float lineSpacing = 1f;
    /// <summary>Characters drawn from the start; negative draws all.</summary>
    public int maxVisibleCharacters = -1;
    /// <summary>Sprite addresses for <c>&lt;sprite=N&gt;</c>; <c>&lt;sprite name=…&gt;</c> uses the name as the address.</summary>
    public List<string> spriteSheet = new();
    /// <summary>Right-to-left languages: stored for the screens that flip their layout.</summary>
    public bool isRightToLeftText;

    private TextLayout? _layout;
    private string? _laidText;
    private float _laidSize, _laidWidth, _laidSpacing;
    private bool _laidRich, _laidWrap;
    private Color _laidColor;
    private Func<string, float, float>? _laidMeasure;

    /// <summary>Drawn (as a placeholder) for a sprite index the sheet does not have.</summary>
    public const string MissingSprite = "missing sprite";

    public Text() => raycastTarget = false;

    /// <summary>The text laid out for the current rectangle (rebuilt only when something it depends on changed).</summary>
    public TextLayout Layout()
    {
        var width = wordWrap ? rectTransform.rect.width : 0f;
        // compared by content: a screen setting the same words anew each frame is not laid out again
        if (_layout is not null && string.Equals(_laidText, text, StringComparison.Ordinal) && _laidSize == fontSize && _laidWidth == width && _laidRich == richText
            && _laidWrap == wordWrap && _laidSpacing == lineSpacing && _laidColor == color && ReferenceEquals(_laidMeasure, TextMeasure.Function))
            return _layout;
        laidOut++;
        if (_oneWord && _layout is not null && IsOneWord(text)) LayOneWord(_layout, text!);
        else if (_oneWord && _layout is not null && string.IsNullOrEmpty(text)) LayEmpty(_layout);
        else
        {
            var runs = richText ? RichText.Parse(text ?? "", fontSize, color) : [new RichTextRun(text ?? "", color, fontSize, false)];
            _layout = TextLayout.Build(runs, width, fontSize, lineSpacing);
            _oneWord = IsOneWord(text) || string.IsNullOrEmpty(text);
            // an empty text's line has room for the word it may show next (a count that starts blank)
            if (_oneWord) _layout.lines[0].pieces.EnsureCapacity(1);
        }
        _laidText = text;
        _laidSize = fontSize;
        _laidWidth = width;
        _laidRich = richText;
        _laidWrap = wordWrap;
        _laidSpacing = lineSpacing;
        _laidColor = color;
        _laidMeasure = TextMeasure.Function;
        return _layout;
    }

    // laid out last as one word of one style or as nothing: a count or a score changing during a fight is laid out again
    // in the same layout, as the parse and the general layout would lay it, without making either anew
    private bool _oneWord;

    /// <summary>Times the text was laid out, in place or anew.</summary>
    internal int laidOut;

    // one piece on one line whatever the width: no blank to break at, no tag, entity or line break
    private static bool IsOneWord(string? text)
    {
        if (string.IsNullOrEmpty(text)) return false;
        foreach (var ch in text)
            if (ch is ' ' or '\n' or '<' or '&') return false;
        return true;
    }

    private void LayOneWord(TextLayout layout, string word)
    {
        var line = layout.lines[0];
        var w = TextMeasure.Width(word, fontSize);
        var piece = new TextFragment(word, 0, w, fontSize, color, false, -1, null, 0);
        if (line.pieces.Count == 0) line.pieces.Add(piece);
        else line.pieces[0] = piece;
        line.width = w;
        line.maxSize = fontSize;
        line.height = fontSize * TextLayout.LineHeightFactor * lineSpacing;
        layout.width = w;
        layout.height = line.height;
        layout.characterCount = word.Length;
    }

    // as an empty text lays out: one line of no piece, as high as the font
    private void LayEmpty(TextLayout layout)
    {
        var line = layout.lines[0];
        line.pieces.Clear();
        line.width = 0f;
        line.maxSize = fontSize;
        line.height = fontSize * TextLayout.LineHeightFactor * lineSpacing;
        layout.width = 0f;
        layout.height = line.height;
        layout.characterCount = 0;
    }

    public int lineCount => Layout().lines.Count;

    /// <summary>Width of the widest laid-out line.</summary>
    public float textWidth => Layout().width;

    public float textHeight => Layout().height;

    /// <summary>Width the text would take on one line per paragraph (no wrapping).</summary>
    public float preferredWidth
    {
        get
        {
            var runs = richText ? RichText.Parse(text ?? "", fontSize, color) : [new RichTextRun(text ?? "", color, fontSize, false)];
            return TextLayout.Build(runs, 0, fontSize, lineSpacing).width;
        }
    }

    /// <summary>Visible characters (a sprite counts as one), without tags.</summary>
    public int characterCount => Layout().characterCount;

    public string plainText => richText ? RichText.StripTags(text ?? "") : text ?? "";

    public override void Populate(UIDrawContext ctx)
    {
        var layout = Layout();
        var r = rectTransform.rect;
        var t = transform;
        var scale = MathF.Abs(t.lossyScale.Y);
        var tint = DrawColor(ctx);
        var col = (int)alignment % 3;
        var row = (int)alignment / 3;
        var top = row switch { 0 => r.yMax, 1 => r.center.Y + layout.height / 2, _ => r.y + layout.height };
        var visible = maxVisibleCharacters < 0 ? int.MaxValue : maxVisibleCharacters;
        foreach (var line in layout.lines)
        {
            var left = col switch { 0 => r.x, 1 => r.center.X - line.width / 2, _ => r.xMax - line.width };
            foreach (var p in line.pieces)
            {
                if (p.firstChar >= visible) return;
                var pieceColor = Tinted(p.color, ctx);
                // a piece sits on the line's baseline: smaller text moves down to it
                var yTop = top - (line.maxSize - p.size) * 0.8f;
                var world = t.TransformPoint(new Vector3(left + p.x, yTop, 0));
                var screen = UIScreen.ToScreen(world);
                if (p.isSprite)
                {
                    var address = p.spriteName ?? (p.spriteIndex < spriteSheet.Count ? spriteSheet[p.spriteIndex] : MissingSprite);
                    var s = p.size * scale;
                    ctx.Quad(DrawKind.Sprite, screen + new Vector2(s / 2, s / 2), new Vector2(s, s), tint with { a = pieceColor.a }, 0, address);
                    continue;
                }
                var shown = visible - p.firstChar < p.text.Length ? p.text[..(visible - p.firstChar)] : p.text;
                ctx.Text(screen, shown, p.size * scale, pieceColor);
                // no bold face in the draw list: a second pass a pixel over thickens the strokes
                if (p.bold) ctx.Text(screen + new Vector2(MathF.Max(1, p.size * scale / 24f), 0), shown, p.size * scale, pieceColor);
            }
            top -= line.height;
        }
    }
}
