/*
 * Ties a transform, a component list, a layer and an active switch into one scene object, and
 * reports changes in them to the runtime, the physics world and the UI. Construction attaches the
 * transform and, unless the object is a prototype, enters it in a scene as a root. Components
 * added later pass through one private attach step, which keeps the contact handlers in line with
 * the list. Active state is each object's own switch combined with those of its ancestors, and the
 * runtime hears of a switch through SetActive. Lookups scan the component list in order and walk
 * the transform tree up or down, passing over destroyed components.
 */
namespace Korvex.Engine.Core;

/// <summary>A scene object: a transform, a set of components, a layer and a tag.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    // its behaviours that take contact reports, gathered when one is added or removed
    internal Physics.ContactHandlers? contactHandlers;
    /// <summary>
    /// This object's own switch only; it can be true while an inactive ancestor keeps the object
    /// off.
    /// </summary>
    private bool _activeSelf = true;
    private int _layer;
    internal Scene? scene;

    /// <summary>Prototypes (templates held in memory) never run any lifecycle step; they are only cloned.</summary>
    internal bool isPrototype;

    public readonly Transform transform;
    public string tag = "Untagged";

    public GameObject(string name = "GameObject") : this(name, SceneManager.SceneForNewObjects, false)
    {
    }

    internal GameObject(string name, Scene? scene, bool prototype)
    {
        this.name = name;
        isPrototype = prototype;
        // The transform enters the list directly, not through AttachComponent, so it stands ahead
        // of whatever is added later.
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        if (!prototype)
        {
            this.scene = scene ?? SceneManager.SceneForNewObjects;
            this.scene?.AddRoot(this);
        }
    }

    /// <summary>Creates a prototype: an object tree that is cloned, never run (used for templates and pooled originals).</summary>
    public static GameObject CreatePrototype(string name) => new(name, null, true);

    public bool IsPrototype => isPrototype;

    public Scene? Scene => scene;

    public GameObject gameObject => this;

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            if (destroyed || isPrototype) return false;
            // Climbs to the root with a reference test, because == would also take a destroyed
            // transform for null and end the climb early.
            for (var t = transform; t is not null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    public int layer
    {
        get => _layer;
        set
        {
            // Out-of-range values are clamped, not refused: 40 becomes 31, and if the layer is
            // already 31 nobody is notified.
            var layer = Math.Clamp(value, 0, 31);
            if (layer == _layer) return;
            var was = _layer;
            _layer = layer;
            // colliders keep their layer for the physics step until told
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].asCollider is { } c)
                {
                    c.StepStateChanged();
                    Physics.PhysicsWorld.LayerChanged(c, was, layer);
                }
                else components[i].LayerChanged(layer);
            }
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || destroyed) return;
        // Hierarchy state is read before and after the write, so only a real change is reported:
        // turning on a child under an inactive parent stores the switch, but both readings are
        // false.
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        if (transform.uiNode) Transform.UiChanged();
        var nowActive = activeInHierarchy;
        if (wasActive != nowActive) Runtime.OnHierarchyActiveChanged(this, nowActive);
        // switched off (or moved) by a parent's OnDisable before the parent's switch-off reached it: its
        // components are still on and would be skipped, so switch them off now
        else if (!value && Runtime.SwitchingOff) Runtime.OnHierarchyActiveChanged(this, false);
    }

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        // A second Transform is refused because the constructor has already made the object's one.
        // The type also needs a public parameterless constructor, or CreateInstance throws.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} cannot be added as a component");
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        // Order matters: the component is attached and listed before the handlers are regathered
        // from this object, and the runtime is told last, when the object already holds it.
        c.Attach(this);
        components.Add(c);
        ComponentCensus.Attached(c);
        if (c is Physics.Collider2D) Physics.PhysicsWorld.ReserveForMade();
        else if (c is Physics.Rigidbody2D) Physics.PhysicsWorld.ReserveBodiesForMade();
        if (transform.uiNode) Transform.UiChanged();
        if (Physics.ContactHandlers.Handles(c)) contactHandlers = Physics.ContactHandlers.Regather(this);
        if (c is Behaviour b) Runtime.OnBehaviourAdded(b);
    }

    internal void RemoveComponent(Component c)
    {
        if (transform.uiNode) Transform.UiChanged();
        // Regathers after the removal, and only if the component was really in the list.
        if (components.Remove(c) && Physics.ContactHandlers.Handles(c)) contactHandlers = Physics.ContactHandlers.Regather(this);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // A prototype is let through explicitly, since activeInHierarchy is false for it and its
        // tree could otherwise not be searched.
        if (!includeInactive && !activeInHierarchy && !isPrototype) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Depth first: one child's whole branch is searched before its next sibling.
        foreach (var child in transform.children)
        {
            if (!includeInactive && !child.gameObject._activeSelf) continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Fills the caller's list (cleared first) instead of making an array.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Tests this object's own switch, so an inactive object cuts off its entire branch;
        // ancestors of the starting object are not consulted.
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, so its own component wins over an ancestor's; active state plays
        // no part.
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public bool CompareTag(string other) => tag == other;

    /// <summary>Finds a root object by name in the loaded scenes (active objects only).</summary>
    public static GameObject? Find(string name) => SceneManager.FindRootByName(name);
}
