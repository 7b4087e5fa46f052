/*
 * Build walks the runs once and fills a single open line, while EndLine closes that line, adds its
 * size to the layout and opens the next. Text is cut by Tokens into words and blanks, which gather
 * in a buffer until AddPiece turns them into one fragment, at a wrap or at the end of the run. The
 * character count runs on across lines and gives each fragment its firstChar, which the label uses
 * to hide text not yet typed out.
 */
using System.Text;

namespace Korvex.Engine.UI;

/// <summary>Rich-text runs broken into lines, wrapping at word boundaries when a width is given.</summary>
public sealed class TextLayout
{
    public const float LineHeightFactor = 1.2f;

    public readonly List<TextLine> lines = new();
    public float width;
    public float height;
    public int characterCount;

    /// <summary>Lays the runs out; <paramref name="maxWidth"/> ≤ 0 means no wrapping.</summary>
    public static TextLayout Build(IReadOnlyList<RichTextRun> runs, float maxWidth, float baseSize, float lineSpacing = 1f)
    {
        var layout = new TextLayout();
        var line = new TextLine();
        var chars = 0;
        var sb = new StringBuilder();
        var justWrapped = false;

        void EndLine()
        {
            // A line that nothing has given a size, as when there are no runs, takes the base size
            // and so still has height.
            if (line.maxSize <= 0) line.maxSize = baseSize;
            line.height = line.maxSize * LineHeightFactor * lineSpacing;
            layout.lines.Add(line);
            layout.width = MathF.Max(layout.width, line.width);
            layout.height += line.height;
            line = new TextLine();
        }

        foreach (var run in runs)
        {
            if (run.lineBreak)
            {
                // The break's own size counts, so a blank line is as high as the text style around
                // it.
                line.maxSize = MathF.Max(line.maxSize, run.size);
                EndLine();
                continue;
            }
            if (run.isSprite)
            {
                // A sprite is as wide as its font size and counts as one character.
                var w = run.size;
                if (maxWidth > 0 && line.pieces.Count > 0 && line.width + w > maxWidth) EndLine();
                justWrapped = false;
                line.pieces.Add(new TextFragment("", line.width, w, run.size, run.color, run.bold, run.spriteIndex, run.spriteName, chars));
                line.width += w;
                line.maxSize = MathF.Max(line.maxSize, run.size);
                chars++;
                continue;
            }
            // words and the blanks between them, kept together per line as one piece
            var start = line.width;
            var first = chars;
            sb.Clear();
            foreach (var token in Tokens(run.text))
            {
                var w = TextMeasure.Width(token, run.size);
                var blank = token[0] == ' ';
                // At a maxWidth of 100, a word of 30 after 80 units wraps, since 110 is too wide.
                // A word too wide for any line stays whole, because an empty line does not wrap.
                // Blanks never cause a wrap and stay on the line they follow.
                if (maxWidth > 0 && !blank && line.width + w > maxWidth && (line.pieces.Count > 0 || sb.Length > 0))
                {
                    // The buffered words belong to the old line, so they must be added before
                    // EndLine replaces it.
                    AddPiece(line, sb, start, run, first);
                    EndLine();
                    start = 0;
                    first = chars;
                    justWrapped = true;
                }
                if (blank && justWrapped)
                {
                    chars += token.Length; // a wrapped line does not start with the blank it broke at
                    first = chars;
                    continue;
                }
                justWrapped = false;
                sb.Append(token);
                line.width += w;
                chars += token.Length;
            }
            AddPiece(line, sb, start, run, first);
            line.maxSize = MathF.Max(line.maxSize, run.size);
        }
        // Closes the last line even when it is empty, so a layout has at least one line; Text
        // relies on this when it reads lines[0].
        EndLine();
        layout.characterCount = chars;
        return layout;
    }

    private static void AddPiece(TextLine line, StringBuilder sb, float start, RichTextRun run, int first)
    {
        if (sb.Length == 0) return;
        var text = sb.ToString();
        // The width is what the line has grown by since start, so line.width must already include
        // each buffered token.
        line.pieces.Add(new TextFragment(text, start, line.width - start, run.size, run.color, run.bold, -1, null, first));
        line.maxSize = MathF.Max(line.maxSize, run.size);
        sb.Clear();
    }

    private static IEnumerable<string> Tokens(string text)
    {
        var i = 0;
        while (i < text.Length)
        {
            // Only the space character counts as blank. "ab  cd" gives "ab", two spaces together,
            // then "cd"; no token is empty, so Build can read its first character.
            var blank = text[i] == ' ';
            var j = i;
            while (j < text.Length && (text[j] == ' ') == blank) j++;
            yield return text[i..j];
            i = j;
        }
    }
}
