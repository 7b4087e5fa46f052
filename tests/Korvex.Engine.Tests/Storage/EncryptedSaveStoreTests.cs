/*
 * Checks the save store against a real SQLite file in a temporary folder: values read back, when a
 * save commits, how groups reach the file, and how damaged entries are reported. Tests write
 * through one store and often read through a second one, so that the values come from the file and
 * not from the first store's memory. The helpers at the end change rows with plain SQL, behind the
 * store's back, to make entries it must refuse.
 */
using Microsoft.Data.Sqlite;

namespace Korvex.Engine.Tests.Storage;

public sealed class EncryptedSaveStoreTests : IDisposable
{
    /// <summary>
    /// The settings most tests save and load with; an entry written under other settings must not
    /// be readable with these.
    /// </summary>
    private static readonly SaveStoreSettings Sealed = new() { Encrypt = true, Password = "pw-one" };

    private readonly TempDataDir _dir = new();

    public void Dispose() => _dir.Dispose();

    private EncryptedSaveStore Open() => new(_dir.File("save.db"));

    /// <summary>
    /// Mixes nested lists, an array and a dictionary, so the round trip covers more than simple
    /// fields.
    /// </summary>
    public sealed class Profile
    {
        public string name = "";
        public long gold;
        public List<List<int>> grid = new();
        public bool[] flags = [];
        public Dictionary<string, int> counts = new();
    }

    [Fact]
    public void Numbers_and_records_read_back_after_the_store_is_reopened()
    {
        using (var store = Open())
        {
            store.Save("i", 7, Sealed);
            // This is 2^53 + 1, the first whole number a double cannot hold, so a detour through
            // floating point would change it.
            store.Save("l", 9_007_199_254_740_993L, Sealed);
            store.Save("f", 0.1f, Sealed);
            store.Save("p", new Profile { name = "Ann", gold = 5, grid = [[1, 2], [3]], flags = [true, false], counts = new() { ["a"] = 4 } }, Sealed);
        }
        using (var store = Open())
        {
            Assert.Equal(7, store.Load<int>("i", Sealed));
            Assert.Equal(9_007_199_254_740_993L, store.Load<long>("l", Sealed));
            Assert.Equal(0.1f, store.Load<float>("f", Sealed));
            var p = store.Load<Profile>("p", Sealed)!;
            Assert.Equal(("Ann", 5L), (p.name, p.gold));
            Assert.Equal([[1, 2], [3]], p.grid);
            Assert.Equal([true, false], p.flags);
            Assert.Equal(4, p.counts["a"]);
        }
    }

