namespace Korvex.Game.Abilities;

/// <summary>One buff a perk gives the player, with its stack count.</summary>
public sealed class PerkBuffInfo
{
    public PerkType perkType;
    public int currentStack = 1;
    public bool coolDown;
    /// <summary>Seconds; -1 when the buff has no fixed length.</summary>
    public float duration = -1f;

    public PerkBuffInfo(PerkType perkType) => this.perkType = perkType;

    public PerkBuffInfo(PerkType perkType, bool coolDown, float duration)
    {
        this.perkType = perkType;
        this.coolDown = coolDown;
        this.duration = duration;
    }

    public void IncreaseStack() => currentStack++;

    public void DeCreaseStack() => currentStack--;
}
