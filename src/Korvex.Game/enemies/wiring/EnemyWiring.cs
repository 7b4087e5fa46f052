using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// The enemy's side of the wiring: the members it offers by name, applying resolved settings at spawn
/// and emptying its events at release. Member lists are found once per class.
/// </summary>
public static class EnemyWiring
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;
    private static readonly Dictionary<Type, List<FieldInfo>> EventCache = new();

    public static bool IsEventType(Type type) =>
        type == typeof(EnemyEvent) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(EnemyEvent<>));

    public static List<FieldInfo> GetEvents(Type type)
    {
        lock (EventCache)
        {
            if (!EventCache.TryGetValue(type, out var events))
            {
                events = type.GetFields(PublicInstance).Where(f => IsEventType(f.FieldType)).ToList();
                EventCache[type] = events;
            }
            return events;
        }
    }

    public static List<FieldInfo> GetFields(Type type) =>
        type.GetFields(PublicInstance).Where(f => f.GetCustomAttribute<EnemyFieldAttribute>() is not null).ToList();

    public static List<MethodInfo> GetMethods(Type type) =>
        type.GetMethods(PublicInstance).Where(m => m.GetCustomAttribute<EnemyActionAttribute>() is not null).ToList();

    public static void SetField(Enemy enemy, List<EnemyFinalField>? finalFields)
    {
        if (finalFields is null) return;
        foreach (var (field, value) in finalFields)
        {
            if (field.DeclaringType?.IsInstanceOfType(enemy) != true)
            {
                QmrLog.ReflectionLogError($"Enemy \"{enemy.name}\" is not a {field.DeclaringType?.Name}: its turn's field \"{field.Name}\" is left out");
                continue;
            }
            field.SetValue(enemy, value);
        }
    }

    public static void SetAction(Enemy enemy, Dictionary<FieldInfo, List<EnemyFinalEvent>>? finalEvents)
    {
        if (finalEvents is null) return;
        foreach (var (field, list) in finalEvents)
        {
            if (field.DeclaringType?.IsInstanceOfType(enemy) != true)
            {
                QmrLog.ReflectionLogError($"Enemy \"{enemy.name}\" is not a {field.DeclaringType?.Name}: its turn's event \"{field.Name}\" is left out");
                continue;
            }
            if (field.FieldType == typeof(EnemyEvent)) AddMethodToEvent(enemy, list, field, enemy);
            else if (IsEventType(field.FieldType)) AddMethodToParameterEvent(enemy, list, field);
        }
    }

    /// <summary>The handlers of a new copy's plain events, one per event field of its class.</summary>
    internal static WiredEventHandler[] MakeHandlers(Enemy enemy)
    {
        var events = GetEvents(enemy.GetType());
        WarmAccessors(enemy, events);
        var count = 0;
        foreach (var field in events)
            if (field.FieldType == typeof(EnemyEvent)) count++;
        if (count == 0) return [];
        var handlers = new WiredEventHandler[count];
        count = 0;
        foreach (var field in events)
            if (field.FieldType == typeof(EnemyEvent)) handlers[count++] = new WiredEventHandler(enemy, field);
        return handlers;
    }

    private static readonly HashSet<Type> Warmed = new();

    // reflection makes a field's accessor at its first read or write: the first copy of a class makes them,
    // where a copy's first release (a death mid-fight) made one for each of its events
    private static void WarmAccessors(Enemy enemy, List<FieldInfo> events)
    {
        lock (Warmed)
            if (!Warmed.Add(enemy.GetType())) return;
        foreach (var field in events) field.GetValue(enemy);
    }

    /// <summary>Replaces the plain event with the wired settings, in settings order.</summary>
    public static void AddMethodToEvent(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field, object target)
    {
        var hasAction = false;
        var hasMissing = false;
        foreach (var final in list)
        {
            if (final.FinalAction is not null) hasAction = true;
            else hasMissing = true;
        }
        if (hasMissing) ReportMissingActions(enemy, list, field);
        if (!hasAction)
        {
            field.SetValue(target, null);
            return;
        }
        if (ReferenceEquals(target, enemy))
            foreach (var handler in enemy.wiredEvents)
                if (handler.Field == field)
                {
                    handler.Use(list);
                    field.SetValue(target, handler.Raise);
                    return;
                }
        AddToOther(enemy, list, field, target);
    }

    // once per copy and setting list, as the wiring was combined once; only a wiring with a broken setting comes here
    private static void ReportMissingActions(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field)
    {
        var made = enemy.wiredHandlers ??= new Dictionary<object, object?>();
        if (!made.TryAdd(list, null)) return;
        foreach (var final in list)
            if (final.FinalAction is null)
                QmrLog.ReflectionLogError($"Enemy \"{enemy.name}\": a setting of event \"{field.Name}\" has no action");
    }

    // a field of another object than the enemy (no kept handler for it): combined once per list, kept
    private static void AddToOther(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field, object target)
    {
        var made = enemy.wiredHandlers ??= new Dictionary<object, object?>();
        var key = (target, list);
        if (!made.TryGetValue(key, out var kept)) made[key] = kept = Combine(enemy, list);
        field.SetValue(target, kept);
    }

    private static EnemyEvent? Combine(Enemy enemy, List<EnemyFinalEvent> list)
    {
        EnemyEvent? combined = null;
        foreach (var final in list)
            if (final.FinalAction is { } action) combined += () => action(enemy);
        return combined;
    }

    public static void AddMethodToParameterEvent(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field)
    {
        if (field.GetValue(enemy) is not IEnemyParameterEvent holder)
        {
            QmrLog.ReflectionLogError($"Enemy \"{enemy.name}\": event \"{field.Name}\" takes a parameter and must be created by its class first");
            return;
        }
        foreach (var final in list) holder.AddEvent(final, enemy);
    }

    /// <summary>Empties every wired event (code subscriptions on those fields too).</summary>
    public static void ClearData(Enemy enemy)
    {
        foreach (var field in GetEvents(enemy.GetType()))
        {
            if (field.FieldType == typeof(EnemyEvent)) field.SetValue(enemy, null);
            else if (field.GetValue(enemy) is IEnemyParameterEvent holder) holder.ClearEvent();
        }
    }
}
