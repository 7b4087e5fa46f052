namespace Korvex.Game.Net.Notices;

/// <summary>
/// The new-version dialog: hidden until the server announces a version, then shown with it in bold on
/// a second line. Accepting opens the store page and leaves the dialog up; it has no close of its own.
/// </summary>
public sealed class UIForceUpdate : Behaviour
{
    public const string TERM_NEW_VERSION = "UIText/ui_text_new_version";

    public GameObject? viewport;
    public Text? txtDes;
    public Button? btnAccept;

    private bool _subscribed;

    protected override void Start()
    {
        var notices = ImportantNotificationController.instance;
        if (btnAccept is not null)
        {
            btnAccept.onClick.RemoveAllListeners();
            btnAccept.onClick.AddListener(notices.OpenStore);
        }
        notices.OnNeedToUpdateNewVersion += OnNeedToUpdateNewVersion;
        _subscribed = true;
        notices.CheckTargetVersion();
    }

    private void OnNeedToUpdateNewVersion(string version) => StartCoroutine(Show(version));

    // never under a menu tutorial phase, whose layer lies over the dialogs: it shows once the phase ends
    private System.Collections.IEnumerator Show(string version)
    {
        while (Korvex.Game.Hud.Tutorials.UITutorialSystem.IsPhaseRunning) yield return null;
        if (viewport is not null) viewport.SetActive(true);
        // the version is the server's text: escaped, it shows as written and cannot restyle the dialog
        if (txtDes is not null) txtDes.text = Localization.Get(TERM_NEW_VERSION) + "\n<b>" + RichText.Escape(version) + "</b>";
        Debug.Log($"new version dialog: {version}");
    }

    protected override void OnDestroy()
    {
        if (_subscribed && ImportantNotificationController.HasInstance)
            ImportantNotificationController.instance.OnNeedToUpdateNewVersion -= OnNeedToUpdateNewVersion;
        _subscribed = false;
        base.OnDestroy();
    }
}
