using System.Reflection;

namespace Korvex.Engine.Assets;

/// <summary>Finds component types by full or short name across the game's assemblies.</summary>
public static class TypeDirectory
{
    private static readonly Dictionary<string, Type?> Cache = new(StringComparer.Ordinal);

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
                foreach (var t in SafeTypes(asm))
                    if (t.Name == name && typeof(Component).IsAssignableFrom(t)) { found = t; break; }
                if (found is not null) break;
            }
            Cache[name] = found;
            return found;
        }
    }

    private static IEnumerable<Type> SafeTypes(Assembly asm)
    {
        try { return asm.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t is not null)!; }
    }
}
