/*
 * Gives analytics its account, date, level, ad and session values through VData, while the A/B
 * test texts come from VoranConfig and are held only in static fields. Those texts and the session
 * number are cached until StaticReset clears them, after which the next read fetches them anew.
 * Setters go through VData.Save, so a stored change rewrites the store file.
 */
namespace Korvex.Game.Net.Sdk;

/// <summary>The analytics counters, every one kept in the SDK store.</summary>
public static class PlayerParams
{
    /// <summary>
    /// -1 means no number has been assigned yet in this run.
    /// </summary>
    private static int _sessionId = -1;
    private static string _abTestingVariable = "";
    private static string _abTestingValue = "";

    static PlayerParams() => StaticReset.Register(() =>
    {
        _sessionId = -1;
        _abTestingVariable = "";
        _abTestingValue = "";
    });

    /// <summary>The running A/B test's name, kept once one is known.</summary>
    public static string AbTestingVariable
    {
        get
        {
            if (_abTestingVariable.Length > 0) return _abTestingVariable;
            var running = Config.VoranConfig.RunningAbTesting;
            // An empty name is not cached, so a config that arrives later is still picked up.
            if (!string.IsNullOrEmpty(running)) _abTestingVariable = running;
            return _abTestingVariable;
        }
    }

    /// <summary>The test's values as "name:value_name:value", kept once there are any.</summary>
    public static string AbTestingValue
    {
        get
        {
            if (_abTestingValue.Length > 0) return _abTestingValue;
            var testing = Config.VoranConfig.TestingConfigs;
            if (testing is not { Count: > 0 }) return "";
            // A string value is joined without its JSON quotes, other kinds as raw JSON: speed
            // "fast" and lives 3 give speed:fast_lives:3.
            _abTestingValue = string.Join("_", testing.Select(c => c.Name + ":" + (c.Value.ValueKind == System.Text.Json.JsonValueKind.String ? c.Value.GetString() : c.Value.GetRawText())));
            return _abTestingValue;
        }
    }

    public static string AccountID => VData.Instance.GetOrDefault("Analytic_SDK_Data_Account_ID_Key", "");

    public static DateTime FirstLoginDate => VData.Instance.GetOrDefault("Analytic_SDK_Data_First_Login_Date", VDeviceInfo.FirstLogInDateTime);

    public static int MaxPassedLevel
    {
        get => VData.Instance.GetOrSet("Analytic_SDK_Data_Max_Level", 0);
        set
        {
            // With 12 stored, setting 9 changes nothing and setting 13 saves 13.
            if (value > MaxPassedLevel) VData.Instance.Save("Analytic_SDK_Data_Max_Level", value);
        }
    }

    public static int InterstitialAdCount
    {
        get => VData.Instance.GetOrSet("Analytic_SDK_Data_Interstitial_Ad_Count", 0);
        set => VData.Instance.Save("Analytic_SDK_Data_Interstitial_Ad_Count", value);
    }

    public static int RewardAdCount
    {
        get => VData.Instance.GetOrSet("Analytic_SDK_Data_Reward_Ad_Count", 0);
        set => VData.Instance.Save("Analytic_SDK_Data_Reward_Ad_Count", value);
    }

    /// <summary>This run's number, counted from 1; assigned at the first read of the process.</summary>
    public static int SessionId
    {
        get
        {
            if (_sessionId >= 0) return _sessionId;
            // With nothing stored, GetOrSet saves 0 and this run is 1; a stored 7 gives 8, saved
            // at once so the next run counts on from it.
            _sessionId = VData.Instance.GetOrSet("Session_Count", 0) + 1;
            VData.Instance.Save("Session_Count", _sessionId);
            return _sessionId;
        }
    }
}
