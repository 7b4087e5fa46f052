/*
 * Supplies the story's visual prototypes and the lists by which the dialogue system finds them.
 * Register ties each template name to a factory method, and Fill writes the same names into a
 * ScriptDialogueContainer beside their enum values or ids. The two share nothing but those
 * strings, so a prefix or id has to be the same on both sides. StoryScreenBuilder.Build calls
 * Register first and Fill right after it.
 */
namespace Korvex.Game.Menus.Story;

/// <summary>
/// The story registry's templates: a portrait per speaker ("story/portraits/NAME", standing on the
/// bottom edge of the portrait panel), a background per name ("story/backgrounds/NAME") and the spark
/// effect ("story/fx/0"). The dialogues are content templates ("story/dialogues/MainStory_N").
/// </summary>
public static class StoryTemplates
{
    public const string PORTRAIT = "story/portraits/";
    public const string BACKGROUND = "story/backgrounds/";
    public const string FX = "story/fx/";
    public const string MAIN_STORY = "story/dialogues/MainStory_";
    /// <summary>
    /// The number serves both as the entry's id and as the end of the template name, giving
    /// "story/fx/0".
    /// </summary>
    public const int FX_SPARK = 0;

    public static readonly Vector2 PortraitSize = new(256, 320);

    public static void Register()
    {
        // The name is the prefix plus the enum member's name, so renaming a member renames its
        // template. Each pass of foreach has its own c, so every factory keeps its own character.
        foreach (var c in Enum.GetValues<ScriptDialogueCharacter>()) Templates.Register(PORTRAIT + c, () => Portrait(c));
        foreach (var b in Enum.GetValues<ScriptDialogueBackground>()) Templates.Register(BACKGROUND + b, () => Background(b));
        Templates.Register(FX + FX_SPARK, Spark);
    }

    /// <summary>Fills the registry with every template above and the main story's dialogue.</summary>
    public static void Fill(ScriptDialogueContainer registry)
    {
        registry._allCharacters = Enum.GetValues<ScriptDialogueCharacter>().Select(c => new ScriptDialogueContainer.CharacterEntry { character = c, template = PORTRAIT + c }).ToList();
        registry._allBackgrounds = Enum.GetValues<ScriptDialogueBackground>().Select(b => new ScriptDialogueContainer.BackgroundEntry { bgName = b, template = BACKGROUND + b }).ToList();
        registry._allFxs = [new ScriptDialogueContainer.FxEntry { id = FX_SPARK, template = FX + FX_SPARK }];
        // One section with one dialogue, id 0, under the name "story/dialogues/MainStory_0".
        // UIScriptDialogue asks for exactly this pair when it is shown; Register does not create
        // that template.
        registry._allDialogueSections =
        [
            new ScriptDialogueContainer.SectionEntry { type = ScriptDialogueSection.MainStory, dialogues = [new ScriptDialogueContainer.DialogueEntry { id = 0, template = MAIN_STORY + 0 }] },
        ];
    }

    private static GameObject Portrait(ScriptDialogueCharacter c)
    {
        var go = GameObject.CreatePrototype(PORTRAIT + c);
        var rect = UIRect.Of(go);
        // Anchor and pivot share the bottom centre, so at position zero the portrait stands on the
        // panel's lower edge and a change of PortraitSize grows it upward.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
        rect.pivot = new Vector2(0.5f, 0f);
        rect.sizeDelta = PortraitSize;
        var image = go.AddComponent<Image>();
        image.sprite = ScreenSprites.StoryPortrait(c);
        // The portrait panel lies above the tap area, so a portrait that took raycasts would block
        // the tap to the next line.
        image.raycastTarget = false;
        return go;
    }

    private static GameObject Background(ScriptDialogueBackground b)
    {
        var go = GameObject.CreatePrototype(BACKGROUND + b);
        UIRect.Of(go).FillParent();
        var image = go.AddComponent<Image>();
        image.sprite = ScreenSprites.StoryBackground(b);
        image.raycastTarget = false;
        return go;
    }

    private static GameObject Spark()
    {
        var go = GameObject.CreatePrototype(FX + FX_SPARK);
        var rect = UIRect.Of(go);
        // The anchors are left as they are, so the spark keeps a fixed size where backgrounds
        // stretch with their panel.
        rect.sizeDelta = new Vector2(180, 180);
        var image = go.AddComponent<Image>();
        image.sprite = ScreenSprites.StorySpark;
        image.color = new Color(1, 1, 1, 0.9f);
        image.raycastTarget = false;
        return go;
    }
}
