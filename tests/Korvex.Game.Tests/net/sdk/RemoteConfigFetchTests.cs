/*
 * Runs the config fetch end to end: a loopback server gives a canned reply, the fetch applies it
 * to the static VoranConfig and writes it to the VData store, and the assertions read both.
 * SdkSettings.ConfigGateway has to be set before the fetch starts, either directly through
 * VConfigInit.UpdateFromWeb or as part of VoranMain.Init. Restart() plays a new process, so a
 * value still readable after it came from the store. The failing cases check that the state found
 * before the fetch is also the state after it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvex.Game.Net.Sdk.Config;
namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>The remote-config fetch against a loopback gateway: applied, stored, announced; a failure changes nothing.</summary>
[Collection("Engine")]
public sealed class RemoteConfigFetchTests : ProfileFixture
{
    /// <summary>
    /// Two entries feed config classes read below, and only the second is marked abTesting. The
    /// third is looked up by no assertion; the fetch must still end in Succeed with it present.
    /// </summary>
    private const string Reply = """
        {"runningABTesting":"test_a","configs":[
          {"name":"turnOnCMP","value":true,"abTesting":false},
          {"name":"v_core_popupUpdate_title","value":"Please update","abTesting":true},
          {"name":"nobody_reads_this","value":3,"abTesting":false}]}
        """;

    [Fact]
    public void A_fetched_reply_applies_is_stored_under_VORAN_CONFIG_and_raises_OnUpdateFromNet()
    {
        using var gateway = new LoopbackHttp(_ => (200, Reply));
        SdkSettings.ConfigGateway = gateway.Url;
        var raised = 0;
        VoranConfig.InitConfig();
        // Subscribed after InitConfig, so the counter sees only what the fetch raises.
        VoranConfig.OnUpdateFromNet += (_, _) => raised++;

        // The assertions follow with no waiting, so the call must have finished the whole exchange
        // when it returns.
        VConfigInit.UpdateFromWeb();

        Assert.Equal(ExecState.Succeed, VoranConfig.UpdateFromNet);
        Assert.Equal(1, raised);
        Assert.True(VoranConfig.Instance<ConsentConfig>().turnOnCMP);
        Assert.Equal("Please update", VoranConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_title);
        Assert.Equal("test_a", VoranConfig.RunningAbTesting);
        Assert.Equal("v_core_popupUpdate_title", Assert.Single(VoranConfig.TestingConfigs).Name);
        var request = Assert.Single(gateway.Requests);
        Assert.Equal(("POST", SendConfig.Path, VDeviceInfo.GameId), (request.Method, request.Path, request.GameId));
        Assert.StartsWith("application/json", request.ContentType);
        var body = JsonNode.Parse(request.Body)!;
        // The sequence comparison also fixes the order of the properties, not just their presence.
        Assert.Equal(["deviceName", "numberOfVideos", "platform", "appversion", "level"], body["properties"]!.AsArray().Select(p => (string)p!["name"]!));
        Assert.Equal("", (string)body["runningABTesting"]!);

        // the next process starts from the stored reply, before any fetch
        Restart();
        Assert.True(VoranConfig.Instance<ConsentConfig>().turnOnCMP);
        Assert.Equal("test_a", VoranConfig.RunningAbTesting);
        Assert.Equal("Please update", VoranConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_title);
    }

    [Fact]
    public void A_failed_fetch_keeps_the_stored_values_stores_nothing_and_the_sdk_start_still_ends()
    {
        var stored = JsonSerializer.Deserialize<ReceiveConfig>(Reply)!;
        // Seeds the store under the fetch's own key; the Restart below then makes the config start
        // from it.
        VData.Instance.Save(VoranConfig.StoreKey, stored);
        var before = File.ReadAllText(VData.Instance.GetFilePath());
        Restart();
        using var gateway = new LoopbackHttp(_ => (503, "down"));
        SdkSettings.ConfigGateway = gateway.Url;
        var raised = 0;
        VoranConfig.InitConfig();
        VoranConfig.OnUpdateFromNet += (_, _) => raised++;

        VoranMain.Init();
        // frames on the fixed clock while real time passes for the request
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The limit is 15 seconds of real time, so a start that hangs reaches the assertion below
        // instead of blocking the run.
        while (!VoranMain.InitComplete && clock.Elapsed.TotalSeconds < 15)
        {
            HeadlessHost.Step();
            Thread.Sleep(2);
        }
        Assert.True(VoranMain.InitComplete, "the SDK start did not end");

        // A 503 is not retried: the whole start makes one request.
        Assert.Single(gateway.Requests);
        Assert.Equal(ExecState.Failed, VoranConfig.UpdateFromNet);
        Assert.Equal(0, raised);
        Assert.True(VoranConfig.Instance<ConsentConfig>().turnOnCMP);
        Assert.Equal("Please update", VoranConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_title);
        // Only the node under StoreKey is compared, so other keys in the same file may change
        // during the start.
        Assert.Equal(JsonNode.Parse(before)![VoranConfig.StoreKey]!.ToJsonString(), JsonNode.Parse(File.ReadAllText(VData.Instance.GetFilePath()))![VoranConfig.StoreKey]!.ToJsonString());
    }

    [Fact]
    public void With_no_gateway_set_nothing_is_fetched_and_the_start_ends_in_its_first_frames()
    {
        VoranMain.Init();
        Assert.True(HeadlessHost.RunUntil(() => VoranMain.InitComplete, 5), "the SDK start took longer than before");
        // A missing gateway ends as Failed, just like a request that was answered with an error.
        Assert.Equal(ExecState.Failed, VoranConfig.UpdateFromNet);
        Assert.False(VoranConfig.Instance<ConsentConfig>().turnOnCMP);
    }

    /// <summary>
    /// Each row gives the raw JSON value, the switch expected and whether the reply counts as
    /// applied. The last flag tells a received false from a refused value: false converts and is
    /// stored, while the text "1" does not convert, so the fetch fails and nothing is stored,
    /// although the number 1 is taken as true.
    /// </summary>
    [Theory]
    [InlineData("1", true, true)]
    [InlineData("true", true, true)]
    [InlineData("\"TRUE\"", true, true)]
    [InlineData("false", false, true)]
    [InlineData("\"1\"", false, false)]
    public void A_received_switch_converts_from_numbers_booleans_and_true_or_false_texts(string json, bool expected, bool applies)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stay literal.
        using var gateway = new LoopbackHttp(_ => (200, $$"""{"runningABTesting":"","configs":[{"name":"turnOnCMP","value":{{json}},"abTesting":false}]}"""));
        SdkSettings.ConfigGateway = gateway.Url;
        VConfigInit.UpdateFromWeb();
        Assert.Equal(expected, VoranConfig.Instance<ConsentConfig>().turnOnCMP);
        Assert.Equal(applies ? ExecState.Succeed : ExecState.Failed, VoranConfig.UpdateFromNet);
        Assert.Equal(applies, VData.Instance.HasKey(VoranConfig.StoreKey));
    }

    /// <summary>
    /// The rows fail for different reasons: plain http to a host that is not loopback, a loopback
    /// host with a scheme other than http or https, and text that is no address at all.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/gw")]
    [InlineData("ftp://127.0.0.1/gw")]
    [InlineData("not an address")]
    public void A_gateway_that_is_not_https_or_loopback_is_refused_at_start_up(string value)
    {
        Assert.Throws<ArgumentException>(() => SdkSettings.CheckAddress(SdkSettings.ConfigGatewaySetting, value));
    }
}
