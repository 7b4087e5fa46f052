/*
 * Writes recognisable generations of a profile, harms the files between closing and restarting,
 * and checks what the next load brings back. WriteGeneration and AssertHoldsGeneration mirror each
 * other, Apply turns a Damage value into bytes on disk, and BackupName looks inside a backup
 * without restoring it. Order matters: recovery is noticed on the first access after Restart, so
 * log handlers are attached between the two. SaveStore.TakeRecovery then hands over the outcome a
 * single time.
 */
using Microsoft.Data.Sqlite;

namespace Korvex.Game.Tests.Data.Profile;

/// <summary>
/// The start-up path meets a damaged store: the damage is kept aside, what the backup holds comes back,
/// and the player and the log are told.
/// </summary>
[Collection("Engine")]
public sealed class SaveRecoveryTests : ProfileFixture
{
    /// <summary>
    /// FlippedSealedByte leaves the database readable and is handled record by record; the other
    /// values make the whole file unusable and lead to a restore. DamagedBackup spoils save.db and
    /// the newest backup together.
    /// </summary>
    public enum Damage { FlippedSealedByte, DamagedFirstPage, TruncatedFile, ZeroByteFile, MissingWal, DamagedBackup }

    private const int Fillers = 30;

    private string StorePath => Path.Combine(DataDir, SaveStore.FileName);

    // Generation A is the older backup, B the newer; "C" is written after the last backup.
    private void WriteGeneration(string gen, int gold)
    {
        SaveLoadHandler.Save(UserInfoController.KEY_USER_INFO, new UserInfo { name = gen, idAvatar = gold });
        SaveLoadHandler.Save("currency", new Currency { gold = gold });
        // Each filler carries its generation and index, so a partial restore or a mix of two
        // generations fails the matching assertion.
        for (var i = 0; i < Fillers; i++) SaveLoadHandler.Save($"filler{i}", $"{gen}-{i}-" + new string('x', 300));
    }

    private void AssertHoldsGeneration(string gen, int gold)
    {
        Assert.Equal(gen, SaveLoadHandler.Load<UserInfo>(UserInfoController.KEY_USER_INFO)!.name);
        Assert.Equal(gold, SaveLoadHandler.Load<Currency>("currency")!.gold);
        for (var i = 0; i < Fillers; i++) Assert.Equal($"{gen}-{i}-" + new string('x', 300), SaveLoadHandler.Load<string>($"filler{i}"));
    }

    [Theory]
    [InlineData(Damage.FlippedSealedByte)]
    [InlineData(Damage.DamagedFirstPage)]
    [InlineData(Damage.TruncatedFile)]
    [InlineData(Damage.ZeroByteFile)]
    [InlineData(Damage.MissingWal)]
    [InlineData(Damage.DamagedBackup)]
    public void A_damaged_store_is_kept_aside_and_the_backup_restored(Damage damage)
    {
        WriteGeneration("A", 1);
        SaveStore.BackupNow();
        WriteGeneration("B", 2);
        // Slot 1 now holds B and slot 2 holds A. The C written next is in neither, so seeing it
        // after a restore would mean that the damaged file was used.
        SaveStore.BackupNow();
        SaveLoadHandler.Save(UserInfoController.KEY_USER_INFO, new UserInfo { name = "C" });
        // Read after the C save, because Apply searches save.db for exactly these bytes.
        var sealedUserInfo = RawData(SaveLoadHandler.GetEncryptKeyNew(UserInfoController.KEY_USER_INFO));
        var walOnly = damage == Damage.MissingWal ? StoreWithOnlyItsLog() : null;
        // Closing has to bring the log's content into save.db; otherwise Apply would not find the
        // sealed record there.
        SaveStore.Close();

        Apply(damage, sealedUserInfo, walOnly);
        Restart();
        var log = new List<(LogLevel, string)>();
        Debug.LogReceived += (level, text) => log.Add((level, text));

        if (damage == Damage.FlippedSealedByte)
        {
            // only the damaged record comes back from the backup; the rest of the store is as it was
            Assert.Equal("B", SaveLoadHandler.Load<UserInfo>(UserInfoController.KEY_USER_INFO)!.name);
            Assert.Equal(2, SaveLoadHandler.Load<Currency>("currency")!.gold);
            Assert.Equal([SaveLoadHandler.GetEncryptKeyNew(UserInfoController.KEY_USER_INFO)], SaveStore.Default.DamagedKeys());
            Assert.Contains(log, l => l.Item1 == LogLevel.Warning && l.Item2.Contains("'userInfo'") && l.Item2.Contains("backup"));
            // Repairing a single record doesn't count as a store recovery, so there is nothing to
            // show the player.
            Assert.Null(SaveStore.TakeRecovery());
            return;
        }

        // With the newest backup cut in half, the restore has to fall back to slot 2, which holds
        // A.
        var (gen, gold) = damage == Damage.DamagedBackup ? ("A", 1) : ("B", 2);
        AssertHoldsGeneration(gen, gold);
        var recovery = SaveStore.TakeRecovery();
        Assert.NotNull(recovery);
        Assert.True(recovery.Restored);
        Assert.True(File.Exists(recovery.KeptAs), recovery.KeptAs);
        Assert.StartsWith(StorePath + ".damaged-", recovery.KeptAs);
        Assert.EndsWith(damage == Damage.DamagedBackup ? "backup-2" : "backup-1", recovery.RestoredFrom);
        Assert.Contains(log, l => l.Item1 == LogLevel.Error && l.Item2.Contains(recovery.KeptAs) && l.Item2.Contains("restored"));
        Assert.Contains(recovery.KeptAs!, SaveRecoveryPrompt.TextFor(recovery));
        Assert.Null(SaveStore.TakeRecovery()); // told once
    }

