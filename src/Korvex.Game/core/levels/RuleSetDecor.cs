namespace Korvex.Game.Core.Levels;

/// <summary>
/// The cells a decor pattern covers, as authored (the first is the anchor, rows counted downward).
/// Normalised, they are offsets from the anchor with rows counted upward, as the grid counts them.
/// </summary>
public sealed class RuleSetDecor : Behaviour
{
    public List<Vector3Int> listPositions = new();

    public List<Vector3Int> GetListPositions() => new(listPositions);

    /// <summary>Rewrites the list in place as offsets from its first entry, y flipped, z dropped.</summary>
    public static void NormalizeListPosition(List<Vector3Int> list)
    {
        if (list.Count == 0) return;
        var first = list[0];
        for (var i = 0; i < list.Count; i++)
            list[i] = new Vector3Int(list[i].x - first.x, -(list[i].y - first.y), 0);
    }

    public List<Vector3Int> GetListPositionsNormalized()
    {
        var list = GetListPositions();
        NormalizeListPosition(list);
        return list;
    }

    /// <summary>The mean cell of the normalised pattern, each axis truncated toward zero.</summary>
    public Vector3Int GetCenterPoint()
    {
        var list = GetListPositionsNormalized();
        if (list.Count == 0) return Vector3Int.zero;
        int sx = 0, sy = 0;
        foreach (var p in list) { sx += p.x; sy += p.y; }
        return new Vector3Int(sx / list.Count, sy / list.Count, 0);
    }
}
