namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The frame of a full-screen menu left back to the home: a backdrop that slides in and out, the Back button
/// and the system back both opening the home, and the bold title beside the button.
/// </summary>
public static class HomeBackMenuFrame
{
    public const string BUTTON_BACK = "Btn_Back";

    /// <summary>The menu, built inactive so its components' fields are set before they wake, and the backdrop its content goes on.</summary>
    public static (Menu menu, Transform content) Build(Transform canvas, string name, Color backdrop, string title, Vector2 titleAt, Vector2 titleSize)
    {
        var (go, menu, t) = Frame(canvas, name, backdrop);
        go.SetActive(false);
        BackToHome(menu, t, MenuScene.Text("UI/ui_back"));
        MenuWidgets.Label(t, "Title", titleAt, titleSize, "<b>" + title + "</b>", 28);
        return (menu, t);
    }

    /// <summary>The menu and its sliding backdrop, still active: a screen whose components wake as they are added builds on this.</summary>
    public static (GameObject go, Menu menu, Transform content) Frame(Transform canvas, string name, Color backdrop)
    {
        var go = new GameObject(name);
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var root = MenuWidgets.Box(go.transform, "Backdrop", MenuScene.Center, MenuScene.FullSize, backdrop, ScreenSprites.PanelDark);
        MenuWidgets.SlideIn(root);
        var menu = go.AddComponent<Menu>();
        return (go, menu, root.transform);
    }

    /// <summary>The Back button and the system back, both opening the home.</summary>
    public static void BackToHome(Menu menu, Transform content, string back)
    {
        MenuWidgets.Button(content, BUTTON_BACK, new Vector2(80, 110), new Vector2(120, 46), back, 22)
            .onClick.AddListener(() => UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_HOME));
        menu.OverrideBack = true;
        menu.MyBack.AddListener(() => UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_HOME));
    }
}
