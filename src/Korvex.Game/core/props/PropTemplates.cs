/*
 * Builds the level's prop objects in code and registers them under fixed addresses. Register hands
 * a builder per address to Add, which stores it as a template and publishes that template through
 * Addressables. The builders share Child and Sprite for their parts and place the looks and main
 * colliders so that their bottom edge lies at the root's height. The falling crate looks up the
 * explosion template while it is built, so the explosion has to be registered before it.
 */
namespace Korvex.Game.Core.Props;

/// <summary>
/// The level props as templates, placed by wave maps through their "template" property. Each stands
/// on its object's position (the bottom centre), so a point object on a floor puts it on the floor.
/// </summary>
public static class PropTemplates
{
    public const string Spring = "props/JumpingSpring";
    public const string Box = "props/PushableBox";
    public const string FallingCrate = "props/FallingCrate";
    public const string WallPack = "props/InvisibleWallPack";
    public const string CrushFx = "props/CrushExplosion";

    /// <summary>
    /// Register does not read this list, so a new prop has to be entered in both.
    /// </summary>
    public static readonly string[] All = [Spring, Box, FallingCrate, WallPack, CrushFx];

    /// <summary>Makes every prop reachable by address, for templates and for map placement alike.</summary>
    public static void Register()
    {
        // first: the falling crate refers to it
        Add(CrushFx, BuildExplosion);
        Add(Spring, BuildSpring);
        Add(Box, () => BuildBox(Box, crushes: false));
        Add(FallingCrate, () => BuildBox(FallingCrate, crushes: true));
        Add(WallPack, BuildWallPack);
    }

    private static void Add(string address, Func<GameObject> build)
    {
        // The template has to be registered before Get can find it for Addressables.
        Templates.Register(address, build);
        Addressables.Register(address, Templates.Get(address));
    }

    private static GameObject BuildSpring()
    {
        var root = GameObject.CreatePrototype("JumpingSpring");
        var trigger = root.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(1f, 0.5f);
        trigger.offset = new Vector2(0, 0.25f);
        var look = Sprite(root, "props/spring", new Vector2(1f, 0.4f), new Vector2(0, 0.2f), new Color(0.95f, 0.75f, 0.2f));
        var fx = Child(root, "PressFx").AddComponent<ParticleSystem>();
        // The effect waits for JumpingSpring.OnPress to play it, and gives one burst of 8 with
        // nothing emitted over time.
        fx.playOnAwake = false;
        fx.burstCount = 8;
        fx.rateOverTime = 0;
        fx.duration = 0.2f;
        fx.startLifetime = 0.3f;
        fx.startSpeed = 2f;
        fx.spreadAngle = 120f;
        fx.startColor = new Color(1f, 0.9f, 0.5f);
        look.transform.SetParent(root.transform, false);
        root.AddComponent<JumpingSpring>()._fxPress = fx;
        return root;
    }

    /// <summary>
    /// Both crates share the solid body and PushableBox; crushes adds the trigger zone underneath.
    /// The address also serves as the sprite name.
    /// </summary>
    private static GameObject BuildBox(string address, bool crushes)
    {
        var root = GameObject.CreatePrototype(crushes ? "FallingCrate" : "PushableBox");
        root.layer = LayerMask.NameToLayer(InGameConst.LAYER_PUSHABLES);
        var box = root.AddComponent<BoxCollider2D>();
        box.offset = new Vector2(0, 0.5f);
        box.size = new Vector2(0.98f, 1f);
        var body = root.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Dynamic;
        Sprite(root, address, new Vector2(1f, 1f), new Vector2(0, 0.5f), crushes ? new Color(0.7f, 0.45f, 0.3f) : new Color(0.6f, 0.5f, 0.35f));
        root.AddComponent<PushableBox>();
        if (!crushes) return root;
        // a skin a little under the crate: what it lands on is crushed
        var skin = Child(root, "CrushZone");
        // A child can have its own layer, and PushableBox, which asks the root for a Collider2D,
        // keeps finding the solid box instead of this trigger.
        skin.layer = LayerMask.NameToLayer("Triggers");
        var zone = skin.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(0.9f, 0.2f);
        // With a height of 0.2 the zone reaches from 0.15 below the crate's bottom to 0.05 above
        // it, and at 0.9 wide it stays inside the 0.98 wide box at the sides.
        zone.offset = new Vector2(0, -0.05f);
        var fall = skin.AddComponent<FallTrigger>();
        fall._targetLayerMask = LayerMask.GetMask(InGameConst.LAYER_ENEMY);
        fall._isForceDie = true;
        fall._defaultExplosion = Templates.Get(CrushFx).GetComponent<ParticleSystem>();
        return root;
    }

