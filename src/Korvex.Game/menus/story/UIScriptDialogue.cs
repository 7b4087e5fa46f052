namespace Korvex.Game.Menus.Story;

/// <summary>
/// The story screen: each time it is shown it binds its panels and plays the main story's first
/// dialogue; when the dialogue is done (played or skipped) it closes back to the home screen.
/// </summary>
public sealed class UIScriptDialogue : Behaviour
{
    public const string TERM_STOP_AUTO = "Story/ui_stop_auto";
    public const string TERM_ACTIVE_AUTO = "Story/ui_active_auto";
    /// <summary>How long the finished screen stays before it closes (a skip's fade ends first).</summary>
    public const float CLOSE_DELAY = 0.4f;

    public UIRect? panelBackground, panelCharacter, panelDialog, panelFx;
    public Image? imageFade, backgroundDialog;
    public Text? textDialog, textAutoNext;
    public bool _isAutoNext;

    public ScriptDialogue? Dialogue { get; private set; }
    public bool IsDone { get; private set; }

    protected override void OnEnable()
    {
        var m = ScriptDialogueManager.Instance;
        m.PanelBackground = panelBackground;
        m.PanelCharacter = panelCharacter;
        m.PanelDialog = panelDialog;
        // effects get a panel of their own, between the portraits and the dialog box
        m.PanelFx = panelFx;
        m.BackgroundDialog = backgroundDialog;
        m.TextDialog = textDialog;
        m.ImageFade = imageFade;
        m.OnDoneDialogue = OnDone;
        IsDone = false;
        _isAutoNext = false;
        if (imageFade is not null)
        {
            imageFade.color = imageFade.color with { a = 0f };
            imageFade.transform.SetAsFirstSibling();
        }
        if (textDialog is not null) textDialog.text = "";
        UpdateUIAutoNext();
        ActiveDialog(ScriptDialogueSection.MainStory, 0);
    }

    protected override void OnDisable()
    {
        if (Dialogue is not null && Dialogue) Destroy(Dialogue.gameObject);
        Dialogue = null;
        foreach (var panel in new[] { panelBackground, panelCharacter, panelFx })
            if (panel is not null)
                for (var i = 0; i < panel.transform.childCount; i++) Destroy(panel.transform.GetChild(i).gameObject);
        if (ScriptDialogueManager.Instance.OnDoneDialogue == OnDone) ScriptDialogueManager.Instance.OnDoneDialogue = null;
    }

    public void ActiveDialog(ScriptDialogueSection sectionType, int idDialogue) =>
        Dialogue = ScriptDialogueManager.Instance.ActiveDialogue(sectionType, idDialogue);

    public void Next() => ScriptDialogueManager.Instance.Next();

    public void Skip() => ScriptDialogueManager.Instance.Skip();

    public void ToggleAutoNext()
    {
        if (_isAutoNext) { DeactiveAutoNext(); _isAutoNext = false; }
        else { ActiveAutoNext(); _isAutoNext = true; }
        UpdateUIAutoNext();
    }

    public void ActiveAutoNext() => ScriptDialogueManager.Instance.AutoNext();

    public void DeactiveAutoNext() => ScriptDialogueManager.Instance.DeactiveAutoNext();

    public void UpdateUIAutoNext()
    {
        if (textAutoNext is not null) textAutoNext.text = Localization.Get(_isAutoNext ? TERM_STOP_AUTO : TERM_ACTIVE_AUTO);
    }

    private void OnDone()
    {
        if (IsDone) return;
        IsDone = true;
        StartCoroutine(CloseSoon());
    }

    private IEnumerator CloseSoon()
    {
        var t = 0f;
        // a skip is closing behind its fade: wait for the black, then leave
        while (Dialogue is { } d && d && imageFade is { } fade && fade.color.a > 0f && fade.color.a < 1f && t < d._duration)
        {
            yield return null;
            t += Time.unscaledDeltaTime;
        }
        yield return new WaitForSecondsRealtime(CLOSE_DELAY);
        var popup = gameObject.GetComponent<Popup>();
        if (popup is not null) UIManager.Instance?.ClosePopup(popup);
        else gameObject.SetActive(false);
    }
}
