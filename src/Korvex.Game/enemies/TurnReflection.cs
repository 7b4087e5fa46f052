using System.Reflection;
namespace Korvex.Game.Enemies;

/// <summary>
/// The designer wiring of a turn's enemy: field settings and event bindings by member name. Resolved
/// once, at its wave's start, against the class of the turn's enemy template; applied to every enemy
/// the turn spawns, before it spawns.
/// </summary>
public class TurnReflection : Behaviour
{
    public Enemy? enemy;
    public List<EnemyFieldInfo> enemyFields = new();
    public List<EnemyEventInfo> enemyEvents = new();

    [NonSerialized] public List<EnemyFinalField>? finalFields;
    [NonSerialized] public Dictionary<FieldInfo, List<EnemyFinalEvent>>? finalEvents;
    [NonSerialized] public object?[]? paramFinalValues;

    public bool IsCalculatedReflectionParam => finalFields is not null;

    /// <summary>Resolves the authored settings once; a later call does nothing.</summary>
    public virtual IEnumerator CalculateReflectionParam(bool runOverMultipleFrames)
    {
        if (finalFields is not null) yield break;
        finalFields = new List<EnemyFinalField>();
        finalEvents = new Dictionary<FieldInfo, List<EnemyFinalEvent>>();
        var turn = gameObject.name;
        if (enemy is null)
        {
            if (enemyFields.Count > 0 || enemyEvents.Count > 0)
                QmrLog.ReflectionLogError($"Turn {turn}: the wiring has no enemy template to bind to; its settings are left out");
            enemyFields.Clear();
            enemyEvents.Clear();
            yield break;
        }
        var type = enemy.GetType();
        foreach (var info in enemyFields)
            if (WiringResolver.TryResolveField(type, info, turn, out var final)) finalFields.Add(final);
        enemyFields.Clear();
        if (runOverMultipleFrames) yield return null;
        foreach (var info in enemyEvents)
        {
            if (!WiringResolver.TryResolveEvent(type, info, turn, out var field, out var final)) continue;
            if (!finalEvents.TryGetValue(field!, out var list)) finalEvents[field!] = list = new List<EnemyFinalEvent>();
            list.Add(final!);
            if (runOverMultipleFrames) yield return null;
        }
        enemyEvents.Clear();
    }

    /// <summary>Applies the resolved wiring to a freshly spawned enemy.</summary>
    public void InitEnemy(Enemy spawned)
    {
        spawned.SetField(finalFields);
        spawned.SetAction(finalEvents);
    }

    /// <summary>Takes the enemy template the turn now spawns, to resolve names against (an editing aid of the turn).</summary>
    public void UpdateTurnReflection(Enemy template) => enemy = template;

    /// <summary>Takes a copy of another wiring's authored settings (turn wirings authored as templates).</summary>
    public void CopySettings(TurnReflection from)
    {
        enemyFields = from.enemyFields.Select(Copy).ToList();
        enemyEvents = from.enemyEvents.Select(e => new EnemyEventInfo
        {
            name = e.name,
            hasParameter = e.hasParameter,
            parameter = Copy(e.parameter),
            listAction = e.listAction.Select(a => new EnemyActionInfo { name = a.name, parameters = a.parameters.Select(Copy).ToList() }).ToList(),
        }).ToList();
    }

    private static EnemyFieldInfo Copy(EnemyFieldInfo f) =>
        new() { name = f.name, isEngineObject = f.isEngineObject, stringValue = f.stringValue, objectValue = f.objectValue };
}
