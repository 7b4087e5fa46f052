namespace Korvex.Engine.Core;

/// <summary>
/// One component per scene, found or created on demand. Each new object registers itself when it
/// is created (a newer one replaces the older) and drops the registration when it is destroyed;
/// it dies with its scene. Subclasses that override Awake or OnDestroy call the base.
/// </summary>
public abstract class SceneSingleton<T> : Singleton<T> where T : SceneSingleton<T>
{
    protected override void InitializeSingleton() => _instance = (T)this;
}
