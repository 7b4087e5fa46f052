/*
 * Builds a playable scene around one chapter's test level, so its collision and camera can be
 * tried by hand. Build clamps the static Chapter, sets up the pool and managers, places a marker
 * at the map's spawn point with a camera targeting it, and then builds the tile map. A
 * LevelViewControls component handles input from then on. A digit key writes Chapter and loads the
 * scene again by name, so the static property carries the choice from one load to the next.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Input;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tiles;
using Korvex.Game.Core;

namespace Korvex.Game.Tools;

/// <summary>
/// Development view of a chapter's test level: the collision world, the level bounds and the camera.
/// Arrow keys move the marker the camera follows, a click drops a body at the pointer, 1 to 9 and 0
/// open the test level of that chapter.
/// </summary>
public static class LevelViewScene
{
    public const string SceneName = "LevelView";

    /// <summary>The chapter (1 to 10) whose test level the next load opens.</summary>
    public static int Chapter { get; set; } = 1;

    public static void Build(Scene scene)
    {
        // Chapter accepts any integer, so the range is enforced here: 0 opens chapter 1 and 12
        // opens chapter 10. The property itself keeps the value it was given.
        var chapter = Math.Clamp(Chapter, 1, 10);
        var pool = new GameObject(InGameConst.POOL_TILEMAP_OBJECTS).AddComponent<SpawnPool>();
        pool.poolName = InGameConst.POOL_TILEMAP_OBJECTS;
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();

        var map = TiledReader.LoadMap($"levels/test_chapter{chapter}.tmj");
        var colliders = new GameObject(nameof(TilemapColliderManager)).AddComponent<TilemapColliderManager>();
        // Links the chapter's "oneway" tile to the collider template, and does so before the map
        // is built further down.
        colliders.oneWayColliders.Add(new InstantiateCollider { tileBase = TiledReader.LoadTileSet($"tilesets/chapter{chapter}.tsj").Find("oneway"), collider = OneWayColliderTemplate() });

        // A map with no "spawn" object starts the marker and camera at (3, 3).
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

        var wave = TiledMapBuilder.Build(map, null, $"test_chapter{chapter}");
        wave.AddComponent<WorldLevelManager>();

        var view = new GameObject("LevelView").AddComponent<LevelViewControls>();
        view.marker = marker.transform;
        view.cameraController = cam;
        view.help = new GameObject("Help").AddComponent<ScreenText>();
        view.help.position = new Vector2(16, 16);
        view.help.fontSize = 20;
        view.help.sortingLayerName = "UI";
        view.help.text = $"Chapter {chapter} test level — arrows: move marker, click: drop a body, 1-9/0: chapter";
    }

    private static GameObject OneWayColliderTemplate()
    {
        // The box is a thin strip along the top of a unit tile: centred at 0.4 and 0.2 high, it
        // spans 0.3 to 0.5 above the tile's centre.
        var t = GameObject.CreatePrototype("OneWayCollider");
        t.layer = LayerMask.NameToLayer("OneWayPlatforms");
        var box = t.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 0.2f);
        box.offset = new Vector2(0, 0.4f);
        return t;
    }

    private sealed class LevelViewControls : Behaviour
    {
        private const float MarkerSpeed = 8f;
        public Transform marker = null!;
        public KorvexCameraController cameraController = null!;
        public ScreenText help = null!;

        /// <summary>
        /// Needs cameraController, which Build assigns after adding this component.
        /// </summary>
        protected override void Start() => cameraController.StartFollowing();

        protected override void Update()
        {
            var move = Vector2.Zero;
            if (Input.GetKey(Key.Left)) move.X -= 1;
            if (Input.GetKey(Key.Right)) move.X += 1;
            if (Input.GetKey(Key.Up)) move.Y += 1;
            if (Input.GetKey(Key.Down)) move.Y -= 1;
            // Opposite keys cancel out. The axes are summed without normalising, so a diagonal
            // covers about 11.3 units a second against 8 along one axis.
            marker.position += new Vector3(move * MarkerSpeed * Time.deltaTime, 0);

            if (Input.GetMouseButtonDown(0) && Camera.main is { } cam) Drop(cam.ViewToWorld(Input.mousePosition));

            for (var k = 0; k < 10; k++)
            {
                // Adding k to Alpha0 relies on the digit keys having consecutive values. Key 0
                // stands for chapter 10.
                if (!Input.GetKeyDown(Key.Alpha0 + k)) continue;
                Chapter = k == 0 ? 10 : k;
                SceneManager.LoadSceneAsync(SceneName);
            }
        }

        private static void Drop(Vector3 at)
        {
            var go = new GameObject("Drop") { layer = LayerMask.NameToLayer("Pickups") };
            // Takes only x and y from the pointer's world position and puts the body at depth 0,
            // like the marker.
            go.transform.position = new Vector3(at.X, at.Y, 0);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.size = new Vector2(0.5f, 0.5f);
            sprite.color = Color.FromName("drop");
            sprite.sortingLayerName = "Characters";
            var body = go.AddComponent<DropableObject>();
            // The random push goes up to 3 either way sideways but has an upward part of at least
            // 2, so repeated clicks scatter the bodies.
            body.SetForce(new Vector2(EngineRandom.Range(-3f, 3f), EngineRandom.Range(2f, 6f)));
        }
    }
}
