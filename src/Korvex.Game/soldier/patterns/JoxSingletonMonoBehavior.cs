namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// A scene singleton of the pattern package: the first one created is the instance, a later one
/// destroys its own object. Unlike <see cref="LazySingleton{T}"/> it never searches.
/// </summary>
public abstract class JoxSingletonMonoBehavior<T> : JoxMonoBehaviour where T : JoxSingletonMonoBehavior<T>
{
    protected static T? s_instance;
    protected static bool s_instanceCreated;
    protected static bool s_isQuitting;

    static JoxSingletonMonoBehavior() => StaticReset.Register(() =>
    {
        s_instance = null;
        s_instanceCreated = false;
        s_isQuitting = false;
    });

    /// <summary>The instance; none once the application is quitting or when there is none.</summary>
    public static T? instance => s_isQuitting || s_instance == null ? null : s_instance;

    protected override void Awake()
    {
        if (s_instance == null)
        {
            s_instance = (T)this;
            s_instanceCreated = true;
        }
        else if (!ReferenceEquals(s_instance, this))
        {
            Destroy(gameObject);
            return;
        }
        DoAwake();
    }

    protected virtual void DoAwake() { }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(s_instance, this)) return;
        s_instance = null;
        s_instanceCreated = false;
    }

    protected override void OnApplicationQuit() => s_isQuitting = true;
}
