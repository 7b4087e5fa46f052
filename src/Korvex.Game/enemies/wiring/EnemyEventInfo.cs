using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>An authored event setting: the event field's name, its unit parameter and its actions in order.</summary>
[Serializable]
public class EnemyEventInfo
{
    public string name = "";
    public bool hasParameter;
    public EnemyFieldInfo parameter = new();
    public List<EnemyActionInfo> listAction = new();

    public EnemyEventInfo()
    {
    }

    public EnemyEventInfo(FieldInfo field)
    {
        name = field.Name;
        var type = ReflectionUtils.GetEventParamType(field);
        hasParameter = type is not null;
        if (type is not null) parameter = new EnemyFieldInfo(type);
    }

    /// <summary>The actions again, each matched to the given methods of its name; this event's own list stays.</summary>
    public List<EnemyActionInfo> RefreshMethods(List<MethodInfo> methods)
    {
        var fresh = new List<EnemyActionInfo>();
        foreach (var old in listAction)
            foreach (var method in methods)
                if (method.Name == old.name)
                    fresh.Add(new EnemyActionInfo { name = old.name, parameters = old.RefreshParameters(method) });
        return fresh;
    }

    public bool Equals(EnemyEventInfo? other)
    {
        if (other is null || other.name != name || other.hasParameter != hasParameter || other.listAction.Count != listAction.Count) return false;
        for (var i = 0; i < listAction.Count; i++)
            if (!listAction[i].Equals(other.listAction[i])) return false;
        return true;
    }
}
