/*
 * Assembles two pieces of UI in code: the profile menu, and the pair of home buttons that open the
 * profile and the career rank. Build starts from the shared back-button frame, places widgets at
 * design-space positions and stores them in the fields of UIPlayerProfileManager and the two grid
 * panels, which supply the changing names, portraits and figures when they run. Cell makes the
 * hidden template that each grid takes its cells from. UserShortcut wires UIPanel_UserShortcut in
 * the same way, so renaming or dropping a field assignment here silently leaves that widget blank
 * or unpressable.
 */
namespace Korvex.Game.Menus.PlayerProfileScreen;

/// <summary>
/// The profile menu "UI_PlayerProfile": name, id, avatar, career rank and strongest squad on the left,
/// the menu-soldier and background grids on the right; and the home's user shortcut that opens it.
/// </summary>
public static class ProfileScreenBuilder
{
    public const string BUTTON_BACK = HomeBackMenuFrame.BUTTON_BACK;
    public const string BUTTON_CHANGE_NAME = "Btn_ChangeName";
    public const string BUTTON_CAREER_RANK = "Btn_CareerRank";
    public const string BUTTON_USER_SHORTCUT = "Btn_UserShortcut";
    public const string BUTTON_USER_CAREER_RANK = "Btn_UserCareerRank";
    public const string TERM_TITLE = "UI/ui_profile";
    public const string TERM_CHANGE_NAME = "UI/ui_change_name";
    public const string TERM_CAREER_RANK = "UI/ui_career_rank";
    public const string TERM_SQUAD = "UI/ui_strongest_squad";
    public const string TERM_MENU_SOLDIER = "UI/ui_menu_soldier";
    public const string TERM_BACKGROUND = "UI/ui_menu_background";
    private static readonly Color Column = new(0.17f, 0.2f, 0.27f, 0.95f);

