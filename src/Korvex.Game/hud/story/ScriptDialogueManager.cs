namespace Korvex.Game.Hud.Story;

/// <summary>The running dialogue and the story screen's panels, bound by the screen when it starts.</summary>
public sealed class ScriptDialogueManager
{
    private static ScriptDialogueManager? _instance;

    static ScriptDialogueManager() => StaticReset.Register(() => _instance = null);

    public static ScriptDialogueManager Instance => _instance ??= new ScriptDialogueManager();

    public ScriptDialogue? CurrentDialogue;
    public UIRect? PanelBackground, PanelFx, PanelCharacter, PanelDialog;
    public Image? BackgroundDialog;
    public Text? TextDialog;
    public Image? ImageFade;
    public Action? OnDoneDialogue;

    public void Init() { }

    /// <summary>Starts a dialogue of the registry; an id the registry lacks logs an error and starts nothing.</summary>
    public ScriptDialogue? ActiveDialogue(ScriptDialogueSection sectionType, int idDialogue)
    {
        var go = ScriptDialogueContainer.Spawn(ScriptDialogueContainer.Instance.GetDialogue(sectionType, idDialogue), null);
        if (go?.GetComponent<ScriptDialogue>() is not { } dialogue)
        {
            Debug.LogError($"Story: the registry holds no dialogue {idDialogue} of {sectionType}");
            if (go is not null) EngineObject.Destroy(go);
            return null;
        }
        CurrentDialogue = dialogue;
        return dialogue;
    }

    public void Next() => CurrentDialogue?.Next();
    public void AutoNext() => CurrentDialogue?.ActiveAutoNext();
    public void Skip() => CurrentDialogue?.Skip();
    public void DeactiveAutoNext() => CurrentDialogue?.DeactiveAutoNext();
}
