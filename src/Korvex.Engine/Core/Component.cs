namespace Korvex.Engine.Core;

/// <summary>A part of a <see cref="GameObject"/>. Plain components carry data; behaviours also take part in the frame.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    // the object's transform never changes: kept here, reaching it costs one load instead of two
    private Transform? _transform;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => _transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    // the component as its kind, set once when made: loops over every component of pooled objects
    // switched on and off by the hundred a frame read a field instead of testing the type
    internal Behaviour? asBehaviour;
    internal Physics.Collider2D? asCollider;
    // the census generation that counted it alive (see ComponentCensus)
    internal object? census;

    /// <summary>The transform, or null before the component is attached.</summary>
    internal Transform? AttachedTransform => _transform;

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        _transform = owner.transform;
        name = owner.name;
        OnAttached();
    }

    /// <summary>Called once the component knows its object.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the object moves to another layer (colliders hear it through the physics instead).</summary>
    internal virtual void LayerChanged(int layer)
    {
    }

    internal bool IsAttached => _gameObject is not null;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => gameObject.GetComponentsInChildren(includeInactive, results);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public bool CompareTag(string other) => gameObject.tag == other;

    /// <summary>Called by the object when it is torn down (also for non-behaviour components).</summary>
    internal virtual void OnRemoved()
    {
    }
}
