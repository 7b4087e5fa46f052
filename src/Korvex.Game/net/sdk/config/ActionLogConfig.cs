namespace Korvex.Game.Net.Sdk.Config;

/// <summary>The switch that lets action logs leave the device.</summary>
public sealed class ActionLogConfig : VoranConfig
{
    public bool vCoreAnalyticActionLogEnable;
}
