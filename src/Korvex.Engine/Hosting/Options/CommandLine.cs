namespace Korvex.Engine.Hosting.Options;

/// <summary>
/// The arguments read against the tables of every owner of options: <see cref="Parse"/> refuses an unknown
/// option and a value that cannot be read, <see cref="Validate"/> options that need or exclude another (across
/// tables) and then values the machine cannot take. Each refusal is one <see cref="ArgumentException"/> line.
/// </summary>
public sealed class CommandLine
{
    private readonly IReadOnlyList<IOptionTable> _tables;
    private readonly Dictionary<IOptionTable, object> _options = [];
    private readonly Dictionary<string, object> _given = [];

    private CommandLine(IReadOnlyList<IOptionTable> tables)
    {
        _tables = tables;
        foreach (var table in tables) _options[table] = table.Create();
    }

    public static CommandLine Parse(IReadOnlyList<string> args, params IReadOnlyList<IOptionTable> tables)
    {
        var line = new CommandLine(tables);
        var rules = new Dictionary<string, (OptionRule rule, object options)>();
        foreach (var table in tables)
            foreach (var rule in table.Rules)
                if (!rules.TryAdd(rule.Name, (rule, line._options[table])))
                    throw new InvalidOperationException($"{rule.Name} is declared by two option tables");
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!rules.TryGetValue(arg, out var found)) throw new ArgumentException($"unknown option {arg}");
            object value = true;
            if (found.rule.TakesValue)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{arg} needs a value");
                value = found.rule.Read(args[++i]);
            }
            found.rule.Store(found.options, value);
            line._given[arg] = value;
        }
        return line;
    }

    /// <summary>The options of <paramref name="table"/> as read.</summary>
    public TOptions Of<TOptions>(OptionTable<TOptions> table) where TOptions : new() => (TOptions)_options[table];

    public bool Has(string name) => _given.ContainsKey(name);

    /// <summary>
    /// Checks what the reading cannot see alone, table by table in their order: options that need or exclude
    /// another, then the probes (a folder that can be used, a file that can be written). Throws <see cref="ArgumentException"/>.
    /// </summary>
    public void Validate()
    {
        foreach (var rule in GivenRules())
            if (rule.Refusal(Has) is { } refusal) throw new ArgumentException(refusal);
        foreach (var rule in GivenRules()) rule.Probe(_given[rule.Name]);
    }

    private IEnumerable<OptionRule> GivenRules() => _tables.SelectMany(t => t.Rules).Where(s => Has(s.Name));
}
