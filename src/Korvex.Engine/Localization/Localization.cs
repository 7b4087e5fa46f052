namespace Korvex.Engine.Localization;

/// <summary>
/// Texts by term in the current language, from content/lang/*.csv: a header "Term,en-US,vi-VN,…" then a
/// row per term. A missing term (or an empty cell) gives the empty text, which callers test for; in
/// development it shows as "#term#" and is logged once, so gaps are seen on screen.
/// Placeholders such as "%{0}" or "%{player_name}" are left for the caller to fill (<see cref="Fill"/>).
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "en-US";

    private static readonly Dictionary<string, Dictionary<string, string>> Texts = new(StringComparer.Ordinal);
    private static readonly List<string> LanguageList = new();
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static string _current = DefaultLanguage;
    private static bool _loaded;
    private static Task<(string name, List<string[]> rows)[]>? _ahead;

    static Localization() => StaticReset.Register(() =>
    {
        Texts.Clear();
        LanguageList.Clear();
        Reported.Clear();
        _current = DefaultLanguage;
        _loaded = false;
        _ahead = null;
        DevelopmentMode = false;
        LanguageChanged = null;
    });

    /// <summary>Shows missing terms on screen; the host sets it for --dev runs.</summary>
    public static bool DevelopmentMode { get; set; }

    public static event Action<string>? LanguageChanged;

    public static IReadOnlyList<string> Languages
    {
        get { EnsureLoaded(); return LanguageList; }
    }

    /// <summary>The language code in use. Setting a language the tables lack keeps the current one and returns false from <see cref="SetLanguage"/>.</summary>
    public static string CurrentLanguage
    {
        get => _current;
        set => SetLanguage(value);
    }

    public static bool SetLanguage(string code)
    {
        EnsureLoaded();
        if (!LanguageList.Contains(code))
        {
            Debug.LogWarning($"no texts for language \"{code}\"; keeping {_current}");
            return false;
        }
        if (code == _current) return true;
        _current = code;
        LanguageChanged?.Invoke(code);
        return true;
    }

    public static bool HasTerm(string term)
    {
        EnsureLoaded();
        return Texts.ContainsKey(term);
    }

    /// <summary>The text of <paramref name="term"/> in the current language, or null when there is none.</summary>
    public static string? TryGet(string term)
    {
        EnsureLoaded();
        return Texts.TryGetValue(term, out var byLang) && byLang.TryGetValue(_current, out var t) && t.Length > 0 ? t : null;
    }

    /// <summary>The text of <paramref name="term"/>; empty when missing ("#term#" in development).</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        var text = TryGet(term);
        if (text is not null) return text;
        if (!DevelopmentMode) return "";
        if (Reported.Add(_current + "|" + term)) Debug.LogWarning($"missing text for \"{term}\" in {_current}");
        return "#" + term + "#";
    }

    /// <summary>
    /// The text of <paramref name="term"/> for a count: a count of one takes the term's singular form
    /// "<paramref name="term"/>_one" when the tables hold one, any other count the term itself.
    /// </summary>
    public static string GetCount(string term, long count) =>
        count == 1 && TryGet(term + "_one") is { } one ? one : Get(term);

    /// <summary>Replaces "%{name}" in <paramref name="text"/> with <paramref name="value"/>.</summary>
    public static string Fill(string text, string name, object? value) =>
        text.Replace("%{" + name + "}", Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "");

    /// <summary>Replaces "%{0}", "%{1}", … with the values in order.</summary>
    public static string Fill(string text, params object?[] values)
    {
        for (var i = 0; i < values.Length; i++) text = Fill(text, i.ToString(System.Globalization.CultureInfo.InvariantCulture), values[i]);
        return text;
    }

    /// <summary>Loads every table of content/lang (once; later calls do nothing).</summary>
    public static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var ahead = _ahead;
        _ahead = null;
        if (ahead != null && TablesReadAhead(ahead) is { } tables)
        {
            foreach (var (name, rows) in tables) LoadRows(name, rows);
            return;
        }
        foreach (var file in TableFiles())
            LoadTable(Path.GetFileName(file), File.ReadAllText(file));
    }

    /// <summary>
    /// Reads and splits the language tables on a worker, for a host with a start-up wait of its own to
    /// cover: the first look-up then takes their rows. A table that fails to read or split is not reported
    /// here: the look-up reads it again on the game thread and fails there, naming what is wrong.
    /// </summary>
    public static void ReadAhead()
    {
        if (_loaded || _ahead != null) return;
        _ahead = Task.Run(() => TableFiles().Select(file => (Path.GetFileName(file), CsvReader.Parse(File.ReadAllText(file), Path.GetFileName(file)))).ToArray());
    }

    private static (string name, List<string[]> rows)[]? TablesReadAhead(Task<(string name, List<string[]> rows)[]> ahead)
    {
        try { return ahead.GetAwaiter().GetResult(); }
        catch (Exception) { return null; }
    }

    private static string[] TableFiles()
    {
        var dir = AppPaths.Content("lang");
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.csv").Order(StringComparer.Ordinal).ToArray() : [];
    }

    /// <summary>Adds a table's terms (later tables replace earlier texts of the same term).</summary>
    public static void LoadTable(string sourceName, string csv)
    {
        _loaded = true;
        LoadRows(sourceName, CsvReader.Parse(csv, sourceName));
    }

    private static void LoadRows(string sourceName, List<string[]> rows)
    {
        if (rows.Count == 0) return;
        var header = rows[0];
        if (header.Length < 2 || !header[0].Trim().Equals("Term", StringComparison.OrdinalIgnoreCase))
            throw new InvalidDataException($"{sourceName}: the first row must be \"Term\" then one column per language");
        var codes = header.Skip(1).Select(h => h.Trim()).ToArray();
        foreach (var code in codes)
        {
            if (code.Length == 0) throw new InvalidDataException($"{sourceName}: a language column has no code");
            if (!LanguageList.Contains(code)) LanguageList.Add(code);
        }
        for (var r = 1; r < rows.Count; r++)
        {
            var row = rows[r];
            var term = row[0].Trim();
            if (term.Length == 0) continue;
            if (row.Length > header.Length) throw new InvalidDataException($"{sourceName}: term \"{term}\" has more cells than languages");
            if (!Texts.TryGetValue(term, out var byLang)) Texts[term] = byLang = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var c = 0; c < codes.Length; c++) byLang[codes[c]] = c + 1 < row.Length ? row[c + 1] : "";
        }
        if (!LanguageList.Contains(_current) && LanguageList.Count > 0) _current = LanguageList[0];
    }
}
