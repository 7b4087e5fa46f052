/*
 * Builds the turn editor's object tree in code and hands back its UITestEnemiesTurn component with
 * the fields filled. Build works on an inactive root: buttons and columns first, then previews,
 * the enemy, obstacle and tile lists, and the blank wave and turn, and it activates the root last.
 * Buttons and columns are placed from the same index through ButtonAt, so a column hangs under the
 * button that toggles it. Enemies, obstacles and tiles are looked up by name, and a name that
 * finds nothing is dropped instead of stopping the build.
 */
using Korvex.Dev.Testing.TestSceneInGame;
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Dev.Testing;

/// <summary>
/// The blank level's turn editor as scene data: a row of panel buttons, the enemies, obstacles and tiles
/// panels with their item templates, the previews, the eraser, and the blank wave and turn templates.
/// </summary>
public static class TurnEditorBuilder
{
    /// <summary>
    /// Template paths, offered in this order. TurnEditorDriver looks for an obstacle item named
    /// Block2x1 with First, which throws when none matches, so the demo depends on that entry.
    /// </summary>
    public static readonly string[] Obstacles = ["level/decor/Block1x1", "level/decor/Block2x1", "level/decor/Block2x2"];
    public const string TileSet = "tilesets/chapter1.tsj";
    /// <summary>
    /// Names to look up in TileSet; OfType in Build drops a name the set does not know, so a
    /// misspelt one only leaves its item out.
    /// </summary>
    public static readonly string[] PlatformTiles = ["ground_top", "ground", "blank"];
    public static readonly string[] OneWayUpTiles = ["oneway"];
    public const string OneWayCollider = "level/OneWayCollider";
    public const string EraserSprite = "ui/joystick_knob";

    public const float ButtonWidth = 140f;
    /// <summary>
    /// Centre of button 0, with y counted down from the top. Buttons step by 148 (140 wide plus a
    /// gap of 8), so button 4 is centred at 90 + 4 × 148 = 682.
    /// </summary>
    public static readonly Vector2 ButtonsTop = new(90f, 34f);

