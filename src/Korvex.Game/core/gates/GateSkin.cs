using Korvex.Game.Abilities;

namespace Korvex.Game.Core;

/// <summary>The door skin of one offer.</summary>
[Serializable]
public sealed class GateSkin
{
    public string skin = "";
    public PerkDistributionDetail perkDistributionDetail;
}
