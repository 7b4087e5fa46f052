using System.Reflection;

namespace Korvex.Engine.Assets;

/// <summary>Finds component types by full or short name across the game's assemblies.</summary>
public static class TypeDirectory
{
    private static readonly Dictionary<string, Type?> Cache = new(StringComparer.Ordinal);

    // an assembly's component types by short name, the first in its type order for each: listing an
    // assembly's types cost a few milliseconds, and every template naming a type not yet met paid it again
    private static readonly Dictionary<Assembly, Dictionary<string, Type>> ByShortName = new();

    public static Type? Find(string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(name, out var known)) return known;
            Type? found = null;
            foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (asm.IsDynamic || !(asm.GetName().Name ?? "").StartsWith("Korvex", StringComparison.Ordinal)) continue;
                found = asm.GetType(name, throwOnError: false);
                if (found is not null) break;
                if (ComponentsOf(asm).TryGetValue(name, out found)) break;
            }
            Cache[name] = found;
            return found;
        }
    }

    private static Dictionary<string, Type> ComponentsOf(Assembly asm)
    {
        if (ByShortName.TryGetValue(asm, out var byName)) return byName;
        byName = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in SafeTypes(asm))
            if (typeof(Component).IsAssignableFrom(t)) byName.TryAdd(t.Name, t);
        ByShortName[asm] = byName;
        return byName;
    }

    private static IEnumerable<Type> SafeTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t is not null)!; }
    }
}
