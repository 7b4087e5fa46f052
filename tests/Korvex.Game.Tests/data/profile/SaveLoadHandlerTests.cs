/*
 * Pins the contract of SaveLoadHandler: typed values go in and out under hashed keys, bound to the
 * device id. Tests save, optionally call Restart to drop the in-memory state, then load from the
 * files that stayed. The damage test also goes beneath the handler and edits the SQLite file
 * directly, which requires the store to be closed first.
 */
namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class SaveLoadHandlerTests : ProfileFixture
{
    [Fact]
    public void Saved_values_read_back_and_absent_keys_give_defaults()
    {
        SaveLoadHandler.Save("bp_point", 7);
        Assert.Equal(7, SaveLoadHandler.Load<int>("bp_point"));
        // An absent key gives the type's default and no exception: 0 for numbers, null for
        // classes. Exist is what separates a saved 0 from nothing saved.
        Assert.Equal(0, SaveLoadHandler.Load<int>("never_saved"));
        Assert.Equal(0L, SaveLoadHandler.Load<long>("never_saved"));
        Assert.Null(SaveLoadHandler.Load<UserInfo>("never_saved"));
        Assert.False(SaveLoadHandler.Exist("never_saved"));
    }

    [Fact]
    public void Keys_differing_only_in_case_are_two_entries()
    {
        // The stored key is a digest of the name, so a change of case alone yields another entry.
        SaveLoadHandler.Save("Gold", 1);
        SaveLoadHandler.Save("gold", 2);
        Assert.Equal((1, 2), (SaveLoadHandler.Load<int>("Gold"), SaveLoadHandler.Load<int>("gold")));
    }

    [Fact]
    public void Deleting_a_key_twice_leaves_it_absent()
    {
        SaveLoadHandler.Save("tut", 3);
        SaveLoadHandler.DeleteKey("tut");
        SaveLoadHandler.DeleteKey("tut");
        Assert.False(SaveLoadHandler.Exist("tut"));
    }

    [Fact]
    public void The_hashed_key_and_password_are_fixed_for_a_device_id_and_differ_for_another()
    {
        // Values computed outside the program: MD5 of the key followed by the salt, and MD5 of the salt.
        Assert.Equal("56d55ede7fac3c7e8b7b7451ebf31f54", SaveLoadHandler.GetEncryptKeyNew("bp_point"));
        Assert.Equal("df77308270bb84c37266dee9e27b726c", SaveLoadHandler.Password);
        // The memo files each digest under its input, so the password is found there under the
        // salt itself.
        Assert.Equal(SaveLoadHandler.Password, SaveLoadHandler.Md5Memo[SaveLoadHandler.Salt]);

        // The device id feeds the salt, so the same key name hashes differently after this
        // restart.
        Restart(deviceId: "another-device");
        Assert.NotEqual("56d55ede7fac3c7e8b7b7451ebf31f54", SaveLoadHandler.GetEncryptKeyNew("bp_point"));
    }

    [Fact]
    public void A_store_written_under_another_device_id_reads_as_absent()
    {
        SaveLoadHandler.Save("currency", new Currency { gold = 5 });
        Restart(deviceId: "another-device");
        // The other id hashes to a key that isn't in the store, so the lookup misses and no
        // decryption error arises. The entry itself survives, as the return to the first id shows.
        Assert.False(SaveLoadHandler.Exist("currency"));
        Assert.Null(SaveLoadHandler.Load<Currency>("currency"));
        Restart(deviceId: DeviceId);
        Assert.Equal(5, SaveLoadHandler.Load<Currency>("currency")!.gold);
    }

    [Fact]
    public void A_damaged_entry_is_reported_under_the_owner_key_and_others_still_load()
    {
        SaveLoadHandler.Save("userInfo", new UserInfo { name = "A" });
        SaveLoadHandler.Save("currency", new Currency { gold = 9 });
        var hashed = SaveLoadHandler.GetEncryptKeyNew("userInfo");
        // The store lets go of the file before the raw connection edits it, and Pooling=False
        // makes that connection release it on disposal.
        SaveStore.Close();
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(DataDir, SaveStore.FileName)};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // One extra byte leaves the row valid for SQLite but breaks the sealed record, so the
            // damage concerns this entry and not the database.
            cmd.CommandText = "UPDATE entries SET data = CAST(data AS BLOB) || X'00' WHERE key = $k";
            cmd.Parameters.AddWithValue("$k", hashed);
            // Guards the setup: a wrong hash would update no row and damage nothing.
            Assert.Equal(1, cmd.ExecuteNonQuery());
        }
        Restart();
        var warnings = new List<string>();
        // Attached after Restart, which resets static state, and before the load that raises the
        // warning.
        Korvex.Engine.Core.Debug.LogReceived += (level, text) => { if (level == Korvex.Engine.Core.LogLevel.Warning) warnings.Add(text); };
        // no backup holds it: the record is set aside and reads as never saved, named by its owner's key
        Assert.Null(SaveLoadHandler.Load<UserInfo>("userInfo"));
        Assert.Contains(warnings, w => w.Contains("'userInfo'") && w.Contains("damaged table"));
        // The store knows the entry by its hash only, while the warning above has to use the
        // readable name.
        Assert.Equal([hashed], SaveStore.Default.DamagedKeys());
        Assert.False(SaveLoadHandler.Exist("userInfo"));
        Assert.Equal(9, SaveLoadHandler.Load<Currency>("currency")!.gold);
    }

    [Fact]
    public void A_reward_amount_above_float_precision_keeps_its_low_digits_through_a_save()
    {
        // 2^24 + 1 doesn't fit a float; a narrowing anywhere in the save path would bring back
        // 16,777,216.
        var entry = new ResourceValueSimple(RESOURCE_TYPE.GOLD, 16_777_217L);
        SaveLoadHandler.Save("entries", new List<ResourceValueSimple> { entry });
        Restart();
        Assert.Equal(16_777_217d, SaveLoadHandler.Load<List<ResourceValueSimple>>("entries")![0].value);
    }
}
