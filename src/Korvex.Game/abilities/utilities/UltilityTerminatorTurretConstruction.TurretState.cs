namespace Korvex.Game.Abilities.Utilities;

public sealed partial class UltilityTerminatorTurretConstruction
{
    public enum TurretState
    {
        DeActive = 0,
        /// <summary>Counting down, the shadow showing.</summary>
        ActiveShadow = 1,
        /// <summary>The turret standing.</summary>
        Active = 2,
    }
}
