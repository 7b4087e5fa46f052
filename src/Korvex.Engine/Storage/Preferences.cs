using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Engine.Storage;

/// <summary>
/// Small key-value settings (music and effect volumes, one-off flags) in "preferences.json" in the data
/// folder. Changes are written at the end of the frame they were made in (or by <see cref="Save"/>),
/// whole or not at all: temp file, flush to disk, rename. A value of the wrong type, or a number that is
/// not finite, falls back to the caller's default for that key alone, with a logged line; a file that is
/// not JSON at all is reported and set aside beside the original, never overwritten.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Dictionary<string, JsonNode?> Values = new(StringComparer.Ordinal);
    private static readonly Action Hook = FlushIfDirty;
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static bool _loaded;
    private static bool _dirty;

    static Preferences() => StaticReset.Register(() =>
    {
        Values.Clear();
        Reported.Clear();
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
        if (!Values.TryGetValue(key, out var n)) return defaultValue;
        if (n is JsonValue v && v.TryGetValue<double>(out var d) && float.IsFinite((float)d)) return (float)d;
        return WrongType(key, n, "a finite number", defaultValue);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        if (!Values.TryGetValue(key, out var n)) return defaultValue;
        if (n is JsonValue v)
        {
            if (v.TryGetValue<int>(out var i)) return i;
            if (v.TryGetValue<double>(out var d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        }
        return WrongType(key, n, "a whole number", defaultValue);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        if (!Values.TryGetValue(key, out var n)) return defaultValue;
        return n is JsonValue v && v.TryGetValue<string>(out var s) ? s : WrongType(key, n, "a text", defaultValue);
    }

    /// <summary>Stores a finite number; NaN or an infinity cannot be written as JSON, so it is refused (logged) and the key keeps its value.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Debug.LogError($"preferences: {key} was not set to {value}: only finite numbers can be kept");
            return;
        }
        Set(key, JsonValue.Create((double)value));
    }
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

    private static T WrongType<T>(string key, JsonNode? found, string wanted, T defaultValue)
    {
        if (Reported.Add(key))
            Debug.LogWarning($"preferences: {key} holds {found?.ToJsonString() ?? "null"} where {wanted} was expected; using its default {defaultValue}");
        return defaultValue;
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
        Runtime.SetPostUpdateHook(PostUpdateHook.Preferences, Hook);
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

    // a bare NaN, Infinity or -Infinity standing as a value (after a colon), never inside a string
    private static readonly System.Text.RegularExpressions.Regex NonFiniteLiterals =
        new(@"(?<=:\s*)-?(NaN|Infinity)(?=\s*[,}])", System.Text.RegularExpressions.RegexOptions.CultureInvariant);

    private static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("the top level is not an object");

    private static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!File.Exists(path)) return;
        var text = File.ReadAllText(path);
        try
        {
            JsonObject obj;
            try
            {
                obj = ParseObject(text);
            }
            catch (JsonException) when (NonFiniteLiterals.IsMatch(text))
            {
                // NaN and infinities are not JSON: read them as absent so the other keys survive
                obj = ParseObject(NonFiniteLiterals.Replace(text, "null"));
            }
            foreach (var (k, v) in obj)
            {
                if (v is null) Debug.LogWarning($"preferences: {k} in {path} holds no usable value; it falls back to its default");
                else Values[k] = v.DeepClone();
            }
        }
        catch (JsonException e)
        {
            var aside = path + ".damaged-" + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            File.Move(path, aside, overwrite: false);
            Debug.LogError($"preferences: {path} is damaged ({e.Message}); kept as {aside}, starting from defaults");
        }
    }
}
