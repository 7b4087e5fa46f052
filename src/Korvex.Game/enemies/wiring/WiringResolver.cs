/*
 * Binds authored names to the reflection members of an enemy class, ahead of any spawn.
 * TryResolveField pairs a field with its decoded value. TryResolveEvent pairs an event field with
 * an EnemyFinalEvent, to which ResolveAction adds one bound method per action, using the argument
 * array built by Arguments. Nothing is written to an enemy here; EnemyWiring applies the results.
 * Problems go through QmrLog, so a Capture open on the same thread collects them, while a blank
 * name is passed over without a report.
 */
using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// Resolves authored settings against an enemy class by member name. Every setting that cannot bind is
/// reported (turn, member and reason) and left out; the others still bind.
/// </summary>
public static class WiringResolver
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    public static bool TryResolveField(Type enemyType, EnemyFieldInfo info, string turn, out EnemyFinalField final)
    {
        final = default;
        if (string.IsNullOrWhiteSpace(info.name)) return false;
        var field = enemyType.GetField(info.name, PublicInstance);
        if (field is null)
        {
            QmrLog.ReflectionLogError($"Turn {turn}: {enemyType.Name} has no public field \"{info.name}\"; the setting is left out");
            return false;
        }
        // The entry's own flag chooses the form, not the field's type. Null counts as no setting:
        // an empty text leaves out a string field, but gives 0 for an int field and binds.
        var value = info.isEngineObject ? (info.objectValue == null ? null : info.objectValue) : ReflectionUtils.Decode(field.FieldType, info.stringValue);
        if (value is null)
        {
            QmrLog.ReflectionLogError($"Turn {turn}: field \"{info.name}\" is empty; the setting is left out");
            return false;
        }
        final = new EnemyFinalField(field, value);
        return true;
    }

    /// <summary>
    /// The out values count only when the result is true: with an empty action list, for example,
    /// field is already set although the result is false.
    /// </summary>
    public static bool TryResolveEvent(Type enemyType, EnemyEventInfo info, string turn, out FieldInfo? field, out EnemyFinalEvent? final)
    {
        final = null;
        field = null;
        if (string.IsNullOrWhiteSpace(info.name)) return false;
        field = enemyType.GetField(info.name, PublicInstance);
        if (field is null || !EnemyWiring.IsEventType(field.FieldType))
        {
            QmrLog.ReflectionLogError(field is null
                ? $"Turn {turn}: {enemyType.Name} has no event \"{info.name}\"; the setting is left out"
                : $"Turn {turn}: field \"{info.name}\" of {enemyType.Name} is not an event; the setting is left out");
            field = null;
            return false;
        }
        if (info.listAction.Count == 0)
        {
            QmrLog.ReflectionLogError($"Turn {turn}: event \"{info.name}\" has no action; the setting is left out");
            return false;
        }
        final = new EnemyFinalEvent();
        // The authored flag decides, not the field's type. A text parameter on a plain event finds
        // no paramType and is left out here. A parameter event without the flag resolves with a
        // null param, which EnemyEvent<T>.AddEvent then refuses and reports.
        if (info.hasParameter)
        {
            var paramType = ReflectionUtils.GetEventParamType(field);
            object? param = info.parameter.isEngineObject ? (info.parameter.objectValue == null ? null : info.parameter.objectValue)
                : paramType is not null ? ReflectionUtils.Decode(paramType, info.parameter.stringValue) : null;
            if (param is null)
            {
                QmrLog.ReflectionLogError($"Turn {turn}: the parameter of event \"{info.name}\" reads as no value; the setting is left out");
                return false;
            }
            final.param = param;
        }
        // Actions are appended in authored order, which is the order they run in. One that cannot
        // bind is skipped and the result is still true, so FinalAction may stay null; EnemyWiring
        // and EnemyEvent<T> check for that.
        foreach (var action in info.listAction) ResolveAction(enemyType, info.name, action, turn, final);
        return true;
    }

    private static void ResolveAction(Type enemyType, string eventName, EnemyActionInfo action, string turn, EnemyFinalEvent final)
    {
        if (string.IsNullOrWhiteSpace(action.name)) return;
        // Filtering the whole list lets overloads be counted and reported, where GetMethod by name
        // would throw on an ambiguous match. Inherited public methods count too, and
        // EnemyActionAttribute is not required.
        var methods = enemyType.GetMethods(PublicInstance).Where(m => m.Name == action.name).ToList();
        if (methods.Count > 1)
        {
            QmrLog.ReflectionLogError($"Turn {turn}: event \"{eventName}\": {enemyType.Name} has several methods named \"{action.name}\"; the action is left out");
            return;
        }
        if (methods.Count == 0)
        {
            QmrLog.ReflectionLogError($"Turn {turn}: event \"{eventName}\": {enemyType.Name} has no method \"{action.name}\"; the action is left out");
            return;
        }
        final.AddFinalActions(methods[0], Arguments(methods[0], action, eventName, turn));
    }

    /// <summary>The argument array of an action: each parameter from its named entry, else its declared default.</summary>
    public static object?[]? Arguments(MethodInfo method, EnemyActionInfo action, string eventName, string turn)
    {
        var parameters = method.GetParameters();
        // Works on a copy, because matched entries are removed below and the authored list must
        // stay as it is.
        var entries = new List<EnemyFieldInfo>(action.parameters);
        foreach (var entry in entries)
            if (parameters.All(p => p.Name != entry.name))
                QmrLog.ReflectionLogWarning($"Turn {turn}: event \"{eventName}\": argument \"{entry.name}\" names no parameter of {method.Name}");
        // EnemyFinalEvent reads a null array as zero arguments.
        if (parameters.Length == 0) return null;
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            var entry = entries.FirstOrDefault(e => e.name == p.Name);
            if (entry is not null)
            {
                entries.Remove(entry);
                values[i] = ReflectionUtils.IsEngineObject(p.ParameterType)
                    ? (entry.objectValue == null ? null : entry.objectValue)
                    : ReflectionUtils.Decode(p.ParameterType, entry.stringValue);
            }
            else values[i] = p.HasDefaultValue ? p.DefaultValue : ReflectionUtils.GetDefault(p.ParameterType);
            // A null that the method itself declares as its default is intended and passes
            // quietly. An entry with empty text for a string parameter, or a missing entry for one
            // without a default, gives the warning.
            if (values[i] is null && !(entry is null && p.HasDefaultValue))
                QmrLog.ReflectionLogWarning($"Turn {turn}: event \"{eventName}\": argument \"{p.Name}\" of {method.Name} reads as no value and is passed as none");
        }
        return values;
    }

    /// <summary>The turn object's name for reports.</summary>
    public static string TurnName(Behaviour turn) => turn.gameObject.name;
}