    private static GameObject BuildWallPack()
    {
        var root = GameObject.CreatePrototype("InvisibleWallPack");
        var wallGo = Child(root, "Wall");
        wallGo.transform.localPosition = new Vector3(3, 0, 0);
        wallGo.layer = LayerMask.NameToLayer(InGameConst.LAYER_PLATFORMS);
        var wall = wallGo.AddComponent<InvisibleWall>();
        // The width stays at its default of 1. InvisibleWall.Start copies both values to the
        // collider and sprite, so the size is set here and not on the collider; the offset of 1.5
        // is half the height and has to follow it.
        wall._height = 3f;
        wall._boxCollider2D = wallGo.AddComponent<BoxCollider2D>();
        wall._boxCollider2D.offset = new Vector2(0, 1.5f);
        wall._spriteWall = Sprite(wallGo, "props/invisible_wall", new Vector2(1, 3), new Vector2(0, 1.5f), new Color(0.4f, 0.7f, 1f, 0.7f));
        var buttonGo = Child(root, "Button");
        var trigger = buttonGo.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(0.8f, 0.3f);
        trigger.offset = new Vector2(0, 0.15f);
        var button = buttonGo.AddComponent<InvisibleWallButton>();
        // Crates press the button as well as the player, since their root is on the pushables
        // layer.
        button._targetLayerMask = LayerMask.GetMask(InGameConst.LAYER_PLAYER, InGameConst.LAYER_PUSHABLES);
        // The on look is 0.2 high and the off look 0.3; each is raised by half its height so both
        // rest on the floor.
        button.btnOn = Sprite(buttonGo, "props/button_on", new Vector2(0.8f, 0.2f), new Vector2(0, 0.1f), new Color(0.3f, 0.9f, 0.4f)).gameObject;
        button.btnOff = Sprite(buttonGo, "props/button_off", new Vector2(0.8f, 0.3f), new Vector2(0, 0.15f), new Color(0.9f, 0.3f, 0.3f)).gameObject;
        root.AddComponent<InvisibleWallPack>();
        return root;
    }

    private static GameObject BuildExplosion()
    {
        var root = GameObject.CreatePrototype("CrushExplosion");
        var fx = root.AddComponent<ParticleSystem>();
        fx.burstCount = 24;
        fx.rateOverTime = 0;
        fx.duration = 0.3f;
        fx.startLifetime = 0.5f;
        fx.startSpeed = 4f;
        fx.startSize = 0.3f;
        fx.startColor = new Color(1f, 0.55f, 0.15f);
        return root;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = GameObject.CreatePrototype(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    private static SpriteRenderer Sprite(GameObject parent, string sprite, Vector2 size, Vector2 at, Color color)
    {
        // Takes the part after the last slash, so "props/spring" gives "Sprite_spring"; without a
        // slash the whole name is used.
        var go = Child(parent, "Sprite_" + sprite[(sprite.LastIndexOf('/') + 1)..]);
        go.transform.localPosition = new Vector3(at, 0);
        return ForegroundSprite(go, sprite, size, color);
    }

    /// <summary>A sprite on the object itself, drawn on the "Foreground" layer.</summary>
    public static SpriteRenderer ForegroundSprite(GameObject go, string sprite, Vector2 size, Color color)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.size = size;
        r.color = color;
        r.sortingLayerName = "Foreground";
        return r;
    }
}
