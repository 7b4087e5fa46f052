using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
namespace Korvex.Game.Tests.Core.Reset;

/// <summary>
/// After a run of the real scenes, <see cref="StaticReset.ResetAll"/> puts every static field of the engine and
/// the game back as it was after the first reset: nothing a run leaves behind reaches the next test.
/// Caches that earlier tests of the suite filled already hold their entries at the start; alone, this run
/// fills them, so every such cache is named below or the test fails when run by itself.
/// </summary>
[Collection("Engine")]
public sealed class StaticResetTests
{
    // Statics that may differ after a run, each for a reason that keeps runs apart all the same.
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        // caches that are pure functions of types or content files: the same after any run
        ["Korvex.Engine.Core.ObjectCloner.FieldCache"] = "fields of a type",
        ["Korvex.Engine.Core.Runtime.Overrides"] = "which lifecycle methods a type overrides",
        ["Korvex.Engine.Assets.TypeDirectory.Cache"] = "types by name",
        ["Korvex.Engine.Assets.TypeDirectory.ByShortName"] = "an assembly's component types by short name",
        ["Korvex.Engine.Storage.SaveCipher.Keys"] = "keys derived from a password",
        ["Korvex.Game.Data.Tables.DesignSheets.loadedFrom"] = "folder of the kept content tables",
        ["Korvex.Game.Data.Tables.DesignSheets.Entries"] = "the row types that exist",
        ["Korvex.Game.Data.Tables.DesignSheet`2.loaded"] = "the kept content tables",
        ["Korvex.Game.Data.Tables.DesignTableReader.Layouts"] = "column layouts of a row type",
        ["Korvex.Game.Abilities.Perks.PerkActive._classes"] = "the perk class of each perk type",
        ["Korvex.Game.Enemies.Wiring.EnemyWiring.EventCache"] = "the event fields of an enemy type",
        ["Korvex.Game.Enemies.HPBarEnemyLevel.Texts"] = "the text of a level figure",
        // spares kept empty for reuse: they carry nothing from one run to the next
        ["Korvex.Engine.Pools.SpawnPool.FreeListeners"] = "cleared listener lists",
        ["Korvex.Engine.Animation.AnimationState.t_spare"] = "ended track entries, emptied by the reset",
        ["Korvex.Engine.Physics.PhysicsWorld._work"] = "scratch indices, written before every read; only its room grows",
        ["Korvex.Engine.Physics.ContactEvents._readsAt"] = "layers read by place, written for every collider before a search reads them; only its room grows",
        // only uniqueness matters; prototypes kept by content caches hold older ids
        ["Korvex.Engine.Physics.Collider2D._nextUid"] = "identity counter",
        ["Korvex.Engine.Physics.PhysicsWorld._queryStamp"] = "query stamp: only its growth matters",
        ["Korvex.Engine.Physics.ContactEvents._hearing"] = "who-hears-stays version: only its growth matters (kept colliders hold older answers)",
        ["Korvex.Engine.Physics.ContactEvents._step"] = "contact search count: only its growth matters (kept colliders hold the layers they read in older searches)",
        // engine steps hook into the frame once per process, on first use, and stay hooked across resets
        ["Korvex.Engine.Core.Runtime.FixedHooks"] = "frame hooks",
        ["Korvex.Engine.Core.Runtime.RenderHooks"] = "frame hooks",
        ["Korvex.Engine.Rendering.RenderSystem._hooked"] = "frame hook flag",
        ["Korvex.Engine.Physics.PhysicsWorld._hooked"] = "frame hook flag",
        // registrations done once per process by static constructors
        ["Korvex.Engine.Core.StaticReset.Actions"] = "the resets themselves",
        ["Korvex.Engine.Core.StaticReset.Teardowns"] = "the teardowns themselves",
    };

    private static readonly Assembly[] Assemblies = [typeof(Runtime).Assembly, typeof(InGameEvent).Assembly];

    [Fact]
    public void ResetAll_after_a_run_returns_every_static_of_both_assemblies_to_its_start_state()
    {
        Snapshot();
        StaticReset.ResetAll();
        var start = Snapshot();
        // Snapshot runs static constructors that registered more resets: take the start again
        StaticReset.ResetAll();
        start = Snapshot();

        using (new InGameFixture())
        {
            InGameFixture.StartCampaignSoldier(gems: 0);
            InGameFixture.RunSeconds(3f);
        }
        StaticReset.ResetAll();
        var after = Snapshot();

        var escaped = start.Keys.Union(after.Keys)
            .Where(k => !Allowed.ContainsKey(Generic(k)))
            .Where(k => !start.TryGetValue(k, out var a) | !after.TryGetValue(k, out var b) || a != b)
            .Select(k => $"{k}: {start.GetValueOrDefault(k, "(absent)")} -> {after.GetValueOrDefault(k, "(absent)")}")
            .ToArray();
        Assert.True(escaped.Length == 0, "statics left changed by the run:\n" + string.Join("\n", escaped));
    }

    private static string Generic(string key)
    {
        var lt = key.IndexOf('[');
        return lt < 0 ? key : key[..lt] + key[(key.IndexOf(']') + 1)..];
    }

    private static Dictionary<string, string> Snapshot()
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in Types())
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || field.IsDefined(typeof(CompilerGeneratedAttribute)) && !field.Name.Contains("BackingField")) continue;
                var name = type.IsConstructedGenericType ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(",", type.GenericTypeArguments.Select(a => a.Name))}]" : type.FullName;
                values[$"{name}.{field.Name}"] = Describe(field.GetValue(null));
            }
        return values;
    }

    // Every non-generic type, plus the sheet bases closed over each row type.
    private static IEnumerable<Type> Types()
    {
        foreach (var assembly in Assemblies)
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                yield return type;
            }
        foreach (var table in DesignTableCatalogue.Tables) yield return table.RowType.BaseType!;
    }

    // What a test could observe of a value: its kind, and for a collection how many it holds.
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string s => '"' + s + '"',
        Delegate d => $"delegate {d.Method.DeclaringType?.Name}.{d.Method.Name} x{d.GetInvocationList().Length}",
        EngineObject o => (o == null ? "destroyed " : "live ") + value!.GetType().Name,
        ICollection c => $"{value.GetType().Name} count {c.Count}",
        IFormattable or bool or char => value.ToString()!,
        _ => value!.GetType().IsValueType ? value.ToString()! : value.GetType().Name,
    };
}
