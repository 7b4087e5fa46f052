namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The frame of a full-screen popup: a backdrop that slides in and out, built inactive so its
/// components' fields are set before they wake, and a top bar of the bold title and the Close button.
/// </summary>
public static class PopupScreenFrame
{
    /// <summary>The popup's object, the popup and the backdrop its content goes on.</summary>
    public static (GameObject go, Popup popup, Transform content) Build(Transform popupRoot, string name, Color backdrop, string? sprite = null)
    {
        var go = ConfirmPopupBuilder.PopupRoot(popupRoot, name);
        var popup = go.AddComponent<Popup>();
        var root = MenuWidgets.Box(go.transform, "Backdrop", MenuScene.Center, MenuScene.FullSize, backdrop, sprite);
        MenuWidgets.SlideIn(root);
        go.SetActive(false);
        return (go, popup, root.transform);
    }

    /// <summary>The title and the Close button; the caller says what closing does.</summary>
    public static Button TopBar(Transform content, string title, string closeName, string close)
    {
        MenuWidgets.Label(content, "Title", new Vector2(200, 42), new Vector2(340, 50), "<b>" + title + "</b>", 34);
        return MenuWidgets.Button(content, closeName, new Vector2(1200, 42), new Vector2(130, 50), close, 22);
    }
}
