using Korvex.Engine.Core;

namespace Korvex.Game.Abilities;

/// <summary>
/// What taking a perk does. Kinds without an effect of their own yet apply nothing and say so, so a
/// pick never fails silently; Random has no effect here because its new box is the supply manager's.
/// </summary>
public static class PerkEffects
{
    public static void Apply(PerkType perk)
    {
        switch (perk)
        {
            case PerkType.ResourceGold: PerkResourceGold.Apply(); break;
            case PerkType.ResourceGem: PerkResourceGem.Apply(); break;
            case PerkType.ResourceEnergy: PerkResourceEnergy.Apply(); break;
            case PerkType.Random: break;
            default: Debug.Log($"Perk {perk} ({(int)perk}) applies nothing: it has no effect yet"); break;
        }
    }
}
