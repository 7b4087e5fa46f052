namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>An action log: it leaves the device only while a fetched config has the action-log switch on.</summary>
public sealed class ActionLogWrapper : DataWrapper
{
    private static volatile ActionLogConfig? config;
    private static bool listening;

    static ActionLogWrapper() => StaticReset.Register(() =>
    {
        config = null;
        listening = false;
    });

    public ActionLogWrapper(string messageType, string url, string data) : base(messageType, url, data)
    {
    }

    /// <summary>Takes the config from every fetched reply (the stored one does not count).</summary>
    public static void Listen()
    {
        if (listening) return;
        listening = true;
        VoranConfig.OnUpdateFromNet += (_, _) => config = VoranConfig.Instance<ActionLogConfig>();
    }

    public override bool Send() => config is not { vCoreAnalyticActionLogEnable: true } || base.Send();
}
