namespace Korvex.Game.Soldier.Effects;

/// <summary>
/// The running instances of one (kind, source) pair, for the effects that end by hits and those that end by
/// time alike; each holder's own record adds only how its instances are counted down.
/// </summary>
public abstract class EffectRecord<T, TStat> where T : struct, Enum
{
    public T type;
    public GameObject? owner;
    public bool isStack;
    public int currentStack;
    public readonly List<TStat> effectStats;
    public Action? onAddEffect;
    public Action? onRemoveEffect;

    protected EffectRecord(int room) => effectStats = new List<TStat>(room);

    protected void Assign(T type, GameObject? owner, bool isStack, Action? onAddEffect, Action? onRemoveEffect)
    {
        this.type = type;
        this.owner = owner;
        this.isStack = isStack;
        this.onAddEffect = onAddEffect;
        this.onRemoveEffect = onRemoveEffect;
    }

    /// <summary>One more running instance, then the record's add callback.</summary>
    public void AddInstance(TStat stat)
    {
        effectStats.Add(stat);
        currentStack++;
        onAddEffect?.Invoke();
    }

    /// <summary>The place of the live record of this kind from this source, or -1.</summary>
    public static int IndexOf<TRecord>(List<TRecord> records, T type, GameObject? owner) where TRecord : EffectRecord<T, TStat>
    {
        for (var i = 0; i < records.Count; i++)
        {
            var e = records[i];
            if (e.effectStats.Count > 0 && EqualityComparer<T>.Default.Equals(e.type, type) && e.owner == owner) return i;
        }
        return -1;
    }

    /// <summary>Any record of the kind, from any source, still in the list.</summary>
    public static bool AnyOfType<TRecord>(List<TRecord> records, T type) where TRecord : EffectRecord<T, TStat>
    {
        foreach (var e in records)
            if (EqualityComparer<T>.Default.Equals(e.type, type)) return true;
        return false;
    }
}
