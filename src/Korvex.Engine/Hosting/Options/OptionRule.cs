namespace Korvex.Engine.Hosting.Options;

/// <summary>
/// One option of a table: its name, how its value is read, which options it needs (any one of them, or
/// every one) and which it cannot go with. The refusals are made from these, so a table reads as its rules.
/// </summary>
public sealed class OptionRule
{
    internal OptionRule(string name, bool takesValue, Func<string, string, object> read, Action<object, object> store, Action<string, object> probe)
    {
        Name = name;
        TakesValue = takesValue;
        _read = read;
        _store = store;
        _probe = probe;
    }

    private readonly Func<string, string, object> _read;
    private readonly Action<object, object> _store;
    private readonly Action<string, object> _probe;

    public string Name { get; }
    public bool TakesValue { get; }
    public IReadOnlyList<string> Needs { get; init; } = [];
    /// <summary>Every option of <see cref="Needs"/> must be given, not just one of them.</summary>
    public bool NeedsEvery { get; init; }
    /// <summary>Why the option needs them, said in brackets after the refusal.</summary>
    public string? Because { get; init; }
    /// <summary>How the refusal names what is needed, where that says more than the names.</summary>
    public string? NeedsAs { get; init; }
    public IReadOnlyList<string> Excludes { get; init; } = [];
    /// <summary>The refusal when an excluded option is given too, in place of the made one.</summary>
    public string? Clash { get; init; }

    internal object Read(string text) => _read(Name, text);

    internal void Store(object options, object value) => _store(options, value);

    internal void Probe(object value) => _probe(Name, value);

    /// <summary>The refusal of these options given together, or null when they go.</summary>
    internal string? Refusal(Func<string, bool> given)
    {
        if (Needs.Count > 0 && !(NeedsEvery ? Needs.All(given) : Needs.Any(given)))
            return $"{Name} needs {NeedsAs ?? Join(Needs, NeedsEvery ? "and" : "or")}{(Because is null ? "" : $" ({Because})")}";
        if (Excludes.Any(given))
            return Clash ?? (Excludes.Count == 1 ? $"give {Name} or {Excludes[0]}, not both" : $"give {Name} alone, without {Join(Excludes, "or")}");
        return null;
    }

    private static string Join(IReadOnlyList<string> names, string last) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names.Take(names.Count - 1))} {last} {names[^1]}";
}
