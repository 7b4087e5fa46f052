namespace Korvex.Engine.Hosting.Options;

/// <summary>
/// The options of one owner, read into a <typeparamref name="TOptions"/>: one <see cref="Add"/> line each, in
/// the order their rules are checked.
/// </summary>
public sealed class OptionTable<TOptions> : IOptionTable where TOptions : new()
{
    private readonly List<OptionRule> _rules = [];

    public IReadOnlyList<OptionRule> Rules => _rules;

    public object Create() => new TOptions();

    /// <param name="name">the option as typed, "--name"</param>
    /// <param name="value">how its value is read (see <see cref="OptionValues"/>)</param>
    /// <param name="set">stores the value read</param>
    /// <param name="needs">options one of which (every one, with <paramref name="every"/>) must be given too</param>
    /// <param name="because">why, said in the refusal</param>
    /// <param name="needsAs">what the refusal says is needed, where the names alone say too little</param>
    /// <param name="excludes">options it cannot go with</param>
    /// <param name="clash">the refusal when one of those is given too, in place of the made one</param>
    public OptionTable<TOptions> Add<T>(string name, OptionValue<T> value, Action<TOptions, T> set,
        string[]? needs = null, bool every = false, string? because = null, string? needsAs = null,
        string[]? excludes = null, string? clash = null) where T : notnull
    {
        _rules.Add(new OptionRule(name, value.TakesValue, (n, text) => value.Read(n, text), (o, v) => set((TOptions)o, (T)v), (n, v) => value.Probe(n, (T)v))
        {
            Needs = needs ?? [],
            NeedsEvery = every,
            Because = because,
            NeedsAs = needsAs,
            Excludes = excludes ?? [],
            Clash = clash,
        });
        return this;
    }
}
