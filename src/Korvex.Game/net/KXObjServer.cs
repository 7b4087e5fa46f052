namespace Korvex.Game.Net;

/// <summary>Server form of an upgradable item.</summary>
public class KXObjServer
{
    public int id;
    public int level;
    public int[]? skillLevels;
    public int rank;
}
