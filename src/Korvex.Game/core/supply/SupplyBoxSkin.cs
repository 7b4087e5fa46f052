namespace Korvex.Game.Core.Supply;

/// <summary>The box skin and decor per chosen offer.</summary>
[Serializable]
public sealed class SupplyBoxSkin
{
    public string skin = "";
    public PerkDistributionDetail perkDistributionDetail;
    public GameObject? fxDecor;
}
