using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>
/// The SDK start's first task: the stored remote config applied, then one fetch on a pool thread that
/// the start waits for. With no gateway set there is nothing to fetch and the start goes straight on.
/// </summary>
public sealed class VConfigInit : IVInit
{
    public IEnumerator Init()
    {
        VoranConfig.InitConfig();
        Dwh.ActionLogWrapper.Listen();
        if (SdkSettings.ConfigGateway is null)
        {
            VoranConfig.UpdateFromNet = ExecState.Failed;
            yield break;
        }
        var fetch = new UnitAction(UpdateFromWeb);
        fetch.Schedule();
        while (!fetch.Done && fetch.Exception is null) yield return null;
        yield return null;
    }

    /// <summary>Fetches, applies, stores and announces; any failure leaves the stored values and sets Failed.</summary>
    public static void UpdateFromWeb()
    {
        try
        {
            VoranConfig.InitConfig();
            var gateway = SdkSettings.ConfigGateway ?? throw new VSdkException("remote config: no gateway set");
            var reply = SendConfig.FromCurrent().Connect(gateway);
            VoranConfig.RunningAbTesting = reply.RunningAbTesting ?? "";
            VoranConfig.UpdateFromNet = ExecState.Succeed;
            VoranConfig.UpdateFromReceivedConfigObjList(reply.Configs);
            VData.Instance.Save(VoranConfig.StoreKey, reply);
            Debug.Log($"remote config: {reply.Configs.Count} values applied");
            VoranConfig.RaiseUpdateFromNet();
        }
        catch (Exception e)
        {
            VoranConfig.UpdateFromNet = ExecState.Failed;
            Debug.LogWarning($"remote config: fetch failed, stored values stay ({e.Message})");
        }
    }
}
