/*
 * Checks the shipped design tables and the way damaged ones are reported. Tests of damage never
 * edit the real files: CopyWith makes a scratch directory with one table changed, which then goes
 * to the validator, the deserializer or the game's start-up load. The validator collects problems
 * in a list, whereas the two loads throw DesignTableException at a fault. Loaded rows live in
 * static maps shared with other test classes, so Dispose puts the shipped content back.
 */
using System.Text.RegularExpressions;
namespace Korvex.Game.Tests.Data.Tables;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which the shared static maps depend on.
/// </summary>
[Collection("Engine")]
public sealed class ContentTablesTests : IDisposable
{
    private readonly List<string> _copies = new();

    public void Dispose()
    {
        // The reload below matters even after a failed load, because such a load may already have
        // replaced some of the maps.
        foreach (var dir in _copies) Directory.Delete(dir, true);
        TestSets.LoadContent();
    }

    /// <summary>A scratch copy of content/tables with one file changed by <paramref name="edit"/>.</summary>
    private string CopyWith(string table, Func<string, string> edit)
    {
        var dir = Directory.CreateTempSubdirectory("korvex-content-").FullName;
        _copies.Add(dir);
        foreach (var file in Directory.GetFiles(ContentTables.Directory, "*.json"))
            File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        // The edit applies to the copied file, so the table must be among those copied and its
        // name is given without the extension.
        var path = Path.Combine(dir, table + ".json");
        File.WriteAllText(path, edit(File.ReadAllText(path)));
        return dir;
    }

