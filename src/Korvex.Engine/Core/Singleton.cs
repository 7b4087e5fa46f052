namespace Korvex.Engine.Core;

/// <summary>
/// What the scene and persistent singletons share: one registered object of <typeparamref name="T"/>, found or made
/// on demand, and dropped when that object is destroyed. How an object registers on waking is the subclass's.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    protected static T? _instance;

    static Singleton() => StaticReset.Register(() => _instance = null);

    /// <summary>True when an instance is registered; never searches or creates.</summary>
    public static bool HasInstance => _instance != null;

    /// <summary>The registered object, else the first one in the scenes, else a new object carrying the component.</summary>
    public static T Instance
    {
        get
        {
            if (_instance == null) _instance = SingletonLookup.FindOrCreate<T>();
            return _instance;
        }
    }

    protected internal override void Awake() => InitializeSingleton();

    protected abstract void InitializeSingleton();

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
