/*
 * Keeps each value as its own JSON text in a concurrent dictionary, loaded from the file in the
 * constructor. Typed reads go through HasKey and TryParse, so a missing, blank or unparsable text
 * counts as absent. Save and Delete change the dictionary first and then write the whole file.
 * Callers share the store through Instance, since another object of this class would hold its own
 * cache over the same file.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Korvex.Game.Net.Sdk;

/// <summary>
/// The SDK's key-value store: JSON texts in memory, kept in &lt;persistent&gt;/data/Sdk/Data.txt. Every
/// change is written through at once (atomically, whole file), so a killed process loses nothing it
/// was told; the stop still writes. Safe from any thread.
/// </summary>
public sealed class VData : Singleton<VData>, IVEssential
{
    public static readonly string DataFile = Path.Combine("Sdk", "Data");

    private readonly VFile file = new(DataFile);
    private readonly ConcurrentDictionary<string, string?> cache;
    /// <summary>
    /// Covers the snapshot and the file write together; the dictionary handles its own concurrent
    /// access.
    /// </summary>
    private readonly object _writeLock = new();

    public VData()
    {
        var loaded = LoadFile();
        cache = new ConcurrentDictionary<string, string?>(loaded, StringComparer.Ordinal);
    }

    private Dictionary<string, string?> LoadFile()
    {
        var text = file.Load();
        // No file, or one that could not be read, gives an empty store.
        if (text is null) return new();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? new();
        }
        catch (JsonException e)
        {
            // kept aside rather than overwritten, so the damaged text can still be looked at
            var path = file.GetFilePath();
            try { File.Copy(path, path + ".damaged", overwrite: true); } catch (IOException) { }
            Debug.LogWarning($"SDK store {path} is damaged ({e.Message}); starting empty, the old file is kept as .damaged");
            return new();
        }
    }

    public bool HasKey(string key) => cache.TryGetValue(key, out var v) && !string.IsNullOrWhiteSpace(v);

    public void Save<T>(string key, T value)
    {
        cache[key] = JsonSerializer.Serialize(value);
        SaveData();
    }

    public T GetOrDefault<T>(string key, T defaultValue)
    {
        if (!HasKey(key)) return defaultValue;
        if (TryParse<T>(key, out var value)) return value;
        // Text that does not parse as T is dropped, so reading a key with the wrong type erases
        // its value.
        Delete(key);
        return defaultValue;
    }

    public T GetOrSet<T>(string key, T valueIfNotExist)
    {
        if (HasKey(key) && TryParse<T>(key, out var value)) return value;
        Save(key, valueIfNotExist);
        return valueIfNotExist;
    }

    public void Compute<T>(string key, Action<T>? ifExist, Action? ifAbsent)
    {
        if (!HasKey(key))
        {
            ifAbsent?.Invoke();
            return;
        }
        if (TryParse<T>(key, out var value)) ifExist?.Invoke(value);
        else
        {
            // Deleted before ifAbsent runs, so a value that callback saves under the key is kept.
            Delete(key);
            ifAbsent?.Invoke();
        }
    }

    public void ComputeIfPresent<T>(string key, Action<T> computation)
    {
        if (!HasKey(key)) return;
        if (TryParse<T>(key, out var value)) computation(value);
        else Delete(key);
    }

    public void ComputeIfAbsent(string key, Action computation)
    {
        if (!HasKey(key)) computation();
    }

    public void Delete(string key)
    {
        // The key stays with a null text, which HasKey reports as absent.
        cache[key] = null;
        SaveData();
    }

    /// <summary>Writes the whole store; one writer at a time, each write whole or not at all.</summary>
    public void SaveData()
    {
        lock (_writeLock)
        {
            // Taken inside the lock: outside it, an older snapshot could be written after a newer
            // one and undo a change on disk.
            var snapshot = new SortedDictionary<string, string?>(cache, StringComparer.Ordinal);
            file.Save(JsonSerializer.Serialize(snapshot));
        }
    }

    public void OnPreContinue()
    {
    }

    /// <summary>
    /// Writes the shared store even when called on another object of this class.
    /// </summary>
    public void OnPostStop() => Instance.SaveData();

    public string GetFilePath() => file.GetFilePath();

    private bool TryParse<T>(string key, out T value)
    {
        value = default!;
        if (!cache.TryGetValue(key, out var text) || text is null) return false;
        try
        {
            var parsed = JsonSerializer.Deserialize<T>(text);
            // A stored JSON null counts as unparsable, so GetOrDefault then returns its default.
            if (parsed is null) return false;
            value = parsed;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
