namespace Korvex.Game.Hud.Story;

/// <summary>
/// The story registry: portrait, background, effect and dialogue templates by id (template addresses).
/// Each lookup answers the first matching entry, or null.
/// </summary>
public sealed class ScriptDialogueContainer : Behaviour
{
    [Serializable] public sealed class CharacterEntry { public ScriptDialogueCharacter character; public string template = ""; }
    [Serializable] public sealed class BackgroundEntry { public ScriptDialogueBackground bgName; public string template = ""; }
    [Serializable] public sealed class FxEntry { public int id; public string template = ""; }
    [Serializable] public sealed class DialogueEntry { public int id; public string template = ""; }
    [Serializable] public sealed class SectionEntry { public ScriptDialogueSection type; public List<DialogueEntry> dialogues = new(); }

    public List<CharacterEntry> _allCharacters = new();
    public List<BackgroundEntry> _allBackgrounds = new();
    public List<FxEntry> _allFxs = new();
    public List<SectionEntry> _allDialogueSections = new();

    private static ScriptDialogueContainer? _instance;

    static ScriptDialogueContainer() => StaticReset.Register(() => _instance = null);

    /// <summary>The scene's registry, made empty on first use when the scene has none.</summary>
    public static ScriptDialogueContainer Instance
    {
        get
        {
            if (_instance is not null && _instance) return _instance;
            _instance = FindFirstObjectByType<ScriptDialogueContainer>() ?? new GameObject(nameof(ScriptDialogueContainer)).AddComponent<ScriptDialogueContainer>();
            return _instance;
        }
    }

    public string? GetCharacter(ScriptDialogueCharacter character) => _allCharacters.FirstOrDefault(c => c.character == character)?.template;

    public string? GetBackground(ScriptDialogueBackground bgName) => _allBackgrounds.FirstOrDefault(b => b.bgName == bgName)?.template;

    public string? GetFx(int id) => _allFxs.FirstOrDefault(f => f.id == id)?.template;

    public string? GetDialogue(ScriptDialogueSection sectionType, int idDialogue) =>
        _allDialogueSections.Where(s => s.type == sectionType).SelectMany(s => s.dialogues).FirstOrDefault(d => d.id == idDialogue)?.template;

    /// <summary>A copy of a registered template under <paramref name="parent"/>; null when the address names no template.</summary>
    public static GameObject? Spawn(string? template, Transform? parent)
    {
        if (template is null || !Templates.Exists(template)) return null;
        return Templates.Instantiate(template, parent);
    }
}
