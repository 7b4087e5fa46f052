/*
 * Checks the text component from layout to draw commands. Label makes a 20-unit text in its own
 * canvas; tests change its properties, then either step the host and read the frame's commands or
 * call Layout directly. Further tests cover the coroutine effects and the conditions for a new
 * layout. Widths depend on the static TextMeasure.Function, so a test that swaps it puts the old
 * one back in a finally block.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class TextTests
{
    private readonly UiFixture _ui = new();

    private static Text Label(string content, Vector2 size)
    {
        var canvas = UiFixture.NewCanvas();
        var go = UiFixture.Box(canvas.transform, "Label", new Vector2(640, 360), size);
        // The box comes with an Image; turning it off leaves the text as the label's visible part.
        go.GetComponent<Image>()!.enabled = false;
        var t = go.AddComponent<Text>();
        t.text = content;
        t.fontSize = 20;
        return t;
    }

    [Fact]
    public void Coloured_bold_and_sprite_runs_are_drawn_as_their_own_commands()
    {
        var t = Label("Get <color=#ff0000><b>50</b></color> <sprite=0>", new Vector2(600, 100));
        t.spriteSheet.Add("icons/gem");
        HeadlessHost.Step();

        var items = RenderSystem.Frame.Items.ToArray();
        Assert.Contains(items, c => c.kind == DrawKind.Text && c.text == "Get ");
        // Bold is drawn as two text commands with the same words, hence the count of 2.
        Assert.Equal(2, items.Count(c => c.kind == DrawKind.Text && c.text == "50" && c.color == Color.red));
        Assert.Contains(items, c => c.kind == DrawKind.Sprite && c.text == "icons/gem");
        Assert.Equal(1, t.lineCount);
    }

    [Fact]
    public void Limiting_visible_characters_types_the_text_out_without_moving_it()
    {
        var t = Label("Hello world", new Vector2(600, 100));
        t.maxVisibleCharacters = 4;
        HeadlessHost.Step();
        var first = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Text);
        t.maxVisibleCharacters = -1;
        HeadlessHost.Step();
        var all = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Text);

        Assert.Equal("Hell", first.text);
        Assert.Equal("Hello world", all.text);
        // Limiting the characters cuts what is drawn, not what is laid out. If the layout used the
        // four visible letters, aligned text could shift while it is typed.
        Assert.Equal(all.position, first.position);
    }

    [Fact]
    public void Typing_effect_reveals_the_text_over_its_duration()
    {
        var t = Label("", new Vector2(600, 100));
        t.StartCoroutine(TextEffects.Type(t, "abcdef", 0.1f));
        HeadlessHost.Step();
        // One step into the 0.1 s effect, at least one of the six letters must still be hidden.
        Assert.InRange(t.maxVisibleCharacters, 0, 5);
        UiFixture.Frames(10);

        Assert.Equal("abcdef", t.text);
        // -1 lifts the limit, so text assigned after the effect is not cut at six characters.
        Assert.Equal(-1, t.maxVisibleCharacters);
    }

    [Fact]
    public void Scramble_effect_ends_on_the_exact_text()
    {
        var t = Label("", new Vector2(600, 100));
        t.StartCoroutine(TextEffects.Scramble(t, "12345", 0.1f));
        HeadlessHost.Step();
        // The scrambled text has the final length from the first step; just its characters differ
        // until the end.
        Assert.Equal(5, t.text.Length);
        UiFixture.Frames(10);

        Assert.Equal("12345", t.text);
    }

    [Fact]
    public void The_measure_can_be_replaced_by_the_host()
    {
        var t = Label("abc", new Vector2(600, 100));
        // The default estimate is 0.55 × 20 = 11 px a character. The replacement below gives the
        // full size, 3 × 20 = 60.
        Assert.Equal(3 * 11f, t.textWidth, 1);
        var old = TextMeasure.Function;
        try
        {
            TextMeasure.Function = (s, size) => s.Length * size;
            Assert.Equal(60f, t.textWidth, 1);
        }
        finally
        {
            TextMeasure.Function = old;
        }
    }

    [Theory]
    [InlineData("same words in a new string", false)]
    [InlineData("other words", true)]
    [InlineData("font size", true)]
    [InlineData("box width", true)]
    [InlineData("measure", true)]
    public void A_text_is_laid_out_again_only_when_what_it_shows_changed(string change, bool laidOutAgain)
    {
        var t = Label("12345", new Vector2(600, 100));
        // The first call fills the cached layout that the second call may keep or replace.
        t.Layout();
        var first = t.laidOut;
        var old = TextMeasure.Function;
        try
        {
            switch (change)
            {
                // Building from a span yields a separate string object with equal contents, so a
                // check by reference alone would wrongly lay the text out again.
                case "same words in a new string": t.text = new string("12345".AsSpan()); break;
                case "other words": t.text = "12346"; break;
                case "font size": t.fontSize = 30; break;
                case "box width": t.rectTransform.sizeDelta = new Vector2(20, 100); break;
                case "measure": TextMeasure.Function = (s, size) => s.Length * size; break;
            }
            t.Layout();
            Assert.Equal(laidOutAgain, t.laidOut != first);
        }
        finally
        {
            TextMeasure.Function = old;
        }
    }

    // a count or a score changing mid-fight is laid out in place: as a fresh layout lays it, and with no garbage
    [Theory]
    [InlineData("12", "13", false)]
    [InlineData("999", "1.2K", false)]
    [InlineData("9", "x<b>1</b>", true)]
    [InlineData("7", "two words", true)]
    [InlineData("7", "a\nb", true)]
    [InlineData("7", "", false)]
    [InlineData("", "2", false)]
    [InlineData("", "", false)]
    [InlineData("", "two words", true)]
    public void A_new_word_is_laid_out_as_a_fresh_text_lays_it(string before, string after, bool mayAllocate)
    {
        // At 11 px a character the 30 px box holds two characters, so "two words" has to wrap and
        // "999" is wider than the box.
        var t = Label(before, new Vector2(30, 100));
        t.Layout();
        t.text = after;
        // The counter covers this thread and brackets the Layout call alone: setting the text
        // before it and building the fresh label after it do not count. The first Layout has
        // already made the objects that can be reused.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var laid = t.Layout();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var fresh = Label(after, new Vector2(30, 100)).Layout();
        Assert.Equal(Shape(fresh), Shape(laid));
        // Tags, several words and line breaks may allocate; a plain single word or an empty text
        // must not.
        if (!mayAllocate) Assert.True(bytes == 0, $"{bytes} bytes");
    }

    /// <summary>
    /// Writes sizes, counts and pieces into one string, so two separate layouts compare by content
    /// and a failure shows where they differ. A new layout value has to be added here to be
    /// compared.
    /// </summary>
    private static string Shape(TextLayout layout) =>
        FormattableString.Invariant($"{layout.width} {layout.height} {layout.characterCount}: ") + string.Join(" | ", layout.lines.Select(line =>
            FormattableString.Invariant($"{line.width} {line.height} {line.maxSize} [{string.Join(", ", line.pieces)}]")));
}
