/*
 * Drives the analytics queue from log construction to delivery. Tests point
 * SdkSettings.AnalyticsHost at a LoopbackHttp, enqueue logs on MessageSender.Instance and call
 * Flush themselves, then compare the requests received with the count still queued. Where nothing
 * needs sending, SaveRequest writes the queue to VData and the test reads it back from there.
 * Other tests build log objects directly, because numbering, limits and funnel order are enforced
 * in their constructors.
 */
using System.Text.Json.Nodes;
using Korvex.Game.Net.Sdk.Dwh;
namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>The analytics sender against a loopback listener: the POST form, the slow-down and the queue kept over a stop.</summary>
[Collection("Engine")]
public sealed class MessageSenderTests : ProfileFixture
{
    /// <summary>
    /// Gives each log its own name, p0, p1 and so on, all of the same kind.
    /// </summary>
    private static DwhPropertyLog Log(int i) => new("p" + i, "v", 0);

    [Fact]
    public void A_log_posts_to_its_endpoint_as_MessageType_URL_and_its_json_as_data()
    {
        using var host = new LoopbackHttp(_ => (200, "{}"));
        // Set before the log is enqueued, because the full URL is part of the message, as the body
        // check below shows.
        SdkSettings.AnalyticsHost = host.Url;
        var sender = MessageSender.Instance;
        sender.Enqueue(new DwhPropertyLog("mode", "hard", 1));

        sender.Flush();

        var request = Assert.Single(host.Requests);
        Assert.Equal(("POST", "/property-log"), (request.Method, request.Path));
        Assert.StartsWith("application/json", request.ContentType);
        var body = JsonNode.Parse(request.Body)!.AsObject();
        // Compares the keys in order as well as by name.
        Assert.Equal(["MessageType", "URL", "data"], body.Select(p => p.Key));
        Assert.Equal("DwhPropertyLog", (string)body["MessageType"]!);
        Assert.Equal(host.Url + "/property-log", (string)body["URL"]!);
        // The data field is a string holding JSON, not a nested object, so it needs a second
        // parse.
        var data = JsonNode.Parse((string)body["data"]!)!;
        // The first log of a kind in a fresh profile has apiId 0.
        Assert.Equal(("mode", "hard", "2.2.0", 0), ((string)data["pName"]!, (string)data["pValue"]!, (string)data["sdkVersion"]!, (int)data["apiId"]!));
        Assert.Equal(0, sender.Count);
    }

    [Fact]
    public void Three_failures_in_a_row_end_the_flush_and_slow_later_flushes_to_thirty_seconds()
    {
        using var host = new LoopbackHttp(_ => (500, "no"));
        SdkSettings.AnalyticsHost = host.Url;
        var sender = MessageSender.Instance;
        for (var i = 0; i < 5; i++) sender.Enqueue(Log(i));
        Assert.Equal(MessageSender.Period, sender.FlushPeriod);

        sender.Flush();

        Assert.Equal(3, host.Requests.Count);
        Assert.Equal(5, sender.Count); // two untouched, three back for their second attempt
        Assert.Equal(TimeSpan.FromSeconds(30), sender.FlushPeriod);

        // ordinary kinds get two attempts in all: each of the five is tried twice, then dropped
        for (var i = 0; i < 5 && sender.Count > 0; i++) sender.Flush();
        Assert.Equal(0, sender.Count);
        // Five logs at two attempts each make ten requests, including the three from the first
        // flush.
        Assert.Equal(10, host.Requests.Count);
    }

    [Fact]
    public void A_session_log_is_retried_until_it_goes()
    {
        // Counts down 2, 1, 0 for three 500 replies, then -1 gives 200. The first flush ends on
        // its third failure and the second delivers, so four requests arrive in all, more than an
        // ordinary kind's two attempts.
        var fail = 3;
        // Interlocked because the reply is computed on the listener's thread.
        using var host = new LoopbackHttp(_ => Interlocked.Decrement(ref fail) >= 0 ? (500, "") : (200, "{}"));
        SdkSettings.AnalyticsHost = host.Url;
        var sender = MessageSender.Instance;
        sender.Enqueue(new DwhSessionLog(60, "menu"));
        sender.Flush();
        sender.Flush();
        Assert.Equal(0, sender.Count);
        Assert.Equal(4, host.Requests.Count);
    }