    /// <summary>
    /// The orphan case leaves 512 zero bytes as a log without its database; the result must be the
    /// same as with no log.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_without_save_db_restores_the_newest_good_backup_says_so_once_and_later_exits_keep_it(bool withOrphanLog)
    {
        WriteGeneration("A", 1);
        // A clean close also writes backup-1, the only source left once save.db is deleted.
        SaveStore.CloseCleanly();
        File.Delete(StorePath);
        if (withOrphanLog) File.WriteAllBytes(StorePath + "-wal", new byte[512]);
        Restart();
        var log = new List<(LogLevel, string)>();
        Debug.LogReceived += (level, text) => log.Add((level, text));

        AssertHoldsGeneration("A", 1);
        var recovery = SaveStore.TakeRecovery();
        Assert.NotNull(recovery);
        // An absent file is reported as Missing, so the texts can say that instead of speaking of
        // damage.
        Assert.True(recovery.Missing);
        Assert.EndsWith("backup-1", recovery.RestoredFrom);
        Assert.Contains(log, l => l.Item1 == LogLevel.Error && l.Item2.Contains("missing") && l.Item2.Contains("restored"));
        Assert.Contains("restored", SaveRecoveryPrompt.TextFor(recovery));
        Assert.Null(SaveStore.TakeRecovery());

        // two more runs of play, each with a clean exit: no file loses the profile
        for (var run = 0; run < 2; run++)
        {
            SaveLoadHandler.Save("currency", new Currency { gold = 1 });
            SaveStore.CloseCleanly();
            Restart();
            AssertHoldsGeneration("A", 1);
            Assert.Null(SaveStore.TakeRecovery());
        }
        // The clean closes have filled both slots, and both must still hold the restored profile,
        // not an empty one.
        Assert.Equal(["A", "A"], new[] { 2, 1 }.Select(g => BackupName(SaveBackups.PathOf(StorePath, g))));
    }

