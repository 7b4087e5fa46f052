namespace Korvex.Game.Core.Supply;

/// <summary>The perks of a new player's first box, per soldier class.</summary>
[Serializable]
public sealed class FirstSupply
{
    public CharacterClass characterClass;
    public PerkType[] perks = [];
}
