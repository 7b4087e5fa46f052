namespace Korvex.Game.Net.Sdk;

/// <summary>One instance per process, made on first access from whichever thread comes first.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static Lazy<T> _instance = new(() => new T(), LazyThreadSafetyMode.ExecutionAndPublication);

    static Singleton() => StaticReset.Register(() => _instance = new Lazy<T>(() => new T(), LazyThreadSafetyMode.ExecutionAndPublication));

    public static T Instance => _instance.Value;
}
