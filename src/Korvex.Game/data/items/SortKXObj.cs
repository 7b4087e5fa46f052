namespace Korvex.Game.Data.Items;

/// <summary>The one order of item lists: owned first, then higher rank, then lower design id.</summary>
public sealed class SortKXObj : IComparer<KXObj>
{
    public int Compare(KXObj? x, KXObj? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return 1;
        if (y is null) return -1;
        if (x.state != y.state) return x.state == KXObjState.UnLock ? -1 : 1;
        if (x.rank != y.rank) return y.rank.CompareTo(x.rank);
        return x.id.CompareTo(y.id);
    }
}
