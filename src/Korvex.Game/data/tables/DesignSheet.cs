namespace Korvex.Game.Data.Tables;

/// <summary>
/// The lookup map of one design table, held by its row type. The map starts empty and goes back to
/// empty on <see cref="StaticReset.ResetAll"/>; the map of the content folder's load is kept aside so
/// that <see cref="DesignSheets.LoadContent"/> can put it back without reading the files again.
/// </summary>
public abstract class DesignSheet<TSelf, TKey> where TSelf : DesignSheet<TSelf, TKey> where TKey : notnull
{
    private static Dictionary<TKey, TSelf> dictionary = NewMap();

    // the content folder's map, a pure function of the files (see DesignSheets.LoadContent)
    private static Dictionary<TKey, TSelf>? loaded;

    static DesignSheet()
    {
        StaticReset.Register(Reset);
        DesignSheets.Add(typeof(TSelf), KeepLoaded, RestoreLoaded);
    }

    public static TSelf Get(TKey key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(typeof(TSelf).Name, key);

    public static Dictionary<TKey, TSelf> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<TKey, TSelf> map) => dictionary = map ?? throw new ArgumentNullException(nameof(map));

    private static void Reset() => dictionary = NewMap();

    private static void KeepLoaded() => loaded = dictionary;

    private static bool RestoreLoaded()
    {
        if (loaded is null) return false;
        dictionary = loaded;
        return true;
    }

    private static Dictionary<TKey, TSelf> NewMap() =>
        typeof(TKey) == typeof(string) ? new Dictionary<TKey, TSelf>((IEqualityComparer<TKey>)StringComparer.Ordinal) : new();
}
