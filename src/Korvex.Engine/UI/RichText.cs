/*
 * Turns label markup into a flat list of styled runs. Parse walks the source once, gathering
 * characters in a buffer and closing a run whenever the style changes or a break or sprite comes.
 * TryApply judges each bracketed tag and changes the colour and size stacks and the bold count,
 * which belong to that one Parse call; the value readers below it decide whether a tag is
 * accepted. StripTags reuses Parse and keeps just text and breaks. The static tables are only
 * read, so calls share no changing state.
 */
using System.Text;

namespace Korvex.Engine.UI;

/// <summary>
/// The rich-text subset of the game's labels: <c>&lt;b&gt;</c>, <c>&lt;color=#hex|name&gt;</c>,
/// <c>&lt;size=N&gt;</c> / <c>&lt;size=0.8em&gt;</c> / <c>&lt;size=80%&gt;</c>, <c>&lt;sprite=0&gt;</c> (also <c>&lt;sprite index=0&gt;</c>),
/// <c>&lt;sprite name=…&gt;</c>, <c>&lt;br&gt;</c> and their closing tags. Anything else in angle brackets,
/// or a tag with a bad value, is shown as written, so a typo shows up on screen instead of eating text.
/// <c>&amp;lt;</c>, <c>&amp;gt;</c> and <c>&amp;amp;</c> stand for their characters: <see cref="Escape"/> uses them
/// so outside text (a server's) shows as written, never as markup.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Keys ignore case because TryColor gets the value as typed, so Red and RED both match.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white, ["black"] = Color.black, ["red"] = Color.red, ["green"] = Color.green,
        ["blue"] = Color.blue, ["yellow"] = Color.yellow, ["grey"] = Color.gray, ["gray"] = Color.gray,
        ["orange"] = new(1f, 0.5f, 0f), ["purple"] = new(0.63f, 0.13f, 0.94f), ["cyan"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f), ["lime"] = new(0.75f, 1f, 0f), ["clear"] = Color.clear,
    };

    /// <summary>
    /// A tag left open lasts to the end of the text, and an empty source gives an empty list.
    /// </summary>
    public static List<RichTextRun> Parse(string source, float baseSize, Color baseColor)
    {
        var runs = new List<RichTextRun>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // A depth, not a flag: after two opening b tags, one closing tag leaves the text bold.
        var bold = 0;
        var sb = new StringBuilder();
        Color Current() => colors.Count > 0 ? colors.Peek() : baseColor;
        float Size() => sizes.Count > 0 ? sizes.Peek() : baseSize;
        // Must run before a stack or the bold count changes, since it stamps the waiting text with
        // the style in force at that moment.
        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new RichTextRun(sb.ToString(), Current(), Size(), bold > 0));
            sb.Clear();
        }

        var i = 0;
        while (i < source.Length)
        {
            var ch = source[i];
            if (ch == '\n')
            {
                Flush();
                runs.Add(new RichTextRun("", Current(), Size(), bold > 0, lineBreak: true));
                i++;
                continue;
            }
            // A decoded character goes straight to the buffer and is not scanned again, so an
            // escaped b tag shows in its brackets instead of turning text bold. An ampersand that
            // starts no entity falls through as plain text.
            if (ch == '&' && Entity(source, i) is { } entity)
            {
                sb.Append(entity.ch);
                i += entity.length;
                continue;
            }
            if (ch == '<')
            {
                var close = source.IndexOf('>', i + 1);
                // Without a closing bracket, or when the tag is refused, just the opening bracket
                // is kept as text and scanning resumes right after it. A stray less-than sign
                // before a real tag first reads up to that tag's closing bracket and is refused;
                // the real tag is then still found.
                if (close > i)
                {
                    var tag = source.Substring(i + 1, close - i - 1).Trim();
                    if (TryApply(tag, baseSize, colors, sizes, ref bold, out var sprite, out var isBreak, Flush))
                    {
                        // TryApply has already flushed, so the sprite lands after the text before
                        // it; the placeholder style it came with is replaced by the current one.
                        if (sprite is { } s) runs.Add(s with { color = Current(), size = Size(), bold = bold > 0 });
                        if (isBreak) runs.Add(new RichTextRun("", Current(), Size(), bold > 0, lineBreak: true));
                        i = close + 1;
                        continue;
                    }
                }
            }
            sb.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>Text that shows exactly as given: its angle brackets and ampersands are written as entities.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    /// <summary>
    /// Gives the character and how many source characters it used up, 4 for a less-than sign; an
    /// entity cut off by the end of the source does not match.
    /// </summary>
    private static (char ch, int length)? Entity(string source, int at)
    {
        foreach (var (name, ch) in Entities)
            if (string.CompareOrdinal(source, at, name, 0, name.Length) == 0) return (ch, name.Length);
        return null;
    }

    private static readonly (string name, char ch)[] Entities = [("&lt;", '<'), ("&gt;", '>'), ("&amp;", '&')];

    /// <summary>
    /// True means the tag is used up. Values are checked before flush is called, so a refused tag
    /// leaves the runs, stacks and bold count as they were and Parse can show it as text.
    /// </summary>
    private static bool TryApply(string tag, float baseSize, Stack<Color> colors, Stack<float> sizes, ref int bold,
        out RichTextRun? sprite, out bool isBreak, Action flush)
    {
        sprite = null;
        isBreak = false;
        // Lower case serves matching only; values are cut from tag itself, so a sprite name keeps
        // its case.
        var lower = tag.ToLowerInvariant();
        switch (lower)
        {
            case "b":
                flush(); bold++; return true;
            case "/b":
                // Here, and for colour and size below, a closing tag with nothing open is still
                // accepted: it disappears from the text and changes no style.
                flush(); if (bold > 0) bold--; return true;
            case "/color":
                flush(); if (colors.Count > 0) colors.Pop(); return true;
            case "/size":
                flush(); if (sizes.Count > 0) sizes.Pop(); return true;
            case "br":
            case "br/":
                flush(); isBreak = true; return true;
        }
        if (lower.StartsWith("color="))
        {
            if (!TryColor(Unquote(tag[6..]), out var c)) return false;
            flush(); colors.Push(c); return true;
        }
        if (lower.StartsWith("size="))
        {
            if (!TrySize(Unquote(tag[5..]), baseSize, out var s)) return false;
            flush(); sizes.Push(s); return true;
        }
        if (lower.StartsWith("sprite=") || lower.StartsWith("sprite index="))
        {
            // Cut at the equals sign because the two accepted spellings have prefixes of different
            // length.
            var value = tag[(tag.IndexOf('=') + 1)..];
            if (!int.TryParse(Unquote(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0) return false;
            flush(); sprite = new RichTextRun("", Color.white, 0, false, spriteIndex: index); return true;
        }
        if (lower.StartsWith("sprite name="))
        {
            var name = Unquote(tag[12..]);
            if (name.Length == 0) return false;
            flush(); sprite = new RichTextRun("", Color.white, 0, false, spriteName: name); return true;
        }
        return false;
    }

    private static string Unquote(string v)
    {
        // Removes one matching pair of quotes; a lone or lopsided quote stays in the value.
        v = v.Trim();
        return v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;
    }

    public static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return Named.TryGetValue(value, out color);
    }

    /// <summary>
    /// Relative sizes scale baseSize, not the enclosing size: at base 40, 0.8em and 80% both give
    /// 32, even inside another size tag. Zero, negative or unreadable numbers are refused.
    /// </summary>
    private static bool TrySize(string value, float baseSize, out float size)
    {
        size = baseSize;
        var inv = CultureInfo.InvariantCulture;
        if (value.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            if (!float.TryParse(value[..^2], NumberStyles.Float, inv, out var em) || em <= 0) return false;
            size = baseSize * em;
            return true;
        }
        if (value.EndsWith('%'))
        {
            if (!float.TryParse(value[..^1], NumberStyles.Float, inv, out var pc) || pc <= 0) return false;
            size = baseSize * pc / 100f;
            return true;
        }
        if (value.EndsWith("px", StringComparison.OrdinalIgnoreCase)) value = value[..^2];
        if (!float.TryParse(value, NumberStyles.Float, inv, out var px) || px <= 0) return false;
        size = px;
        return true;
    }

    /// <summary>The text without its tags (sprites and breaks dropped, bad tags kept as written).</summary>
    public static string StripTags(string source)
    {
        var sb = new StringBuilder();
        // The size and colour passed here do not matter, as runs are read for their text alone;
        // entities come out decoded.
        foreach (var r in Parse(source, 1, Color.white))
        {
            if (r.lineBreak) sb.Append('\n');
            else if (!r.isSprite) sb.Append(r.text);
        }
        return sb.ToString();
    }
}
