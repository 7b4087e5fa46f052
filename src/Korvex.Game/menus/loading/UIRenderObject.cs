/*
 * Runs each preview through one coroutine: Render gives back the old rig, stops a render still
 * running and starts RenderRoutine, which spawns model and rig, waits a frame, captures the
 * picture and, when freezing, gives both back. componentCameraRender is set while a rig is held,
 * and ClearAll releases it. Populate replays the stored commands in this image's rectangle. Awake
 * has to run before a render, since it creates the renderTexture that the capture writes to.
 */
namespace Korvex.Game.Menus.Loading;

/// <summary>
/// Shows a model inside a screen image through a camera rig taken from the pool "CameraObject". By
/// default it renders once and freezes the picture (the rig's draw commands captured and replayed in
/// this image's rectangle), then returns the rig and model, so no camera stays alive.
/// </summary>
public class UIRenderObject : Graphic
{
    public const string KEY_POOL = "CameraObject";
    public const string KEY_POOL_CAMERA = "Camera_Render_Object_Manager";
    public const float RIG_SPACING = 100f;

    public Vector3 cameraOffset = new(0, 0, -10);
    public bool onFreezeRender = true;
    public GameObject? objectDefault;
    public UIRenderObject? rawImage;
    public RenderPicture? renderTexture;
    public CameraRenderObjectManager? componentCameraRender;

    /// <summary>Hidden while a render is under way (the empty image of the first two frames).</summary>
    public bool Shown { get; private set; } = true;
    /// <summary>
    /// Kept so that a new Render can stop the one before it; null again once a render completes.
    /// </summary>
    private Coroutine? _render;

    protected override void Awake()
    {
        base.Awake();
        rawImage = this;
        raycastTarget = false;
        var size = rectTransform.Size;
        renderTexture = new RenderPicture((int)size.X, (int)size.Y);
    }

    protected override void OnEnable()
    {
        if (objectDefault is not null) Render(objectDefault);
    }

    protected override void OnDisable() => ClearAll();

    protected override void LateUpdate()
    {
        if (componentCameraRender is { } rig && rig && rig.gameObject.activeInHierarchy && rig.cameraTarget is { } cam)
            cam.transform.localPosition = cameraOffset;
    }

    public virtual void Render(GameObject render)
    {
        ClearAll();
        if (_render is not null) StopCoroutine(_render);
        _render = StartCoroutine(RenderRoutine(render));
    }

    public void ClearAll()
    {
        if (componentCameraRender is null) return;
        var rig = componentCameraRender;
        // The field is emptied before the rig goes back, so a repeated call returns at once.
        componentCameraRender = null;
        if (rig && PoolManager.TryGet(KEY_POOL, out var pool)) pool.Despawn(rig.transform);
    }

    private IEnumerator RenderRoutine(GameObject render)
    {
        Shown = false;
        yield return null;
        if (!PoolManager.TryGet(KEY_POOL, out var pool))
        {
            Debug.LogError($"{name}: there is no pool \"{KEY_POOL}\" to render a preview with");
            yield break;
        }
        var model = pool.Spawn(render.transform, Vector3.Zero);
        // The template is found by its name, which CameraRenderObjectManager.BuildTemplate takes
        // from the same constant.
        var rigTemplate = pool.prefabPools.FirstOrDefault(p => p.prefab is not null && p.prefab.gameObject.name == KEY_POOL_CAMERA)?.prefab;
        if (rigTemplate is null)
        {
            // The model is already spawned and no rig holds its callback yet, so it has to be
            // returned here.
            pool.Despawn(model);
            Debug.LogError($"{name}: the pool \"{KEY_POOL}\" has no template \"{KEY_POOL_CAMERA}\"");
            yield break;
        }
        var rig = pool.Spawn(rigTemplate, Vector3.Zero).gameObject.GetComponent<CameraRenderObjectManager>()!;
        componentCameraRender = rig;
        // The rig's OnDisable runs this callback, so switching the rig off also returns the model;
        // ClearAll therefore deals with the rig alone.
        rig.Setup(renderTexture!, model, () => pool.Despawn(model));
        // each rig far from the others, so a camera sees only its own model
        var k = 0;
        for (var i = 0; i < pool.transform.childCount; i++)
        {
            var child = pool.transform.GetChild(i);
            if (!child.gameObject.activeSelf || child.gameObject.GetComponent<CameraRenderObjectManager>() is null) continue;
            k++;
            // k counts the active rigs from 1, so the third stands at (300, 300, 300); the model
            // moves along because Setup placed it under the rig.
            child.position = new Vector3(RIG_SPACING * k, RIG_SPACING * k, RIG_SPACING * k);
        }
        if (rig.cameraTarget is { } cam) cam.transform.localPosition = cameraOffset;
        yield return null;
        // The capture has to come before ClearAll, which drops the rig it reads from.
        Capture();
        if (onFreezeRender) ClearAll();
        Shown = true;
        _render = null;
    }

    private void Capture()
    {
        if (componentCameraRender is { cameraTarget: { } cam, target: { } target }) renderTexture!.Capture(cam, target);
    }

    public override void Populate(UIDrawContext ctx)
    {
        if (!Shown || renderTexture is not { } picture) return;
        // a live (not frozen) rig is seen again each frame
        if (componentCameraRender is not null && !onFreezeRender) Capture();
        var local = rectTransform.rect;
        ScreenPlacement(local, out var center, out var size, out _);
        // Stored positions are in picture heights, so the height alone sets the scale: y = -0.5 in
        // an image 200 high lands 100 above the centre, as y runs down.
        var s = size.Y;
        for (var i = 0; i < picture.Count; i++)
        {
            var c = picture[i];
            c.position = center + c.position * s;
            c.end = center + c.end * s;
            c.size *= s;
            c.thickness *= s;
            c.color = Tinted(c.color, ctx);
            c.sortKey = ctx.sortKey;
            if (ctx.clipped)
            {
                c.clipped = true;
                c.clipMin = new Vector2(ctx.clip.x, ctx.clip.y);
                c.clipMax = new Vector2(ctx.clip.xMax, ctx.clip.yMax);
            }
            ctx.list.Add(c);
        }
    }
}
