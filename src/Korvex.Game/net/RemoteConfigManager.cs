using Korvex.Engine.Core;

namespace Korvex.Game.Net;

/// <summary>Holder of the remote configuration; until the server pushes one, the defaults of <see cref="RemoteConfig"/>.</summary>
public static class RemoteConfigManager
{
    public static RemoteConfig Config { get; set; } = new();

    static RemoteConfigManager() => StaticReset.Register(() => Config = new RemoteConfig());

    /// <summary>Hash of the stored game settings for the init message; -1 while none has been pushed and stored.</summary>
    public static long GetRemoteConfigHash() => -1;
}
