namespace Korvex.Game.Core.Routines;

/// <summary>A static event bus keyed by name; each name holds one multicast callback taking an array of values.</summary>
public static class EasyEventManagerController
{
    public static readonly Dictionary<string, Action<object[]>?> listListener = new(StringComparer.Ordinal);

    static EasyEventManagerController() => StaticReset.Register(listListener.Clear);

    public static void StartListing(string name, Action<object[]> callback)
    {
        listListener.TryGetValue(name, out var existing);
        listListener[name] = existing + callback;
    }

    /// <summary>Removes one occurrence of the callback; the name stays, possibly with no callback.</summary>
    public static void StopListing(string name, Action<object[]> callback)
    {
        if (listListener.TryGetValue(name, out var existing)) listListener[name] = existing - callback;
    }

    public static void DeleteListing(string name) => listListener.Remove(name);

    public static void Emit(string name, params object[] values)
    {
        if (listListener.TryGetValue(name, out var callback)) callback?.Invoke(values);
    }
}
