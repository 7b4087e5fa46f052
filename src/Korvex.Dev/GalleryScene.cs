/*
 * Builds a whole test screen in code on a 1280 by 720 design view. Register ties the scene name to
 * Build, which makes and lays out the canvas, then fills it column by column. The private helpers
 * each put together one widget from panels, labels and a component; most hand that component back
 * so Build can attach listeners, while the pager and the recycling grid take the print callback
 * and wire themselves. No static state is kept: the log label, the click count and the widgets
 * live in closures, so each build starts afresh. Creation order matters, because later siblings
 * lie above earlier ones.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Korvex.Game.Menus.Widgets;
using Korvex.Engine.UI.Screens;

namespace Korvex.Dev;

/// <summary>
/// Development scene showing every widget of the UI kit on one screen, each wired to a line of the
/// event log at the bottom, so a change to the kit can be checked by eye (and by a screenshot).
/// </summary>
public static class GalleryScene
{
    public const string SceneName = "Gallery";

    /// <summary>
    /// Only ties the name to Build and creates no objects, so it has to run before the scene is
    /// asked for by this name.
    /// </summary>
    public static void Register() => SceneManager.RegisterBuilder(SceneName, Build);

    /// <summary>
    /// Positions passed to the widget helpers are centres in design view units, with y growing
    /// downwards: the title sits at y 24 and the log at y 700.
    /// </summary>
    public static void Build(Scene scene)
    {
        var root = new GameObject("Gallery");
        // placed now, so the widgets below can be put at design-view points
        root.AddComponent<Canvas>().Layout();
        root.AddComponent<GraphicRaycaster>();
        // Made first so that it lies behind everything else. Centred on (640, 360) at 1280 by 720,
        // it covers the whole design view.
        UIWidgets.Panel(root.transform, "Background", new Vector2(640, 360), new Vector2(1280, 720), new Color(0.1f, 0.11f, 0.14f));
        // Created before the widgets because Print, and through it nearly every listener below,
        // captures this label.
        var log = UIWidgets.Label(root.transform, "Log", new Vector2(640, 700), new Vector2(1240, 30), "events show here", 18);
        // The label holds only the latest event, as each call replaces its text; the debug log
        // keeps the sequence.
        void Print(string line) { log.text = line; Debug.Log($"gallery: {line}"); }

        UIWidgets.Label(root.transform, "Title", new Vector2(640, 24), new Vector2(1240, 40),
            "<b>UI gallery</b> <size=0.8em><color=#9ad>every widget; events print below</color></size> <sprite name=icons/star>", 28)
            .alignment = TextAlignment.UpperCenter;

        // column 1: buttons, toggle, slider, dropdown, input field
        var click = Button(root.transform, "Button", new Vector2(130, 80), "Button");
        // Captured by the listener, so the count lasts as long as this build of the scene. The
        // increment comes before the value is read, so the first click prints 1.
        var clicks = 0;
        click.onClick.AddListener(() => Print($"button clicked {++clicks}×"));
        var disabled = Button(root.transform, "Disabled", new Vector2(130, 130), "Disabled");
        disabled.interactable = false;
        var toggle = Toggle(root.transform, new Vector2(130, 180));
        // Attached after the helper has already switched the toggle on, so that first assignment
        // prints nothing.
        toggle.onValueChanged.AddListener(on => Print($"toggle {(on ? "on" : "off")}"));
        var slider = Slider(root.transform, new Vector2(130, 225));
        slider.onValueChanged.AddListener(v => Print($"slider {v:F2}"));
        var dropdown = Dropdown(root.transform, new Vector2(130, 275));
        // The event carries an index, which is looked up in the options when the event fires;
        // index 1 prints Deutsch.
        dropdown.onValueChanged.AddListener(i => Print($"dropdown {dropdown.options[i]}"));
        var input = InputField(root.transform, new Vector2(130, 325));
        input.onEndEdit.AddListener(s => Print($"input \"{s}\""));

        // rich text with typing and scramble
        var rich = UIWidgets.Label(root.transform, "RichText", new Vector2(130, 420), new Vector2(230, 110),
            "<b>Bold</b>, <color=#ff6060>red</color>, <color=yellow>yellow</color>, <size=30>big</size> <size=0.7em>small</size> <sprite=0> gem", 18);
        // The sprite tag numbered 0 in the text above refers to a sheet entry by index, so the gem
        // has to be the first one added.
        rich.spriteSheet.Add("icons/gem");
        var typeButton = Button(root.transform, "TypeButton", new Vector2(70, 500), "Type");
        typeButton.rectTransform.sizeDelta = new Vector2(110, 36);
        // The routine runs on the label, not on the button, and rich.text is read at each click
        // rather than once at build time.
        typeButton.onClick.AddListener(() => rich.StartCoroutine(TextEffects.Type(rich, rich.text, 1.5f)));
        var number = UIWidgets.Label(root.transform, "Scramble", new Vector2(190, 500), new Vector2(110, 36), "12345", 22);
        var scramble = Button(root.transform, "ScrambleButton", new Vector2(130, 545), "Scramble");
        // The target is fixed, so the first click goes from 12345 to 98765 and later clicks end on
        // the same digits.
        scramble.onClick.AddListener(() => number.StartCoroutine(TextEffects.Scramble(number, "98765", 1f)));

        // column 2: images (fill, grey, mirror), layout groups
        var fill = UIWidgets.Panel(root.transform, "Filled", new Vector2(340, 80), new Vector2(160, 24), new Color(0.3f, 0.8f, 0.4f));
        fill.type = ImageType.Filled;
        // A second listener on the same slider, beside the one that prints; both run on a change
        // of value.
        slider.onValueChanged.AddListener(v => fill.fillAmount = v);
        // The listener above runs only on a change, and the slider takes its start value without
        // notifying. The bar is therefore set by hand to the same 0.5; change both together.
        fill.fillAmount = 0.5f;
        var sprite = UIWidgets.Panel(root.transform, "Sprite", new Vector2(300, 140), new Vector2(70, 70), Color.white);
        sprite.sprite = "icons/soldier";
        var grey = UIWidgets.Panel(root.transform, "Grey", new Vector2(380, 140), new Vector2(70, 70), new Color(1, 0.5f, 0.2f));
        grey.sprite = "icons/soldier";
        grey.gameObject.AddComponent<UIGrayscale>();
        var mirrored = UIWidgets.Panel(root.transform, "Mirror", new Vector2(340, 215), new Vector2(150, 50), new Color(0.5f, 0.6f, 1f));
        mirrored.sprite = "icons/banner";
        mirrored.gameObject.AddComponent<UIMirror>();
        var row = UIWidgets.Panel(root.transform, "HorizontalLayout", new Vector2(340, 280), new Vector2(200, 50), new Color(0.2f, 0.2f, 0.25f));
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The four 40 wide panels fit the 200 wide row: 6 padding + 4 × 40 + 3 × 6 spacing = 184.
        h.spacing = 6; h.paddingLeft = 6; h.childAlignment = TextAlignment.MiddleLeft;
        // Position zero is only a placeholder here, since the layout group places its children.
        for (var i = 0; i < 4; i++) UIWidgets.Panel(row.transform, $"H{i}", Vector2.Zero, new Vector2(40, 36), Color.FromName($"h{i}"));
        var grid = UIWidgets.Panel(root.transform, "GridLayout", new Vector2(340, 390), new Vector2(200, 150), new Color(0.2f, 0.2f, 0.25f));
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        // Ten cells in four columns make rows of 4, 4 and 2. They need 4 × 44 + 3 × 4 = 188 of the
        // 200 width and 3 × 44 + 2 × 4 = 140 of the 150 height.
        g.cellSize = new Vector2(44, 44); g.spacing = new Vector2(4, 4); g.fixedColumnCount = 4; g.childAlignment = TextAlignment.MiddleCenter;
        // The size of one unit does not matter, because the group's cellSize decides how large
        // each cell becomes.
        for (var i = 0; i < 10; i++) UIWidgets.Panel(grid.transform, $"G{i}", Vector2.Zero, Vector2.One, Color.FromName($"g{i}"));
        var column = UIWidgets.Panel(root.transform, "VerticalLayout", new Vector2(340, 550), new Vector2(200, 130), new Color(0.2f, 0.2f, 0.25f));
        var v = column.gameObject.AddComponent<VerticalLayoutGroup>();
        // With childControlWidth the group sets each row's width, 200 less 6 on both sides = 188.
        // The rows keep their own height: 4 + 4 × 26 + 3 × 4 = 120 of 130.
        v.spacing = 4; v.paddingTop = 4; v.childControlWidth = true; v.paddingLeft = v.paddingRight = 6;
        // The width of 10 is overridden by the group, and the label fills its row panel, so it
        // follows whatever width the row is given.
        for (var i = 0; i < 4; i++) UIWidgets.Label(UIWidgets.Panel(column.transform, $"V{i}", Vector2.Zero, new Vector2(10, 26), Color.FromName($"v{i}")).transform, "Label", Vector2.Zero, Vector2.Zero, $"row {i}", 16).rectTransform.FillParent();

        // column 3: scroll view list, recycling grid
        var list = ScrollList(root.transform, new Vector2(560, 200), new Vector2(200, 300), 20, Print);
        // Writes to the label directly instead of through Print, so a drag does not put a line in
        // the debug log for every movement. The IsDragging test leaves out movement that is not a
        // drag, which would otherwise overwrite the last event shown.
        list.onValueChanged.AddListener(p => { if (list.IsDragging) log.text = $"scroll {p.Y:F2}"; });
        RecyclingGrid(root.transform, new Vector2(560, 520), new Vector2(200, 260), Print);

        // column 4: pager with pagination, joystick, masks
        Pager(root.transform, new Vector2(820, 150), new Vector2(240, 160), Print);
        var stick = Joystick(root.transform, new Vector2(770, 380));
        var stickLabel = UIWidgets.Label(root.transform, "StickValue", new Vector2(900, 380), new Vector2(120, 30), "0.00, 0.00", 18);
        // The readout polls the stick each frame, so it needs no event from it. It sits on the
        // stick's own object and does nothing until Bind has supplied both references.
        stick.gameObject.AddComponent<GalleryJoystickReadout>().Bind(stick, stickLabel);
        var masked = UIWidgets.Panel(root.transform, "Mask", new Vector2(820, 540), new Vector2(220, 80), new Color(0.25f, 0.25f, 0.3f));
        masked.gameObject.AddComponent<Mask>();
        // At 400 by 120 the label is larger than the 220 by 80 mask box, so there is always
        // something to clip.
        UIWidgets.Label(masked.transform, "Clipped", Vector2.Zero, new Vector2(400, 120), "A mask clips this long text to its box, line after line after line.", 24).rectTransform.anchoredPosition = new Vector2(80, -10);

        // column 5: screens (menu, side menu, popup) and the cut-out highlight
        var popup = ScreenPopup(root.transform, Print);
        var open = Button(root.transform, "OpenPopup", new Vector2(1100, 80), "Popup");
        // The popup is created before the widgets that follow it, which would otherwise lie above
        // it. Moving it to the end of the siblings before Show puts its shade over them all.
        open.onClick.AddListener(() => { popup.gameObject.transform.SetAsLastSibling(); popup.Show(); });
        var side = SideMenuDemo(root.transform, Print);
        var openSide = Button(root.transform, "OpenSide", new Vector2(1100, 130), "Side menu");
        // One button opens and closes the menu, going by its current state. The open panel starts
        // at x 1080 and overlaps the button, which spans 985 to 1215; being created later, the
        // button stays on top and can still close it.
        openSide.onClick.AddListener(() => { if (side.Visible) side.Hide(); else side.Show(); });
        var highlight = Button(root.transform, "Highlight", new Vector2(1100, 180), "Cut-out");
        // Needs the highlight button's rectangle as its target, so the button has to exist first.
        // As a later sibling the cut-out also covers the widgets made before it.
        var cut = CutOut(root.transform, highlight.rectTransform, Print);
        // Flips the object's own active flag. The second click can reach the button only because
        // the hole is fitted around it.
        highlight.onClick.AddListener(() => cut.gameObject.SetActive(!cut.gameObject.activeSelf));
        // Created after the cut-out, so the hint lies above the dimmed area and stays readable
        // while it is shown.
        UIWidgets.Label(root.transform, "Hint", new Vector2(1100, 300), new Vector2(200, 150),
            "Cut-out dims the screen; only the highlighted button takes touches. Click it again to close.", 15);
    }

    /// <summary>
    /// Gives each button a default size of 230 by 40. The caption fills the image, so callers can
    /// change sizeDelta afterwards, as the Type button and the list rows do, and the caption
    /// follows.
    /// </summary>
    private static Button Button(Transform parent, string name, Vector2 at, string caption)
    {
        var image = UIWidgets.Panel(parent, name, at, new Vector2(230, 40), new Color(0.25f, 0.45f, 0.8f));
        var label = UIWidgets.Label(image.transform, "Label", Vector2.Zero, Vector2.Zero, caption, 20);
        label.rectTransform.FillParent();
        label.alignment = TextAlignment.MiddleCenter;
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// The Toggle component sits on the box, so the whole 230 by 36 area belongs to it and not just
    /// the check mark.
    /// </summary>
    private static Toggle Toggle(Transform parent, Vector2 at)
    {
        var box = UIWidgets.Panel(parent, "Toggle", at, new Vector2(230, 36), new Color(0.2f, 0.2f, 0.25f));
        var check = UIWidgets.Panel(box.transform, "Check", Vector2.Zero, new Vector2(26, 26), new Color(0.4f, 0.9f, 0.4f));
        // Anchored to the middle of the left edge, so the offset of 20 counts from there: the 26
        // wide mark spans 7 to 33.
        check.rectTransform.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        check.rectTransform.anchoredPosition = new Vector2(20, 0);
        var label = UIWidgets.Label(box.transform, "Label", Vector2.Zero, new Vector2(180, 30), "Toggle", 20);
        label.alignment = TextAlignment.MiddleLeft;
        // The label is offset from the centre of the box: 115 + 30 - 90 puts its left edge at 55,
        // clear of the mark, which ends at 33.
        label.rectTransform.anchoredPosition = new Vector2(30, 0);
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = check;
        toggle.isOn = true;
        return toggle;
    }

    /// <summary>
    /// Fill and knob ignore raycasts so that a press lands on the track, which carries the Slider
    /// component.
    /// </summary>
    private static Slider Slider(Transform parent, Vector2 at)
    {
        var track = UIWidgets.Panel(parent, "Slider", at, new Vector2(230, 16), new Color(0.2f, 0.2f, 0.25f));
        // Built without a size, because the slider drives this rectangle through fillRect.
        var fill = UIWidgets.Panel(track.transform, "Fill", Vector2.Zero, Vector2.Zero, new Color(0.3f, 0.8f, 0.4f));
        fill.raycastTarget = false;
        var knob = UIWidgets.Panel(track.transform, "Handle", Vector2.Zero, new Vector2(20, 12), Color.white);
        knob.raycastTarget = false;
        var s = track.gameObject.AddComponent<Slider>();
        s.fillRect = fill.rectTransform;
        s.handleRect = knob.rectTransform;
        // Sets the start value without raising the change event. The filled bar in Build repeats
        // this 0.5.
        s.SetValueWithoutNotify(0.5f);
        return s;
    }

    /// <summary>
    /// The caption starts empty and is handed to the component as captionText, so the chosen option
    /// has a label to appear in.
    /// </summary>
    private static Dropdown Dropdown(Transform parent, Vector2 at)
    {
        var box = UIWidgets.Panel(parent, "Dropdown", at, new Vector2(230, 40), new Color(0.3f, 0.3f, 0.36f));
        var caption = UIWidgets.Label(box.transform, "Caption", Vector2.Zero, Vector2.Zero, "", 20);
        caption.rectTransform.FillParent();
        caption.alignment = TextAlignment.MiddleCenter;
        var d = box.gameObject.AddComponent<Dropdown>();
        d.options.AddRange(["English", "Deutsch", "Français", "Español"]);
        d.captionText = caption;
        return d;
    }

    /// <summary>
    /// The typed text and the hint are two labels filling the same box. The hint's words are thus
    /// never part of the value that onEndEdit passes on.
    /// </summary>
    private static InputField InputField(Transform parent, Vector2 at)
    {
        var box = UIWidgets.Panel(parent, "InputField", at, new Vector2(230, 40), new Color(0.9f, 0.9f, 0.92f));
        var text = UIWidgets.Label(box.transform, "Text", Vector2.Zero, Vector2.Zero, "", 20);
        text.rectTransform.FillParent();
        text.color = Color.black;
        text.alignment = TextAlignment.MiddleLeft;
        var hint = UIWidgets.Label(box.transform, "Placeholder", Vector2.Zero, Vector2.Zero, "type a name…", 20);
        hint.rectTransform.FillParent();
        hint.color = Color.gray;
        hint.alignment = TextAlignment.MiddleLeft;
        var f = box.gameObject.AddComponent<InputField>();
        f.textComponent = text;
        f.placeholder = hint;
        f.characterLimit = 16;
        return f;
    }

    private static ScrollView ScrollList(Transform parent, Vector2 at, Vector2 size, int rows, Action<string> print)
    {
        var view = UIWidgets.Panel(parent, "ScrollView", at, size, new Color(0.16f, 0.16f, 0.2f));
        var (scroll, content, cr) = MenuWidgets.ScrollContent(view, across: false);
        // Each row takes 40 for the button and 4 for spacing. For 20 rows this gives 884: 4
        // padding + 800 + 19 × 4 gaps, with 4 left over at the bottom. Change it together with the
        // button height and the spacing below.
        cr.sizeDelta = new Vector2(0, rows * 44 + 4);
        cr.anchoredPosition = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 4; layout.paddingTop = 4; layout.paddingLeft = layout.paddingRight = 4; layout.childControlWidth = true;
        scroll.content = cr;
        for (var i = 0; i < rows; i++)
        {
            // A for loop has one shared i, so a listener capturing it would print 20 for every
            // row; the copy gives each row its own number.
            var n = i;
            var b = Button(content.transform, $"Row{i}", Vector2.Zero, $"List item {i}");
            // The width of 0 is replaced by the layout group, which controls child width; only the
            // height of 40 counts.
            b.rectTransform.sizeDelta = new Vector2(0, 40);
            b.onClick.AddListener(() => print($"list item {n} clicked"));
        }
        return scroll;
    }

    /// <summary>
    /// Shows 1000 items without building a button for each: the grid takes cells from two templates
    /// and refills them through the callback given to Init.
    /// </summary>
    private static void RecyclingGrid(Transform parent, Vector2 at, Vector2 size, Action<string> print)
    {
        var view = UIWidgets.Panel(parent, "RecyclingGrid", at, size, new Color(0.16f, 0.16f, 0.2f));
        view.gameObject.AddComponent<Mask>();
        var scroll = view.gameObject.AddComponent<ScrollView>();
        var content = new GameObject("Content");
        content.transform.SetParent(view.transform, false);
        scroll.content = content.AddComponent<UIRect>();
        var grid = view.gameObject.AddComponent<RecyclingGridView>();
        grid.fixedColumns = 2;
        // Two columns fit the 200 wide view: 2 padding + 2 × 96 + 4 spacing = 198.
        grid.cellSize = new Vector2(96, 60);
        grid.spacing = new Vector2(4, 4);
        grid.paddingLeft = 2;
        for (var k = 0; k < 2; k++)
        {
            // Templates are added in order, so k is also the number that GetItem takes in the
            // callback below. Each needs a Text child and a Button, because the callback uses both
            // without a null check.
            var template = GameObject.CreatePrototype($"Cell{k}");
            template.AddComponent<UIRect>();
            template.AddComponent<Image>().color = k == 0 ? new Color(0.5f, 0.35f, 0.7f) : new Color(0.3f, 0.6f, 0.6f);
            var label = new GameObject("Label");
            label.transform.SetParent(template.transform, false);
            label.AddComponent<UIRect>().FillParent();
            label.AddComponent<Text>().alignment = TextAlignment.MiddleCenter;
            template.AddComponent<Button>();
            grid.itemTemplates.Add(template);
        }
        // Called last, once columns, sizes and templates are set. With two columns, 1000 items
        // make 500 rows.
        grid.Init(1000, (gv, index, r, c) =>
        {
            // Indexes divisible by 7 (0, 7, 14 and so on) use the second template, so the grid has
            // to deal with mixed cell kinds.
            var item = gv.GetItem(index % 7 == 0 ? 1 : 0);
            item.GetComponentInChildren<Text>()!.text = $"#{index} ({r},{c})";
            var button = item.GetComponent<Button>()!;
            // A recycled cell still carries the listener of the item it showed before. Without
            // this, one click would print old indexes as well as the current one.
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => print($"grid item {index} (row {r}, column {c})"));
            return item;
        });
    }

    private static void Pager(Transform parent, Vector2 at, Vector2 size, Action<string> print)
    {
        var view = UIWidgets.Panel(parent, "Pager", at, size, new Color(0.16f, 0.16f, 0.2f));
        var (scroll, content, cr) = MenuWidgets.ScrollContent(view, across: true);
        // Four pages side by side, as wide as the view each: 4 × 240 = 960. The 4 has to match the
        // page loop below.
        cr.sizeDelta = new Vector2(size.X * 4, 0);
        cr.anchoredPosition = Vector2.Zero;
        content.AddComponent<HorizontalLayoutGroup>().childControlHeight = true;
        scroll.content = cr;
        var pager = view.gameObject.AddComponent<ScrollSnapPager>();
        for (var i = 0; i < 4; i++)
        {
            var page = UIWidgets.Panel(content.transform, $"Page{i}", Vector2.Zero, new Vector2(size.X, size.Y), Color.FromName($"page{i}"));
            var label = UIWidgets.Label(page.transform, "Label", Vector2.Zero, Vector2.Zero, $"Page {i + 1}", 30);
            label.rectTransform.FillParent();
            label.alignment = TextAlignment.MiddleCenter;
            label.color = Color.black;
            // The dots belong to the parent, not the content, so they stay put while pages scroll.
            // Their x offsets are -36, -12, 12 and 36, centred under the view, and they sit 16
            // below its bottom edge.
            var dot = UIWidgets.Panel(parent, $"Dot{i}", at + new Vector2((i - 1.5f) * 24, size.Y / 2 + 16), new Vector2(14, 14), Color.gray);
            var check = UIWidgets.Panel(dot.transform, "On", Vector2.Zero, new Vector2(10, 10), Color.white);
            var toggle = dot.gameObject.AddComponent<Toggle>();
            toggle.graphic = check;
            var n = i;
            // A toggle also raises the event when it goes off, so only the one switched on moves
            // the pager. The copy n is needed because all iterations share i.
            toggle.onValueChanged.AddListener(on => { if (on) pager.GoToPanel(n); });
            // Added in page order, so a dot's position in the list equals its page index.
            pager.pagination.Add(toggle);
        }
        // Panel indexes count from zero; adding 1 matches the captions on the pages.
        pager.onPanelCentered.AddListener(e => print($"pager centred page {e.centered + 1} (was {e.previous + 1})"));
    }

    private static Joystick Joystick(Transform parent, Vector2 at)
    {
        var bg = UIWidgets.Panel(parent, "Joystick", at, new Vector2(140, 140), new Color(1, 1, 1, 0.7f));
        bg.sprite = ScreenSprites.JoystickBase;
        var knob = UIWidgets.Panel(bg.transform, "Knob", Vector2.Zero, new Vector2(56, 56), new Color(1, 1, 1, 0.9f));
        knob.sprite = ScreenSprites.JoystickKnob;
        // Touches pass through the knob to the base, which carries the Joystick component.
        knob.raycastTarget = false;
        var stick = bg.gameObject.AddComponent<Joystick>();
        stick.handle = knob.rectTransform;
        return stick;
    }

    /// <summary>
    /// The shade covers the whole view and carries the Popup, while the animation sits on the
    /// window inside it, so only the window scales and the shade does not.
    /// </summary>
    private static Popup ScreenPopup(Transform parent, Action<string> print)
    {
        var shade = UIWidgets.Panel(parent, "UIPopup_Gallery", new Vector2(640, 360), new Vector2(1280, 720), new Color(0, 0, 0, 0.5f));
        var popup = shade.gameObject.AddComponent<Popup>();
        var window = UIWidgets.Panel(shade.transform, "Window", Vector2.Zero, new Vector2(420, 260), new Color(0.22f, 0.24f, 0.3f));
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.3f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.2f, ease = UIEase.InBack };
        var text = UIWidgets.Label(window.transform, "Text", Vector2.Zero, new Vector2(380, 120), "A popup: scales in with out-back, out with in-back.", 22);
        text.alignment = TextAlignment.MiddleCenter;
        text.rectTransform.anchoredPosition = new Vector2(0, 40);
        var close = Button(window.transform, "Close", Vector2.Zero, "Close");
        close.rectTransform.anchoredPosition = new Vector2(0, -80);
        close.onClick.AddListener(popup.Hide);
        popup.OnShow.AddListener(() => print("popup shown"));
        popup.OnHide.AddListener(() => print($"popup hiding ({popup.GetAllHidingTime():F1} s)"));
        // Switched off last, after everything is wired, so the popup stays hidden until Show is
        // called.
        shade.gameObject.SetActive(false);
        return popup;
    }

    private static SideMenu SideMenuDemo(Transform parent, Action<string> print)
    {
        var panel = UIWidgets.Panel(parent, "SideMenu", new Vector2(1180, 360), new Vector2(200, 720), new Color(0.18f, 0.2f, 0.26f));
        var side = panel.gameObject.AddComponent<SideMenu>();
        var anim = panel.gameObject.AddComponent<UIAnimatedElement>();
        // The panel spans x 1080 to 1280. An offset of 220, more than its width of 200, moves it
        // to 1300 and so fully off the right edge.
        anim.show = new UITransition { move = true, hiddenOffset = new Vector2(220, 0), duration = 0.3f, ease = UIEase.InOutSine };
        anim.hide = new UITransition { move = true, hiddenOffset = new Vector2(220, 0), duration = 0.3f, ease = UIEase.Linear };
        UIWidgets.Label(panel.transform, "Text", Vector2.Zero, new Vector2(180, 100), "Side menu: slides with in-out sine, leaves linearly.", 18);
        side.OnShow.AddListener(() => print("side menu shown"));
        side.OnHide.AddListener(() => print("side menu hidden"));
        panel.gameObject.SetActive(false);
        return side;
    }

    /// <summary>
    /// The mask covers the whole parent and leaves a hole fitted to the target. The hole is a
    /// rectangle of its own, so the target itself is not altered.
    /// </summary>
    private static UICutoutMask CutOut(Transform parent, UIRect target, Action<string> print)
    {
        var go = new GameObject("CutOut");
        go.transform.SetParent(parent, false);
        go.AddComponent<UIRect>().FillParent();
        var hole = new GameObject("Hole");
        hole.transform.SetParent(go.transform, false);
        var mask = go.AddComponent<UICutoutMask>();
        mask.hole = hole.AddComponent<UIRect>();
        mask.fitTarget = target;
        // A button on the dimming object itself catches clicks outside the hole, which shows in
        // the log that they do not reach the widgets below.
        go.AddComponent<Button>().onClick.AddListener(() => print("the dimmed area takes the touch"));
        go.SetActive(false);
        return mask;
    }

    /// <summary>Shows the joystick's direction next to it.</summary>
    private sealed class GalleryJoystickReadout : Behaviour
    {
        private Joystick? _stick;
        private Text? _label;

        /// <summary>
        /// Has to be called after AddComponent, since a component gets no constructor arguments;
        /// until then Update does nothing.
        /// </summary>
        public void Bind(Joystick stick, Text label)
        {
            _stick = stick;
            _label = label;
        }

        protected override void Update()
        {
            if (_stick is not null && _label is not null) _label.text = $"{_stick.Horizontal:F2}, {_stick.Vertical:F2}";
        }
    }
}
