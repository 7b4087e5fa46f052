namespace Korvex.Game.Core.Singletons;

/// <summary>
/// A scene component reached through a static cache that is filled on first access by looking the
/// component up in the loaded scenes. It never creates one: callers test <see cref="Instance"/> against
/// null, because some scenes (tutorial, try-now, tests) simply do not have it.
/// </summary>
public abstract class LazySingleton<T> : Behaviour where T : LazySingleton<T>
{
    protected static T? _instance;

    static LazySingleton() => StaticReset.Register(() => _instance = null);

    /// <summary>The cached component, or the first active one found; null when the scenes hold none.</summary>
    public static T? Instance
    {
        get
        {
            // A destroyed component compares equal to null, so a dead cache is searched again.
            if (_instance == null) _instance = FindFirstObjectByType<T>();
            return _instance;
        }
    }

    /// <summary>True when the cache holds a live component; never searches.</summary>
    public static bool HaveInstance() => _instance != null;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
