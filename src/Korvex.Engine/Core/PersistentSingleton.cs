namespace Korvex.Engine.Core;

/// <summary>
/// A component that lives from the first scene that holds it to the end of the process. The first
/// object registers itself, leaves its parent when <see cref="AutomaticallyUnparentOnAwake"/> is set,
/// and moves to the persistent scene; a later object of the same type destroys its own scene object
/// (at the end of the frame), so a scene that carries a copy can be loaded again and again.
/// Subclasses that override Awake or OnDestroy call the base and may test <see cref="Instance"/> == this.
/// </summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    /// <summary>A nested object must become a root to survive scene loads.</summary>
    public bool AutomaticallyUnparentOnAwake = true;

    protected override void InitializeSingleton()
    {
        // Instance may have found this object before it woke; it is still the one to keep.
        if (_instance == null || ReferenceEquals(_instance, this))
        {
            _instance = (T)this;
            if (AutomaticallyUnparentOnAwake) transform.SetParent(null, true);
            DontDestroyOnLoad(gameObject);
            return;
        }
        Destroy(gameObject);
    }
}