    public static Menu Build(Transform canvas)
    {
        var (menu, t) = HomeBackMenuFrame.Build(canvas, UIElementNameConst.POUUP_PROFILE_PLAYER, new Color(0.1f, 0.12f, 0.16f, 0.95f), MenuScene.Text(TERM_TITLE), new Vector2(260, 110), new Vector2(220, 46));
        var go = menu.gameObject;

        // Awake of the manager attaches the button and edit listeners to whatever these fields
        // hold, and skips a null one, so they have to be assigned before it runs.
        var p = go.AddComponent<UIPlayerProfileManager>();
        // The column spans x 60 to 640 around its centre at 350; it ignores raycasts because it
        // only backs the controls placed over it.
        MenuWidgets.Box(t, "InfoColumn", new Vector2(350, 420), new Vector2(580, 560), Column, ScreenSprites.PanelDark).raycastTarget = false;
        p.rectIconAvatar = MenuWidgets.Box(t, "Avatar", new Vector2(170, 240), new Vector2(150, 150), Color.white);
        p.rectIconAvatar.raycastTarget = false;
        p.txtName = MenuWidgets.Label(t, "Name", new Vector2(450, 200), new Vector2(320, 40), "", 28);
        // Player names are free text, so markup typed into one must be drawn as characters and not
        // interpreted.
        p.txtName.richText = false;
        p.inputFieldName = MenuWidgets.InputField(t, "InputField_Name", new Vector2(450, 252), new Vector2(320, 44), PlayerName.MAX_LENGTH);
        p.btnChangeName = MenuWidgets.Button(t, BUTTON_CHANGE_NAME, new Vector2(450, 305), new Vector2(180, 44), MenuScene.Text(TERM_CHANGE_NAME), 20);
        p.txtPlayerID = MenuWidgets.Label(t, "PlayerID", new Vector2(170, 335), new Vector2(260, 28), "", 18);

        p.iconRank = MenuWidgets.Box(t, "IconRank", new Vector2(130, 410), new Vector2(64, 64), Color.white);
        p.iconRank.raycastTarget = false;
        p.txtNameRank = MenuWidgets.Label(t, "NameRank", new Vector2(300, 410), new Vector2(240, 40), "", 24);
        p.btnCareerRank = MenuWidgets.Button(t, BUTTON_CAREER_RANK, new Vector2(525, 410), new Vector2(170, 46), MenuScene.Text(TERM_CAREER_RANK), 18);

        MenuWidgets.Label(t, "SquadTitle", new Vector2(350, 475), new Vector2(500, 34), MenuScene.Text(TERM_SQUAD), 24);
        // UpdateUI_Squad depends on this count and order: it returns early with fewer than four
        // slots, puts the vehicle in slot 0 and soldier i in slot i + 1. The power text of slot 0
        // shows the sum of the three soldiers, not the vehicle's own power.
        var squads = new UIPlayerProfileManager.StrongestSquad[4];
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at x 130, 277, 424 and 571; with boxes 136 wide that leaves gaps of 11,
            // and the last ends at 639, just inside the column's edge at 640.
            var at = new Vector2(130 + i * 147, 580);
            var box = MenuWidgets.Box(t, $"Squad{i}", at, new Vector2(136, 150), new Color(0.3f, 0.36f, 0.5f), ScreenSprites.Panel);
            box.raycastTarget = false;
            var slot = squads[i] = new UIPlayerProfileManager.StrongestSquad();
            // Children of the box still take design-space positions, hence the offsets are added
            // to the box's own centre. Slot 0 gets a name and no icon, the others an icon and no
            // name; the manager tests each for null.
            if (i == 0) slot.txtName = MenuWidgets.Label(box.transform, "Vehicle", at + new Vector2(0, -20), new Vector2(128, 60), "", 18);
            else
            {
                slot.rectIcon = MenuWidgets.Box(box.transform, "Icon", at + new Vector2(0, -18), new Vector2(96, 96), Color.white);
                slot.rectIcon.raycastTarget = false;
            }
            slot.txtPower = MenuWidgets.Label(box.transform, "Power", at + new Vector2(0, 52), new Vector2(130, 30), "", 18);
            // The power strings begin with the tag sprite=0, which refers to the first entry of
            // this sheet, so the power icon has to stay first.
            slot.txtPower.spriteSheet.Add(ScreenSprites.IconPower);
        }
        p.squads = squads;

        MenuWidgets.Label(t, "MenuSoldierTitle", new Vector2(960, 110), new Vector2(500, 40), MenuScene.Text(TERM_MENU_SOLDIER), 24);
        // Four cells of 120 with three gaps of 12 take 516 of the 560 width; the background grid
        // below reaches the same 516 with three cells of 164 and two gaps.
        var soldiers = MenuWidgets.Grid(t, "ListMenuSoldier", new Vector2(960, 250), new Vector2(560, 230), 4, new Vector2(120, 120), new Vector2(12, 12));
        soldiers.itemTemplates.Add(Cell(soldiers.Content.transform, new Vector2(960, 250), new Vector2(120, 120), background: false));
        soldiers.gameObject.AddComponent<UIPanel_ChangeMenuSolider>().mLoopGridView = soldiers;

