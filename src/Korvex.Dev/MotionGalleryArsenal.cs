/*
 * Builds a page of bullet patterns that run side by side on a grid of 8 columns and 7 rows, and
 * holds the helpers its lanes are made with. Build sets up the camera, managers, pools and a
 * moving soldier first, and only then runs the lane builders. A typical lane takes a cell with
 * NextCell, makes an inactive bullet with BulletTemplate and passes it to Emitter, which switches
 * on a looping controller. The cell counter is shared state, so the order of NextCell calls
 * decides where each lane lands.
 */
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Tweening;
using Korvex.Engine.Effects;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;

namespace Korvex.Dev;

/// <summary>
/// The motion gallery's arsenal page: a lane for every stock pattern kind, bullet add-on and laser, on a
/// grid of small cells with walls to bounce off and a stand-in soldier to aim at.
/// </summary>
public static class MotionGalleryArsenal
{
    public const string SceneName = "MotionGalleryArsenal";
    private const int Columns = 8;
    private const float Ortho = 6f;
    /// <summary>
    /// With Ortho at 6 the view is 12 units high and, at 16:9, about 21.33 wide, so a cell is about
    /// 2.67 wide. The float operands keep the divisions from truncating.
    /// </summary>
    private const float CellW = 2f * Ortho * 16f / 9f / Columns;
    /// <summary>
    /// Seven rows of about 1.71 units; with 8 columns that makes 56 cells.
    /// </summary>
    private const float CellH = 2f * Ortho / 7f;
    /// <summary>
    /// 720 pixels over 12 units is 60 pixels per unit, which NextCell uses to place labels.
    /// </summary>
    private const float PixelsPerUnit = 720f / (2f * Ortho);
    private static readonly float Left = -Ortho * 16f / 9f;
    private static int _cell;

    public static void Build(Scene scene)
    {
        // Static state outlives a scene, so without this reset a second Build would carry on from
        // the last cell of the first.
        _cell = 0;
        new GameObject("Main Camera").AddComponent<Camera>().orthographicSize = Ortho;
        // a chapter's backdrop, dimmed, so the lanes stand out on a textured ground
        var backdrop = new GameObject("Backdrop");
        var back = backdrop.AddComponent<SpriteRenderer>();
        (back.sprite, back.size, back.color, back.sortingLayerName, back.sortingOrder) = ("backgrounds/chapter1/dusk_a", new Vector2(2f * Ortho * 16f / 9f, 2f * Ortho), new Color(0.32f, 0.34f, 0.4f), "Background", -100);
        // Managers and pools come before the lanes because Emitter activates its controllers while
        // the lanes are still being built.
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        Pool(InGameConst.POOL_FX);
        Pool(InGameConst.POOL_OTHERS);
        var soldier = new GameObject("Soldier stand-in") { layer = LayerContainer.layerPlayer.layerInt };
        soldier.transform.position = new Vector3(0f, -4.6f, 0);
        Sprite(soldier, "gallery/target", 0.4f, new Color(1f, 0.35f, 0.35f));
        soldier.transform.MoveXTo(3f, 2.5f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
        // This is static state: it replaces the players for whatever reads GameServices from here
        // on, so it is set before any lane exists.
        GameServices.Players = new GalleryPlayers(soldier);

        MotionGalleryArsenalKinds.Build();
        MotionGalleryArsenalLasers.Build();
        MotionGalleryArsenalAddOns.Build();
    }

    private static void Pool(string name)
    {
        var go = new GameObject(name);
        // The object is switched off while the pool is added, so the component first becomes
        // active with its poolName in place.
        go.SetActive(false);
        go.AddComponent<SpawnPool>().poolName = name;
        go.SetActive(true);
    }

    /// <summary>The next free cell: its top-left corner in world units, with its label drawn there.</summary>
    public static Vector3 NextCell(string label)
    {
        // The remainder is the column and the quotient the row, so cells fill left to right, then
        // down. Cell 9 is column 1, row 1, with its corner near (-8, 4.29). Nothing wraps: cell 56
        // would start at y -6, the bottom edge of the view.
        var c = _cell % Columns;
        var r = _cell / Columns;
        _cell++;
        var corner = new Vector3(Left + c * CellW, Ortho - r * CellH, 0);
        var text = new GameObject(label + " label").AddComponent<ScreenText>();
        text.text = label;
        // Label positions are pixels from the top left with y growing downward, so y is flipped
        // here. Cell 9 gives about (164, 105).
        text.position = new Vector2((corner.X - Left) * PixelsPerUnit + 4f, (Ortho - corner.Y) * PixelsPerUnit + 2f);
        text.fontSize = 12;
        return corner;
    }

    /// <summary>
    /// The cell's centre, lowered by 0.1 to leave room for the label.
    /// </summary>
    public static Vector3 Middle(Vector3 corner) => corner + new Vector3(CellW / 2f, -CellH / 2f - 0.1f, 0);

    public static Vector3 LeftSide(Vector3 corner) => corner + new Vector3(0.35f, -CellH / 2f - 0.1f, 0);

    public static void Sprite(GameObject go, string sprite, float size, Color? color = null)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.size = new Vector2(size, size);
        r.color = color ?? Color.white;
        r.sortingLayerName = "Effects";
    }

