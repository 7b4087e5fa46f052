/*
 * Builds a playable test level from a tile map and adds what the map doesn't hold: the walker, a
 * dummy, effects, coins, a gate and sounds. Build prepares templates and pools, builds the map,
 * creates the rest in code, and then attaches sounds and listeners to the props found in the
 * scene. The nested behaviours run it afterwards: Walker turns keys into movement, pushing and
 * shots, and small trigger handlers react to the player's layer. They report through the Print
 * callback, which writes to an on-screen label and the debug log.
 */
using System.Numerics;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Effects;
using Korvex.Engine.Input;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tiles;
using Input = Korvex.Engine.Input.Input;

namespace Korvex.Dev;

/// <summary>
/// Development wave with every level prop working and the effect helpers running, plus the game's
/// sounds: a walker to play with (arrows or A/D, space to jump, F to shoot), the spring, a box to push,
/// a wall and its button, a crate to tip onto a dummy, a zone check, and a gate at the right end.
/// </summary>
public static class PropGalleryScene
{
    public const string SceneName = "PropGallery";
    public const string MapPath = "levels/props/prop_gallery.tmj";

    public static void Build(Scene scene)
    {
        // Templates and pools come before the map is built, so that props made from the map can
        // rely on them.
        PropTemplates.Register();
        foreach (var name in new[] { InGameConst.POOL_FX, InGameConst.POOL_OTHERS })
            new GameObject(name).AddComponent<SpawnPool>().poolName = name;
        var map = TiledReader.LoadMap(MapPath);
        TiledMapBuilder.Build(map, null, "PropGallery");

        var sounds = new GameObject("Sounds");
        GameSoundLibrary.CreateGeneralSounds(sounds.transform);
        var soundManager = GameSoundLibrary.CreateGameSoundManager(sounds.transform);
        var log = Label(new Vector2(16, 690), "events show here");
        // The label holds only the latest event; earlier ones can be read in the debug log.
        void Print(string line) { log.text = line; Debug.Log($"prop gallery: {line}"); }

        // A map without a spawn object starts the walker at (3, 2).
        var spawn = map.Objects("spawn").FirstOrDefault()?.position ?? new Vector2(3, 2);
        var walker = CreateWalker(new Vector3(spawn, 0));
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
        walker.cameraTransform = camera.transform;
        // The walker knows only that it can shoot; the sound and the hits are supplied here. The
        // lookup relies on the sound component that CreateWalker adds.
        walker.shoot = () =>
        {
            walker.GetComponent<GameSoundCallPlayerSoundByClass>()!.PlayAudioShoot();
            ShootDummies(walker.transform.position);
        };

        // the crate falls on this dummy when pushed off its ledge
        var dummy = Dummy(new Vector3(28f, 2, 0), Print);
        // Sits on the walker's object and so follows its position. The zone is 10 wide around x
        // 25, from 20 to 30, and the dummy at 28 stands within it.
        var zone = walker.gameObject.AddComponent<ObjectCheckInBound>();
        zone._bounds = new Bounds(new Vector3(25, 5, 0), new Vector3(10, 8, 10));
        zone._OnInBounds.AddListener(() => { Print("zone: walker entered the crate zone"); AudioManager.PlaySound(GameSoundConst.AUDIO_UI_INGAME_SELECTPERK); });
        zone._OnOutBounds.AddListener(() => { Print("zone: walker left the crate zone"); AudioManager.PlaySound(GameSoundConst.AUDIO_UI_CLICK); });

        EffectsRow(new Vector3(31, 2, 0), Print);
        Coins(new Vector3(8, 5, 0), 5, Print);
        // Only the x comes from the map, moved 1 to the right; the height is fixed at 2. Without a
        // gate object the gate stands at x 45.
        var gatePos = map.Objects("gate").FirstOrDefault()?.position ?? new Vector2(44, 2);
        Gate(new Vector3(gatePos.X + 1, 2, 0), Print);
        // This loop and the next two search the scene, so they must come after the map is built.
        // If the map has no such prop, they do nothing.
        foreach (var pack in EngineObject.FindObjectsByType<InvisibleWallButton>())
            pack.gameObject.AddComponent<SoundOnContact>().sound = GameSoundConst.AUDIO_UI_CLICK_ACCEPT;
        foreach (var spring in EngineObject.FindObjectsByType<JumpingSpring>())
            spring.gameObject.AddComponent<SoundOnContact>().sound = GameSoundConst.AUDIO_PLAYER_PERK_BRAVELYJUMP;
        foreach (var box in EngineObject.FindObjectsByType<PushableBox>())
        {
            // Each pass of foreach has its own box variable, so each listener reports the name of
            // its own box.
            box.OnPushed.AddListener(() => Print($"{box.name}: pushed"));
            box.OnStopPushed.AddListener(() => Print($"{box.name}: stopped"));
        }
        _ = dummy;

        Label(new Vector2(16, 16), "Prop gallery — arrows/A-D: walk, space: jump, F: shoot (blinks the dummies), Esc: menu");
        soundManager.PlayAudioPlaylistBackground();
        // The same class that CreateWalker gives the player; change the two together.
        soundManager.EnableCharSoundByClass(CharacterClass.SWAT);
    }

