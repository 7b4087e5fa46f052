using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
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

        var gridBox = MenuWidgets.Box(window.transform, "Grid", c + new Vector2(0, 40), new Vector2(920, 300), new Color(0, 0, 0, 0.2f), ScreenSprites.PanelDark);
        gridBox.gameObject.AddComponent<Mask>();
        var group = gridBox.gameObject.AddComponent<CanvasGroup>();
        var content = new GameObject("Content");
        content.transform.SetParent(gridBox.transform, false);
        var contentRect = UIRect.Of(content);
        var scroll = gridBox.gameObject.AddComponent<ScrollView>();
        scroll.content = contentRect;
        scroll.horizontal = false;
        var grid = gridBox.gameObject.AddComponent<RecyclingGridView>();
        grid.scrollView = scroll;
        grid.fixedColumns = 7;
        grid.cellSize = new Vector2(120, 140);
        grid.spacing = new Vector2(10, 10);
        grid.paddingTop = 5;
        grid.paddingLeft = 5;
        grid.itemTemplates.Add(CellTemplate(content.transform));
        var panel = gridBox.gameObject.AddComponent<UIPanel_Layout_RewardAllRs>();
        panel.viewport = group;
        panel.mLoopGridView = grid;

        var close = MenuWidgets.Button(window.transform, "Btn_Close", c + new Vector2(0, 220), new Vector2(240, 56), MenuScene.Text("UI/ui_receive"), 24);
        var lockBox = MenuWidgets.Box(window.transform, "Lock", c, new Vector2(1000, 520), new Color(0, 0, 0, 0));

        var reward = go.AddComponent<UIPopupRewardAllRs>();
        reward.btnClosePopup = close;
        popup.AcceptButton = close;
        reward.txtTitle = title;
        reward.txtDes = des;
        reward.element_lock = lockBox.rectTransform;
        reward.panelAllRs = panel;
        go.SetActive(false);
        return popup;
    }

    // one cell: the ordinary icon with its amount; star items show the placeholder group of their kind
    private static GameObject CellTemplate(Transform content)
    {
        var go = new GameObject("RewardCell");
        go.transform.SetParent(content, false);
        var rect = UIRect.Of(go);
        rect.sizeDelta = new Vector2(120, 140);
        var cell = go.AddComponent<UIPopupRewardAllRs_Item>();
        var view = UIWidgets.Panel(go.transform, "Viewport", Vector2.Zero, new Vector2(120, 140), new Color(0.3f, 0.34f, 0.44f));
        view.sprite = ScreenSprites.Button;
        cell.viewport = view.rectTransform;
        var press = UIWidgets.Panel(view.transform, "Press", new Vector2(0, 12), new Vector2(100, 100), new Color(1, 1, 1, 0));
        cell.btnToastDescription = press.gameObject.AddComponent<UIToastItemDescriptionHandler>();
        cell.icon = UIWidgets.Panel(view.transform, "Icon", new Vector2(0, 12), new Vector2(75, 75), Color.white);
        cell.icon.raycastTarget = false;
        var special = new GameObject("Special");
        special.transform.SetParent(view.transform, false);
        cell.rectIconSpecial = UIRect.Of(special);
        UIRect Group(string name)
        {
            var g = new GameObject(name);
            g.transform.SetParent(special.transform, false);
            for (var i = 0; i < 24; i++)
            {
                var child = UIWidgets.Panel(g.transform, $"Item_{i}", new Vector2(0, 12), new Vector2(80, 80), Color.white);
                child.sprite = ScreenSprites.PerkCard;
                child.raycastTarget = false;
            }
            return UIRect.Of(g);
        }
        cell.rectIconSolider = Group("Soldier");
        cell.rectIconVehicle = Group("Vehicle");
        cell.rectIconWeapon = Group("Weapon");
        cell.rectIconArmor = Group("Armor");
        cell.rectIconHelmet = Group("Helmet");
        cell.txtValue = UIWidgets.Label(view.transform, "Value", new Vector2(0, -52), new Vector2(110, 28), "", 20);
        cell.txtValue.alignment = TextAlignment.MiddleCenter;
        cell.txtValue.raycastTarget = false;
        go.SetActive(false);
        return go;
    }
}
