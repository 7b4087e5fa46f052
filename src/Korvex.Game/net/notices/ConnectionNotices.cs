namespace Korvex.Game.Net.Notices;

/// <summary>
/// The connection notices placed on the scenes: on the menu the disconnect panel (with a reconnect
/// button and its lock overlay) and the new-version dialog; on the loading scene the connection-lost
/// panel. Each sits on a canvas of its own above the menus and below the SDK's dialogs.
/// </summary>
public static class ConnectionNotices
{
    public const string CanvasName = "Connection Notices Canvas";
    public const int SortingOrder = 900;
    public const string TERM_DISCONNECTED = "UIText/ui_text_disconnected";
    public const string TERM_CONNECTION_LOST = "UIText/ui_text_connection_lost";
    public const string TERM_RECONNECT = "UIText/ui_text_reconnect";
    public const string TERM_CONNECTING = "UIText/ui_text_connecting";
    public const string TERM_UPDATE = "UIText/ui_text_update";
    public const string TERM_NEW_VERSION_HEADER = "UIText/ui_text_new_version_header";

    private static readonly Vector2 Center = new(DesignView.Width / 2f, DesignView.Height / 2f);

    public static void BuildMenu()
    {
        var canvas = MenuWidgets.RootCanvas(CanvasName, SortingOrder).transform;
        BuildDisconnect(canvas);
        BuildForceUpdate(canvas);
    }

    /// <summary>The disconnect panel: a bar under the top bar, so the menu stays usable offline.</summary>
    public static UIDisconnect BuildDisconnect(Transform parent)
    {
        var panel = Group(parent, "UIDisconnect Panel");
        var at = new Vector2(DesignView.Width / 2f, 118);
        var bar = MenuWidgets.Box(panel.transform, "Bar", at, new Vector2(820, 84), new Color(0.45f, 0.16f, 0.14f, 0.95f), ScreenSprites.PanelDark);
        MenuWidgets.Label(bar.transform, "Text", at + new Vector2(-110, 0), new Vector2(560, 70), Localization.Get(TERM_DISCONNECTED), 22);
        var reconnect = MenuWidgets.Button(bar.transform, "Btn_Reconnect", at + new Vector2(290, 0), new Vector2(200, 56), Localization.Get(TERM_RECONNECT), 22);
        var overlay = LockOverlay(panel.transform);
        reconnect.onClick.AddListener(() => StartAttempt(overlay));
        panel.SetActive(false);
        var disconnect = parent.gameObject.AddComponent<UIDisconnect>();
        disconnect.panel = panel;
        return disconnect;
    }

    public static UIForceUpdate BuildForceUpdate(Transform parent)
    {
        // the dialog's component stays active, so it starts and hears the notice; its viewport waits hidden
        var root = Group(parent, "UIForceUpdate");
        var viewport = Group(root.transform, "Viewport");
        MenuWidgets.Dim(viewport.transform, "Shade");
        var window = MenuWidgets.Box(viewport.transform, "Window", Center, new Vector2(680, 360), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        MenuWidgets.Box(window.transform, "Banner", Center + new Vector2(0, -140), new Vector2(520, 70), Color.white, ScreenSprites.Banner).raycastTarget = false;
        MenuWidgets.Label(window.transform, "Header", Center + new Vector2(0, -140), new Vector2(500, 60), Localization.Get(TERM_NEW_VERSION_HEADER), 32).color =
            new Color(0.14f, 0.16f, 0.22f);
        var dialog = root.AddComponent<UIForceUpdate>();
        dialog.viewport = viewport;
        dialog.txtDes = MenuWidgets.Label(window.transform, "Description", Center + new Vector2(0, -20), new Vector2(600, 120), "", 30);
        dialog.btnAccept = MenuWidgets.Button(window.transform, "Btn_Accept", Center + new Vector2(0, 110), new Vector2(280, 60), Localization.Get(TERM_UPDATE), 26);
        viewport.SetActive(false);
        return dialog;
    }

    /// <summary>The loading scene's connection-lost panel, its reconnect wired to <paramref name="controller"/>.</summary>
    public static UI_LoadingData_ConnectionLost BuildLoading(LoadingDataController controller)
    {
        var canvas = MenuWidgets.RootCanvas(CanvasName, SortingOrder).transform;
        var viewport = Group(canvas, "UI_LoadingData_ConnectionLost");
        MenuWidgets.Dim(viewport.transform, "Shade");
        var window = MenuWidgets.Box(viewport.transform, "Window", Center, new Vector2(640, 280), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        MenuWidgets.Label(window.transform, "Text", Center + new Vector2(0, -50), new Vector2(580, 100), Localization.Get(TERM_CONNECTION_LOST), 28);
        var panel = canvas.gameObject.AddComponent<UI_LoadingData_ConnectionLost>();
        panel.viewport = viewport;
        panel.refController = controller;
        panel.btnReconnect = MenuWidgets.Button(window.transform, "Btn_Reconnect", Center + new Vector2(0, 70), new Vector2(260, 60), Localization.Get(TERM_RECONNECT), 26);
        var overlay = LockOverlay(viewport.transform);
        panel.btnReconnect.onClick.AddListener(() =>
        {
            overlay.SetActive(true);
            controller.Reconnect();
        });
        viewport.SetActive(false);
        // the lock overlay's toast, made with the scene as the menu makes it
        _ = UIToast_Text.Instance;
        return panel;
    }

    private static void StartAttempt(GameObject overlay)
    {
        overlay.SetActive(true);
        NetMonobehavior.Reconnect();
    }

    /// <summary>A full-view lock with "Connecting…", hidden; it gives up by itself after five seconds.</summary>
    private static GameObject LockOverlay(Transform parent)
    {
        var overlay = Group(parent, "UIElementLock_ConnectState");
        var shade = MenuWidgets.Dim(overlay.transform, "Shade");
        shade.sprite = ScreenSprites.LockShade;
        MenuWidgets.Box(overlay.transform, "Box", Center, new Vector2(360, 90), new Color(0.08f, 0.09f, 0.12f, 0.95f), ScreenSprites.PanelDark);
        MenuWidgets.Label(overlay.transform, "Text", Center, new Vector2(340, 80), Localization.Get(TERM_CONNECTING), 26);
        overlay.SetActive(false);
        overlay.AddComponent<UIElementLock_ConnectState>();
        return overlay;
    }

    private static GameObject Group(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        UIRect.Of(go).FillParent();
        return go;
    }
}
