/*
 * Two layers are covered: CsvReader, which splits text into rows and names the line of a fault,
 * and the static Localization, which looks terms up in the current language. Most lookup tests
 * load a small table from a string with LoadTable; the last one reads the real content through
 * EnsureLoaded.
 */
using L = Korvex.Engine.Localization.Localization;

namespace Korvex.Engine.Tests.Localization;

public class LocalizationTests : EngineTestBase
{
    [Fact]
    public void Csv_fields_may_hold_quotes_commas_and_line_breaks()
    {
        // The input mixes both kinds of line ending, a doubled quote that stands for one, a line
        // break inside quotes and a blank line. The blank line gives no row, so three remain.
        var rows = CsvReader.Parse("Term,en-US\r\n\"a\",\"Hello, \"\"you\"\"\nsecond line\"\n\nb,plain\n");
        Assert.Equal(3, rows.Count);
        Assert.Equal(["a", "Hello, \"you\"\nsecond line"], rows[1]);
        Assert.Equal(["b", "plain"], rows[2]);
    }

    [Theory]
    [InlineData("a,\"open\n", "not closed")]
    [InlineData("a,\"x\"y\n", "after a closing quote")]
    public void Broken_csv_names_the_line(string csv, string expected)
    {
        var e = Assert.Throws<InvalidDataException>(() => CsvReader.Parse(csv, "t.csv"));
        Assert.Contains("t.csv: line 1", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_fault_after_a_field_over_two_lines_names_its_own_line()
    {
        var csv = "\uFEFFTerm,en-US\r\n\r\na,\"x\r\ny\"\r\nb,\"z\"q\r\n";
        var e = Assert.Throws<InvalidDataException>(() => CsvReader.Parse(csv, "t.csv"));
        Assert.Contains("t.csv: line 5: text after a closing quote", e.Message);
        // The byte order mark must be dropped, or the first cell would not equal "Term".
        Assert.Equal(["Term", "en-US"], CsvReader.Parse("\uFEFFTerm,en-US\r\n")[0]);
    }

    [Fact]
    public void Terms_come_in_the_current_language_with_placeholders_left_to_fill()
    {
        // The second term ends in a comma, so its vi-VN cell is there but empty.
        L.LoadTable("t.csv", "Term,en-US,vi-VN\nUI/ui_wave,Wave %{0},Đợt %{0}\nUI/ui_hi,\"Hi, %{player_name}\",\n");
        Assert.Equal("Wave 3", L.Fill(L.Get("UI/ui_wave"), 3));
        Assert.Equal("Hi, Ann", L.Fill(L.Get("UI/ui_hi"), "player_name", "Ann"));
        Assert.True(L.SetLanguage("vi-VN"));
        Assert.Equal("Đợt %{0}", L.Get("UI/ui_wave"));
        Assert.Equal("", L.Get("UI/ui_hi")); // empty cell: missing
        // A language no table has is refused, and the current one stays.
        Assert.False(L.SetLanguage("ar-SA"));
        Assert.Equal("vi-VN", L.CurrentLanguage);
    }

    [Fact]
    public void A_missing_term_is_empty_in_play_and_visible_in_development()
    {
        L.LoadTable("t.csv", "Term,en-US\nUI/ui_accept,Accept\n");
        Assert.Equal("", L.Get("UI/ui_nope"));
        // TryGet tells a missing term by null, where Get gives an empty text.
        Assert.Null(L.TryGet("UI/ui_nope"));
        L.DevelopmentMode = true;
        Assert.Equal("#UI/ui_nope#", L.Get("UI/ui_nope"));
    }

    [Fact]
    public void The_shipped_table_has_the_early_terms()
    {
        L.EnsureLoaded();
        Assert.Contains("en-US", L.Languages);
        // A missing term reads as empty, so this proves the term is there without fixing its
        // wording.
        Assert.NotEqual("", L.Get("UI/ui_disconnected"));
        Assert.Equal("Hunter", L.Get("Class/Hunter"));
    }
}
