/*
 * Turns keys into texts through Localization and builds the keys that end in a number. GetText is
 * the common way to the lookup: Term fills a number into a key pattern first, and the story and
 * boost methods go through Term. The boost methods also pass their resource type through
 * GetIndexBoost, which gives the number in the key. GetPerkName picks a key from the numeric range
 * of the perk detail.
 */
namespace Korvex.Game.Hud;

/// <summary>Texts of the level interface in the current language, and the few texts composed from them.</summary>
public static class UIInGameText
{
    /// <summary>
    /// The constants from here to KEY_RESOURCE are keys or key prefixes, not texts to show; they
    /// have to pass through GetText first.
    /// </summary>
    public const string KEY_UI_SELECT_CHARACTERS_TUTORIAL = "UI/ui_select_characters_tutorial";
    public const string KEY_UI_SELECT_CHARACTERS = "UI/ui_select_characters";
    public const string KEY_UI_POWER = "UI/ui_power";
    public const string KEY_UI_PAUSE = "UI/ui_pause";
    public const string KEY_UI_WAVE = "UI/ui_wave";
    public const string KEY_UI_PERK = "UI/ui_perk";
    public const string KEY_UI_REWARD = "UI/ui_reward";
    public const string KEY_UI_ACCEPT = "UI/ui_accept";
    public const string KEY_UI_NO_PERKS_COLLECTED = "UI/ui_no_perks_collected";
    public const string KEY_UI_EXIT = "UI/ui_exit";
    public const string KEY_UI_CONTINUE = "UI/ui_continue";
    public const string KEY_UI_EMERGENCY_AIDS = "UI/ui_emergency_aids";
    public const string KEY_UI_WATCH_ADS = "UI/ui_watch_ads";
    public const string KEY_UI_SETTING = "UI/ui_setting";
    public const string KEY_UI_EXIT_LEVEL = "UI/ui_exit_level";
    public const string KEY_UI_INGAME_CONFIRM_EXIT_DES = "UI/ui_ingame_confirm_exit_des";
    public const string KEY_UI_CANCEL = "UI/ui_cancel";
    public const string KEY_UI_SELECT_PERKS = "UI/ui_select_perks";
    public const string KEY_UI_LEVEL = "UI/ui_level";
    public const string KEY_UI_LEVEL_POWER = "UI/ui_level_power";
    public const string KEY_UI_SELECT_REWARDS = "UI/ui_select_rewards";
    public const string KEY_UI_SPECIAL_GIFTS = "UI/ui_special_gifts";
    public const string KEY_UI_DISCONNECTED = "UI/ui_disconnected";
    public const string KEY_UI_HEALTH = "UI/ui_health";
    /// <summary>
    /// A prefix, not a whole key: GetStringTutorialText appends the number, so 3 gives
    /// Tutorial/ui_tut_text_3.
    /// </summary>
    public const string KEY_UI_TUT_TEXT = "Tutorial/ui_tut_text_";
    public const string TERM_TUTORIAL_TEXT = KEY_UI_TUT_TEXT;
    public const string KEY_STATS = "UI/ui_stats";
    public const string KEY_BOSS = "UI/ui_boss";
    public const string KEY_SUPPLY = "perk_data_class_8";
    public const string KEY_RESOURCE = "UI/ui_exchange_rss";
    public const string _colorHexaWhite = "#fff";
    public const string _colorHexaRed = "#FF0B0B";
    public const string _colorHexaGreen = "#01CF0F";

    public static string GetText(string key) => Localization.Get(key);

    /// <summary>
    /// Formats the key, not the text found under it. The invariant culture keeps the key the same
    /// whatever the device's culture: Story/story_character_win_{0} with 4 gives
    /// Story/story_character_win_4.
    /// </summary>
    private static string Term(string format, int n) => GetText(string.Format(CultureInfo.InvariantCulture, format, n));

    public static string GetStringStoryEndWinTutorial() => GetText("Story/story_character_win_tutorial");

    public static string GetStringStoryEndWin(int idCharacter) => Term("Story/story_character_win_{0}", idCharacter);

    public static string GetStringStoryEndLose(int idCharacter) => Term("Story/story_character_lose_{0}", idCharacter);

    /// <summary>
    /// Maps five resource types to the numbers 0 to 4 used at the end of the boost keys. The values
    /// have a gap (64, then 90), so one subtraction would not do. Other types give -1, which the
    /// two boost methods put into the key as it is, so pass them only these five.
    /// </summary>
    public static int GetIndexBoost(RESOURCE_TYPE resourceType) => (int)resourceType switch
    {
        62 => 0,
        63 => 1,
        64 => 2,
        90 => 3,
        91 => 4,
        _ => -1,
    };

    public static string GetStringTitleBoost(RESOURCE_TYPE resourceType) => Term("BattlePass/battlepass_reward_stat_title_{0}", GetIndexBoost(resourceType));

    /// <summary>
    /// Takes the value as a fraction: 0.15 is shown as 15%, and 0.05 as 05%, because the format
    /// asks for at least two digits after its leading space.
    /// </summary>
    public static string GetStringDescriptionBoost(RESOURCE_TYPE resourceType, float valueResource)
    {
        // Term fills only the {0} of the key; the placeholder inside the text it returns is still
        // there for the Replace below.
        var text = Term("BattlePass/battlepass_reward_stat_des_{0}", GetIndexBoost(resourceType));
        var value = string.Format(CultureInfo.InvariantCulture, "<b><color={0}>{1: 00}%</color></b>", _colorHexaGreen, valueResource * 100f);
        // The placeholder is replaced with both its percent signs, as the value brings its own. A
        // text without the placeholder comes back unchanged.
        return text.Replace("%{0}%", value, StringComparison.Ordinal);
    }

    /// <summary>The power shortened (K, M, B) in red, after a leading space.</summary>
    public static string GetTextLevelPower(float power) => " <color=" + _colorHexaRed + ">" + KMBConvert.ToString((long)power) + "</color>";

    /// <summary>Tutorial text number <paramref name="id"/>.</summary>
    public static string GetStringTutorialText(int id) => GetText(KEY_UI_TUT_TEXT + id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text with every "%{n}" turned into a line break.</summary>
    public static string GetStringWithNewLine(string text) => text.Replace("%{n}", "\n", StringComparison.Ordinal);

    /// <summary>
    /// Values 0 to 5 are cast straight to CharacterClass, and the name of that member becomes part
    /// of the key. The two enums must therefore keep the same numbering there, and renaming a class
    /// member changes the key. 6 to 8 share one text, and values outside 0 to 9 give an empty
    /// string.
    /// </summary>
    public static string GetPerkName(PerkDistributionDetail detail) => (int)detail switch
    {
        >= 0 and <= 5 => GetText($"Class/{(CharacterClass)(int)detail}"),
        >= 6 and <= 8 => GetText(KEY_STATS),
        9 => GetText(KEY_RESOURCE),
        _ => "",
    };
}
