namespace Korvex.Engine.Core;

internal static class SingletonLookup
{
    /// <summary>The first active T in the loaded scenes, else a new object carrying a T.</summary>
    public static T FindOrCreate<T>() where T : Behaviour
    {
        var found = EngineObject.FindFirstObjectByType<T>();
        if (found != null) return found;
        var go = new GameObject(typeof(T).Name);
        return (T)go.AddComponent(typeof(T));
    }
}
