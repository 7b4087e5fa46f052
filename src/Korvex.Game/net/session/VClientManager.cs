/*
 * Finds the concrete SCMessage classes by reflection and maps each event name to its class, so
 * that the channel knows which type to decode a packet into.
 */
namespace Korvex.Game.Net.Session;

/// <summary>Every server message class of the program, by event name. Built on first use, then kept.</summary>
public sealed class VClientManager
{
    private static VClientManager? _instance;

    static VClientManager() => StaticReset.Register(() => _instance = null);

    public static VClientManager Instance => _instance ??= new VClientManager();

    private readonly List<Type> scClasses;
    private readonly Dictionary<string, Type> evt2Type = new(StringComparer.Ordinal);

    private VClientManager()
    {
        scClasses = typeof(SCMessage).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SCMessage)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToList();
        foreach (var type in scClasses)
        {
            // GetEvent needs an instance, hence the sample; if two classes share a name, the last
            // by ordinal full name wins.
            var sample = (SCMessage)Activator.CreateInstance(type)!;
            evt2Type[sample.GetEvent()] = type;
        }
    }

    /// <summary>
    /// Null for an unknown name, on which the channel drops the packet.
    /// </summary>
    public Type? getEventType(string evt) => evt2Type.GetValueOrDefault(evt);

    public List<Type> GetSCClasses() => scClasses;

    public IEnumerable<string> Events => evt2Type.Keys;
}
