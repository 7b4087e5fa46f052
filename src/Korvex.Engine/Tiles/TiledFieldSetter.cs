/*
 * Writes a map object's text properties into fields of the components on a target object, using
 * reflection. Apply takes each property in turn, splits its key into an optional component type
 * name and a field name, and walks the components until one offers a usable field. TryConvert then
 * parses the text according to that field's type. A value that does not parse, or a key that
 * matches nothing, is logged and the next property is taken.
 */
using System.Reflection;

namespace Korvex.Engine.Tiles;

/// <summary>
/// Applies a placed object's custom properties to the template instance: "Component.field" (or a bare
/// "field", on the first component that has it) takes the value, for numbers, booleans, texts, enums and
/// "x,y" vectors. A property that names nothing is reported, naming the map and the object.
/// </summary>
internal static class TiledFieldSetter
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Apply(GameObject target, TiledObject obj, string where)
    {
        foreach (var (key, value) in obj.properties)
        {
            // The address in "template" has already been used to choose the object being filled,
            // so it is not a field value.
            if (key == "template") continue;
            // "Door.speed" splits into "Door" and "speed"; a key with no dot, or only a leading
            // one, is looked up whole on every component.
            var dot = key.LastIndexOf('.');
            var compName = dot > 0 ? key[..dot] : null;
            var fieldName = dot > 0 ? key[(dot + 1)..] : key;
            var done = false;
            foreach (var c in target.Components)
            {
                if (compName is not null && c.GetType().Name != compName) continue;
                var f = c.GetType().GetField(fieldName, Flags);
                // A non-public field counts only when marked with SerializeField; otherwise the
                // search goes on to the next component.
                if (f is null || (!f.IsPublic && f.GetCustomAttribute<SerializeFieldAttribute>() is null)) continue;
                if (!TryConvert(value, f.FieldType, out var v))
                {
                    Debug.LogError($"{where}: object \"{obj.name}\" property \"{key}\" = \"{value}\" is not a {f.FieldType.Name}");
                    // Counts as handled although nothing was set, so the "names no field" message
                    // is not logged as well.
                    done = true;
                    break;
                }
                f.SetValue(c, v);
                done = true;
                break;
            }
            if (!done) Debug.LogError($"{where}: object \"{obj.name}\" property \"{key}\" names no field of its template");
        }
    }

    private static bool TryConvert(string text, Type type, out object? value)
    {
        var inv = CultureInfo.InvariantCulture;
        value = null;
        if (type == typeof(string)) { value = text; return true; }
        if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, inv, out var i)) { value = i; return true; }
        // Accepts whole numbers written as decimals: "3.0" gives 3, while "3.5" falls through and
        // is refused.
        if (type == typeof(int) && double.TryParse(text, NumberStyles.Float, inv, out var di) && di == Math.Floor(di)) { value = (int)di; return true; }
        if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, inv, out var f)) { value = f; return true; }
        if (type == typeof(double) && double.TryParse(text, NumberStyles.Float, inv, out var d)) { value = d; return true; }
        if (type == typeof(bool) && bool.TryParse(text, out var b)) { value = b; return true; }
        if (type.IsEnum && Enum.TryParse(type, text, true, out var e)) { value = e; return true; }
        if (type == typeof(Vector2))
        {
            var parts = text.Split(',');
            if (parts.Length == 2 && float.TryParse(parts[0], NumberStyles.Float, inv, out var x) && float.TryParse(parts[1], NumberStyles.Float, inv, out var y))
            {
                value = new Vector2(x, y);
                return true;
            }
        }
        return false;
    }
}
