namespace Korvex.Engine.Core;

/// <summary>
/// How many components of each kind are alive (attached and not destroyed), so a scene search for a
/// kind that has none answers at once instead of walking every object: the test drivers ask each frame
/// for panels of screens that are not open. A count is an upper bound of what a search can find (it
/// counts inactive objects too), so a search still walks whenever one may exist and finds what it did.
/// While a kind has few alive the census also knows which they are: its searches look at those alone.
/// </summary>
internal static class ComponentCensus
{
    private sealed class Tally
    {
        public int live;
        // how many were attached since the tally began: a list of them made at this count misses none made since
        public int made;
        // every live one while they are few: a search then looks at these alone instead of walking every object
        public List<Component>? members;
        // the live count when they were last looked for and not all known (-1: never tried)
        public int triedAt = -1;
    }

    // one component kind: how many are alive, and which while they have stayed few (null once more came)
    private sealed class Kind
    {
        public int live;
        public List<Component>? members = new(4);
    }

    // more than this many alive and a kind's members are no longer kept (its searches walk again)
    private const int MaxMembers = 16;

    private static readonly Dictionary<Type, Kind> ByKind = new();
    // the kinds searched for, each with its live count, and per component kind the tallies it counts in
    private static readonly Dictionary<Type, Tally> BySearch = new();
    private static readonly Dictionary<Type, Tally[]> Feeds = new();
    // components attached before a reset are not counted out after it
    private static object _generation = new();

    static ComponentCensus() => StaticReset.Register(Reset);

    private static void Reset()
    {
        ByKind.Clear();
        BySearch.Clear();
        Feeds.Clear();
        _generation = new object();
    }

    internal static void Attached(Component c)
    {
        c.census = _generation;
        var kind = c.GetType();
        if (!ByKind.TryGetValue(kind, out var k)) ByKind[kind] = k = new Kind();
        k.live++;
        if (k.members is not null)
        {
            if (k.live > MaxMembers) k.members = null;
            else k.members.Add(c);
        }
        foreach (var tally in FeedsOf(kind))
        {
            tally.live++;
            tally.made++;
            if (tally.members is null) continue;
            if (tally.live > MaxMembers) tally.members = null;
            else tally.members.Add(c);
        }
    }

    internal static void Destroyed(Component c)
    {
        if (!ReferenceEquals(c.census, _generation)) return;
        c.census = null;
        var kind = c.GetType();
        var k = ByKind[kind];
        k.live--;
        k.members?.Remove(c);
        foreach (var tally in FeedsOf(kind))
        {
            tally.live--;
            tally.members?.Remove(c);
        }
    }

    /// <summary>False when no live component is a <paramref name="search"/> (transforms are not counted: always true for them).</summary>
    internal static bool MayExist(Type search) => TallyOf(search) is not { } tally || tally.live > 0;

    // the search's tally, made at its first asking; null for a search transforms answer to (they are not
    // counted). A kind asked for before is found by one look-up: the searches come each frame, and the
    // type test against transforms cost as much as the look-up
    private static Tally? TallyOf(Type search)
    {
        if (BySearch.TryGetValue(search, out var tally)) return tally;
        if (search.IsAssignableFrom(typeof(Transform))) return null;
        tally = new Tally();
        foreach (var (kind, k) in ByKind)
            if (search.IsAssignableFrom(kind)) tally.live += k.live;
        BySearch[search] = tally;
        FromKinds(search, tally);
        Feeds.Clear(); // a new search kind: every component kind works out its tallies again
        return tally;
    }

    /// <summary>How many <paramref name="search"/> were attached since it was first asked for (transforms are not counted: always 0).</summary>
    internal static int Made(Type search) => TallyOf(search)?.made ?? 0;

    /// <summary>How many live components are a <paramref name="search"/>, switched off or not.</summary>
    internal static int Live(Type search) => TallyOf(search)?.live ?? 0;

    /// <summary>Every live <paramref name="search"/> (on any object, in a scene or not), or null when they are not kept.</summary>
    internal static List<Component>? Members(Type search)
    {
        if (TallyOf(search) is not { } tally) return null;
        if (tally.members is null && tally.live <= MaxMembers && tally.triedAt != tally.live) FromKinds(search, tally);
        return tally.members;
    }

    // the search's members from its component kinds' own, when every one of those kinds still knows its members
    private static void FromKinds(Type search, Tally tally)
    {
        tally.triedAt = tally.live;
        if (tally.live > MaxMembers) return;
        var all = new List<Component>(MaxMembers);
        foreach (var (kind, k) in ByKind)
        {
            if (!search.IsAssignableFrom(kind) || k.live == 0) continue;
            if (k.members is null) return;
            all.AddRange(k.members);
        }
        tally.members = all;
    }

    /// <summary>
    /// Whether the kind's members should be looked for (few alive, not tried at this count): a walk of
    /// every scene then gives them to <see cref="Adopt"/>.
    /// </summary>
    internal static bool WantsMembers(Type search) =>
        BySearch.TryGetValue(search, out var t) && t.members is null && t.live <= MaxMembers && t.triedAt != t.live;

    /// <summary>Every component of the kind found in the scenes, inactive ones too: kept when that is every live one.</summary>
    internal static void Adopt(Type search, List<Component> found)
    {
        if (!BySearch.TryGetValue(search, out var t) || t.members is not null) return;
        if (found.Count == t.live) t.members = new List<Component>(found);
        else t.triedAt = t.live; // some live outside the scenes (templates): walk until the count changes
    }

    private static Tally[] FeedsOf(Type kind)
    {
        if (Feeds.TryGetValue(kind, out var feeds)) return feeds;
        var list = new List<Tally>();
        foreach (var (search, tally) in BySearch)
            if (search.IsAssignableFrom(kind)) list.Add(tally);
        feeds = list.ToArray();
        Feeds[kind] = feeds;
        return feeds;
    }
}