    private static ScreenText Label(Vector2 at, string text)
    {
        var t = new GameObject("Label").AddComponent<ScreenText>();
        t.position = at;
        t.fontSize = 20;
        t.sortingLayerName = "UI";
        t.text = text;
        return t;
    }

    private static SpriteRenderer Sprite(GameObject go, string sprite, Vector2 size, Color color) =>
        PropTemplates.ForegroundSprite(go, sprite, size, color);

    /// <summary>
    /// Without a layer name the object keeps the layer it was created with.
    /// </summary>
    private static GameObject Thing(string name, Vector3 at, string? layer = null)
    {
        var go = new GameObject(name);
        if (layer is not null) go.layer = LayerMask.NameToLayer(layer);
        go.transform.position = at;
        return go;
    }

    /// <summary>
    /// Starts 0.05 above the spawn point so that the collider doesn't begin inside the floor. The
    /// collider's offset is half its height, which puts the object's position at the feet. The body
    /// is kinematic because Walker works out the movement itself.
    /// </summary>
    private static Walker CreateWalker(Vector3 at)
    {
        var go = Thing("Walker", at + new Vector3(0, 0.05f, 0), InGameConst.LAYER_PLAYER);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.2f);
        go.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 0.6f);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var look = Thing("Look", at);
        look.transform.SetParent(go.transform, false);
        // Replaces the position given to Thing: under its parent the picture sits half the body's
        // height up, in line with the collider.
        look.transform.localPosition = new Vector3(0, 0.6f, 0);
        Sprite(look, "props/walker", new Vector2(0.6f, 1.2f), new Color(0.3f, 0.8f, 1f));
        go.AddComponent<PlayerJox>().playerClass = CharacterClass.SWAT;
        go.AddComponent<GameSoundCallPlayerSoundByClass>();
        return go.AddComponent<Walker>();
    }

    /// <summary>
    /// Deals 1 damage to each living enemy less than 8 units away, whichever way the walker faces.
    /// Dead ones are skipped, so a dummy waiting to revive isn't hit again.
    /// </summary>
    private static void ShootDummies(Vector3 from)
    {
        AudioManager.PlaySound(nameof(AudioPlayer.Gun_player_1));
        foreach (var d in EngineObject.FindObjectsByType<EnemyHealth>())
            if (Vector3.Distance(d.transform.position, from) < 8f && d.IsAlive()) d.Damage(1L);
    }

    /// <summary>
    /// Makes a target with 50 health that blinks when hit and gets up again after it dies. As with
    /// the walker, the position is at the feet and the picture is a child raised by half the
    /// height.
    /// </summary>
    private static GameObject Dummy(Vector3 at, Action<string> print)
    {
        var go = Thing("Dummy", at, InGameConst.LAYER_ENEMY);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.4f);
        go.GetComponent<BoxCollider2D>()!.offset = new Vector2(0, 0.7f);
        var health = go.AddComponent<EnemyHealth>();
        health.SetAllHealth(50);
        go.AddComponent<BaseEnemyLogic>();
        var look = Thing("Look", at);
        look.transform.SetParent(go.transform, false);
        look.transform.localPosition = new Vector3(0, 0.7f, 0);
        var sprite = Sprite(look, "props/dummy", new Vector2(0.8f, 1.4f), new Color(0.85f, 0.3f, 0.3f));
        var blink = go.AddComponent<RendererBlink>();
        blink.isActiveByHit = true;
        blink.renderAvatars = [sprite];
        blink.colorBlink = Color.white;
        // Must come after EnemyHealth, which DummyRevive fetches in its Awake.
        go.AddComponent<DummyRevive>().print = print;
        return go;
    }

    private static void EffectsRow(Vector3 at, Action<string> print)
    {
        var flicker = Thing("Flicker", at + new Vector3(0, 1, 0));
        var flickerSprite = Sprite(flicker, "fx/flicker", new Vector2(0.8f, 0.8f), new Color(0.9f, 0.6f, 0.2f));
        var f = flicker.AddComponent<RendererFlicker>();
        f.renderAvatars = [flickerSprite];
        f.ActiveBlinkRenderer(true, 0);
        var spin = Thing("Spin", at + new Vector3(1.5f, 1, 0));
        Sprite(spin, "fx/spin", new Vector2(0.8f, 0.2f), new Color(0.6f, 0.9f, 0.4f));
        spin.AddComponent<SpinRotate>();
        var rotate = Thing("AutoRotate", at + new Vector3(3, 1, 0));
        Sprite(rotate, "fx/rotate", new Vector2(0.6f, 0.6f), new Color(0.8f, 0.4f, 0.9f));
        rotate.AddComponent<AutoRotate>().StartRotate();
        var scroll = Thing("ScrollUV", at + new Vector3(5.5f, 1, 0));
        var scrollSprite = Sprite(scroll, "fx/scroll", new Vector2(2.5f, 0.6f), new Color(0.4f, 0.6f, 1f));
        // Tiling repeats the picture across the 2.5 wide strip, so the scrolling has a pattern to
        // move.
        scrollSprite.drawMode = SpriteDrawMode.Tiled;
        var uv = scroll.AddComponent<AutoScrollUV>();
        uv.speedX = 0.3f;
        var random = Thing("RandomSprite", at + new Vector3(8, 1, 0));
        Sprite(random, "fx/random_a", new Vector2(0.7f, 0.7f), Color.white);
        random.AddComponent<RandomSprite>()._sprites = ["fx/random_a", "fx/random_b", "fx/random_c"];
        var burst = Thing("ParticleEvent", at + new Vector3(3, 4, 0));
        var ps = burst.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.duration = 1.5f;
        ps.rateOverTime = 12;
        ps.startColor = new Color(0.5f, 1f, 0.8f);
        var pe = burst.AddComponent<ParticleEvent>();
        pe._OnStartParticleSystem.AddListener(() => print("particle event: started"));
        pe._OnDoneParticleSystem.AddListener(() => print("particle event: done"));
        // a sloped edge that follows a swaying line: stand on it
        var line = Thing("EdgeFromLine", at + new Vector3(-3, 0, 0), InGameConst.LAYER_PLATFORMS);
        // The line and the edge collider are added before the component that joins them, and
        // SwayingLine comes last because its Awake looks up both the line and that component.
        var lr = line.AddComponent<LineRenderer>();
        lr.startWidth = lr.endWidth = 0.08f;
        line.AddComponent<EdgeCollider2D>();
        line.AddComponent<EdgeColliderWithLineRenderer>();
        line.AddComponent<SwayingLine>();
    }

    /// <summary>
    /// Sets coins in a row 0.8 apart: five from x 8 end at 11.2. They are triggers, so the walker
    /// passes through them while collecting.
    /// </summary>
    private static void Coins(Vector3 at, int count, Action<string> print)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Thing($"Coin{i}", at + new Vector3(i * 0.8f, 0, 0));
            var c = coin.AddComponent<CircleCollider2D>();
            c.isTrigger = true;
            c.radius = 0.25f;
            Sprite(coin, "icons/resources/gold", new Vector2(0.4f, 0.4f), new Color(1f, 0.85f, 0.2f));
            coin.AddComponent<Coin>().print = print;
        }
    }

    /// <summary>
    /// The trigger is 3 high and raised by 1.5, so it stands on the given point and covers the same
    /// area as the picture.
    /// </summary>
    private static void Gate(Vector3 at, Action<string> print)
    {
        var gate = Thing("Gate", at);
        var trigger = gate.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(1.5f, 3f);
        trigger.offset = new Vector2(0, 1.5f);
        var look = Thing("Look", at);
        look.transform.SetParent(gate.transform, false);
        look.transform.localPosition = new Vector3(0, 1.5f, 0);
        Sprite(look, "props/gate", new Vector2(1.5f, 3f), new Color(0.5f, 0.5f, 0.9f, 0.6f));
        gate.AddComponent<GalleryGate>().print = print;
    }

    /// <summary>A small platformer body driven by the keyboard; it pushes boxes it walks into.</summary>
    private sealed class Walker : DropableObject, IPlatformerController
    {
        private const float WalkSpeed = 5f;
        private const float JumpSpeed = 11f;
        public Transform? cameraTransform;
        public Action? shoot;
        /// <summary>
        /// Sideways speed the keys ask for in this frame: -5, 0 or 5. Left and right held together
        /// cancel out.
        /// </summary>
        private float _intent;
        /// <summary>
        /// The box this walker is attached to, or null. Only UpdatePush changes it, which keeps
        /// Attach and Detach in pairs.
        /// </summary>
        private PushableBox? _pushing;

        // blocked by the box it pushes, its own speed is 0: the box moves by the speed it means
        Vector2 IPlatformerController.Speed => _pushing is not null ? new Vector2(_intent, Speed.Y) : Speed;

        /// <summary>
        /// Order matters: the keys set the intent, the force and then the push are brought up to
        /// date from it, and only then does the base class run its own update. Shooting and leaving
        /// come after the move.
        /// </summary>
        protected override void Update()
        {
            _intent = 0;
            if (Input.GetKey(Key.Left) || Input.GetKey(Key.A)) _intent -= WalkSpeed;
            if (Input.GetKey(Key.Right) || Input.GetKey(Key.D)) _intent += WalkSpeed;
            // The vertical speed is carried over unless a jump starts, so walking doesn't
            // interrupt a fall. A jump needs ground below, which rules out jumping again in
            // mid-air.
            var vy = Speed.Y;
            if ((Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Up)) && State.IsCollidingBelow) vy = JumpSpeed;
            SetForce(new Vector2(_intent, vy));
            UpdatePush();
            base.Update();
            if (Input.GetKeyDown(Key.F)) shoot?.Invoke();
            if (Input.GetKeyDown(Key.Escape)) SceneController.instance.LoadMenu();
        }

        /// <summary>
        /// Attaches to the box directly ahead and lets go when there is none or the walker stops.
        /// No intent means no ray, so the result stays null and the old box is released.
        /// </summary>
        private void UpdatePush()
        {
            PushableBox? ahead = null;
            if (_intent != 0)
            {
                var b = GetComponent<BoxCollider2D>()!.bounds;
                // Starts at the side the walker is heading for, 0.3 below the collider's centre.
                // With a collider 1.2 high that is 0.3 above the feet, low enough to meet a low
                // box.
                var origin = new Vector2(_intent > 0 ? b.max.X : b.min.X, b.center.Y - 0.3f);
                var hit = Physics2D.Raycast(origin, new Vector2(MathF.Sign(_intent), 0), 0.15f, LayerMask.GetMask(InGameConst.LAYER_PUSHABLES));
                ahead = hit.collider?.GetComponent<PushableBox>();
            }
            // Still the same box, or still none: returning here keeps a held key from attaching
            // again every frame.
            if (ReferenceEquals(ahead, _pushing)) return;
            _pushing?.Detach(this);
            _pushing = ahead;
            _pushing?.Attach(this);
        }

        /// <summary>
        /// Follows the walker sideways after the frame's updates, so the camera uses the new
        /// position. The clamp stops it near the level's ends: with the walker at x 3 the camera
        /// stays at 9.5. Height and depth are fixed.
        /// </summary>
        protected override void LateUpdate()
        {
            if (cameraTransform is null) return;
            var x = Math.Clamp(transform.position.X, 9.5f, 38.5f);
            cameraTransform.position = new Vector3(x, 6.5f, -10);
        }
    }

    /// <summary>Plays a sound when the player touches its object.</summary>
    internal sealed class SoundOnContact : Behaviour, ITriggerHandler2D
    {
        public string sound = "";

        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.gameObject.layer == LayerMask.NameToLayer(InGameConst.LAYER_PLAYER)) AudioManager.PlaySound(sound);
        }
    }

    private sealed class Coin : Behaviour, ITriggerHandler2D
    {
        public Action<string>? print;

        /// <summary>
        /// Only the player's layer counts. Switching the coin off takes it out of play, so it is
        /// picked up once.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.gameObject.layer != LayerMask.NameToLayer(InGameConst.LAYER_PLAYER)) return;
            AudioManager.PlaySound(GameSoundConst.AUDIO_OTHER_GETCOIN);
            print?.Invoke($"picked up {gameObject.name}");
            gameObject.SetActive(false);
        }
    }

    private sealed class GalleryGate : Behaviour, ITriggerHandler2D
    {
        public Action<string>? print;

        /// <summary>
        /// Raises the game's gate event, if anyone listens, and then reports it. The gate stays
        /// active, so entering it again raises the event again.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other)
        {
            if (other.gameObject.layer != LayerMask.NameToLayer(InGameConst.LAYER_PLAYER)) return;
            InGameEvent.OnGateEntered?.Invoke();
            print?.Invoke("gate entered");
        }
    }

    /// <summary>Reports a crushed or shot-down dummy and stands it up again two seconds later.</summary>
    private sealed class DummyRevive : Behaviour
    {
        public Action<string>? print;
        private EnemyHealth _health = null!;
        /// <summary>
        /// Seconds since the dummy went down, or -1 while no death has been reported.
        /// </summary>
        private float _deadFor = -1;

        protected override void Awake() => _health = GetComponent<EnemyHealth>()!;

        /// <summary>
        /// The first frame that finds the dummy dead starts the clock, reports and plays the sound;
        /// the negative value makes sure that happens once per death. After 2 s the clock goes back
        /// to -1, ready for the next death, and the health is refilled to 50.
        /// </summary>
        protected override void Update()
        {
            if (_health.IsAlive()) return;
            if (_deadFor < 0)
            {
                _deadFor = 0;
                print?.Invoke("dummy down");
                AudioManager.PlaySound(GameSoundConst.AUDIO_ENEMY_HUMAN_EXPLOSION);
            }
            _deadFor += Time.deltaTime;
            if (_deadFor < 2f) return;
            _deadFor = -1;
            _health.SetAllHealth(50);
        }
    }

    /// <summary>Moves the line's middle point up and down and hands the line to its edge collider.</summary>
    private sealed class SwayingLine : Behaviour
    {
        private LineRenderer _line = null!;
        private EdgeColliderWithLineRenderer _edge = null!;

        protected override void Awake()
        {
            _line = GetComponent<LineRenderer>()!;
            _edge = GetComponent<EdgeColliderWithLineRenderer>()!;
            // The line needs its three points before Update sets them by index.
            _line.positionCount = 3;
        }

        /// <summary>
        /// The ends stay 0.3 above the object while the middle swings between 0.6 and 1.8 (1.2 plus
        /// or minus 0.6), once in about 4.2 s. The collider is updated last so that it takes this
        /// frame's points; otherwise the walker would stand on the previous shape.
        /// </summary>
        protected override void Update()
        {
            var p = transform.position;
            var lift = 1.2f + 0.6f * MathF.Sin(Time.time * 1.5f);
            _line.SetPosition(0, p + new Vector3(-1.5f, 0.3f, 0));
            _line.SetPosition(1, p + new Vector3(0, lift, 0));
            _line.SetPosition(2, p + new Vector3(1.5f, 0.3f, 0));
            _edge.UpdateEdgeCollider();
        }
    }
}
