/*
 * Checks DesignTableFile, which writes and reads one JSON file per table, and the errors it gives
 * for bad files. Most tests write a small file into a temporary directory, read it with the row
 * type of that table, and inspect the table, row and text of the DesignTableException. Rows are
 * counted from zero in the order of the file, whatever their ids. One test instead reads the
 * shipped tables and compares the result with that of JsonSerializer.
 */
using System.Text.Json;
namespace Korvex.Game.Tests.Data.Tables;

public sealed class DesignTableFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has an empty
    /// directory of its own, which Dispose removes.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("korvex-tables-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private void WriteFile(string table, string json) => File.WriteAllText(Path.Combine(_dir, table + ".json"), json);

    [Fact]
    public void Rows_written_to_a_file_read_back_with_the_same_cells()
    {
        PassiveSkillSheet[] rows = [new() { id = 3, name = "Aim", value = [new(0.5f), new(-0f)], info = "i" }];
        DesignTableFile.Write(_dir, "PassiveSkills", rows);

        var back = DesignTableFile.Read<PassiveSkillSheet>(_dir, "PassiveSkills");

        Assert.Equal(3, back[0].id);
        Assert.Equal(rows[0].value, back[0].value);
    }

    [Fact]
    public void A_bad_cell_names_the_table_row_and_field()
    {
        // The fault is the second hp value of the second row. Both positions count from zero, so
        // the message must say row 1 and hp[1], although that row's id is 2.
        WriteFile("EnemyDatas", "[\n{\"id\":1,\"name\":\"a\",\"level\":1,\"hp\":[10],\"dmgShot\":[],\"dmgHit\":[],\"dmgStay\":[]},\n" +
                                "{\"id\":2,\"name\":\"b\",\"level\":1,\"hp\":[10, \"lots\"],\"dmgShot\":[],\"dmgHit\":[],\"dmgStay\":[]}\n]");

        var error = Assert.Throws<DesignTableException>(() => DesignTableFile.Read<EnemyDataSheet>(_dir, "EnemyDatas"));

        Assert.Equal(("EnemyDatas", 1), (error.Table, error.Row));
        Assert.Contains("row 1, field hp[1]", error.Message);
        Assert.Contains("\"lots\"", error.Message);
    }

    [Fact]
    public void A_misspelt_field_is_refused()
    {
        // The field is called gem; an unknown name has to be an error, as skipping it would hide
        // the typing mistake.
        WriteFile("ShopGems", "[{\"id\":1,\"gems\":5}]");

        var error = Assert.Throws<DesignTableException>(() => DesignTableFile.Read<ShopGemSheet>(_dir, "ShopGems"));
        Assert.Contains("gems", error.Message);
        Assert.Equal(0, error.Row);
    }

    // The reader is checked against the serializer's own reading of every content table: the same
    // rows, cell for cell, through the big files' split read as well as the whole-file one.
    [Fact]
    public void Every_content_table_reads_as_the_serializer_reads_it()
    {
        var dir = Korvex.Engine.Core.AppPaths.Content("tables");
        foreach (var table in DesignTableCatalogue.Tables)
        {
            var bytes = File.ReadAllBytes(DesignTableFile.PathOf(dir, table.ArrayField));
            // The row type is known only at run time, so the array type is built here and the
            // generic Read is bound by reflection below. An error inside Read would therefore
            // surface wrapped in a TargetInvocationException.
            var expected = JsonSerializer.Deserialize(bytes, table.RowType.MakeArrayType(), DesignTableFile.Options);
            var read = typeof(DesignTableFile).GetMethod(nameof(DesignTableFile.Read))!.MakeGenericMethod(table.RowType)
                .Invoke(null, [dir, table.ArrayField]);
            // Comparing the two results as JSON text covers the serialized cells without needing
            // equality on the row types.
            Assert.Equal(JsonSerializer.Serialize(expected, DesignTableFile.Options), JsonSerializer.Serialize(read, DesignTableFile.Options));
        }
    }

    [Theory]
    [InlineData(40)]     // one thread reads the file
    [InlineData(4000)]   // shares of the rows on several threads
    public void In_a_file_of_any_size_the_first_bad_row_is_named(int rows)
    {
        // Two rows are bad, the third from last and the last: 37 and 39 of 40, or 3997 and 3999 of
        // 4000. When threads share the work, the later one may be met first, yet the earlier one
        // must be reported.
        var lines = Enumerable.Range(0, rows).Select(i => $"{{\"id\":{i},\"gem\":{(i == rows - 3 || i == rows - 1 ? "\"x\"" : i.ToString())}}}");
        WriteFile("ShopGems", "[\n" + string.Join(",\n", lines) + "\n]\n");

        var error = Assert.Throws<DesignTableException>(() => DesignTableFile.Read<ShopGemSheet>(_dir, "ShopGems"));

        Assert.Equal(rows - 3, error.Row);
        Assert.Contains($"row {rows - 3}, field gem,", error.Message);
    }

    /// <summary>
    /// The cases are a missing field, a null row, text after the closing bracket, an unclosed
    /// array, an object in place of the array, and a fraction where a whole number is needed.
    /// Faults in the file's outer shape name the file; faults inside a row name the row.
    /// </summary>
    [Theory]
    [InlineData("[{\"id\":1}]", "row 0", "'gem'")]
    [InlineData("[{\"id\":1,\"gem\":2},null]", "row 1", "row object")]
    [InlineData("[{\"id\":1,\"gem\":2}] [", "cannot be read", "ShopGems.json")]
    [InlineData("[{\"id\":1,\"gem\":2}", "cannot be read", "ShopGems.json")]
    [InlineData("{\"id\":1}", "cannot be read", "array of rows")]
    [InlineData("[{\"id\":1.5,\"gem\":2}]", "row 0, field id,", "whole number")]
    public void A_malformed_file_is_refused_saying_where(string json, string where, string what)
    {
        WriteFile("ShopGems", json);

        var error = Assert.Throws<DesignTableException>(() => DesignTableFile.Read<ShopGemSheet>(_dir, "ShopGems"));

        Assert.Contains(where, error.Message);
        Assert.Contains(what, error.Message);
    }

    // a row without its key would be filed under key 0 and hide the real row 0
    [Theory]
    [InlineData("ShopGems", "[\n{\"id\":0,\"gem\":60},\n{\"gem\":330},\n{\"id\":2,\"gem\":700}\n]", 1, "'id'")]
    [InlineData("ShopGems", "[\n{\"gem\":60}\n]", 0, "'id'")]
    [InlineData("PerkResourcess", "[\n{\"chapter\":0,\"gold\":100,\"gem\":3,\"energy\":5},\n{\"chapter\":1,\"gold\":150,\"gem\":3,\"energy\":5},\n{\"gold\":200,\"gem\":4,\"energy\":5}\n]", 2, "'chapter'")]
    public void A_row_missing_its_key_field_is_refused_naming_the_row(string table, string json, int row, string key)
    {
        WriteFile(table, json);

        // Both arms end in Length so that the conditional has a single type. The number is not
        // used, since Read has to throw.
        var error = Assert.Throws<DesignTableException>(() => table == "ShopGems"
            ? DesignTableFile.Read<ShopGemSheet>(_dir, table).Length
            : DesignTableFile.Read<PerkResourcesSheet>(_dir, table).Length);

        Assert.Equal((table, row), (error.Table, error.Row));
        Assert.Contains($"row {row},", error.Message);
        Assert.Contains(key, error.Message);
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_reads()
    {
        // The true argument makes the encoding write its three-byte mark ahead of the JSON, which
        // the reader has to skip.
        File.WriteAllText(Path.Combine(_dir, "ShopGems.json"), "[{\"id\":1,\"gem\":2}]", new System.Text.UTF8Encoding(true));

        Assert.Equal(2, (int)DesignTableFile.Read<ShopGemSheet>(_dir, "ShopGems")[0].gem);
    }

    [Fact]
    public void A_missing_file_names_the_table()
    {
        // The directory is empty, so the error names the first table the loader looks for.
        var error = Assert.Throws<DesignTableException>(() => SerializableSet.LoadFromDirectory(_dir));
        Assert.Equal("RankUpOffers", error.Table);
        Assert.Contains("RankUpOffers.json", error.Message);
    }
}
