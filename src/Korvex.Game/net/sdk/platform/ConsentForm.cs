/*
 * Builds the consent dialog in code and reports the player's choice through a callback. Show
 * creates the window, texts and both buttons, attaches the form to the dialog's root object and
 * returns it without waiting; a click later runs Close, which removes the dialog and passes true
 * for agree or false for decline.
 */
namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The consent form: agree or decline, asked once; the answer closes it.</summary>
public sealed class ConsentForm : Behaviour
{
    public const string NAME = "ConsentPopup";

    public Button? btnAgree;
    public Button? btnDecline;

    public static ConsentForm Show(Action<bool> dismissed)
    {
        var c = MenuScene.Center;
        var go = SdkPopupCanvas.Dialog(NAME, topmost: true);
        var window = MenuWidgets.Box(go.transform, "Window", c, new Vector2(720, 420), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        // The banner takes no pointer hits, as it is only decoration.
        MenuWidgets.Box(window.transform, "Banner", c + new Vector2(0, -170), new Vector2(520, 70), Color.white, ScreenSprites.Banner).raycastTarget = false;
        MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -170), new Vector2(500, 60), SdkTexts.Get(SdkTexts.CONSENT_TITLE), 32).color = SdkPopupCanvas.BannerText;
        MenuWidgets.Label(window.transform, "Text", c + new Vector2(0, -20), new Vector2(640, 200), SdkTexts.Get(SdkTexts.CONSENT_TEXT), 24);
        var form = go.AddComponent<ConsentForm>();
        // Offsets of -150 and +150 with a width of 250 leave a gap of 50 between the buttons.
        form.btnDecline = MenuWidgets.Button(window.transform, "Btn_Decline", c + new Vector2(-150, 140), new Vector2(250, 60), SdkTexts.Get(SdkTexts.CONSENT_DECLINE), 26);
        form.btnDecline.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        form.btnAgree = MenuWidgets.Button(window.transform, "Btn_Agree", c + new Vector2(150, 140), new Vector2(250, 60), SdkTexts.Get(SdkTexts.CONSENT_AGREE), 26);
        form.btnAgree.onClick.AddListener(() => form.Close(dismissed, true));
        form.btnDecline.onClick.AddListener(() => form.Close(dismissed, false));
        Debug.Log("consent: form shown");
        return form;
    }

    private void Close(Action<bool> dismissed, bool agreed)
    {
        // The component sits on the dialog's root, so the whole popup goes. It is asked for before
        // the callback, so an exception there cannot keep the form open.
        Destroy(gameObject);
        dismissed(agreed);
    }
}