    public static UITestEnemiesTurn Build()
    {
        var root = new GameObject(nameof(UITestEnemiesTurn));
        // Inactive while it is being filled, so the editor does not come alive with half its
        // fields unset.
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        // a tool over the level: above its popups, so the panels stay in reach
        canvas.sortingOrder = 100;
        canvas.Layout();
        root.AddComponent<GraphicRaycaster>();
        var t = root.transform;
        var editor = root.AddComponent<UITestEnemiesTurn>();

        editor._bgButtonEnemies = PanelButton(t, 0, "ButtonEnemies", T("Dev/turn_enemies"), editor.TogglePanel);
        editor._bgButtonObstacles = PanelButton(t, 1, "ButtonObstacles", T("Dev/turn_obstacles"), editor.TogglePanelObstacles);
        editor._bgButtonTiles = PanelButton(t, 2, "ButtonTiles", T("Dev/turn_tiles"), editor.TogglePanelTile);
        editor._bgButtonErase = PanelButton(t, 3, "ButtonErase", T("Dev/turn_erase"), editor.ToggleErase);
        // Not kept in an editor field, since only its colour differs; the demo driver finds it as
        // a direct child of the root by the name ButtonStart.
        var start = PanelButton(t, 4, "ButtonStart", T("Dev/turn_start"), editor.ClickActiveLevel);
        start.color = new Color(0.35f, 0.75f, 0.4f);

        // Column indexes 0 to 2 must match those of the buttons above. Each item template is a
        // child of its own column and stays inactive there.
        editor._panel = Column(t, 0, "PanelEnemies");
        editor._prefabItemEnemy = Item(editor._panel, "ItemEnemy", false);
        editor._prefabItemEnemy.AddComponent<UITestEnemiesTurnItem>();
        editor._panelObstacles = Column(t, 1, "PanelObstacles");
        editor._prefabItemObstacle = Item(editor._panelObstacles, "ItemObstacle", true);
        editor._prefabItemObstacle.AddComponent<UITestEnemiesTurnObstacleItem>();
        editor._panelTiles = Column(t, 2, "PanelTiles");
        editor._prefabItemTile = Item(editor._panelTiles, "ItemTile", true);
        editor._prefabItemTile.AddComponent<UITestEnemiesTurnTileItem>();

        editor._pointPreview = new GameObject("PointPreview");
        editor._pointPreview.transform.SetParent(t, false);
        editor._pointPreview.AddComponent<SkeletonAnimation>().sortingOrder = 500;
        editor._pointPreview.SetActive(false);
        editor._pointPreviewObstacle = new GameObject("PointPreviewObstacle");
        editor._pointPreviewObstacle.transform.SetParent(t, false);
        var obstaclePreview = editor._pointPreviewObstacle.AddComponent<SpriteRenderer>();
        obstaclePreview.color = new Color(1f, 1f, 1f, 0.6f);
        obstaclePreview.sortingOrder = 500;
        editor._pointPreviewObstacle.SetActive(false);
        editor._erase = Eraser(t);

        // Exists runs before Get, so names without a template never reach it; OfType then removes
        // templates that carry no BaseEnemy. The list can therefore be shorter than
        // DefaultEnemies.
        editor._enemies = TestSceneInGameEnemy.DefaultEnemies.Select(n => "enemies/" + n).Where(Templates.Exists)
            .Select(a => Templates.Get(a).GetComponent<BaseEnemy>()).OfType<BaseEnemy>().ToList();
        editor._obstacles = Obstacles.Where(Templates.Exists).Select(Templates.Get).ToList();
        var tiles = TiledReader.LoadTileSet(TileSet);
        editor._tilesPlatform = PlatformTiles.Select(tiles.Find).OfType<TileBase>().ToList();
        editor._tilesOnewayPlatformUp = OneWayUpTiles.Select(tiles.Find).OfType<TileBase>().ToList();
        // Both one-way directions share one collider template; without it the two fields keep
        // their defaults.
        if (Templates.Exists(OneWayCollider))
            editor._tilemapOnewayPlatformUpCollider = editor._tilemapOnewayPlatformDownCollider = Templates.Get(OneWayCollider).transform;
        editor._waveBlankPrefab = GameObject.CreatePrototype("WaveBlank");
        editor._waveBlankPrefab.AddComponent<WaveSpawn>();
        editor._turnBlank = TurnBlank();

        // each panel as tall as its items, so the level beside them stays in reach
        SizeColumn(editor._panel, editor._enemies.Count);
        // Sizes come from the list counts, so this has to follow the filling of the lists above.
        SizeColumn(editor._panelObstacles, editor._obstacles.Count);
        SizeColumn(editor._panelTiles, editor._tilesPlatform.Count + editor._tilesOnewayPlatformUp.Count + editor._tilesOnewayPlatformDown.Count);
        editor._panel.gameObject.SetActive(false);
        editor._panelObstacles.gameObject.SetActive(false);
        editor._panelTiles.gameObject.SetActive(false);
        root.SetActive(true);
        return editor;
    }

    /// <summary>The empty turn a placed enemy gets: spawned through the portal, as a map's spawn turn is.</summary>
    public static GameObject TurnBlank()
    {
        var turnBlank = GameObject.CreatePrototype("TurnBlank");
        var turn = turnBlank.AddComponent<TurnSpawn>();
        turn.turnType = Turn.Type.Spawn;
        // Without the default portal template the turn is still returned, with its portal field
        // left as TurnSpawn sets it.
        if (Templates.Exists(WaveMapBuilder.DefaultPortal)) turn.portal = Templates.Get(WaveMapBuilder.DefaultPortal);
        turnBlank.AddComponent<TurnReflection>();
        return turnBlank;
    }

    /// <summary>The centre of the row's button <paramref name="index"/>.</summary>
    public static Vector2 ButtonAt(int index) => ButtonsTop + new Vector2(index * (ButtonWidth + 8f), 0f);

