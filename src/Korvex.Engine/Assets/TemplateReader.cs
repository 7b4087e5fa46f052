/*
 * Turns JSON into a prototype tree in two passes. Read first walks the JSON through ReadObject,
 * ReadComponent and SetField, while Convert turns plain field values into their .NET types,
 * recursing through ConvertList and SetField for lists and nested records. References met on the
 * way go into a list that Read creates and hands down, so nothing is kept between calls.
 * ResolveRef fills them in once the whole tree stands.
 */
using System.Reflection;
using System.Text.Json;

namespace Korvex.Engine.Assets;

/// <summary>
/// Reads an object tree from JSON into a prototype: name, active, layer, tag, transform, components with
/// field values, children. Field values may refer to objects of the same tree ({"ref": "Body/Gun"},
/// optionally with "component") and to other templates ({"template": "address"}). Unknown types and
/// fields are errors, so a misspelt field never silently keeps its default.
/// </summary>
public static class TemplateReader
{
    /// <summary>
    /// A reference to fill in later. Either Field is set and Index is -1, or List is set and Target
    /// is that same list; Wanted is the type of the field or list element.
    /// </summary>
    private sealed record PendingRef(object Target, FieldInfo? Field, IList? List, int Index, Type Wanted, string Path, string? Component);

    public static GameObject Read(JsonElement root, string source)
    {
        var refs = new List<PendingRef>();
        var proto = ReadObject(root, source, refs, parent: null);
        // Waits until the tree is complete, so a reference may name an object that comes later in
        // the JSON than its holder.
        foreach (var r in refs) ResolveRef(proto, r, source);
        return proto;
    }

