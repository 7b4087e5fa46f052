namespace Korvex.Game.Core.Utils;

/// <summary>Random picks, shuffles and weighted draws over lists and arrays. Drawing from an empty collection is the caller's error.</summary>
public static class CollectionUtils
{
    /// <summary>Every value of the enum, in the order of their values.</summary>
    public static List<T> GetListEnum<T>() where T : struct, Enum => new(Enum.GetValues<T>());

    /// <summary>
    /// <paramref name="size"/> distinct entries in random order. A list shorter than that is handed back
    /// as it is (the same object, not a copy).
    /// </summary>
    public static List<T> GetRandomElement<T>(List<T> list, int size)
    {
        if (list.Count < size) return list;
        var copy = new List<T>(list);
        ShuffleCurrentList(copy);
        return copy.GetRange(0, size);
    }

    public static T GetRandomElementInArray<T>(T[] array) => array[RandomWrapper.Range(0, array.Length)];

    /// <summary>A random entry; with <paramref name="isRemove"/> the first entry equal to it leaves the list.</summary>
    public static T GetRandomElementInList<T>(List<T> list, bool isRemove)
    {
        var item = list[RandomWrapper.Range(0, list.Count)];
        if (isRemove) list.Remove(item);
        return item;
    }

    /// <summary>A shuffled copy; the source is unchanged.</summary>
    public static T[] Shuffle<T>(T[] items)
    {
        var copy = (T[])items.Clone();
        ShuffleCurrentList(copy);
        return copy;
    }

    /// <summary>A shuffled copy; the source is unchanged.</summary>
    public static List<T> Shuffle<T>(List<T> items)
    {
        var copy = new List<T>(items);
        ShuffleCurrentList(copy);
        return copy;
    }

    /// <summary>Shuffles in place from the end (every order equally likely).</summary>
    public static void ShuffleCurrentList<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var j = RandomWrapper.Range(n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    /// <summary>The same shuffle on the engine's background stream, for draws made away from play.</summary>
    public static void ShuffleCurrentListBackground<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var j = Korvex.Engine.Core.EngineRandom.BackgroundRange(0, n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    public static IList<T> Swap<T>(IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    public static int GetTotalSumArray(int[] array)
    {
        var sum = 0;
        foreach (var v in array) sum += v;
        return sum;
    }

    public static float GetTotalSumArray(float[] array)
    {
        var sum = 0f;
        foreach (var v in array) sum += v;
        return sum;
    }

    public static float GetTotalSumArray(List<float> list)
    {
        var sum = 0f;
        foreach (var v in list) sum += v;
        return sum;
    }

    /// <summary>A random index, each as likely as its weight. An empty array, or rounding left over, gives 0.</summary>
    public static int GetIndexByRatioInArray(float[] ratios) => WeightedIndex(ratios);

    public static int GetIndexByRatioInArray(List<float> ratios) => WeightedIndex(ratios);

    /// <summary>
    /// The weighted draw among the indices not in <paramref name="ignoredIndices"/>, as an index of the
    /// whole array; -1 when the ignore list is as long as the array.
    /// </summary>
    public static int GetIndexByRatioInArray(float[] ratios, List<int>? ignoredIndices)
    {
        if (ignoredIndices is null || ignoredIndices.Count == 0) return WeightedIndex(ratios);
        if (ignoredIndices.Count == ratios.Length) return -1;
        var weights = new List<float>(ratios.Length);
        var indices = new List<int>(ratios.Length);
        for (var i = 0; i < ratios.Length; i++)
        {
            if (ignoredIndices.Contains(i)) continue;
            weights.Add(ratios[i]);
            indices.Add(i);
        }
        // Repeated ignore entries can leave fewer than the count suggests, possibly none.
        return indices.Count == 0 ? -1 : indices[WeightedIndex(weights)];
    }

    private static int WeightedIndex(IReadOnlyList<float> weights)
    {
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++) sum += weights[i];
        var r = RandomWrapper.Range(0f, sum);
        for (var i = 0; i < weights.Count; i++)
        {
            r -= weights[i];
            if (r <= 0) return i;
        }
        return 0;
    }

    /// <summary>k numbers of 0 .. n-1 in random order (all n when k is larger).</summary>
    public static List<int> GetListRandomKWithRangeN(int k, int n)
    {
        var all = new List<int>(Math.Max(n, 0));
        for (var i = 0; i < n; i++) all.Add(i);
        var shuffled = Shuffle(all);
        return shuffled.GetRange(0, Math.Clamp(k, 0, shuffled.Count));
    }

    /// <summary><paramref name="num"/> numbers of min .. max (both included) in random order (all when num is larger).</summary>
    public static List<int> GetListRandomKWithRange(int num, int min, int max)
    {
        var all = new List<int>();
        for (var i = min; i <= max; i++) all.Add(i);
        var shuffled = Shuffle(all);
        return shuffled.GetRange(0, Math.Clamp(num, 0, shuffled.Count));
    }
}
