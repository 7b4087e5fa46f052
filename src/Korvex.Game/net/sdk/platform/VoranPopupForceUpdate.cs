/*
 * Builds and drives the dialog that sends the player to the store for a newer version. Create lays
 * out one window with two alternative button groups and wires their clicks, but leaves the title
 * and button captions empty and both groups active. The caller must therefore call ShowOkOnly or
 * ShowOkCancel next and fill in the texts, as CorePopupForceUpdate.Check does. Updating opens a
 * page and leaves the dialog up; cancelling hides it.
 */
namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The update dialog: forced (update only) or optional (update or cancel).</summary>
public sealed class VoranPopupForceUpdate : Behaviour
{
    public const string TEMPLATE = "VoranPopupForceUpdate";

    public GameObject? groupOkCancel;
    public GameObject? groupOk;
    public Text? textTitle;
    public Text? textUpdate;
    /// <summary>
    /// Caption of the lone button in groupOk, while textUpdate belongs to groupOkCancel; set both,
    /// since either group may be the one shown.
    /// </summary>
    public Text? textUpdate1;
    public Text? textCancel;

    public void ShowOkCancel()
    {
        groupOkCancel?.SetActive(true);
        groupOk?.SetActive(false);
    }

    /// <summary>
    /// With groupOkCancel hidden there is no cancel button, so the dialog offers no way to dismiss
    /// it.
    /// </summary>
    public void ShowOkOnly()
    {
        groupOkCancel?.SetActive(false);
        groupOk?.SetActive(true);
    }

    /// <summary>
    /// The remote store address only when it is an allowed https page (a received address is outside
    /// input), else the configured store link; the dialog stays open.
    /// </summary>
    public void ButtonUpdate()
    {
        // Read at each press, not when the dialog is built, so the address comes from the config
        // as it stands at that moment.
        var remote = VoranConfig.Instance<ForceUpdateConfig>().v_core_popupUpdate_url_store_android;
        if (!string.IsNullOrEmpty(remote) && LinkPolicy.IsAllowedPage(remote)) ExternalLinks.OpenPage(remote);
        else if (SdkSettings.StoreLink is { } store) ExternalLinks.OpenPage(store);
        else Debug.LogWarning("update: no store link is set");
    }

    /// <summary>
    /// Hides the dialog without destroying it; the object stays in the SDK's canvas, which outlives
    /// scene loads.
    /// </summary>
    public void ButtonCancel() => gameObject.SetActive(false);

    /// <summary>The template, built in the SDK's dialog layer.</summary>
    public static VoranPopupForceUpdate Create()
    {
        var c = MenuScene.Center;
        var go = SdkPopupCanvas.Dialog(TEMPLATE);
        var window = MenuWidgets.Box(go.transform, "Window", c, new Vector2(680, 380), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        MenuWidgets.Box(window.transform, "Banner", c + new Vector2(0, -150), new Vector2(520, 70), Color.white, ScreenSprites.Banner).raycastTarget = false;
        MenuWidgets.Label(window.transform, "Header", c + new Vector2(0, -150), new Vector2(500, 60), SdkTexts.Get(SdkTexts.UPDATE_HEADER), 32).color = SdkPopupCanvas.BannerText;
        // Added to the dialog's root, not the window, so hiding this gameObject in ButtonCancel
        // also removes the shade that takes presses behind it.
        var popup = go.AddComponent<VoranPopupForceUpdate>();
        popup.textTitle = MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -30), new Vector2(600, 140), "", 30);
        popup.groupOkCancel = Group(window.transform, "GroupOkCancel");
        var cancel = MenuWidgets.Button(popup.groupOkCancel.transform, "Btn_Cancel", c + new Vector2(-140, 120), new Vector2(230, 60), "", 26);
        cancel.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        var update = MenuWidgets.Button(popup.groupOkCancel.transform, "Btn_Update", c + new Vector2(140, 120), new Vector2(230, 60), "", 26);
        popup.textCancel = MenuWidgets.CaptionOf(cancel);
        popup.textUpdate = MenuWidgets.CaptionOf(update);
        popup.groupOk = Group(window.transform, "GroupOk");
        var only = MenuWidgets.Button(popup.groupOk.transform, "Btn_Update", c + new Vector2(0, 120), new Vector2(280, 60), "", 26);
        popup.textUpdate1 = MenuWidgets.CaptionOf(only);
        cancel.onClick.AddListener(popup.ButtonCancel);
        update.onClick.AddListener(popup.ButtonUpdate);
        only.onClick.AddListener(popup.ButtonUpdate);
        return popup;
    }

    /// <summary>
    /// Makes a container that fills the window, so a single SetActive call switches a whole set of
    /// buttons.
    /// </summary>
    private static GameObject Group(Transform parent, string name)
    {
        var group = new GameObject(name);
        group.transform.SetParent(parent, false);
        UIRect.Of(group).FillParent();
        return group;
    }
}
