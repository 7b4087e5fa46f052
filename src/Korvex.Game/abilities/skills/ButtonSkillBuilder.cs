/*
 * Assembles the skill button as a small widget tree in code and wires it to ButtonSkill, which
 * runs it from then on. Build makes a root panel, hangs the ready glow, background, energy fill,
 * icon, duration overlay and label under it, then adds the Button and ButtonSkill to the root
 * while it is inactive. Switching the root on hands control to ButtonSkill.Awake. The icon table
 * feeds both the finished button and the sprite list for the art index.
 */
using static Korvex.Game.Hud.HudWidgets;

namespace Korvex.Game.Abilities.Skills;

/// <summary>Builds the level HUD's skill button: background, energy fill, icon, ready glow and the duration overlay.</summary>
public static class ButtonSkillBuilder
{
    public const string NAME = "ButtonSkill";
    private const string DefaultIcon = "icons/perks/BigIncreaseSkillEffectiveness";

    /// <summary>
    /// ButtonSkill looks a soldier up by id and takes the first match, so a second row for an id
    /// would never show; an id without a row leaves the current sprite in place.
    /// </summary>
    private static readonly (CharacterEnum id, string sprite)[] Icons =
    [
        (CharacterEnum.Gil, "icons/perks/ShotUpgradeTerminatorExplosiveShot"),
        (CharacterEnum.Ifrit, "icons/perks/ShotUpgradeEngineerFlameShot"),
        (CharacterEnum.Argo, "icons/perks/HitEffectEngineerBurningBullet"),
        (CharacterEnum.Kizan, "icons/perks/UltilityGunslingerCowboyShotgun"),
        (CharacterEnum.Lena, "icons/perks/BigIncreaseFirerate"),
        // the soldier skills of Terminator, Brawler, SWAT and the companions
        (CharacterEnum.Rocky, "icons/skills/Rocky"),
        (CharacterEnum.Leon, "icons/skills/Leon"),
        (CharacterEnum.Maw, "icons/skills/Maw"),
        (CharacterEnum.Sophia, "icons/skills/Sophia"),
        (CharacterEnum.Chrysa, "icons/skills/Chrysa"),
        (CharacterEnum.Roza, "icons/skills/Roza"),
        (CharacterEnum.Cyborg, "icons/skills/Cyborg"),
        (CharacterEnum.Redi, "icons/skills/Redi"),
        (CharacterEnum.Omega, "icons/skills/Omega"),
        (CharacterEnum.Dawn, "icons/skills/Dawn"),
        (CharacterEnum.Lucky, "icons/skills/Lucky"),
        (CharacterEnum.Voran, "icons/skills/Voran"),
        // Eagle's decoy hologram
        (CharacterEnum.Eagle, "icons/skills/Eagle"),
    ];

    /// <summary>Every icon the button can show, for the art index.</summary>
    public static IEnumerable<string> IconSprites() => Icons.Select(i => i.sprite).Append(DefaultIcon);

    public static ButtonSkill Build(Transform parent, Vector2 center)
    {
        var size = new Vector2(120, 120);
        // The root is drawn with alpha 0. It is 136 units wide, like the ready glow, which leaves
        // an 8-unit rim of glow around the 120-unit background.
        var glow = Panel(parent, NAME, center, size + new Vector2(16, 16), new Color(1f, 0.85f, 0.2f, 0f));
        var t = glow.transform;
        var ready = Panel(t, "FxReady", center, size + new Vector2(16, 16), new Color(1f, 0.85f, 0.2f, 0.9f));
        var background = Panel(t, "Background", center, size, new Color(0.15f, 0.17f, 0.24f, 1f));
        var fill = Panel(t, "Fill", center, size, new Color(0.3f, 0.75f, 1f, 0.85f));
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0f;
        var icon = Panel(t, "Icon", center, new Vector2(80, 80), Color.white);
        // Shown until a soldier with a row in the table is instantiated.
        icon.sprite = DefaultIcon;
        var overlay = Panel(t, "FillDuration", center, size, new Color(0f, 0f, 0f, 0.55f));
        overlay.type = ImageType.Filled;
        overlay.fillMethod = FillMethod.Vertical;
        overlay.gameObject.SetActive(false);
        Label(t, "Label", center + new Vector2(0, 72), new Vector2(160, 26), UIInGameText.GetText("Skill/ui_skill_button"), 18);
        // These graphics let the pointer through, so a press lands on the root, where the Button
        // sits.
        foreach (var g in new Graphic[] { ready, background, fill, icon, overlay }) g.raycastTarget = false;

        // the fields are set before the component wakes, so its first look already shows them
        glow.gameObject.SetActive(false);
        var button = glow.gameObject.AddComponent<Button>();
        var skill = glow.gameObject.AddComponent<ButtonSkill>();
        skill._buttonSkill = button;
        skill._fill = fill;
        skill._iconSkill = icon;
        skill._backgroundSkill = background;
        skill._fillDuration = overlay;
        skill._fxCanActives = [ready.gameObject];
        foreach (var (id, sprite) in Icons) skill._iconSkills.Add(new ButtonSkill.IconSkill { characterId = id, sprite = sprite });
        // Awake runs here: it subscribes to the game events and reads the energy ratio, so
        // SkillData must be usable by now.
        glow.gameObject.SetActive(true);
        return skill;
    }
}
