namespace Korvex.Game.Data.Art;

/// <summary>
/// Sprite addresses that screens and tools name in code rather than in content files, so the art
/// index can be checked against them too. The UI skin's names live here.
/// </summary>
public static class ScreenSprites
{
    public const string Panel = "ui/panel";
    public const string PanelDark = "ui/panel_dark";
    public const string MenuBackdrop = "backgrounds/chapter1/base_camp";
    public const string Button = "ui/button";
    public const string ButtonPressed = "ui/button_pressed";
    public const string ButtonDisabled = "ui/button_disabled";
    public const string BarBack = "ui/bar_back";
    public const string BarFill = "ui/bar_fill";
    public const string JoystickBase = "ui/joystick_base";
    public const string JoystickKnob = "ui/joystick_knob";
    public const string Banner = "ui/banner";
    public const string PerkCard = "ui/perk_card";
    public const string IconGold = "icons/resources/gold";
    public const string IconGem = "icons/resources/gem";
    public const string IconEnergy = "icons/resources/energy";
    /// <summary>Beside every power figure (zones, nodes, squads): the damage boost's icon.</summary>
    public const string IconPower = "icons/resources/boost_damage";
    public const string TapFx = "fx/hit_spark";
    public const string ChestBox = "supply/box";
    public const string ChestLid = "supply/lid";
    public const string StarOn = "ui/star_on";
    public const string StarOff = "ui/star_off";
    /// <summary>The "from → to" arrow of level and bonus lines (their sprite 0).</summary>
    public const string ArrowNext = "ui/arrow_next";
    /// <summary>The glow a chosen card flashes.</summary>
    public const string CardGlow = "ui/card_glow";

    /// <summary>The perk card's skins: one per soldier class, then the stat, healing and ad-reward cards.</summary>
    public static readonly string[] PerkCardSkins =
    [
        "ui/perk_card_terminator", "ui/perk_card_brawler", "ui/perk_card_engineer", "ui/perk_card_hunter", "ui/perk_card_swat",
        "ui/perk_card_gunslinger", "ui/perk_card_stats", "ui/perk_card_healing", "ui/perk_card_reward",
    ];

    public static string PerkIcon(Korvex.Game.Abilities.PerkType perk) => $"icons/perks/{perk}";

    /// <summary>A soldier class's portrait on cards that show no soldier model.</summary>
    public static string ClassIcon(Korvex.Game.Data.Items.CharacterClass c) => $"icons/classes/detail_{c.ToString().ToLowerInvariant()}";

    public static IEnumerable<string> All()
    {
        string[] skin = [Panel, PanelDark, Button, ButtonPressed, ButtonDisabled, BarBack, BarFill, JoystickBase, JoystickKnob, Banner, PerkCard, MenuBackdrop, IconGold, IconGem, IconEnergy, IconPower, TapFx, StarOn, StarOff, ArrowNext, CardGlow, ChestBox, ChestLid];
        foreach (var s in skin) yield return s;
        foreach (var s in PerkCardSkins) yield return s;
        foreach (var c in Enum.GetValues<Korvex.Game.Data.Items.CharacterClass>()) yield return ClassIcon(c);
        foreach (var perk in Enum.GetValues<Korvex.Game.Abilities.PerkType>()) yield return PerkIcon(perk);
        // development galleries
        string[] tools = ["icons/soldier", "icons/banner", "icons/gem", "props/walker", "props/dummy", "props/gate", "props/spring", "props/invisible_wall",
            "props/button_on", "props/button_off", "fx/flicker", "fx/spin", "fx/rotate", "fx/scroll", "fx/random_a", "fx/random_b", "fx/random_c"];
        foreach (var s in tools) yield return s;
    }
}
