namespace Korvex.Engine.Core;

/// <summary>
/// One component per scene, found or created on demand. Each new object registers itself when it
/// is created (a newer one replaces the older) and drops the registration when it is destroyed;
/// it dies with its scene. Subclasses that override Awake or OnDestroy call the base.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    protected static T? _instance;

    static SceneSingleton() => StaticReset.Register(() => _instance = null);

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

    protected virtual void InitializeSingleton() => _instance = (T)this;

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