        MenuWidgets.Label(t, "BackgroundTitle", new Vector2(960, 400), new Vector2(500, 40), MenuScene.Text(TERM_BACKGROUND), 24);
        var backgrounds = MenuWidgets.Grid(t, "ListMenuBackground", new Vector2(960, 550), new Vector2(560, 250), 3, new Vector2(164, 100), new Vector2(12, 12));
        backgrounds.itemTemplates.Add(Cell(backgrounds.Content.transform, new Vector2(960, 550), new Vector2(164, 100), background: true));
        var bg = backgrounds.gameObject.AddComponent<UIPanel_ChangeMenuBackground>();
        bg.mLoopGridView = backgrounds;
        // A picture's position in this list is the id that gets stored, so index 0 is the chapter1
        // picture; reordering the list would change what already stored ids show.
        bg.dataBackground.AddRange(ProfileSprites.Backgrounds);
        return menu;
    }

    /// <summary>
    /// The box itself carries the button, the picture sits 10 smaller inside it and the selection
    /// frame 6 larger around it: a 120 cell has a 110 picture and a 126 frame. Picture and frame
    /// ignore raycasts so that presses reach the box.
    /// </summary>
    private static GameObject Cell(Transform content, Vector2 at, Vector2 size, bool background)
    {
        var box = MenuWidgets.Box(content, background ? "BackgroundCell" : "SoldierCell", at, size, new Color(0.3f, 0.34f, 0.44f), ScreenSprites.Panel);
        var picture = MenuWidgets.Box(box.transform, "Avatar", at, size - new Vector2(10, 10), Color.white);
        picture.raycastTarget = false;
        var frame = MenuWidgets.Box(box.transform, "Selected", at, size + new Vector2(6, 6), Color.white, ScreenSprites.FrameSelected);
        frame.raycastTarget = false;
        var button = box.gameObject.AddComponent<Button>();
        // Each grid panel looks up its own item type on the cell and skips binding when it is
        // absent, so the flag has to match the grid that receives the template.
        if (background)
        {
            var cell = box.gameObject.AddComponent<UIPanel_ChangeMenuBackground_Item>();
            (cell.avatar, cell.btnSelect, cell.rectSelected) = (picture, button, frame.gameObject);
        }
        else
        {
            var cell = box.gameObject.AddComponent<UIPanel_ChangeMenuSolider_Item>();
            (cell.avatar, cell.btnSelect, cell.rectSelected) = (picture, button, frame.gameObject);
        }
        // The template stays inactive so that it is not shown as an extra, unbound cell in the
        // grid's content.
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    /// <summary>The home's user shortcut: portrait and name, opening the profile.</summary>
    public static void UserShortcut(Transform home, Vector2 at)
    {
        var button = MenuWidgets.Button(home, BUTTON_USER_SHORTCUT, at, new Vector2(270, 56), "", 20);
        var shortcut = button.gameObject.AddComponent<UIPanel_UserShortcut>();
        shortcut.btnProfile = button;
        shortcut.avatar = MenuWidgets.Box(button.transform, "Avatar", at - new Vector2(106, 0), new Vector2(46, 46), Color.white);
        shortcut.avatar.raycastTarget = false;
        var caption = MenuWidgets.CaptionOf(button);
        shortcut.txtName = caption;
        caption.richText = false;
        // The button's own caption becomes the name: 200 wide and shifted 24 right, it starts 76
        // left of centre, 7 clear of the portrait that ends at 83 left.
        UIWidgets.MoveTo(caption.rectTransform, at + new Vector2(24, 0));
        caption.rectTransform.SetSize(new Vector2(200, 50));
        // the career rank beside it: its icon and title, opening the career rank screen
        var careerAt = at + new Vector2(290, 0);
        // A sibling of the first button and not its child, so each has its own press; centres 290
        // apart with widths of 270 leave a gap of 20.
        var career = MenuWidgets.Button(home, BUTTON_USER_CAREER_RANK, careerAt, new Vector2(270, 46), "", 18);
        career.GetComponent<Image>()!.color = new Color(0.26f, 0.3f, 0.4f);
        shortcut.btnCareerRank = career;
        shortcut.iconRank = MenuWidgets.Box(career.transform, "IconRank", careerAt - new Vector2(110, 0), new Vector2(40, 40), Color.white);
        shortcut.iconRank.raycastTarget = false;
        shortcut.txtNameRank = MenuWidgets.CaptionOf(career);
        UIWidgets.MoveTo(shortcut.txtNameRank.rectTransform, careerAt + new Vector2(24, 0));
        shortcut.txtNameRank.rectTransform.SetSize(new Vector2(200, 40));
        var badge = MenuWidgets.Box(career.transform, "Noti", careerAt + new Vector2(128, -18), new Vector2(24, 24), Color.white, ScreenSprites.Badge);
        badge.raycastTarget = false;
        // Hidden until the shortcut's Start asks whether a career reward can be claimed.
        badge.gameObject.SetActive(false);
        shortcut._notification = badge.gameObject;
    }
}
