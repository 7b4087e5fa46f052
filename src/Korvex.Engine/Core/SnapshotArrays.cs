using System.Numerics;

namespace Korvex.Engine.Core;

/// <summary>
/// The arrays a switch on or off copies an object's components and children into, kept by the engine: the
/// shared array pool drops its arrays at a full collection and makes its per-core room again at the next
/// nested switch, so a pooled object's wake after one allocated mid-fight. A nested switch takes the next
/// one down; game thread only, as the runtime's lists are.
/// </summary>
internal static class SnapshotArrays<T>
{
    private static readonly Stack<T[]> Free = new();

    /// <summary>A copy of <paramref name="list"/> in a kept array (longer than the list: read only <paramref name="count"/>).</summary>
    public static T[] Take(List<T> list, out int count)
    {
        count = list.Count;
        if (count == 0) return [];
        var copy = Free.Count > 0 && Free.Peek().Length >= count ? Free.Pop() : new T[BitOperations.RoundUpToPowerOf2((uint)count)];
        list.CopyTo(copy);
        return copy;
    }

    /// <summary>Back to the kept ones, its <paramref name="count"/> entries cleared: it holds no object alive.</summary>
    public static void Give(T[] copy, int count)
    {
        if (copy.Length == 0) return;
        Array.Clear(copy, 0, count);
        Free.Push(copy);
    }
}