    private static GameObject ReadObject(JsonElement e, string source, List<PendingRef> refs, Transform? parent)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new TemplateException(source, "an object must be a JSON object");
        // Read ahead of the loop because the prototype and the error messages need it wherever it
        // stands in the JSON.
        var name = e.TryGetProperty("name", out var n) ? n.GetString() ?? "GameObject" : "GameObject";
        var go = GameObject.CreatePrototype(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "name": break;
                case "active": if (!p.Value.GetBoolean()) go.SetActive(false); break;
                case "layer": go.layer = p.Value.GetInt32(); break;
                case "tag": go.tag = p.Value.GetString() ?? "Untagged"; break;
                case "position": go.transform.localPosition = (Vector3)Convert(p.Value, typeof(Vector3), source, "position")!; break;
                case "rotation": go.transform.localEulerZ = p.Value.GetSingle(); break;
                case "scale": go.transform.localScale = (Vector3)Convert(p.Value, typeof(Vector3), source, "scale")!; break;
                case "components":
                    foreach (var c in p.Value.EnumerateArray()) ReadComponent(go, c, source, refs);
                    break;
                case "children":
                    foreach (var c in p.Value.EnumerateArray()) ReadObject(c, source, refs, go.transform);
                    break;
                default: throw new TemplateException(source, $"object \"{name}\" has an unknown property \"{p.Name}\"");
            }
        }
        return go;
    }

    private static void ReadComponent(GameObject go, JsonElement e, string source, List<PendingRef> refs)
    {
        var typeName = e.TryGetProperty("type", out var t) ? t.GetString() : null;
        if (string.IsNullOrEmpty(typeName)) throw new TemplateException(source, $"a component of \"{go.name}\" has no type");
        var type = TypeDirectory.Find(typeName) ?? throw new TemplateException(source, $"unknown component type \"{typeName}\" on \"{go.name}\"");
        var component = go.AddComponent(type);
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "type": break;
                // Only a Behaviour can be switched off; on another component the property is
                // accepted without effect.
                case "enabled": if (component is Behaviour b) b.enabled = p.Value.GetBoolean(); break;
                case "fields":
                    foreach (var f in p.Value.EnumerateObject()) SetField(component, f.Name, f.Value, source, refs, $"{go.name}.{type.Name}");
                    break;
                default: throw new TemplateException(source, $"component {type.Name} on \"{go.name}\" has an unknown property \"{p.Name}\"");
            }
        }
    }

    private static void SetField(object target, string fieldName, JsonElement value, string source, List<PendingRef> refs, string where)
    {
        // The exact field name is tried before the authored name, so if one field's authored name
        // equals another's real name, the real name wins. Public fields come last, and only for
        // records.
        var field = ObjectCloner.AuthoredFields(target.GetType()).FirstOrDefault(f => f.Name == fieldName)
            ?? ObjectCloner.AuthoredFields(target.GetType()).FirstOrDefault(f => ObjectCloner.AuthoredName(f) == fieldName)
            ?? FieldsOfRecord(target.GetType()).FirstOrDefault(f => f.Name == fieldName)
            ?? throw new TemplateException(source, $"{where} has no field \"{fieldName}\"");
        if (IsReference(value, field.FieldType))
        {
            refs.Add(Ref(target, field, null, -1, field.FieldType, value));
            return;
        }
        // The path grows with each level: field stats of component Weapon on object Gun gives
        // "Gun.Weapon.stats", and damage inside that record gives "Gun.Weapon.stats.damage".
        field.SetValue(target, Convert(value, field.FieldType, source, $"{where}.{fieldName}", refs));
    }

    /// <summary>
    /// Components get nothing here, so a public field that AuthoredFields leaves out is reported as
    /// unknown instead of being set.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOfRecord(Type t) =>
        typeof(Component).IsAssignableFrom(t) ? [] : t.GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// The type test lets a plain record with its own field called ref or template still be read as
    /// a record. The kind test must come first, since TryGetProperty throws on anything but an
    /// object.
    /// </summary>
    private static bool IsReference(JsonElement v, Type wanted) =>
        v.ValueKind == JsonValueKind.Object && (v.TryGetProperty("ref", out _) || v.TryGetProperty("template", out _)) &&
        typeof(EngineObject).IsAssignableFrom(wanted);

    /// <summary>
    /// "template" wins when both keys are present, and its address is stored behind a prefix that
    /// ResolveRef strips. Otherwise IsReference has already found "ref", so GetProperty has a key
    /// to read; a null ref becomes the empty path.
    /// </summary>
    private static PendingRef Ref(object target, FieldInfo? field, IList? list, int index, Type wanted, JsonElement v)
    {
        var component = v.TryGetProperty("component", out var c) ? c.GetString() : null;
        if (v.TryGetProperty("template", out var tpl)) return new PendingRef(target, field, list, index, wanted, "template:" + tpl.GetString(), component);
        return new PendingRef(target, field, list, index, wanted, v.GetProperty("ref").GetString() ?? "", component);
    }

    private static void ResolveRef(GameObject root, PendingRef r, string source)
    {
        GameObject target;
        if (r.Path.StartsWith("template:", StringComparison.Ordinal))
        {
            // This is the shared prototype that Templates caches, not a fresh copy of it.
            target = Templates.Get(r.Path["template:".Length..]);
        }
        else
        {
            // Paths start at the root of the tree, not at the object holding the reference; an
            // empty path means the root itself.
            var t = r.Path.Length == 0 ? root.transform : root.transform.Find(r.Path);
            target = t?.gameObject ?? throw new TemplateException(source, $"reference \"{r.Path}\" names no object of this template");
        }
        object? value = r.Wanted == typeof(GameObject) ? target
            : r.Wanted == typeof(Transform) ? target.transform
            : ComponentOf(target, r, source);
        if (r.Field is not null) r.Field.SetValue(r.Target, value);
        else r.List![r.Index] = value;
    }

    private static Component ComponentOf(GameObject target, PendingRef r, string source)
    {
        // An explicit component name replaces the wanted type in the search, which helps when the
        // field's type is a base class that several components of the target share.
        var wanted = r.Component is null ? r.Wanted : TypeDirectory.Find(r.Component) ?? throw new TemplateException(source, $"unknown component type \"{r.Component}\"");
        return target.GetComponent(wanted) ?? throw new TemplateException(source, $"\"{target.name}\" has no {wanted.Name} for the reference \"{r.Path}\"");
    }

    /// <summary>A layer mask as its number or as a list of layer names; an unknown name is an error, not a silent gap.</summary>
    private static Korvex.Engine.Physics.LayerMask LayerMaskOf(JsonElement v)
    {
        if (v.ValueKind == JsonValueKind.Number) return new Korvex.Engine.Physics.LayerMask(v.GetInt32());
        var mask = 0;
        foreach (var n in v.EnumerateArray())
        {
            var name = n.GetString();
            var index = Korvex.Engine.Physics.LayerTable.IndexOf(name);
            if (index < 0) throw new ArgumentException($"no layer named \"{name}\"");
            // Each name sets the bit at its index: layers 3 and 5 give 8 | 32 = 40, a repeated
            // name changes nothing, and an empty list leaves 0.
            mask |= 1 << index;
        }
        return new Korvex.Engine.Physics.LayerMask(mask);
    }

    /// <summary>
    /// The order of the tests counts: List&lt;&gt; has an empty constructor, so the record branch
    /// would claim it if it came earlier. Only position and scale leave out refs, as they hold no
    /// references.
    /// </summary>
    private static object? Convert(JsonElement v, Type type, string source, string where, List<PendingRef>? refs = null)
    {
        try
        {
            if (v.ValueKind == JsonValueKind.Null) return null;
            if (type == typeof(string)) return v.GetString();
            if (type == typeof(TextAsset)) return TextAsset.Load(v.GetString());
            if (type == typeof(int)) return v.GetInt32();
            if (type == typeof(long)) return v.GetInt64();
            if (type == typeof(float)) return v.GetSingle();
            if (type == typeof(double)) return v.GetDouble();
            if (type == typeof(bool)) return v.GetBoolean();
            if (type.IsEnum)
                return v.ValueKind == JsonValueKind.String ? Enum.Parse(type, v.GetString()!, ignoreCase: false) : Enum.ToObject(type, v.GetInt32());
            if (type == typeof(Korvex.Engine.Physics.LayerMask)) return LayerMaskOf(v);
            if (type == typeof(Vector2)) { var a = Floats(v, 2); return new Vector2(a[0], a[1]); }
            if (type == typeof(Vector3)) { var a = Floats(v, 3); return new Vector3(a[0], a[1], a.Length > 2 ? a[2] : 0); }
            if (type == typeof(Color))
            {
                // A string that is not a valid hex colour falls through to Floats, where reading
                // it as an array throws and becomes a TemplateException. An array of three numbers
                // gets alpha 1.
                if (v.ValueKind == JsonValueKind.String && Color.TryParseHex(v.GetString()!, out var c)) return c;
                var a = Floats(v, 4);
                return new Color(a[0], a[1], a[2], a.Length > 3 ? a[3] : 1);
            }
            if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
                return ConvertList(v, type, source, where, refs);
            // a record: a class made by its empty constructor, or a struct (boxed, so its fields are set in place)
            if ((type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null && !typeof(EngineObject).IsAssignableFrom(type))
                || (type.IsValueType && !type.IsPrimitive && !type.IsEnum && v.ValueKind == JsonValueKind.Object))
            {
                var record = Activator.CreateInstance(type)!;
                foreach (var p in v.EnumerateObject()) SetField(record, p.Name, p.Value, source, refs ?? new List<PendingRef>(), where);
                return record;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException or KeyNotFoundException)
        {
            // TemplateException is not in the filter, so an error from a nested record or list
            // passes through with its own, more exact path.
            throw new TemplateException(source, $"{where}: {e.Message}");
        }
        throw new TemplateException(source, $"{where}: values of type {type.Name} cannot be authored");
    }

    private static object ConvertList(JsonElement v, Type type, string source, string where, List<PendingRef>? refs)
    {
        var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        var items = v.EnumerateArray().ToList();
        IList list = type.IsArray ? Array.CreateInstance(element, items.Count) : (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < items.Count; i++)
        {
            // A List needs a slot at i before list[i] can be assigned, and a value-type slot
            // cannot hold null; an array already has its full length. A slot meant for a reference
            // stays null until ResolveRef fills it.
            if (!type.IsArray) list.Add(element.IsValueType ? Activator.CreateInstance(element) : null);
            if (refs is not null && IsReference(items[i], element)) refs.Add(Ref(list, null, list, i, element, items[i]));
            else list[i] = Convert(items[i], element, source, $"{where}[{i}]", refs);
        }
        return list;
    }

    /// <summary>
    /// An object gives exactly max numbers, with 0 for missing keys, so {"y": 5} read as a Vector3
    /// is 0, 5, 0. An array gives only as many as it has, up to max, which is why Convert checks
    /// the length before using an optional last number.
    /// </summary>
    private static float[] Floats(JsonElement v, int max)
    {
        if (v.ValueKind == JsonValueKind.Object)
        {
            var keys = new[] { "x", "y", "z", "w" }.Take(max);
            return keys.Select(k => v.TryGetProperty(k, out var p) ? p.GetSingle() : 0f).ToArray();
        }
        return v.EnumerateArray().Take(max).Select(x => x.GetSingle()).ToArray();
    }
}
