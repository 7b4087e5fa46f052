using Microsoft.Data.Sqlite;

namespace Korvex.Engine.Storage;

/// <summary>The quick look a store file gets before it is trusted: it opens, passes SQLite's quick check and holds the entries table.</summary>
public static class SaveStoreHealth
{
    /// <summary>
    /// What is wrong with the store at <paramref name="path"/>, or null when it may be used. An absent file is
    /// not damaged; an empty one, or one without entries, is damaged only when a profile is known to have existed.
    /// </summary>
    public static string? Problem(string path, bool profileExpected)
    {
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        if (file.Length == 0) return profileExpected ? "the file is empty although this device had a profile" : null;
        try
        {
            // read-write without create: a log left by a killed process is replayed, as the store's own open would
            var builder = new SqliteConnectionStringBuilder(EncryptedSaveStore.ConnectionString(path, readOnly: false)) { Mode = SqliteOpenMode.ReadWrite };
            using var connection = new SqliteConnection(builder.ToString());
            connection.Open();
            using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check;";
                using var reader = check.ExecuteReader();
                var first = reader.Read() ? reader.GetString(0) : "no answer";
                if (first != "ok") return $"it fails SQLite's integrity check ({first})";
            }
            using var table = connection.CreateCommand();
            table.CommandText = "SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = 'entries';";
            if ((long)table.ExecuteScalar()! == 0 && profileExpected) return "it holds no entries although this device had a profile";
            return null;
        }
        catch (SqliteException e)
        {
            return $"SQLite cannot read it ({e.Message.TrimEnd('.')})";
        }
    }

    /// <summary>True when <paramref name="path"/> is a store that can be restored from: it opens, checks out and holds entries.</summary>
    public static bool IsGoodBackup(string path) =>
        File.Exists(path) && new FileInfo(path).Length > 0 && Problem(path, profileExpected: true) == null;
}