    [Fact]
    public void Backups_of_a_fresh_profile_never_rotate_out_the_last_backup_holding_more_progress()
    {
        WriteGeneration("A", 1);
        SaveStore.CloseCleanly();
        // Kept as raw bytes so that the later comparison also catches a rewritten backup, not just
        // a changed name.
        var rich = File.ReadAllBytes(SaveBackups.PathOf(StorePath, 1));
        // save.db and the device id both gone: nothing ties the backup to this install, a fresh profile starts
        File.Delete(StorePath);
        File.Delete(Path.Combine(DataDir, DeviceIdentity.FileName));
        Restart();
        for (var run = 0; run < 3; run++)
        {
            SaveLoadHandler.Save(UserInfoController.KEY_USER_INFO, new UserInfo { name = $"fresh{run}" });
            SaveStore.CloseCleanly();
            Restart();
        }

        // Plain rotation would push the rich backup out on the second exit: fresh0 to slot 1 and
        // rich to slot 2, then fresh1 and fresh0. Instead slot 2 keeps the richer profile, and the
        // fresh runs replace one another in slot 1.
        Assert.Equal(rich, File.ReadAllBytes(SaveBackups.PathOf(StorePath, 2)));
        Assert.Equal("fresh2", BackupName(SaveBackups.PathOf(StorePath, 1)));
    }

    [Fact]
    public void Without_a_good_backup_a_fresh_profile_starts_and_the_damaged_file_is_kept()
    {
        WriteGeneration("A", 1);
        // Close, unlike CloseCleanly, takes no backup, and that is what leaves this test without
        // one.
        SaveStore.Close();
        File.WriteAllBytes(StorePath, new byte[4096]);
        Restart();

        Assert.False(SaveLoadHandler.Exist(UserInfoController.KEY_USER_INFO));
        var recovery = SaveStore.TakeRecovery()!;
        Assert.False(recovery.Restored);
        Assert.Equal(new byte[4096], File.ReadAllBytes(recovery.KeptAs!));
        Assert.Contains(recovery.KeptAs!, SaveRecoveryPrompt.TextFor(recovery));
    }

    [Fact]
    public void A_clean_close_leaves_the_whole_profile_in_save_db_alone_and_a_checked_backup_beside_it()
    {
        WriteGeneration("A", 1);
        SaveStore.CloseCleanly();
        // The log may be gone or merely empty; either way nothing of the profile is left in it.
        Assert.False(File.Exists(StorePath + "-wal") && new FileInfo(StorePath + "-wal").Length > 0);

        var alone = Path.Combine(DataDir, "alone");
        Directory.CreateDirectory(alone);
        File.Copy(StorePath, Path.Combine(alone, SaveStore.FileName));
        // Keys and password derive from the device id, so the copied store can't be read without
        // this file.
        File.Copy(Path.Combine(DataDir, DeviceIdentity.FileName), Path.Combine(alone, DeviceIdentity.FileName));
        Restart();
        // Restart points the data folder back at DataDir, so the switch has to come after it and
        // before the first load. StorePath still refers to DataDir, where the backup checked below
        // lies.
        AppPaths.DataDirectory = alone;
        AssertHoldsGeneration("A", 1);
        Assert.True(SaveStoreHealth.IsGoodBackup(SaveBackups.PathOf(StorePath, 1)));
    }

    [Fact]
    public void Backups_keep_two_generations_and_a_damaged_newest_one_is_dropped_not_kept()
    {
        WriteGeneration("A", 1);
        SaveStore.BackupNow();
        WriteGeneration("B", 2);
        SaveStore.BackupNow();
        Assert.Equal(["A", "B"], new[] { 2, 1 }.Select(g => BackupName(SaveBackups.PathOf(StorePath, g))));

        // Had the damaged slot 1 been rotated as usual, it would have pushed A, the last good
        // backup, out of slot 2.
        File.WriteAllBytes(SaveBackups.PathOf(StorePath, 1), new byte[100]);
        WriteGeneration("C", 3);
        SaveStore.BackupNow();
        Assert.Equal(["A", "C"], new[] { 2, 1 }.Select(g => BackupName(SaveBackups.PathOf(StorePath, g))));
    }

    [Fact]
    public void During_play_a_backup_is_taken_at_most_once_per_interval()
    {
        WriteGeneration("A", 1);
        var newest = SaveBackups.PathOf(StorePath, 1);
        Assert.False(File.Exists(newest));
        // Nothing is taken until the interval has passed; then the next save triggers the backup,
        // an exact interval being enough.
        ClockSource.Advance(SaveStore.BackupInterval);
        SaveLoadHandler.Save("currency", new Currency { gold = 5 });
        Assert.True(File.Exists(newest));
        ClockSource.Advance(TimeSpan.FromSeconds(10));
        SaveLoadHandler.Save("currency", new Currency { gold = 6 });
        Assert.Equal("A", BackupName(newest));
        // An empty slot 2 proves that the save ten seconds later caused no rotation; the name
        // alone would be "A" after a second backup as well.
        Assert.False(File.Exists(SaveBackups.PathOf(StorePath, 2)));
    }

