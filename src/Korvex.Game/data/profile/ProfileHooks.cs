using Korvex.Engine.Core;

namespace Korvex.Game.Data.Profile;

/// <summary>
/// Where the profile reaches services owned elsewhere (campaign progress, localisation, the game
/// controller, the battle pass). Their owners set these when they exist; until then the defaults
/// stand in and say so where a value would be lost.
/// </summary>
public static class ProfileHooks
{
    private static string _language = "en-US";

    /// <summary>The highest chapter the player may play (the campaign's chapter progress).</summary>
    public static Func<int> MaxChapterCanPlay = DefaultMaxChapter;

    public static Func<string> GetLanguageCode = () => _language;
    public static Action<string> SetLanguageCode = code => _language = code;

    /// <summary>The persistent object that runs the energy routine (the game controller).</summary>
    public static Func<Behaviour?> RoutineHost = () => null;

    /// <summary>Adds a handler to the game controller's application-pause event.</summary>
    public static Action<Action<bool>> SubscribeApplicationPause = _ => { };

    public static Action<int> BattlePassAddPoint = amount => Missing("battle pass", $"add {amount} points");
    public static Action<int> BattlePassMinusPoint = amount => Missing("battle pass", $"subtract {amount} points");
    public static Func<int> BattlePassPoint = () => 0;

    static ProfileHooks() => StaticReset.Register(Reset);

    public static void Reset()
    {
        MaxChapterCanPlay = DefaultMaxChapter;
        _language = "en-US";
        GetLanguageCode = () => _language;
        SetLanguageCode = code => _language = code;
        RoutineHost = () => null;
        SubscribeApplicationPause = _ => { };
        BattlePassAddPoint = amount => Missing("battle pass", $"add {amount} points");
        BattlePassMinusPoint = amount => Missing("battle pass", $"subtract {amount} points");
        BattlePassPoint = () => 0;
    }

    private static int DefaultMaxChapter() => 1;

    internal static void Missing(string service, string what) =>
        Debug.LogWarning($"{service} not available yet: could not {what}");
}