    /// <summary>
    /// Returns the background image, not the button, because the editor recolours it to show
    /// whether its panel is active; it starts in the inactive colour.
    /// </summary>
    private static Image PanelButton(Transform parent, int index, string name, string caption, Action onClick)
    {
        var button = Button(parent, name, ButtonAt(index), new Vector2(ButtonWidth, 40f), caption, onClick);
        CaptionOf(button).fontSize = 18;
        CaptionOf(button).color = new Color(0.1f, 0.1f, 0.12f);
        var image = button.GetComponent<Image>()!;
        UITestEnemiesTurn.SetColorActiveBackground(image, false);
        return image;
    }

    private static Transform Column(Transform parent, int index, string name)
    {
        // 26 is half the button's height of 40 plus a gap of 6, so the column's top edge lies at y
        // = 34 + 26 = 60.
        var top = ButtonAt(index) + new Vector2(0f, 26f);
        var column = UIWidgets.Panel(parent, name, top, new Vector2(ButtonWidth, 0), new Color(0.08f, 0.09f, 0.12f, 0.75f));
        column.sprite = ScreenSprites.Panel;
        var rect = column.rectTransform;
        // Anchored to the parent's top left with the pivot at the column's top centre, so a change
        // of height grows it downwards only. Anchored y points up, hence the negated top.Y below.
        rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 1));
        rect.anchoredPosition = new Vector2(top.X, -top.Y);
        // The height of 400 is provisional; Build replaces it through SizeColumn.
        rect.sizeDelta = new Vector2(ButtonWidth, 400);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 2;
        layout.paddingTop = layout.paddingLeft = layout.paddingRight = 4;
        layout.childControlWidth = true;
        return column.transform;
    }

    public const float ItemHeight = 26f;

    /// <summary>
    /// The 2 repeats the layout's spacing in Column and the 8 covers its top padding of 4 with some
    /// room below, so change them together. Three items give 8 + 3 × 28 = 92; an empty list gives
    /// 8.
    /// </summary>
    private static void SizeColumn(Transform column, int items) =>
        column.GetComponent<UIRect>()!.sizeDelta = new Vector2(ButtonWidth, 8f + items * (ItemHeight + 2f));

    private static GameObject Item(Transform parent, string name, bool withIcon)
    {
        var image = UIWidgets.Panel(parent, name, Vector2.Zero, new Vector2(ButtonWidth - 8, ItemHeight), new Color(0.25f, 0.3f, 0.4f, 0.95f));
        image.sprite = ScreenSprites.Button;
        image.rectTransform.sizeDelta = new Vector2(ButtonWidth - 8, ItemHeight);
        if (withIcon)
        {
            var icon = UIWidgets.Panel(image.transform, "Icon", Vector2.Zero, new Vector2(22, 22), Color.white);
            icon.rectTransform.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
            icon.rectTransform.anchoredPosition = new Vector2(3, 0);
            // Neither the icon nor the label takes raycasts, so a press anywhere on the row lands
            // on the item's own image.
            icon.raycastTarget = false;
        }
        var label = UIWidgets.Label(image.transform, "Name", Vector2.Zero, Vector2.Zero, "", 14);
        label.rectTransform.FillParent();
        label.alignment = TextAlignment.MiddleCenter;
        label.raycastTarget = false;
        // Only a template to clone: a copy has to be activated before it shows.
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    private static GameObject Eraser(Transform parent)
    {
        var eraser = new GameObject("Eraser");
        eraser.transform.SetParent(parent, false);
        var sprite = eraser.AddComponent<SpriteRenderer>();
        sprite.sprite = EraserSprite;
        sprite.size = new Vector2(0.8f, 0.8f);
        sprite.color = new Color(1f, 0.3f, 0.25f, 0.7f);
        sprite.sortingOrder = 500;
        var box = eraser.AddComponent<BoxCollider2D>();
        // Same size as the sprite, so the area that erases matches the square on screen.
        box.size = new Vector2(0.8f, 0.8f);
        box.isTrigger = true;
        // Kinematic, so gravity and collisions do not move the eraser, while the body still lets
        // its trigger report overlaps.
        eraser.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        eraser.AddComponent<UITestEnemiesTurnErase>();
        return eraser;
    }

    private static string T(string term) => Korvex.Engine.Localization.Localization.Get(term);
}
