/*
 * Runs one dialog step: enabling the object starts Show, which types the localized line and only
 * then hooks Close to the button. Close asks the parent phase for its next step and hides this
 * one.
 */
namespace Korvex.Game.Hud.Tutorials;

/// <summary>A typed tutorial line; its close button shows only once the line is typed and a moment has passed.</summary>
public sealed class UITutorialSystem_Dialog_Handler : Behaviour
{
    public const string TWEEN_ID = "Tween_Tutorial_Handler";
    public const float TYPE_SECONDS = 0.5f;

    public CanvasGroup? viewport;
    public Text? txtDialog;
    public Button? btnClose;
    public string termDialog = "";
    public float delay = 0.1f;

    /// <summary>True once the close button takes the tap.</summary>
    public bool IsReady { get; private set; }

    protected override void OnEnable() => StartCoroutine(Show());

    private IEnumerator Show()
    {
        IsReady = false;
        if (viewport is not null) viewport.alpha = 0f;
        // Taps during typing find no listener, and a step shown again does not end up with Close
        // attached twice.
        btnClose?.onClick.RemoveAllListeners();
        if (delay > 0) yield return new WaitForSeconds(delay);
        yield return new WaitForEndOfFrame();
        TweenRunner.Restart(TWEEN_ID);
        if (viewport is not null) viewport.alpha = 1f;
        if (txtDialog is not null) yield return TextEffects.Type(txtDialog, Localization.Get(termDialog), TYPE_SECONDS, unscaledTime: false);
        yield return new WaitForSeconds(2 * delay);
        btnClose?.onClick.AddListener(Close);
        IsReady = true;
    }

    private void Close()
    {
        IsReady = false;
        // The parent runs the next step's coroutine on itself, so hiding this object below does
        // not stop it.
        transform.parent?.gameObject.GetComponent<UITutorialSystemHandlerManager>()?.Emit_NextStep();
        gameObject.SetActive(false);
        AudioManager.PlaySound("Sound_UI_Click");
    }
}
