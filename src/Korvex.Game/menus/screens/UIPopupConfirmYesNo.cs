/*
 * Fills a yes/no popup with one question and wires its buttons to the caller's answers. UpdateUI
 * sets the texts, swaps the listeners and restores the default accept label; UpdateYesText then
 * replaces that label at the end of the frame. Both share the _yesText coroutine handle, so a
 * custom label must be asked for after UpdateUI, which cancels a pending one.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The shared yes/no question. Each <see cref="UpdateUI"/> replaces every listener of its buttons; an
/// empty answer means "close the popup".
/// </summary>
public sealed class UIPopupConfirmYesNo : Behaviour
{
    public const string TERM_WARNING = "UI/ui_warning";
    public const string TERM_DANGER = "UI/ui_danger";
    public const string TERM_ACCEPT = "UI/ui_accept";

    public Text? txtTitle;
    public Text? txtDescription;
    public Button? btnYes;
    public Button[] lstBtnNo = [];
    public Text? txtYes;

    private Coroutine? _yesText;

    public string strTitle_Warning => Localization.Get(TERM_WARNING);
    public string strTitle_Danger => Localization.Get(TERM_DANGER);

    private Popup? OwnPopup => gameObject.GetComponent<Popup>();

    public void UpdateUI(string strTitle, string strDescription, Action? actionYes, Action? actionNo)
    {
        if (txtTitle is not null) txtTitle.text = strTitle;
        if (txtDescription is not null) txtDescription.text = strDescription;
        if (btnYes is not null)
        {
            btnYes.onClick.RemoveAllListeners();
            btnYes.onClick.AddListener(() =>
            {
                // Close is only the fallback: a caller that passes an action has to close the
                // popup itself.
                if (actionYes is not null) actionYes();
                else Close();
                AudioManager.PlaySound("Sound_UI_Click_accept");
            });
        }
        void No()
        {
            if (actionNo is not null) actionNo();
            else Close();
            AudioManager.PlaySound("Sound_UI_Click");
        }
        foreach (var no in lstBtnNo)
        {
            // Skips null entries and buttons that fail their own truth test.
            if (no is null || !no) continue;
            no.onClick.RemoveAllListeners();
            no.onClick.AddListener(No);
        }
        // A label change still waiting from the last question would otherwise overwrite the
        // default label set below.
        if (_yesText is not null) { StopCoroutine(_yesText); _yesText = null; }
        if (txtYes is not null)
        {
            txtYes.text = Localization.Get(TERM_ACCEPT);
            txtYes.enabled = true;
        }
    }

    public void UpdateYesText(string strYes)
    {
        StopCoroutine(_yesText);
        _yesText = StartCoroutine(SetYesText(strYes));
    }

    private IEnumerator SetYesText(string strYes)
    {
        // Hidden until the new text is in, so the default label does not flash up first.
        if (txtYes is not null) txtYes.enabled = false;
        yield return new WaitForEndOfFrame();
        if (txtYes is not null)
        {
            txtYes.text = strYes;
            txtYes.enabled = true;
        }
        _yesText = null;
    }

    private void Close()
    {
        if (OwnPopup is { } popup && UIManager.Instance is { } manager) manager.ClosePopup(popup);
    }
}
