namespace Korvex.Game.Net;

/// <summary>"e0.16": new game settings and their hash. Members the record lacks take their defaults.</summary>
public sealed class SCUpdateRemoteConfig : SCMessage
{
    public long hash;
    public RemoteConfig? config;

    public override string GetEvent() => "e0.16";

    public override void OnData() => RemoteConfigManager.OnPush(hash, config);
}
