/*
 * Lays out the reward popup in code and hands it back inactive. The window and its parts are made
 * first, then UIPopupRewardAllRs goes on the popup root and receives the texts, grid, lock and
 * close button it drives. Title and description start empty because that component writes them at
 * each opening.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>The reward popup's layout: a window with the title, a line, the 7-column grid and a close button.</summary>
public static class RewardPopupBuilder
{
    public static Popup Build(Transform root)
    {
        var c = MenuScene.Center;
        var go = ConfirmPopupBuilder.PopupRoot(root, UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES);
        var popup = go.AddComponent<Popup>();
        MenuWidgets.Dim(go.transform, "Shade");
        var window = MenuWidgets.Box(go.transform, "Window", c, new Vector2(1000, 520), new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        MenuWidgets.Box(window.transform, "Banner", c + new Vector2(0, -215), new Vector2(560, 70), new Color(0.95f, 0.7f, 0.2f), ScreenSprites.Banner).raycastTarget = false;
        var title = MenuWidgets.Label(window.transform, "Title", c + new Vector2(0, -215), new Vector2(540, 56), "", 34);
        var des = MenuWidgets.Label(window.transform, "Description", c + new Vector2(0, -160), new Vector2(900, 36), "", 22);

        var panel = RewardGridBuilder.Build(window.transform, "Grid", c + new Vector2(0, 40), new Vector2(920, 300), 7,
            RewardGridBuilder.CellSize, withNames: true, new Color(0, 0, 0, 0.2f));

        var close = MenuWidgets.Button(window.transform, "Btn_Close", c + new Vector2(0, 220), new Vector2(240, 56), MenuScene.Text("UI/ui_receive"), 24);
        // Made after the close button and as large as the window, so it lies over the grid and the
        // button; zero alpha keeps it unseen. UIPopupRewardAllRs turns it on when an opening
        // starts and off 0.75 s later.
        var lockBox = MenuWidgets.Box(window.transform, "Lock", c, new Vector2(1000, 520), new Color(0, 0, 0, 0));

        var reward = go.AddComponent<UIPopupRewardAllRs>();
        reward.btnClosePopup = close;
        // The popup's accept button is the close button itself, so one click handler serves both.
        popup.AcceptButton = close;
        reward.txtTitle = title;
        reward.txtDes = des;
        reward.element_lock = lockBox.rectTransform;
        reward.panelAllRs = panel;
        go.SetActive(false);
        return popup;
    }
}
