using System.Reflection;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Copies the public counters of one record into the same-named counters of another.</summary>
public static class RecordFields
{
    public static T CopyInto<TSource, T>(TSource source, T target) where TSource : class where T : class
    {
        var from = typeof(TSource).GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);
        foreach (var to in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (from.TryGetValue(to.Name, out var f) && f.FieldType == to.FieldType) to.SetValue(target, f.GetValue(source));
        }
        return target;
    }
}
