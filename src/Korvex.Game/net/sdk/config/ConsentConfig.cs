namespace Korvex.Game.Net.Sdk.Config;

/// <summary>Turns the consent flow on.</summary>
public sealed class ConsentConfig : VoranConfig
{
    public bool turnOnCMP;
}
