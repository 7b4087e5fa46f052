/*
 * Compares what the compiled assemblies use with what the folder table permits. FolderUses asks
 * CompiledReferences.Of for the types that each top-level game type uses, maps both ends to
 * folders with FolderOf, and keeps one example for each pair of folders. The lazy Uses holds that
 * list, which two tests compare with FolderTable.Read in opposite directions: no use without a row
 * entry, no row entry without a use. The engine is checked apart from this, through its raw
 * metadata. The remaining tests exercise the scanner and the table parser on small inputs.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Korvex.Game.Core.Boot;

namespace Korvex.Game.Tests.Layout;

/// <summary>
/// The layout of docs/ARCHITECTURE.md holds in the compiled code: the engine names no game type, and each
/// folder of the game uses exactly the folders its row of the document's table lists.
/// </summary>
public sealed class LayeringTests
{
    /// <summary>
    /// The trailing dot matters: a name that passes the prefix test has a third part, so FolderOf
    /// can take index 2 of the split. A type directly in Korvex.Game has no folder and is left out.
    /// </summary>
    private const string GamePrefix = "Korvex.Game.";

    private static readonly Assembly GameAssembly = typeof(GameBoot).Assembly;
    /// <summary>
    /// Static and lazy, because xUnit builds a new instance of the class for each test: the scan of
    /// the whole assembly runs once, when a test first asks for it.
    /// </summary>
    private static readonly Lazy<List<Use>> Uses = new(FolderUses);

    /// <summary>One use of another folder: the first type seen making it.</summary>
    private sealed record Use(string From, string To, string Example);

    // Korvex.Game.Soldier.Gun.X lives in soldier/gun: the third part of the namespace names the folder
    private static string? FolderOf(Type t) =>
        t.Assembly == GameAssembly && t.Namespace is { } ns && ns.StartsWith(GamePrefix, StringComparison.Ordinal)
            ? ns.Split('.')[2].ToLowerInvariant()
            : null;

    private static List<Use> FolderUses()
    {
        var seen = new Dictionary<(string, string), Use>();
        // Nested types are skipped here because CompiledReferences.Of already descends into them
        // and counts their uses under the outer type.
        foreach (var type in GameAssembly.GetTypes().Where(t => !t.IsNested))
        {
            if (FolderOf(type) is not { } from) continue;
            foreach (var used in CompiledReferences.Of(type))
            {
                if (FolderOf(used) is not { } to || to == from) continue;
                // TryAdd keeps the first example of a pair, so a failure shows one line for each
                // pair of folders however many types make that use.
                seen.TryAdd((from, to), new Use(from, to, $"{type.FullName} uses {used.FullName}"));
            }
        }
        return seen.Values.OrderBy(u => u.From).ThenBy(u => u.To).ToList();
    }

    [Fact]
    public void Every_folder_of_the_game_has_one_row_in_the_table()
    {
        var table = FolderTable.Read();
        var source = Path.Combine(FolderTable.RepositoryRoot(), "src", "Korvex.Game");
        // The names are compared with their case, while FolderOf gives lower case, so a source
        // folder with a capital in its name would fail the subset check below.
        var folders = Directory.GetDirectories(source).Select(Path.GetFileName).OfType<string>()
            .Where(d => d is not ("bin" or "obj")).ToHashSet();
        var compiled = GameAssembly.GetTypes().Select(FolderOf).OfType<string>().ToHashSet();

        Assert.Equal(folders.Order(), table.MayUse.Keys.Order());
        // Only a subset: a folder whose files declare no type under its namespace still needs a
        // row but yields nothing here.
        Assert.Subset(folders, compiled);
        Assert.All(table.MayUse, row => Assert.Subset(folders, row.Value.ToHashSet()));
    }

    [Fact]
    public void Each_folder_uses_only_the_folders_its_row_allows()
    {
        var table = FolderTable.Read();
        // A folder with no row at all counts as forbidden too, so a missing row cannot hide its
        // uses.
        var forbidden = Uses.Value
            .Where(u => !table.MayUse.TryGetValue(u.From, out var allowed) || !allowed.Contains(u.To))
            .Select(u => $"{u.From} uses {u.To}: {u.Example}").ToList();
        Assert.True(forbidden.Count == 0, "uses the folder table of docs/ARCHITECTURE.md does not allow:\n" + string.Join("\n", forbidden));
    }

    [Fact]
    public void Each_row_lists_only_folders_its_folder_uses()
    {
        var used = Uses.Value.Select(u => (u.From, u.To)).ToHashSet();
        // The reverse check: if core lists net but no core type uses a net type, the pair (core,
        // net) is missing from the scan and is reported.
        var unused = FolderTable.Read().MayUse
            .SelectMany(row => row.Value.Where(to => !used.Contains((row.Key, to))).Select(to => $"{row.Key} lists {to}, which its code no longer uses"))
            .ToList();
        Assert.True(unused.Count == 0, "rows of the folder table of docs/ARCHITECTURE.md to narrow:\n" + string.Join("\n", unused));
    }

    [Fact]
    public void The_engine_names_no_game_namespace()
    {
        var engine = typeof(Runtime).Assembly;
        using var file = File.OpenRead(engine.Location);
        using var pe = new PEReader(file);
        var md = pe.GetMetadataReader();

        var assemblies = md.AssemblyReferences.Select(h => md.GetString(md.GetAssemblyReference(h).Name));
        Assert.DoesNotContain(assemblies, a => a.StartsWith("Korvex.", StringComparison.Ordinal));
        var typeRefs = md.TypeReferences.Select(h => md.GetString(md.GetTypeReference(h).Namespace));
        Assert.DoesNotContain(typeRefs, ns => ns.StartsWith("Korvex.", StringComparison.Ordinal));
        // The engine's own types may sit in Korvex.Engine or outside Korvex altogether; a type
        // with no namespace is read as "" and passes.
        Assert.All(engine.GetTypes().Select(t => t.Namespace ?? ""), ns => Assert.False(ns.StartsWith("Korvex.", StringComparison.Ordinal) && !ns.StartsWith("Korvex.Engine", StringComparison.Ordinal), ns));
        Assert.DoesNotContain(Strings(md), s => s.Contains("Korvex.Game", StringComparison.Ordinal));
    }

    // the literal strings of the engine's code: a type looked up by name would be one of them
    private static IEnumerable<string> Strings(MetadataReader md)
    {
        // The walk starts at offset 1 because offset 0 of the user string heap is its reserved
        // empty entry; GetNextHandle returns a nil handle after the last string.
        for (var h = MetadataTokens.UserStringHandle(1); !h.IsNil; h = md.GetNextHandle(h))
            yield return md.GetUserString(h);
    }

    // fixtures: a use the scanner must see wherever the compiler puts it
    private sealed class UseInField { public Mileage? held = null; }
    /// <summary>
    /// The lambda's body is compiled into a generated nested class, so it is found only because the
    /// scan descends into nested types.
    /// </summary>
    private sealed class UseInLambda { public Func<object> Make() => () => new Mileage(); }
    /// <summary>
    /// The typeof ends up in MoveNext of the generated iterator class, as a type token in its code.
    /// </summary>
    private sealed class UseInIterator { public IEnumerable<object> Walk() { yield return typeof(Mileage); } }
    /// <summary>
    /// The constructor's declaring type is List&lt;Mileage&gt;, which the scanner splits into
    /// List&lt;&gt; and Mileage.
    /// </summary>
    private sealed class UseAsTypeArgument { public int Count() => new List<Mileage>().Count; }
    /// <summary>
    /// A static call leaves no field or local of the type; the called method's declaring type is
    /// the only trace.
    /// </summary>
    private sealed class UseByStaticCall { public void Call() => CampaignBounds.Check(0, 0, 0, 0); }

    [Theory]
    [InlineData(typeof(UseInField), typeof(Mileage))]
    [InlineData(typeof(UseInLambda), typeof(Mileage))]
    [InlineData(typeof(UseInIterator), typeof(Mileage))]
    [InlineData(typeof(UseAsTypeArgument), typeof(Mileage))]
    [InlineData(typeof(UseByStaticCall), typeof(CampaignBounds))]
    public void The_compiled_uses_of_a_type_include_those_in_its_fields_code_and_generated_types(Type user, Type used) =>
        Assert.Contains(used, CompiledReferences.Of(user));

    [Fact]
    public void The_table_is_read_from_its_section_only()
    {
        // The heading and dash rows are passed over because their first cell has no backtick, and
        // the lone dash for data gives an empty set.
        const string doc = """
            ## Before
            | `zzz` | not this one | core |
            ## The game's folders
            | folder | what it holds | may use |
            |---|---|---|
            | `core` | boot | data, net |
            | `data` | tables | — |
            ## After
            | `yyy` | nor this | core |
            """;
        var table = FolderTable.Parse(doc);
        Assert.Equal(["core", "data"], table.MayUse.Keys.Order());
        Assert.Equal(["data", "net"], table.MayUse["core"].Order());
        Assert.Empty(table.MayUse["data"]);
    }
}
