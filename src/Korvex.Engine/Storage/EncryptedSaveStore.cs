using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Korvex.Engine.Storage;

/// <summary>
/// The save-file store: one SQLite row per key, the value JSON-encoded and, when the settings ask,
/// sealed with AES-256-GCM. Every save is its own transaction in a write-ahead log with full sync,
/// so a save is on disk when it returns and a killed process leaves each row old or new, never half.
/// A row that fails its seal or does not decode is reported; its owner may set it aside into the
/// "damaged" table (<see cref="SetAside"/>) and write a rebuilt record. Closing checkpoints the log into
/// the main file, so after a clean close save.db alone holds everything.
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

    private readonly bool _readOnly;
    private bool _disposed;
    private SqliteTransaction? _group;
    private int _groupDepth;

    // what each key last committed, as plain bytes and how it was sealed: a save of the same value again
    // (the profile is saved by every controller a change touches) costs a synced commit for nothing
    private readonly Dictionary<string, Written> _written = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Written> _groupWritten = new(StringComparer.Ordinal);

    private readonly record struct Written(byte[] Plain, bool Encrypt, string? Password)
    {
        public bool Same(byte[] plain, SaveStoreSettings settings) =>
            Encrypt == settings.Encrypt && (!Encrypt || Password == settings.Password) && Plain.AsSpan().SequenceEqual(plain);
    }

    public EncryptedSaveStore(string path) : this(path, readOnly: false) { }

    private EncryptedSaveStore(string path, bool readOnly)
    {
        _readOnly = readOnly;
        Path = System.IO.Path.GetFullPath(path);
        if (!readOnly) Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        _connection = new SqliteConnection(ConnectionString(Path, readOnly));
        try
        {
            _connection.Open();
            if (!readOnly)
            {
                Execute("PRAGMA journal_mode=WAL;");
                Execute("PRAGMA synchronous=FULL;");
            }
            Execute("PRAGMA busy_timeout=5000;");
            if (!readOnly)
            {
                Execute("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, format INTEGER NOT NULL, data BLOB NOT NULL) WITHOUT ROWID;");
                Execute("CREATE TABLE IF NOT EXISTS damaged (id INTEGER PRIMARY KEY, key TEXT NOT NULL, time TEXT NOT NULL, reason TEXT NOT NULL, format INTEGER, data BLOB);");
            }
        }
        catch
        {
            _connection.Dispose();
            throw;
        }

        _upsert = Prepare("INSERT INTO entries (key, format, data) VALUES ($key, $format, $data) ON CONFLICT(key) DO UPDATE SET format = excluded.format, data = excluded.data;", "$key", "$format", "$data");
        _select = Prepare("SELECT format, data FROM entries WHERE key = $key;", "$key");
        _exists = Prepare("SELECT 1 FROM entries WHERE key = $key;", "$key");
        _delete = Prepare("DELETE FROM entries WHERE key = $key;", "$key");
    }

    public string Path { get; }

    /// <summary>
    /// Runs the store's kinds of statement, seal and entry coding once on a throwaway in-memory database,
    /// so SQLite, the crypto library and the JSON coder are loaded and their code compiled before the
    /// game's first load needs them. No file is touched and nothing is kept; for a worker thread while a
    /// window opens. A failure here is left for the real store to meet.
    /// </summary>
    public static void WarmUp()
    {
        try
        {
            using var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
            connection.Open();
            using (var create = connection.CreateCommand())
            {
                create.CommandText = "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, format INTEGER NOT NULL, data BLOB NOT NULL) WITHOUT ROWID;";
                create.ExecuteNonQuery();
            }
            var key = HKDF.DeriveKey(HashAlgorithmName.SHA256, MD5.HashData("warm-up"u8), 32, "warm-up"u8.ToArray(), null);
            var plain = SaveEntryCodec.Encode(new WarmUpEntry());
            var sealedData = new byte[SaveCipher.NonceSize + SaveCipher.TagSize + plain.Length];
            using (var aes = new AesGcm(key, SaveCipher.TagSize))
                aes.Encrypt(new byte[SaveCipher.NonceSize], plain, sealedData.AsSpan(SaveCipher.NonceSize + SaveCipher.TagSize), sealedData.AsSpan(SaveCipher.NonceSize, SaveCipher.TagSize), "k"u8);
            using (var upsert = connection.CreateCommand())
            {
                upsert.CommandText = "INSERT INTO entries (key, format, data) VALUES ($key, $format, $data) ON CONFLICT(key) DO UPDATE SET format = excluded.format, data = excluded.data;";
                upsert.Parameters.AddWithValue("$key", "k");
                upsert.Parameters.AddWithValue("$format", FormatAesGcm);
                upsert.Parameters.AddWithValue("$data", sealedData);
                upsert.ExecuteNonQuery();
            }
            using var select = connection.CreateCommand();
            select.CommandText = "SELECT format, data FROM entries WHERE key = $key;";
            select.Parameters.AddWithValue("$key", "k");
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                var data = (byte[])reader.GetValue(1);
                using var aes = new AesGcm(key, SaveCipher.TagSize);
                aes.Decrypt(data.AsSpan(0, SaveCipher.NonceSize), data.AsSpan(SaveCipher.NonceSize + SaveCipher.TagSize), data.AsSpan(SaveCipher.NonceSize, SaveCipher.TagSize), plain, "k"u8);
                _ = SaveEntryCodec.Decode<WarmUpEntry>(plain);
            }
        }
        catch (Exception) { }
    }

    // the kinds of field the game's records hold, so the coder's converters for them are made
    private sealed class WarmUpEntry
    {
        public int number = 1;
        public long ticks = 2;
        public double fraction = 0.5;
        public bool flag = true;
        public string text = "t";
        public DateTime time = DateTime.UnixEpoch;
        public int[] array = [1];
        public List<string> list = ["a"];
        public Dictionary<string, int> map = new() { ["a"] = 1 };
        public int? maybe = 3;
    }

    /// <summary>Opens a store file without changing it (a backup being read).</summary>
    public static EncryptedSaveStore OpenReadOnly(string path) => new(path, readOnly: true);

    internal static string ConnectionString(string path, bool readOnly) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 5,
    }.ToString();

    /// <summary>Raised after each save or delete has committed (the backup schedule listens).</summary>
    public event Action? Committed;

    /// <summary>Number of rows, whatever their seal.</summary>
    public long Count
    {
        get
        {
            using var cmd = _connection.CreateCommand();
            cmd.Transaction = _group;
            cmd.CommandText = "SELECT COUNT(*) FROM entries;";
            return (long)cmd.ExecuteScalar()!;
        }
    }

    /// <summary>Writes <paramref name="value"/> under <paramref name="key"/>, replacing what was there; durable on return.</summary>
    public void Save<T>(string key, T value, SaveStoreSettings settings)
    {
        ArgumentNullException.ThrowIfNull(key);
        var plain = SaveEntryCodec.Encode(value);
        if (Unchanged(key, plain, settings)) return;
        var (format, data) = settings.Encrypt
            ? (FormatAesGcm, SaveCipher.Seal(RequirePassword(settings), key, plain))
            : (FormatPlain, plain);
        if (_group != null)
        {
            Upsert(key, format, data);
            _groupWritten[key] = new Written(plain, settings.Encrypt, settings.Password);
            return;
        }
        using var tx = _connection.BeginTransaction();
        _upsert.Transaction = tx;
        Upsert(key, format, data);
        tx.Commit();
        _upsert.Transaction = null;
        _written[key] = new Written(plain, settings.Encrypt, settings.Password);
        Committed?.Invoke();
    }

    // a group's own writes count first: the value it holds for the key is what its commit will leave
    private bool Unchanged(string key, byte[] plain, SaveStoreSettings settings) =>
        _group != null && _groupWritten.TryGetValue(key, out var pending)
            ? pending.Same(plain, settings)
            : !_groupWritten.ContainsKey(key) && _written.TryGetValue(key, out var kept) && kept.Same(plain, settings);

    private void Forget(string key)
    {
        _written.Remove(key);
        _groupWritten.Remove(key);
    }

    private void Upsert(string key, int format, byte[] data)
    {
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$format"].Value = format;
        _upsert.Parameters["$data"].Value = data;
        _upsert.ExecuteNonQuery();
    }

    /// <summary>
    /// Opens a group: until the returned scope ends, every save, delete and set-aside joins one transaction,
    /// and reads see the group's writes. So a change told in several entries (a claim and what it pays) is
    /// on disk whole or not at all after a kill. Groups nest; the outermost end commits, even when the work
    /// inside threw, as each save would have been kept on its own.
    /// </summary>
    public IDisposable Group()
    {
        if (_groupDepth++ == 0)
        {
            _group = _connection.BeginTransaction();
            _upsert.Transaction = _select.Transaction = _exists.Transaction = _delete.Transaction = _group;
        }
        return new GroupScope(this);
    }

    /// <summary>Whether a group is open (its saves are not on disk yet).</summary>
    public bool InGroup => _group != null;

    private void EndGroup()
    {
        if (--_groupDepth > 0 || _group is not { } group) return;
        _group = null;
        try
        {
            group.Commit();
            foreach (var (key, written) in _groupWritten) _written[key] = written;
        }
        finally
        {
            _groupWritten.Clear();
            group.Dispose();
            _upsert.Transaction = _select.Transaction = _exists.Transaction = _delete.Transaction = null;
        }
        Committed?.Invoke();
    }

    private sealed class GroupScope(EncryptedSaveStore store) : IDisposable
    {
        private bool _ended;

        public void Dispose()
        {
            if (_ended) return;
            _ended = true;
            store.EndGroup();
        }
    }

    /// <summary>Writes several entries in one transaction: after a kill either all of them are on disk or none.</summary>
    public void SaveAll<T>(IEnumerable<KeyValuePair<string, T>> entries, SaveStoreSettings settings)
    {
        if (_group != null)
        {
            foreach (var (key, value) in entries) Save(key, value, settings);
            return;
        }
        using var tx = _connection.BeginTransaction();
        _upsert.Transaction = tx;
        try
        {
            foreach (var (key, value) in entries)
            {
                ArgumentNullException.ThrowIfNull(key);
                var plain = SaveEntryCodec.Encode(value);
                Forget(key);
                Upsert(key, settings.Encrypt ? FormatAesGcm : FormatPlain, settings.Encrypt ? SaveCipher.Seal(RequirePassword(settings), key, plain) : plain);
            }
            tx.Commit();
        }
        finally
        {
            _upsert.Transaction = null;
        }
        Committed?.Invoke();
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
        Forget(key);
        if (_group != null)
        {
            _delete.Parameters["$key"].Value = key;
            _delete.ExecuteNonQuery();
            return;
        }
        using var tx = _connection.BeginTransaction();
        _delete.Transaction = tx;
        _delete.Parameters["$key"].Value = key;
        _delete.ExecuteNonQuery();
        tx.Commit();
        _delete.Transaction = null;
        Committed?.Invoke();
    }

    /// <summary>
    /// Moves the row under <paramref name="key"/> into the "damaged" table with the time and the reason,
    /// in one transaction, so its bytes are kept for inspection and the key reads as absent.
    /// </summary>
    public void SetAside(string key, string reason, DateTime utcNow)
    {
        Forget(key);
        var tx = _group ?? _connection.BeginTransaction();
        using (var cmd = _connection.CreateCommand())
        {
            cmd.Transaction = tx;
            cmd.CommandText = "INSERT INTO damaged (key, time, reason, format, data) SELECT key, $time, $reason, format, data FROM entries WHERE key = $key;" +
                              "DELETE FROM entries WHERE key = $key;";
            cmd.Parameters.AddWithValue("$key", key);
            cmd.Parameters.AddWithValue("$time", utcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
            cmd.Parameters.AddWithValue("$reason", reason);
            cmd.ExecuteNonQuery();
        }
        if (tx == _group) return;
        tx.Commit();
        tx.Dispose();
        Committed?.Invoke();
    }

    /// <summary>Keys of the rows set aside, oldest first.</summary>
    public IReadOnlyList<string> DamagedKeys()
    {
        using var cmd = _connection.CreateCommand();
        cmd.Transaction = _group;
        cmd.CommandText = "SELECT key FROM damaged ORDER BY id;";
        var keys = new List<string>();
        using var reader = cmd.ExecuteReader();
        while (reader.Read()) keys.Add(reader.GetString(0));
        return keys;
    }

    /// <summary>Copies the whole store, consistent as of now, into <paramref name="path"/> (an online backup).</summary>
    public void BackupTo(string path)
    {
        using var target = new SqliteConnection(ConnectionString(path, readOnly: false));
        target.Open();
        _connection.BackupDatabase(target);
    }

    /// <summary>Writes the log into the main file and empties it, so save.db alone holds every commit.</summary>
    public void Checkpoint()
    {
        if (!_readOnly) Execute("PRAGMA wal_checkpoint(TRUNCATE);");
    }

    /// <summary>Checkpoints, then closes. A failed checkpoint loses nothing: the log is replayed on the next open.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_group != null)
        {
            _groupDepth = 1;
            EndGroup();
        }
        try { Checkpoint(); }
        catch (SqliteException e) { Engine.Core.Debug.LogWarning($"save store: could not checkpoint {Path}: {e.Message}"); }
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
        cmd.Transaction = _group;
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
