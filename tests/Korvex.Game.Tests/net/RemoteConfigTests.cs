/*
 * Feeds server config pushes straight into the message handler and reads the outcome through
 * RemoteConfigManager, without a socket. The tests separate three stored things: the config
 * record, its hash and the format version. Each can be present or damaged on its own, and Restart
 * shows what is rebuilt from storage. The hash is reported as -1 until a record has been stored
 * under the current format version.
 */
using System.Text.Json;
namespace Korvex.Game.Tests.Net;

/// <summary>The game settings the server pushes: defaults, the push, its hash, its checks and a restart.</summary>
[Collection("Engine")]
public sealed class RemoteConfigTests : ProfileFixture
{
    /// <summary>
    /// Goes through the same WireJson decoding as a wire message and then runs OnData itself, so
    /// the push has taken effect when this returns. A decoding error fails the test here and not in
    /// a later assertion.
    /// </summary>
    private static void Push(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var message = WireJson.Decode(typeof(SCUpdateRemoteConfig), doc.RootElement, out var error);
        Assert.Null(error);
        message!.OnData();
    }

    [Fact]
    public void A_fresh_install_reports_no_hash_and_reads_the_defaults()
    {
        var c = RemoteConfigManager.Config;
        Assert.Equal(-1, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(-1, AccountController.instance.GetCSInitSession("s").hashRemoteConfig);
        // The default is a float widened to double, which is not equal to the double literal 0.15,
        // hence the cast.
        Assert.Equal((double)0.15f, c.ratioPowerBonusWhenLoadSupplyWave);
        Assert.Equal(AdsKeySetting.DefaultKey, c.adsKeyAndroid);
        Assert.Null(c.adsKeyIOS);
        Assert.Equal([0, 5, 5, 5, 5, 5, 5, 500, 30, 500],
            new[] { c.onOffOfferWall, c.vehicleIdRewardTut, c.maxAdPerDayBannerAd, c.maxAdPerDaySupplyAd, c.maxAdPerDayEmergencyAd,
                c.maxAdPerDayLuckyAd, c.numAdTargetLuckyAd, c.mileagePointToResetShop, c.numPullToReceive5Star, c.gemToReFill });
    }

    [Fact]
    public void A_push_is_applied_and_kept_across_a_restart_and_missing_members_take_their_defaults()
    {
        // The unknown key must not make the decoding fail, and the members left out must come back
        // as defaults, such as 30 for numPullToReceive5Star.
        Push("""{"hash":7,"config":{"gemToReFill":300,"maxAdPerDaySupplyAd":9,"unknownKey":1}}""");
        Assert.Equal(300, RemoteConfigManager.Config.gemToReFill);

        Restart();

        Assert.Equal(7, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(300, RemoteConfigManager.Config.gemToReFill);
        Assert.Equal(9, RemoteConfigManager.Config.maxAdPerDaySupplyAd);
        Assert.Equal(30, RemoteConfigManager.Config.numPullToReceive5Star);
        Assert.Equal(5, RemoteConfigManager.Config.vehicleIdRewardTut);
    }

    [Theory]
    [InlineData("gemToReFill", "-1")]
    [InlineData("onOffOfferWall", "2")]
    [InlineData("numPullToReceive5Star", "0")]
    [InlineData("ratioPowerBonusWhenLoadSupplyWave", "1e9")]
    public void An_out_of_range_value_is_logged_and_the_value_in_force_kept_while_the_hash_is_saved(string key, string value)
    {
        // These valid values all differ from the defaults, for example 250 against 500, so the
        // assertions can tell a kept value from a reset one.
        Push("""{"hash":3,"config":{"gemToReFill":250,"onOffOfferWall":1,"numPullToReceive5Star":40,"ratioPowerBonusWhenLoadSupplyWave":0.5}}""");
        var warnings = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };

        // The bad value is added as a second entry for a key already in the object: for
        // gemToReFill it holds 250 and then -1. The case works only because the later entry is the
        // one that gets checked.
        Push("""{"hash":4,"config":{"gemToReFill":250,"onOffOfferWall":1,"numPullToReceive5Star":40,"ratioPowerBonusWhenLoadSupplyWave":0.5,""" + $"\"{key}\":{value}" + "}}");
        Restart();

        var c = RemoteConfigManager.Config;
        // The new hash is stored although one value was refused.
        Assert.Equal(4, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(250, c.gemToReFill);
        Assert.Equal(1, c.onOffOfferWall);
        Assert.Equal(40, c.numPullToReceive5Star);
        Assert.Equal(0.5, c.ratioPowerBonusWhenLoadSupplyWave);
        Assert.Contains(warnings, w => w.Contains(key));
    }

    [Fact]
    public void A_push_without_a_record_saves_only_the_hash()
    {
        Push("""{"hash":11}""");
        Assert.Equal(-1, RemoteConfigManager.GetRemoteConfigHash()); // no record, so no format version yet
        Push("""{"hash":12,"config":{}}""");
        // An empty config object still counts as a record, so the hash becomes visible while every
        // member takes its default.
        Assert.Equal(12, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(500, RemoteConfigManager.Config.gemToReFill);
    }

    [Fact]
    public void An_older_format_version_reports_no_hash_but_the_stored_record_is_read()
    {
        Push("""{"hash":5,"config":{"gemToReFill":320}}""");
        // Only the version entry is overwritten. The hash then reads as -1, while the record with
        // 320 is untouched and still loads.
        SaveLoadHandler.Save(RemoteConfigManager.KEY_REMOTE_VERSION, 1.2f);
        Restart();
        Assert.Equal(-1, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(320, RemoteConfigManager.Config.gemToReFill);
    }

    [Fact]
    public void A_stored_record_that_cannot_be_read_gives_the_defaults_and_the_hash_is_still_reported()
    {
        Push("""{"hash":6,"config":{"gemToReFill":320}}""");
        // The version and hash entries stay intact, so 6 is still reported even though the config
        // falls back to 500.
        SaveLoadHandler.Save(RemoteConfigManager.KEY_REMOTE_CONFIG, "not a record");
        Restart();
        Assert.Equal(6, RemoteConfigManager.GetRemoteConfigHash());
        Assert.Equal(500, RemoteConfigManager.Config.gemToReFill);
    }

    [Fact]
    public void The_ad_key_is_a_setting_with_the_built_in_default()
    {
        Assert.Equal(AdsKeySetting.DefaultKey, AdsKeySetting.Key);
        // Environment variables belong to the whole process, so the finally block removes this one
        // again, even after a failed assertion, to keep it out of other tests.
        Environment.SetEnvironmentVariable(AdsKeySetting.EnvironmentVariable, "abcdef012");
        try
        {
            // A new record is built because the key is picked up as a default value at
            // construction.
            Assert.Equal("abcdef012", new RemoteConfig().adsKeyAndroid);
        }
        finally
        {
            Environment.SetEnvironmentVariable(AdsKeySetting.EnvironmentVariable, null);
        }
    }
}
