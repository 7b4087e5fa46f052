using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvex.Engine.Core;

namespace Korvex.Engine.Storage;

/// <summary>
/// Small key-value settings (music and effect volumes, one-off flags) in "preferences.json" in the data
/// folder. Changes are written at the end of the frame they were made in (or by <see cref="Save"/>),
/// whole or not at all: temp file, flush to disk, rename. A damaged file is reported and set aside
/// beside the original, never overwritten.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Dictionary<string, JsonNode?> Values = new(StringComparer.Ordinal);
    private static readonly Action Hook = FlushIfDirty;
    private static bool _loaded;
    private static bool _dirty;

    static Preferences() => StaticReset.Register(() =>
    {
        Values.Clear();
        _loaded = false;
        _dirty = false;
    });

    public static string FilePath => Path.Combine(AppPaths.DataDirectory, FileName);

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return Values.ContainsKey(key);
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<double>(out var d) ? (float)d : defaultValue;
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        if (!Values.TryGetValue(key, out var n) || n is not JsonValue v) return defaultValue;
        if (v.TryGetValue<int>(out var i)) return i;
        return v.TryGetValue<double>(out var d) ? (int)d : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var n) && n is JsonValue v && v.TryGetValue<string>(out var s) ? s : defaultValue;
    }

    public static void SetFloat(string key, float value) => Set(key, JsonValue.Create((double)value));
    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));
    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value ?? ""));

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (Values.Remove(key)) MarkDirty();
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        Values.Clear();
        MarkDirty();
    }

    /// <summary>Writes now if anything changed.</summary>
    public static void Save()
    {
        if (!_dirty) return;
        var obj = new JsonObject();
        foreach (var (k, v) in Values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[k] = v?.DeepClone();
        AtomicFile.WriteAllText(FilePath, obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        _dirty = false;
    }

    /// <summary>Forgets what is in memory so the next read loads the file again (tests, a changed data folder).</summary>
    public static void Reload()
    {
        Values.Clear();
        _loaded = false;
        _dirty = false;
    }

    private static void Set(string key, JsonNode value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        EnsureLoaded();
        Values[key] = value;
        MarkDirty();
    }

    private static void MarkDirty()
    {
        _dirty = true;
        Runtime.AddPostUpdateHook(Hook);
    }

    private static void FlushIfDirty()
    {
        if (!_dirty) return;
        try
        {
            Save();
        }
        catch (IOException e)
        {
            Debug.LogError($"preferences: could not write {FilePath}: {e.Message}");
        }
    }

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!File.Exists(path)) return;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject obj) throw new JsonException("the top level is not an object");
            foreach (var (k, v) in obj) Values[k] = v?.DeepClone();
        }
        catch (JsonException e)
        {
            var aside = path + ".damaged-" + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            File.Move(path, aside, overwrite: false);
            Debug.LogError($"preferences: {path} is damaged ({e.Message}); kept as {aside}, starting from defaults");
        }
    }
}
