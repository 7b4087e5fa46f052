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

    /// <summary>Replaces the plain event with the wired settings, in settings order.</summary>
    public static void AddMethodToEvent(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field, object target)
    {
        var made = enemy.wiredHandlers ??= new Dictionary<object, object?>();
        if (made.TryGetValue(list, out var kept))
        {
            field.SetValue(target, kept);
            return;
        }
        var combined = Combine(enemy, list, field);
        made[list] = combined;
        field.SetValue(target, combined);
    }

    // apart from the kept path: the lambdas' capture of the enemy is made where the method starts, so a
    // wiring given again at every spawn paid for it each time
    private static EnemyEvent? Combine(Enemy enemy, List<EnemyFinalEvent> list, FieldInfo field)
    {
        EnemyEvent? combined = null;
        foreach (var final in list)
        {
            if (final.FinalAction is { } action) combined += () => action(enemy);
            else QmrLog.ReflectionLogError($"Enemy \"{enemy.name}\": a setting of event \"{field.Name}\" has no action");
        }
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
