namespace Korvex.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so
/// game code can keep a reference and simply test it: <c>if (enemy == null)</c>.
/// Use <c>is null</c> where the real reference matters.
/// </summary>
public abstract class EngineObject
{
    public string name = "";

    internal bool destroyed;
    internal bool destroyQueued;

    public bool IsDestroyed => destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aDead = a is null || a.destroyed;
        var bDead = b is null || b.destroyed;
        if (aDead || bDead) return aDead && bDead;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of the frame (components and whole objects alike).</summary>
    public static void Destroy(EngineObject? obj) => Runtime.QueueDestroy(obj, 0f);

    /// <summary>Destroys the object after that many seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float seconds) => Runtime.QueueDestroy(obj, seconds);

    /// <summary>Destroys at once, running OnDisable and OnDestroy before returning.</summary>
    public static void DestroyImmediate(EngineObject? obj) => Runtime.DestroyNow(obj);

    /// <summary>Moves a root object into the persistent scene, where it survives single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj) => SceneManager.MakePersistent(obj);

    public static GameObject Instantiate(GameObject original) => ObjectCloner.Instantiate(original, null, null, null, false);

    public static GameObject Instantiate(GameObject original, Transform? parent, bool worldPositionStays = false) =>
        ObjectCloner.Instantiate(original, parent, null, null, worldPositionStays);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, float rotationZ = 0f, Transform? parent = null) =>
        ObjectCloner.Instantiate(original, parent, position, rotationZ, true);

    /// <summary>Clones the component's whole object and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Instantiate(original.gameObject, parent, null, null, false);
        return (T)ObjectCloner.Counterpart(original, copy);
    }

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, float rotationZ, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Instantiate(original.gameObject, parent, position, rotationZ, true);
        return (T)ObjectCloner.Counterpart(original, copy);
    }

    /// <summary>The first component of type T on an object active in the hierarchy, in the loaded scenes.</summary>
    public static T? FindFirstObjectByType<T>() where T : class => SceneManager.FindFirst<T>();

    /// <summary>
    /// How many components of type T have been made (attached) so far, on active objects or not: a list of them
    /// taken from the scenes at this count is missing none while it stays the same.
    /// </summary>
    public static int MadeCountByType<T>() where T : Component => ComponentCensus.Made(typeof(T));

    /// <summary>Every component of type T on active objects in the loaded scenes.</summary>
    public static List<T> FindObjectsByType<T>() where T : class => SceneManager.FindAll<T>();
}