    /// <summary>A bullet template of the gallery: pattern bullet, enemy bullet core, trigger box and picture.</summary>
    public static GameObject BulletTemplate(string name, string sprite, float size = 0.22f, Action<GameObject>? addOns = null, bool body = false, bool player = false)
    {
        var go = new GameObject(name) { layer = player ? LayerContainer.layerPlayerBullet.layerInt : LayerContainer.layerEnemyBullet.layerInt };
        go.AddComponent<JoxBullet>();
        if (player) go.AddComponent<BulletPlayer>();
        else go.AddComponent<BulletEnemy>();
        // a kinematic body as the game's bullets have, so contacts with the walls form; a dynamic one for physics lanes
        var rb = go.AddComponent<Rigidbody2D>();
        // This holds for dynamic bodies too, so an add-on that wants its bullet to fall has to
        // raise it again.
        rb.gravityScale = 0f;
        if (!body) rb.bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>().isTrigger = true;
        go.GetComponent<BoxCollider2D>()!.size = new Vector2(size * 0.8f, size * 0.8f);
        Sprite(go, sprite, size);
        // Runs once, on the template and not per shot, after the body, collider, bullet core and
        // picture exist, so an add-on can fetch or override them. The template is switched off
        // only afterwards.
        addOns?.Invoke(go);
        go.SetActive(false);
        return go;
    }

    /// <summary>A looping controller at <paramref name="at"/> over one pattern of kind <typeparamref name="T"/>.</summary>
    public static T Emitter<T>(string name, Vector3 at, GameObject bullet, Action<T> tune, float afterDelay = 0.8f, float life = 0.9f) where T : JoxBaseShot, new()
    {
        var go = new GameObject(name);
        // Kept inactive until the shot list is filled, so the controller never becomes active with
        // nothing to fire.
        go.SetActive(false);
        go.transform.position = at;
        var ctrl = go.AddComponent<JoxShotCtrl>();
        ctrl.m_startOnAwakeDelay = 0.2f;
        ctrl.m_loop = true;
        var shot = go.AddComponent<T>();
        shot.m_bulletPrefab = bullet;
        shot.m_bulletSpeed = 1.4f;
        shot.m_useAutoRelease = true;
        shot.m_autoReleaseTime = life;
        // Comes after the defaults so a lane can override them, as the spread rows do with a speed
        // of 1.8 instead of 1.4.
        tune(shot);
        ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = shot, m_afterDelay = afterDelay });
        Sprite(go, "gallery/emitter", 0.22f);
        go.SetActive(true);
        return shot;
    }

    public static Collider2D Wall(Vector3 at, Vector2 size, float angle = 0f)
    {
        var go = new GameObject("Wall") { layer = LayerContainer.layerPlatform.layerInt };
        go.transform.position = at;
        go.transform.eulerZ = angle;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = "bullets/wall_block";
        r.size = size;
        r.sortingLayerName = "Effects";
        return box;
    }

    public static ParticleSystem Blast(string sprite = "fx/explosion_3")
    {
        var go = new GameObject("Blast");
        // Handed out inactive, for use as the template in an effect field such as _fxExplode: one
        // burst of 6 particles, no steady rate.
        go.SetActive(false);
        var p = go.AddComponent<ParticleSystem>();
        (p.burstCount, p.rateOverTime, p.duration, p.startLifetime, p.startSpeed, p.startSize, p.sprite, p.playOnAwake) = (6, 0, 0.3f, 0.4f, 0.8f, 0.5f, sprite, false);
        go.AddComponent<DamageOnHit>();
        return p;
    }

    public static TextAsset Picture(string address) => TextAsset.Load(address);
}
