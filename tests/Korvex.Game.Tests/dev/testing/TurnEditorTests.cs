/*
 * Drives the turn editor inside a headless run of the game. Each test opens the blank level
 * through OpenBlankLevel, then either calls the editor and its panel items directly or moves a
 * scripted pointer and lets frames pass, and reads the outcome from the scene objects. Enemies
 * land in the editor's current wave as a turn followed by its marker, so many checks depend on
 * child order. The running game and the replaced input source are kept in fields for Dispose to
 * undo.
 */
using Korvex.Dev.Testing;
namespace Korvex.Game.Tests.Dev.Testing;

/// <summary>
/// The blank level's turn editor: dropped enemies become turns with markers, the eraser takes both, obstacles
/// and tiles are placed and erased, and the started level spawns what was placed.
/// </summary>
[Collection("Engine")]
public sealed class TurnEditorTests : IDisposable
{
    /// <summary>
    /// Null until OpenBlankLevel runs. It can be reassigned because one test ends its first game
    /// and starts a second.
    /// </summary>
    private InGameFixture? _fixture;
    /// <summary>
    /// Set only by Pointer(); while it is null the input source was not replaced and Dispose leaves
    /// it alone.
    /// </summary>
    private IInputSource? _previousInput;

    public void Dispose()
    {
        // The input source is static, so a scripted pointer left in place would outlive this test
        // and feed the next one.
        if (_previousInput is not null) Input.Source = _previousInput;
        _fixture?.Dispose();
    }

