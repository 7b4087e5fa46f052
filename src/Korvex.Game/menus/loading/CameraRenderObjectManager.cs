namespace Korvex.Game.Menus.Loading;

/// <summary>
/// The preview camera rig: an anchor for the rendered model and a camera that never draws to the
/// window (it stays disabled, so it is never the main camera); a preview captures what it sees.
/// </summary>
public sealed class CameraRenderObjectManager : Behaviour
{
    public Transform? target;
    public Camera? cameraTarget;
    public Action? onDeactiveCamera;
    public RenderPicture? texture;

    public void Setup(RenderPicture texture, Transform renderObject, Action callbackOnDeactiveCamera)
    {
        this.texture = texture;
        renderObject.SetParent(target ?? transform, false);
        renderObject.localPosition = Vector3.Zero;
        renderObject.localScale = Vector3.One;
        renderObject.gameObject.SetActive(true);
        onDeactiveCamera = callbackOnDeactiveCamera;
    }

    protected override void OnDisable()
    {
        var callback = onDeactiveCamera;
        onDeactiveCamera = null;
        texture = null;
        callback?.Invoke();
    }

    /// <summary>The rig's template in the pool "CameraObject".</summary>
    public static GameObject BuildTemplate()
    {
        var go = GameObject.CreatePrototype(UIRenderObject.KEY_POOL_CAMERA);
        var rig = go.AddComponent<CameraRenderObjectManager>();
        var anchor = new GameObject("Target");
        anchor.transform.SetParent(go.transform, false);
        rig.target = anchor.transform;
        var cam = new GameObject("Camera");
        cam.transform.SetParent(go.transform, false);
        rig.cameraTarget = cam.AddComponent<Camera>();
        rig.cameraTarget.orthographicSize = 1.6f;
        rig.cameraTarget.enabled = false;
        return go;
    }
}
