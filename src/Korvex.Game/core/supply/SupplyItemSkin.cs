namespace Korvex.Game.Core.Supply;

/// <summary>The perk icon skin and decor per chosen offer.</summary>
[Serializable]
public sealed class SupplyItemSkin
{
    public string skin = "";
    public PerkDistributionDetail perkDistributionDetail;
    public GameObject? fxDecor;
}