    /// <summary>The blank level from the test scene menu's button, its soldier standing and the editor's blank wave open.</summary>
    private UITestEnemiesTurn OpenBlankLevel()
    {
        // The provider is what makes the turn editor available: with a fixture built without it,
        // the editor's scene cannot be loaded.
        _fixture = new InGameFixture(new DevToolsProvider());
        SceneManager.LoadSceneAsync(TestSceneMenu.SceneName);
        // The load is asynchronous, so frames are run until a component of the menu scene can be
        // found; only then does its button exist to be pressed.
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<TestSelectCharacters>() is not null, "the test scene menu");
        EngineObject.FindObjectsByType<Button>().Single(b => b.gameObject.name == "BlankLevel").onClick.Invoke();
        // The press only starts the level. The wait needs both the player and an editor whose wave
        // is open, since callers use CurrentWave and the level at once; the property pattern also
        // rejects a null editor.
        InGameFixture.Run(() => ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is not null
            && EngineObject.FindFirstObjectByType<UITestEnemiesTurn>() is { CurrentWave: not null }, "the blank level's turn editor", 60 * 10);
        HeadlessHost.Step();
        return EngineObject.FindFirstObjectByType<UITestEnemiesTurn>()!;
    }

    /// <summary>The panel items the editor made (its hidden item templates left out).</summary>
    private static List<T> Items<T>() where T : Component
    {
        var editor = EngineObject.FindFirstObjectByType<UITestEnemiesTurn>()!;
        var templates = new[] { editor._prefabItemEnemy, editor._prefabItemObstacle, editor._prefabItemTile };
        // Inactive objects are searched too, so items in a hidden panel count. That search also
        // finds the templates, which are therefore filtered out by object identity.
        return editor.GetComponentsInChildren<T>(true).Where(i => !templates.Contains(i.gameObject)).ToList();
    }

    /// <summary>
    /// Throws when no item carries that prefab name, so a test using it also requires the enemy to
    /// be listed.
    /// </summary>
    private static UITestEnemiesTurnItem EnemyItem(string name) => Items<UITestEnemiesTurnItem>().First(i => i._prefabEnemy!.name == name);

    /// <summary>
    /// Plays a whole drag in two calls with no frame between them. The point is a world position,
    /// unlike the view position that PointerAt gives.
    /// </summary>
    private static void Drop(UITestEnemiesTurnItem item, Vector3 at)
    {
        item.Drag(at);
        item.EndDrag(at);
    }

    /// <summary>The point of the view the pointer is on when over <paramref name="world"/>.</summary>
    private static Vector2 PointerAt(Vector3 world) => Camera.main!.WorldToView(world);

    /// <summary>
    /// Call this at most once in a test: a second call would store the first scripted pointer as
    /// the source to restore.
    /// </summary>
    private ScriptedInputSource Pointer()
    {
        var pointer = new ScriptedInputSource();
        _previousInput = Input.Source;
        Input.Source = pointer;
        return pointer;
    }

    /// <summary>
    /// A snapshot in sibling order; a turn at index i has its marker at i + 1.
    /// </summary>
    private static List<Transform> Children(Transform t) => Enumerable.Range(0, t.childCount).Select(t.GetChild).ToList();

    [Fact]
    public void The_blank_level_opens_one_blank_wave_under_its_level_with_every_enemy_obstacle_and_tile_listed()
    {
        var editor = OpenBlankLevel();
        Assert.True(Level.Instance.isBlankScene);
        Assert.Same(Level.Instance.transform, editor.CurrentWave!.transform.parent);
        Assert.Equal(Level.State.Waiting, Level.Instance.state);
        Assert.True(editor.gameObject.activeInHierarchy);

        // Sequence equality checks order as well as content, so the panel must list the items in
        // the order of the editor's own lists.
        Assert.Equal(editor._enemies.Select(e => e.gameObject), Items<UITestEnemiesTurnItem>().Select(i => i._prefabEnemy));
        Assert.Equal(editor._obstacles, Items<UITestEnemiesTurnObstacleItem>().Select(i => i._prefabObstacle));
        Assert.Equal(editor._tilesPlatform.Concat(editor._tilesOnewayPlatformUp).Concat(editor._tilesOnewayPlatformDown),
            Items<UITestEnemiesTurnTileItem>().Select(i => i._ruleTile));
        // Two empty sequences would also compare equal above, so the source lists must be shown to
        // hold something.
        Assert.NotEmpty(editor._enemies);
        Assert.NotEmpty(editor._obstacles);
        Assert.NotEmpty(editor._tilesOnewayPlatformUp);

        // a second loaded wave opens no second blank wave
        var wave = editor.CurrentWave;
        editor.SetupWave(Level.Instance.GetComponentInParent<WorldLevelManager>()!.gameObject);
        Assert.Same(wave, editor.CurrentWave);
        // The filter matches the editor's wave and any childless one, so a second blank wave would
        // be a second match and fail the check.
        Assert.Single(Level.Instance.GetComponentsInChildren<Wave>(), w => w.transform.childCount == 0 || w == wave);
    }

    [Fact]
    public void Two_enemies_dropped_at_one_point_make_two_turns_that_each_spawn_one_enemy_there_once_the_level_starts()
    {
        var editor = OpenBlankLevel();
        Assert.False(editor.IsSetupTurn());
        var item = EnemyItem("Rifleman");
        // The depth of 5 matters: the spawn position below must equal this point with Z at 0,
        // which shows that the drop discards depth.
        var at = Level.Instance.spawnPosition + new Vector3(4f, 1f, 5f);
        Drop(item, at);
        Drop(item, at);
        var children = Children(editor.CurrentWave!.transform);
        // Two drops give turn, marker, turn, marker. The loop steps by two to visit the turns at 0
        // and 2 and reads the markers at 1 and 3.
        Assert.Equal(4, children.Count);
        for (var i = 0; i < 4; i += 2)
        {
            var turn = children[i].GetComponent<Turn>()!;
            // Compared by reference: the turn holds the template's own Enemy component, not a
            // copy, and its TurnReflection must hold the same one.
            Assert.Same(Templates.Get("enemies/Rifleman").GetComponent<Enemy>(), turn.enemy);
            Assert.Same(turn.enemy, turn.GetComponent<TurnReflection>()!.enemy);
            var spawn = Assert.Single(turn.spawnPos);
            Assert.Equal(at with { Z = 0 }, spawn.position);
            Assert.Equal((0f, false), (spawn.rotateAngle, spawn.isFlip));
            Assert.Equal("VisualEnemy_Rifleman", children[i + 1].gameObject.name);
            Assert.True(children[i + 1].GetComponent<Korvex.Engine.Animation.SkeletonAnimation>()!.valid);
        }
        // Dropping only records turns; no enemy is alive until the level is started.
        Assert.Empty(Level.Instance.ListEnemies);

        editor.ClickActiveLevel();
        Assert.False(editor.gameObject.activeSelf);
        Assert.Null(editor.CurrentWave);
        InGameFixture.Run(() => Level.Instance.ListEnemies.Count == 2, "both placed enemies", 60 * 5);
        Assert.All(Level.Instance.ListEnemies, e =>
        {
            Assert.Equal("Rifleman", e.gameObject.name.Replace("(Clone)", ""));
            // Only X is compared, rounded to one decimal place; height is left unchecked.
            Assert.Equal(at.X, e.transform.position.X, 1);
        });
        Assert.DoesNotContain(EngineObject.FindObjectsByType<Transform>(), t => t.gameObject.name.StartsWith("VisualEnemy_", StringComparison.Ordinal));
    }

    [Fact]
    public void Erasing_an_enemy_marker_removes_its_turn_so_that_enemy_is_not_spawned_when_the_level_starts()
    {
        var editor = OpenBlankLevel();
        var origin = Level.Instance.spawnPosition;
        Drop(EnemyItem("Rifleman"), origin + new Vector3(3f, 1f, 0f));
        Drop(EnemyItem("Gunner"), origin + new Vector3(6f, 1f, 0f));
        var wave = editor.CurrentWave!.transform;
        // The children are now rifleman turn, rifleman marker, gunner turn, gunner marker. The
        // turn is held by reference because its index drops from 2 to 0 once the first pair is
        // erased.
        var gunnerTurn = wave.GetChild(2).gameObject;

        // the eraser is swept over the rifleman's marker by the pointer, as a designer erases
        var pointer = Pointer();
        pointer.MovePointer(PointerAt(origin + new Vector3(3f, 1f, 0f)));
        // The pointer is already on the marker when erasing is switched on, and the frames that
        // follow do the erasing. The second toggle switches it off again, so the resting pointer
        // takes nothing more.
        editor.ToggleErase();
        InGameFixture.RunSeconds(0.2f);
        editor.ToggleErase();
        HeadlessHost.Step();
        Assert.Equal(2, wave.childCount);
        Assert.Same(gunnerTurn, wave.GetChild(0).gameObject);
        Assert.Equal("VisualEnemy_Gunner", wave.GetChild(1).gameObject.name);

        // anything the editor did not place is left alone
        var other = new GameObject("Platform");
        UITestEnemiesTurnErase.Erase(other);
        HeadlessHost.Step();
        // An engine object converts to bool as whether it still exists, so this holds only while
        // the platform has not been destroyed.
        Assert.True(other);

        editor.ClickActiveLevel();
        InGameFixture.Run(() => Level.Instance.ListEnemies.Count > 0, "the gunner", 60 * 5);
        // The wait above ends at the first enemy. A further second gives a wrongly kept rifleman
        // turn time to spawn, so the single match below means something.
        InGameFixture.RunSeconds(1f);
        var spawned = Assert.Single(Level.Instance.ListEnemies);
        Assert.StartsWith("Gunner", spawned.gameObject.name);
    }

    [Fact]
    public void A_dropped_obstacle_stands_beside_the_level_on_whole_cells_and_the_eraser_takes_it()
    {
        var editor = OpenBlankLevel();
        var item = Items<UITestEnemiesTurnObstacleItem>().First(i => i._prefabObstacle!.name == "Block1x1");
        var at = Level.Instance.spawnPosition + new Vector3(5.3f, 2.2f, 0f);
        item.Drag(at);
        // The preview is visible only during the drag: Drag shows it with the obstacle's sprite
        // and EndDrag hides it again.
        Assert.True(item._pointPreview!.activeSelf);
        Assert.Equal("decor/chapter1/block1x1", item._pointPreview.GetComponent<SpriteRenderer>()!.sprite);
        item.EndDrag(at);
        Assert.False(item._pointPreview.activeSelf);
        var placed = EngineObject.FindObjectsByType<GameObjectInGrid>().Single(g => g.gameObject.name.StartsWith("VisualDecor_", StringComparison.Ordinal));
        // Unlike a turn, which goes under the wave, an obstacle becomes a sibling of the level.
        Assert.Same(Level.Instance.transform.parent, placed.transform.parent);
        var cell = EngineObject.FindFirstObjectByType<Grid>()!.WorldToCell(at);
        // Snapping is read from the first child of currentParent, which must sit at the centre of
        // the cell containing the drop point; depth is ignored.
        Assert.Equal(EngineObject.FindFirstObjectByType<Grid>()!.GetCellCenterWorld(cell), placed.currentParent!.GetChild(0).position with { Z = 0 });
        // An obstacle is not a turn, so placing one leaves the wave counted as empty.
        Assert.False(editor.IsSetupTurn());

        var pointer = Pointer();
        pointer.MovePointer(PointerAt(placed.transform.position));
        editor.ToggleErase();
        InGameFixture.RunSeconds(0.2f);
        Assert.False(placed);
    }

    /// <summary>
    /// Traced for TogglePanel: enemies flip from hidden to shown, obstacles and erase are forced
    /// off, and the tiles panel and chosen tile stay. For TogglePanelObstacles the panel starts
    /// shown, so its own toggle hides it and its background ends inactive.
    /// </summary>
    [Theory]
    // start: enemies hidden, obstacles and tiles shown, erase on, a tile selected
    //          operation                enemies obstacles tiles  erase  tile   own background active
    [InlineData("TogglePanel",          true,   false,    true,  false, true,  true)]
    [InlineData("TogglePanelObstacles", false,  false,    true,  false, true,  false)]
    [InlineData("TogglePanelTile",      false,  true,     false, false, false, false)]
    [InlineData("ToggleErase",          false,  false,    true,  false, true,  false)]
    public void Each_panel_button_sets_the_others_then_toggles_its_own(string operation, bool enemies, bool obstacles, bool tiles, bool erase, bool tileKept, bool ownActive)
    {
        var editor = OpenBlankLevel();
        editor._panel!.gameObject.SetActive(false);
        editor._panelObstacles!.gameObject.SetActive(true);
        editor._panelTiles!.gameObject.SetActive(true);
        editor._isErase = true;
        var tile = editor._tilesPlatform[0];
        editor.tileSelected = tile;
        // Every background starts active, so one that an operation fails to reset still shows the
        // active colour and is caught below.
        foreach (var bg in new[] { editor._bgButtonEnemies, editor._bgButtonObstacles, editor._bgButtonTiles, editor._bgButtonErase })
            UITestEnemiesTurn.SetColorActiveBackground(bg, true);

        // Looked up by name among public methods, so renaming one of these four breaks its row at
        // run time, not at compile time.
        typeof(UITestEnemiesTurn).GetMethod(operation)!.Invoke(editor, null);

        Assert.Equal((enemies, obstacles, tiles, erase), (editor.IsPanelShown, editor.IsPanelObstaclesShown, editor.IsPanelTilesShown, editor._isErase));
        Assert.Equal(tileKept ? tile : null, editor.tileSelected);
        var own = operation switch
        {
            "TogglePanel" => editor._bgButtonEnemies,
            "TogglePanelObstacles" => editor._bgButtonObstacles,
            "TogglePanelTile" => editor._bgButtonTiles,
            _ => editor._bgButtonErase,
        };
        Assert.Equal(ownActive ? UITestEnemiesTurn.ActiveBackground : UITestEnemiesTurn.InactiveBackground, own!.color);
        // These lists hold only the backgrounds an operation must switch off. The tiles button is
        // in none of them, so for the other three operations its colour is left open.
        var inactive = operation switch
        {
            "TogglePanel" => new[] { editor._bgButtonObstacles, editor._bgButtonErase },
            "TogglePanelObstacles" => [editor._bgButtonEnemies, editor._bgButtonErase],
            "TogglePanelTile" => [editor._bgButtonEnemies, editor._bgButtonErase],
            _ => [editor._bgButtonEnemies, editor._bgButtonObstacles],
        };
        Assert.All(inactive, bg => Assert.Equal(UITestEnemiesTurn.InactiveBackground, bg!.color));
    }

    [Fact]
    public void Choosing_a_tile_keeps_the_tiles_panel_shown_and_paints_it_while_the_pointer_is_held_off_the_panels()
    {
        var editor = OpenBlankLevel();
        editor.TogglePanelTile();
        var item = Items<UITestEnemiesTurnTileItem>().First(i => ReferenceEquals(i._ruleTile, editor._tilesPlatform[0]));
        item.OnSelectTile();
        Assert.Same(editor._tilesPlatform[0], editor.tileSelected);
        Assert.True(editor.IsPanelTilesShown);

        var pointer = Pointer();
        // Ordinary platform tiles go to this map; one-way tiles go to the editor's separate
        // one-way map.
        var platforms = Level.Instance.GetComponentInParent<WorldLevelManager>()!.GetComponentsInChildren<Tilemap>().First(m => m.gameObject.name == "Platforms");
        // held over the tile item itself: the press chose the tile, it paints nothing behind the panel
        var overItem = UIScreen.ToScreen(item.transform.position);
        pointer.MovePointer(overItem);
        pointer.PointerDown();
        InGameFixture.RunSeconds(0.1f);
        // The same pointer position is taken through the camera to the cell behind the panel,
        // which must still be empty after frames with the button held.
        Assert.Null(platforms.GetTile(platforms.WorldToCell(Camera.main!.ViewToWorld(overItem))));

        var free = Level.Instance.spawnPosition + new Vector3(4f, 3f, 0f);
        // The button is still down from the press over the item, so leaving the panels is enough
        // to start painting.
        pointer.MovePointer(PointerAt(free));
        HeadlessHost.Step();
        // Confirms the premise of the next check: if a panel covered this point, no tile would be
        // painted and the failure would mislead.
        Assert.False(editor.IsPointerOverPanels());
        InGameFixture.RunSeconds(0.1f);
        pointer.PointerUp();
        HeadlessHost.Step();
        Assert.Same(editor._tilesPlatform[0], platforms.GetTile(platforms.WorldToCell(free)));
    }

    [Fact]
    public void A_one_way_tile_held_on_one_cell_keeps_one_collider_there_which_goes_when_the_tile_is_erased()
    {
        var editor = OpenBlankLevel();
        var oneWay = editor._tilesOnewayPlatformUp[0];
        editor.tileSelected = oneWay;
        var at = Level.Instance.spawnPosition + new Vector3(3.4f, 2.6f, 0f);
        static int Live() => EngineObject.FindObjectsByType<Transform>().Count(t => t.gameObject.name.StartsWith("OneWayCollider", StringComparison.Ordinal));
        // Taken as a baseline so that objects with this name prefix already in the level do not
        // upset the counts.
        var before = Live();
        for (var frame = 0; frame < 30; frame++)
        {
            editor.DrawTile(at);
            HeadlessHost.Step();
        }
        var collider = Assert.Single(editor.OneWayColliders);
        var map = editor._tilemapOnewayPlatform!;
        var cell = map.WorldToCell(at);
        Assert.Equal(cell, collider.Key);
        Assert.Equal(map.GetCellCenterWorld(cell), collider.Value.position);
        Assert.Same(oneWay, map.GetTile(cell));
        // OneWayColliders could hold one entry while replaced objects piled up in the scene over
        // 30 draws; the live count rules that out.
        Assert.Equal(before + 1, Live());

        // erase mode with the tile still chosen: the held pointer paints it again in the same frame
        editor._isErase = true;
        editor.Erase(at);
        editor.DrawTile(at);
        Assert.Same(oneWay, map.GetTile(cell));
        Assert.Single(editor.OneWayColliders);

        // With no tile chosen, nothing repaints the cell, so the erase lasts and takes the
        // collider with it.
        editor.tileSelected = null;
        editor.Erase(at);
        HeadlessHost.Step();
        Assert.Null(map.GetTile(cell));
        Assert.Empty(editor.OneWayColliders);
        Assert.Equal(before, Live());
    }

    [Fact]
    public void Starting_an_empty_blank_wave_does_nothing_and_without_the_development_tools_the_blank_level_has_no_editor()
    {
        var editor = OpenBlankLevel();
        editor.ClickActiveLevel();
        Assert.True(editor.gameObject.activeSelf);
        Assert.Equal(Level.State.Waiting, Level.Instance.state);
        // The first game is ended before another starts. The field then takes the new fixture, so
        // Dispose ends that one.
        _fixture!.Dispose();

        _fixture = new InGameFixture();
        Assert.False(SceneManager.CanLoad(TurnEditorDemo.SceneName));
        SceneController.instance.LoadBlankLevel();
        InGameFixture.Run(() => Level.HasInstance, "the blank level", 60 * 10);
        // Gives an editor time to appear, so that finding none shows it is absent and not merely
        // late.
        InGameFixture.RunSeconds(0.5f);
        Assert.Null(EngineObject.FindFirstObjectByType<UITestEnemiesTurn>());
        Assert.Null(EngineObject.FindFirstObjectByType<UITestEnemiesTurnErase>());
    }

    [Fact]
    public void The_simple_form_spawns_a_dropped_enemy_at_once_from_its_free_turn_and_lists_it_once()
    {
        OpenBlankLevel();
        var free = new GameObject("TurnFree").AddComponent<TurnFree>();
        free.gameObject.AddComponent<TurnReflection>();
        var go = new GameObject(nameof(UITestEnemies));
        // Kept inactive while the fields are filled, so that the component starts up only at
        // SetActive(true), with its enemies, panel, template and free turn all in place.
        go.SetActive(false);
        var simple = go.AddComponent<UITestEnemies>();
        simple._enemies = [Templates.Get("enemies/Gunner").GetComponent<BaseEnemy>()!];
        simple._panel = new GameObject("Panel").transform;
        simple._panel.SetParent(go.transform, false);
        simple._prefabItemEnemy = new GameObject("Item");
        simple._prefabItemEnemy.AddComponent<UITestEnemiesItem>();
        simple._prefabItemEnemy.transform.SetParent(simple._panel, false);
        simple._prefabItemEnemy.SetActive(false);
        simple._turnFree = free;
        go.SetActive(true);
        // This search skips inactive objects, so the hidden template is left out and only the item
        // made for the one listed enemy remains.
        var item = simple._panel.GetComponentsInChildren<UITestEnemiesItem>().Single();
        Assert.Same(free, item._turnFree);

        var at = Level.Instance.spawnPosition + new Vector3(5f, 0.5f, 3f);
        // Here EndDrag itself returns the live enemy, with no start of the level; the point's
        // depth of 3 is flattened to 0.
        var spawned = item.EndDrag(at)!;
        Assert.StartsWith("Gunner", spawned.gameObject.name);
        Assert.Equal(at with { Z = 0 }, spawned.transform.position);
        Assert.Single(Level.Instance.ListEnemies, e => ReferenceEquals(e, spawned));
        Assert.Same(free, spawned.MotherTurn);

        simple.TogglePanel();
        Assert.False(simple._panel.gameObject.activeSelf);
    }

    [Fact]
    public void An_enemy_without_a_skeleton_gets_its_marker_beside_its_turn_so_erasing_it_still_takes_the_turn()
    {
        var editor = OpenBlankLevel();
        // Holds an Enemy component but no skeleton, so there is nothing for a marker to display.
        var bare = GameObject.CreatePrototype("Bare");
        bare.AddComponent<Enemy>();
        var item = new GameObject("ItemBare").AddComponent<UITestEnemiesTurnItem>();
        // The editor did not make this item, so the test supplies what a drop needs: the prefab,
        // the blank turn to use and the editor owning the wave.
        item.SetItemData(bare, null, editor._turnBlank!, editor);
        Drop(item, Level.Instance.spawnPosition + new Vector3(3f, 0f, 0f));
        var wave = editor.CurrentWave!.transform;
        Assert.Equal(2, wave.childCount);
        Assert.Equal("VisualEnemy_Bare", wave.GetChild(1).gameObject.name);
        // The marker still carries the animation component, only not a valid one, so validity
        // cannot be used to recognise markers.
        Assert.False(wave.GetChild(1).GetComponent<Korvex.Engine.Animation.SkeletonAnimation>()!.valid);

        // Only the marker is passed in, yet the wave must end with no children: the turn beside it
        // has to go too.
        UITestEnemiesTurnErase.Erase(wave.GetChild(1).gameObject);
        HeadlessHost.Step();
        Assert.Equal(0, wave.childCount);
        Assert.False(editor.IsSetupTurn());
    }
}
