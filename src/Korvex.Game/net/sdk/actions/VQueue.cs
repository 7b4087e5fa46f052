using System.Collections.Concurrent;

namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>A thread-safe first-in first-out queue.</summary>
public class VQueue<T>
{
    protected readonly ConcurrentQueue<T> queue = new();
    private readonly object _drain = new();

    public int Count => queue.Count;

    public virtual void Enqueue(T item) => queue.Enqueue(item);

    public bool TryDequeue(out T item) => queue.TryDequeue(out item!);

    /// <summary>Removes every element and returns them in order.</summary>
    public List<T> Clear()
    {
        var list = new List<T>();
        lock (_drain)
        {
            while (queue.TryDequeue(out var item)) list.Add(item);
        }
        return list;
    }

    /// <summary>Moves every element, in order, into the caller's list (no list is made).</summary>
    public void DrainInto(List<T> into)
    {
        lock (_drain)
        {
            while (queue.TryDequeue(out var item)) into.Add(item);
        }
    }

    public void EnqueueAll(IEnumerable<T> items)
    {
        foreach (var item in items) queue.Enqueue(item);
    }

    public void Remove(T item)
    {
        if (!queue.Contains(item)) return;
        lock (_drain)
        {
            var list = new List<T>();
            while (queue.TryDequeue(out var x)) list.Add(x);
            var at = list.FindIndex(x => EqualityComparer<T>.Default.Equals(x, item));
            if (at >= 0) list.RemoveAt(at);
            foreach (var x in list) queue.Enqueue(x);
        }
    }
}

/// <summary>Keeps at most maxSize + 1 elements: the oldest goes first when it holds more than maxSize.</summary>
public class VLimitQueue<T> : VQueue<T>
{
    private readonly int maxSize;

    public VLimitQueue(int maxSize) => this.maxSize = maxSize;

    public override void Enqueue(T item)
    {
        if (queue.Count > maxSize) queue.TryDequeue(out _);
        queue.Enqueue(item);
    }
}
