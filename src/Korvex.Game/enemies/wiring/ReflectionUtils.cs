/*
 * Converts wiring values to text and back, and answers questions about the types and labels of
 * wired members. Encode chooses the form by the value's runtime type, while Decode chooses by the
 * requested type: it guards Read, which calls Elements for arrays and lists, and Elements calls
 * Decode again for each part. Writing and reading share one culture, so authored text does not
 * depend on the machine's locale. A null result means "no value" to the callers.
 */
using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// The text form of wiring values: numbers in the en-US form, vectors and colours as parts joined by
/// ";", arrays and lists as elements each followed by "~". A text that does not read is reported and
/// reads as the type's default value.
/// </summary>
public static class ReflectionUtils
{
    private static readonly CultureInfo Number = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// The order of the arms matters. A string is also an IEnumerable, so it must be caught first
    /// or "ab" would be written as "a~b~". A list is taken apart by the same method: the ints 1 and
    /// 2 become "1~2~". Enums reach the IFormattable arm and are written by name, which Enum.Parse
    /// reads back.
    /// </summary>
    public static string Encode(object? value) => value switch
    {
        null => "",
        string s => s,
        float f => f.ToString(Number),
        double d => d.ToString(Number),
        Vector2 v => Join(v.X, v.Y),
        Vector3 v => Join(v.X, v.Y, v.Z),
        Vector4 v => Join(v.X, v.Y, v.Z, v.W),
        Quaternion q => Join(q.X, q.Y, q.Z, q.W),
        Color c => Join(c.r, c.g, c.b, c.a),
        IEnumerable items => string.Concat(items.Cast<object?>().Select(i => Encode(i) + "~")),
        IFormattable f => f.ToString(null, Number),
        _ => value.ToString() ?? "",
    };

    private static string Join(params float[] parts) => string.Join(";", parts.Select(p => p.ToString(Number)));

    /// <summary>
    /// The unboxing holds for empty or unreadable text too, because Decode then returns a boxed 0.
    /// </summary>
    public static float DecodeFloat(string text) => (float)Decode(typeof(float), text)!;

    /// <summary>The value of a text for a type; the default value for an empty text or one that does not read.</summary>
    public static object? Decode(Type type, string? text)
    {
        if (string.IsNullOrEmpty(text)) return GetDefault(type);
        // Only the failures that bad text can cause are turned into a report and a default: a
        // malformed number or a missing part (FormatException), an int out of range
        // (OverflowException), an unknown enum name (ArgumentException). Other exceptions pass on
        // to the caller.
        try
        {
            return Read(type, text);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException)
        {
            QmrLog.ReflectionLogError($"Error when try to parse {text} to {type.Name} \nMessage: {e.Message}");
            return GetDefault(type);
        }
    }

    private static object? Read(Type type, string text)
    {
        if (type == typeof(string)) return text;
        if (type.IsEnum) return Enum.Parse(type, text, ignoreCase: false);
        if (type == typeof(int)) return int.Parse(text, NumberStyles.Integer, Number);
        if (type == typeof(bool)) return bool.Parse(text);
        if (type == typeof(float)) return float.Parse(text, NumberStyles.Float, Number);
        if (type == typeof(Vector2)) { var p = Parts(text, 2); return new Vector2(p[0], p[1]); }
        if (type == typeof(Vector3)) { var p = Parts(text, 3); return new Vector3(p[0], p[1], p[2]); }
        if (type == typeof(Vector4)) { var p = Parts(text, 4); return new Vector4(p[0], p[1], p[2], p[3]); }
        if (type == typeof(Quaternion)) { var p = Parts(text, 4); return new Quaternion(p[0], p[1], p[2], p[3]); }
        if (type == typeof(Color)) { var p = Parts(text, 4); return new Color(p[0], p[1], p[2], p[3]); }
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var items = Elements(element, text);
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        if (IsSupportedList(type))
        {
            // The list is created as the exact requested type, so that it can be assigned to the
            // field or parameter by reflection.
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in Elements(type.GetGenericArguments()[0], text)) list.Add(item);
            return list;
        }
        return GetDefault(type);
    }

    /// <summary>
    /// Too few parts throw, which Decode turns into a report and the default; extra parts are
    /// ignored. "1;2" fails for a Vector3, while "1;2;3" read as a Vector2 gives (1, 2).
    /// </summary>
    private static float[] Parts(string text, int count)
    {
        var parts = text.Split(';');
        if (parts.Length < count) throw new FormatException($"{count} parts joined by \";\" were expected, {parts.Length} found");
        var values = new float[count];
        for (var i = 0; i < count; i++) values[i] = float.Parse(parts[i], NumberStyles.Float, Number);
        return values;
    }

    /// <summary>
    /// Dropping empty entries removes the one after the closing "~", so "1~2~" gives two elements.
    /// Each part has its own guarded Decode, so one bad element does not lose the rest: "1~x~3" as
    /// ints gives 1, 0, 3 and one report.
    /// </summary>
    private static List<object?> Elements(Type element, string text) =>
        text.Split('~', StringSplitOptions.RemoveEmptyEntries).Select(part => Decode(element, part)).ToList();

    public static T Decode<T>(string? stringValue, EngineObject? objectValue)
    {
        // The type T decides which of the two arguments is read; the other is ignored.
        var value = IsEngineObject(typeof(T)) ? objectValue : Decode(typeof(T), stringValue);
        if (value is T typed) return typed;
        if (value is null) return default!;
        try
        {
            // Reached when the value is not a T, such as an engine object of another class; a
            // conversion that fails gives the default without a report.
            return (T)System.Convert.ChangeType(value, typeof(T), Number);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            return default!;
        }
    }

    public static string GetDefaultValue(Type type) => Encode(GetDefault(type));

    /// <summary>A new default-constructed value; none for types that cannot be made so (text, arrays, engine objects).</summary>
    public static object? GetDefault(Type type)
    {
        if (type.IsValueType) return Activator.CreateInstance(type);
        // These types have no empty instance to offer, so they give null. A List<T> goes on to its
        // parameterless constructor and gives a new empty list, which callers accept as a value.
        if (type == typeof(string) || type.IsArray || type.IsAbstract || IsEngineObject(type)) return null;
        return type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;
    }

    public static bool IsEngineObject(Type type) => typeof(EngineObject).IsAssignableFrom(type);

    /// <summary>
    /// Matches List&lt;T&gt; itself, not classes derived from it or list interfaces.
    /// </summary>
    public static bool IsSupportedList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// A null result marks a plain event or a field that is no event.
    /// </summary>
    public static Type? GetEventParamType(FieldInfo field) =>
        field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(EnemyEvent<>)
            ? field.FieldType.GetGenericArguments()[0]
            : null;

    public static string? GetEventParamName(FieldInfo field) => field.GetCustomAttribute<EnemyEventCustomAttribute>()?.paramName;

    public static string GetMethodDisplayName(MethodInfo method) =>
        method.GetCustomAttribute<EnemyActionAttribute>()?.displayName is { Length: > 0 } label ? label : method.Name;

    /// <summary>
    /// An attribute that sets only paramName leaves displayName empty, and the field's own name is
    /// then shown.
    /// </summary>
    public static string GetEventDisplayName(FieldInfo field) =>
        field.GetCustomAttribute<EnemyEventCustomAttribute>()?.displayName is { Length: > 0 } label ? label : field.Name;
}
