using System.Reflection;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>An authored action of an event setting: a method name and its arguments by parameter name.</summary>
[Serializable]
public class EnemyActionInfo
{
    public string name = "";
    public List<EnemyFieldInfo> parameters = new();

    public EnemyActionInfo()
    {
    }

    public EnemyActionInfo(MethodInfo method)
    {
        name = method.Name;
        parameters = RefreshParameters(method);
    }

    /// <summary>One entry per parameter of the method, keeping the values of old entries of the same name.</summary>
    public List<EnemyFieldInfo> RefreshParameters(MethodInfo method)
    {
        var fresh = new List<EnemyFieldInfo>();
        foreach (var p in method.GetParameters())
        {
            var entry = new EnemyFieldInfo(p);
            entry.TryImport(parameters.FirstOrDefault(old => old.name == p.Name), p.ParameterType);
            fresh.Add(entry);
        }
        return fresh;
    }

    public bool Equals(EnemyActionInfo? other)
    {
        if (other is null || other.name != name || other.parameters.Count != parameters.Count) return false;
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].isEngineObject != other.parameters[i].isEngineObject || parameters[i].name != other.parameters[i].name) return false;
        return true;
    }
}
