using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Input;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tiles;
namespace Korvex.Dev;

/// <summary>
/// Development view of the test level in the base art, themed as a chapter: the theme swap of tiles and
/// decor, the chapter's background, the collision world, the level bounds and the camera. Arrow keys
/// move the marker the camera follows, a click drops a body at the pointer, 1 to 9 and 0 switch to that
/// chapter's theme in place.
/// </summary>
public static class LevelViewScene
{
    public const string SceneName = "LevelView";

    /// <summary>The chapter (1 to 10) whose test level the next load opens.</summary>
    public static int Chapter { get; set; } = 1;

    /// <summary>The map every chapter's theme is shown on: a level in the base art.</summary>
    public const string BaseLevel = "levels/test_chapter1.tmj";

    public static void Build(Scene scene)
    {
        var chapter = Math.Clamp(Chapter, 1, 10);
        foreach (var name in new[] { InGameConst.POOL_TILEMAP_OBJECTS, InGameConst.POOL_BACKGROUNDS })
            new GameObject(name).AddComponent<SpawnPool>().poolName = name;
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        var (_, theme, _) = ThemeManagerSetup.AddSceneryManagers();

        var map = TiledReader.LoadMap(BaseLevel);
        var spawn = map.Objects("spawn").FirstOrDefault()?.position ?? new Vector2(3, 3);
        var marker = new GameObject("Marker");
        marker.transform.position = new Vector3(spawn, 0);
        var markerSprite = marker.AddComponent<SpriteRenderer>();
        markerSprite.color = Color.yellow;
        markerSprite.size = new Vector2(0.6f, 0.6f);
        markerSprite.sortingLayerName = "Foreground";

        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(spawn, -10);
        cameraGo.AddComponent<Camera>();
        var cam = cameraGo.AddComponent<KorvexCameraController>();
        cam.Target = marker.transform;

        var wave = TiledMapBuilder.Build(map, null, "test_chapter1");
        wave.AddComponent<WorldLevelManager>();
        PlaceDecor(wave);

        var view = new GameObject("LevelView").AddComponent<LevelViewControls>();
        view.marker = marker.transform;
        view.cameraController = cam;
        view.theme = theme;
        view.chapter = chapter;
        view.help = new GameObject("Help").AddComponent<ScreenText>();
        view.help.position = new Vector2(16, 16);
        view.help.fontSize = 20;
        view.help.sortingLayerName = "UI";
    }

    // The map carries no decor of its own; a few base-art pieces on the ground show the sprite swap.
    private static void PlaceDecor(GameObject wave)
    {
        var decor = new GameObject("Decor");
        decor.transform.SetParent(wave.transform, false);
        decor.AddComponent<ThemeDecor>();
        var pieces = new (string template, Vector3 firstCell)[]
        {
            ("level/decor/Block2x2", new Vector3(28.5f, 3.5f, 0)),
            ("level/decor/Block2x1", new Vector3(32.5f, 2.5f, 0)),
            ("level/decor/Block1x1", new Vector3(35.5f, 2.5f, 0)),
        };
        foreach (var (template, firstCell) in pieces)
        {
            var piece = Templates.Instantiate(template, decor.transform);
            piece.GetComponent<GameObjectInGrid>()?.SetFirstColliderPosition(firstCell);
        }
    }

    private sealed class LevelViewControls : Behaviour
    {
        private const float MarkerSpeed = 8f;
        public Transform marker = null!;
        public KorvexCameraController cameraController = null!;
        public ScreenText help = null!;
        public ThemeManager theme = null!;
        public int chapter = 1;

        protected override void Start()
        {
            cameraController.StartFollowing();
            ShowChapter(chapter);
        }

        // The first chapter is the base theme, chapter n the theme n - 2; forcing redraws the background.
        private void ShowChapter(int ch)
        {
            chapter = ch;
            Chapter = ch;
            theme.SetTheme(ch - 2);
            var background = theme.CurrentBackground;
            var shown = background?.BackgroundGroups.SelectMany(g => g.backgrounds).FirstOrDefault(b => b is not null && b.activeSelf);
            help.text = $"Chapter {ch} theme (index {theme.GetCurrentIndexTheme()}), background {background?.name ?? "none"} / {shown?.name ?? "-"}" +
                        " — arrows: move marker, click: drop a body, 1-9/0: chapter";
        }

        protected override void Update()
        {
            var move = Vector2.Zero;
            if (Input.GetKey(Key.Left)) move.X -= 1;
            if (Input.GetKey(Key.Right)) move.X += 1;
            if (Input.GetKey(Key.Up)) move.Y += 1;
            if (Input.GetKey(Key.Down)) move.Y -= 1;
            marker.position += new Vector3(move * MarkerSpeed * Time.deltaTime, 0);

            if (Input.GetMouseButtonDown(0) && Camera.main is { } cam) Drop(cam.ViewToWorld(Input.mousePosition));

            for (var k = 0; k < 10; k++)
            {
                if (!Input.GetKeyDown(Key.Alpha0 + k)) continue;
                ShowChapter(k == 0 ? 10 : k);
            }
        }

        private static void Drop(Vector3 at)
        {
            var go = new GameObject("Drop") { layer = LayerMask.NameToLayer("Pickups") };
            go.transform.position = new Vector3(at.X, at.Y, 0);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.size = new Vector2(0.5f, 0.5f);
            sprite.color = Color.FromName("drop");
            sprite.sortingLayerName = "Characters";
            var body = go.AddComponent<DropableObject>();
            body.SetForce(new Vector2(EngineRandom.Range(-3f, 3f), EngineRandom.Range(2f, 6f)));
        }
    }
}
