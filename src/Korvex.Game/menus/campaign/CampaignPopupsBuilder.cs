/*
 * Builds the campaign's popups in code and hands them back inactive, with their widgets already
 * assigned to the components that drive them. Each public popup builder starts from Window, which
 * supplies the shaded root, the animated panel and the Popup itself, then adds children and hides
 * the root last. Positions are canvas coordinates taken from the centre C with y growing downward,
 * even for nested children, so a button at +110 sits below a title at -120.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>The campaign screen's popups: result banner, exit question, squad pick, auto-play and its result.</summary>
public static class CampaignPopupsBuilder
{
    private static readonly Vector2 C = MenuScene.Center;

    public static (Popup popup, Image window) Window(Transform root, string name, Vector2 size)
    {
        var go = ConfirmPopupBuilder.PopupRoot(root, name);
        var popup = go.AddComponent<Popup>();
        // The shade is added before the window, so it is drawn behind it. The scale animation sits
        // on the window alone, which leaves the shade out of the pop.
        MenuWidgets.Dim(go.transform, "Shade");
        var window = MenuWidgets.Box(go.transform, "Window", C, size, new Color(0.22f, 0.25f, 0.33f), ScreenSprites.Panel);
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        return (popup, window);
    }

    private static GameObject Lock(Transform parent, Vector2 size)
    {
        // A nearly transparent box the size of the window, handed back inactive. Callers create it
        // after the other widgets, so once activated it lies over the buttons and catches presses
        // meant for them.
        var l = MenuWidgets.Box(parent, "element_lock", C, size, new Color(0, 0, 0, 0.01f));
        l.gameObject.SetActive(false);
        return l.gameObject;
    }

    public static Popup MissionResult(Transform root)
    {
        var (popup, w) = Window(root, UIPopup_Campaign_MissionResult.POPUP, new Vector2(640, 340));
        var r = popup.gameObject.AddComponent<UIPopup_Campaign_MissionResult>();
        // One banner per tint, all stacked at the same place, and spineResults keeps this order:
        // index 0 is the green one, index 3 the grey one. Reordering the tints changes what an
        // index shows.
        Color[] tints = [new(0.3f, 0.75f, 0.4f), new(0.3f, 0.65f, 0.85f), new(0.8f, 0.35f, 0.3f), new(0.6f, 0.6f, 0.6f)];
        foreach (var tint in tints)
        {
            var banner = MenuWidgets.Box(w.transform, "Result", C + new Vector2(0, -120), new Vector2(560, 70), tint, ScreenSprites.Banner);
            banner.raycastTarget = false;
            r.spineResults.Add(banner.gameObject);
        }
        // Created after the banners so that the title is drawn on top of them.
        r.txtTitle = MenuWidgets.Label(w.transform, "Title", C + new Vector2(0, -120), new Vector2(540, 60), "", 36);
        r.txtDes = MenuWidgets.Label(w.transform, "Description", C + new Vector2(0, -10), new Vector2(560, 120), "", 24);
        r.btnClose = MenuWidgets.Button(w.transform, "Btn_Ok", C + new Vector2(0, 110), new Vector2(220, 56), CampaignTexts.T(CampaignTexts.OK), 26);
        // UIManager.Instance is looked up when the button is pressed, not while building, so the
        // popup can be built before the manager exists.
        r.btnClose.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        popup.AcceptButton = r.btnClose;
        r.element_lock = Lock(w.transform, new Vector2(640, 340));
        popup.gameObject.SetActive(false);
        return popup;
    }

    public static Popup ExitConfirm(Transform root)
    {
        var (popup, w) = Window(root, UIPopupConfirmExitCampaign.POPUP, new Vector2(620, 320));
        var e = popup.gameObject.AddComponent<UIPopupConfirmExitCampaign>();
        e.txtTitle = MenuWidgets.Label(w.transform, "Title", C + new Vector2(0, -115), new Vector2(560, 50), "", 32);
        e.txtDescription = MenuWidgets.Label(w.transform, "Description", C + new Vector2(0, -20), new Vector2(560, 120), "", 24);
        // The caption is created empty and handed over as txtYes, so the component can set the
        // wording. No click handler is added here for either button.
        e.btnYes = MenuWidgets.Button(w.transform, "Btn_Yes", C + new Vector2(130, 105), new Vector2(220, 56), "", 24);
        e.txtYes = MenuWidgets.CaptionOf(e.btnYes);
        popup.AcceptButton = e.btnYes;
        var no = MenuWidgets.Button(w.transform, "Btn_No", C + new Vector2(-130, 105), new Vector2(220, 56), CampaignTexts.T("UI/ui_cancel"), 24);
        e.lstBtnNo = [no];
        popup.gameObject.SetActive(false);
        return popup;
    }

    public static (Popup autoPlay, Popup result) AutoPlay(Transform root)
    {
        // The result popup is built first because the auto-play popup keeps a reference to it.
        var (result, rw) = Window(root, UIPopup_Campaign_AutoPlay_MissionResult.POPUP, new Vector2(900, 520));
        var r = result.gameObject.AddComponent<UIPopup_Campaign_AutoPlay_MissionResult>();
        MenuWidgets.Label(rw.transform, "Title", C + new Vector2(0, -220), new Vector2(600, 50), CampaignTexts.T("UI/ui_mission_complete"), 32);
        for (var i = 0; i < 3; i++)
        {
            // Each row is a full-size container, so its children keep canvas coordinates, and
            // hiding the row hides its rewards and ad button together.
            var row = new GameObject($"Row{i}");
            row.transform.SetParent(rw.transform, false);
            UIRect.Of(row).FillParent();
            // Gives -130, -10 and 110; strips 110 high at a pitch of 120 leave 10 between them.
            var y = -130 + i * 120;
            r.layoutRewards.Add(RewardGridBuilder.Build(row.transform, "Rewards", C + new Vector2(-100, y), new Vector2(620, 110), 5,
                new Vector2(110, 100), withNames: true, new Color(0, 0, 0, 0.2f)));
            r.items.Add(row);
            r.btnWatchAds.Add(MenuWidgets.Button(row.transform, $"Btn_Ads{i}", C + new Vector2(320, y), new Vector2(180, 56), CampaignTexts.T(CampaignTexts.WATCH_AD), 20));
        }
        r.btnClose = MenuWidgets.Button(rw.transform, "Btn_Ok", C + new Vector2(0, 215), new Vector2(220, 56), CampaignTexts.T(CampaignTexts.OK), 24);
        result.gameObject.SetActive(false);

        var (auto, w) = Window(root, UIPopup_Campaign_AutoPlay.POPUP, new Vector2(720, 440));
        var a = auto.gameObject.AddComponent<UIPopup_Campaign_AutoPlay>();
        MenuWidgets.Label(w.transform, "Title", C + new Vector2(0, -180), new Vector2(600, 50), CampaignTexts.T(CampaignTexts.AUTO_PLAY), 32);
        // Places the three lines at -100, -30 and 40, clear of the buttons at 165.
        for (var i = 0; i < 3; i++)
            a.items.Add(MenuWidgets.Label(w.transform, $"Row{i}", C + new Vector2(0, -100 + i * 70), new Vector2(640, 56), "", 22));
        a.btnManualCombat = MenuWidgets.Button(w.transform, "Btn_Manual", C + new Vector2(-150, 165), new Vector2(250, 56), CampaignTexts.T(CampaignTexts.MANUAL_COMBAT), 22);
        a.btnAutoCombat = MenuWidgets.Button(w.transform, "Btn_Auto", C + new Vector2(150, 165), new Vector2(250, 56), CampaignTexts.T(CampaignTexts.AUTO_COMBAT), 22);
        a.element_lock = Lock(w.transform, new Vector2(720, 440));
        a.popupMissionResult = result;
        auto.gameObject.SetActive(false);
        return (auto, result);
    }

    /// <summary>A node's preview: its kind, waves and start power, the map of its zone's nodes, and one row per reward its waves pay.</summary>
    public static Popup NodePreview(Transform root)
    {
        var (popup, w) = Window(root, UIPopupNodeLevelPreview.POPUP, new Vector2(600, 660));
        // Must come before MapPicture, which reads the camera's target texture straight away and
        // would throw if renderCamera were null.
        var map = NodeLevelMapBuilder.Build();
        var v = popup.gameObject.AddComponent<UIPopupNodeLevelPreview>();
        v.map = map;
        v.txtTitle = MenuWidgets.Label(w.transform, "Title", C + new Vector2(0, -290), new Vector2(540, 50), "", 32);
        v.txtWaves = MenuWidgets.Label(w.transform, "Waves", C + new Vector2(-130, -245), new Vector2(250, 36), "", 24);
        v.txtPower = MenuWidgets.Label(w.transform, "Power", C + new Vector2(130, -245), new Vector2(250, 36), "", 24);
        MapPicture(w.transform, map, C + new Vector2(0, -90), new Vector2(480, 270));
        MenuWidgets.Label(w.transform, "Rewards", C + new Vector2(0, 72), new Vector2(500, 32), CampaignTexts.T(UIPopupNodeLevelPreview.REWARDS), 22);
        // The chest fills the window so that its reward boxes can be placed like the window's
        // other children; hiding it would hide all three at once.
        var chest = new GameObject("Chest");
        chest.transform.SetParent(w.transform, false);
        UIRect.Of(chest).FillParent();
        v.chest = chest.AddComponent<UIPopupNodeLevel_ShowRewardChest>();
        for (var k = 0; k < 3; k++)
        {
            // Gives -160, 0 and 160, so boxes 140 wide stand 20 apart. The icon and value repeat x
            // because nested positions also count from the canvas centre.
            var x = (k - 1) * 160;
            var row = MenuWidgets.Box(chest.transform, $"Reward{k}", C + new Vector2(x, 160), new Vector2(140, 130), new Color(0, 0, 0, 0.25f), ScreenSprites.PanelDark);
            row.raycastTarget = false;
            var item = row.gameObject.AddComponent<UIPopupNodeLevel_ShowRewardChestItem>();
            item.icon = MenuWidgets.Box(row.transform, "Icon", C + new Vector2(x, 145), new Vector2(80, 80), Color.white);
            item.icon.raycastTarget = false;
            item.txtValue = MenuWidgets.Label(row.transform, "Value", C + new Vector2(x, 207), new Vector2(130, 30), "", 22);
            item.txtValue.raycastTarget = false;
            v.chest.items.Add(item);
        }
        var close = MenuWidgets.Button(w.transform, "Btn_Ok", C + new Vector2(0, 285), new Vector2(220, 56), CampaignTexts.T(CampaignTexts.OK), 26);
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        popup.AcceptButton = close;
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The raw image showing the map camera's texture; a tap on it presses the node under it.</summary>
    private static void MapPicture(Transform parent, NodeLevelMap map, Vector2 center, Vector2 size)
    {
        var go = new GameObject("Map");
        go.transform.SetParent(parent, false);
        UIRect.Of(go).sizeDelta = size;
        var picture = go.AddComponent<RawImage>();
        // The texture is read once, so a later change of the camera's targetTexture would not
        // reach this picture.
        picture.texture = map.renderCamera!.targetTexture;
        UIWidgets.MoveTo(picture, center);
        var tap = go.AddComponent<UIClickPreviewMapNodeLevel>();
        // The tap handler gets both the picture and the camera that fills it, since a press on the
        // image has to be turned into a point in that camera's view.
        tap.renderTexture = picture;
        tap.SetRenderCamera(map.renderCamera);
    }
}
