/*
 * Builds the story screen's object tree in code and wires it to UIScriptDialogue, which runs the
 * dialogue. Build first registers the story templates and fills a ScriptDialogueContainer with
 * their names, then creates the popup root and switches it off. While the root is inactive it adds
 * the layers and stores them in the screen's fields. UIScriptDialogue.OnEnable hands those fields
 * to the dialogue manager, so they must all be set before the popup is first activated.
 */
namespace Korvex.Game.Menus.Story;

/// <summary>The story screen as a full-view popup "UI_Story": background, effects, portraits, dialog box, fade, and its three buttons.</summary>
public static class StoryScreenBuilder
{
    public const string POPUP = "UI_Story";
    public const string BUTTON_TAP = "Btn_StoryTap";
    public const string BUTTON_SKIP = "Btn_StorySkip";
    public const string BUTTON_AUTO = "Btn_StoryAuto";
    public const string TERM_SKIP = "Story/ui_skip";

    public static readonly Vector2 DialogSize = new(1180, 200);

    public static Popup Build(Transform popupRoot)
    {
        StoryTemplates.Register();
        var registryGo = new GameObject(nameof(ScriptDialogueContainer));
        StoryTemplates.Fill(registryGo.AddComponent<ScriptDialogueContainer>());

        var go = ConfirmPopupBuilder.PopupRoot(popupRoot, POPUP);
        // built hidden: the screen starts its dialogue each time it is shown, never while it is built
        go.SetActive(false);
        var popup = go.AddComponent<Popup>();
        var t = go.transform;
        MenuWidgets.Box(t, "Backdrop", MenuScene.Center, MenuScene.FullSize, Color.black);
        var screen = go.AddComponent<UIScriptDialogue>();
        screen.panelBackground = Panel(t, "PanelBackground");
        // the tap area leaves the top strip to the skip and auto buttons
        var tap = MenuWidgets.Box(t, BUTTON_TAP, new Vector2(640, 400), new Vector2(1280, 640), new Color(0, 0, 0, 0)).gameObject.AddComponent<Button>();
        tap.onClick.AddListener(screen.Next);
        screen.panelCharacter = Panel(t, "PanelCharacter");
        screen.panelFx = Panel(t, "PanelFx");

        var dialogGo = new GameObject("PanelDialog");
        dialogGo.transform.SetParent(t, false);
        var dialog = UIRect.Of(dialogGo);
        dialog.pivot = new Vector2(0.5f, 0f);
        dialog.sizeDelta = DialogSize;
        // With the pivot on the bottom edge, the 200 high box spans 750 to 550 below its anchor
        // point.
        dialog.anchoredPosition = new Vector2(0, -750);
        screen.panelDialog = dialog;
        var box = MenuWidgets.Box(dialogGo.transform, "BackgroundDialog", Vector2.Zero, DialogSize, new Color(0.1f, 0.12f, 0.17f, 0.92f), ScreenSprites.PanelDark);
        UIRect.Of(box.gameObject).FillParent();
        // The dialog box comes after the tap area among the siblings, so as a raycast target it
        // would take the taps meant for Next.
        box.raycastTarget = false;
        screen.backgroundDialog = box;
        var text = MenuWidgets.Label(dialogGo.transform, "TextDialog", Vector2.Zero, DialogSize - new Vector2(60, 40), "", 26, TextAlignment.UpperLeft);
        var textRect = UIRect.Of(text.gameObject);
        textRect.FillParent();
        // Set after FillParent, where the size is relative to the parent: 1180 x 200 less 60 x 40
        // gives 1120 x 160, a margin of 30 at the sides and 20 above and below.
        textRect.sizeDelta = new Vector2(-60, -40);
        textRect.anchoredPosition = Vector2.Zero;
        screen.textDialog = text;

        var skip = MenuWidgets.Button(t, BUTTON_SKIP, new Vector2(1180, 40), new Vector2(160, 48), Localization.Get(TERM_SKIP), 20);
        skip.onClick.AddListener(screen.Skip);
        var auto = MenuWidgets.Button(t, BUTTON_AUTO, new Vector2(1000, 40), new Vector2(180, 48), "", 20);
        auto.onClick.AddListener(screen.ToggleAutoNext);
        // The caption starts empty, as UpdateUIAutoNext writes it on every showing and toggle.
        screen.textAutoNext = MenuWidgets.CaptionOf(auto);

        // Starts clear and lets taps through. Its alpha also matters to
        // UIScriptDialogue.CloseSoon, which waits while it lies strictly between 0 and 1.
        var fade = MenuWidgets.Box(t, "ImageFade", MenuScene.Center, MenuScene.FullSize, new Color(0, 0, 0, 0));
        fade.raycastTarget = false;
        screen.imageFade = fade;
        return popup;
    }

    private static UIRect Panel(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rect = UIRect.Of(go);
        rect.FillParent();
        return rect;
    }
}
