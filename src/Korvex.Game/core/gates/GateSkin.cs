namespace Korvex.Game.Core.Gates;

/// <summary>The door skin of one offer.</summary>
[Serializable]
public sealed class GateSkin
{
    public string skin = "";
    public PerkDistributionDetail perkDistributionDetail;
}
