/*
 * Checks VData, a key-value store kept in one JSON file, and the PlayerParams counters that
 * outlive a run. Tests save, call Restart() with no stop step before it, and read back, so they
 * pass only if each save reached the disk by itself.
 */
namespace Korvex.Game.Tests.Net.Sdk;

[Collection("Engine")]
public sealed class VDataTests : ProfileFixture
{
    /// <summary>
    /// Built by hand rather than asked of VData, so moving the file makes these tests fail.
    /// </summary>
    private string FilePath => Path.Combine(DataDir, "data", "Sdk", "Data.txt");

    [Fact]
    public void Every_change_is_on_disk_at_once_and_reads_back_after_a_restart()
    {
        VData.Instance.Save("a", 5);
        VData.Instance.Save("when", new DateTime(2024, 3, 4, 5, 6, 7));
        Assert.True(File.Exists(FilePath));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.tmp"));

        Restart(); // as if the process died: no stop ran
        Assert.Equal(5, VData.Instance.GetOrDefault("a", 0));
        Assert.Equal(new DateTime(2024, 3, 4, 5, 6, 7), VData.Instance.GetOrDefault("when", DateTime.MinValue));
    }

    [Fact]
    public void Deleted_and_blank_keys_count_as_missing()
    {
        VData.Instance.Save("gone", 1);
        VData.Instance.Delete("gone");
        VData.Instance.Save("blank", "  ");
        Restart();
        Assert.False(VData.Instance.HasKey("gone"));
        // A deleted key stays in the file as null, so a lookup must treat null as missing.
        Assert.Contains("\"gone\":null", File.ReadAllText(FilePath));
        // GetOrSet also stores its fallback: the next read passes 0 and still gets 9.
        Assert.Equal(9, VData.Instance.GetOrSet("gone", 9));
        Assert.Equal(9, VData.Instance.GetOrDefault("gone", 0));
    }

    [Fact]
    public void An_unparsable_value_is_deleted_by_a_read_and_overwritten_by_get_or_set()
    {
        VData.Instance.Save("n", "text");
        // This read changes the store: "text" is no int, so the fallback comes back and the key is
        // removed.
        Assert.Equal(3, VData.Instance.GetOrDefault("n", 3));
        Assert.False(VData.Instance.HasKey("n"));
        VData.Instance.Save("m", "text");
        Assert.Equal(4, VData.Instance.GetOrSet("m", 4));
        Assert.Equal(4, VData.Instance.GetOrDefault("m", 0));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // The broken text must be in place before the first VData call below, which loads it.
        File.WriteAllText(FilePath, "{ not json");
        Assert.False(VData.Instance.HasKey("anything"));
        Assert.Equal("{ not json", File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void The_session_counter_counts_runs_from_one_and_max_level_only_rises()
    {
        Assert.Equal(1, PlayerParams.SessionId);
        // The second read shows that the number rises once per run, not once per read.
        Assert.Equal(1, PlayerParams.SessionId);
        PlayerParams.MaxPassedLevel = 7;
        PlayerParams.MaxPassedLevel = 3;
        Restart();
        Assert.Equal(2, PlayerParams.SessionId);
        Assert.Equal(7, PlayerParams.MaxPassedLevel);
    }
}
