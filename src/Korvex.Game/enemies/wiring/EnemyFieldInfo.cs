/*
 * Holds one authored value in one of two forms, chosen by isEngineObject: a reference in
 * objectValue, or text in stringValue that ReflectionUtils encodes and decodes. The constructors
 * choose the form from the declared type and fill in a default text.
 */
using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>An authored value: a field setting, an action argument or an event's unit parameter.</summary>
[Serializable]
public class EnemyFieldInfo
{
    public string name = "";
    public bool isEngineObject;
    public string stringValue = "";
    public EngineObject? objectValue;

    public EnemyFieldInfo()
    {
    }

    public EnemyFieldInfo(Type type)
    {
        isEngineObject = ReflectionUtils.IsEngineObject(type);
        if (!isEngineObject) stringValue = ReflectionUtils.GetDefaultValue(type);
    }

    public EnemyFieldInfo(FieldInfo field) : this(field.FieldType) => name = field.Name;

    public EnemyFieldInfo(ParameterInfo parameter)
    {
        name = parameter.Name ?? "";
        isEngineObject = ReflectionUtils.IsEngineObject(parameter.ParameterType);
        if (!isEngineObject)
            stringValue = parameter.HasDefaultValue
                ? ReflectionUtils.Encode(parameter.DefaultValue)
                : ReflectionUtils.GetDefaultValue(parameter.ParameterType);
    }

    /// <summary>
    /// The text is taken over only if it decodes to a value: an empty text for a string or an array
    /// gives null, so the current text stays.
    /// </summary>
    public void TryImport(EnemyFieldInfo? other, Type type)
    {
        if (other is null) return;
        if (isEngineObject) objectValue = other.objectValue;
        else if (ReflectionUtils.Decode(type, other.stringValue) is not null) stringValue = other.stringValue;
    }

    /// <summary>
    /// The name takes no part, so two entries with different names and the same value are equal.
    /// </summary>
    public bool Equals(EnemyFieldInfo? other) =>
        other is not null && (isEngineObject ? ReferenceEquals(objectValue, other.objectValue) : stringValue == other.stringValue);
}
