/*
 * Checks the path from marked-up source to laid-out lines. RichText.Parse turns a string, base
 * size and base colour into a flat list of styled runs, and TextLayout.Build breaks those runs
 * into lines. StripTags and Escape are checked against the same tag rules. The tests work on plain
 * values and set up no canvas.
 */
namespace Korvex.Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// A tag that is unknown or has an unreadable value stays in the text. The closing tag is
    /// judged apart from its opener: after the bad colour, &lt;/color&gt; still disappears although
    /// the opening tag is shown.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<b>Gold</b> x2", "Gold x2")]
    [InlineData("<color=#ff0000>red</color> and <color=yellow>yellow</color>", "red and yellow")]
    [InlineData("<size=30>big</size><size=0.8em>small</size><size=50%>half</size>", "bigsmallhalf")]
    [InlineData("a<sprite=0>b<sprite name=\"gem\">c", "abc")]
    [InlineData("1 < 2 and <unknown> stays", "1 < 2 and <unknown> stays")]
    [InlineData("<color=notacolour>x</color>", "<color=notacolour>x")]
    [InlineData("line<br>two\nthree", "line\ntwo\nthree")]
    public void Tags_are_read_and_anything_else_is_shown_as_written(string source, string plain)
    {
        Assert.Equal(plain, RichText.StripTags(source));
    }

    [Fact]
    public void Styles_nest_and_close_back_to_the_outer_style()
    {
        // Each letter sits at a different nesting depth, so a style that leaks past its closing
        // tag shows up in the next run. 0.5em is taken from the base size: 0.5 × 20 = 10.
        var runs = RichText.Parse("a<color=#00ff00>b<b>c<size=0.5em>d</size></b></color>e", 20, Color.white);

        Assert.Equal(["a", "b", "c", "d", "e"], runs.Select(r => r.text));
        Assert.Equal(Color.white, runs[0].color);
        Assert.Equal(Color.green, runs[1].color);
        Assert.True(runs[2].bold && !runs[1].bold);
        Assert.Equal(10f, runs[3].size);
        Assert.Equal(Color.white, runs[4].color);
        Assert.False(runs[4].bold);
        Assert.Equal(20f, runs[4].size);
    }

    [Fact]
    public void Sprites_by_index_and_by_name_become_sprite_runs()
    {
        var runs = RichText.Parse("<sprite=2> x <sprite name=icon_gold>", 24, Color.white);

        Assert.Equal(2, runs[0].spriteIndex);
        Assert.Equal("icon_gold", runs[2].spriteName);
        // A sprite counts as one visible character although its run carries no letters.
        Assert.Equal(1, runs[2].VisibleLength);
    }

    [Theory]
    [InlineData("LV1<sprite index= 0>2")]
    [InlineData("LV1<sprite index=0>2")]
    public void The_long_form_of_a_sprite_index_is_a_sprite_run(string source)
    {
        var runs = RichText.Parse(source, 24, Color.white);

        Assert.Equal(["LV1", "", "2"], runs.Select(r => r.text));
        Assert.Equal(0, runs[1].spriteIndex);
    }

    [Fact]
    public void Short_hex_colours_and_alpha_are_read()
    {
        var runs = RichText.Parse("<color=#f00>a</color><color=#00000080>b</color>", 10, Color.white);

        Assert.Equal(Color.red, runs[0].color);
        // The fourth hex pair is alpha: 80 in hex is 128 of 255.
        Assert.Equal(128 / 255f, runs[1].color.a, 3);
    }

    [Fact]
    public void Wrapping_breaks_at_words_and_counts_lines_and_width()
    {
        // estimate: 0.55 × 20 = 11 px per character
        var layout = TextLayout.Build(RichText.Parse("aaaa bbbb cccc", 20, Color.white), 100, 20);

        // The first two words take 9 × 11 = 99 px and fit in 100. The space after them stays on
        // the line without forcing a break, yet it counts in the width, giving 10 × 11 = 110.
        Assert.Equal(2, layout.lines.Count);
        Assert.Equal("aaaa bbbb ", layout.lines[0].pieces[0].text);
        Assert.Equal("cccc", layout.lines[1].pieces[0].text);
        Assert.Equal(110f, layout.width, 1);
        Assert.Equal(14, layout.characterCount);
    }

    [Fact]
    public void Unwrapped_text_breaks_only_at_line_breaks()
    {
        // A width limit of 0 turns wrapping off, so the 13 characters before the line break stay
        // together.
        var layout = TextLayout.Build(RichText.Parse("one two three\nfour", 20, Color.white), 0, 20);

        Assert.Equal(2, layout.lines.Count);
        Assert.Equal(13 * 11f, layout.width, 1);
    }
    [Theory]
    [InlineData("<b>9.9</b>")]
    [InlineData("<color=red>x</color><size=80>y</size><sprite=0><br>")]
    [InlineData("a &lt; b &amp; c > d")]
    [InlineData("2.0.1")]
    public void Escaped_text_shows_as_written_with_no_markup(string outside)
    {
        // The bold prefix proves that real tags still work next to escaped text. Entity-like input
        // such as &lt; must also come back literally, not decoded.
        var runs = RichText.Parse("<b>v</b> " + RichText.Escape(outside), 10, Color.white);

        Assert.Equal("v " + outside, string.Concat(runs.Select(r => r.text)));
        Assert.DoesNotContain(runs, r => r.isSprite || r.lineBreak || r.size != 10 || r.color != Color.white);
        // Skipping the bold run leaves the separating space in front, which TrimStart removes.
        Assert.Equal(outside, string.Concat(runs.Skip(1).Select(r => r.text)).TrimStart());
        Assert.All(runs.Skip(1), r => Assert.False(r.bold));
    }
}
