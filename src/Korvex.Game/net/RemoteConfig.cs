namespace Korvex.Game.Net;

/// <summary>Game settings the server may push; the defaults here hold until it does.</summary>
[Serializable]
public sealed class RemoteConfig
{
    /// <summary>Added to the enemies' power bonus on every supply wave entered.</summary>
    public double ratioPowerBonusWhenLoadSupplyWave = 0.15;

    /// <summary>The vehicle the tutorial grants.</summary>
    public int vehicleIdRewardTut = 5;

    /// <summary>Gems for one stamina refill of a squad soldier.</summary>
    public int gemToReFill = 500;
}
