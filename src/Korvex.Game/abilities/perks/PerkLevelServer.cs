namespace Korvex.Game.Abilities.Perks;

/// <summary>The server record of one perk level.</summary>
[Serializable]
public sealed class PerkLevelServer
{
    public int id;
    public int level;

    public PerkLevelServer()
    {
    }

    public PerkLevelServer(int id, int level)
    {
        this.id = id;
        this.level = level;
    }
}
