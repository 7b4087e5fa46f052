/*
 * Holds the localisation keys the campaign screen uses and composes its short strings from them. T
 * looks a key up through Localization, and the other methods fill in a number, a sprite tag or a
 * name from the data tables. Indexes and ids come in counted from zero and are raised by one only
 * where the player reads the number.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>The campaign screen's terms and the small texts it composes from them.</summary>
public static class CampaignTexts
{
    public const string CHAPTER = "UI/ui_chapter";
    public const string CHAPTER_NAME = "Story/story_chapter_name_{0}";
    public const string START = "UI/ui_start";
    public const string RETURN = "UI/ui_return";
    public const string PLAY = "UI/ui_play";
    public const string BACK = "UI/ui_back";
    public const string OK = "UI/ui_ok";
    public const string ZONE = "UI/ui_zone";
    public const string ENERGY = "UI/ui_energy";
    public const string SOLDIER = "UI/ui_soldier_id";
    public const string VEHICLE = "UI/ui_vehicle_id";
    public const string EMPTY = "UI/ui_empty_slot";
    public const string NODE_DONE = "UI/ui_node_completed";
    public const string NODE_NEXT = "UI/ui_node_next";
    public const string PASSED = "UI/ui_passed";
    public const string LOCKED = "UI/ui_locked";
    public const string AUTO_COMBAT = "UI/ui_auto_combat";
    public const string MANUAL_COMBAT = "UI/ui_manual_combat";
    public const string AUTO_PLAY = "UI/ui_auto_play";
    public const string WATCH_AD = "UI/ui_watch_ad_x5";
    public const string WARNING = "UI/ui_warning";
    public const string EXIT = "UI/ui_exit";
    public const string ACCEPT = "UI/ui_accept";
    public static readonly string[] DIFFICULTY = ["UI/ui_difficulty_0", "UI/ui_difficulty_1", "UI/ui_difficulty_2"];
    public const string WARNING_IN_PLAY = "UIText/ui_text_popup_warning_0";
    public const string WARNING_LOCKED = "UIText/ui_text_popup_warning_1";
    public const string WARNING_EXIT = "UIText/ui_text_popup_warning_2";
    public const string ENERGY_SPRITE = ScreenSprites.IconEnergy;
    public const string POWER_SPRITE = ScreenSprites.IconPower;

    public static string T(string term) => Localization.Get(term);

    // named, not indexed: the power texts carry no sprite set of their own
    public static string Power(long power) => "<sprite name=" + POWER_SPRITE + "> " + KMBConvert.ToString(power);

    /// <summary>
    /// A soldier's or vehicle's own name from its table row; "Soldier 2" / "Vehicle 1" when the row or its
    /// name is missing, so a slot never shows blank.
    /// </summary>
    public static string SquadName(bool vehicle, int id)
    {
        // Each branch yields null when the table has no row for the id, so a missing row and a
        // blank name take the same fallback below.
        string? name = vehicle
            ? VehicleInfoSheet.GetDictionary().TryGetValue(id, out var v) ? v.name : null
            : CharacterInfoSheet.GetDictionary().TryGetValue(id, out var c) ? c.name : null;
        // The token %{0} is literal text in the translated term, so it is swapped with Replace;
        // string.Format would read the braces its own way.
        return string.IsNullOrWhiteSpace(name)
            ? T(vehicle ? VEHICLE : SOLDIER).Replace("%{0}", (id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            : name;
    }

    /// <summary>
    /// Index 0 is shown as chapter 1.
    /// </summary>
    public static string ChapterTitle(int index) =>
        T(CHAPTER).Replace("%{number}", string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", index + 1));

    /// <summary>
    /// The index goes into the key, not the translated text, and stays zero-based: index 0 looks up
    /// Story/story_chapter_name_0.
    /// </summary>
    public static string ChapterName(int index) => T(string.Format(System.Globalization.CultureInfo.InvariantCulture, CHAPTER_NAME, index));

    /// <summary>
    /// Puts the number first and the icon after it, the reverse of Power; a price of 5 gives "5
    /// &lt;sprite name=...&gt;".
    /// </summary>
    public static string Price(int energy) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} <sprite name={1}>", energy, ENERGY_SPRITE);
}