    [Fact]
    public void Requests_queued_at_a_stop_are_saved_as_Request_Queue_and_queued_again_at_the_continue()
    {
        using var host = new LoopbackHttp(_ => (200, "{}"));
        SdkSettings.AnalyticsHost = host.Url;
        _ = VoranMain.Instance;
        var sender = MessageSender.Instance;
        HeadlessHost.Step(); // the sender joins the host's stop and continue
        for (var i = 0; i < 10; i++) sender.Enqueue(Log(i));

        // The pause is acted on in the next step, so each change of state is followed by one.
        Runtime.SetPaused(true);
        HeadlessHost.Step();
        Assert.Equal(0, sender.Count);
        Assert.True(VData.Instance.HasKey(MessageSender.CachedRequestList));
        var saved = VData.Instance.GetOrDefault<List<DataWrapper>>(MessageSender.CachedRequestList, new());
        Assert.Equal(10, saved.Count);
        Assert.Equal("DwhPropertyLog", saved[0].MessageType);

        Runtime.SetPaused(false);
        HeadlessHost.Step();
        Assert.Equal(10, sender.Count);
        // The saved copy goes once the queue has it back; keeping it could send the same logs
        // again.
        Assert.False(VData.Instance.HasKey(MessageSender.CachedRequestList));
        sender.Flush();
        Assert.Equal(10, host.Requests.Count);
    }

    [Fact]
    public void Requests_saved_at_the_last_stop_go_out_after_the_next_start_but_only_to_the_host_set_now()
    {
        // Two saved requests that differ in host: only the first matches the host set below, so
        // one is queued again and the other is dropped.
        VData.Instance.Save(MessageSender.CachedRequestList, new List<DataWrapper>
        {
            new("DwhSessionLog", "http://127.0.0.1:9/session-log", "{}"),
            new("DwhSessionLog", "https://elsewhere.example/session-log", "{}"),
        });
        Restart();
        // Set before the sender is first used after the restart, since the saved addresses are
        // compared with it.
        SdkSettings.AnalyticsHost = "http://127.0.0.1:9";
        Assert.Equal(1, MessageSender.Instance.Count);
        // The saved list is cleared as a whole, including the entry that was not taken.
        Assert.False(VData.Instance.HasKey(MessageSender.CachedRequestList));
    }

    [Fact]
    public void Logs_of_one_kind_built_on_many_threads_never_share_a_number()
    {
        var ids = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(0, 200, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => ids.Add(Log(i).apiId));
        // Sorting removes the thread order, so equality proves 0 to 199 with no gap and no repeat.
        Assert.Equal(Enumerable.Range(0, 200), ids.Order());
        // The stored value is the next number to hand out, kept under the log kind's name followed
        // by app_id.
        Assert.Equal(200, VData.Instance.GetOrDefault("DwhPropertyLogapp_id", 0));
    }

    [Fact]
    public void Two_flows_with_one_key_within_a_flush_arrive_as_one_summed_log()
    {
        SdkSettings.AnalyticsHost = "http://127.0.0.1:9";
        var counter = ResourceCounter.Instance;
        // The two Source entries share every key part and add up to 100 + 50 = 150. Sink differs
        // in flow type alone, which is enough to keep it apart.
        counter.Summarize(FlowType.Source, "campaign", "node_1", "gold", 100);
        counter.Summarize(FlowType.Source, "campaign", "node_1", "gold", 50);
        counter.Summarize(FlowType.Sink, "campaign", "node_1", "gold", 20);
        counter.Flush();
        Assert.Equal(0, counter.Count);
        var sender = MessageSender.Instance;
        // Writes the queue to storage, where the logs can be read without sending them.
        sender.SaveRequest();
        var logs = VData.Instance.GetOrDefault<List<DataWrapper>>(MessageSender.CachedRequestList, new())
            .Select(w => JsonNode.Parse(w.Data)!).Select(d => ((string)d["flowType"]!, (long)d["amount"]!)).Order().ToList();
        // Order sorts the pairs by flow type first, so Sink comes before Source whatever the
        // sending order.
        Assert.Equal([("Sink", 20L), ("Source", 150L)], logs);
    }

