namespace Korvex.Game.Tests.Data.Tables;

public sealed class DesignTableFileTests : IDisposable
{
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
        WriteFile("ShopGems", "[{\"id\":1,\"gems\":5}]");

        var error = Assert.Throws<DesignTableException>(() => DesignTableFile.Read<ShopGemSheet>(_dir, "ShopGems"));
        Assert.Contains("gems", error.Message);
        Assert.Equal(0, error.Row);
    }

    [Fact]
    public void A_missing_file_names_the_table()
    {
        var error = Assert.Throws<DesignTableException>(() => SerializableSet.LoadFromDirectory(_dir));
        Assert.Equal("RankUpOffers", error.Table);
        Assert.Contains("RankUpOffers.json", error.Message);
    }
}
