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
    public const string IconMileage = "icons/resources/mileage_point";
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

    public const string Star = "ui/star";
    public const string LockShade = "ui/lock_shade";
    public const string Dot = "ui/dot";
    public const string FrameSelected = "ui/frame_selected";
    public const string FrameSquad = "ui/frame_squad";
    public const int SOLDIER_COUNT = 18;
    /// <summary>The ad-supplies screen: the lucky wheel's disc of twelve pieces, its pointer, the slot cards' frame, the ad mark of watch buttons.</summary>
    public const string Wheel = "ui/wheel";
    public const string WheelPointer = "ui/wheel_pointer";
    public const string SlotFrame = "ui/slot_frame";
    public const string AdMark = "ui/ad_mark";
    public const int VEHICLE_COUNT = 12;
    /// <summary>Behind the model of a vehicle not owned.</summary>
    public const string VehicleNotOwned = "ui/vehicle_not_owned";

    /// <summary>A vehicle's card and default-look picture.</summary>
    public static string VehiclePicture(int vehicleId) => $"vehicles/vehicle_{vehicleId}";

    /// <summary>A vehicle's large side view, the vehicle screen's model.</summary>
    public static string VehicleModel(int vehicleId) => $"vehicles/model_{vehicleId}";

    public static string PerkIcon(Korvex.Game.Abilities.PerkType perk) => $"icons/perks/{perk}";

    /// <summary>A soldier's portrait, drawn from its skin rig.</summary>
    public static string Portrait(int soldierId) => $"portraits/soldier_{soldierId}";

    public static string ClassIcon(CharacterClass cls) => $"icons/classes/detail_{cls.ToString().ToLowerInvariant()}";

    /// <summary>The rank badge's clips and their frames: the idle clips one each, the opening clips three.</summary>
    public static string[] RankClipFrames(string clip)
    {
        var key = clip.ToLowerInvariant();
        return key.EndsWith("_open") ? [$"ui/rank/{key}_0", $"ui/rank/{key}_1", $"ui/rank/{key}_2"] : [$"ui/rank/{key}"];
    }

    // the battle pass, career rank and daily gift screens
    public const string PassRowFree = "ui/liveops/row_free";
    public const string PassRowPremium = "ui/liveops/row_premium";
    public const string Badge = "ui/liveops/badge";
    public const string Claimed = "ui/liveops/claimed";
    public const string GiftCard = "ui/liveops/gift_card";
    public const string PassPoint = "ui/liveops/pass_point";
    public const int CAREER_ICON_COUNT = 10;

    public static string CareerIcon(int rank) => $"ui/liveops/career_{rank}";

    public static IEnumerable<string> All()
    {
        string[] skin = [Panel, PanelDark, Button, ButtonPressed, ButtonDisabled, BarBack, BarFill, JoystickBase, JoystickKnob, Banner, PerkCard, MenuBackdrop, IconGold, IconGem, IconEnergy, IconPower, TapFx, StarOn, StarOff, ArrowNext, CardGlow, ChestBox, ChestLid];
        foreach (var s in skin) yield return s;
        foreach (var s in PerkCardSkins) yield return s;
        foreach (var perk in Enum.GetValues<Korvex.Game.Abilities.PerkType>()) yield return PerkIcon(perk);
        string[] soldier = [Star, LockShade, Dot, FrameSelected, FrameSquad, .. Korvex.Game.Menus.Widgets.UIEffects.LevelUpFrames];
        foreach (var s in soldier) yield return s;
        string[] adSupplies = [Wheel, WheelPointer, SlotFrame, AdMark];
        foreach (var s in adSupplies) yield return s;
        foreach (var s in StorySprites()) yield return s;
        for (var id = 0; id < SOLDIER_COUNT; id++) yield return Portrait(id);
        yield return VehicleNotOwned;
        for (var id = 0; id < VEHICLE_COUNT; id++)
        {
            yield return VehiclePicture(id);
            yield return VehicleModel(id);
        }
        foreach (var cls in Enum.GetValues<CharacterClass>()) yield return ClassIcon(cls);
        foreach (var clip in Korvex.Game.Menus.SoldierScreen.UIGroupInteraction_RankSoldier.Clips)
            foreach (var frame in RankClipFrames(clip)) yield return frame;
        foreach (var s in Korvex.Game.Abilities.Skills.ButtonSkillBuilder.IconSprites()) yield return s;
        foreach (var s in ShopSprites.All()) yield return s;
        string[] liveOps = [PassRowFree, PassRowPremium, Badge, Claimed, GiftCard, PassPoint];
        foreach (var s in liveOps) yield return s;
        for (var r = 0; r < CAREER_ICON_COUNT; r++) yield return CareerIcon(r);
        // development galleries
        string[] tools = ["icons/soldier", "icons/banner", "icons/gem", "props/walker", "props/dummy", "props/gate", "props/spring", "props/invisible_wall",
            "props/button_on", "props/button_off", "fx/flicker", "fx/spin", "fx/rotate", "fx/scroll", "fx/random_a", "fx/random_b", "fx/random_c"];
        foreach (var s in tools) yield return s;
    }

    // --- the story screen
    public const string StorySpark = "story/fx_spark";

    public static string StoryPortrait(Korvex.Game.Hud.Story.ScriptDialogueCharacter c) => "story/portrait_" + c;

    public static string StoryBackground(Korvex.Game.Hud.Story.ScriptDialogueBackground b) => "story/bg_" + b;

    private static IEnumerable<string> StorySprites()
    {
        foreach (var c in Enum.GetValues<Korvex.Game.Hud.Story.ScriptDialogueCharacter>()) yield return StoryPortrait(c);
        foreach (var b in Enum.GetValues<Korvex.Game.Hud.Story.ScriptDialogueBackground>()) yield return StoryBackground(b);
        yield return StorySpark;
    }
    // --- end of the story screen
}
