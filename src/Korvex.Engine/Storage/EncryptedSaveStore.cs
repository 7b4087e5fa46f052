using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Korvex.Engine.Storage;

/// <summary>
/// The save-file store: one SQLite row per key, the value JSON-encoded and, when the settings ask,
/// sealed with AES-256-GCM. Every save is its own transaction in a write-ahead log with full sync,
/// so a save is on disk when it returns and a killed process leaves each row old or new, never half.
/// A row that fails its seal or does not decode is reported and left alone, never replaced by a default.
/// </summary>
public sealed class EncryptedSaveStore : IDisposable
{
    private const int FormatPlain = 0;
    private const int FormatAesGcm = 1;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _exists;
    private readonly SqliteCommand _delete;

    public EncryptedSaveStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 5,
        };
        _connection = new SqliteConnection(builder.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("PRAGMA busy_timeout=5000;");
        Execute("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, format INTEGER NOT NULL, data BLOB NOT NULL) WITHOUT ROWID;");

        _upsert = Prepare("INSERT INTO entries (key, format, data) VALUES ($key, $format, $data) ON CONFLICT(key) DO UPDATE SET format = excluded.format, data = excluded.data;", "$key", "$format", "$data");
        _select = Prepare("SELECT format, data FROM entries WHERE key = $key;", "$key");
        _exists = Prepare("SELECT 1 FROM entries WHERE key = $key;", "$key");
        _delete = Prepare("DELETE FROM entries WHERE key = $key;", "$key");
    }

    public string Path { get; }

    /// <summary>Number of rows, whatever their seal.</summary>
    public long Count
    {
        get
        {
            using var cmd = _connection.CreateCommand();
            cmd.CommandText = "SELECT COUNT(*) FROM entries;";
            return (long)cmd.ExecuteScalar()!;
        }
    }

    /// <summary>Writes <paramref name="value"/> under <paramref name="key"/>, replacing what was there; durable on return.</summary>
    public void Save<T>(string key, T value, SaveStoreSettings settings)
    {
        ArgumentNullException.ThrowIfNull(key);
        var plain = SaveEntryCodec.Encode(value);
        var (format, data) = settings.Encrypt
            ? (FormatAesGcm, SaveCipher.Seal(RequirePassword(settings), key, plain))
            : (FormatPlain, plain);
        using var tx = _connection.BeginTransaction();
        _upsert.Transaction = tx;
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$format"].Value = format;
        _upsert.Parameters["$data"].Value = data;
        _upsert.ExecuteNonQuery();
        tx.Commit();
        _upsert.Transaction = null;
    }

    /// <summary>
    /// Reads the entry under <paramref name="key"/>; false when there is none.
    /// Throws <see cref="SaveEntryDamagedException"/> naming the key (and <paramref name="label"/>) when the row is unreadable.
    /// </summary>
    public bool TryLoad<T>(string key, SaveStoreSettings settings, out T? value, string? label = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        value = default;
        int format;
        byte[] data;
        _select.Parameters["$key"].Value = key;
        using (var reader = _select.ExecuteReader())
        {
            if (!reader.Read()) return false;
            // A row changed outside the program may hold other column types: that is a damaged entry too.
            if (reader.GetValue(0) is not long f || reader.GetValue(1) is not byte[] d)
                throw new SaveEntryDamagedException(key, label, "its record is not in the store's format");
            format = (int)f;
            data = d;
        }

        byte[] plain;
        switch (format)
        {
            case FormatAesGcm when settings.Encrypt:
                try { plain = SaveCipher.Open(RequirePassword(settings), key, data); }
                catch (AuthenticationTagMismatchException e)
                {
                    throw new SaveEntryDamagedException(key, label, "its seal does not match (the bytes were changed or it was written under another password)", e);
                }
                break;
            case FormatAesGcm:
                throw new SaveEntryDamagedException(key, label, "it is sealed but no password was given");
            case FormatPlain when settings.Encrypt:
                throw new SaveEntryDamagedException(key, label, "it was written without encryption");
            case FormatPlain:
                plain = data;
                break;
            default:
                throw new SaveEntryDamagedException(key, label, $"unknown entry format {format}");
        }

        try { value = SaveEntryCodec.Decode<T>(plain); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new SaveEntryDamagedException(key, label, $"its contents do not decode as {typeof(T).Name} ({e.Message})", e);
        }
        return true;
    }

    /// <summary>The entry under <paramref name="key"/>, or the default of <typeparamref name="T"/> when there is none.</summary>
    public T? Load<T>(string key, SaveStoreSettings settings, string? label = null) =>
        TryLoad<T>(key, settings, out var value, label) ? value : default;

    public bool Exists(string key)
    {
        _exists.Parameters["$key"].Value = key;
        return _exists.ExecuteScalar() != null;
    }

    /// <summary>Removes the entry; an absent key is not an error.</summary>
    public void Delete(string key)
    {
        using var tx = _connection.BeginTransaction();
        _delete.Transaction = tx;
        _delete.Parameters["$key"].Value = key;
        _delete.ExecuteNonQuery();
        tx.Commit();
        _delete.Transaction = null;
    }

    public void Dispose()
    {
        _upsert.Dispose();
        _select.Dispose();
        _exists.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    private static string RequirePassword(SaveStoreSettings settings) =>
        string.IsNullOrEmpty(settings.Password)
            ? throw new InvalidOperationException("Encryption is on but the settings carry no password.")
            : settings.Password;

    private void Execute(string sql)
    {
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] names)
    {
        var cmd = _connection.CreateCommand();
        cmd.CommandText = sql;
        foreach (var name in names) cmd.Parameters.Add(new SqliteParameter(name, null));
        cmd.Prepare();
        return cmd;
    }
}
