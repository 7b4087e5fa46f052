/*
 * Builds popup layouts in code: the shared yes/no question, and a titled window that other popups
 * fill with their own content. Both start from PopupRoot, which makes the full-view parent, and
 * then add the shade and a window that scales in and out. Positions are given around the view's
 * centre with y growing downward, so titles have negative offsets. The popups are returned
 * inactive.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>The shared confirm popup's layout: a dimmed view, a window with title, text, yes and no.</summary>
public static class ConfirmPopupBuilder
{
    public static Popup Build(Transform root)
    {
        var c = MenuScene.Center;
        var go = PopupRoot(root, UIElementNameConst.POPUP_CONFIRM_YESNO);
        var popup = go.AddComponent<Popup>();
        // The shade gets a button of its own, so a click outside the window can count as an
        // answer; it joins the no buttons below.
        var dimButton = MenuWidgets.Dim(go.transform, "Shade").gameObject.AddComponent<Button>();
        var window = MenuWidgets.Box(go.transform, "Window", c, new Vector2(660, 360), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        var confirm = go.AddComponent<UIPopupConfirmYesNo>();
        // Title, description and the yes caption are left empty here, and UIPopupConfirmYesNo
        // holds the references through which they can be filled for each question.
        confirm.txtTitle = MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -135), new Vector2(600, 50), "", 32);
        confirm.txtDescription = MenuWidgets.Label(window.transform, "Description", c + new Vector2(0, -20), new Vector2(600, 160), "", 24);
        confirm.btnYes = MenuWidgets.Button(window.transform, "Btn_Yes", c + new Vector2(140, 120), new Vector2(220, 56), "", 24);
        confirm.txtYes = MenuWidgets.CaptionOf(confirm.btnYes);
        popup.AcceptButton = confirm.btnYes;
        var no = MenuWidgets.Button(window.transform, "Btn_No", c + new Vector2(-140, 120), new Vector2(220, 56), MenuScene.Text("UI/ui_cancel"), 24);
        no.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        var close = MenuWidgets.Button(window.transform, "Btn_Close", c + new Vector2(300, -150), new Vector2(44, 44), "X", 24);
        // Three ways to say no: the cancel button, the X and the shade. A new way to dismiss the
        // question belongs in this list.
        confirm.lstBtnNo = [no, close, dimButton];
        go.SetActive(false);
        return popup;
    }

    /// <summary>An empty full-view object under the popup root; the shade and the window are its children.</summary>
    public static GameObject PopupRoot(Transform root, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        // Stretches over the parent, so the shade covers the view and the window can be placed
        // from its centre.
        UIRect.Of(go).FillParent();
        return go;
    }

    /// <summary>A popup with a dimmed view, a titled window and a close button; built inactive, so fields are set before it wakes.</summary>
    public static (Popup popup, Transform window) TitledWindow(Transform root, string name, Vector2 size, string titleTerm)
    {
        var c = MenuScene.Center;
        var go = PopupRoot(root, name);
        // Switched off before any component is added, so the caller can add its own and set their
        // fields before they wake.
        go.SetActive(false);
        var popup = go.AddComponent<Popup>();
        MenuWidgets.Dim(go.transform, "Shade");
        var window = MenuWidgets.Box(go.transform, "Window", c, size, new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        // Sits 36 units below the window's top edge: a height of 520 gives -260 + 36 = -224. The
        // width leaves 80 units free on each side, which keeps the title clear of the close
        // button.
        MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -size.Y / 2 + 36), new Vector2(size.X - 160, 50), "<b>" + MenuScene.Text(titleTerm) + "</b>", 30);
        // Its centre is 40 units in from the right edge, so at 48 wide the button ends 16 units
        // inside the window.
        MenuWidgets.Button(window.transform, "Btn_Close", c + new Vector2(size.X / 2 - 40, -size.Y / 2 + 36), new Vector2(48, 48), "X", 24)
            .onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        return (popup, window.transform);
    }
}
