using Korvex.Engine.Core;
using Korvex.Game.Abilities;

namespace Korvex.Game.Core;

/// <summary>The perk icon skin and decor per chosen offer.</summary>
[Serializable]
public sealed class SupplyItemSkin
{
    public string skin = "";
    public PerkDistributionDetail perkDistributionDetail;
    public GameObject? fxDecor;
}
