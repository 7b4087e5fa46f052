/*
 * Holds the four values that soldiers, equipment and vehicles share, copied from a live item.
 */
namespace Korvex.Game.Net;

/// <summary>Server form of an upgradable item.</summary>
public class KXObjServer
{
    public int id;
    public int level;
    public int[]? skillLevels;
    public int rank;

    public KXObjServer()
    {
    }

    public KXObjServer(KXObj item)
    {
        id = item.id;
        level = item.level;
        // Cloned so later slot edits stay separate.
        skillLevels = item.skillLevels is { } s ? (int[])s.Clone() : null;
        rank = item.rank;
    }
}
