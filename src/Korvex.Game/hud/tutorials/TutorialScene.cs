/*
 * Assembles the tutorial level from code and map data. Build creates the controller with its perk
 * entries, builds the canvas for it, then hands the sequencer one entry per wave from Waves. For
 * each wave template, AddTriggers reads the map file of the same name, and AddTrigger turns each
 * object of the trigger layer into a child with a TutorialTrigger and, if asked for, hint and demo
 * components. Malformed trigger data throws here, while the level is being built, not when the
 * soldier gets to the trigger.
 */
namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The level scene "Tutorial": its waves are the maps under content/levels/waves/Tutorial (list
/// "WaveForce", played in file-name order), each with an object layer "Tutorial" of script triggers
/// (class "start" or "reach"; properties "steps", and "text"/"textDuration", "demo"/"demoDuration" for
/// the trigger's hint and demo), plus the script controller, its perk entries and the tutorial's panels.
/// </summary>
public static class TutorialScene
{
    public const string LAYER_TRIGGERS = "Tutorial";
    /// <summary>
    /// Also the mark by which AddTriggers knows that a template already has its triggers.
    /// </summary>
    public const string TRIGGERS_HOLDER = "TutorialTriggers";

    /// <summary>The classes the doors offer and what the box after each offers.</summary>
    public static List<TutorialController.PerkToSelect> DefaultPerkToSelects() =>
    [
        new(CharacterClass.Terminator, PerkType.ShotUpgradeTerminatorHomingShot, PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.ShotUpgradeTerminatorBackupShot),
        new(CharacterClass.Brawler, PerkType.ShotUpgradeBrawlerPointBlankShot, PerkType.ShotUpgradeBrawlerChargedShot, PerkType.ShotUpgradeBrawlerCombustShot),
        new(CharacterClass.Engineer, PerkType.ShotUpgradeEngineerFlameShot, PerkType.ShotUpgradeEngineerPressingShot, PerkType.ShotUpgradeEngineerStrongShot),
    ];

    public static TutorialController Build()
    {
        var controller = new GameObject(nameof(TutorialController)).AddComponent<TutorialController>();
        // Order matters: SpawnBox falls back to the first entry when no perk door has been passed,
        // and SetupGate picks its doors by index into this list.
        controller._perkToSelects = DefaultPerkToSelects();
        TutorialCanvas.Build(controller);
        var sequencer = new GameObject(nameof(KorvexChapManagerTutorial)).AddComponent<KorvexChapManagerTutorial>();
        sequencer._listLevels = Waves().ConvertAll(w => new KorvexChapManagerTutorial.WaveTutorial(w));
        return controller;
    }

    /// <summary>The tutorial's wave templates, each carrying its script triggers.</summary>
    public static List<WorldLevelManager> Waves()
    {
        var list = new List<WorldLevelManager>();
        foreach (var template in WaveLibrary.GetForceList(SceneNames.Tutorial))
        {
            // A template without a WorldLevelManager is left out of the level and gets no
            // triggers.
            if (template.GetComponent<WorldLevelManager>() is not { } wave) continue;
            AddTriggers(template);
            list.Add(wave);
        }
        return list;
    }

    private static void AddTriggers(GameObject template)
    {
        // Calling Waves again on the same template must not add a second set of triggers, as each
        // set would run its steps.
        if (template.transform.Find(TRIGGERS_HOLDER) is not null) return;
        var map = TiledReader.LoadMap($"{WaveLibrary.Folder}/{SceneNames.Tutorial}/{template.name}.tmj");
        var holder = GameObject.CreatePrototype(TRIGGERS_HOLDER);
        holder.transform.SetParent(template.transform, false);
        foreach (var layer in map.layers)
        {
            if (layer.kind != TiledLayerKind.Objects || layer.name != LAYER_TRIGGERS) continue;
            foreach (var obj in layer.objects) AddTrigger(holder, obj, $"Tutorial map \"{map.source}\" object {obj.id}");
        }
    }

    private static void AddTrigger(GameObject holder, TiledObject obj, string where)
    {
        // The class decides, and the name stands in when the class is empty: an unclassed object
        // named "reach" becomes a reach trigger.
        var kindText = obj.type.Length > 0 ? obj.type : obj.name;
        var kind = kindText switch
        {
            "start" => TutorialTrigger.Kind.Start,
            "reach" => TutorialTrigger.Kind.Reach,
            _ => throw new TiledFormatException($"{where}: class \"{kindText}\" is neither start nor reach"),
        };
        var go = GameObject.CreatePrototype(obj.name.Length > 0 ? obj.name : $"{kindText}_{obj.id}");
        go.transform.SetParent(holder.transform, false);
        // For a reach trigger only x counts later: it fires once the soldier's x is no longer less
        // than the trigger's.
        go.transform.localPosition = new System.Numerics.Vector3(obj.position, 0);
        var trigger = go.AddComponent<TutorialTrigger>();
        trigger.kind = kind;
        var steps = obj.Property("steps") ?? "";
        // The parsed list is dropped; this call only makes a bad step fail now, with the map and
        // object named. The trigger parses the text again in its Awake.
        TutorialStep.ParseList(steps, where);
        // The whole string goes in as one entry. Awake joins entries with ";" before splitting, so
        // "HideText; ResetSkill 2" still gives two steps.
        trigger.steps = [steps];
        if (obj.Property("text") is { } text)
        {
            var show = go.AddComponent<SetupShowText>();
            // The hint is given by number, not by wording: "7" is accepted, "jump" throws.
            show._id = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                ? id : throw new TiledFormatException($"{where}: \"text\" = \"{text}\" is not a text number");
            show._durationToShow = obj.PropertyFloat("textDuration", 4f);
        }
        if (obj.Property("demo") is { } demo)
        {
            var show = go.AddComponent<SetupShowTutorial>();
            show._animationTutorial = demo;
            show._durationToShow = obj.PropertyFloat("demoDuration", 4f);
        }
    }
}
