namespace Korvex.Game.Abilities.Perks;

/// <summary>The permanent level of one perk type, as saved under "perk_level".</summary>
[Serializable]
public sealed class PerkLevel
{
    public int id;
    public int level;

    public PerkLevel()
    {
    }

    public PerkLevel(int id, int level)
    {
        this.id = id;
        this.level = level;
    }

    public PerkLevel(PerkLevelServer server) : this(server.id, server.level)
    {
    }
}
