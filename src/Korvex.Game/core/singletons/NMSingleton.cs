namespace Korvex.Game.Core.Singletons;

/// <summary>
/// A plain controller created on first use and kept for the whole process. The constructor runs
/// <see cref="Init"/>; the instance is published only after it returns, so an Init that reads its own
/// class's instance would start a second construction — Init must not do that.
/// </summary>
public abstract class NMSingleton<T> where T : NMSingleton<T>, new()
{
    protected static T? _instance;

    static NMSingleton() => StaticReset.Register(() => _instance = null);

    protected NMSingleton()
    {
        Init();
    }

    public static T instance => _instance ??= new T();

    /// <summary>True once the instance exists; does not create it.</summary>
    public static bool HasInstance => _instance != null;

    public virtual void Init()
    {
    }
}
