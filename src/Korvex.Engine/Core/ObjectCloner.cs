/*
 * Duplicates a game object with its children in two passes inside one Runtime batch. CloneTree
 * first builds the new objects and components and records each source with its copy in a map;
 * CopyFields then fills the component fields, and CloneValue uses that map to redirect references.
 * Behaviours wake only when the batch closes, so Awake finds the fields filled. AuthoredFields
 * picks the component fields to copy and caches them per type, while Counterpart finds the
 * matching component in a finished copy.
 */
using System.Reflection;

namespace Korvex.Engine.Core;

/// <summary>
/// Copies an object tree: every component with its authored fields (public fields and fields marked
/// [SerializeField]). References to objects inside the copied tree point at their copies; references
/// outside it (assets, templates, scene objects) are kept; lists, arrays and [Serializable] records are
/// copied so copies never share authored data.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Instantiate(GameObject original, Transform? parent, Vector3? position, float? rotationZ, bool worldPositionStays)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.destroyed) throw new ArgumentException("cannot instantiate a destroyed object");
        // Keyed by identity, so an Equals override cannot make two objects share an entry.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        Runtime.BeginBatch();
        try
        {
            var copy = CloneTree(original, map, topLevel: true);
            var t = copy.transform;
            if (parent is not null) t.SetParent(parent, false);
            if (position.HasValue)
            {
                // Set after parenting, so the parent's own pose does not shift it. A missing
                // rotationZ means 0 here, not the original's angle; without a position, rotationZ
                // is ignored.
                t.position = position.Value;
                t.eulerZ = rotationZ ?? 0f;
            }
            else if (parent is not null && worldPositionStays)
            {
                t.position = original.transform.position;
                t.eulerZ = original.transform.eulerZ;
            }
            // Waits until the whole tree exists, since a field may point at an object cloned
            // later. Transforms are skipped because CloneTree has already set their pose.
            foreach (var (from, to) in map)
                if (from is Component fc && to is Component tc && fc is not Transform) CopyFields(fc, tc, map);
            return copy;
        }
        finally
        {
            // Runs on failure too: a depth left above zero would keep later behaviours from
            // waking. Inside an outer batch the copy sleeps until that one ends.
            Runtime.EndBatch();
        }
    }

    private static GameObject CloneTree(GameObject source, Dictionary<EngineObject, EngineObject> map, bool topLevel)
    {
        var go = new GameObject(source.name, topLevel ? SceneManager.SceneForNewObjects : null, prototype: false);
        go.layer = source.layer;
        go.tag = source.tag;
        if (!source.activeSelf) go.SetActive(false);
        var st = source.transform;
        go.transform.localPosition = st.localPosition;
        go.transform.localEulerZ = st.localEulerZ;
        go.transform.localScale = st.localScale;
        map[source] = go;
        map[st] = go.transform;
        foreach (var c in source.components)
        {
            // The new object already has its transform. A destroyed component gets no map entry,
            // so references to it are kept as they are.
            if (c is Transform || c.destroyed) continue;
            var copy = go.AddComponent(c.GetType());
            // In place before the batch closes, so a disabled copy on an active object gets Awake
            // but no OnEnable.
            if (c is Behaviour sb && copy is Behaviour cb) cb.enabled = sb.enabled;
            map[c] = copy;
        }
        foreach (var child in st.children)
        {
            var childCopy = CloneTree(child.gameObject, map, topLevel: false);
            childCopy.transform.SetParent(go.transform, false);
        }
        return go;
    }

    /// <summary>The component of the copy that stands where <paramref name="original"/> stood.</summary>
    public static Component Counterpart(Component original, GameObject copyRoot)
    {
        // Measured from the topmost root, so copyRoot must be the copy of that root, not of a
        // subtree.
        var path = original.transform.PathFrom(original.transform.root);
        var rootOfOriginal = original.transform.root;
        var target = rootOfOriginal == original.transform ? copyRoot.transform : copyRoot.transform.Find(path)
            ?? throw new InvalidOperationException("copy does not match its original");
        // Counts only components of exactly the same type: the second of two gives index 1,
        // whatever other types lie between them.
        var index = Array.IndexOf(original.gameObject.components.Where(c => c.GetType() == original.GetType()).ToArray(), original);
        return target.gameObject.components.Where(c => c.GetType() == original.GetType()).ElementAt(index);
    }

    public static FieldInfo[] AuthoredFields(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var fields)) return fields;
            var list = new List<FieldInfo>();
            // Climbs type by type because GetFields omits the private fields of base classes;
            // DeclaredOnly keeps inherited ones from appearing twice. Stopping at Component and
            // Behaviour leaves engine state such as started or updateSlot uncopied.
            for (var t = type; t is not null && t != typeof(Component) && t != typeof(Behaviour) && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.IsInitOnly || IsNotSerialized(f)) continue;
                    // Handlers are left out, so a copy does not inherit the original's
                    // subscribers.
                    if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                    if (!f.IsPublic && f.GetCustomAttribute<SerializeFieldAttribute>() is null) continue;
                    list.Add(f);
                }
            }
            fields = list.ToArray();
            // Callers receive this cached array itself and must not change it.
            FieldCache[type] = fields;
            return fields;
        }
    }

    /// <summary>The name a template sets the field by: its own, or the one its [SerializeField] gives.</summary>
    public static string AuthoredName(FieldInfo f) => f.GetCustomAttribute<SerializeFieldAttribute>()?.As ?? f.Name;

    private static bool IsNotSerialized(FieldInfo f) => f.GetCustomAttribute<NonSerializedAttribute>() is not null;

    private static void CopyFields(object from, object to, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in AuthoredFields(from.GetType()))
            f.SetValue(to, CloneValue(f.GetValue(from), map));
    }

    private static object? CloneValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject eo:
                // With a child of the tree and an outside asset in a list, the child becomes its
                // copy and the asset stays the same object.
                return map.TryGetValue(eo, out var mapped) ? mapped : eo;
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(CloneValue(array.GetValue(i), map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(CloneValue(item, map));
                return copy;
            }
        }
        var type = value.GetType();
        if (type.IsValueType || type.IsPrimitive) return value;
        if (type.GetCustomAttribute<SerializableAttribute>() is not null && type.GetConstructor(Type.EmptyTypes) is not null && !typeof(Delegate).IsAssignableFrom(type))
        {
            var copy = Activator.CreateInstance(type)!;
            // Unlike AuthoredFields, this takes private fields without [SerializeField] as well.
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.IsInitOnly || IsNotSerialized(f) || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                f.SetValue(copy, CloneValue(f.GetValue(value), map));
            }
            return copy;
        }
        // Any other class instance is shared between original and copy.
        return value;
    }
}