    [Fact]
    public void Content_tables_pass_validation()
    {
        // Run returns its findings instead of throwing; joining them puts the full list into the
        // failure message.
        var problems = DesignDataValidator.Run(ContentTables.Directory).Problems;
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Content_tables_hold_the_rows_the_game_starts_with()
    {
        TestSets.LoadContent();

        Assert.Equal(70, DesignTableCatalogue.Tables.Count);
        Assert.Equal(18, CharacterInfoSheet.GetDictionary().Count);
        Assert.Equal(["Rocky", "Leon", "Eagle"], new[] { 0, 1, 2 }.Select(id => CharacterInfoSheet.Get(id).name));
        Assert.Equal("Terminator", CharacterInfoSheet.Get(9).charClass);
        Assert.Equal("Brawler", WeaponInfoSheet.Get(7).charClass);
        Assert.Equal("SWAT", WeaponInfoSheet.Get(10).charClass);
        Assert.Equal("Hunter", WeaponInfoSheet.Get(13).charClass);
        Assert.Equal(91, PerkDataSheet.GetDictionary().Count);
        Assert.Equal("Random", PerkDataSheet.Get(78).name);
        // A level-10 upgrade costs a few hundred gold.
        Assert.InRange((int)CharacterLevelUpgradeSheet.Get(10).gold, 200, 600);
    }

    [Fact]
    public void A_first_soldier_kills_a_first_level_grunt_in_about_a_second()
    {
        TestSets.LoadContent();
        // Time to kill is the first hp entry of enemy 1 divided by the dps of character 0. The
        // range leaves room for balance changes but catches a value that is wrong by a factor of
        // ten.
        var seconds = EnemyDataSheet.Get(1).hp[0] / (double)CharacterInfoSheet.Get(0).dps;
        Assert.InRange(seconds, 0.5, 3);
    }

    /// <summary>
    /// Each case damages one value. Some faults show only across tables: renumbering passive skill
    /// 17 to 71 is reported as a missing row 17. Others are a matter of letter case ("Swat", "A")
    /// or of range, such as b going from 5 to 0.5 where at least 1 is needed.
    /// </summary>
    [Theory]
    [InlineData("WeaponInfos", "{\"id\":10,", "{\"id\":99,", "WeaponInfos, row 10")]
    [InlineData("PassiveSkills", "{\"id\":17,", "{\"id\":71,", "passive skill 17 has no PassiveSkills row")]
    [InlineData("EnemyPowers", "{\"waveLevel\":150,", "{\"waveLevel\":-150,", "EnemyPowers, row 150")]
    [InlineData("CharacterInfos", "\"charClass\":\"SWAT\"", "\"charClass\":\"Swat\"", "field charClass: \"Swat\" is not a class name")]
    [InlineData("PerkDatas", ",\"a\":", ",\"A\":", "PerkDatas")]
    [InlineData("PerkDatas", "\"ShotUpgradeEngineerStrongShot\",\"classes\":\"Engineer\",\"type\":\"ShotUpgrade\",\"a\":0.1,\"b\":5", "\"ShotUpgradeEngineerStrongShot\",\"classes\":\"Engineer\",\"type\":\"ShotUpgrade\",\"a\":0.1,\"b\":0.5", "every-n-th volley b must be at least 1")]
    [InlineData("WeaponInfos", "\"critDmg\":150", "\"critDmg\":50", "field critDmg: 50 is outside its range")]
    [InlineData("WeaponInfos", "\"critChance\":0.05", "\"critChance\":5", "field critChance: 5 is outside its range")]
    [InlineData("ArmorInfos", "\"blockDmg\":20", "\"blockDmg\":120", "field blockDmg: 120 is outside its range")]
    [InlineData("HelmetInfos", "\"blockChance\":5", "\"blockChance\":-5", "field blockChance: -5 is outside its range")]
    [InlineData("CharacterBanners", "\"type\":15,", "\"type\":16,", "row 1 must hold 15")]
    public void Broken_tables_are_reported_with_table_row_and_field(string table, string find, string replace, string expected)
    {
        // Escape makes the search text literal, and the count of 1 limits the change to the first
        // match. The replacement is still a regex replacement pattern, so a dollar sign in a new
        // case would have a special meaning. If the search text is not found, the copy stays valid
        // and the assertion fails.
        var dir = CopyWith(table, text => new Regex(Regex.Escape(find)).Replace(text, replace, 1));

        var problems = DesignDataValidator.Run(dir).Problems;

        Assert.Contains(problems, p => p.Contains(expected));
    }

    [Fact]
    public void Duplicate_key_in_a_content_file_fails_the_load_naming_table_and_row()
    {
        // the shipped tables stand before the load, whichever test ran first
        TestSets.LoadContent();
        var dir = CopyWith("AdBanners", text => text.Replace("{\"id\":3,", "{\"id\":1,"));

        var error = Assert.Throws<DesignTableException>(() => Deserializer.Deserialize(SerializableSet.LoadFromDirectory(dir)));

        Assert.Equal(("AdBanners", 3), (error.Table, error.Row));
        // The tables before it were replaced, the bad one and those after it were not.
        Assert.Equal(18, CharacterInfoSheet.GetDictionary().Count);
    }

    [Theory]
    [InlineData("EnemyDatas", "hp")]
    [InlineData("CharacterInfos", "dps")]
    public void A_missing_column_stops_the_game_load_naming_file_row_and_field(string table, string field)
    {
        // The first occurrence lies in the first row, which is why the message must name row 0.
        var dir = CopyWith(table, text => DropFirst(text, $"\"{field}\":"));

        var error = Assert.Throws<DesignTableException>(() => DesignTableStartup.Load(dir));

        Assert.Contains(table + ".json", error.Message);
        Assert.Contains("row 0", error.Message);
        Assert.Contains($"'{field}'", error.Message);
    }

    [Fact]
    public void A_row_a_lookup_needs_stops_the_game_load_naming_file_and_row()
    {
        // Relies on the file having one row per line, so that dropping a line removes the row
        // together with its comma. Here 40 is the row's id, the key a lookup asks for.
        var dir = CopyWith("PerkDatas", text => string.Join('\n', text.Split('\n').Where(l => !l.StartsWith("{\"id\":40,"))));

        var error = Assert.Throws<DesignTableException>(() => DesignTableStartup.Load(dir));

        Assert.Contains(Path.Combine(dir, "PerkDatas.json") + ": row 40", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Theory]
    [InlineData("PerkDatas", "PerkDatas")]
    [InlineData("EnergyChapterDifficults", "EnergyChapterDifficults")]
    public void An_empty_table_stops_the_game_load_in_one_line_naming_the_file(string table, string named)
    {
        // The old text is ignored. An empty array is valid JSON, so it is the lack of rows that
        // must stop the load, not a parse error.
        var dir = CopyWith(table, _ => "[]\n");

        var error = Assert.Throws<DesignTableException>(() => DesignTableStartup.Load(dir));

        Assert.Contains(Path.Combine(dir, named + ".json") + " has no rows", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    // Removes the first "field": value pair (a number, a string or a flat array) from the text.
    private static string DropFirst(string text, string fieldWithColon)
    {
        // The field must be present, with its value straight after the colon and no space between.
        var at = text.IndexOf(fieldWithColon, StringComparison.Ordinal);
        var end = at + fieldWithColon.Length;
        // An array ends at the first closing bracket and a string at the next quote, so nested
        // arrays and escaped quotes are outside what this handles. A number runs up to the next
        // comma or brace.
        if (text[end] == '[') end = text.IndexOf(']', end) + 1;
        else if (text[end] == '"') end = text.IndexOf('"', end + 1) + 1;
        else while (end < text.Length && text[end] != ',' && text[end] != '}') end++;
        var start = at;
        // One neighbouring comma goes with the pair so that the row stays valid JSON. In
        // {"a":1,"b":2} removing a takes the comma after it and gives {"b":2}; removing b takes
        // the one before it and gives {"a":1}.
        if (text[end] == ',') end++;
        else if (text[start - 1] == ',') start--;
        return text[..start] + text[end..];
    }
}
