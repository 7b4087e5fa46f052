namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// A designer-wired event whose settings each carry a parameter (a boss's health thresholds): one unit
/// per setting, appended at spawn and emptied at release. The owning class creates it in its constructor.
/// </summary>
public class EnemyEvent<T> : IEnumerable<EnemyEventUnit<T>>, IEnemyParameterEvent
{
    public List<EnemyEventUnit<T>> events = new();

    public void AddEvent(EnemyFinalEvent eventInfo, Enemy enemy)
    {
        if (eventInfo.param is not T param)
        {
            QmrLog.ReflectionLogError($"Parameter \"{eventInfo.param}\" is not a {typeof(T).Name}; the setting is left out");
            return;
        }
        // a pooled enemy gets the unit it was given at an earlier spawn from the same setting
        var made = enemy.wiredHandlers ??= new Dictionary<object, object?>();
        if (made.TryGetValue(eventInfo, out var kept) && kept is EnemyEventUnit<T> again)
        {
            // its owner may have marked the parameter used (a boss's threshold passed)
            again.param = param;
            events.Add(again);
            return;
        }
        var unit = Unit(eventInfo, enemy, param);
        made[eventInfo] = unit;
        events.Add(unit);
    }

    // apart from the kept path: the lambda's capture of the enemy is made where its method starts
    private static EnemyEventUnit<T> Unit(EnemyFinalEvent eventInfo, Enemy enemy, T param)
    {
        var unit = new EnemyEventUnit<T> { param = param };
        if (eventInfo.FinalAction is { } action) unit.action = () => action(enemy);
        else QmrLog.ReflectionLogError($"An event setting with parameter {param} has no action");
        return unit;
    }

    public void ClearEvent() => events.Clear();

    public void ForEach(Action<EnemyEventUnit<T>> callback)
    {
        foreach (var unit in events) callback(unit);
    }

    public virtual IEnumerator<EnemyEventUnit<T>> GetEnumerator() => events.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