    // steps: "save V" with the sealed settings, "other V" with another password, "plain V" unsealed, "delete"
    [Theory]
    [InlineData(1, "save 1", "save 1")]
    [InlineData(2, "save 1", "save 2")]
    [InlineData(2, "save 1", "other 1")]
    [InlineData(2, "plain 1", "save 1")]
    [InlineData(3, "save 1", "delete", "save 1")]
    [InlineData(2, "save 1", "save 2", "save 2", "save 2")]
    public void A_save_commits_only_when_the_key_would_hold_something_else(int commits, params string[] steps)
    {
        // An equal value under another password or without sealing still commits, as the stored
        // entry would differ. Saving 1, 2, 2, 2 commits twice, and save, delete, save commits
        // three times, since the delete counts and leaves nothing to compare with.
        var other = new SaveStoreSettings { Encrypt = true, Password = "pw-two" };
        var plain = new SaveStoreSettings { Encrypt = false };
        var last = Sealed;
        var seen = 0;
        using (var store = Open())
        {
            store.Committed += () => seen++;
            foreach (var step in steps)
            {
                var words = step.Split(' ');
                // A delete leaves last alone; each case ends with a save, so the final read has a
                // value and the settings it was written with.
                if (words[0] == "delete") { store.Delete("k"); continue; }
                last = words[0] switch { "other" => other, "plain" => plain, _ => Sealed };
                store.Save("k", new Profile { name = "n", gold = long.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture) }, last);
            }
        }
        Assert.Equal(commits, seen);
        using var reopened = Open();
        Assert.Equal(long.Parse(steps[^1].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture), reopened.Load<Profile>("k", last)!.gold);
    }

    [Fact]
    public void A_group_of_saves_is_read_back_at_once_and_reaches_the_file_only_when_its_outermost_scope_ends()
    {
        using var store = Open();
        // Saved before the handler is attached, so it is not in the count and is already in the
        // file when the group starts.
        store.Save("kept", 1, Sealed);
        var commits = 0;
        store.Committed += () => commits++;
        // Reads through a separate read-only store, which sees committed data alone; an absent key
        // comes back as 0.
        int OnDisk(string key)
        {
            using var other = EncryptedSaveStore.OpenReadOnly(_dir.File("save.db"));
            return other.Load<int>(key, Sealed);
        }

        using (store.Group())
        {
            store.Save("claim", 2, Sealed);
            using (store.Group())
            {
                store.Save("wallet", 150, Sealed);
                store.Delete("kept");
            }
            // The inner scope has ended by now, yet nothing may be committed. The writing store
            // sees its own changes, while the file still holds kept = 1 and neither new key.
            Assert.Equal((2, 150, false), (store.Load<int>("claim", Sealed), store.Load<int>("wallet", Sealed), store.Exists("kept")));
            Assert.Equal((0, 0, 1), (OnDisk("claim"), OnDisk("wallet"), OnDisk("kept")));
            Assert.Equal(0, commits);
        }

        Assert.Equal((2, 150, 0), (OnDisk("claim"), OnDisk("wallet"), OnDisk("kept")));
        // Two saves and a delete make one commit; the save after the group commits by itself and
        // brings the count to 2.
        Assert.Equal(1, commits);
        store.Save("after", 3, Sealed);
        Assert.Equal((3, 2), (OnDisk("after"), commits));
    }

    [Fact]
    public async Task The_warm_up_beside_a_store_opening_leaves_the_store_working_and_writes_no_file()
    {
        // Counted before the warm-up starts, so a file it left in the working directory would show
        // at the end.
        var cwdFiles = Directory.GetFiles(Environment.CurrentDirectory).Length;
        // Not awaited until the store has been used, so that the warm-up and the opening can
        // overlap.
        var warm = Task.Run(EncryptedSaveStore.WarmUp);
        using (var store = Open())
        {
            store.Save("p", new Profile { name = "Ann", gold = 5 }, Sealed);
            Assert.Equal("Ann", store.Load<Profile>("p", Sealed)!.name);
        }
        await warm;
        EncryptedSaveStore.WarmUp();
        // A prefix match, because SQLite may keep side files such as save.db-wal next to the
        // database.
        Assert.All(Directory.GetFiles(_dir.Path), f => Assert.StartsWith("save.db", System.IO.Path.GetFileName(f)));
        Assert.Equal(cwdFiles, Directory.GetFiles(Environment.CurrentDirectory).Length);
        using var reopened = Open();
        Assert.Equal(5, reopened.Load<Profile>("p", Sealed)!.gold);
    }

    [Fact]
    public void Absent_key_gives_the_default_and_deleting_it_twice_is_harmless()
    {
        using var store = Open();
        Assert.False(store.TryLoad<int>("none", Sealed, out _));
        // Load gives null for an absent reference type and does not throw, unlike a damaged entry.
        Assert.Null(store.Load<Profile>("none", Sealed));
        store.Save("k", 1, Sealed);
        store.Delete("k");
        store.Delete("k");
        Assert.False(store.Exists("k"));
    }

    [Fact]
    public void A_flipped_byte_is_reported_for_that_key_only_and_the_entry_is_kept()
    {
        using (var store = Open())
        {
            store.Save("good", new Profile { name = "kept" }, Sealed);
            store.Save("bad", new Profile { name = "hit" }, Sealed);
        }
        // Done after the first store is closed, so the reopened one has to read the changed bytes
        // from the file.
        FlipByte("bad", 20);

        using var reopened = Open();
        var error = Assert.Throws<SaveEntryDamagedException>(() => reopened.Load<Profile>("bad", Sealed, label: "userInfo"));
        Assert.Equal("bad", error.Key);
        // The label goes into the message for the reader, while Key keeps the real key.
        Assert.Contains("userInfo", error.Message);
        Assert.Equal("kept", reopened.Load<Profile>("good", Sealed)!.name);
        // The failed load must not delete the entry.
        Assert.True(reopened.Exists("bad"));
    }

    [Theory]
    [InlineData("another password")]
    [InlineData("moved to another row")]
    [InlineData("plain entry read as sealed")]
    public void A_foreign_entry_is_reported_not_read_as_a_default(string how)
    {
        // Each case puts a row under k that was not written for that key with the sealed settings.
        // The load must throw, because a returned 0 would look like a key that was never saved.
        using var store = Open();
        switch (how)
        {
            case "another password":
                store.Save("k", 5, new SaveStoreSettings { Encrypt = true, Password = "pw-two" });
                break;
            case "moved to another row":
                store.Save("other", 5, Sealed);
                // The password is right and the bytes are unchanged, so the key alone differs: an
                // entry has to be bound to the key it was saved under.
                CopyRow("other", "k");
                break;
            default:
                store.Save("k", 5, new SaveStoreSettings());
                break;
        }
        var error = Assert.Throws<SaveEntryDamagedException>(() => store.Load<int>("k", Sealed));
        Assert.Equal("k", error.Key);
    }

    [Fact]
    public void Contents_of_the_wrong_shape_are_reported_with_the_key()
    {
        using var store = Open();
        // This entry unseals without trouble; the failure comes from reading text as an int, and
        // must carry the key just as damage does.
        store.Save("k", "text", Sealed);
        var error = Assert.Throws<SaveEntryDamagedException>(() => store.Load<int>("k", Sealed));
        Assert.Contains("'k'", error.Message);
    }

    /// <summary>
    /// Runs one statement on its own connection. Pooled connections are cleared first and this one
    /// is unpooled, so no handle of the helper's stays open on the file.
    /// </summary>
    private void Exec(string sql, params (string name, object value)[] args)
    {
        SqliteConnection.ClearAllPools();
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _dir.File("save.db"), Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value);
        cmd.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the entry, flips the lowest bit of one byte and writes it back. The position must lie
    /// within the data, and the reading connection is closed before Exec opens its own.
    /// </summary>
    private void FlipByte(string key, int at)
    {
        byte[] data;
        using (var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _dir.File("save.db"), Pooling = false }.ToString()))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT data FROM entries WHERE key = $k";
            cmd.Parameters.AddWithValue("$k", key);
            data = (byte[])cmd.ExecuteScalar()!;
        }
        data[at] ^= 0x01;
        Exec("UPDATE entries SET data = $d WHERE key = $k", ("$d", data), ("$k", key));
    }

    /// <summary>
    /// Copies format and data untouched under a new key, without decoding them.
    /// </summary>
    private void CopyRow(string from, string to) =>
        Exec("INSERT INTO entries (key, format, data) SELECT $to, format, data FROM entries WHERE key = $from", ("$to", to), ("$from", from));
}
