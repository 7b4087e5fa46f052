namespace Korvex.Game.Abilities;

/// <summary>How many times a resource perk was taken in a run: type 0 gold, 1 gem, 2 energy.</summary>
[Serializable]
public sealed class PerkResource
{
    public int type;
    public int num;

    public PerkResource()
    {
    }

    public PerkResource(int type, int num)
    {
        this.type = type;
        this.num = num;
    }
}
