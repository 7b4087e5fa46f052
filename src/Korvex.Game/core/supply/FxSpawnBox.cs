using Korvex.Engine.Effects;
using Korvex.Game.Abilities;

namespace Korvex.Game.Core;

/// <summary>The spawn effect of a box per chosen offer.</summary>
[Serializable]
public sealed class FxSpawnBox
{
    public PerkDistributionDetail perkDistributionDetail1;
    public ParticleSystem? fx;
}
