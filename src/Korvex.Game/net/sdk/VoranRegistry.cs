namespace Korvex.Game.Net.Sdk;

/// <summary>The SDK's start-up participants, in the order they run.</summary>
public static class VoranRegistry
{
    public static readonly Type[] Essentials = [typeof(VData)];

    public static readonly Type[] Inits = [typeof(Config.VConfigInit), typeof(Dwh.PlayTimeCounter), typeof(Dwh.RetentionCounter)];
}
