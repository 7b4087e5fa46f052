namespace Korvex.Engine.Services;

/// <summary>The attribution SDK's event call, kept as a local log: an event name and its parameters.</summary>
public static class AttributionEvents
{
    public static readonly List<(string name, IReadOnlyDictionary<string, string> parameters)> Logged = new();

    static AttributionEvents() => StaticReset.Register(Logged.Clear);

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        lock (Logged) Logged.Add((name, parameters));
        Debug.Log($"attribution event: {name} {string.Join(",", parameters.Select(p => p.Key + "=" + p.Value))}");
    }
}