    [Fact]
    public void A_flush_sends_the_summed_keys_in_the_order_they_were_first_summed()
    {
        SdkSettings.AnalyticsHost = "http://127.0.0.1:9";
        string[] currencies = ["gold", "promote_book", "bas_tactics_book", "gem", "bas_skill_book", "supply_box", "energy", "mileage_point", "exp"];
        var counter = ResourceCounter.Instance;
        foreach (var currency in currencies) counter.Summarize(FlowType.Source, "campaign", "campaign_0_difficult_0", currency, 3);
        // Adds to a key already present; gem must keep its fourth place and not move to the end.
        counter.Summarize(FlowType.Source, "campaign", "campaign_0_difficult_0", "gem", 4);
        counter.Flush();
        MessageSender.Instance.SaveRequest();
        var sent = VData.Instance.GetOrDefault<List<DataWrapper>>(MessageSender.CachedRequestList, new())
            .Select(w => JsonNode.Parse(w.Data)!).Select(d => (string)d["currency"]!).ToList();
        Assert.Equal(currencies, sent);
    }

    /// <summary>
    /// Out-of-range times throw from the constructor, so no log object exists to be queued. Both 5
    /// and 172800 are accepted.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(172800, true)]
    [InlineData(172801, false)]
    public void A_session_log_takes_five_seconds_to_two_days(int seconds, bool accepted)
    {
        var made = Record.Exception(() => new DwhSessionLog(seconds, "menu"));
        Assert.Equal(accepted, made is null);
        if (made is not null) Assert.IsType<DwhMessageException>(made);
    }

    // the header carries the running test's values cut to their first 50 characters
    [Theory]
    [InlineData(10)]
    [InlineData(50)]
    [InlineData(51)]
    [InlineData(120)]
    public void A_logs_ab_testing_value_is_cut_to_50_characters(int length)
    {
        Korvex.Game.Net.Sdk.Config.VoranConfig.InitConfig();
        // The "t:" prefix takes two characters, so the whole value has the asked length. For 51
        // that is 49 letters, and the log must keep the first 50 characters.
        var value = "t:" + new string('v', length - 2);
        using var json = System.Text.Json.JsonDocument.Parse($"\"{value[2..]}\"");
        // Clone detaches the element from the JsonDocument, which is disposed at the end of the
        // test.
        Korvex.Game.Net.Sdk.Config.VoranConfig.TestingConfigs.Add(new Korvex.Game.Net.Sdk.Config.ConfigObject { Name = "t", Value = json.RootElement.Clone() });
        var log = new DwhPropertyLog("mode", "hard", 1);
        Assert.Equal(value[..Math.Min(length, 50)], log.abTestingValue);
    }

    [Fact]
    public void Funnel_steps_go_in_order_and_once_and_a_passed_level_is_logged_once()
    {
        // Building the log is enough to record the step, so the objects are discarded.
        _ = new DwhFunnelLog("onboarding", "start", 0);
        _ = new DwhFunnelLog("onboarding", "menu", 1);
        // Step 3 is refused because the last one taken was 1; the refusal leaves progress
        // unchanged.
        Assert.Equal("Dwh Log invalid logic : Funnel not created in order in this device instance",
            Assert.Throws<DwhMessageException>(() => new DwhFunnelLog("onboarding", "shop", 3)).Message);
        Assert.Equal("Dwh Log invalid logic : This device already joined the funnel",
            Assert.Throws<DwhMessageException>(() => new DwhFunnelLog("onboarding", "menu", 1)).Message);
        // A pass at level 4 raises MaxPassedLevel to 4, after which another log for level 4 is
        // refused, even with status Fail.
        _ = new DwhLevelLog(4, 60, 10, "normal", LevelStatus.Pass);
        Assert.Equal(4, PlayerParams.MaxPassedLevel);
        Assert.Equal("Voran Log detect error : Already passed the level before",
            Assert.Throws<DwhMessageException>(() => new DwhLevelLog(4, 60, 10, "normal", LevelStatus.Fail)).Message);
    }
}
