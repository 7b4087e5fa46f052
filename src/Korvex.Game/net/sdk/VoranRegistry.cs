namespace Korvex.Game.Net.Sdk;

/// <summary>The SDK's start-up participants, in the order they run.</summary>
public static class VoranRegistry
{
    public static readonly Type[] Essentials = [typeof(VData)];

    // the remote-config fetch and the play-time and retention counters join here when they are built
    public static readonly Type[] Inits = [];
}
