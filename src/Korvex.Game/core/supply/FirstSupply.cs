using Korvex.Game.Abilities;
using Korvex.Game.Data;

namespace Korvex.Game.Core;

/// <summary>The perks of a new player's first box, per soldier class.</summary>
[Serializable]
public sealed class FirstSupply
{
    public CharacterClass characterClass;
    public PerkType[] perks = [];
}