    /// <summary>
    /// Opens the backup read-only so that looking at it leaves it unchanged. Key and password come
    /// from the current device id, so this works only under the id that wrote the backup.
    /// </summary>
    private string BackupName(string path)
    {
        using var backup = EncryptedSaveStore.OpenReadOnly(path);
        var settings = new SaveStoreSettings { Encrypt = true, Password = SaveLoadHandler.Password };
        return backup.Load<UserInfo>(SaveLoadHandler.GetEncryptKeyNew(UserInfoController.KEY_USER_INFO), settings)!.name;
    }

    /// <summary>
    /// Goes around SaveLoadHandler to get the stored bytes still sealed, in the form they have
    /// inside the file.
    /// </summary>
    private byte[] RawData(string hashedKey)
    {
        using var c = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT data FROM entries WHERE key = $k";
        cmd.Parameters.AddWithValue("$k", hashedKey);
        return (byte[])cmd.ExecuteScalar()!;
    }

    // A copy of save.db taken while its last commits lived only in the log: what a player copying save.db alone gets.
    private byte[] StoreWithOnlyItsLog()
    {
        var fresh = Path.Combine(DataDir, "fresh.db");
        using var c = new SqliteConnection($"Data Source={fresh};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        // With automatic checkpoints off, the table and its row stay in the log and the main file
        // lacks them.
        cmd.CommandText = "PRAGMA journal_mode=WAL; PRAGMA wal_autocheckpoint=0; CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, format INTEGER NOT NULL, data BLOB NOT NULL) WITHOUT ROWID; INSERT INTO entries VALUES ('k', 0, X'31');";
        cmd.ExecuteNonQuery();
        // The file must be read while the connection is open: closing the last one would
        // checkpoint the log into it and undo the setup.
        return File.ReadAllBytes(fresh);
    }

    private void Apply(Damage damage, byte[] sealedUserInfo, byte[]? walOnly)
    {
        var bytes = File.ReadAllBytes(StorePath);
        switch (damage)
        {
            case Damage.FlippedSealedByte:
                var at = bytes.AsSpan().IndexOf(sealedUserInfo);
                // IndexOf gives -1 when the bytes are missing, and a match at 0 is impossible
                // because a SQLite file begins with its header.
                Assert.True(at > 0, "the sealed record is not in save.db after the close");
                // XOR with a non-zero value is sure to change the byte, and the middle of the
                // record keeps the change inside the sealed data.
                bytes[at + sealedUserInfo.Length / 2] ^= 0x5A;
                File.WriteAllBytes(StorePath, bytes);
                break;
            case Damage.DamagedFirstPage:
            case Damage.DamagedBackup:
                // The first 100 bytes are SQLite's database header; the file keeps its length, so
                // a size check alone would not notice.
                for (var i = 0; i < 100; i++) bytes[i] = 0x5A;
                File.WriteAllBytes(StorePath, bytes);
                if (damage == Damage.DamagedBackup)
                {
                    var newest = SaveBackups.PathOf(StorePath, 1);
                    var b = File.ReadAllBytes(newest);
                    File.WriteAllBytes(newest, b[..(b.Length / 2)]);
                }
                break;
            case Damage.TruncatedFile:
                File.WriteAllBytes(StorePath, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.ZeroByteFile:
                // SQLite accepts an empty file as a new database without an error, so this loss
                // can't be recognised by a failed open.
                File.WriteAllBytes(StorePath, []);
                break;
            case Damage.MissingWal:
                File.WriteAllBytes(StorePath, walOnly!);
                // A log left over from the real store must not sit beside the swapped-in file.
                // File.Delete does nothing if the file is absent.
                File.Delete(StorePath + "-wal");
                File.Delete(StorePath + "-shm");
                break;
        }
    }
}
